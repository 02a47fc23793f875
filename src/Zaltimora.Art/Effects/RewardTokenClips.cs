/*
 * Provides three clips that write position, roll, scale and opacity straight to the node that
 * plays them, through a Drive callback instead of tracks. That node must be a Widget, or the cast
 * throws.
 */
using Zaltimora.Engine.UI;

namespace Zaltimora.Art;

/// <summary>How a card of the rewards pop-up lands, hovers and flies off. They move the widget that plays them.</summary>
public static class RewardTokenClips
{
    public const string Entry = "entrada_2d";
    public const string Hover = "bucle_2d";
    public const string Exit = "salida_2d";

    /// <summary>
    /// Entry ends, Hover starts and Exit starts at the same pose. Entry's alpha of t * 3 is
    /// clamped, so the card is opaque after 0.15 seconds.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Motion(
            Entry,
            0.45f,
            Wrap.Hold,
            t => (Ease.Overshoot(t), -14 * (1 - Ease.CubicOut(t)), -48 * (1 - Ease.CubicOut(t)), t * 3)
        ),
        Motion(Hover, 2.4f, Wrap.Loop, t => (1, 0, 3 * MathF.Sin(t * MathF.Tau), 1)),
        Motion(Exit, 0.3f, Wrap.Hold, t => (1 - 0.6f * Ease.In(t), 0, 160 * Ease.In(t), 1 - Ease.In(t))),
    ];

    static Clip Motion(
        string name,
        float length,
        Wrap wrap,
        Func<float, (float Scale, float Roll, float Lift, float Alpha)> pose
    ) =>
        new(name, length)
        {
            Wrap = wrap,
            Drive = (node, time) =>
            {
                var (scale, roll, lift, alpha) = pose(time / length);
                // This overwrites the widget's own position, so any layout offset belongs on a
                // parent.
                node.At(0, lift).Turned(0, 0, roll).LocalScale = new(MathF.Max(scale, 0.001f));
                ((Widget)node).Alpha = Maths.Clamp01(alpha);
            },
        };
}
