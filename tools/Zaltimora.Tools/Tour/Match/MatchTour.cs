/*
 * Plays real matches and stops them at chosen moments for pictures. Each stop signs up a player,
 * begins a match with a script or a form that makes the wanted moment come up, and drives it with
 * PlayUntil, whose condition reads the match's own state. Won covers the ordinary course of a
 * match, Lost and Ending cover defeat, the last-minute header and the shoot-out, and the others
 * cover second kits and a header that is taken. Much of the challenge state is static in Retos, so
 * it has to be set before the step that reads it.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Protocol;
using Zaltimora.Server.Clubs;

namespace Zaltimora.Tools;

/// <summary>Every moment of a match, from the line-up to the shoot-out.</summary>
sealed class MatchTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("match-won", Won),
            Stop.Play("match-lost", Lost),
            Stop.Play("match-ending", Ending),
            Stop.Play("match-second-kit", SecondKit),
            Stop.Play("match-preview-second-kit", PreviewSecondKit),
            Stop.Play("match-header-taken", HeaderTaken),
        ];

    static void Won(GameDriver game, Tour tour)
    {
        game.SignUp().Launch().ReachHome();
        game.LineUp().Pass(1);
        tour.Shot("match-line-up");

        var player = game.BeginMatch(MatchPlays.WithEveryKindOfLine);
        var (match, hud) = (player.Match, player.Match.Hud);
        Shoot("kick-off", () => hud.UIMensajes.Contenedor.IsVisible, after: 1);
        Shoot("tip", () => match.PanelTutorial.BotonTutorial.IsVisible, after: 0);
        Shoot("lead-in", () => hud.UIMensajes.Contenedor.IsVisible);
        ShootQuestion("options", TipoLinea.ACCION);
        // Follows the question pictured just before, so the condition comes true as soon as that
        // question has been answered.
        Shoot("chosen", () => !match.AwaitsAnswer, after: 0.15f);
        // The condition holds at once, so this picture is placed by its 1.4 seconds of play alone.
        Shoot("duel", () => true, after: 1.4f);
        Shoot("play-won", () => hud.UIExito.LabelExito.IsVisible);
        Shoot("goal", () => match.ContenedorGol.Node.Active, after: 0.8f);
        ShootQuestion("penalty", TipoLinea.PENALTY);
        ShootQuestion("free-kick-power", TipoLinea.FALTA);
        Shoot("free-kick-aim", () => hud.UIBotones.ContenedorFaltaPrecision.Active, after: 0.25f, idly: true);
        ShootQuestion("corner", TipoLinea.CORNER);
        Shoot("full-time", () => Retos.HistorialPartido is not null, after: 1);

        // Waits for a question of the given kind, then lets the time pass idly, so that it is
        // still unanswered in the picture.
        void ShootQuestion(string name, TipoLinea kind) =>
            Shoot(name, () => match.AwaitsAnswer && match.Line.tipo == kind, after: 0.65f, idly: true);

        // Plays until the moment comes, then lets a little more time go by so that the picture
        // shows it under way. That time goes through player.Play, which carries on with the match,
        // or through game.Pass when idly is set, which leaves a waiting question alone.
        void Shoot(string name, Func<bool> moment, float after = 0.4f, bool idly = false)
        {
            player.PlayUntil(moment, name);
            (idly ? (Action<float>)game.Pass : player.Play)(after);
            tour.Shot($"match-{name}");
        }
    }

    static void Lost(GameDriver game, Tour tour)
    {
        var player = game.SignUp().Connect().BeginMatch();
        var (match, banner) = (player.Match, player.Match.Hud.UIExito.LabelExito);
        // Set before any play, so that the idle form applies from the first line on.
        player.Form = MatchForm.Idle;
        player.PlayUntil(() => banner.IsVisible);
        player.Play(0.4f);
        tour.Shot("match-play-lost");

        // Compares the label's text, so it is the rival's first goal on the scoreboard that ends
        // the wait.
        player.PlayUntil(() => match.Scoreboard.Oponente.LabelGoles.Text == "1");
        player.Play(0.8f);
        tour.Shot("match-conceded");
    }

    static void Ending(GameDriver game, Tour tour)
    {
        // With no shields in the wallet, buying the header further down leads to the store, which
        // is the second picture.
        var player = game.SignUp(account => account.Wallet.Shields = 0).Connect().BeginMatch(MatchPlays.Goalless);
        var match = player.Match;
        (Retos.IdLiga, DatosJugador.Jugador.liga) = (1, new() { tocacopa = true });
        // Called after the league and its cup flag are set, since the type is fixed from the state
        // at that moment.
        Retos.FijarTipo();
        player.PlayUntil(() => match.UIBalonOlla.ButtonCoins.IsVisible);
        player.Play(3.6f);
        tour.Shot("match-header");
        game.ClickKey("balonalaolla_comprar");
        game.Pass(2);
        tour.Shot("match-header-store");
        game.ClickKey("cerrar");

        // Five kicks are taken before the first picture; the next wait then runs on to a kick that
        // the player has to answer.
        player.PlayUntil(() => match.Tally.ShootOut.KicksTaken == 5);
        player.Play(0.7f);
        tour.Shot("match-shoot-out");

        player.PlayUntil(() => match.AwaitsAnswer);
        game.Pass(0.6f);
        tour.Shot("match-shoot-out-kick");
    }

    /// <summary>A challenge against a club in the player's colours: the rival changes.</summary>
    static void SecondKit(GameDriver game, Tour tour)
    {
        game.SignUp().Connect();
        // Clears the challenge data first, because the rival and his details are filled in by the
        // two requests that follow. Each runs to its end before the next line reads what its
        // callback stored.
        Retos.LimpiarDatos();
        game.Run(UtilidadesRedRetos.GetRivales((_, list) => Retos.RivalSeleccionado = list!.rivales[0]));
        var rival = Retos.RivalSeleccionado!;
        game.Run(
            UtilidadesRedRetos.GetDetalleRival(
                rival.idusuario,
                rival.idjuego,
                (_, details) => Retos.DetallesRival = details
            )
        );
        var shirt = Retos.DetallesRival!.equipacionoficial!.camiseta!.idobjeto;
        // Looks for a club whose official shirt has the same item id as the rival's. First throws
        // if there is none, so the stop ends there rather than picturing kits that do not clash.
        var alike = ClubCatalogue
            .Leagues.SelectMany(league => league.Clubs)
            .First(club => club.OfficialKit().camiseta!.idobjeto == shirt);
        // The club is changed on the server, so the game connects again afterwards to play with
        // the new colours.
        game.Server.Arrange(GameDriver.Device, player => player.Profile.ClubId = alike.Id);
        game.Connect().Jump(SceneNames.JugarReto);
        var player = game.BeginMatch();
        player.PlayUntil(() => player.Match.Hud.UIMensajes.Contenedor.IsVisible);
        player.Play(1);
        tour.Shot("match-second-kit");
    }

    /// <summary>A league rival in the player's colours: the preview shows him in the kit that he will wear.</summary>
    static void PreviewSecondKit(GameDriver game, Tour tour)
    {
        var preview = game.MeetRivalInOwnColours().Until<GUISeleccionarRival>().Jugador2.Figure.Character;
        // The character is dressed over time, so the picture waits until he is ready.
        game.Until(() => preview.IsCharacterReady);
        game.Pass(1);
        tour.Shot("match-preview-second-kit");
    }

    /// <summary>The last-minute header, paid with shields: the jump, and a miss told plainly.</summary>
    static void HeaderTaken(GameDriver game, Tour tour)
    {
        // The wallet is filled before connecting, so that the header can be paid for on the spot,
        // and the script is given a header chance of 1 to bring the offer up.
        var player = game.SignUp(account => account.Wallet.Shields = 1997)
            .Connect()
            .BeginMatch(script => MatchPlays.AllSaved(script, headerChance: 1));
        var (match, banner) = (player.Match, player.Match.Hud.UIExito.LabelExito);
        player.PlayUntil(() => match.UIBalonOlla.ButtonCoins.IsVisible);
        player.Play(1);
        game.ClickKey("balonalaolla_lanzar");
        game.Pass(1.6f);
        tour.Shot("match-header-taken");
        player.PlayUntil(() => banner.IsVisible);
        player.Play(0.6f);
        tour.Shot("match-header-missed");
        // Takes no picture, but plays on until the match has a result, so the stop also covers the
        // end of a match after a missed header.
        player.PlayUntil(() => Retos.ResultadoPartido is not null);
    }
}
