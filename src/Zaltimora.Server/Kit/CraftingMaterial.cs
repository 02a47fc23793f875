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
