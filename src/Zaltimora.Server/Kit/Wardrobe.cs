namespace Zaltimora.Server.Kit;

/// <summary>A player's own copy of a catalogue item.</summary>
public sealed class OwnedItem
{
    public int Id { get; init; }

    public int CatalogueId { get; init; }

    public bool IsWorn { get; set; }

    /// <summary>The points that upgrades have added.</summary>
    public int Upgrades { get; set; }

    /// <summary>The morale among <see cref="Upgrades"/>. Like the skill points, it stays with him when he takes the item off.</summary>
    public int Morale { get; set; }

    public CatalogueItem Kind => ItemCatalogue.Get(CatalogueId);

    public Item Describe(Language language)
    {
        var item = Kind.Describe(language);
        item.id = Id;
        item.totalincrementos += Upgrades;
        return item;
    }
}

/// <summary>The kit that a player owns, and which of it he wears. New kit comes through <see cref="Player.Acquire"/>.</summary>
public sealed class Wardrobe : ISaved
{
    public static string Key => "wardrobe";

    public List<OwnedItem> Items { get; init; } = [];

    public IEnumerable<OwnedItem> Worn => Items.Where(item => item.IsWorn);

    public int Morale => Items.Sum(item => item.Morale);

    public bool Owns(CatalogueItem item) => Items.Exists(owned => owned.CatalogueId == item.Id);

    /// <summary>One of his items by its own id; refuses the request when it is not his.</summary>
    public OwnedItem Get(int id) => Items.Find(item => item.Id == id) ?? throw new Refusal("item_not_yours");

    public void Wear(OwnedItem item)
    {
        foreach (var other in Items.Where(other => other.Kind.Slot == item.Kind.Slot))
            other.IsWorn = other == item;
    }

    internal OwnedItem Put(CatalogueItem item)
    {
        var owned = new OwnedItem
        {
            Id = Items.Count == 0 ? 1 : Items.Max(other => other.Id) + 1,
            CatalogueId = item.Id,
        };
        Items.Add(owned);
        return owned;
    }
}
