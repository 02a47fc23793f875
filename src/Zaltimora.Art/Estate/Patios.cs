/*
 * Draws four patios and a paddling pool into an OutdoorModel, with the furniture they share. A
 * patio lays its base first, then holds a scope that lifts the origin onto it, so furniture stands
 * at height zero. Glossy sends what its callback draws to the shiny mesh, while scopes and builder
 * stay the same, so water and paintwork can be drawn in the middle of matt pieces. Water and
 * Lounger are public because the houses use them too.
 */
using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.Masonry;

namespace Zaltimora.Art;

/// <summary>The four patios, the paddling pool that comes before them, and their furniture.</summary>
static class Patios
{
    const int Teak = 0xc8955c;
    const int Coral = 0xf0524f;
    const float Boards = 0.25f;

    public static void PaddlingPool(OutdoorModel model)
    {
        var b = model.Things;
        model.Glossy(() =>
        {
            // The rings overlap in height, the lower reaching 0.33 and the upper starting at 0.28,
            // so no gap shows. The water's edge ends inside the upper tube.
            b.Paint(0x4c8dff).Torus(new(0, 0.16f, 0), 1.5f, 0.17f).Paint(0xffd23a).Torus(new(0, 0.44f, 0), 1.5f, 0.16f);
            b.Paint(0x6fd8f4).Disc(new(0, 0.36f, 0), 1.5f);
        });
        using (b.Standing(0.4f, 0, y: 0.25f, scale: 2))
            b.Football(0, 0, Coral);
        using (b.Standing(2.9f, 0.8f, 30))
            b.Lounger(Coral);
    }

    public static void Barbecue(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = Deck(b, 7, 6.4f);
        using (b.Standing(0, 3.1f))
            b.PicketFence(6.8f);
        using (b.Standing(-2.2f, 0.2f, scale: 1.3f))
        {
            b.Paint(0x2a3040).Legs(0.5f, 0.75f, 0.5f, 0.03f).Disc(new(0, 0.96f, 0), 0.47f, 14);
            model.Glossy(() =>
                b.Paint(Coral)
                    .Lathe(default, [new(0, 0.55f), new(0.3f, 0.62f), new(0.46f, 0.8f), new(0.5f, 0.98f)], 14, 80)
            );
            foreach (var z in Evenly(-0.2f, 0.2f, 3))
                b.Paint(0xc87a48).Rod(new(-0.22f, 1, z), new(0.22f, 1, z), 0.045f, 5);
        }
        using (b.Standing(1.2f, 0))
        {
            b.RoundTable(0.9f, 0.85f, Trim, 0x2a3040);
            b.Parasol(Coral);
            // The outer scope turns and the inner one steps out from the table, so each chair's
            // back, at positive z, is on the far side from the table.
            for (var seat = 0; seat < 4; seat++)
                using (b.Standing(0, 0, 45 + seat * 90))
                using (b.Standing(0, 1.35f))
                    b.Paint(0x2f8a8c)
                        .Legs(0.46f, 0.5f, 0.46f, 0.035f)
                        .Slab(0, 0.5f, 0, 0.6f, 0.07f, 0.6f)
                        .Slab(0, 0.55f, 0.27f, 0.6f, 0.55f, 0.06f);
        }
        using (b.Standing(-0.9f, 2.4f))
            b.PottedPalm(Terracotta, 2);
    }

    public static void HotTub(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = Deck(b, 8, 7.4f);
        using (b.Standing(-1.3f, 0.4f))
        {
            b.Paint(0x7c5234)
                .Lathe(default, [new(1.8f, 0), new(1.8f, 1)], 16)
                .Slab(0, 0, -2, 1.3f, 0.55f, 0.6f)
                .Slab(0, 0, -2.4f, 1.3f, 0.28f, 0.5f);
            b.Paint(Trim).Torus(new(0, 1, 0), 1.72f, 0.17f);
            model.Glossy(() => b.Paint(0x40c8ec).Disc(new(0, 0.95f, 0), 1.7f));
            // A spiral spreads the bubbles evenly: each turns 2.4 radians from the last, and the
            // square root keeps their density level. The last is about 1.33 from the middle,
            // inside the water's 1.7.
            for (var i = 0; i < 22; i++)
                b.Sphere(
                    new Vector3(MathF.Sin(i * 2.4f), 0, MathF.Cos(i * 2.4f)) * 0.29f * MathF.Sqrt(i)
                        + new Vector3(0, 0.94f, 0),
                    0.05f + 0.08f * Vary(i),
                    6
                );
        }
        using (b.Standing(-1.3f, 2.2f))
        {
            b.Paint(Trim)
                .Legs(4.6f, 3, 2.2f, 0.12f)
                .Slab(0, 2.9f, -1.1f, 5.2f, 0.18f, 0.14f)
                .Slab(0, 2.9f, 1.1f, 5.2f, 0.18f, 0.14f);
            // The slats start at 3.08, the top of the two beams, and reach past them on both
            // sides.
            foreach (var x in Evenly(-2.3f, 2.3f, 9))
                b.Slab(x, 3.08f, 0, 0.1f, 0.14f, 2.9f);
        }
        foreach (var z in (float[])[-2.4f, -0.9f])
            using (b.Standing(2.4f, z, 70))
                b.Lounger(0x2f8a8c);
        using (b.Standing(2.8f, 2.4f))
            b.PalmTree(4.2f);
    }

    public static void Pool(OutdoorModel model)
    {
        var b = model.Things.Paint(0xf0e0c0).Slab(0, 0, 0, 9.2f, Boards, 9.4f);
        using var _ = b.Standing(0, 0, y: Boards);
        // Border is upright by nature, so it is laid flat here. It has the same middle and size as
        // the water below, and frames it.
        using (b.At(new(0.2f, 0.03f, -1.6f), new(90, 0, 0)))
            b.Paint(Trim).Border(7, 4.4f, 0.35f, 0.2f);
        model.Water(new(0.2f, 0.03f, -1.6f), new(7, 4.4f));
        // The board runs from x = -4.4 to -2, and the water starts at -3.3, so 1.3 of it hangs
        // over the pool.
        b.Paint(0x8794b0)
            .Slab(-4, 0, -1.6f, 0.6f, 0.6f, 0.6f)
            .Paint(Coral)
            .Slab(-3.2f, 0.6f, -1.6f, 2.4f, 0.08f, 0.7f, 0.03f);
        // The pool's back edge is at z = 0.6, so each rail rises behind it, crosses over and comes
        // down on the water side.
        foreach (var x in (float[])[2.4f, 3])
            b.Paint(Keepsakes.Silver)
                .Tube([new(x, 0, 1.1f), new(x, 0.8f, 1), new(x, 0.8f, 0.5f), new(x, 0, 0.4f)], 0.04f, 5);
        b.Paint(Coral).Torus(new(1.4f, 0.1f, -2.2f), 0.45f, 0.17f, 14, 6);
        foreach (var x in Evenly(-2.8f, 1.4f, 3))
            using (b.Standing(x, 2.9f))
                b.Lounger(0xffa83a);
        // Halfway between the first two loungers, at -2.8 and -0.7.
        using (b.Standing(-1.75f, 3.2f))
            b.Parasol(Coral);
        using (b.Standing(3.4f, 3.6f))
            b.PalmTree(4.8f);
    }

    public static void InfinityPool(OutdoorModel model)
    {
        const float Level = 1.1f;
        var b = model.Things.Paint(0x4c5268).Slab(0, 0, -0.2f, 9.6f, 0.15f, 10);
        // The body of water stops 0.02 below Level, so the dappled sheet drawn next lies clear of
        // its top. The sheet is also 0.05 smaller each way, to stay within the edges.
        model.Glossy(() => b.Paint(0x2cb4e8).Slab(0, 0.15f, -2, 9, Level - 0.17f, 5.4f, 0.04f));
        model.Water(new(0, Level, -2), new(8.95f, 5.35f));
        // The streaks stand just proud of the front face at z = -4.7, like water running over it.
        // Their lengths vary with i.
        foreach (var (i, x) in Evenly(-4.3f, 4.3f, 26).Index())
            b.Paint(0xc8f0ff).Slab(x, 0.15f, -4.71f, 0.05f, 0.4f + 0.5f * Vary(i), 0.03f);
        b.Paint(Trim).Slab(0, 0, 2.7f, 9.2f, Level - 0.15f, 4);
        b.Paint(0xff8ac0).Torus(new(-1.4f, Level + 0.08f, -2.4f), 0.55f, 0.2f, 14, 6);
        b.Tube(
            [
                new(-2, 1.2f, -2.4f),
                new(-2.15f, 1.7f, -2.4f),
                new(-2, 2.1f, -2.4f),
                new(-2.25f, 2.25f, -2.4f),
                new(-2.5f, 2.05f, -2.4f),
            ],
            t => 0.14f - 0.07f * t,
            6
        );

        // The two scopes add up: the plinth lifts the deck by 0.95 and the boards by 0.25 more, so
        // the furniture stands at 1.2, 0.1 above the water. They are disposed of in reverse order
        // at the end of the method.
        using var up = b.Standing(0, 2.7f, y: Level - 0.15f);
        using var deck = Deck(b, 9, 3.9f);
        using (b.Standing(-2.4f, 0.2f))
        {
            b.Paint(Keepsakes.Gold).Legs(3, 2.6f, 2.6f, 0.08f).Slab(0, 2.5f, 0, 3.4f, 0.1f, 3);
            b.Paint(Trim).Slab(0, 2.6f, 0, 3.6f, 0.16f, 3.2f, 0.04f);
            using (b.Standing(0, 0.4f, scale: 1.15f))
                b.Sofa(3, Trim, Keepsakes.Gold, 0x5a3a9a, Keepsakes.Gold, 0x5a3a9a);
        }
        foreach (var x in Evenly(0.4f, 3.2f, 3))
            using (b.Standing(x, -0.6f))
                b.Lounger(0x5a3a9a);
        foreach (var (x, height) in new[] { (3.7f, 5.2f), (1.4f, 4f) })
            using (b.Standing(x, 1.4f, x * 40))
                b.PalmTree(height);
    }

    /// <summary>A sheet of water, dappled as the sun makes it.</summary>
    public static void Water(this OutdoorModel model, Vector3 centre, Vector2 size) =>
        model.Glossy(() =>
            model.Things.Surface(
                (int)(size.X * 3.5f),
                (int)(size.Y * 3.5f),
                (u, v) =>
                {
                    // Measured from the sheet's own middle, so the pattern is the same wherever
                    // the pool lies. The grid above has 3.5 cells to the unit, cut to a whole
                    // number: 7 by 4.4 gives 24 by 15.
                    var place = new Vector3((u - 0.5f) * size.X, 0, (0.5f - v) * size.Y);
                    var ripple =
                        MathF.Sin(place.X * 3.1f + 2 * MathF.Sin(place.Z * 2.3f)) * MathF.Sin(place.Z * 4.2f + place.X);
                    // The product of the sines is 0 along the edges and 1 in the middle, so the
                    // water is pale at the sides and deepens inwards.
                    var depth = Colour.Lerp(
                        Colour.Hex(0x4fdcec),
                        Colour.Hex(0x1890dc),
                        float.SinPi(u) * float.SinPi(v)
                    );
                    // Squaring the ripple keeps it from 0 to 1, so it only ever lightens, by 0.3
                    // at the most.
                    return new Vertex(centre + place, default, default, depth.Lighter(0.3f * ripple * ripple));
                }
            )
        );

    public static void Lounger(this MeshBuilder b, int cloth)
    {
        b.Paint(Trim).Legs(0.7f, 0.3f, 1.6f, 0.05f).Slab(0, 0.28f, 0, 0.84f, 0.07f, 2);
        b.Paint(cloth).Slab(0, 0.35f, -0.35f, 0.76f, 0.1f, 1.26f, 0.04f);
        // The scope is the hinge: it sits where the cushion ends, at z = 0.28, and tilts the back
        // up by 38 degrees. The back is drawn 0.42 along the tilted z so that its lower edge meets
        // the hinge. The headrest shares the tilt.
        using (b.At(new(0, 0.36f, 0.28f), new(-38, 0, 0)))
            b.Slab(0, 0, 0.42f, 0.76f, 0.1f, 0.86f, 0.04f).Paint(Trim).Slab(0, 0.1f, 0.66f, 0.5f, 0.08f, 0.24f, 0.04f);
    }

    static void Parasol(this MeshBuilder b, int cloth)
    {
        // Must be even, or two panels of the same colour would meet where the circle closes.
        const int Gores = 10;
        var top = new Vector3(0, 3, 0);
        b.Paint(Trim).Rod(default, top with { Y = 3.15f }, 0.04f, 6);
        for (var i = 0; i < Gores; i++)
            b.Paint(i % 2 == 0 ? cloth : Trim)
                .Triangle(top, Hem(i), Hem(i + 1))
                .Quad(Hem(i + 1), Hem(i), Hem(i, 0.16f), Hem(i + 1, 0.16f));

        // A point on the rim. Hem(10) is a full turn and falls on Hem(0), so the last panel closes
        // the canopy. The drop lowers the point, for the strip that hangs below.
        static Vector3 Hem(int i, float drop = 0) =>
            new(1.6f * float.SinPi(2f * i / Gores), 2.4f - drop, 1.6f * float.CosPi(2f * i / Gores));
    }

    /// <summary>
    /// Lays boards side by side along x and returns the scope that lifts the origin onto them,
    /// which the caller must hold while it furnishes the deck and then dispose of. A width of 7
    /// gives 17 boards, 0.41 apart, with gaps of 0.025. A width under 0.4 would give none.
    /// </summary>
    static MeshBuilder.Scope Deck(MeshBuilder b, float width, float depth)
    {
        var count = (int)(width / 0.4f);
        for (var i = 0; i < count; i++)
            b.Paint(Colour.Hex(Teak).Darker(0.16f * Vary(i)))
                .Slab((i + 0.5f - count / 2f) * width / count, 0, 0, width / count - 0.025f, Boards, depth);
        return b.Standing(0, 0, y: Boards);
    }
}
