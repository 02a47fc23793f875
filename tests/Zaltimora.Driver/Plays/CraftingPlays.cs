/*
 * Finds a recipe's card in the workshop and clicks its buttons, polling the scene until what is
 * wanted is visible. ClickOnRecipe asks RecipeCard for the card again on each poll, so the button
 * it clicks comes from the card found in that same poll.
 */
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>The steps of the workshop.</summary>
public static class CraftingPlays
{
    extension(GameDriver game)
    {
        /// <summary>The card of a recipe, once its page shows; with <paramref name="inProduction"/>, in that state.</summary>
        public RecetaCrafteableController RecipeCard(int recipe, bool? inProduction = null)
        {
            // Assigned anew by each poll, so when the condition holds it is the very card that
            // passed the test, not one looked up again.
            RecetaCrafteableController? card = null;
            // With inProduction null either state passes; true needs a tiempofabricacion on the
            // shown recipe, false needs it to be null.
            game.Until(
                () =>
                    (
                        card = Scenes
                            .FindAll<RecetaCrafteableController>()
                            .Find(each =>
                                each.recetaActual is { } shown
                                && shown.idReceta == recipe
                                && (inProduction is null || shown.tiempofabricacion is not null == inProduction)
                            )
                    )
                        is { Node: Widget { IsVisible: true } },
                what: $"the card of recipe {recipe}"
            );
            return card!;
        }

        /// <summary>Clicks one of the buttons of a recipe's card, by its name.</summary>
        public void ClickOnRecipe(int recipe, string button)
        {
            Button? found = null;
            game.Until(
                () =>
                    (
                        found = game.RecipeCard(recipe)
                            .Node.FindAll<Button>()
                            .FirstOrDefault(each => each.Name == button && each.IsVisible)
                    )
                        is not null,
                what: $"\"{button}\" on the card of recipe {recipe}"
            );
            game.Click(found!);
        }
    }
}
