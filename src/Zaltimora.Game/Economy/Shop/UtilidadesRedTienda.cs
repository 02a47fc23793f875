/*
 * Wraps the shop's server calls, so that screens deal in typed results and not in call objects.
 * Each method builds one call, passes it to ComunRed.GetDatos with the caller's callback, which
 * may be null, and returns the resulting routine. A currency purchase spans several of them:
 * SetCompra delivers a transaction, and ValidarCompra or CancelarCompra later take a transaction's
 * id.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The requests of the shop: items, packs, upgrades and currency.</summary>
public static class UtilidadesRedTienda
{
    /// <summary>Callers count pages from 0, the server from 1.</summary>
    public static Routine GetObjetosTienda(int page, EInventarioSlot idcategory, CallbackGen<Tienda>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.GetObjetos(page + 1, idcategory), callback);

    /// <summary>
    /// Buying one item is answered with a ResultadoCompraItem, while the bulk purchase below is
    /// answered with a list of items, so the two cannot share a callback.
    /// </summary>
    public static Routine ComprarObjetoTienda(int idObjeto, CallbackGen<ResultadoCompraItem>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.SetComprarObjeto(idObjeto), callback);

    public static Routine ComprarObjetosBatch(List<int> idsObjeto, CallbackGen<List<Item>>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.BuyObjectsInBulk(idsObjeto), callback);

    /// <summary>
    /// Of the item just its id is sent, next to the increments; the resulting item arrives through
    /// the callback, and the one passed in is not changed here.
    /// </summary>
    public static Routine MejorarObjeto(Item objeto, List<DatoIncremento> mejoras, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.MejorarObjeto(objeto.id, mejoras), callback);

    public static Routine GetPacks(CallbackGen<Tienda>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.GetPacks(), callback);

    public static Routine ComprarPack(int id, float potencia, CallbackGen<PackTienda>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.SetComprarPack(id, potencia), callback);

    /// <summary>
    /// True asks for the credits catalogue, false for the shields one. Pass the same flag to
    /// SetCompra, so that the product id goes to the call of its own currency.
    /// </summary>
    public static Routine GetCatalogo(bool dinero, CallbackGen<CambioPaquete[]>? callback) =>
        dinero
            ? ComunRed.GetDatos(new Calls.Shop.GetCatalogoCreditos(), callback)
            : ComunRed.GetDatos(new Calls.Shop.GetCatalogoEscudos(), callback);

    public static Routine SetCompra(bool dinero, string idProducto, CallbackGen<Tienda.Transaccion>? callback) =>
        dinero
            ? ComunRed.GetDatos(new Calls.Shop.SetCompraCreditos(idProducto), callback)
            : ComunRed.GetDatos(new Calls.Shop.SetCompraEscudos(idProducto), callback);

    /// <summary>
    /// The call takes its arguments in another order than this method: the state moves up to second
    /// place and the receipt to the end. Three of them are strings, so the compiler would not
    /// notice a swap.
    /// </summary>
    public static Routine ValidarCompra(
        int idtransaccion,
        string recibo,
        string receipt,
        string firma,
        int estado,
        CallbackGen<string>? callback
    ) => ComunRed.GetDatos(new Calls.Shop.ValidarCompra(idtransaccion, estado, recibo, firma, receipt), callback);

    /// <summary>
    /// A missing error text is sent as an empty string, never as null.
    /// </summary>
    public static Routine CancelarCompra(int idtransaccion, string? errorcompra, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Shop.CancelarCompra(idtransaccion, errorcompra ?? ""), callback);
}
