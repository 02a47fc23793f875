/*
 * Draws four gardens into an OutdoorModel, on plots 11.6 wide and 8.4 deep centred on the origin.
 * Each garden lays its ground first and then holds a scope that lifts the origin by Turf, so later
 * heights are given from the surface. Scopes nest: a `using` around a piece places it within the
 * frame already in force. Bench, Bed and Goal draw around their own origin and rely on such a
 * scope to place them. Paint stays in force on the builder until the next Paint, so the order of
 * calls also decides the colours.
 */
using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.Masonry;

namespace Zaltimora.Art;

/// <summary>The four gardens, each on a plot of the same size.</summary>
static class Gardens
{
    const float Width = 11.6f;
    const float Depth = 8.4f;
    const float Turf = 0.14f;
    const int Gravel = 0xecd9b0;

    public static void Lawn(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = Mown(b, 0x6cc452);
        Fence(b);
        using (b.Standing(-3.6f, 1.8f))
            b.ShadeTree(4.4f);
        // The cast turns the three places into the keys 2, 3 and 4, so each shrub asks Vary for
        // its own size.
        foreach (var x in (float[])[2.6f, 3.6f, 4.6f])
            b.Shrub(new(x, 0.4f, 3.2f), 0.4f + 0.25f * Vary((int)x));
        using (b.Standing(-0.4f, 2.9f))
            Bench(b);
        using (b.Standing(1.6f, -1, scale: 2.4f))
            b.Football(0, 0);
    }

    public static void Flowers(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = Mown(b, 0x6cc452);
        Fence(b);
        // The three layers cross in the middle, so their heights differ slightly (0.03, 0.035 and
        // 0.04). With equal heights their tops would share one plane and flicker.
        b.Paint(Gravel)
            .Slab(0, 0, 0, Width - 0.3f, 0.03f, 1.1f)
            .Slab(0, 0, 0, 1.1f, 0.035f, Depth - 0.3f)
            .Cylinder(default, 1.7f, 0.04f, 20);
        b.Paint(0xb9b2a6).Cylinder(default, 0.7f, 0.3f);
        b.ShadeTree(4.2f, 0xff9cc8);
        (int X, int Z, int Petals)[] beds =
        [
            (-1, -1, 0xffd23a),
            (1, -1, 0xff5a5f),
            (-1, 1, 0xb57bff),
            (1, 1, 0xfaf6ec),
        ];
        // X and Z are only signs. The bed at (1, -1) is centred on (3.4, -2.2) and covers x from
        // 1.7 to 5.1 and z from -3.3 to -1.1, which leaves the gravel cross clear.
        foreach (var (x, z, petals) in beds)
            using (b.Standing(x * 3.4f, z * 2.2f))
                Bed(b, 3.4f, 2.2f, petals);
        using (b.Standing(0, 3.6f))
            Bench(b);
    }

    public static void PracticePitch(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = Mown(b, 0x35a850);
        b.Paint(Trim);
        // Border draws an upright frame, so a quarter turn about x lays it on the grass as pitch
        // lines.
        using (b.At(new(0, 0.01f, 0), new(90, 0, 0)))
            b.Border(10, 7, 0.09f, 0.03f);
        // Three wide about x = -3.5, the box runs from -5 to -2, so its outer edge falls on the
        // end line of the ten-wide pitch. The slightly larger last number keeps the two sets of
        // lines from sharing a plane where they overlap.
        using (b.At(new(-3.5f, 0.01f, 0), new(90, 0, 0)))
            b.Border(3, 5, 0.09f, 0.034f);
        b.Torus(new(2.6f, -0.01f, 0), 1.2f, 0.05f, 24, 4).Slab(2.6f, 0, 0, 0.09f, 0.03f, 7);
        using (b.Standing(-4.7f, 0, -90))
            Goal(b);
        foreach (var z in Evenly(-0.9f, 0.5f, 3))
            using (b.Standing(-1.2f, z, 90))
                b.Paint(0xffc53d)
                    .Legs(0.24f, 0.7f, 0, 0.04f)
                    .Slab(0, 0.65f, 0, 0.52f, 0.8f, 0.1f, 0.05f)
                    .Sphere(new(0, 1.62f, 0), 0.17f, 8);
        foreach (var x in Evenly(0, 4, 5))
            b.Paint(0xff6b2a).Cone(new(x, 0, -2.6f), 0.2f, 0.5f, 0, 8);
        foreach (var (x, z) in new[] { (1.2f, 0.3f), (3.6f, 1.8f), (4.1f, 2.2f) })
            using (b.Standing(x, z, scale: 2))
                b.Football(0, 0);
        b.BothSides(() =>
        {
            b.Paint(0x8794b0).Cone(new(5.5f, 0, 3.9f), 0.1f, 4.4f, 0.06f, 6);
            using (b.At(new(5.5f, 4.5f, 3.9f), new(-20, 40, 0)))
                b.Paint(0x2a3040)
                    .Box(default, new(1.1f, 0.6f, 0.14f))
                    .Paint(0xfffbe6)
                    .Box(new(0, 0, -0.04f), new(0.96f, 0.46f, 0.1f));
        });
    }

    public static void Palace(OutdoorModel model)
    {
        var b = model.Things.Paint(Gravel).Slab(0, 0, 0, Width, Turf, Depth);
        using var _ = b.Standing(0, 0, y: Turf);
        Fountain(model);
        b.BothSides(() =>
        {
            foreach (var z in (float[])[-2.2f, 2.2f])
                using (b.Standing(3.8f, z))
                {
                    Bed(b, 2.2f, 1.8f, z < 0 ? 0xff5a7f : 0xffd23a);
                    // The hedge stands on a 2.8 by 2.4 block around the 2.2 by 1.8 bed. At 0.42
                    // thick its inner face is 1.19 from the middle, just clear of the bed's edge
                    // at 1.1. The extra 0.4 of length fills the corners, where two walls meet.
                    model.EachWall(
                        2.8f,
                        2.4f,
                        (_, length) => b.Paint(0x2c8040).Slab(0, 0, 0, length + 0.4f, 0.62f, 0.42f, 0.12f)
                    );
                }
            using (b.Standing(4, 2.2f, 160))
                b.PalmTree(4.6f);
            b.Cypress(1.5f, 3.6f, 2.6f);
            foreach (var (x, z) in new[] { (1.4f, -3.6f), (5.2f, 0f) })
                using (b.Standing(x, z))
                {
                    b.Paint(Trim).Slab(0, 0, 0, 0.6f, 0.8f, 0.6f, 0.04f);
                    using (b.Standing(0, 0, y: 0.8f))
                        b.Cup(0, 0.9f);
                }
        });
    }

    /// <summary>
    /// Lays the turf and returns the scope that raises the origin onto it. The caller must hold
    /// that scope for as long as it draws on the grass, and dispose of it afterwards.
    /// </summary>
    static MeshBuilder.Scope Mown(MeshBuilder b, int grass)
    {
        // The ends are the middles of the outermost strips: 0.45 of Width is 5.22, and half a
        // strip, 0.58, brings the turf to the plot's edge at 5.8. Odd strips are lighter, as
        // mowing leaves them.
        foreach (var (stripe, x) in Evenly(-Width * 0.45f, Width * 0.45f, 10).Index())
            b.Paint(Colour.Hex(grass).Lighter(stripe % 2 * 0.11f)).Slab(x, 0, 0, Width / 10, Turf, Depth);
        return b.Standing(0, 0, y: Turf);
    }

    /// <summary>
    /// Fences the back and both sides, a little inside the plot's edge, and leaves the front at -z
    /// open.
    /// </summary>
    static void Fence(MeshBuilder b)
    {
        using (b.Standing(0, Depth / 2 - 0.1f))
            b.PicketFence(Width - 0.2f);
        b.BothSides(() =>
        {
            using (b.Standing(Width / 2 - 0.1f, 0, 90))
                b.PicketFence(Depth - 0.2f);
        });
    }

    static void Bench(MeshBuilder b)
    {
        b.Paint(0x2a3040)
            .Legs(1.6f, 0.45f, 0.4f, 0.05f)
            .BothSides(() => b.Slab(0.8f, 0.4f, 0.28f, 0.07f, 0.62f, 0.06f));
        b.Paint(0xc8955c)
            .Slab(0, 0.45f, 0, 1.9f, 0.07f, 0.56f)
            .Slab(0, 0.62f, 0.24f, 1.9f, 0.15f, 0.05f)
            .Slab(0, 0.84f, 0.24f, 1.9f, 0.15f, 0.05f);
    }

    /// <summary>
    /// Plants a grid of blooms in a block of leaves. The counts are cut to whole numbers: a bed of
    /// 3.4 by 2.2 gets 8 columns and 5 rows.
    /// </summary>
    static void Bed(MeshBuilder b, float width, float depth, int petals)
    {
        b.Paint(0x2f7f43).Slab(0, 0, 0, width, 0.4f, depth, 0.18f);
        foreach (var (column, x) in Evenly(0.25f - width / 2, width / 2 - 0.25f, (int)(width * 2.4f)).Index())
        foreach (var (row, z) in Evenly(0.25f - depth / 2, depth / 2 - 0.25f, (int)(depth * 2.4f)).Index())
        {
            // One number shifts the bloom both sideways and in height, which breaks up the grid.
            // The shade below swaps the arguments, so that it does not simply follow the shift.
            var stray = Vary(column, row) - 0.5f;
            b.Paint(Colour.Hex(petals).Lighter(0.3f * Vary(row, column)))
                .Sphere(new(x + stray * 0.2f, 0.5f + stray * 0.16f, z), 0.15f, 6);
        }
    }

    static void Goal(MeshBuilder b)
    {
        const float Half = 1.9f;
        const float Bar = 1.9f;
        b.Paint(Trim)
            .Rod(new(-Half, Bar, 0), new(Half, Bar, 0), 0.07f)
            .BothSides(() => b.Rod(new(Half, 0, 0), new(Half, Bar + 0.06f, 0), 0.07f));
        foreach (var x in Evenly(-Half, Half, 14))
            b.Tube([new(x, Bar, 0), new(x, Bar - 0.1f, 0.5f), new(x, 0, 1)], 0.014f, 3);
        foreach (var y in Evenly(0.03f, Bar - 0.1f, 7))
        {
            // Keeps each level string on the slope of the upright ones, which run from 0.5 behind
            // the bar at height 1.8 to 1 behind it on the ground. At y = 0.9 this gives z = 0.75.
            // Change both together.
            var z = 1 - 0.5f * y / (Bar - 0.1f);
            b.Tube([new(-Half, y, 0), new(-Half, y, z), new(Half, y, z), new(Half, y, 0)], 0.014f, 3);
        }
    }

    static void Fountain(OutdoorModel model)
    {
        var b = model.Things.Paint(Trim);
        b.Lathe(default, [new(2.05f, 0), new(2.05f, 0.5f), new(1.8f, 0.5f), new(1.8f, 0.2f)], 24);
        b.Lathe(
            default,
            [
                new(0.45f, 0),
                new(0.2f, 1.1f),
                new(1, 1.5f),
                new(0.14f, 1.5f),
                new(0.12f, 2.1f),
                new(0.5f, 2.35f),
                new(0, 2.35f),
            ],
            14
        );
        model.Glossy(() =>
        {
            // The lower disc is slightly wider than the basin's inner radius of 1.8, so its edge
            // is hidden in the wall. The upper one lies 0.02 above the flat of the bowl.
            b.Paint(0x36b8ec).Disc(new(0, 0.38f, 0), 1.82f).Disc(new(0, 1.52f, 0), 0.9f);
            b.Paint(Keepsakes.Gold).Sphere(new(0, 2.68f, 0), 0.34f, 12).Paint(0xc8f0ff);
            // Ten jets, 36 degrees apart, close the circle. Each starts near the top cup's rim at
            // (0.45, 2.35) and ends at (1.55, 0.35), just under the basin's water at 0.38, so no
            // loose end shows.
            for (var jet = 0; jet < 10; jet++)
                using (b.Standing(0, 0, jet * 36))
                    b.Tube(
                        [
                            .. Evenly(0, 1, 7)
                                .Select(t => new Vector3(0.45f + 1.1f * t, 2.35f + 1.6f * t - 3.6f * t * t, 0)),
                        ],
                        0.035f,
                        4
                    );
        });
    }
}
