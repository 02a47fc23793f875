/*
 * Builds the villa loft. Build makes the room and its shell, then Arches opens the back wall on
 * the bay and adds the beams, Lounge furnishes the left side and Hearth the right, with Fire
 * called from inside Hearth. One more lamp is added before Bake returns the finished Loft. Paint
 * on the shared mesh builder stays in force until the next Paint, and several loops here depend on
 * the colour set before them.
 */
using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>A whitewashed hall whose arches open on a bay.</summary>
static class Villa
{
    const int Beam = 0x7c5234;
    const int Stone = 0xe6cfa6;
    const int Linen = 0xfaf4e8;
    const int Blue = 0x2472b8;
    const float HalfWidth = 4.8f;

    public static Loft Build()
    {
        var room = new LoftRoom("Villa", HalfWidth);
        room.Shell(new(0xffffff, Coverings.Tiles(0xcf7c50, 0xe8d2b0, 5)), new(0xf6e6cc), new(0xf0d8b4), Stone);
        Arches(room);
        Lounge(room);
        Hearth(room);
        room.Lamp(new(-0.8f, 2.7f, -0.8f), 0xfff0dc, 0.95f, 3.4f, shadows: true);
        return room.Bake(0xa8a2a4, new() { SkyFill = Colour.Hex(0xb2bcd0), GroundFill = Colour.Hex(0xa08878) });
    }

    static void Arches(LoftRoom room)
    {
        var (b, bay) = (room.Things, WindowViews.Bay());
        // One picture of the bay is shared by the three arches, each showing its own slice: 0 to
        // 0.3, 0.35 to 0.65 and 0.7 to 1. The 0.05 left out between slices stands for what the
        // piers hide, so the view seems to run on behind them. More arches would need narrower
        // slices, as the third already ends at the picture's edge.
        foreach (var (i, x) in Evenly(-1.08f, 1.08f, 3).Index())
        {
            using (room.OnWall(x, 0))
                room.Arch(bay, 0.9f, 2.4f, Stone, i * 0.35f, i * 0.35f + 0.3f);
            room.Gleam(x - 0.55f, x + 0.55f, 2.8f, -0.7f, 0xfff0c8, 0.24f);
        }
        // The piers stand at 0.54, halfway between the middle arch at 0 and its neighbour at 1.08.
        b.Paint(0xd8bc8c)
            .BothSides(() => b.Slab(0.54f, 1.86f, Back, 0.26f, 0.09f, 0.3f).Slab(0.54f, 0, Back, 0.26f, 0.2f, 0.3f));
        room.Lamp(new(0, 1.6f, Back - 0.6f), 0xe4f2ff, 1.1f, 2, shadows: true);
        // The long beam spans 2.72 to 2.88, and the rafters begin at 2.88 to rest on it. They call
        // no Paint and so take their colour from this line.
        b.Paint(Beam).Slab(0, 2.72f, Back, 2 * HalfWidth, 0.16f, 0.16f);
        foreach (var x in Evenly(-4.2f, 4.2f, 8))
            b.Slab(x, 2.88f, 0.6f, 0.16f, 0.22f, 4);
    }

    static void Lounge(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(-3.05f, Back - 0.56f))
            b.Sofa(3, Linen, Beam, Blue, 0xf2b843, Blue);
        room.Photo(-2.14f, 1.9f, 0.6f, "city-valencia", Beam);
        room.Photo(-2.86f, 2.1f, 0.46f, "city-salvador", Blue);
        room.Photo(-2.86f, 1.56f, 0.46f, "city-marseille", Beam);
        room.Photo(-3.58f, 1.9f, 0.6f, "city-bordeaux", Beam);
        room.Spot(LoftSpot.Photos, -2.05f, 1.32f);
        using (b.Standing(-1.72f, 1.9f))
            b.PottedPalm(Blue, 1.15f);
        using (b.Standing(-4.42f, 2.1f))
            room.ShadedLamp(1.7f, 0.22f, Beam, 0.8f);
        using (b.Standing(-0.3f, 0.4f))
            b.Rug(4.4f, 2, 0.04f, 0.08f, Blue, Linen, 0x6db4de, Linen, 0xeadcbe);
        using (b.Standing(-2.15f, 0.7f))
        {
            b.Paint(Beam).Legs(0.9f, 0.34f, 0.46f, 0.05f).Slab(0, 0.32f, 0, 1.1f, 0.08f, 0.62f, 0.015f);
            // The table top starts at 0.32 and is 0.08 thick, hence 0.4 here.
            using (b.Standing(0.18f, 0, y: 0.4f))
            {
                b.Pile(-0.45f, 2);
                b.Paint(Blue).Cone(default, 0.09f, 0.08f, 0.2f, 12);
                b.Paint(0xff9a2a).Sphere(new(0, 0.18f, 0), 0.05f, 8);
                // Five steps of 1.26 make 6.3, close to a full turn of 6.28, so the fruit is
                // spaced evenly round a ring. The factor of 0.1 scales the whole vector: radius
                // 0.1 and height 0.11, below the single piece at 0.18. The first one, for i = 0,
                // lies at (0, 0.11, 0.1).
                for (var i = 0; i < 5; i++)
                    b.Sphere(new Vector3(MathF.Sin(i * 1.26f), 1.1f, MathF.Cos(i * 1.26f)) * 0.1f, 0.05f, 8);
            }
        }
        // This is the left-hand wall, hence the negative x and the turn of -90.
        using (b.At(new(-HalfWidth, 1.75f, 1.1f), new(0, -90, 0)))
            b.FramedShirt(0xfafafa, Blue, Beam);
        b.Football(0.9f, 0.4f, Blue);
    }

    static void Hearth(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(2.5f, Back - 0.2f))
        {
            // The chimney breast starts at 1, so its height is Height - 1 to end at the ceiling.
            b.Paint(0xfaeeda).Slab(0, 1, 0, 1.5f, Height - 1, 0.4f);
            room.Lamp(new(0, 2.4f, -0.8f), LoftFittings.Warm, 0.6f, 1);
            b.Paint(0x2a1c18).Slab(0, 0, 0.1f, 1, 0.8f, 0.1f);
            // Courses 0 to 3 lay just the two outer blocks and course 4 lays all five, which makes
            // 13 blocks round an opening. Steps of 0.31 and 0.19 against blocks of 0.3 by 0.18
            // leave joints of 0.01. The opening is 0.94 wide and 0.76 high, so the dark slab of 1
            // by 0.8 fills it from behind. The top course ends at 0.94, just under the mantel at
            // 0.95.
            for (var course = 0; course < 5; course++)
            for (var block = 0; block < 5; block++)
                if (course == 4 || block is 0 or 4)
                    b.Paint(Colour.Hex(Stone).Darker(0.22f * Vary(block, course)))
                        .Slab((block - 2) * 0.31f, course * 0.19f, 0, 0.3f, 0.18f, 0.44f, 0.02f);
            b.Paint(Beam).Slab(0, 0.95f, -0.03f, 1.7f, 0.09f, 0.52f, 0.01f);
            // Fire uses positions relative to the hearth, so it has to be called while this
            // Standing scope is open.
            Fire(room);
            using (b.Standing(0, -0.24f, y: 1.56f))
                room.Television(1.3f);
        }
        using (b.Standing(4, Back - 0.2f))
            b.Bookcase(
                1.2f,
                2.3f,
                4,
                Beam,
                Blue,
                shelf =>
                {
                    b.Cup(-0.3f, 0.42f - shelf % 2 * 0.1f, shelf % 2 == 0 ? Keepsakes.Gold : Keepsakes.Silver);
                    b.Cup(0.28f, 0.32f + shelf % 2 * 0.1f);
                    room.Lamp(new(0, 0.4f, -0.35f), LoftFittings.Warm, 0.7f, 0.5f);
                }
            );
        using (b.Standing(3.05f, 0.45f, 40))
            b.Sofa(1, Blue, Beam, Linen);
        using (b.Standing(4.2f, 0.9f))
            b.HousePlant(0xc8663c, 1.8f);
        room.Spot(LoftSpot.Television, 2.3f, 1);
        room.Spot(LoftSpot.Fans, 2.15f, 2.22f);
        room.Spot(LoftSpot.Trophies, 1.75f, 1.55f);
        room.Spot(LoftSpot.Wardrobe, -1.25f, 2.45f);
    }

    static void Fire(LoftRoom room)
    {
        var b = room.Things;
        b.Paint(0x4a3020).Rod(new(-0.3f, 0.06f, -0.14f), new(0.3f, 0.1f, -0.08f), 0.05f, 6);
        // Each flame is a flat sheet with v = 0 at the tip and v = 1 at the foot. The SinPi term
        // closes it to nothing at the tip, makes it widest at about v = 0.77 and narrows it again
        // below. The sine adds a sway whose phase depends on i, so neighbours bend differently.
        // Colour runs from orange at the tip to pale yellow at the middle of the foot, and stays
        // more orange towards the edges.
        foreach (var (i, x) in Evenly(-0.2f, 0.2f, 5).Index())
            room.Shining(() =>
            {
                // Odd flames stand 0.04 further forward and are 0.12 smaller, and size falls away
                // from the middle: 0.5 at x = 0, 0.28 at x = 0.1 with i = 3, and 0.3 at x = 0.2
                // with i = 4.
                using (b.Standing(x, -0.04f - i % 2 * 0.04f, y: 0.1f, scale: 0.5f - Math.Abs(x) - i % 2 * 0.12f))
                    b.Surface(
                        2,
                        7,
                        (u, v) =>
                            new Vertex(
                                new(
                                    (u - 0.5f) * 0.5f * float.SinPi(0.85f * v * v) + 0.07f * MathF.Sin(7 * v + 2 * i),
                                    1 - v,
                                    0
                                ),
                                default,
                                default,
                                Colour.Lerp(
                                    Colour.Hex(0xff5a1a),
                                    Colour.Hex(0xfff0a0),
                                    v * (1 - 1.3f * Math.Abs(u - 0.5f))
                                )
                            )
                    );
            });
        room.Lamp(new(0, 0.35f, -0.4f), 0xff9a50, 1.6f, 0.6f);
        room.Halo(new(0, 0.32f, -0.26f), 1.1f, 0xff8030, 0.55f);
    }
}
