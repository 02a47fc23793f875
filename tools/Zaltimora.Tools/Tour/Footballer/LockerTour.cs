/*
 * Walks through the locker in a single stop, photographing each state. Visit prepares the account,
 * opens the shop scene and then taps and clicks in a fixed sequence, so each step relies on the
 * screen that the one before left open.
 */
using Zaltimora.Server.Kit;

namespace Zaltimora.Tools;

/// <summary>The locker: owned and shop kit, a try-on, and the way out.</summary>
sealed class LockerTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("locker", Visit)];

    static void Visit(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(2);
            (player.Wallet.Cash, player.Wallet.Shields) = (12450, 86);
            // Only 108 is added to the account here; the 107 tapped below is tried on and then
            // followed to its price.
            player.Acquire(ItemCatalogue.Get(108));
        });
        game.Connect().Jump(SceneNames.Tienda);
        game.OpenLocker();
        Shoot(game, tour, "locker-shirts");

        game.TapLockerCard(107);
        Shoot(game, tour, "locker-tried-on");
        game.ClickLockerPrice(107);
        Shoot(game, tour, "locker-buy");
        game.ClickKey("cancelar");

        game.ClickKey("cerrar");
        Shoot(game, tour, "locker-video");
        game.ClickKey("cancelar");
        Shoot(game, tour, "locker-batch");
        game.ClickKey("cancelar");

        game.OpenLocker();
        game.ClickNamed("Botas");
        Shoot(game, tour, "locker-boots");
    }

    static void Shoot(GameDriver game, Tour tour, string name)
    {
        game.Pass(1.5f);
        tour.Shot(name);
    }
}
