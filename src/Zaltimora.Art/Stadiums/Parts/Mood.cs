namespace Zaltimora.Art;

/// <summary>A stadium's hour of the day. The scenery has this light baked in; only the figures are lit as they move.</summary>
sealed record Mood
{
    public required Lighting Figures { get; init; }
    public required Vector3 ToSun { get; init; }

    /// <summary>What multiplies a surface that faces the sun, and one that faces away.</summary>
    public required Colour Sunlit { get; init; }
    public required Colour Shaded { get; init; }

    public Colour On(Vector3 normal) =>
        Colour.Lerp(Shaded, Sunlit, Maths.Clamp01(Vector3.Dot(normal, Vector3.Normalize(ToSun)) * 0.9f + 0.25f));
}
