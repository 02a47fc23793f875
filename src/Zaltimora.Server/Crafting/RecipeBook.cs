/*
 * Holds the workshop's figures and recipes, read from recipes.json once, when Rules is first
 * needed. Faults goes to the load as its check and gathers a message for each broken rule, with
 * RecipeFaults testing one recipe at a time against the item and material catalogues. Recipe takes
 * its times and prices from Rules, CraftingArea looks recipes up through Find, and FanRules checks
 * its prizes against the list.
 */
namespace Zaltimora.Server.Crafting;

/// <summary>The tuning of the workshop and its recipes, from recipes.json.</summary>
/// <param name="SecondsPerValue">Seconds of production for each unit of a recipe's value.</param>
/// <param name="ShieldsPerValue">Shields for each unit of value of the materials that are bought.</param>
/// <param name="HurryShieldsPerValue">Shields for each unit of value to finish a production at once.</param>
public sealed record RecipeBook(
    float SecondsPerValue,
    float ShieldsPerValue,
    float HurryShieldsPerValue,
    Recipe[] Recipes
)
{
    const int MostComponents = 3;

    public static RecipeBook Rules { get; } = DataFile.Load<RecipeBook>("recipes.json", Faults);

    public static Recipe? Find(int id) => Array.Find(Rules.Recipes, recipe => recipe.Id == id);

    /// <summary>
    /// Works on the book that it is given, as Rules is not set until the load returns. Members of
    /// Recipe that read Rules, such as Seconds, cannot be used here. Results must differ too, since
    /// Start looks only for the same recipe id in production and two recipes for one item could run
    /// together.
    /// </summary>
    static IEnumerable<string> Faults(RecipeBook book) =>
        [
            .. DataFile.Repeated("Recipe", book.Recipes.Select(recipe => recipe.Id)),
            .. DataFile.Repeated("Recipe result", book.Recipes.Select(recipe => recipe.Item)),
            .. book.Recipes.SelectMany(RecipeFaults),
            .. new[] { book.SecondsPerValue, book.ShieldsPerValue, book.HurryShieldsPerValue }
                .Where(figure => figure <= 0)
                .Select(_ => "Every figure of the workshop is above 0."),
        ];

    static IEnumerable<string> RecipeFaults(Recipe recipe)
    {
        // Nothing more is checked without the item, as the bonus below is measured against its
        // points.
        if (ItemCatalogue.Find(recipe.Item) is not { } item)
        {
            yield return $"Recipe {recipe.Id} makes item {recipe.Item}, which does not exist.";
            yield break;
        }
        if (item.CashValue > 0)
            yield return $"Recipe {recipe.Id} makes item {recipe.Item}, which the shop sells.";
        if (recipe.Materials.Count is 0 or > MostComponents)
            yield return $"Recipe {recipe.Id} needs 1 to {MostComponents} materials.";
        foreach (var (material, units) in recipe.Materials)
            if (MaterialCatalogue.Find(material) is null || units <= 0)
                yield return $"Recipe {recipe.Id} needs {units} of material {material}.";
        var bonus = recipe.Bonus;
        if (bonus.moral != 0 || bonus.energia != 0)
            yield return $"Recipe {recipe.Id}: morale and energy have no skill for kit to add to.";
        // For an item of 10 points, 4 + 3 + 2 + 1 passes, and 4 + 3 + 2 + 2 is reported.
        if (bonus.ataque + bonus.defensa + bonus.tecnica + bonus.velocidad != item.Points)
            yield return $"Recipe {recipe.Id}: its bonus does not add up to the {item.Points} points of its item.";
        if (recipe.Cash <= 0 || recipe.Level < 1)
            yield return $"Recipe {recipe.Id} needs a price and a level.";
    }
}
