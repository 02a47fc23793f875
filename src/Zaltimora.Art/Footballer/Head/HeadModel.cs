using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>
/// A head with its neck and ears. The texture is laid on before the face takes its own proportions, so eyes, mouth
/// and jaw are at the same place in every head's picture and one beard fits all.
/// </summary>
static class HeadModel
{
    public const float EyeX = 32,
        MouthY = -71;

    /// <summary>Where the ears' own small picture lies in the chart.</summary>
    public static readonly Vector2 EarPatch = new(150, -195);

    static readonly float[] Angles =
    [
        0,
        2.7f,
        5.5f,
        8.5f,
        11.5f,
        15,
        19.5f,
        25,
        32,
        40,
        49,
        60,
        73,
        90,
        110,
        132,
        156,
        180,
    ];

    // csharpier-ignore
    static readonly float[] Levels =
    [
        121, 116, 103, 84, 62, 40, 25, 17, 9, 1, -7, -15, -23, -30, -36, -41, -45, -48, -52, -60, -65, -68.5f, -71,
        -74, -78, -83, -89, -98, -108, -117, -122, -126, -131, -158, -185, -215,
    ];

    /// <summary>The face as seen from the front, in the skull's millimetres, with the sides opened out beside it.</summary>
    public static Chart Chart { get; } =
        new(Chart.Whole, new(-172, -216), new(172, 126), (point, _) => point.AsVector2());

    public static Surface Smooth(Face face) => Surface.Join(Loft(face, Angles, Levels), Ear(face).Paired());

    public static Surface Coarse(Face face) =>
        WithHair(Loft(face, [0, 14, 42, 80, 130, 180], [121, 108, 80, 62, 17, -2, -38, -54, -108, -123, -131, -200]));

    public static Surface Crude(Face face) =>
        WithHair(Loft(face, [0, 40, 85, 135, 180], [121, 95, 55, -20, -118, -135, -200]));

    /// <summary>Swells the crown of a head whose hair is only painted on.</summary>
    static Surface WithHair(Surface head) =>
        head.With(p =>
            p with
            {
                Position = p.Position + p.Normal * (0.003f + 0.016f * Ramp(p.Position.Y, 1.74f, 1.775f)),
            }
        );

    static Surface Loft(Face face, float[] half, float[] levels)
    {
        float[] angles = [.. half.Skip(1).Reverse().Select(angle => -angle), .. half];
        return Surface.Sheet(
            levels.Length,
            angles.Length,
            (row, column) =>
            {
                var (degrees, level) = (angles[column], levels[row]);
                var plain = Skull.At(degrees, level);
                var front = Ramp(MathF.Abs(degrees), 85, 50) * Ramp(level, -128, -120);
                var sculpted = plain + Vector3.UnitZ * front * Relief(face, new(MathF.Abs(plain.X), plain.Y));
                return new(
                    Skull.ToFigure(Proportion(face, sculpted, level)),
                    Chart.Uv(Place(degrees, level)),
                    Skull.InfluenceAt(level)
                );
            }
        );
    }

    /// <summary>Where a point of the skull lies in the chart.</summary>
    public static Vector2 Place(float degrees, float level)
    {
        var turn = MathF.Abs(degrees);
        var across = Skull.At(MathF.Min(turn, 90), level).X;
        var opened = turn <= 90 ? 42 * MathF.Pow(MathF.Max(turn - 40, 0) / 50, 1.8f) : 42 + (turn - 90) / 2;
        return new(-MathF.Sign(degrees) * (across + opened), Skull.At(degrees, level).Y);
    }

    /// <summary>How far the features stand out from the skull.</summary>
    static float Relief(Face face, Vector2 at)
    {
        var ridge = Graph(
            at.Y,
            (-54, 0),
            (-48, 5),
            (-45, 12),
            (-41, 18.5f),
            (-36, 22),
            (-30, 20.5f),
            (-15, 12.5f),
            (1, 4),
            (9, 1.5f),
            (20, 0)
        );
        ridge = ridge * face.NoseLength + face.NoseHump * Bump(at.Y, -14, 10);
        var width = Graph(at.Y, (-47, 9), (-37, 11.5f), (-20, 10), (0, 9), (15, 12));
        var bridge = ridge * MathF.Exp(-MathF.Pow(at.X / width, 2.3f));
        var wing = 9 * Bump(at, 13, -39.5f, 6.5f, 7);
        var nose = MathF.Cbrt(bridge * bridge * bridge + wing * wing * wing);

        var eye = -7.5f * Bump(at, 26, 3, 19, 12) + 3.5f * Bump(at, EyeX, 0, 13, 8) + 2 * Bump(at, 28, 19, 26, 7);
        var cheek = 3.5f * face.Cheeks * Bump(at, 47, -25, 20, 15) - 1.5f * Bump(at, 50, -58, 14, 18);
        var lips = 2.6f * Bump(at, 0, -66, 19, 5) + 2.6f * Bump(at, 0, -77, 16, 5.5f);
        var mouth =
            4.5f * Bump(at, 0, -67, 32, 19)
            + 5 * Bump(at, 30, -72, 18, 24)
            + lips * face.Lips
            - 1.2f * Bump(at, 0, MouthY, 26, 2);
        var chin =
            2 * Bump(at, 0, -106, 19, 14)
            + 2 * Bump(at, 0, -90, 24, 9)
            + 9 * face.ChinWidth * Bump(at, 20, -108, 14, 17);
        return nose + eye + cheek + mouth + chin;
    }

    static Vector3 Proportion(Face face, Vector3 point, float level)
    {
        var onFace = Ramp(level, -135, -123) * Ramp(point.Z, -60, 0);
        var jaw = (face.Jaw - 1) * Ramp(level, -20, -95) * onFace;
        var nose = (face.NoseWidth - 1) * Bump(point.AsVector2(), 0, -38, 24, 17) * Ramp(point.Z, 0, 60);
        var drop = (face.Length - 1) * MathF.Min(point.Y, 0) * Ramp(level, -170, -128) * Ramp(point.Z, -70, 0);
        return new(point.X * (1 + jaw + nose), point.Y + drop, point.Z);
    }

    /// <summary>A dish of loops, from the hollow in the middle over the rim to the root behind it.</summary>
    static Surface Ear(Face face)
    {
        (float Size, float Out)[] loops = [(0, 2), (0.62f, 4.5f), (0.88f, 8.5f), (1, 4.5f), (0.62f, -11)];
        return Surface.Sheet(
            loops.Length,
            15,
            (row, column) =>
            {
                var (sin, cos) = SinCos(column * -360f / 14);
                var (size, outward) = loops[row];
                var up = 26 * cos * size * face.Ears;
                var back = (15 + 3.5f * cos) * sin * size * face.Ears + 0.2f * up;
                var point = new Vector3(79.5f + outward + 0.42f * back + 0.1f * up, -12 + up, -9 - back);
                var place = EarPatch + new Vector2(sin, cos) * (row == loops.Length - 1 ? 14 : size * 12);
                return new(Skull.ToFigure(point), Chart.Uv(place), Bone.Head);
            }
        );
    }
}
