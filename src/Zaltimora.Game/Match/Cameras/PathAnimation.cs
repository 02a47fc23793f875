namespace Zaltimora.Game.Match;

/// <summary>What a <see cref="PathAnimation"/> does at the end of its paths.</summary>
public enum LoopMode
{
    ONCE,
    LOOP,
    PINGPONG,
}

/// <summary>Moves its node along one path, looking at a point that moves along another.</summary>
public sealed class PathAnimation : Component
{
    float _timeCounter;
    float _directionSign = 1;
    NamedPath? _cachedPosPath;
    NamedPath? _cachedLookPath;

    public required string PositionPath { get; init; }
    public required string LookAtPath { get; init; }

    /// <summary>From the share of the time to the share of the paths.</summary>
    public Curve? Curve { get; init; }
    public float AnimDuration { get; init; } = 1;
    public LoopMode AnimMode { get; init; }
    public bool PlayAtStart { get; init; }
    public bool IsPlaying { get; private set; }

    public void ResetPath() =>
        (_cachedPosPath, _cachedLookPath) = (NamedPath.Find(PositionPath), NamedPath.Find(LookAtPath));

    public void Play(bool direction, bool reset)
    {
        (IsPlaying, _directionSign) = (true, direction ? 1 : -1);
        if (reset)
            _timeCounter = direction ? 0 : AnimDuration;
        Sample(_timeCounter / AnimDuration);
    }

    public void Stop() => IsPlaying = false;

    public void Sample(float factor)
    {
        if (_cachedPosPath is null || _cachedLookPath is null)
            return;
        factor = Curve?.Evaluate(factor) ?? factor;
        Node.Position = _cachedPosPath.At(factor);
        Node.LookAt(_cachedLookPath.At(factor));
    }

    protected override void OnStart()
    {
        if (!PlayAtStart)
            return;
        ResetPath();
        Play(direction: true, reset: true);
    }

    // Once a frame rather than once a fixed step, which would judder on a display of another rate.
    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var time = _timeCounter + Time.Delta * _directionSign;
        var end = _directionSign > 0 ? AnimDuration : 0;
        if ((time - end) * _directionSign >= 0)
        {
            (time, _directionSign, IsPlaying) = AnimMode switch
            {
                LoopMode.LOOP => (time - AnimDuration * _directionSign, _directionSign, true),
                LoopMode.PINGPONG => (2 * end - time, -_directionSign, true),
                _ => (end, _directionSign, false),
            };
        }
        _timeCounter = time;
        Sample(Maths.Clamp01(time / AnimDuration));
    }
}
