namespace Zaltimora.Game.Screens;

/// <summary>Plays a group of the tweens under its node at intervals.</summary>
public sealed class UITweenPeriodActivator : Component
{
    float elapsed;

    public int TweenGroup { get; init; } = 1;
    public float Interval { get; init; } = 1;
    public bool Forward { get; init; } = true;
    public bool Reset { get; init; }

    /// <summary>Whether the tweens then play back, after <see cref="PingPongInterval"/>.</summary>
    public bool PingPong { get; init; }

    public float PingPongInterval { get; init; }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed < Interval)
            return;
        elapsed = 0;
        StartRoutine(ActivateTweens());
    }

    Routine ActivateTweens()
    {
        var seconds = UtilidadesLumo.PlayAllTweens(Node, Forward, Reset, TweenGroup);
        if (!PingPong)
            yield break;
        yield return Wait.Seconds(seconds + PingPongInterval);
        UtilidadesLumo.PlayAllTweens(Node, !Forward, reset: false, TweenGroup);
    }
}
