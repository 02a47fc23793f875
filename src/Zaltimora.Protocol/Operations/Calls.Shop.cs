namespace Zaltimora.Protocol;

public static partial class Calls
{
    /// <summary>The shop: items, packs, upgrades, currency and the paid refills.</summary>
    public static class Shop
    {
        /// <param name="page">Counted from 1.</param>
        [Operation("tienda", "getObjetos", Reads = true)]
        public sealed record GetObjetos(int page, EInventarioSlot categoryid) : Request<Tienda>;

        /// <summary>Refused for want of shields or of cash, the client offers the matching store.</summary>
        [Operation("tienda", "setComprarObjeto")]
        public sealed record SetComprarObjeto(int idobjeto) : Request<ResultadoCompraItem>
        {
            public const int ShortOfShields = 4;
            public const int ShortOfCash = 5;
        }

        /// <inheritdoc cref="SetComprarObjeto"/>
        [Operation("tienda", "buyObjectsInBulk")]
        public sealed record BuyObjectsInBulk(List<int> objects) : Request<List<Item>>
        {
            public const int ShortOfShields = 4;
            public const int ShortOfCash = 5;
        }

        [Operation("tienda", "mejorarObjeto")]
        public sealed record MejorarObjeto(int idmiobjeto, List<DatoIncremento> mejoras) : Request<Item>;

        [Operation("tienda", "getPacks", Reads = true)]
        public sealed record GetPacks : Request<Tienda>;

        [Operation("tienda", "setComprarPack")]
        public sealed record SetComprarPack(int idpack, float potencia) : Request<PackTienda>
        {
            /// <summary>The pack is no longer on sale; the answer still carries it.</summary>
            public const int Expired = 2;
        }

        [Operation("tienda", "getCatalogoCreditos", Reads = true)]
        public sealed record GetCatalogoCreditos : Request<CambioPaquete[]>;

        [Operation("tienda", "getCatalogoEscudos", Reads = true)]
        public sealed record GetCatalogoEscudos : Request<CambioPaquete[]>;

        [Operation("tienda", "setCompraCreditos")]
        public sealed record SetCompraCreditos(string idproducto) : Request<Tienda.Transaccion>;

        [Operation("tienda", "setCompraEscudos")]
        public sealed record SetCompraEscudos(string idproducto) : Request<Tienda.Transaccion>;

        /// <param name="receiptdata">The store's own receipt, which the server does without.</param>
        [Operation("tienda", "validarCompra")]
        public sealed record ValidarCompra(
            int idtransaccion,
            int estado,
            string recibo,
            string firma,
            string? receiptdata
        ) : Request<string>
        {
            /// <summary>The purchase was credited before: it counts as done.</summary>
            public const int AlreadyCredited = 3;
        }

        [Operation("tienda", "cancelarCompra")]
        public sealed record CancelarCompra(int idtransaccion, string errorcompra) : Request<string>;

        /// <summary>
        /// Refused for want of shields, with the code that a purchase gives for want of cash, the client offers the
        /// shields store.
        /// </summary>
        [Operation("tienda", "setRecargaEnergia")]
        public sealed record SetRecargaEnergia : Request<string>
        {
            public const int ShortOfShields = 5;
        }

        [Operation("tienda", "setRecargaTickets")]
        public sealed record SetRecargaTickets : Request<string>
        {
            public const int ShortOfShields = 10;
        }
    }

    /// <summary>The worn kit and the owned items.</summary>
    public static class Kit
    {
        [Operation("equipacion", "getObjetos", Reads = true)]
        public sealed record GetObjetos : Request<Equipamiento>;

        [Operation("equipacion", "getEquipacion", Reads = true)]
        public sealed record GetEquipacion : Request<Equipo>;

        [Operation("equipacion", "setObjeto")]
        public sealed record SetObjeto(int id) : Request<string>;

        [Operation("equipacion", "setRomper", Unserved = true)]
        public sealed record SetRomper(int id) : Request<string>;

        [Operation("equipacion", "setRepararTodo", Unserved = true)]
        public sealed record SetRepararTodo : Request<ActualizacionMisiones>;

        [Operation("equipacion", "setReparar", Unserved = true)]
        public sealed record SetReparar(int id) : Request<ActualizacionMisiones>;
    }

    /// <summary>The crafting materials.</summary>
    public static class Inventory
    {
        [Operation("inventario", "getInventario", Reads = true)]
        public sealed record GetInventario : Request<Inventario>;

        /// <param name="guardar">1 to keep the waiting materials in the new slots too.</param>
        [Operation("inventario", "setComprarSlotsInventario", Unserved = true)]
        public sealed record SetComprarSlotsInventario(int? guardar = null) : Request<Inventario>;

        [Operation("inventario", "setEliminarItem", Unserved = true)]
        public sealed record SetEliminarItem(int posicion) : Request<string>;

        [Operation("inventario", "setEliminarItemEspera", Unserved = true)]
        public sealed record SetEliminarItemEspera(int iditem) : Request<string>;

        [Operation("inventario", "setVaciarItemsEspera", Unserved = true)]
        public sealed record SetVaciarItemsEspera : Request<string>;

        [Operation("inventario", "setInsertarItemEspera", Unserved = true)]
        public sealed record SetInsertarItemEspera(int iditem) : Request<InventarioEnEspera>;
    }

    /// <summary>The workshop's recipes and their production.</summary>
    public static class Crafting
    {
        /// <summary>What <c>tipo</c> asks for.</summary>
        public const int Items = 1,
            Materials = 2;

        [Operation("crafting", "getListado", Reads = true)]
        public sealed record GetListado(int tipo) : Request<IndiceCrafting>;

        [Operation("crafting", "setUsarReceta")]
        public sealed record SetUsarReceta(int tipo, int idreceta) : Request<ResultadoCrafting>;

        [Operation("crafting", "setComprarMateriales")]
        public sealed record SetComprarMateriales(int tipo, int idreceta) : Request<ResultadoCrafting>;

        [Operation("crafting", "setComprarReceta", Unserved = true)]
        public sealed record SetComprarReceta(int idreceta) : Request<string>;

        [Operation("crafting", "setFinalizarFabricacion")]
        public sealed record SetFinalizarFabricacion(int idreceta) : Request<Item>;

        [Operation("crafting", "setAcelerarProduccion")]
        public sealed record SetAcelerarProduccion(int idreceta) : Request<Item>;
    }

    public static class Properties
    {
        [Operation("propiedadesgame", "getListado", Reads = true)]
        public sealed record GetListado : Request<PropiedadesJugador>;

        /// <inheritdoc cref="Shop.SetComprarObjeto"/>
        [Operation("propiedadesgame", "setComprar")]
        public sealed record SetComprar(int idpropiedad) : Request<string>
        {
            public const int ShortOfShields = 4;
            public const int ShortOfCash = 5;
        }

        /// <summary>Shows another owned property of the same kind. It may cost, and is refused as a purchase is.</summary>
        [Operation("propiedadesgame", "setSkin")]
        public sealed record SetSkin(int idpropiedad) : Request<string>
        {
            public const int ShortOfShields = 4;
            public const int ShortOfCash = 5;
        }
    }
}
