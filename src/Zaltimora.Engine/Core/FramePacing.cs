namespace Zaltimora.Engine;

/// <summary>How a host that draws in a loop waits for its next frame, polling its input in short naps meanwhile.</summary>
public static class FramePacing
{
    /// <summary>The longest nap, so that input is read several times a frame.</summary>
    public const int LongestNapMilliseconds = 4;

    /// <summary>Within this of its time a frame is due, and waiting longer would only make it late.</summary>
    public const double Slack = 0.001;

    /// <summary>
    /// How long to nap, in whole milliseconds, when the next frame is due in <paramref name="secondsLeft"/>: never less
    /// than none, as a thread held up past the frame's time has nothing left to wait for.
    /// </summary>
    public static int Nap(double secondsLeft) => Math.Clamp((int)(secondsLeft * 1000), 0, LongestNapMilliseconds);
}
