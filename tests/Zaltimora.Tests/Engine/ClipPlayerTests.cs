/*
 * Checks how a ClipPlayer moves through clips, blends them and raises their events. The
 * constructor puts the player on the parent of the arm and gives it two clips that move the arm
 * along X, so the arm's position tells which clip is at what time. In "slide" X is ten times the
 * clip's time, and "far" stays at 100. The tests start clips, let time pass in the world and read
 * X.
 */
namespace Zaltimora.Tests.Engine;

public sealed class ClipPlayerTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Node arm = new("Arm");
    readonly ClipPlayer player;
    int ticks;

    public ClipPlayerTests()
    {
        Clip slide = new("slide", 1, new Track("Arm", Keys.Of((0, Vector3.Zero), (1, Vector3.UnitX * 10))))
        {
            // Both events share one counter: hundreds count passes of the start, units count
            // passes of the middle.
            Events = [new(0, _ => ticks += 100), new(0.5f, _ => ticks++)],
        };
        Clip far = new("far", 1, new Track("Arm", Keys.Of((0, Vector3.UnitX * 100))));
        player = Scenes.Add(new Node().With(arm)).Attach(new ClipPlayer(slide, far));
    }

    float X => arm.LocalPosition.X;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// After 1.6 s a loop is at 0.6, with two starts and two middles. At speed -2 it has gone back
    /// 3.2 and is at 0.8: the start at play and three more make 400, and three middles make 3.
    /// Ping-pong is on its way back at 0.4, with the middle passed twice and the start once.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, 10, false, 101)]
    [InlineData(Wrap.Hold, 1, 10, true, 101)]
    [InlineData(Wrap.Loop, 1, 6, true, 202)]
    [InlineData(Wrap.Loop, -2, 8, true, 403)]
    [InlineData(Wrap.PingPong, 1, 4, true, 102)]
    public void WrapAndSpeedDecideWhereAClipIsAndWhichEventsItRaised(
        Wrap wrap,
        float speed,
        float x,
        bool playing,
        int raised
    )
    {
        var slide = player.Play("slide")!;
        (slide.Wrap, slide.Speed) = (wrap, speed);
        world.Pass(1.6f);

        Assert.Equal(x, X, 0.01);
        Assert.Equal((playing, raised), (player.IsPlaying("slide"), ticks));
    }

    [Fact]
    public void ReplayingARunningClipGoesOnButAFinishedOneStartsAgain()
    {
        player.Play("slide");
        world.Pass(0.4f);
        // A fade to the clip already running keeps its time, so X goes on from 4 to 6.
        player.CrossFade("slide", 0.5f);
        world.Pass(0.2f);
        Assert.Equal(6, X, 0.01);

        world.Pass(1);
        player.Play("slide");
        Assert.Equal(0, X);
    }

    [Fact]
    public void AClipRunsBackFromItsEnd()
    {
        (player["slide"]!.NormalisedTime, player["slide"]!.Speed) = (1, -2);
        player.Play("slide");
        world.Pass(0.2f);
        Assert.Equal(6, X, 0.01);
        world.Pass(0.4f);
        Assert.Equal((0, false), (X, player.IsPlaying()));
    }

    [Fact]
    public void ACrossFadeBlendsEvenlyAndHoldsAClipThatEndsMeanwhile()
    {
        player.Play("slide")!.Time = 0.9f;
        player.CrossFade("far", 0.4f);
        Assert.Equal(9, X, 0.01);
        world.Pass(0.2f);
        // Halfway through the fade "slide" is past its end and held at 10, so the blend is (10 +
        // 100) / 2.
        Assert.Equal(55, X, 0.01);
        world.Pass(0.24f);
        Assert.Equal((100, false), (X, player.IsPlaying("slide")));
    }

    [Fact]
    public void DisablingPausesAndDeactivatingStops()
    {
        player.Play("slide");
        player.Enabled = false;
        world.Pass(0.4f);
        player.Enabled = true;
        // The 0.4 s spent disabled don't count, which leaves 0.2 s and an X of 2.
        world.Pass(0.2f);
        Assert.Equal(2, X, 0.01);

        player.Node.Active = false;
        Assert.False(player.IsPlaying());
    }

    [Fact]
    public void AnEventMayStartAnotherClip()
    {
        // The event lies at the clip's very end, so "far" is started from within the player's own
        // update, just as "lead" finishes.
        player.Add(new("lead", 0.1f) { Events = [new(0.1f, node => node.Get<ClipPlayer>()!.Play("far"))] });
        player.Play("lead");
        world.Pass(0.2f);
        Assert.Equal((100, true), (X, player.IsPlaying("far")));
    }

    // A figure at rest fades between its idle and an accent every few seconds, on screens that must allocate nothing.
    [Fact]
    public void CrossFadingBetweenClipsThatHavePlayedAllocatesNothing()
    {
        // Both clips play once before measuring, so what is made at first use isn't counted. The
        // loop then turns each fade round halfway, 0.1 s into 0.2.
        player.CrossFade("slide", 0.2f);
        player.CrossFade("far", 0.2f);
        world.Pass(0.3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            player.CrossFade(i % 2 == 0 ? "slide" : "far", 0.2f);
            world.Pass(0.1f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
