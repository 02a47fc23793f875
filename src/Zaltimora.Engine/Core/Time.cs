namespace Zaltimora.Engine;

/// <summary>The frame clock, in seconds. The wall clock is <see cref="World.Clock"/>.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The length of this frame in game time; <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta => World.Current.FrameClock.Delta;

    /// <summary>The length of this frame by the wall clock, also after a stall.</summary>
    public static float RealDelta => World.Current.FrameClock.RealDelta;

    /// <summary>Game time since the world began.</summary>
    public static float Now => (float)World.Current.FrameClock.Now;

    /// <summary>Time since the world began by the wall clock, stalls included.</summary>
    public static float RealNow => (float)World.Current.FrameClock.RealNow;

    public static long Frame => World.Current.FrameClock.Frame;

    /// <summary>
    /// How fast game time runs against the wall clock, from the next frame on. At 0 the game stands still: routines'
    /// waits in seconds, clips, particles and fixed steps hold, while tweens, sound and the wall clock go on.
    /// </summary>
    public static float Scale
    {
        get => World.Current.FrameClock.Scale;
        set => World.Current.FrameClock.Scale = MathF.Max(value, 0);
    }
}

sealed class FrameClock
{
    // After a stall the game goes on from where it was instead of leaping ahead.
    const float LongestFrame = 1 / 3f;

    public float Delta { get; set; }
    public float Scale { get; set; } = 1;
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        RealNow += seconds;
        Now += Delta;
        Frame++;
    }
}
