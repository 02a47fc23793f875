/*
 * Drives tweens and curves by a hand-advanced clock and compares the node's place or size with
 * values worked out from the elapsed time. The tests share one node, added after the world exists
 * because field initialisers run in textual order. The curve test needs neither.
 */
namespace Zaltimora.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Node node = Scenes.Add(new Node());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_plays_by_itself_after_its_delay_and_then_back()
    {
        var ends = 0;
        var tween = node.Attach(new PositionTween(to: new(100, 0, 0)) { Delay = 0.2f, Finished = () => ends++ });
        // The delay takes 0.2 s, and the remaining 0.5 s brings the node halfway to 100.
        world.Pass(0.7f);
        Assert.Equal(50, node.LocalPosition.X, 0.01f);

        world.Pass(0.5f);
        Assert.Equal((100, 1, false), (node.LocalPosition.X, ends, tween.Enabled));

        tween.Play(forward: false);
        world.Pass(1);
        Assert.Equal((0, 2), (node.LocalPosition.X, ends));
    }

    [Fact]
    public void Sampling_and_freezing_leave_its_progress_alone_and_a_reset_follows_the_direction()
    {
        var tween = node.Attach(new PositionTween(to: new(100, 0, 0)) { Style = TweenStyle.PingPong });
        world.Pass(1.2f);
        tween.Enabled = false;
        tween.Sample(0.1f);
        world.Pass(1);
        Assert.Equal(10, node.LocalPosition.X, 0.01f);
        // After 1.2 s the ping-pong is on its way back at 0.8. Sampling 0.1 moves the node to 10
        // but not the factor, and the reset returns to 100, where the backward run begins.
        Assert.Equal(0.8f, tween.Factor, 0.001f);

        tween.Reset();
        Assert.Equal(100, node.LocalPosition.X);
    }

    [Fact]
    public void Punches_on_top_of_each_other_leave_the_size_as_it_was()
    {
        node.Punch();
        world.Step(3);
        Assert.True(node.LocalScale.X > 1.1f);

        // The node is still enlarged here, and the second punch must not take that for its resting
        // size.
        node.Punch();
        world.Pass(1);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_never_beyond_them()
    {
        var curve = new Curve((0, 0), (0.1f, 0.95f), (1, 1), (2, 0));

        Assert.Equal(0.95f, curve.Evaluate(0.1f));
        // Samples run from -0.25 to 2.7, past the keys at both ends.
        Assert.All(Enumerable.Range(-5, 60), i => Assert.InRange(curve.Evaluate(i / 20f), 0, 1));
    }
}
