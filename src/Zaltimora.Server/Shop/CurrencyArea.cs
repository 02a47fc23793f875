/*
 * Registers the currency price lists, the steps of a purchase and the hooks of the timed offer. A
 * purchase is opened first, and its transaction number then leads Validate or Cancel to it.
 * Reaching a level may open an offer, which changes both the lists and what Open accepts.
 */
namespace Zaltimora.Server.Shop;

/// <summary>The sale of shields and cash through the device's store.</summary>
static class CurrencyArea
{
    public static void Register(Registry add)
    {
        // The last entry is no package: it only carries escudosgratis = 1, and the cash list has
        // none.
        add.Operation(
            (Player player, Calls.Shop.GetCatalogoEscudos _) =>
                (CambioPaquete[])[.. List(player, Currency.Shields), new() { escudosgratis = 1 }]
        );
        add.Operation((Player player, Calls.Shop.GetCatalogoCreditos _) => List(player, Currency.Cash).ToArray());
        add.Operation(
            (Player player, Calls.Shop.SetCompraEscudos buy) => Purchases.Open(player, buy.idproducto, Currency.Shields)
        );
        add.Operation(
            (Player player, Calls.Shop.SetCompraCreditos buy) => Purchases.Open(player, buy.idproducto, Currency.Cash)
        );
        add.Command<Calls.Shop.ValidarCompra>(Purchases.Validate);
        add.Command<Calls.Shop.CancelarCompra>(Purchases.Cancel);

        add.On<LevelReached>(TimedOffer.OnLevel);
        add.Envelope(TimedOffer.Report);
    }

    static IEnumerable<CambioPaquete> List(Player player, Currency currency) =>
        PackageCatalogue.OfferedTo(player, currency).Select(package => package.Describe(player.Language));
}
