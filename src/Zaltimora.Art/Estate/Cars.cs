/*
 * Models three cars out of overlapping solids, with the nose at negative z and the tyres resting
 * on y = 0. Each car skins its shell with Body from cross sections listed nose to tail, adds
 * details, mostly mirrored through BothSides, and ends with Wheels. Paint sets the colour for the
 * shapes that follow it, so the order of calls matters. Shapes drawn inside a Glossy callback form
 * the shiny part of the model.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The three cars. Each faces -z.</summary>
static class Cars
{
    /// <summary>
    /// Cycles uses these three colours too, so a change here also repaints the bicycle and scooter.
    /// </summary>
    public const int Chrome = 0xdde4ee;
    public const int Black = 0x1c1f28;
    public const int Headlamp = 0xfff8dc;

    const int Glass = 0x1f3c66;
    const int TailLamp = 0xe8283a;

    /// <summary>A cut across a body: where it is, its half width, and the heights of its floor and its top.</summary>
    readonly record struct Section(float Z, float Half, float Bottom, float Top);

    public static void Hatchback(OutdoorModel model)
    {
        const int Red = 0xe23c44;
        var b = model.Things;
        model.Glossy(() =>
        {
            Body(
                b.Paint(Red),
                0.06f,
                new(-1.85f, 0.6f, 0.34f, 0.68f),
                new(-1.7f, 0.8f, 0.24f, 0.82f),
                new(-0.8f, 0.84f, 0.22f, 0.98f),
                new(1.55f, 0.84f, 0.22f, 1),
                new(1.75f, 0.72f, 0.32f, 0.92f)
            );
            // The glass starts at 0.8, below the painted body's top of about 1, so the two overlap
            // and leave no seam. The roof slab then spans 1.42 to 1.51 and hides the glass's upper
            // edge at 1.46.
            Body(
                b.Paint(Glass),
                0.16f,
                new(-0.95f, 0.72f, 0.8f, 0.95f),
                new(-0.3f, 0.76f, 0.8f, 1.46f),
                new(1.25f, 0.76f, 0.8f, 1.46f),
                new(1.66f, 0.7f, 0.8f, 1)
            );
            b.Paint(0xfaf6ec).Slab(0, 1.42f, 0.5f, 1.26f, 0.09f, 1.7f, 0.045f);
            b.Paint(Red)
                .BothSides(() =>
                {
                    // Each pair is the z of a pillar's foot and head: a raked front one, an
                    // upright one in the middle and a rear one that leans forwards.
                    foreach (var (foot, head) in new[] { (-0.85f, -0.28f), (0.45f, 0.45f), (1.58f, 1.26f) })
                        b.Rod(new(0.74f, 0.93f, foot), new(0.61f, 1.45f, head), 0.045f, 6);
                });
            Trim(b, 0.84f, -1.79f, 1.73f, 0.7f, -0.6f);
        });
        b.Paint(Black)
            .Slab(0, 0.26f, -1.74f, 1.46f, 0.17f, 0.3f, 0.07f)
            .Slab(0, 0.26f, 1.66f, 1.5f, 0.17f, 0.3f, 0.07f)
            .Slab(0, 0.5f, -1.83f, 0.6f, 0.12f, 0.08f, 0.03f);
        // No arches are cut from the body. The tyres reach 0.78 + 0.13 = 0.91 from the middle
        // against the body's 0.84, so they show by standing out through its sides.
        Wheels(model, 0.78f, 1.15f, 0.33f, Chrome);
    }

    public static void Convertible(OutdoorModel model)
    {
        const int Leather = 0xc98a52;
        var b = model.Things;
        model.Glossy(() =>
        {
            Body(
                b.Paint(0x2a66dc),
                0.08f,
                new(-2.2f, 0.58f, 0.36f, 0.62f),
                new(-2, 0.82f, 0.26f, 0.76f),
                new(-1.2f, 0.9f, 0.22f, 0.88f),
                new(0.3f, 0.88f, 0.22f, 0.86f),
                new(1.4f, 0.91f, 0.22f, 0.9f),
                new(2, 0.82f, 0.28f, 0.8f),
                new(2.15f, 0.66f, 0.36f, 0.7f)
            );
            b.Paint(Chrome)
                .Slab(0, 0.3f, -2.12f, 1.5f, 0.09f, 0.26f, 0.045f)
                .Slab(0, 0.3f, 2.08f, 1.56f, 0.09f, 0.26f, 0.045f);
            b.BothSides(() => b.Rod(new(0.89f, 0.6f, -0.85f), new(0.89f, 0.6f, 0.85f), 0.018f, 4));
            // A positive turn about x leans the top of the windscreen back, towards +z. The frame
            // is still drawn in the chrome set above; only the pane changes colour.
            using (b.At(new(0, 1.05f, -0.46f), new(34, 0, 0)))
                b.Border(1.36f, 0.44f, 0.04f, 0.05f).Paint(0xa8dcf4).Box(default, new(1.36f, 0.44f, 0.02f));
            Trim(b, 0.88f, -2.1f, 2.11f, 0.63f, -0.4f);
        });
        // The body is closed on top, so this dark slab stands for the open cabin. Its top, at 0.76
        // + 0.135 = 0.895, lies just above the body's, which runs from about 0.86 to 0.89 beneath
        // it; lowering it would bury it.
        b.Paint(0x3a2820)
            .Slab(0, 0.76f, 0.3f, 1.36f, 0.135f, 1.66f, 0.06f)
            .Paint(Black)
            .Slab(0, 0.42f, -2.18f, 0.66f, 0.15f, 0.08f, 0.03f);
        b.Paint(0xf0e4cc).Slab(0, 0.84f, 1.25f, 1.4f, 0.17f, 0.4f, 0.08f);
        b.Paint(Leather)
            .BothSides(() =>
            {
                b.Slab(0.35f, 0.82f, 0.36f, 0.52f, 0.11f, 0.56f, 0.05f);
                using (b.At(new(0.35f, 0.84f, 0.68f), new(14, 0, 0)))
                    b.Slab(0, 0, 0, 0.52f, 0.34f, 0.15f, 0.06f).Slab(0, 0.34f, 0, 0.26f, 0.15f, 0.11f, 0.05f);
            });
        // The steering wheel stays outside BothSides because only the +x seat has one.
        using (b.At(new(0.35f, 1, -0.12f), new(65, 0, 0)))
            b.Paint(Black).Torus(default, 0.16f, 0.022f, 14, 5);
        Wheels(model, 0.83f, 1.35f, 0.35f, Chrome);
    }

    public static void Supercar(OutdoorModel model)
    {
        const int Yellow = 0xffb814;
        var b = model.Things;
        model.Glossy(() =>
        {
            Body(
                b.Paint(Yellow),
                0.05f,
                new(-2.35f, 0.66f, 0.2f, 0.36f),
                new(-2.05f, 0.92f, 0.15f, 0.55f),
                new(-1.4f, 1, 0.14f, 0.8f),
                new(-0.3f, 0.94f, 0.14f, 0.76f),
                new(1.4f, 1.04f, 0.14f, 0.92f),
                new(2.1f, 0.96f, 0.22f, 0.84f),
                new(2.22f, 0.86f, 0.32f, 0.76f)
            );
            Body(
                b.Paint(Glass),
                0.25f,
                new(-1.3f, 0.55f, 0.6f, 0.78f),
                new(-0.75f, 0.72f, 0.6f, 1.02f),
                new(-0.2f, 0.76f, 0.6f, 1.17f),
                new(0.6f, 0.74f, 0.6f, 1.17f),
                new(1.8f, 0.46f, 0.6f, 0.88f)
            );
            b.Paint(Yellow).Slab(0, 1.125f, 0.2f, 0.92f, 0.065f, 0.95f, 0.03f);
            b.BothSides(() =>
            {
                b.Paint(Yellow)
                    .Tube(
                        [
                            new(0.68f, 0.76f, -1.05f),
                            new(0.46f, 1.15f, -0.25f),
                            new(0.46f, 1.15f, 0.65f),
                            new(0.62f, 0.88f, 1.75f),
                        ],
                        0.04f,
                        6
                    );
                b.Slab(1, 0.8f, -0.62f, 0.2f, 0.08f, 0.12f, 0.035f);
                // The outline runs along the outer arc and back along the inner one, which closes
                // it into a band. These axles must agree with the 1.4 given to Wheels below; the
                // inner radius of 0.41 leaves room round the 0.36 tyre.
                foreach (var axle in (float[])[-1.4f, 1.4f])
                    using (b.At(new(0.9f, 0.34f, axle), new(0, 90, 0)))
                        b.Extrude([.. Arch(0.48f), .. Arch(0.41f).Reverse()], 0.4f);
                using (b.At(new(0.6f, 0.56f, -1.97f), new(-22, -18, 0)))
                    b.Paint(Headlamp).Ellipsoid(default, new(0.2f, 0.045f, 0.16f), 10);
                b.Paint(Black)
                    .Slab(0.97f, 0.36f, 0.66f, 0.1f, 0.26f, 0.42f, 0.04f)
                    .Slab(0.55f, 0.84f, 1.98f, 0.05f, 0.3f, 0.2f);
                b.Slab(0.97f, 1.06f, 2.05f, 0.03f, 0.18f, 0.44f).Slab(0.93f, 0.11f, 0, 0.14f, 0.07f, 1.9f);
                b.Paint(Chrome).Rod(new(0.2f, 0.36f, 2.1f), new(0.2f, 0.36f, 2.28f), 0.06f);
            });
            // The wing's underside, at 1.13, meets struts that end at 1.14, and its half width of
            // 0.97 reaches the end plates, so these numbers move together.
            b.Paint(Black)
                .Slab(0, 1.13f, 2.05f, 1.94f, 0.04f, 0.4f, 0.02f)
                .Slab(0, 0.11f, -2.12f, 1.7f, 0.05f, 0.54f, 0.025f);
            b.Slab(0, 0.2f, -2.33f, 1, 0.1f, 0.08f, 0.03f)
                .Paint(TailLamp)
                .Slab(0, 0.62f, 2.21f, 1.5f, 0.06f, 0.06f, 0.02f);
        });
        Wheels(model, 0.97f, 1.4f, 0.36f, Keepsakes.Gold);
    }

    /// <summary>A wheel about the origin, with its axle along x.</summary>
    public static void Wheel(this OutdoorModel model, float radius, float width, int rim)
    {
        var b = model.Things;
        // Shapes below are drawn about y in shares of the radius and half width; this scales them
        // and then turns y onto x. The transform lasts to the end of the method, so the rim and
        // spokes use it too. With radius 0.33 and width 0.26, the profile point (1, 0.6) lands
        // 0.33 from the axle and 0.078 along it.
        using var _ = b.At(default, new(0, 0, -90), new(radius, width / 2, radius));
        b.Paint(Black)
            .Lathe(
                default,
                [
                    new(0, -0.8f),
                    new(0.66f, -0.8f),
                    new(0.7f, -1),
                    new(0.92f, -1),
                    new(1, -0.6f),
                    new(1, 0.6f),
                    new(0.92f, 1),
                    new(0.7f, 1),
                    new(0.66f, 0.8f),
                    new(0, 0.8f),
                ],
                18,
                60
            );
        model.Glossy(() =>
        {
            // The hub reaches 1.1 and the ring 1.02, past the tyre's side at 1, so neither is
            // hidden by it.
            b.Paint(rim).Cylinder(new(0, -1.1f, 0), 0.17f, 2.2f, 8);
            b.Lathe(default, [new(0.6f, -1.02f), new(0.7f, -1.02f), new(0.7f, 1.02f), new(0.6f, 1.02f)], 18);
            // Each spoke spans 0.08 to 0.64 from the axle, which sinks its ends into the hub and
            // the ring. It is as deep as the tyre and so shows on both faces.
            for (var spoke = 0; spoke < 5; spoke++)
                using (b.Standing(0, 0, spoke * 72))
                    b.Box(new(0.36f, 0, 0), new(0.56f, 2, 0.14f));
        });
    }

    static void Wheels(OutdoorModel model, float x, float z, float radius, int rim) =>
        model.Things.BothSides(() =>
        {
            // Lifting the hub by the radius sets the tyre on the ground.
            foreach (var axle in (float[])[-z, z])
                using (model.Things.At(new(x, radius, axle)))
                    model.Wheel(radius, 0.26f, rim);
        });

    /// <summary>Lamps, mirrors and door handles.</summary>
    static void Trim(MeshBuilder b, float half, float nose, float tail, float lamps, float mirror) =>
        b.BothSides(() =>
        {
            // The chrome is larger than the lens drawn below and sits 0.04 further back, so it
            // shows as a ring round it.
            b.Paint(Chrome).Ellipsoid(new(0.53f, lamps - 0.03f, nose + 0.04f), new(0.16f, 0.14f, 0.11f), 10);
            b.Slab(half + 0.04f, lamps + 0.26f, mirror, 0.18f, 0.1f, 0.07f, 0.03f)
                .Slab(half - 0.01f, lamps + 0.06f, 0.25f, 0.04f, 0.03f, 0.16f);
            b.Paint(Headlamp).Ellipsoid(new(0.53f, lamps - 0.03f, nose), new(0.125f, 0.11f, 0.1f), 10);
            b.Paint(TailLamp).Slab(0.52f, lamps - 0.08f, tail, 0.28f, 0.13f, 0.1f, 0.04f);
        });

    /// <summary>Skins rounded sections, which lean in towards the top by a share of their width.</summary>
    static void Body(MeshBuilder b, float lean, params Section[] sections) =>
        b.Loft([
            .. sections.Select(cut =>
                Evenly(0, 2, 25)
                    .SkipLast(1)
                    .Select(turn =>
                    {
                        // The 25th turn repeats the first and is skipped, which leaves 24 points a
                        // ring. Squared pushes points out to the corners: at turn 0.25 a plain
                        // ellipse gives across 0.71 and up 0.85, but this gives 0.88 and 0.94.
                        // Since up runs from 0 at the floor to 1 at the top, squaring it keeps
                        // most of the lean for the upper part.
                        var (across, up) = (Squared(float.CosPi(turn)), (1 + Squared(float.SinPi(turn))) / 2);
                        return new Vector3(
                            across * cut.Half * (1 - lean * up * up),
                            float.Lerp(cut.Bottom, cut.Top, up),
                            cut.Z
                        );
                    })
                    .ToArray()
            ),
        ]);

    /// <summary>
    /// Turns count in half circles, so the arc runs from -18 to 198 degrees and ends a little below
    /// the hub on both sides.
    /// </summary>
    static IEnumerable<Vector2> Arch(float radius) =>
        Evenly(-0.1f, 1.1f, 13).Select(turn => new Vector2(float.CosPi(turn), float.SinPi(turn)) * radius);

    /// <summary>
    /// Pow gives NaN for a negative base with a fractional power, so the size is raised alone and
    /// the sign put back.
    /// </summary>
    static float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 0.38f), value);
}
