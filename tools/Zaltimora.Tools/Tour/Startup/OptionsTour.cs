/*
 * Walks through the options menu, its account pages and the fan club, including what the player
 * sees when the network or the browser fails. Most of the work goes through Show, which clicks its
 * keys in order, waits a second and takes the picture. A stop is one continuous session: the first
 * key of a Show often closes the page that the previous one opened, so moving or removing a step
 * changes where the later clicks land. Failures are staged before the click that meets them.
 */
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tools;

sealed class OptionsTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("options", Options),
            Stop.Play("options-codes", Codes),
            Stop.Play("options-news-lost", NewsLost),
            Stop.Play("options-web-pages", WebPages),
            Stop.Play("fans", Fans),
            Stop.Play("fans-arriving", Arriving),
            Stop.Play("fans-present", Present),
        ];

    static void Options(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        Show(game, tour, "options-menu");
        Show(game, tour, "options-news", "home_noticias");
        // The first key closes the news left open above and the second opens the next page; the
        // calls below chain in the same way, with "atras" as the way out.
        Show(game, tour, "options-about", "continuar", "opciones_acercade");
        Show(game, tour, "options-support", "atras", "opciones_soporte");
        Show(game, tour, "options-accounts", "atras", "opciones_micuenta");
        Show(game, tour, "options-details", "settings_misdatos");
        Show(game, tour, "options-settings", "settings_ajustes");
        Show(game, tour, "options-clear-downloads", "settings_borrar");
        // Closes the question about clearing downloads without agreeing to it, which frees the
        // menu for the accounts.
        game.ClickKey("cancelar");
        game.ClickKey("settings_miscuentas");
        var account = game.Until<GUIMiCuenta>();
        // An address has to be linked first: the "edit" button clicked below, which leads to the
        // change of address, belongs to a linked one.
        game.Type(account.tbEmailNuevo, "ana@example.com");
        game.ClickNamed("link-email");
        game.ClickKey("aceptar");
        game.ClickNamed("edit");
        Show(game, tour, "options-change-address");
        game.ClickNamed("link-maker");
        Show(game, tour, "options-link");

        // A new address: the first answer says that it has no account yet, and offers to make it.
        var form = game.Until<GUIEnlazarZNDAccount>();
        game.Type(form.User, "dora@example.com");
        game.Type(form.Password, "far-post");
        Show(game, tour, "options-link-no-account", "settings_enlazar");
    }

    static void Codes(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        Show(game, tour, "options-codes", "codigos_titulo");
    }

    /// <summary>The newspaper whose answer was lost: it says so, and stays with its way out.</summary>
    static void NewsLost(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        // The broken connection is declared as expected before it is provoked, so that its error
        // does not count against the stop.
        game.Tolerate("The connection broke");
        // Has to be in place before the click, since the click sends the request whose answer is
        // to be lost.
        game.Network.Spoil<Calls.News.GetNoticias>(Mishap.AnswerLost);
        game.ClickKey("home_noticias");
        game.UntilShown(I18N.GetString("aviso_conexion_titulo"), seconds: 40);
        game.Pass(1);
        tour.Shot("options-news-lost");
        game.ClickKey("aceptar");
        game.Pass(1);
        tour.Shot("options-news-lost-after");
    }

    /// <summary>A page's question, and what the player is told when no browser opens: the address to type.</summary>
    static void WebPages(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(4)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        // Switched off before any page is asked for. From here "aceptar" is needed twice for a
        // page: once to agree to open it, and once to close the message that gives the address
        // instead.
        game.HasBrowser = false;
        Show(game, tour, "options-web-page-question", "opciones_ayuda");
        Show(game, tour, "options-web-page-no-browser", "aceptar");
        game.ClickKey("aceptar");
        Show(game, tour, "options-about-no-browser", "opciones_acercade", "opciones_web", "aceptar");
        game.ClickKey("aceptar");
        game.ClickKey("atras");
        game.OpenAccount();
        game.ClickNamed("link-maker");
        Show(game, tour, "options-create-account-no-browser", "login_crear_cuenta");
        game.ClickKey("aceptar");
        // Keeps the account that was made, because the text of its MakerPage is what gets clicked
        // further down.
        var account = game.MakeAccount("ana@example.com", "corner-kick");
        Show(game, tour, "options-account-linked");
        game.Click(account.MakerPage);
        Show(game, tour, "options-my-account-no-browser", "aceptar");
    }

    /// <summary>
    /// A footballer with fans meets his fan club's present as the fans first answer; its own stop shows it, so the
    /// others leave it for later.
    /// </summary>
    static void PutOffThePresent(GameDriver game)
    {
        // The present may take a moment to appear, so a second passes before the check. If none
        // has come, nothing is clicked; if one has, the wait for it to go keeps the next click
        // from landing on it.
        game.Pass(1);
        if (PanelesFullscreen.Instance.IsMostrandoMensaje())
        {
            game.ClickKey("obtencion_mas_tarde");
            game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
        }
    }

    /// <summary>The way into a fan's home, while his loft is on its way.</summary>
    static void Arriving(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Connect().Jump(SceneNames.Opciones);
        game.AcceptPopUps();
        game.OpenFans();
        PutOffThePresent(game);
        // The visit is made to time out, which holds the game on the preparing screen long enough
        // for its picture. It is set after the present is out of the way and before the click that
        // asks for the visit.
        game.Network.Spoil<Calls.Fans.GetVisita>(Mishap.TimedOut);
        game.ClickKey("fans_visitar");
        game.Until<GUIPreparandoVisita>();
        game.Pass(1);
        tour.Shot("fans-arriving");
    }

    /// <summary>The kit that the fan club gives, as it is told of and in its letter.</summary>
    static void Present(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(5)).Launch().ReachHome();
        game.AcceptPopUps();
        game.ClickKey("home_fans");
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        Show(game, tour, "fans-present");
        // Putting the present off leaves it to be met again as a letter, which the second half of
        // this stop opens from the mail at home.
        game.ClickKey("obtencion_mas_tarde");
        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
        game.Pass(1);
        game.Press(Key.Back);
        game.ReachHome();
        // The unspent skill point would lead away from home.
        game.UntilShown(Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").mensaje);
        game.ClickKey("cancelar");
        game.ClickKey("home_correo");
        game.Click(Config.Localizacion.GetMensaje("mail_fans_premio").titulo);
        Show(game, tour, "fans-present-letter");
        // The letter's own button leads to the locker, so the last picture shows the kit where the
        // player would find it.
        game.Click(game.Until<Zaltimora.Game.Economy.GUIMail>().cartaEmergente.btnIrA);
        game.Until<GUILocker>();
        Show(game, tour, "fans-present-locker");
    }

    static void Fans(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(6);
            // The materials are there to be given away: the gift step below looks up material 2 by
            // its id, and Single throws unless the inventory holds exactly one such entry.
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
        PutOffThePresent(game);
        game.ClickNamed("star");
        Show(game, tour, "fans-list");
        Show(game, tour, "fans-prizes", "fans_premios");
        Show(game, tour, "fans-more", "conseguir mas fans");
        Show(game, tour, "fans-invitation", "fans_invitar");
        // Closes the invitation, and the next key goes back to the list of fans, from which the
        // visit starts.
        game.ClickKey("cerrar");
        game.ClickKey("tus fans");
        game.VisitFan();
        Show(game, tour, "fans-gift-choice", "visitar_regalar");
        game.ClickNamed(DatosJugador.Jugador.inventario!.items.Single(material => material.iditem == 2).nombre);
        Show(game, tour, "fans-gift-material");
        game.ClickNamed("surprise");
        Show(game, tour, "fans-gift-surprise");
        // The gift has to be left in the fan's home here, since the pictures after the restart
        // show what comes of it.
        game.LeaveGift("surprise");
        Show(game, tour, "fans-visit");
        game.ClickKey("visitar_tu_equipacion");
        game.Until<GUIJugador>();
        game.ClickKey("cancelar");
        Show(game, tour, "fans-visit-player");
        Show(game, tour, "fans-visit-details", "jugador_detalles");
        // A new run brings the player back to home, where the answer to the gift waits as a pin.
        game.Restart();
        game.ReachHome();
        // The fans' prize brought a skill point; spending it would lead away from home.
        game.UntilShown(Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").mensaje);
        game.ClickKey("cancelar");
        game.AcceptPopUps();
        Show(game, tour, "fans-gift-at-home");
        // Takes the last button among the pins. Last throws if there is none, so a missing gift
        // fails the stop here.
        game.Click(Scenes.Find<GUIPrincipal>()!.Pins.Children.OfType<Button>().Last());
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        Show(game, tour, "fans-gift-opened");
        game.AcceptPopUps();
        // This picture belongs to the stop "fans" despite its name: asking for stops that begin
        // with "options" does not take it.
        Show(game, tour, "options-television", "home_television");
    }

    /// <summary>
    /// Clicks the keys in order with no picture in between, so just the final screen is saved.
    /// Without keys it takes the current screen as it stands.
    /// </summary>
    static void Show(GameDriver game, Tour tour, string name, params string[] clicks)
    {
        foreach (var click in clicks)
            game.ClickKey(click);
        game.Pass(1);
        tour.Shot(name);
    }
}
