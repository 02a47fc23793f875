namespace Zaltimora.Engine;

/// <summary>What a routine yields to say when it goes on. A <c>Routine</c> is an <c>IEnumerator&lt;Wait&gt;</c>.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until after the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until after this frame's late updates; from there, until the end of the next frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For some game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For some time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds, looked at once a frame; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until another routine has ended.</summary>
    public static implicit operator Wait(RoutineHandle routine) => new(WaitKind.Routine, subject: routine);
}

enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Routine,
}
