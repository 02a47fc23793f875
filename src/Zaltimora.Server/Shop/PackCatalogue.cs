namespace Zaltimora.Server.Shop;

/// <summary>The packs of the shop, from packs.json.</summary>
public static class PackCatalogue
{
    public static IReadOnlyList<Pack> All { get; } = DataFile.Load<Pack[]>("packs.json", Faults);

    /// <summary>The packs of which a player owns nothing yet.</summary>
    public static IEnumerable<Pack> OfferedTo(Player player) => OfferedTo(player, All);

    /// <summary>Those of the packs of which a player owns nothing yet.</summary>
    public static IEnumerable<Pack> OfferedTo(Player player, IEnumerable<Pack> packs) =>
        packs.Where(pack => !pack.Items.Select(ItemCatalogue.Get).Any(player.Peek<Wardrobe>().Owns));

    static IEnumerable<string> Faults(Pack[] packs) =>
        [
            .. DataFile.Repeated("Pack", packs.Select(pack => pack.Id)),
            .. packs.SelectMany(pack => new Reward { Items = pack.Items }.Faults()),
        ];
}
