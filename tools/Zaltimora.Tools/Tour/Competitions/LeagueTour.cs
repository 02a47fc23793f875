using Zaltimora.Game.Career;

namespace Zaltimora.Tools;

/// <summary>A league season with its cup, as far as the presentation at the next club.</summary>
sealed class LeagueTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("league", Season)];

    static void Season(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(45)).Connect().Jump(SceneNames.Retos);
        var screen = game.OpenLeague();
        Play(matches: 5);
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

        void Play(int matches)
        {
            for (var i = 0; i < matches; i++)
                game.MeetLeagueRival().ReportLeagueMatch(won: true);
        }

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
