/*
 * Photographs the player's own screens in two independent stops. Player launches the game as far
 * as home, clears its messages and clicks on through kit, skills, club bonus and details.
 * Materials jumps straight to the inventory and shows it first filled, then empty.
 */
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tools;

sealed class PlayerTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("player", Player), Stop.Play("materials", Materials)];

    static void Player(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(6));
        game.Launch().ReachHome();
        game.Pass(1);
        // Messages may follow one another, so each is cancelled and given a second before the next
        // check, until none is left in front of home.
        while (PanelesFullscreen.Instance.IsMostrandoMensaje())
        {
            game.ClickKey("cancelar");
            game.Pass(1);
        }
        game.ClickKey("home_jugador");
        game.Until<GUIJugador>();
        game.Pass(1.5f);
        tour.Shot("player-tip");
        game.ClickKey("cancelar");
        Shot("player-kit");
        game.ClickKey("tab_habilidades");
        Shot("player-skills");
        game.ClickNamed("Club bonus button");
        Shot("player-club-bonus");
        game.ClickKey("aceptar");
        game.ClickKey("jugador_detalles");
        game.Until<GUIDetallesJugador>();
        Shot("player-details");

        void Shot(string name)
        {
            game.Pass(1.5f);
            tour.Shot(name);
        }
    }

    static void Materials(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(6);
            foreach (var (material, units) in new[] { (1, 12), (2, 4), (4, 3), (7, 1), (9, 2) })
                player.Materials.Add(material, units);
        });
        game.Connect().Jump(SceneNames.Home, ScreenNames.GUIInventario);
        game.Until<GUIInventario>();
        game.Pass(2);
        tour.Shot("materials");

        // Swaps in an empty inventory on the game's side, then begins the state again by hand,
        // because the screen is already open.
        DatosJugador.Jugador.inventario = new();
        game.Until<GUIInventario>().BeginState();
        game.Pass(2);
        tour.Shot("materials-none");
    }
}
