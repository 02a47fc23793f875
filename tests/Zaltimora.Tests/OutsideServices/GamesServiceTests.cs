/*
 * Exercises the local achievements, leaderboards and promoted games through a GameDriver that
 * clicks, passes time and reads the texts on screen. GamesServiceTests starts each test signed up
 * and connected, and reaches the service of the current world through World.State.
 * ToastPlacementTests builds its own drivers, because it needs particular window sizes or a
 * running match, and compares the pixel bounds of a toast with what lies under it.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.OutsideServices;

public sealed class GamesServiceTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp().Connect();

    static LocalGamesService Service => World.State<LocalGamesService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryAchievementAndLeaderboardThatTheServerNamesExistsHere()
    {
        // Both sides are sorted, so the order of the tables does not matter, but a missing,
        // surplus or repeated id on either side fails.
        Assert.Equal(Config.APIs!["logros"].Values.Order(), Achievement.All.Select(each => each.Id).Order());
        Assert.Equal(Config.APIs["rankings"].Values.Order(), Leaderboard.All.Select(each => each.Id).Order());
        Assert.False(SocialManager.Instance.UnlockAchievementFromApis("achievement_unknown"));
    }

    [Fact]
    public void AnAchievementIsAnnouncedOnceAndKeptOnDisk()
    {
        // Reaching 300 unlocks two kit achievements at one go, and the repeated call must add
        // nothing. Four wins out of five only advance OneOnOne, so the count read further down is
        // 2 of 26.
        GradedAchievement.Kit.UnlockReached(300);
        GradedAchievement.Kit.UnlockReached(300);
        for (var win = 0; win < 4; win++)
            GradedAchievement.OneOnOne.Advance();
        game.UntilShown("Star kit II");
        // Once the last toast has had its time, a second announcement from the repeated call would
        // be the one on screen here.
        game.Pass(Toasts.ShownSeconds + 1);
        Assert.False(game.Shows("Achievement unlocked"));

        // A fresh service takes the place of the one that recorded the progress, so the figures
        // shown next have to come from what was stored.
        game.World.Provide<IGamesService>(new LocalGamesService());
        SocialManager.Instance.ShowAchievements();
        game.UntilShown("4 / 5");
        Assert.True(game.Shows("2 / 26") && game.Shows("Reach 600"));
    }

    [Fact]
    public void TheButtonSignsInAndThenLeadsToTheLeaderboardsWithTheBestScore()
    {
        Scenes.Add(new Canvas().With(EfectosGooglePlay.Build().Anchored(Anchor.Top)));
        // Signing in takes the first click; only the second opens the way to the leaderboards
        // button used in the loop.
        game.ClickNamed("trophy");
        game.ClickNamed("trophy");

        // The second score is lower than the first, yet 12,345 has to show both times, which
        // proves that the best score is kept and not the latest.
        foreach (var fame in new[] { 12_345, 700 })
        {
            DatosJugador.Jugador.recursos.fama = fame;
            game.ClickKey("juegos_clasificaciones");
            game.UntilShown("12,345");
            game.ClickNamed("close");
            // Without this wait, the next round could find the old window's score still on screen
            // and pass without opening anything.
            game.Until(() => !game.Shows("12,345"));
        }
        // A leaderboard that has received no score gives null, not zero.
        Assert.Null(Service.BestScore("leaderboard_world_champion"));
    }

    /// <summary>
    /// ShowTops reports a lock through its callback, true at the start and false at the end, and
    /// must release it even when the sign-in fails. The failure also queues an error message for
    /// the player.
    /// </summary>
    [Fact]
    public void AFailedSignInDropsCallsUntilTheLeaderboardsTryAgain()
    {
        List<bool> locks = [];
        Service.Offline = true;
        game.Run(SocialManager.ShowTops(locks.Add, 30));
        Assert.Equal([true, false], locks);
        Assert.Equal("Leaderboards", ColaMensajes.GetSiguienteError().titulo);

        Service.Offline = false;
        // The service is back but nobody has signed in again, so this unlock is dropped rather
        // than kept for later. The next ShowTops retries the sign-in by itself and reaches the
        // board.
        GradedAchievement.Skills.UnlockReached(400);
        Assert.DoesNotContain(Achievement.All, Service.IsUnlocked);
        game.Run(SocialManager.ShowTops(null, 30));
        game.UntilShown("Hall of Fame");
    }

    [Fact]
    public void TheCarouselWrapsAndOpensTheLinkOfThePageThatShows()
    {
        KORF_Settings.Instance.PromotedGameLinks = ["https://example.org/keeper"];
        MoreGames.Open();
        game.Pass(0.5f);
        // Turns right until the promoted page shows, three times at most, so the test does not
        // depend on which page comes first.
        for (var turn = 0; turn < 3 && !game.Shows("Keeper"); turn++)
        {
            game.ClickNamed("right");
            game.Pass(0.5f);
        }
        game.ClickKey("masjuegos_instalar");
        Assert.Equal("/keeper", Assert.Single(game.Opened).AbsolutePath);

        // One step left of the promoted page lies one without an install button, so the button
        // must follow the page and not stay from the last one.
        game.ClickNamed("left");
        game.UntilShown("Zaltimora Street");
        Assert.False(game.Shows("Get it"));
    }

    [Fact]
    public void AnAchievementWaitsForAPopUpToCloseAndGivesWayToOneThatOpens()
    {
        using var home = new GameDriver().SignUp().Launch();
        home.ReachHome();
        Mision mission = new() { id = 900, titulo = "Talk of the town" };

        // One that comes with a pop-up waits for it to close.
        ColaMensajes.EncolarMensajeObtencionesMisiones(mission, null, recibida: false);
        Toasts.Show("icon-trophy", "juegos_logro_conseguido", "Star kit I");
        home.UntilShown("Talk of the town");
        // Gives a toast that wrongly ignored the pop-up a full second to appear before its absence
        // is checked.
        home.Pass(1);
        Assert.False(home.Shows("Star kit I"));
        home.ClickKey("aceptar");
        home.UntilShown("Star kit I");

        // A pop-up that opens over one takes its place at once, and it comes back when the pop-up closes.
        ColaMensajes.EncolarMensajeObtencionesMisiones(mission, null, recibida: false);
        home.UntilShown("Talk of the town");
        // No time passes between the pop-up showing and this check, so the toast has to be gone by
        // the moment the pop-up is seen.
        Assert.False(home.Shows("Star kit I"));
        home.ClickKey("aceptar");
        home.UntilShown("Star kit I");
        home.Until(() => !home.Shows("Star kit I"), Toasts.ShownSeconds + 1);

        // So does a window that a screen opens itself, as a match opens its coach's tip.
        var tip = PopUp.Dimmed(Panels.Popup(Text.Title("retos_consejo"), 560)).Hidden();
        Scenes.Add(new Canvas().With(tip));
        tip.Active = true;
        Toasts.Show("icon-trophy", "juegos_logro_conseguido", "Star kit II");
        home.Pass(1);
        Assert.False(home.Shows("Star kit II"));
        tip.Active = false;
        home.UntilShown("Star kit II");
    }
}

/// <summary>
/// Compares pixel bounds on the laid-out screen, so a change to the toast, the top bar, the
/// scoreboard or a panel can fail these tests.
/// </summary>
public sealed class ToastPlacementTests
{
    /// <summary>
    /// Covers a 4:3 window and a very wide one, and a long sentence as well as a single word, since
    /// the text can change the room a toast takes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Collector")]
    [InlineData(2560, 1080, "Collector")]
    [InlineData(2560, 1080, "You have an hour left to finish today's jobs and collect their rewards.")]
    public void A_toast_leaves_the_top_bar_readable(int width, int height, string text)
    {
        using var home = new GameDriver().SignUp().Launch();
        home.Resize(new(width, height));
        home.ReachHome();
        AssertCoversNoText(home, text);
    }

    [Fact]
    public void A_toast_leaves_the_scoreboard_of_a_match_readable()
    {
        using var game = new GameDriver().SignUp().Connect();
        var player = game.BeginMatch();
        var board = player.Match.Scoreboard;
        // Waits for the opponent's name to be drawn; before that the check could pass merely
        // because the scoreboard was empty.
        player.PlayUntil(() => board.Oponente.Name is { IsVisible: true, Text.Length: > 0 });
        AssertCoversNoText(game, "Learning to fall");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_toast_stands_wholly_on_a_panel_or_beside_it_and_never_across_its_edge(int width, int height)
    {
        using var home = new GameDriver().SignUp().Launch();
        home.Resize(new(width, height));
        home.ReachHome();
        // A plain panel just under the top bar, where the first place clear of the counters would cut its edge.
        var panel = new Widget("Panel").Sized(560, 300).On(Surfaces.Panel).Anchored(Anchor.TopRight, 0, 70);
        Scenes.Add(new Canvas("Panel", 900).With(panel));

        Toasts.Show("icon-trophy", "juegos_logro_conseguido", "Collector");
        home.UntilShown("Collector");
        home.Pass(1);

        var toast = Toasts.Instance.Node.FindAll<Canvas>().Single().Children.OfType<Widget>().Single().PixelBounds;
        // An empty intersection means the toast is beside the panel, and one equal to the toast
        // means it lies wholly on it. Anything between the two crosses the edge.
        var (on, across) = (panel.PixelBounds, panel.PixelBounds.Intersect(toast));
        Assert.True(across.IsEmpty || across == toast, $"The toast at {toast} lies across the panel at {on}.");
        AssertCoversNoText(home, "Collector", show: false);
    }

    /// <summary>
    /// Fails if the current toast overlaps a visible text or progress bar. With show set it raises
    /// the toast first and lets it settle for a second; without it, the caller must already have
    /// one on screen.
    /// </summary>
    static void AssertCoversNoText(GameDriver game, string title, bool show = true)
    {
        if (show)
        {
            Toasts.Show("icon-trophy", "juegos_logro_conseguido", title);
            game.UntilShown(title);
            game.Pass(1);
        }
        var own = Toasts.Instance.Node.FindAll<Canvas>().Single();
        var toast = own.Children.OfType<Widget>().Single().PixelBounds;
        // The toast's own canvas is left out, or its title would count as covered by itself.
        var shown = Canvas.Showing.Where(canvas => canvas != own).ToList();
        // An overlap counts only when it is more than one pixel both wide and high, so edges that
        // merely touch are allowed. Each offender is described with its bounds, which the failure
        // message then lists.
        var covered = shown
            .SelectMany(canvas => canvas.FindAll<Label>())
            .Where(label => label is { IsVisible: true, Text.Length: > 0 })
            .Where(label => label.PixelBounds.Intersect(toast) is { Width: > 1, Height: > 1 })
            .Select(label => $"\"{label.Text}\" at {label.PixelBounds}");
        // Nor the level's progress, beside its number.
        var bars = shown
            .SelectMany(canvas => canvas.FindAll<Bar>())
            .Where(bar => bar.IsVisible && bar.PixelBounds.Intersect(toast) is { Width: > 1, Height: > 1 })
            .Select(bar => $"a bar at {bar.PixelBounds}");
        Assert.Empty(covered.Concat(bars));
    }
}
