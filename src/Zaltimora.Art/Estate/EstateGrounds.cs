/*
 * Builds the ground and the scenery round the properties, and holds the daylight and the spots
 * where the properties stand. Build joins two parts that are each made once, on first use: the
 * land, a single mesh, and the surroundings, baked into a function that Build calls for a node.
 * Prepare forces both early, so that the first Build need not wait for them. The street lies
 * towards -z and the neighbourhood towards +z.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The land that the properties stand on, with its street, its hedge and the neighbourhood behind.</summary>
public static class EstateGrounds
{
    internal const int Grass = 0x62b04e;

    const int Paving = 0xd9d0bf;

    /// <summary>
    /// BuildLand places the whole dug plot by Garden, but takes only X from House and Drive. The z
    /// of their paving is written out there and has to be moved by hand.
    /// </summary>
    public static readonly Vector3 House = new(-4.5f, 0, 5.5f);
    public static readonly Vector3 Garden = new(-6.6f, 0, -5.6f);
    public static readonly Vector3 Patio = new(8.2f, 0, 4.4f);
    public static readonly Vector3 Drive = new(7.6f, 0.04f, -5.4f);

    static readonly Lazy<Mesh> Land = new(BuildLand);
    static readonly Lazy<Func<Node>> Surroundings = new(() => OutdoorModel.Of(BuildSurroundings).Bake("Surroundings"));

    /// <summary>
    /// The fog repeats the sky's last two colours, so distant land fades into the sky without an
    /// edge.
    /// </summary>
    public static Lighting Daylight { get; } =
        new()
        {
            KeyFollowsCamera = false,
            KeyDirection = new(-0.55f, 0.62f, -0.56f),
            Key = Colour.Hex(0xffeccc),
            KeyStrength = 1.2f,
            SkyFill = Colour.Hex(0x98aed6),
            GroundFill = Colour.Hex(0x9a9488),
            Sky = new(Colour.Hex(0x4a9be6), Colour.Hex(0xcfe8f2), Colour.Hex(0xcfe8f2)),
            Fog = new(Colour.Hex(0xcfe8f2), 52, 150),
        };

    /// <summary>Bakes them, on any thread.</summary>
    public static void Prepare() => _ = (Land.Value, Surroundings.Value);

    public static Node Build() =>
        new Node("Estate").With(Surroundings.Value(), Land.Value.ToNode(new() { Rim = 0, CastsShadow = false }));

    /// <summary>
    /// Flat layers are kept apart by height, since surfaces in one plane would flicker: the far
    /// ground at -0.04, lawn stripes at 0, road and paving beds at 0.02, and lane marks and drive
    /// stones at 0.04.
    /// </summary>
    static Mesh BuildLand()
    {
        var b = new MeshBuilder();
        b.Paint(0x46505f).Floor(new(0, 0.02f, -16.6f), new(300, 6.4f));
        b.Paint(0xc4c0b8).Slab(0, 0, -12.4f, 300, 0.12f, 2).Slab(0, 0, -20.8f, 300, 0.12f, 2);
        foreach (var x in Evenly(-80, 80, 41))
            b.Paint(0xf2efe4).Floor(new(x, 0.04f, -16.6f), new(2, 0.18f));

        b.Paint(0xa9a49c).Floor(new(Drive.X, 0.02f, -6.2f), new(8.6f, 10.4f));
        // The stones are 1.2 apart in x but 1.14 wide, and nearly 1.14 apart in z but 1.08 deep,
        // so the grey bed shows as joints of about 0.06.
        foreach (var (column, x) in Evenly(-3.6f, 3.6f, 7).Index())
        foreach (var (row, z) in Evenly(-10.8f, -1.7f, 9).Index())
            b.Paint(Colour.Hex(Paving).Darker(0.1f * Vary(column, row)))
                .Floor(new(Drive.X + x, 0.04f, z), new(1.14f, 1.08f));
        b.Paint(Paving).Floor(new(-4.8f, 0.02f, -0.2f), new(16.2f, 1.5f)).Floor(new(House.X, 0.02f, 2), new(1.6f, 3));
        foreach (var z in Evenly(-10.6f, -1.8f, 9))
            b.Floor(new(1.3f, 0.02f, z), new(1.3f, 0.8f));

        DugPlot(b);

        // Stripes are 2 wide and 2 apart, so they touch, and every second one is lighter.
        foreach (var (stripe, x) in Evenly(-13, 13, 14).Index())
            b.Paint(Colour.Hex(Grass).Lighter(stripe % 2 * 0.07f)).Floor(new(x, 0, 0), new(2, 23));
        b.Paint(0x559c4c).Floor(new(0, -0.04f, 0), new(500, 500));
        return b.Build("Land");
    }

    /// <summary>
    /// The garden's plot lies dug over until something is bought for it: ridged soil in a timber edge, its front
    /// rows sown. All of it stays lower than the turf of a bought garden, which covers it.
    /// </summary>
    static void DugPlot(MeshBuilder b)
    {
        const float Half = 5.05f;
        b.Paint(0x74502f).Floor(Garden + new Vector3(0, 0.015f, 0), new(10.8f, 7.6f));
        foreach (var (ridge, z) in Evenly(-3.25f, 3.25f, 10).Index())
        {
            var path = Evenly(-Half, Half, 11)
                .Select(
                    (x, i) =>
                        Garden + new Vector3(x, -0.3f + 0.025f * Vary(ridge, i), z + 0.06f * (Vary(i, ridge) - 0.5f))
                )
                .ToList();
            var soil = Colour.Hex(0xa8784c).Darker(0.12f * Vary(ridge, 7));
            // The tube's centre lies about 0.3 below ground, so only its crest shows, near 0.11.
            // At both ends the radius falls to 0.27 and the ridge sinks out of sight, which is why
            // it needs no caps. The sixth power keeps the taper to the ends: halfway out, the
            // radius loses only 0.002.
            b.Paint(soil).Tube(path, t => 0.41f - 0.14f * MathF.Pow(MathF.Abs(2 * t - 1), 6), 12, caps: false);

            // A few clods on the crest, and seedlings along the rows already sown.
            for (var i = 0; i < 9; i++)
            {
                // Counting from 20 keeps these values apart from those that shaped the ridge's
                // path, which use 0 to 10.
                var x = -Half + 0.6f + (2 * Half - 1.2f) * Vary(ridge, 20 + i);
                b.Paint(soil.Darker(0.18f))
                    .Ellipsoid(
                        Garden + new Vector3(x, 0.075f, z + 0.12f * (Vary(i, ridge + 3) - 0.5f)),
                        new(0.09f, 0.04f, 0.07f),
                        6
                    );
            }
            // The four ridges nearest the street stay bare; the other six, from z = -0.36 on, get
            // seedlings.
            if (ridge < 4)
                continue;
            foreach (var (plant, x) in Evenly(-Half + 0.5f, Half - 0.5f, 10).Index())
            {
                var at = Garden + new Vector3(x + 0.15f * Vary(plant, ridge), 0.1f, z);
                b.Paint(Colour.Hex(0x6cc04a).Lighter(0.2f * Vary(ridge, plant)))
                    .Ellipsoid(at + new Vector3(-0.09f, 0, 0.02f), new(0.12f, 0.03f, 0.07f), 8)
                    .Ellipsoid(at + new Vector3(0.09f, 0.004f, -0.02f), new(0.12f, 0.03f, 0.07f), 8)
                    .Ellipsoid(at + new Vector3(0, 0.006f, 0.08f), new(0.06f, 0.028f, 0.09f), 8);
            }
        }

        // Sleepers laid end to end, a little uneven, hold the soil in.
        const float Edge = 0.18f;
        // Less two edges of 0.18, the frame's inside is 10.74 by 7.54, slightly under the soil's
        // 10.8 by 7.6, so the timber covers the soil's border.
        var (width, depth) = (11.1f, 7.9f);
        b.Paint(0x8a5a34);
        foreach (var side in (float[])[-1, 1])
        {
            foreach (var (piece, x) in Evenly(-width / 2 + width / 8, width / 2 - width / 8, 4).Index())
                b.Paint(Colour.Hex(0x8a5a34).Darker(0.12f * Vary(piece, side > 0 ? 1 : 2)))
                    .Slab(
                        Garden.X + x,
                        0,
                        Garden.Z + side * (depth - Edge) / 2,
                        width / 4 - 0.03f,
                        0.1f + 0.015f * Vary(piece),
                        Edge,
                        0.03f
                    );
            // These sleepers share the depth left between the long sides: (7.9 - 0.36) / 3 - 0.03,
            // about 2.48 each.
            foreach (
                var (piece, z) in Evenly(-depth / 2 + depth / 6 + Edge / 2, depth / 2 - depth / 6 - Edge / 2, 3).Index()
            )
                b.Paint(Colour.Hex(0x8a5a34).Darker(0.12f * Vary(piece, side > 0 ? 3 : 4)))
                    .Slab(
                        Garden.X + side * (width - Edge) / 2,
                        0,
                        Garden.Z + z,
                        Edge,
                        0.1f + 0.015f * Vary(piece, 5),
                        (depth - 2 * Edge) / 3 - 0.03f,
                        0.03f
                    );
        }
    }

    static void BuildSurroundings(OutdoorModel model)
    {
        var b = model.Things;
        b.Paint(0x2f7f43)
            .Slab(0, 0, 11.6f, 29, 1.7f, 1, 0.3f)
            .BothSides(() => b.Slab(14.1f, 0, 0.2f, 0.9f, 1.3f, 22.6f, 0.3f));
        // The wall is open from x = 0.3 to 12.1. The posts at 0.2, 2.7 and 12.2 divide that into a
        // gap for the stepping stones at 1.3 and one for the drive.
        b.Paint(0xf2ebdc).Slab(-7, 0, -11.2f, 14.6f, 0.55f, 0.3f).Slab(13.2f, 0, -11.2f, 2.2f, 0.55f, 0.3f);
        foreach (var x in (float[])[-14.1f, -9.4f, -4.6f, 0.2f, 2.7f, 12.2f, 14.1f])
        {
            b.Paint(0xf2ebdc).Slab(x, 0, -11.2f, 0.55f, 1, 0.55f);
            b.Paint(0xc9603f).Slab(x, 1, -11.2f, 0.7f, 0.12f, 0.7f);
        }
        foreach (var x in (float[])[-16, 16])
        {
            b.Paint(0x2a3040)
                .Cone(new(x, 0, -12.6f), 0.12f, 4, 0.06f, 6)
                .Cone(new(x, 4.45f, -12.6f), 0.36f, 0.3f, 0, 6);
            b.Paint(0xfff0c8).Cone(new(x, 4, -12.6f), 0.16f, 0.45f, 0.28f, 6);
        }

        int[] leaves = [0x4fa34a, 0x3c8f4c, 0x79b545];
        for (var i = 0; i < 34; i++)
        {
            // Angles count in half turns, so -0.06 to 1.06 is an arc behind the estate that runs
            // slightly past both sides. Dividing by 33, one less than the count, puts the last
            // tree on its end.
            var (angle, far) = (-0.06f + 1.12f * i / 33, 20 + 15 * Vary(i, 1));
            using (b.Standing(float.CosPi(angle) * far, float.SinPi(angle) * far * 0.8f, i * 50))
                b.ShadeTree(5 + 3 * Vary(i, 2), leaves[i % 3]);
        }
        int[] walls = [0xf0dcc0, 0xe8b8a0, 0xc8dce8, 0xf2e6a8];
        for (var i = 0; i < 11; i++)
        {
            var angle = 0.04f + 0.092f * i;
            // The turn is 0 straight behind the estate, at angle 0.5, and nears 90 and -90 at the
            // two ends, so the houses keep the same side towards the middle. Their ellipse of 43
            // by 37 lies outside the trees.
            using (b.Standing(float.CosPi(angle) * 43, float.SinPi(angle) * 37, 90 - angle * 180))
                model.Neighbour(walls[i % 4]);
        }
    }
}
