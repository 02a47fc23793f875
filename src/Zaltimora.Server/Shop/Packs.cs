namespace Zaltimora.Server.Shop;

/// <summary>Several pieces of kit, sold together for shields.</summary>
/// <param name="Discount">What the pack saves on its items' own prices, as a fraction.</param>
public sealed record Pack(int Id, Phrase Name, int[] Items, int Level, int Shields, float Discount)
{
    public PackTienda Describe(Language language) =>
        new()
        {
            idpack = Id,
            nombre = Name.In(language),
            objetos = [.. Items.Select(id => ItemCatalogue.Get(id).Describe(language))],
            nivel = Level,
            price = Shields,
            descuento = Discount,
        };
}

/// <summary>The packs of the shop, from packs.json.</summary>
public static class PackCatalogue
{
    public static IReadOnlyList<Pack> All { get; } = DataFile.Load<Pack[]>("packs.json", Faults);

    /// <summary>The packs of which a player owns nothing yet.</summary>
    public static IEnumerable<Pack> OfferedTo(Player player) =>
        All.Where(pack => !pack.Items.Select(ItemCatalogue.Get).Any(player.Wardrobe.Owns));

    static IEnumerable<string> Faults(Pack[] packs) =>
        [
            .. DataFile.Repeated("Pack", packs.Select(pack => pack.Id)),
            .. packs.SelectMany(pack => new Reward { Items = pack.Items }.Faults()),
        ];
}
