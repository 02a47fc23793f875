namespace Zaltimora.Server.Shop;

/// <summary>The sale of shields and cash through the device's store.</summary>
static class CurrencyArea
{
    public static void Register(Registry add)
    {
        add.Operation(
            "tienda/getCatalogoEscudos",
            (player, _) => List(player, Currency.Shields).Append(new() { escudosgratis = 1 })
        );
        add.Operation("tienda/getCatalogoCreditos", (player, _) => List(player, Currency.Cash));
        add.Operation("tienda/setCompraEscudos", (player, form) => Purchases.Open(player, form, Currency.Shields));
        add.Operation("tienda/setCompraCreditos", (player, form) => Purchases.Open(player, form, Currency.Cash));
        add.Command("tienda/validarCompra", Purchases.Validate);
        add.Command("tienda/cancelarCompra", Purchases.Cancel);

        add.On<LevelReached>(TimedOffer.OnLevel);
        add.Envelope(TimedOffer.Report);
    }

    static IEnumerable<CambioPaquete> List(Player player, Currency currency) =>
        PackageCatalogue.OfferedTo(player, currency).Select(package => package.Describe(player.Language));
}
