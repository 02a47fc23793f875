/*
 * Builds each garment of the right leg as a chain of rings from the top down and mirrors it into a
 * pair. Shorts, thighs and socks use the eight-point rings of Anatomy, while boots have ten-point
 * rings of their own. Neighbouring pieces overlap, and their end rings are sunk a few millimetres
 * so that no open edge shows. The shop-window pairs start from the same cages, subdivide them and
 * move the two sides together.
 */
using static Zaltimora.Art.Anatomy;

namespace Zaltimora.Art;

/// <summary>Shorts, thighs, socks and boots.</summary>
static class LegModel
{
    /// <summary>
    /// LegSlice and Footprint must agree on this for their rings to be bridged. Footprint also
    /// relies on its being ten: six listed points, and four of them mirrored.
    /// </summary>
    const int BootSides = 10;

    public static Chart Thigh { get; } = Chart.Around(new(0.5f, 0, 1, 1), new(0.1f, 0.8f, 0), new(0.115f, 0.4f, 0));

    public static Chart Shorts { get; } = ShortsTo(0.675f);

    public static Chart Socks { get; } = SocksFrom(0.465f);

    /// <summary>The upper, opened flat: x from heel to toe in metres, y from 0 at the sole to 1 on the laces.</summary>
    public static Chart Boot { get; } =
        new(
            new(0, 0, 1, 0.85f),
            new(-0.09f, 0),
            new(0.21f, 1.02f),
            (point, _) => new(point.Z, 2 * float.Atan2Pi(point.Y - 0.02f, MathF.Abs(MathF.Abs(point.X) - 0.12f)))
        );

    /// <summary>From the side: x from heel to toe and y upwards, in metres.</summary>
    public static Chart Sole { get; } =
        new(new(0, 0.85f, 1, 1), new(-0.09f, -0.005f), new(0.21f, 0.035f), (point, _) => new(point.Z, point.Y));

    public static Cage BuildShorts(bool toKnee)
    {
        var hem = toKnee ? 0.61f : 0.675f;
        // The chart ends at the chosen hem, so the whole picture is fitted to either length.
        var chart = ShortsTo(hem);
        var cage = new Cage();
        var waist = cage.Add(TrunkArc(6, 1.01f, 0.16f, 0.1f, -0.112f), Leg);
        var hips = cage.Add(TrunkArc(6, 0.955f, 0.182f, 0.113f, -0.133f), Leg);
        var seat = cage.Add(TrunkArc(6, 0.875f, 0.198f, 0.112f, -0.138f), Leg);
        for (var column = 0; column < 6; column++)
        {
            cage.AddQuad(waist, hips, column, chart);
            cage.AddQuad(hips, seat, column, chart);
        }

        var crotch = cage.Add(new(0, 0.825f, -0.005f), Influence.Mix(Bone.Pelvis, Bone.RightThigh, 0.5f));
        // Makes the half arc of seven into a leg ring of eight: seat[3], on the flank, becomes
        // point 2, and the crotch becomes point 6, matching the outer and inner points of LegLoop.
        int[] loop = [.. seat[1..], crotch, seat[0]];
        // The last ring turns back up by 4 mm and in beneath the skin, so the hem looks like
        // folded cloth rather than a paper edge.
        foreach (
            var (y, ease) in ((float, float)[])
                [(0.79f, 0.008f), (hem + 0.012f, 0.013f), (hem, 0.013f), (hem + 0.004f, -0.004f)]
        )
            loop = cage.Bridge(loop, cage.Add(LegLoop(y, ease).Select(Loosen), Leg), chart);
        return cage.Mirror();

        // The cloth hangs clear of the outer thigh, and clings where the legs meet.
        static Vector3 Loosen(Vector3 point) => point with { X = MathF.Max(point.X, 0.006f) };
    }

    /// <summary>
    /// Runs from 0.74 to 0.44, so it reaches above either hem of the shorts and below the top of
    /// the shorter socks. Both ends are sunk by 4 mm.
    /// </summary>
    public static Cage BuildThighs() =>
        Tube(Thigh, (0.74f, -0.004f), (0.63f, 0), (0.57f, 0), (0.525f, 0), (0.475f, 0), (0.44f, -0.004f));

    /// <summary>
    /// The rings start under the skin, step out over the rim and only then go down, which gives the
    /// top its thickness. The last one, at 0.085, is sunk to vanish inside the boot.
    /// </summary>
    public static Cage BuildSocks(bool overKnee)
    {
        (float, float)[] top = overKnee
            ? [(0.57f, -0.002f), (0.572f, 0.012f), (0.525f, 0.005f), (0.475f, 0.004f)]
            : [(0.465f, -0.002f), (0.467f, 0.006f), (0.44f, 0.003f)];
        return Tube(
            overKnee ? SocksFrom(0.57f) : Socks,
            [.. top, (0.38f, 0.003f), (0.27f, 0.002f), (0.17f, 0.002f), (0.085f, -0.005f)]
        );
    }

    public static Cage BuildBoots(bool ankleCollar)
    {
        var cage = new Cage();
        var opening = ankleCollar
            ? LegSlice(0.16f, 0.16f, 0.165f, 0.029f, -0.068f, 0.042f)
            : LegSlice(0.125f, 0.096f, 0.116f, 0.036f, -0.07f, 0.039f);
        var loop = cage.Add(opening, Leg);
        if (ankleCollar)
            loop = cage.Bridge(loop, cage.Add(LegSlice(0.115f, 0.1f, 0.11f, 0.042f, -0.072f, 0.043f), Leg), Boot);
        loop = cage.Bridge(loop, cage.Add(LegSlice(0.08f, 0.074f, 0.085f, 0.088f, -0.076f, 0.04f), Leg), Boot);
        loop = cage.Bridge(loop, cage.Add(Footprint(0.054f, 0.052f, 0.194f, 0.93f), Leg), Boot);
        // The widest ring, at 1.12, is where the upper meets the sole; faces below it take the
        // sole's chart.
        loop = cage.Bridge(loop, cage.Add(Footprint(0.024f, 0.028f, 0.208f, 1.12f), Leg), Boot);
        loop = cage.Bridge(loop, cage.Add(Footprint(0.008f, 0.014f, 0.208f, 1.08f), Leg), Sole);
        cage.CloseBelow(loop, Sole);
        return cage.Mirror();
    }

    /// <summary>
    /// The studs are joined after the subdivision, which would otherwise round them off.
    /// </summary>
    public static Surface SmoothBoots(bool ankleCollar) =>
        Surface.Join(BuildBoots(ankleCollar).Subdivided().ToSurface(), Studs());

    /// <summary>Both boots side by side, as in a shop window.</summary>
    public static Surface BootPair(bool ankleCollar) => Together(SmoothBoots(ankleCollar), 0.062f);

    /// <summary>Both socks side by side, with the feet that the boots otherwise stand in for.</summary>
    public static Surface SockPair(bool overKnee)
    {
        // The collared boot reaches up to about 0.16, well past the sock's end at 0.085. Sinking
        // it by 8 mm above 0.11 keeps that overlap inside the sock.
        var feet = BuildBoots(ankleCollar: true)
            .Subdivided()
            .Emboss(point => point.Y > 0.11f ? -0.008f : -0.004f)
            .ToSurface();
        var socks = BuildSocks(overKnee).Subdivided().ToSurface();
        // Every point of the feet gets one and the same place in the sock's picture, so they come
        // out in a single colour.
        return Together(Surface.Join(socks, feet.With(p => p with { Uv = Socks.Uv(new(0, 0.86f)) })), 0.02f);
    }

    /// <summary>
    /// Moves each side towards the middle by the sign of its x: with 0.062 the boots' centres go
    /// from 0.12 to 0.058 on either side.
    /// </summary>
    static Surface Together(Surface pair, float closer) =>
        pair.With(p => p with { Position = p.Position - Vector3.UnitX * MathF.CopySign(closer, p.Position.X) });

    static Surface Studs()
    {
        Vector2[] places = [new(0.018f, -0.042f), new(0.028f, 0.085f), new(0.022f, 0.145f)];
        // Each place is an offset from the middle of the foot, used on both sides of it, which
        // makes six studs a boot.
        var studs = places.SelectMany(place => (Vector2[])[place, place with { X = -place.X }]);
        return Surface.Join(studs.Select(Stud)).Paired();

        static Surface Stud(Vector2 place) =>
            Surface.Sheet(
                3,
                5,
                (row, column) =>
                {
                    var (sin, cos) = Sculpt.SinCos(column * 90);
                    var radius = ((float[])[0.014f, 0.009f, 0])[row];
                    // The wide ring starts at 0.02, up inside the sole, so no gap shows; the
                    // narrower ring and the centre close the tip at ground level.
                    var point = new Vector3(
                        0.12f + place.X + sin * radius,
                        row == 0 ? 0.02f : 0,
                        place.Y + cos * radius
                    );
                    return new(point, Sole.Uv(new(place.Y, 0)), Leg(point));
                }
            );
    }

    /// <summary>
    /// Only consecutive stations are joined, so their order in the list shapes the tube, and both
    /// ends stay open.
    /// </summary>
    static Cage Tube(Chart chart, params (float Y, float Ease)[] stations)
    {
        var cage = new Cage();
        int[]? loop = null;
        foreach (var (y, ease) in stations)
        {
            var next = cage.Add(LegLoop(y, ease), Leg);
            loop = loop is null ? next : cage.Bridge(loop, next, chart);
        }
        return cage.Mirror();
    }

    static IEnumerable<Vector3> LegSlice(float frontY, float sideY, float backY, float front, float back, float width)
    {
        for (var i = 0; i < BootSides; i++)
        {
            var (sin, cos) = Sculpt.SinCos(i * 360f / BootSides);
            // The squared cosine is 1 at front and back and falls to 0 at the sides, so the
            // opening can dip under the ankle bones and rise at the tongue and heel.
            var y = float.Lerp(sideY, cos > 0 ? frontY : backY, cos * cos);
            yield return new(0.12f + sin * width * 1.1f, y, float.Lerp(back, front, (cos + 1) / 2));
        }
    }

    static IEnumerable<Vector3> Footprint(float heelY, float toeY, float toe, float fullness)
    {
        Vector2[] outline =
        [
            new(0, toe),
            new(0.046f, toe - 0.045f),
            new(0.05f, 0.07f),
            new(0.038f, -0.005f),
            new(0.038f, -0.068f),
            new(0, -0.086f),
        ];
        for (var i = 0; i < BootSides; i++)
        {
            // Points 0 to 5 go from toe to heel down one side, and 6 to 9 return by the other:
            // point 6 is outline[4] with x negated.
            var (across, z) =
                i <= 5 ? (outline[i].X, outline[i].Y) : (-outline[BootSides - i].X, outline[BootSides - i].Y);
            // Fullness widens the outline without lengthening it. The height changes from heelY to
            // toeY between z = 0.09 and 0.2, which lifts the toe when toeY is the greater.
            yield return new(0.12f + across * fullness, float.Lerp(heelY, toeY, Sculpt.Ramp(z, 0.09f, 0.2f)), z);
        }
    }

    static Chart ShortsTo(float hem) => Chart.Around(Chart.Whole, new(0.09f, 1.01f, 0), new(0.104f, hem, 0));

    static Chart SocksFrom(float top) => Chart.Around(Chart.Whole, new(0.112f, top, 0), new(0.12f, 0.075f, -0.02f));
}
