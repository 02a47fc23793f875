/*
 * Plays one upgrade of worn boots from the choice of slot to the result, then looks at the ball's
 * slot. Upgrade fills two rows in turn, each by opening the chooser, picking a stat, accepting and
 * setting a slider, and only then confirms. The local Shot lets 1.5 seconds pass before each
 * picture.
 */
using Zaltimora.Engine.UI;
using Zaltimora.Game.Footballer;
using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>The upgrade of worn kit: the slots, the rows, the stat chooser and the result.</summary>
sealed class UpgradeTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("shop-upgrades", Upgrade)];

    static void Upgrade(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(6);
            (player.Wallet.Cash, player.Wallet.Shields) = (12450, 86);
        });
        game.Connect().Jump(SceneNames.Tienda, ScreenNames.GUIMejoraObjetos);
        Shot("shop-upgrades");

        game.ClickNamed(nameof(EInventarioSlot.Botas));
        Shot("shop-upgrades-item");
        game.ClickNamed("Add1");
        Shot("shop-upgrades-chooser");
        game.ClickNamed("velocidad");
        game.ClickKey("aceptar");
        game.SetSlider(game.Until<GUIMejoraObjetos>().wSlider1.sldIncremento, 0.7f);
        // The second chooser is opened while the first row already holds velocidad, which is the
        // state that the next picture is for.
        game.ClickNamed("Add2");
        game.ClickNamed("defensa");
        Shot("shop-upgrades-chooser-held");
        game.ClickKey("aceptar");
        game.SetSlider(game.Until<GUIMejoraObjetos>().wSlider2.sldIncremento, 0.4f);
        Shot("shop-upgrades-rows");
        game.ClickNamed("Upgrade");
        Shot("shop-upgrades-confirm");
        game.ClickKey("aceptar");
        // Adds to the wait inside Shot, so the result is pictured four seconds after the
        // confirmation.
        game.Pass(2.5f);
        Shot("shop-upgrades-done");
        game.ClickKey("continuar");
        Shot("shop-upgrades-after");
        game.ClickKey("atras");
        game.ClickNamed(nameof(EInventarioSlot.Balon));
        Shot("shop-upgrades-ball");

        void Shot(string name)
        {
            game.Pass(1.5f);
            tour.Shot(name);
        }
    }
}
