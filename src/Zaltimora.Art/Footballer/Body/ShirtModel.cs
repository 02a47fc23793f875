/*
 * Lays nine arcs over the right half of the trunk, leaves a hole of eight points for the arm, and
 * either trims it or draws a sleeve from it before mirroring. Build gives that coarse cage, and
 * Smooth subdivides it, presses muscles and folds into the cloth and joins on a collar. The collar
 * is swept separately round the same neckline curve, so the two meet. Weights come from Anatomy,
 * with a little of the upper arm added near the shoulder.
 */
using SkiaSharp;
using static Zaltimora.Art.Anatomy;
using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>The shirt in its four cuts: a trunk with two armholes, from which the sleeves are drawn.</summary>
static class ShirtModel
{
    /// <summary>
    /// Build tests for long sleeves and no sleeves, and Smooth for the polo. Any other number
    /// therefore gives short sleeves and a ribbed collar, as a round neck does.
    /// </summary>
    public const int RoundNeck = 1,
        LongSleeves = 2,
        Polo = 3,
        Sleeveless = 4;

    /// <summary>
    /// Lower than the waist of the shorts at 1.01, so the shirt hangs over them and leaves no gap.
    /// </summary>
    public const float Hem = 0.965f;

    /// <summary>
    /// Must stay above Sleeve, whose initialiser reads it through SleeveTo.
    /// </summary>
    static readonly SKRect SleeveArea = new(0.76f, 0, 1, 0.86f);

    /// <summary>The front and the back, each as an onlooker sees it, in metres.</summary>
    public static Chart Front { get; } = Panel(new(0, 0, 0.38f, 1), -1);
    /// <summary>
    /// Seen from behind, the player's right is on the onlooker's right, so x keeps its sign; the
    /// front is flipped.
    /// </summary>
    public static Chart Back { get; } = Panel(new(0.38f, 0, 0.76f, 1), 1);
    public static Chart Sleeve { get; } = SleeveTo(0.185f);
    /// <summary>
    /// Ignores the point, so faces given this chart, such as the trim of a sleeveless armhole, take
    /// one spot of the picture. Band asks for its places directly instead.
    /// </summary>
    public static Chart Collar { get; } = new(new(0.76f, 0.86f, 1, 1), default, Vector2.One, (_, _) => new(0.6f));

    public static Surface Smooth(int cut)
    {
        // Embossing follows the subdivision because the coarse cage has too few points to carry
        // the folds.
        var cloth = Build(cut).Subdivided().Emboss(Drape).ToSurface();
        return Surface.Join(cloth, cut == Polo ? PoloCollar() : RibbedCollar());
    }

    public static Cage Build(int cut)
    {
        var cage = new Cage();
        Vector3[][] arcs =
        [
            [.. Neckline()],
            Raised([.. TrunkArc(8, 1.49f, 0.128f, 0.088f, -0.098f)], 0.041f, 0.022f, -0.012f),
            Raised([.. TrunkArc(8, 1.455f, 0.19f, 0.116f, -0.116f)], 0.058f, 0.018f, -0.006f),
            [.. TrunkArc(8, 1.395f, 0.192f, 0.138f, -0.132f)],
            [.. TrunkArc(8, 1.32f, 0.18f, 0.139f, -0.13f)],
            [.. TrunkArc(8, 1.23f, 0.17f, 0.12f, -0.114f)],
            [.. TrunkArc(8, 1.12f, 0.155f, 0.112f, -0.098f)],
            [.. TrunkArc(8, 1.03f, 0.172f, 0.116f, -0.12f)],
            [.. TrunkArc(8, Hem, 0.188f, 0.121f, -0.139f)],
        ];
        var rows = Array.ConvertAll(arcs, arc => cage.Add(arc, Shoulder));
        for (var row = 1; row < rows.Length; row++)
        for (var column = 0; column < 8; column++)
            if (row is not (3 or 4) || column is not (3 or 4))
                cage.AddQuad(rows[row - 1], rows[row], column, column < 4 ? Front : Back);

        // Walks the rim of that hole from the front over the top to the back and underneath, the
        // order in which Loop lays its eight points, so the sleeve does not twist.
        int[] armhole = [rows[3][3], .. rows[2][3..6], rows[3][5], rows[4][5], rows[4][4], rows[4][3]];
        if (cut == Sleeveless)
            cage.Bridge(
                armhole,
                cage.Add(Loop(new(0.19f, 1.414f, -0.005f), Vector3.UnitY, 0.072f, 0.052f, 0.054f), Shoulder),
                Collar
            );
        else
            AddSleeve(cage, armhole, cut == LongSleeves);
        return cage.Mirror();
    }

    /// <summary>The loop round the muscle of the shoulder.</summary>
    public static IEnumerable<Vector3> Deltoid(float ease) =>
        Loop(new(0.22f, 1.406f, -0.012f), new(0.6f, 0.8f, 0), 0.069f + ease, 0.071f + ease, 0.072f + ease);

    /// <summary>Round the armhole the cloth already follows the arm a little.</summary>
    public static Influence Shoulder(Vector3 point) =>
        Influence.Mix(
            Trunk(point),
            Bone.RightUpperArm,
            0.3f * Ramp(point.X, 0.15f, 0.19f) * Ramp(point.Y, 1.26f, 1.38f)
        );

    /// <summary>
    /// A step between the 0.3 at most round the armhole and the full hold of the arm's bones
    /// further down, so the shoulder bends gradually.
    /// </summary>
    public static Influence DeltoidInfluence(Vector3 point) => Influence.Mix(Trunk(point), Bone.RightUpperArm, 0.8f);

    static void AddSleeve(Cage cage, int[] armhole, bool toWrist)
    {
        var chart = toWrist ? SleeveTo(0.535f) : Sleeve;
        (float Distance, float Ease)[] stations = toWrist
            ?
            [
                (0.14f, 0.005f),
                (0.21f, 0.004f),
                (0.265f, 0.006f),
                (0.31f, 0.006f),
                (0.37f, 0.003f),
                (0.48f, 0.007f),
                (0.535f, 0.003f),
            ]
            : [(0.135f, 0.006f), (0.185f, 0.005f)];
        var loop = cage.Bridge(armhole, cage.Add(Deltoid(0.002f), DeltoidInfluence), chart);
        foreach (var (distance, ease) in stations)
            loop = cage.Bridge(loop, cage.Add(ArmLoop(distance, ease), Arm), chart);
        // A last ring 2 mm past the cuff is drawn in 4 mm beneath the skin, which closes the gap
        // between cloth and arm.
        cage.Bridge(loop, cage.Add(ArmLoop(stations[^1].Distance + 0.002f, -0.004f), Arm), chart);
    }

    /// <summary>
    /// Nine points from 0 to 180 degrees match the nine of TrunkArc with eight steps, so the first
    /// row of faces joins one to one.
    /// </summary>
    static IEnumerable<Vector3> Neckline() => Enumerable.Range(0, 9).Select(i => NecklineAt(i * 22.5f));

    static Vector3 NecklineAt(float degrees)
    {
        var (sin, cos) = SinCos(degrees);
        // The throat dips to 1.509, the sides stand at 1.556 and the nape at 1.562. Max keeps a
        // negative cosine out of the fractional power, which would give NaN.
        var y = 1.556f - 0.047f * MathF.Pow(MathF.Max(cos, 0), 1.5f) + 0.006f * MathF.Max(-cos, 0);
        return new(0.071f * sin, y, -0.012f + cos * (cos > 0 ? 0.078f : 0.07f));
    }

    /// <summary>Lifts an arc over the top of the shoulder and up the back.</summary>
    static Vector3[] Raised(Vector3[] arc, float side, float back, float shift) =>
        [
            .. arc.Select(
                (point, i) =>
                    point + new Vector3(0, side * Bump(i, 4, 1.5f) + back * Ramp(i, 4, 7), shift * Bump(i, 4, 2))
            ),
        ];

    /// <summary>
    /// Three rows by ten steps make 20 quads, against 88 for the ribbed collar.
    /// </summary>
    public static Surface CoarseCollar() =>
        Band(10, [(-0.014f, 0, 1), (-0.002f, 0.009f, 0.7f), (0.019f, -0.006f, 0.1f)]);

    static Surface RibbedCollar() =>
        Band(
            22,
            [
                (-0.013f, -0.004f, 1),
                (-0.007f, 0.006f, 0.75f),
                (0, 0.003f, 0.52f),
                (0.009f, -0.005f, 0.25f),
                (0.005f, -0.016f, 0),
            ]
        );

    static Surface PoloCollar() =>
        Band(
            22,
            [(-0.014f, -0.004f, 1), (-0.005f, 0.022f, 0.85f), (0.005f, 0.02f, 0.8f), (0.022f, -0.01f, 0.55f)],
            opens: true
        );

    /// <summary>A profile swept round the neckline, each step with its height in the collar's picture.</summary>
    static Surface Band(int steps, (float Out, float Up, float Paint)[] profile, bool opens = false) =>
        Surface.Sheet(
            profile.Length,
            steps + 1,
            (row, column) =>
            {
                var (outward, up, paint) = profile[row];
                var degrees = 360f * column / steps;
                var (sin, cos) = SinCos(degrees);
                var front = Ramp(cos, 0.3f, 1);
                // Only steps that rise by more than 1 cm, which are the polo's, are lowered
                // towards the throat: 0.022 becomes about 0.009 there.
                var place =
                    NecklineAt(degrees)
                    + new Vector3(sin * outward, up > 0.01f ? up * (1 - 0.6f * front) : up, cos * outward);
                // The first and last columns meet at the throat, and 0 and 360 degrees fall on
                // opposite sides of this test. The outer edge thus parts by 24 mm each way into
                // two collar points.
                if (opens && row == profile.Length - 1)
                    place += new Vector3(degrees < 180 ? 0.024f : -0.024f, -0.019f, 0.021f) * front;
                return new(place, Collar.Uv(new(0.5f, paint)), Bone.Chest);
            }
        );

    /// <summary>The chest and the shoulder blades under the cloth, and its slack at the waist.</summary>
    static float Drape(Vector3 point)
    {
        var place = new Vector2(MathF.Abs(point.X), point.Y);
        var muscle =
            point.Z > 0
                ? 0.007f * Bump(place, 0.085f, 1.365f, 0.06f, 0.05f) - 0.003f * Bump(place, 0, 1.37f, 0.025f, 0.09f)
                : 0.005f * Bump(place, 0.09f, 1.39f, 0.05f, 0.07f) - 0.005f * Bump(place, 0, 1.28f, 0.03f, 0.16f);
        // The slack is greatest at a height of 1.09 and fades out between 0.2 and 0.25 from the
        // middle, which keeps the folds off the sleeves.
        var slack = Bump(point.Y, 1.09f, 0.08f) * Ramp(place.X, 0.25f, 0.2f);
        // The muscles use the absolute x and match on both sides, but the sine takes x with its
        // sign, so the folds slant across the body instead of mirroring.
        return muscle + 0.0028f * slack * MathF.Sin(point.Y * 62 + point.X * 24);
    }

    static Chart SleeveTo(float cuff) => Chart.Around(SleeveArea, AlongArm(-0.06f), AlongArm(cuff));

    /// <summary>Nearly a flat view, opened out at the flanks so that they are not smeared.</summary>
    static Chart Panel(SKRect area, float direction) =>
        new(
            area,
            new(-0.26f, 0.94f),
            new(0.26f, 1.58f),
            (point, _) =>
            {
                // Grows to 1 where z nears 0, at the side of the body, and fades out towards the
                // shoulder between 1.3 and 1.47. There x is drawn out towards 0.24: at z = 0.055
                // and x = 0.17 the flank is about 0.38, and the point lands near 0.197.
                var flank = Ramp(point.Y, 1.47f, 1.3f) * MathF.Pow(MathF.Max(1 - MathF.Abs(point.Z) / 0.11f, 0), 1.4f);
                return new(
                    direction
                        * (
                            point.X
                            + (MathF.CopySign(0.24f, point.X) - point.X)
                                * flank
                                * Ramp(MathF.Abs(point.X), 0.08f, 0.13f)
                        ),
                    point.Y
                );
            }
        );
}
