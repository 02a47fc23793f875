/*
 * Loads the materials once into a static list, with a check for repeated ids, and searches it from
 * the start on each lookup.
 */
namespace Zaltimora.Server.Kit;

/// <summary>All the materials of the game, from materials.json.</summary>
public static class MaterialCatalogue
{
    public static IReadOnlyList<CraftingMaterial> All { get; } =
        DataFile.Load<CraftingMaterial[]>(
            "materials.json",
            all => DataFile.Repeated("Material", all.Select(each => each.Id))
        );

    /// <summary>
    /// Throws InvalidOperationException on an unknown id, where Find gives null.
    /// </summary>
    public static CraftingMaterial Get(int id) => All.First(material => material.Id == id);

    public static CraftingMaterial? Find(int id) => All.FirstOrDefault(material => material.Id == id);

    public static CraftingMaterial Draw(Random random, ETipoMaterialFabricacion rarity) =>
        random.Pick([.. All.Where(material => material.Rarity == rarity)]);
}
