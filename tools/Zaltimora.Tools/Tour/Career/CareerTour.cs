/*
 * Plays the career mode and takes named pictures on the way. Each stop signs up a player, whose
 * state is set in the sign-up callback where the stop needs it, then connects, opens the career
 * and drives the screens by clicks. Waits are either a fixed time, for movement to settle, or a
 * condition, for a panel to appear. The steps can't be reordered freely, since a click needs the
 * screen that the step before it opened.
 */
using Zaltimora.Engine;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Footballer;
using Zaltimora.Server.Career;

namespace Zaltimora.Tools;

sealed class CareerTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("career-start", Start),
            Stop.Play("career-jobs", Jobs),
            Stop.Play("career-collect", Collect),
            Stop.Play("career-next-day", NextDay),
            Stop.Play("career-match", Match),
            Stop.Play("career-brazil", Brazil),
            Stop.Play("career-level-up", LevelUp),
        ];

    static void Start(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().OpenCareer();
        Map(game, tour, "career-start");
        game.OpenDay();
        game.ClickNamed("entrenar");
        game.Pass(1);
        tour.Shot("career-start-assignment");
        foreach (var control in game.ReachDay().controlesDragables.Skip(1))
            game.Click(control.goHijo1);
        game.Pass(1);
        tour.Shot("career-start-plan");
    }

    static void Jobs(GameDriver game, Tour tour)
    {
        // WithJobs returns the object whose CitiesWon is set here, so the jobs and the cities are
        // both in place before the connection.
        game.SignUp(player => player.WithJobs(played: 2).CitiesWon = 10).Connect().OpenCareer();
        Map(game, tour, "career-jobs");
        game.OpenDay();
        tour.Shot("career-jobs-day");
    }

    static void Collect(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.WithJobs(played: 4).CitiesWon = 17).Connect().OpenCareer().OpenDay();
        tour.Shot("career-collect-day");
        var day = game.ReachDay();
        game.Click(day.btnRecoger);
        game.Pass(1);
        game.Until(() => Scenes.FindAll<GUIMensajeRecompensas>().Exists(popUp => popUp.btnAceptar.Active));
        game.Pass(1);
        tour.Shot("career-collect-rewards");
        // Several of these pop-ups may exist at once, so it is looked up by the same test as in
        // the wait above: the one whose button is active.
        game.Click(Scenes.FindAll<GUIMensajeRecompensas>().Find(popUp => popUp.btnAceptar.Active)!.btnAceptar);
        game.Until(() => Scenes.FindAll<MsjSubidaNvlController>().Exists(panel => panel.Node.IsActiveInTree));
        game.Pass(3);
        tour.Shot("career-collect-level-up");
        game.AcceptPopUps();
        game.Until(() => day.plRecompensasRecogidas.Active);
        game.Pass(1);
        tour.Shot("career-collect-panel");
        game.ClickKey("carrera_volvermapa");
        var map = game.ReachMap();
        game.Pass(2);
        tour.Shot("career-collect-map");
        game.ClickKey("carrera_mapa_ciudad");
        game.Pass(2);
        // The bubble belongs to the node of the current city, and First throws if no node has that
        // city.
        game.Click(map.Nodes.First(node => node.ciudad == map.ciudadActual).btnMinimizado);
        tour.Shot("career-collect-bubble");
    }

    static void NextDay(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.WithJobs(played: 4)).Connect().OpenCareer().OpenDay();
        game.CollectDay();
        game.ClickKey("carrera_siguientedia");
        game.Pass(1);
        tour.Shot("career-next-day-offer");
    }

    static void Match(GameDriver game, Tour tour)
    {
        // WithJobs runs before player.Now is read, so Skip gets the time as it stands once the
        // four jobs are set.
        game.SignUp(player => player.WithJobs(played: 4).Skip(player.Now)).Connect().OpenCareer().OpenDay();
        tour.Shot("career-match-day");
    }

    static void Brazil(GameDriver game, Tour tour)
    {
        game.SignUp(player => CareerState.Of(player).CitiesWon = 22).Connect().OpenCareer();
        Map(game, tour, "career-brazil");
    }

    static void LevelUp(GameDriver game, Tour tour)
    {
        // The level-up is raised by calling the day screen directly, so no day has to be played or
        // collected first.
        var day = game.SignUp(player => player.Skills.phabilidad = 3).Connect().OpenCareer().OpenDay().ReachDay();
        day.AjustarWidgetsSubidaNivel();
        game.Pass(2);
        tour.Shot("career-level-up");
        game.ClickKey("continuar");
        game.Pass(1);
        tour.Shot("career-level-up-skills");
        game.ClickKey("continuar");
        game.ReachMap();
    }

    /// <summary>
    /// Takes two pictures under one prefix: career-jobs gives career-jobs-world and, after the
    /// click on the city button, career-jobs-country. The career map must already be open, and it
    /// is left in the second view.
    /// </summary>
    static void Map(GameDriver game, Tour tour, string name)
    {
        tour.Shot($"{name}-world");
        game.ClickKey("carrera_mapa_ciudad");
        game.Pass(2);
        tour.Shot($"{name}-country");
    }
}
