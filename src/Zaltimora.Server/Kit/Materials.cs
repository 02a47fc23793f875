namespace Zaltimora.Server.Kit;

/// <summary>Something that kit is made from.</summary>
/// <param name="Value">The worth of one unit, from which the price of missing materials follows.</param>
public sealed record CraftingMaterial(int Id, Phrase Name, ETipoMaterialFabricacion Rarity, float Value, string Picture)
{
    public MaterialInventario Describe(Language language, int units) =>
        new()
        {
            id = Id,
            iditem = Id,
            cantidad = units,
            nombre = Name.In(language),
            tipomaterial = Rarity,
            vo = Value,
            imagen = ContentNetwork.Picture(Picture),
        };
}

/// <summary>All the materials of the game, from materials.json.</summary>
public static class MaterialCatalogue
{
    public static IReadOnlyList<CraftingMaterial> All { get; } =
        DataFile.Load<CraftingMaterial[]>(
            "materials.json",
            all => DataFile.Repeated("Material", all.Select(each => each.Id))
        );

    public static CraftingMaterial Get(int id) => All.First(material => material.Id == id);

    public static CraftingMaterial? Find(int id) => All.FirstOrDefault(material => material.Id == id);

    public static CraftingMaterial Draw(Random random, ETipoMaterialFabricacion rarity) =>
        random.Pick([.. All.Where(material => material.Rarity == rarity)]);
}

/// <summary>The materials that a player holds.</summary>
public sealed class MaterialStock : ISaved
{
    public static string Key => "materials";

    /// <summary>Units by material id.</summary>
    public SortedDictionary<int, int> Units { get; init; } = [];

    public int Count(int material) => Units.GetValueOrDefault(material);

    public void Add(int material, int units) => Units[material] = Count(material) + units;

    /// <summary>Takes the units, or refuses the request when he has fewer.</summary>
    public void Take(int material, int units)
    {
        Refusal.Unless(units > 0 && units <= Count(material), "short_of_materials");
        Add(material, -units);
    }

    public Inventario Describe(Language language) =>
        new()
        {
            total = MaterialCatalogue.All.Count,
            items =
            [
                .. Units
                    .Where(stack => stack.Value > 0)
                    .Select(stack => MaterialCatalogue.Get(stack.Key).Describe(language, stack.Value)),
            ],
        };
}
