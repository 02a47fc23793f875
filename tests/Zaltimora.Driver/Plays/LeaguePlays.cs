using Zaltimora.Game.Competitions;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Server.Clubs;

namespace Zaltimora.Driver;

/// <summary>The steps of a league season and its cup.</summary>
public static class LeaguePlays
{
    extension(GameDriver game)
    {
        /// <summary>From the hub of challenges.</summary>
        public GUILigas OpenLeague()
        {
            game.Click(game.Until<GUIRetos>().btnCompeticiones);
            return game.ReachLeague();
        }

        /// <summary>Waits for the season, past whatever pops up over it.</summary>
        public GUILigas ReachLeague()
        {
            var screen = game.Until<GUILigas>();
            game.Until(() => screen.Content.Active);
            game.Pass(0.3f);
            game.AcceptPopUps();
            return screen;
        }

        /// <summary>Watches the other fixtures of the matchday or round, if any are left.</summary>
        public void WatchFixtures()
        {
            var play = game.ReachLeague().btnJugar.goBotonJugar;
            if (DatosJugador.Jugador.liga!.FaltanEquiposPorJugar())
                game.Click(play);
            game.Until(() => play.Active);
        }

        /// <summary>Goes from the league screen as far as the preview of his match.</summary>
        public GameDriver MeetLeagueRival()
        {
            game.WatchFixtures();
            game.Click(game.ReachLeague().btnJugar.goBotonJugar);
            game.Until<GUISeleccionarRival>();
            return game;
        }

        /// <summary>
        /// Signs him up at a club that shares its shirt with another of its division, and opens the league. From the
        /// hub of challenges he reports defeats until that club is his next rival, and goes on to the preview.
        /// </summary>
        public GameDriver MeetRivalInOwnColours()
        {
            var (division, own, alike) = ClubCatalogue
                .Leagues.SelectMany(league => league.Divisions.Select((clubs, index) => (clubs, index)))
                .SelectMany(division =>
                    division.clubs.SelectMany(club =>
                        division
                            .clubs.Where(other =>
                                other.Id != club.Id
                                && other.OfficialKit().camiseta!.idobjeto == club.OfficialKit().camiseta!.idobjeto
                            )
                            .Select(other => (division.index + 1, club, other))
                    )
                )
                .First();
            game.SignUp(player =>
                {
                    player.Fame.JumpTo(50);
                    (player.Profile.ClubId, player.Profile.Division) = (own.Id, division);
                })
                .Connect();
            game.Jump(SceneNames.Retos);
            game.OpenLeague();
            while (DatosJugador.Jugador.liga!.GetRivalActual()!.id != alike.Id)
                game.MeetLeagueRival().ReportLeagueMatch(won: false);
            return game.MeetLeagueRival();
        }

        /// <summary>From the preview: reports a clean win or a narrow defeat without playing it, and goes back.</summary>
        public void ReportLeagueMatch(bool won)
        {
            StatusGetPartido script = null!;
            // As long as a match would take, and time enough for its ticket to come back.
            game.Sleep(TimeSpan.FromSeconds(Math.Max(60, Zaltimora.Server.Players.Pace.Rules.SecondsPerTicket)));
            game.Run(
                UtilidadesRedLigas.GetPartidoLiga(
                    Retos.IdLiga,
                    DatosJugador.Jugador.liga!.tocacopa,
                    (_, answer) => script = answer!
                )
            );
            var plays = script.partido.Count(line => line.acciones is not null || line.especial is not null);
            DataSetPartido result = won
                ? new() { ganadas = plays, golesfavor = 4 }
                : new() { perdidas = plays, golescontra = 1 };
            game.Run(new MatchReport(script.idpartido, result, balonalaolla: false).Send());
            game.AcceptPopUps();
            game.ClickKey("atras");
        }

        public void CollectLeaguePrize()
        {
            game.Click(game.ReachLeague().btnJugar.goBotonJugar);
            game.CollectShownPrize();
        }

        /// <summary>From the window that shows the prize, through its rewards.</summary>
        public void CollectShownPrize()
        {
            game.ClickKey("recoger");
            game.Until(() => !DatosJugador.Jugador.liga!.premiospendientes);
            game.Until(() => Scenes.Find<GUIMensajeRecompensas>() is not null);
            game.Pass(8);
            game.AcceptPopUps();
        }
    }
}
