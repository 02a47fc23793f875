namespace Zaltimora.Game.Economy;

/// <summary>The requests of the shop: items, packs, upgrades and currency.</summary>
public static class UtilidadesRedTienda
{
    /// <summary>Callers count pages from 0, the server from 1.</summary>
    public static Routine GetObjetosTienda(int page, EInventarioSlot idcategory, CallbackGen<Tienda>? callback) =>
        ComunRed.GetDatos(Form("getObjetos").Add("page", page + 1).Add("categoryid", (int)idcategory), callback);

    public static Routine ComprarObjetoTienda(int idObjeto, CallbackGen<ResultadoCompraItem>? callback) =>
        ComunRed.GetDatos(Form("setComprarObjeto").Add("idobjeto", idObjeto), callback);

    public static Routine ComprarObjetosBatch(List<int> idsObjeto, CallbackGen<List<Item>>? callback) =>
        ComunRed.GetDatos(Form("buyObjectsInBulk").Add("objects", Json.Write(idsObjeto)), callback);

    public static Routine MejorarObjeto(Item objeto, List<DatoIncremento> mejoras, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(
            Form("mejorarObjeto").Add("idmiobjeto", objeto.id).Add("mejoras", Json.Write(mejoras)),
            callback
        );

    public static Routine GetPacks(CallbackGen<Tienda>? callback) => ComunRed.GetDatos(Form("getPacks"), callback);

    public static Routine ComprarPack(int id, float potencia, CallbackGen<PackTienda>? callback) =>
        ComunRed.GetDatos(Form("setComprarPack").Add("idpack", id).Add("potencia", potencia), callback);

    public static Routine GetCatalogo(bool dinero, CallbackGen<CambioPaquete[]>? callback) =>
        ComunRed.GetDatos(Form(dinero ? "getCatalogoCreditos" : "getCatalogoEscudos"), callback);

    public static Routine SetCompra(bool dinero, string idProducto, CallbackGen<Tienda.Transaccion>? callback) =>
        ComunRed.GetDatos(
            Form(dinero ? "setCompraCreditos" : "setCompraEscudos").Add("idproducto", idProducto),
            callback
        );

    public static Routine ValidarCompra(
        int idtransaccion,
        string recibo,
        string receipt,
        string firma,
        int estado,
        CallbackGen<string>? callback
    ) =>
        ComunRed.GetDatos(
            Form("validarCompra")
                .Add("idtransaccion", idtransaccion)
                .Add("estado", estado)
                .Add("recibo", recibo)
                .Add("firma", firma)
                .Add("receiptdata", receipt),
            callback
        );

    public static Routine CancelarCompra(int idtransaccion, string? errorcompra, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(
            Form("cancelarCompra").Add("idtransaccion", idtransaccion).Add("errorcompra", errorcompra),
            callback
        );

    static WebForm Form(string task) => ComunRed.Form("tienda", task);
}
