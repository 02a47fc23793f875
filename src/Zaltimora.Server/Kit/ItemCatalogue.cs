using System.Text.Json.Serialization;

namespace Zaltimora.Server.Kit;

/// <summary>A piece of kit that can be owned. One with no price is not for sale.</summary>
/// <param name="Look">Its <see cref="KitDesign"/>, written as in a texture's name.</param>
/// <param name="Points">The skill points that it brings.</param>
/// <param name="Stock">The units of a limited edition, which any level may buy; 0 for an item that is always there.</param>
public sealed record CatalogueItem(
    int Id,
    Phrase Name,
    string Look,
    int Level = 1,
    int Points = 0,
    int Cash = 0,
    int Shields = 0,
    int Stock = 0
)
{
    const int CashPerShield = 100;

    [JsonIgnore]
    public KitDesign Design { get; } =
        KitDesign.Parse($"textura-{Look}") ?? throw new InvalidDataException($"Item {Id}: {Look} is no kit design.");

    public Garment Slot => Design.Garment;

    public int CashValue => Cash + Shields * CashPerShield;

    public bool IsLimited => Stock > 0;

    /// <summary>The item as a shop or a prize shows it, before it has an owner.</summary>
    public Item Describe(Language language)
    {
        var item = Outfit.Piece(Id, Name.In(language), Design);
        item.nivel = Level;
        item.totalincrementos = Points;
        item.costeCreditos = Cash;
        item.costeEscudos = Shields;
        item.vo = CashValue;
        (item.precio, item.tiendaprecio) =
            Shields > 0 ? (Shields, Item.PriceType.Shields) : (Cash, Item.PriceType.Cash);
        return item;
    }
}

/// <summary>Five pieces that a new footballer may start in.</summary>
public sealed record StartingKit(int Id, IReadOnlyList<CatalogueItem> Items);

/// <summary>All the kit of the game, from items.json.</summary>
public static class ItemCatalogue
{
    static readonly ItemFile File = DataFile.Load<ItemFile>("items.json", Faults);
    static readonly Dictionary<int, CatalogueItem> ById = File.Items.ToDictionary(item => item.Id);

    public static IReadOnlyList<CatalogueItem> All => File.Items;

    public static IReadOnlyList<CatalogueItem> ForSale { get; } = [.. File.Items.Where(item => item.CashValue > 0)];

    public static IReadOnlyList<StartingKit> StartingKits { get; } =
    [.. File.StartingKits.Select((ids, index) => new StartingKit(index + 1, [.. ids.Select(Get)]))];

    public static CatalogueItem Get(int id) => ById[id];

    public static CatalogueItem? Find(int id) => ById.GetValueOrDefault(id);

    static IEnumerable<string> Faults(ItemFile file) =>
        [
            .. DataFile.Repeated("Item", file.Items.Select(item => item.Id)),
            .. DataFile.Repeated("Look", file.Items.Select(item => item.Look)),
            .. file
                .Items.Where(item => item.Cash > 0 && item.Shields > 0)
                .Select(item => $"Item {item.Id} has two prices."),
            .. file
                .StartingKits.Where(ids =>
                    !file
                        .Items.Where(item => ids.Contains(item.Id))
                        .Select(item => item.Slot)
                        .Order()
                        .SequenceEqual(Outfit.Slots)
                )
                .Select(ids => $"The starting kit {string.Join(' ', ids)} does not fill each slot once."),
        ];

    sealed record ItemFile(int[][] StartingKits, CatalogueItem[] Items);
}
