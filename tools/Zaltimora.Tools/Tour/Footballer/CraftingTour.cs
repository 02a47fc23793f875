using Zaltimora.Protocol;
using Zaltimora.Server.Crafting;

namespace Zaltimora.Tools;

/// <summary>The workshop: its hub, each list, a card in each state, and its questions.</summary>
sealed class CraftingTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("crafting", Visit), Stop.Play("crafting-newcomer", Newcomer)];

    /// <summary>A player who has just reached the workshop, with nothing to make it from.</summary>
    static void Newcomer(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(5));
        game.Connect().Jump(SceneNames.Crafting);
        game.Pass(1.5f);
        tour.Shot("crafting-newcomer-hub");
        game.ClickNamed("Todo");
        game.ClickNamed(nameof(EInventarioSlot.Botas));
        game.Pass(1.5f);
        tour.Shot("crafting-newcomer-boots");
    }

    static void Visit(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(20);
            (player.Wallet.Cash, player.Wallet.Shields) = (12_450, 86);

            // The shirts: one he can make, one he can complete with shields, and a unique one that he cannot.
            foreach (var (material, units) in new[] { (1, 9), (2, 7), (7, 1), (11, 1), (4, 3), (6, 1) })
                player.Materials.Add(material, units);

            // Boots ready to collect, and a ball still in production.
            var workshop = player.State<Workshop>();
            workshop.Producing[4] = player.Now.AddSeconds(-5);
            workshop.Producing[5] = player.Now.AddSeconds(RecipeBook.Find(5)!.Seconds - 40);
        });
        game.Connect().Jump(SceneNames.Crafting);
        Shot("crafting-hub");

        game.ClickNamed("Todo");
        Shot("crafting-all-slots");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        Shot("crafting-all-shirts");
        game.ClickOnRecipe(6, "Bonus");
        Shot("crafting-card-bonus");
        game.ClickOnRecipe(6, "ComprarFabricar");
        Shot("crafting-confirm-buy");
        game.ClickKey("cancelar");
        game.ClickNamed("right");
        Shot("crafting-all-shirts-page-2");
        game.ClickOnRecipe(1, "Fabricar");
        Shot("crafting-confirm-make");
        game.ClickKey("cancelar");
        game.ClickKey("atras");

        game.ClickNamed("FabricarYa");
        Shot("crafting-can-make-shirts");
        game.ClickKey("crafting_otra_prenda");
        Shot("crafting-can-make-slots");
        game.ClickNamed(nameof(EInventarioSlot.Medias));
        Shot("crafting-can-make-empty");
        game.ClickKey("atras");

        game.ClickNamed("EnFabricacion");
        Shot("crafting-in-production");
        game.ClickOnRecipe(5, "TerminarYa");
        Shot("crafting-confirm-hurry");
        game.ClickKey("cancelar");
        game.ClickOnRecipe(4, "Recoger");
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        Shot("crafting-collected");

        void Shot(string name)
        {
            game.Pass(1.5f);
            tour.Shot(name);
        }
    }
}
