namespace Zaltimora.Server.Crafting;

/// <summary>A way to make a piece of kit in the workshop.</summary>
/// <param name="Item">The catalogue item that it makes.</param>
/// <param name="Materials">Units of each material, by material id.</param>
/// <param name="Cash">The price of making it with the player's own materials.</param>
/// <param name="Bonus">How the item's points lie over the skills, as the recipe's card shows them.</param>
/// <param name="Unique">Whether it can only be made with materials of his own, never bought ones.</param>
public sealed record Recipe(
    int Id,
    int Item,
    Dictionary<int, int> Materials,
    int Cash,
    Incremento Bonus,
    int Level = 1,
    bool Unique = false
)
{
    public CatalogueItem Result => ItemCatalogue.Get(Item);

    /// <summary>The worth of its materials, from which its time and the price of hurrying follow.</summary>
    public float Value =>
        Materials.Aggregate(0f, (sum, part) => sum + MaterialCatalogue.Get(part.Key).Value * part.Value);

    public int Seconds => (int)MathF.Ceiling(Value * RecipeBook.Rules.SecondsPerValue);

    public int HurryShields => (int)MathF.Ceiling(Value * RecipeBook.Rules.HurryShieldsPerValue);

    /// <summary>The shields for the units that he lacks, worked out in float as the client does.</summary>
    public int ShieldsFor(MaterialStock stock) =>
        Components(stock, Language.English)
            .EscudosNecesariosParaComprarSegunDisponibles(RecipeBook.Rules.ShieldsPerValue);

    public RecetaObjeto Components(MaterialStock stock, Language language) =>
        new()
        {
            componentes =
            [
                .. Materials.Select(part =>
                {
                    var component = MaterialCatalogue.Get(part.Key).Describe(language, part.Value);
                    component.disponibles = stock.Count(part.Key);
                    return component;
                }),
            ],
        };
}
