namespace Zaltimora.Server.Shop;

/// <summary>The sale of shields and cash through the device's store.</summary>
static class CurrencyArea
{
    public static void Register(Registry add)
    {
        add.Operation<Calls.Shop.GetCatalogoEscudos>(
            (player, _) => List(player, Currency.Shields).Append(new() { escudosgratis = 1 })
        );
        add.Operation<Calls.Shop.GetCatalogoCreditos>((player, _) => List(player, Currency.Cash));
        add.Operation<Calls.Shop.SetCompraEscudos>((player, form) => Purchases.Open(player, form, Currency.Shields));
        add.Operation<Calls.Shop.SetCompraCreditos>((player, form) => Purchases.Open(player, form, Currency.Cash));
        add.Command<Calls.Shop.ValidarCompra>(Purchases.Validate);
        add.Command<Calls.Shop.CancelarCompra>(Purchases.Cancel);

        add.On<LevelReached>(TimedOffer.OnLevel);
        add.Envelope(TimedOffer.Report);
    }

    static IEnumerable<CambioPaquete> List(Player player, Currency currency) =>
        PackageCatalogue.OfferedTo(player, currency).Select(package => package.Describe(player.Language));
}
