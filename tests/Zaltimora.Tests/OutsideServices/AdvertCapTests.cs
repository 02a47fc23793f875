/*
 * Checks how often the "Home" placement may bring up an advert, with a recorder standing in for
 * both the video and the analytics service. A placement falling due is seen through the logged
 * event, and an actual showing through Show, so the two can be told apart. The rule used is three
 * checks, then ten minutes of waiting.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;

namespace Zaltimora.Tests.OutsideServices;

public sealed class AdvertCapTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp(player => player.Fame.JumpTo(5)).Connect();
    readonly Recorder outside = new();

    public AdvertCapTests()
    {
        game.World.Provide<IVideoAdverts>(outside).Provide<IAnalytics>(outside);
        game.Run(UtilidadesRedJugador.GetRecursos((_, _) => { }));
        Config.Rules.listadopublicidadfija =
        [
            new()
            {
                codigo = "Home",
                veces = 3,
                tiempo = 10,
            },
        ];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The totals carry over between calls: the third check falls due, and five more during the
    /// wait add nothing. After ten minutes it takes three new checks, so the earlier five were not
    /// saved up. Though due twice, the advert shows once, or not at all when no earlier run is
    /// recorded.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void APlacementFallsDueByItsCapButShowsOnceARunAndNeverInTheFirst(int earlierRuns, int shown)
    {
        Prefs.SetInt("TrackSesiones", earlierRuns);

        Assert.Equal((0, 1, 1), (DueAfter(2), DueAfter(1), DueAfter(5)));
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal((1, 2), (DueAfter(2), DueAfter(1)));
        Assert.Equal(shown, outside.Shown);
    }

    [Fact]
    public void ALowLevelOrAStoredPlacementSilencesTheCap()
    {
        Config.Rules.publicidad!.nivelminimo = 6;
        Assert.Equal(0, DueAfter(3));

        // The player's level of 5 now meets the minimum, which leaves the queued "Home" advert as
        // the one thing that can keep the count at 0.
        Config.Rules.publicidad.nivelminimo = 5;
        AdManager.Ready = true;
        AdManager.Instance.QueueAd("Home", "interstitial", "", immediate: false, 0, 0);
        game.Step();
        Assert.Equal(0, DueAfter(3));
    }

    /// <summary>
    /// Returns the total since the test began, not the number that these checks added.
    /// </summary>
    int DueAfter(int checks)
    {
        for (var i = 0; i < checks; i++)
            AdManager.CheckInterstitial("Home");
        return outside.Due;
    }

    sealed class Recorder : IVideoAdverts, IAnalytics
    {
        public int Shown { get; private set; }
        public int Due { get; private set; }

        public bool IsReady(string placement) => true;

        public void Show(string placement, Action<ShowResult> ended) => Shown++;

        public void Log(AnalyticsEvent entry) => Due += entry.Name == "Publicidad:Home:ChartBoost" ? 1 : 0;
    }
}
