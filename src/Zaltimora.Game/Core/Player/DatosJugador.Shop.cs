/*
 * Loads the shop's items and packs, and buys single items, batches and packs. Items arrive in
 * pages and are merged into the catalogue of their slot. Single and batch purchases pass through
 * ActualizarResultadoCompra, which announces and reports each item, while a pack goes through
 * GetPackComprado; both end in OwnAndWear, which makes the item owned and worn. A pack's outcome
 * is kept in exitoCompraPack, to be read once the request has ended.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    const int PackExpired = Calls.Shop.SetComprarPack.Expired;
    const string CollectorAchievement = "achievement_collector";

    /// <summary>How the purchase of a pack ended.</summary>
    public enum ResultadosCompraPack
    {
        Exito,
        Fallo,
        Caducado,
    }

    /// <summary>
    /// Holds the outcome of the latest pack purchase only, and reads Fallo while that one is under
    /// way.
    /// </summary>
    public ResultadosCompraPack exitoCompraPack { get; private set; }

    /// <summary>Fetches one page of a slot's items, counting pages from 0.</summary>
    public static void ActualizarDatosTiendaObjetos(
        EInventarioSlot category = EInventarioSlot.Camiseta,
        int pageNumber = 0,
        JugadorCallback? callback = null
    ) =>
        Send<Tienda>(
            reply => UtilidadesRedTienda.GetObjetosTienda(pageNumber, category, reply),
            page =>
            {
                // An empty answer leaves the catalogue and its paging figures as they were.
                if (page is null)
                    return;
                var shop = Jugador.tienda;
                Tienda.PostProcess(page.objetos);
                (shop.totalpercategory, shop.elementsperpage) = (page.totalpercategory, page.elementsperpage);
                // The offset uses the page size the server reported: page 2 with 12 items a page
                // starts at place 24.
                shop.UpdateItemsCatalog(category, page.objetos, pageNumber * page.elementsperpage);
            },
            done: callback
        );

    public static void ActualizarDatosTiendaPacks() =>
        Send<Tienda>(
            UtilidadesRedTienda.GetPacks,
            answer =>
            {
                Jugador.tienda.packs = answer?.packs ?? [];
                // Stamps the time of arrival on each pack by the game's clock.
                foreach (var pack in Jugador.tienda.packs)
                    pack.dateReaded = World.Clock.GetUtcNow();
            }
        );

    /// <summary>A slot's items by their place in the shop; null until a page of it has arrived.</summary>
    public static Dictionary<int, Item>? GetStoreCatalogForCategory(EInventarioSlot category) =>
        Jugador.tienda.ItemCatalog.GetValueOrDefault(category);

    /// <summary>
    /// Refusals other than want of shields or cash use ShowMessage instead of OnError, so the
    /// player stays in the current scene. The item taken in is the one the server returned, not the
    /// one passed here.
    /// </summary>
    public static void ComprarObjetoTienda(Item objeto, JugadorCallback? cb = null) =>
        Send<ResultadoCompraItem>(
            reply => UtilidadesRedTienda.ComprarObjetoTienda(objeto.idobjeto, reply),
            result =>
            {
                if (result?.objeto is { } bought)
                    ActualizarResultadoCompra(bought);
            },
            OfferStoreOr(
                Calls.Shop.SetComprarObjeto.ShortOfShields,
                Calls.Shop.SetComprarObjeto.ShortOfCash,
                ShowMessage
            ),
            cb
        );

    public static void ComprarObjetosEnBatch(IEnumerable<Item> objetos, JugadorCallback? cb)
    {
        // Shared by the two callbacks below. The answer is applied before the last callback runs,
        // so cb gets true only if the request was accepted and a list came back.
        List<Item>? bought = null;
        Send<List<Item>>(
            reply => UtilidadesRedTienda.ComprarObjetosBatch([.. objetos.Select(item => item.idobjeto)], reply),
            items =>
            {
                bought = items;
                bought?.ForEach(ActualizarResultadoCompra);
            },
            OfferStoreOr(
                Calls.Shop.BuyObjectsInBulk.ShortOfShields,
                Calls.Shop.BuyObjectsInBulk.ShortOfCash,
                ShowMessage
            ),
            ok => cb?.Invoke(ok && bought is not null)
        );
    }

    public static void ComprarPack(PackTienda pack, int potencia, JugadorCallback? callback = null)
    {
        var store = ObtenerDatosJugador();
        // Reset before sending, so that an earlier success is not read as the outcome of this
        // purchase.
        store.exitoCompraPack = ResultadosCompraPack.Fallo;
        SendRaw<PackTienda>(
            reply => UtilidadesRedTienda.ComprarPack(pack.idpack, potencia, reply),
            store.GetPackComprado,
            callback
        );
    }

    void GetPackComprado(ErrorRedBase error, PackTienda? pack)
    {
        // Does nothing for an accepted purchase; a refusal shows its message and returns to the
        // previous scene, if there is one.
        OnError(error);
        // An answer without a pack leaves the outcome at Fallo.
        if (pack is null)
            return;
        if (error.codigo == PackExpired)
            exitoCompraPack = ResultadosCompraPack.Caducado;
        if (!error.isOK())
            return;

        exitoCompraPack = ResultadosCompraPack.Exito;
        // Pack items get no pop-up or purchase event of their own, unlike items bought singly or
        // in a batch.
        pack.objetos.ForEach(OwnAndWear);
        SocialManager.Instance.UnlockAchievementFromApis(CollectorAchievement);
    }

    static void ActualizarResultadoCompra(Item item)
    {
        Prefs.SetInt("Tienda_CompraRealizada", 1);
        ColaMensajes.EncolarMensajeObtencionesTienda(item, item.CompradoYEquipadoCallback);
        ReportPurchase(item);
        SocialManager.Instance.UnlockAchievementFromApis(CollectorAchievement);
        OwnAndWear(item);
    }

    static void ReportPurchase(Item item)
    {
        var inShields = item.tiendaprecio == Item.PriceType.Shields;
        AnalyticsZND.SendEvent($"ObjetoComprado:{item}", item.idobjeto);
        // The personalised test comes first, so an item that is also a limited edition is counted
        // as personalised only.
        if (item.IsPersonalizado())
            AnalyticsZND.SendEvent("OfertaPersonalizada:Comprada", item.precio);
        else if (item.IsEdicionLimitada())
            AnalyticsZND.SendAmount("OfertaLimitada:Comprada:" + (inShields ? "ESCUDOS" : "CASH"), item.precio);
        // Sent for each kind of item, on top of any offer event above, under EscudosGastados or
        // DineroGastado according to the currency.
        AnalyticsZND.SendAmount((inShields ? "EscudosGastados" : "DineroGastado") + ":CompraObjeto", item.precio);
    }

    /// <summary>The server equips whatever is bought, so no equip request follows.</summary>
    static void OwnAndWear(Item item)
    {
        // The order matters: MarkWornItems compares the owned items with the worn kit, so both
        // must hold the new item first.
        Jugador.ActualizarOAnyadirAEquipamiento(item);
        Jugador.equipo?.SetEquipado(item);
        MarkWornItems();
    }
}
