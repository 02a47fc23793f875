namespace Zaltimora.Game.Startup;

/// <summary>Runs the boot's bar up to each step, and lets it creep on between steps so that it never looks stuck.</summary>
public sealed class BootProgress(Bar bar) : Component
{
    const float CatchUpPerSecond = 3;

    /// <summary>How far it may creep beyond the last step.</summary>
    const float Lead = 0.55f;

    const float CreepPerSecond = 0.3f;

    float reached;

    public void Reach(float progress) => reached = progress;

    protected override void OnAnimate()
    {
        var ahead = reached + (1 - reached) * Lead;
        bar.Value =
            bar.Value < reached
                ? Maths.MoveTowards(bar.Value, reached, CatchUpPerSecond * Time.RealDelta)
                : float.Lerp(bar.Value, MathF.Max(bar.Value, ahead), Maths.Clamp01(CreepPerSecond * Time.RealDelta));
    }
}
