/*
 * Scales a node from its present scale, and plays the clip, if one is given, a single time on the
 * way.
 */
namespace Zaltimora.Game.Screens;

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
        // A sample at zero, before any movement, makes no sound and leaves the flag unset.
        if (soundplayed || sound is null || eased <= 0)
            return;
        soundplayed = true;
        Sound.Play(sound);
    }
}
