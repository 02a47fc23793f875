namespace Zaltimora.Game.Competitions;

/// <summary>
/// The one countdown of the match tab: the seconds that the server sent, counted down by the frame time. It hands its
/// label a whole number of seconds, and only when that number changes.
/// </summary>
public sealed class TabCountdown
{
    float timeLeft;
    int shown;
    bool isRunning;
    Func<float, int> whole = Ceiling;
    Action<int>? show;
    Action? ended;

    public static int Ceiling(float seconds) => (int)MathF.Ceiling(seconds);

    public static int Floor(float seconds) => (int)MathF.Floor(seconds);

    /// <summary>Replaces the countdown that runs. One that starts at zero or less ends at once.</summary>
    public void Start(float seconds, Func<float, int> rounding, Action<int> onShow, Action onEnded)
    {
        (timeLeft, whole, show, ended, isRunning) = (seconds, rounding, onShow, onEnded, true);
        shown = whole(Math.Max(seconds, 0));
        onShow(shown);
        if (seconds <= 0)
            End();
    }

    public void Stop() => isRunning = false;

    public void Advance(float delta)
    {
        if (!isRunning)
            return;
        timeLeft -= delta;
        var seconds = whole(Math.Max(timeLeft, 0));
        if (seconds != shown)
            show!(shown = seconds);
        if (timeLeft <= 0)
            End();
    }

    void End()
    {
        isRunning = false;
        ended!();
    }
}
