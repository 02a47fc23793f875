/*
 * Drives the league and its cup through three stops: a season won and followed by a move to a new
 * club, a cup tie settled on penalties, and a season lost in the second division. Most matches are
 * only reported as won or lost, which moves the calendar on without playing them; the cup tie
 * alone is played. The number of matches reported before a picture therefore decides what it
 * shows, and changing one count shifts everything after it in that stop.
 */
using Zaltimora.Game.Career;

namespace Zaltimora.Tools;

/// <summary>A league season with its cup, as far as the presentation at the next club.</summary>
sealed class LeagueTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [Stop.Play("league", Season), Stop.Play("league-cup-tie", CupTie), Stop.Play("league-relegation", Relegation)];

    /// <summary>A level cup tie, played by clicking and settled on penalties.</summary>
    static void CupTie(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(45)).Connect().Jump(SceneNames.Retos);
        game.OpenLeague();
        // Seven reported wins use up the matches before the cup tie, so the eighth meeting is the
        // one that is entered and played.
        for (var i = 0; i < 7; i++)
            game.MeetLeagueRival().ReportLeagueMatch(won: true);
        game.MeetLeagueRival().EnterMatch();
        game.Until(() => Scenes.CurrentName == SceneNames.JugarReto);
        var player = game.BeginMatch(script => MatchPlays.AllSaved(script));
        // Play stops as soon as the fifth kick of the shoot-out is taken, for a picture with kicks
        // on both sides; PlayMatch then finishes the rest.
        player.PlayUntil(() => player.Match.Tally.ShootOut.KicksTaken == 5);
        player.Play(0.7f);
        tour.Shot("league-shoot-out");
        game.PlayMatch();
        game.LeaveResult();
        game.ReachLeague();
        game.Pass(0.6f);
        tour.Shot("league-cup-after-shoot-out");
    }

    /// <summary>A season lost from the first match to the last, in the second division.</summary>
    [BuildsNames(ContentKind.Text, "retos_copa_ronda{1..6}")]
    static void Relegation(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
            {
                player.Fame.JumpTo(45);
                // Divisions is indexed from zero and the profile counts from one, so index 1 goes
                // with division 2. The club and the division are set together, before the
                // connection, so that they agree.
                var club = player.Club.League.Divisions[1][0];
                (player.Profile.ClubId, player.Profile.Division) = (club.Id, 2);
            })
            .Connect()
            .Jump(SceneNames.Retos);
        var screen = game.OpenLeague();
        for (var i = 0; i < 8; i++)
            game.MeetLeagueRival().ReportLeagueMatch(won: false);
        game.ReachLeague();
        game.Pass(0.6f);
        tour.Shot("league-cup-knocked-out");
        // The first round's eight ties under the same notice.
        var cup = DatosJugador.Jugador.liga!.copa!;
        // Round names are numbered so that the last round is always 6. Eight ties in the first
        // round make four rounds, so the first is 7 - 4 = 3.
        game.Click(I18N.GetString($"retos_copa_ronda{7 - cup.rondastotales}"));
        game.Pass(0.6f);
        tour.Shot("league-cup-knocked-out-first-round");
        // Back to the current round: with four rounds in all and rondaactual at 1, the name is
        // number 7 - 4 + 1 = 4.
        game.Click(I18N.GetString($"retos_copa_ronda{7 - cup.rondastotales + cup.rondaactual}"));
        // Knocked out in the first of four rounds, he has three left to watch. Rounds 1 and 2 of
        // this loop use the button that completes a round, and the third the one that completes
        // the cup.
        for (var round = 1; round < 4; round++)
        {
            game.WatchFixtures();
            game.ClickKey(round < 3 ? "ligas_copa_completarronda" : "ligas_copa_completarcopa");
            game.Pass(0.5f);
        }
        for (var i = 0; i < 7; i++)
            game.MeetLeagueRival().ReportLeagueMatch(won: false);
        game.ClickKey("ligas_tab_clasificacion");
        game.Pass(0.6f);
        tour.Shot("league-relegation-standings");
        game.ClickKey("ligas_tab_temporada");
        game.ClickKey("ligas_verpremios");
        game.Pass(0.6f);
        tour.Shot("league-relegation-prizes");
        game.Press(Key.Back);
        game.ClickKey("ligas_tab_jornada");
        game.Click(game.ReachLeague().btnJugar.goBotonJugar);
        game.Pass(0.6f);
        tour.Shot("league-relegation-prize");
        // The panel was opened only for the picture, so it is hidden before CollectLeaguePrize
        // goes through the claim itself.
        screen.pnRecogerRecompensas.Node.Active = false;
        game.CollectLeaguePrize();
        game.Until<GUISeleccionarEquipo>();
        game.Pass(2);
        tour.Shot("league-relegation-offer");
    }

    static void Season(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(45)).Connect().Jump(SceneNames.Retos);
        var screen = game.OpenLeague();
        Play(matches: 5);

        // Past the toasts of what the first matches unlocked, which would cover the matchday's heading.
        game.Pass(8);
        game.Click(game.ReachLeague().btnJugar.goBotonJugar);
        Shoot("matchday", after: 2.4f);
        game.ClickKey("ligas_tab_clasificacion");
        Shoot("standings", after: 3);
        game.ClickKey("ligas_tab_temporada");
        Shoot("season");
        game.ClickKey("ligas_verpremios");
        Shoot("prizes");
        game.Press(Key.Back);
        game.ClickKey("ligas_tab_jornada");
        Play(matches: 2);
        game.WatchFixtures();
        Shoot("cup");
        Play(matches: 2);
        game.WatchFixtures();
        Shoot("cup-semis");
        Play(matches: 2);
        ShootPrize("cup-won");
        Play(matches: 7);
        ShootPrize("over");
        game.Until<GUISeleccionarEquipo>();
        Shoot("offers", after: 2);
        game.PickOffer(1);
        game.ClickKey("oferta_aceptar");
        game.AcceptPopUps();
        var show = game.Until<GUIPresentacionEquipo>();
        Shoot("presentation", after: 6.5f);
        game.Until(() => show.Page.Active);
        Shoot("front-page", after: 1.5f);

        // The calls add up to 5 + 2 + 2 + 2 + 7 = 18 matches, against 8 + 7 = 15 in the lost
        // season, where three cup rounds go on without him.
        void Play(int matches)
        {
            for (var i = 0; i < matches; i++)
                game.MeetLeagueRival().ReportLeagueMatch(won: true);
        }

        // Needs a prize to be waiting, since only then does the play button lead to the panel that
        // is pictured here.
        void ShootPrize(string name)
        {
            game.Click(game.ReachLeague().btnJugar.goBotonJugar);
            Shoot(name);
            screen.pnRecogerRecompensas.Node.Active = false;
            game.CollectLeaguePrize();
        }

        void Shoot(string name, float after = 0.6f)
        {
            game.Pass(after);
            tour.Shot($"league-{name}");
        }
    }
}
