/*
 * Pictures the games service from three sides: its button, reminder and windows at home, a toast
 * at the end of a match, and the promotion carousel. `GamesService` is one session whose steps
 * build on each other: the unlocks come first, so that the windows have progress to show, and one
 * window is closed before the next is opened. `AtFullTime` and `Promotion` each set up their own
 * state.
 */
using Zaltimora.Game.Match;
using Zaltimora.Game.OutsideServices;

namespace Zaltimora.Tools;

/// <summary>Achievements, leaderboards, toasts and the promotion carousel.</summary>
sealed class GamesServiceTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("games-service", GamesService),
            Stop.Play("games-toast-match", AtFullTime),
            Stop.Play("games-promotion", Promotion),
        ];

    static void GamesService(GameDriver game, Tour tour)
    {
        // Where a player meets it: under the style button at home.
        game.SignUp(player => player.Fame.JumpTo(8)).Connect().Jump(SceneNames.Home);
        game.AcceptPopUps();
        DatosJugador.ActualizarRecursos();
        for (var win = 0; win < 31; win++)
            GradedAchievement.OneOnOne.Advance();
        for (var house = 0; house < 3; house++)
            GradedAchievement.Properties.Advance();
        GradedAchievement.Skills.UnlockReached(400);
        SocialManager.Instance.UnlockAchievementFromApis("achievement_collector");

        game.ClickNamed("trophy");
        game.Pass(0.5f);
        tour.Shot("games-service-button");

        game.Pass(35);
        PushMsgManager.PushLocalNotification(0, "tour", I18N.GetString("carrera_pocotiemporestante"));
        game.Pass(0.5f);
        tour.Shot("games-service-reminder");

        game.Pass(5);
        foreach (
            var (key, name) in new[] { ("juegos_logros", "achievements"), ("juegos_clasificaciones", "leaderboards") }
        )
        {
            game.ClickKey(key);
            game.Pass(0.5f);
            tour.Shot($"games-service-{name}");
            game.ClickNamed("close");
            game.Pass(0.5f);
        }
    }

    /// <summary>An achievement that the final whistle unlocks keeps clear of the scoreboard.</summary>
    static void AtFullTime(GameDriver game, Tour tour)
    {
        var player = game.SignUp().Connect().BeginMatch();
        // Play runs until the match has a history, and only then is the achievement unlocked, so
        // the toast falls on the end of the match.
        player.PlayUntil(() => Retos.HistorialPartido is not null);
        SocialManager.Instance.UnlockAchievementFromApis("achievement_learn_to_fall");
        game.Pass(1);
        tour.Shot("games-toast-match");
    }

    static void Promotion(GameDriver game, Tour tour)
    {
        game.Connect();
        // Set before `MoreGames.Open`, so that the link is there when the carousel opens.
        KORF_Settings.Instance.PromotedGameLinks = ["https://example.org/"];
        MoreGames.Open();
        // `right` is clicked before each picture, so picture 1 shows the carousel one step on from
        // where it opened.
        for (var page = 1; page <= 3; page++)
        {
            game.ClickNamed("right");
            game.Pass(0.5f);
            tour.Shot($"games-promotion-{page}");
        }
    }
}
