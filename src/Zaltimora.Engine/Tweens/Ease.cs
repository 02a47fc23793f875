namespace Zaltimora.Engine;

/// <summary>Easings: each takes 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float CubicOut(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Goes a little too far, and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Lands like a dropped ball.</summary>
    public static float Bounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t * t);
}
