namespace Zaltimora.Game.Screens;

/// <summary>Fades a whole panel.</summary>
public sealed class TweenPanelAlpha : AlphaTween
{
    public static TweenPanelAlpha Begin(Widget go, float duration, float alpha) =>
        go.Begin<TweenPanelAlpha, float>(duration, go.Alpha, alpha);
}

/// <summary>Blinks: each wave rises to the end value and back, and then rests as long at the start value.</summary>
public sealed class TweenParpadeo : AlphaTween
{
    public float repeticiones { get; set; } = 3;

    public static TweenParpadeo Begin(Widget go, float duration, float alpha, float repeticiones)
    {
        var blink = go.Begin<TweenParpadeo, float>(duration, go.Alpha, alpha);
        blink.repeticiones = repeticiones;
        return blink;
    }

    protected override void Apply(float eased) => base.Apply(MathF.Sin(eased * MathF.Tau * repeticiones));
}

/// <summary>Moves the content of a clipping widget, whose window stays where it is.</summary>
public sealed class TweenPositionPanelClip : PositionTween
{
    public static TweenPositionPanelClip Begin(Widget go, float duration, Vector3 position) =>
        go.Begin<TweenPositionPanelClip, Vector3>(duration, go.LocalPosition, position);
}

/// <summary>Turns between two sets of Euler angles, swung into each other as vectors.</summary>
public sealed class TweenRotationAlternative : RotationTween
{
    public static RotationTween Begin(Node go, float duration, Vector3 euler) =>
        go.Begin<TweenRotationAlternative, Vector3>(duration, go.LocalEuler, euler);

    protected override void Apply(float eased) => Node.LocalEuler = Maths.Slerp(From, To, eased);
}

/// <summary>Scales, and plays a sound as it first moves.</summary>
public sealed class TweenScaleSound() : ScaleTween(1, 1)
{
    bool soundplayed;

    public string? sound { get; init; }

    public static ScaleTween Begin(Node go, float duration, Vector3 scale) =>
        go.Begin<TweenScaleSound, Vector3>(duration, go.LocalScale, scale);

    protected override void Apply(float eased)
    {
        base.Apply(eased);
        if (soundplayed || sound is null || eased <= 0)
            return;
        soundplayed = true;
        Sound.Play(sound);
    }
}

file static class TweenStarting
{
    /// <summary>Starts the node's tween of a type, adding one if it has none. With no duration it ends at once.</summary>
    public static TTween Begin<TTween, TValue>(this Node node, float duration, TValue from, TValue to)
        where TTween : Tween<TValue>, new()
    {
        var tween = node.Get<TTween>() ?? node.Attach(new TTween());
        (tween.From, tween.To, tween.Duration) = (from, to, duration);
        tween.Restart();
        if (duration <= 0)
        {
            tween.Sample(1);
            tween.Enabled = false;
        }
        return tween;
    }
}
