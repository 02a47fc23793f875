namespace Zaltimora.Engine;

/// <summary>One-off motions that need no tween in the layout. A new one takes over from one of its kind.</summary>
public static class Nudges
{
    /// <summary>Moves the node from where it is to a local position, easing out.</summary>
    public static void SlideTo(this Node node, Vector3 localPosition, float seconds, Action? finished = null)
    {
        var slide = node.Get<Slide>() ?? node.Attach(new Slide { Easing = Ease.CubicOut, Group = -1 });
        (slide.From, slide.To, slide.Duration, slide.Finished) = (node.LocalPosition, localPosition, seconds, finished);
        slide.Restart();
    }

    /// <summary>Swells the node by a share of its size, and lets it spring back.</summary>
    public static void Punch(this Node node, float amount = 0.25f, float seconds = 0.4f)
    {
        var punch = node.Get<Swell>() ?? node.Attach(new Swell { Enabled = false, Group = -1 });
        if (!punch.Enabled)
            punch.From = node.LocalScale;
        (punch.To, punch.Duration) = (punch.From * (1 + amount), seconds);
        punch.Restart();
    }

    sealed class Slide : PositionTween;

    sealed class Swell : ScaleTween
    {
        protected override void Apply(float t) => base.Apply(MathF.Sin(t * 3 * MathF.PI) * MathF.Pow(1 - t, 3) * 1.6f);
    }
}
