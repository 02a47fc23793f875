/*
 * Counts how often a training ball tells of its landing after a touch. The constructor lays the
 * ball at its minimum height and steps once, so that a test begins with it at rest and no landing
 * counted.
 */
using Zaltimora.Game.Minigames;

namespace Zaltimora.Tests.Game.Minigames;

public sealed class TrainingBallTests : IDisposable
{
    readonly BareWorld world = new();
    readonly ControlBalonEntrenamiento ball = new() { Restitucion = 0.5f };
    int landings;

    public TrainingBallTests()
    {
        Scenes.Add(new Node("Ball").At(0, ControlBalonEntrenamiento.AlturaMinima).Having(ball));
        ball.Landed += () => landings++;
        world.Step();
    }

    public void Dispose() => world.Dispose();

    void FallUntil(Func<bool> condition)
    {
        // Gives up quietly after 600 frames, so the assertion that follows has to prove that the
        // condition came true.
        for (var frame = 0; frame < 600 && !condition(); frame++)
            world.Step();
    }

    [Fact]
    public void A_touch_lifts_a_ball_at_rest_and_its_landing_is_told_once()
    {
        Assert.True(ball.EnSuelo);
        ball.Tocar(4, null);
        FallUntil(() => landings > 0);
        Assert.Equal(1, landings);
        FallUntil(() => ball.EnSuelo);
        Assert.Equal(1, landings);
    }

    /// <summary>Only a ball lying on the grass loses its landing to a touch, so a bouncing one tells of none again.</summary>
    [Fact]
    public void A_touch_while_the_ball_still_bounces_keeps_its_landing()
    {
        ball.Tocar(6, null);
        FallUntil(() => landings > 0);
        // One frame past the landing the ball is on its way up again, which makes the next touch
        // one in mid-bounce.
        world.Step();
        Assert.False(ball.EnSuelo);

        ball.Tocar(3, null);
        FallUntil(() => ball.EnSuelo);
        Assert.Equal(1, landings);
    }
}
