using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>
/// The featureless head and neck that every face is sculpted on and every hair style lies on. It is measured in
/// millimetres from a point between the ears, level with the eyes.
/// </summary>
static class Skull
{
    /// <summary>Loops from the crown down. They tilt up towards the nape, so that one of them is the jaw line.</summary>
    static readonly Section[] Sections =
    [
        new(121, -7, new(0, 121, -7), 121, -7, 2),
        new(116, 27, new(29, 116, -7), 116, -42, 2),
        new(103, 57, new(53, 103, -7), 103, -69, 2.1f),
        new(80, 80, new(72, 80, -7), 80, -92, 2.3f),
        new(50, 91, new(81, 50, -7), 50, -105, 2.6f),
        new(20, 95, new(81, 20, -7), 20, -106, 2.8f),
        new(0, 92, new(80, 2, -7), 2, -103, 2.75f),
        new(-21, 92, new(80, -14, -6), -14, -97, 2.5f),
        new(-47, 94, new(76, -32, -4), -32, -89, 2),
        new(-71, 94, new(72, -48, -2), -46, -83, 1.6f),
        new(-92, 92, new(69, -60, 0), -58, -79, 1.32f),
        new(-110, 93, new(66, -70, 1), -66, -77, 1.16f),
        new(-122, 85, new(62, -78, -2), -74, -76, 1.16f),
        new(-126, 66, new(56, -86, -11), -84, -76, 1.4f),
        new(-131, 46, new(55, -102, -16), -96, -77, 1.8f),
        new(-158, 45, new(57, -130, -19), -118, -80, 2),
        new(-185, 54, new(66, -152, -20), -142, -85, 2),
        new(-215, 68, new(84, -178, -20), -170, -92, 2),
    ];

    static readonly Vector3[] Fronts = [.. Sections.Select(s => new Vector3(s.Squareness, s.FrontY, s.FrontZ))];
    static readonly Vector3[] Sides = [.. Sections.Select(s => s.Side)];
    static readonly Vector3[] Backs = [.. Sections.Select(s => new Vector3(0, s.BackY, s.BackZ))];
    static readonly (float, float)[] IndexByDepth = [.. Sections.Select((s, i) => (-s.FrontY, (float)i))];

    public static Vector3 ToFigure(Vector3 point) => new Vector3(0, 1.689f, 0.008f) + point / 1000;

    /// <summary>The point on the loop that crosses the face at <paramref name="level"/>, so many degrees round.</summary>
    public static Vector3 At(float degrees, float level)
    {
        var index = Graph(-level, IndexByDepth);
        var (front, side, back) = (Spline(index, Fronts), Spline(index, Sides), Spline(index, Backs));
        var (sin, cos) = SinCos(degrees);
        if (cos <= 0)
            return new(side.X * sin, float.Lerp(side.Y, back.Y, -cos), float.Lerp(side.Z, back.Z, -cos));

        var forward = MathF.Sqrt(MathF.Max(1 - MathF.Pow(MathF.Abs(sin), front.X), 0));
        var y = float.Lerp(front.Y, side.Y, MathF.Pow(1 - cos, 0.92f));
        return new(side.X * sin, y, float.Lerp(side.Z, front.Z, forward));
    }

    /// <summary>The direction away from the scalp.</summary>
    public static Vector3 Outward(Vector3 point) =>
        Vector3.Normalize((point - new Vector3(0, 20, -7)) * new Vector3(1.4f, 1, 1));

    public static Influence InfluenceAt(float level) =>
        Influence.Mix(
            Influence.Mix(Bone.Head, Bone.Neck, Ramp(level, -125, -150)),
            Bone.Chest,
            Ramp(level, -150, -195)
        );

    /// <param name="Squareness">Of the front: 2 is round, less comes to a point like the chin.</param>
    readonly record struct Section(
        float FrontY,
        float FrontZ,
        Vector3 Side,
        float BackY,
        float BackZ,
        float Squareness
    );
}
