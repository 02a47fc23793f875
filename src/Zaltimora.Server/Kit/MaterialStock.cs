namespace Zaltimora.Server.Kit;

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
