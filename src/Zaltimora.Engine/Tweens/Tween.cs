namespace Zaltimora.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves something from one value to another while it is enabled, and disables itself at the end. A new tween
/// therefore plays by itself; one that is to wait for <see cref="Play"/> is made with <c>Enabled = false</c>.
/// Disabling it freezes it.
/// </summary>
public abstract class Tween : Component
{
    float waited;

    /// <summary>Tweens of one group are played together.</summary>
    public int Group { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>The wait before it leaves its start. It does not hold up the way back.</summary>
    public float Delay { get; set; }

    public Func<float, float> Easing { get; set; } = Ease.Linear;
    public TweenStyle Style { get; set; }

    /// <summary>Whether it moves with game time, which can stand still (<see cref="Time.Scale"/>), and not the wall clock.</summary>
    public bool FollowsGameTime { get; set; }

    /// <summary>Called when it arrives at either end and stops.</summary>
    public Action? Finished { get; set; }

    /// <summary>How far along it is, from 0 to 1, before easing.</summary>
    public float Factor { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>The time from <see cref="Play"/> to the end.</summary>
    public float Length => Delay + Duration;

    /// <summary>Runs on from where it is, in the given direction.</summary>
    public void Play(bool forward = true) => (IsForward, Enabled) = (forward, true);

    /// <summary>Jumps to where the current direction starts.</summary>
    public void Reset()
    {
        (Factor, waited) = (IsForward ? 0 : 1, 0);
        Sample(Factor);
    }

    /// <summary>Plays in the given direction from that direction's start.</summary>
    public void Restart(bool forward = true)
    {
        Play(forward);
        Reset();
    }

    /// <summary>Moves the tween's progress to some factor, from which it runs on.</summary>
    public void Seek(float factor)
    {
        (Factor, waited) = (Maths.Clamp01(factor), Delay);
        Sample(Factor);
    }

    /// <summary>Shows the value at some factor, without moving the tween's own progress.</summary>
    public void Sample(float factor) => Apply(Easing(Maths.Clamp01(factor)));

    /// <summary>Sets the animated value for an eased factor, which may overshoot 0 and 1.</summary>
    protected abstract void Apply(float eased);

    protected override void OnStart() => Sample(Factor);

    protected override void OnAnimate()
    {
        // Layouts move with the wall clock, also through a stalled frame.
        var seconds = FollowsGameTime ? Time.Delta : Time.RealDelta;
        if (IsForward && Factor == 0 && waited < Delay)
        {
            waited += seconds;
            seconds = MathF.Max(waited - Delay, 0);
        }

        var step =
            Duration > 0 ? seconds / Duration
            : waited < Delay && IsForward ? 0
            : 1;
        var next = Factor + (IsForward ? step : -step);
        var arrived = IsForward ? next >= 1 - 1e-5f : next <= 1e-5f;
        Factor = (arrived, Style) switch
        {
            (false, _) => next,
            (true, TweenStyle.Loop) => Maths.Wrap(next, 1),
            (true, TweenStyle.PingPong) => Maths.Clamp01(IsForward ? 2 - next : -next),
            _ => IsForward ? 1 : 0,
        };
        Sample(Factor);

        if (arrived && Style == TweenStyle.PingPong)
            IsForward = !IsForward;
        if (!arrived || Style != TweenStyle.Once)
            return;
        (Enabled, waited) = (false, 0);
        Finished?.Invoke();
    }
}

/// <summary>A tween between two values of a kind.</summary>
public abstract class Tween<T>(T from, T to) : Tween
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
}
