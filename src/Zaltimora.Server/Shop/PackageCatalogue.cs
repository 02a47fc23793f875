namespace Zaltimora.Server.Shop;

/// <summary>The packages of both currencies, from packages.json.</summary>
public static class PackageCatalogue
{
    public static IReadOnlyList<Package> All { get; } =
        DataFile.Load<Package[]>("packages.json", all => DataFile.Repeated("Package", all.Select(each => each.Id)));

    public static Package Get(int id) => All.First(package => package.Id == id);

    /// <summary>A running offer's package takes the place of the ordinary one at its price.</summary>
    public static IEnumerable<Package> OfferedTo(Player player, Currency currency)
    {
        var special = player.State<TimedOffer>().RunningAt(player.Now);
        return All.Where(package =>
            package.Currency == currency
            && (
                package.Special
                    ? package == special
                    : (package.Currency, package.Cents) != (special?.Currency, special?.Cents)
            )
        );
    }
}
