using Zaltimora.Game.Career;
using Zaltimora.Game.Footballer;

namespace Zaltimora.Tools;

sealed class OptionsTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("options", Options),
            Stop.Play("options-codes", Codes),
            Stop.Play("options-news-refused", NewsRefused),
            Stop.Play("fans", Fans),
            Stop.Play("fans-arriving", Arriving),
        ];

    static void Options(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        Show(game, tour, "options-menu");
        Show(game, tour, "options-news", "home_noticias");
        Show(game, tour, "options-about", "continuar", "opciones_acercade");
        Show(game, tour, "options-support", "atras", "opciones_soporte");
        Show(game, tour, "options-accounts", "atras", "opciones_micuenta");
        Show(game, tour, "options-details", "settings_misdatos");
        Show(game, tour, "options-settings", "settings_ajustes");
        game.ClickKey("settings_miscuentas");
        game.ClickNamed("link-maker");
        Show(game, tour, "options-link");
    }

    /// <summary>The page as it stays when no paper comes: its message over it, and its way out.</summary>
    static void NewsRefused(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        game.Tolerate("The connection broke");
        game.Network.Spoil("noticias/getNoticias", Mishap.RequestLost);
        Show(game, tour, "options-news-refused", "home_noticias");
    }

    static void Codes(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        Show(game, tour, "options-codes", "codigos_titulo");
    }

    /// <summary>The way into a fan's home, while his loft is on its way.</summary>
    static void Arriving(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        game.OpenFans();
        game.Network.Spoil("fans/getVisita", Mishap.TimedOut);
        game.ClickKey("fans_visitar");
        game.Until<GUIPreparandoVisita>();
        game.Pass(1);
        tour.Shot("fans-arriving");
    }

    static void Fans(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(6);
            player.Grant(
                new()
                {
                    Materials =
                    {
                        [1] = 4,
                        [2] = 2,
                        [4] = 1,
                        [5] = 3,
                        [7] = 2,
                    },
                }
            );
        });
        game.Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        game.OpenFans();
        game.ClickNamed("star");
        Show(game, tour, "fans-list");
        Show(game, tour, "fans-prizes", "fans_premios");
        Show(game, tour, "fans-more", "conseguir mas fans");
        Show(game, tour, "fans-invitation", "fans_invitar");
        game.ClickKey("cerrar");
        game.ClickKey("tus fans");
        game.VisitFan();
        Show(game, tour, "fans-gift-choice", "visitar_regalar");
        game.ClickNamed("Thread");
        Show(game, tour, "fans-gift-material");
        game.ClickNamed("surprise");
        Show(game, tour, "fans-gift-surprise");
        game.LeaveGift("surprise");
        Show(game, tour, "fans-visit");
        game.ClickKey("home_jugador");
        game.Until<GUIJugador>();
        game.ClickKey("cancelar");
        Show(game, tour, "fans-visit-player");
        Show(game, tour, "fans-visit-details", "jugador_detalles");
        game.Restart();
        game.ReachHome();
        // The fans' prize brought a skill point; spending it would lead away from home.
        game.UntilShown(Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").mensaje);
        game.ClickKey("cancelar");
        game.AcceptPopUps();
        Show(game, tour, "fans-gift-at-home");
        Show(game, tour, "options-television", "home_television");
    }

    static void Show(GameDriver game, Tour tour, string name, params string[] clicks)
    {
        Array.ForEach(clicks, game.ClickKey);
        game.Pass(1);
        tour.Shot(name);
    }
}
