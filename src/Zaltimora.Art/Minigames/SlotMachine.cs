/*
 * Builds a slot machine as a tree of nodes and races its lights. Build makes the meshes, hangs the
 * lever and the reels in mounts and attaches the component to the root. A mount holds the place of
 * its part, so turning Lever or a reel never has to restore a position. Strip, Drum and AngleOf
 * all count the faces in the order given to Build, so they must change together. OnUpdate only
 * recolours the bulbs.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>A three-reel slot machine that faces -z. Its lever and reels turn about their own x axes.</summary>
public sealed class SlotMachine : Component
{
    /// <summary>
    /// A smaller z is nearer to the player, so parts are brought forward by subtracting from Front.
    /// FaceSide follows from Radius and the 20 degrees of a face: 2 * 0.8 * tan(10°) is 0.282, so
    /// the edges of neighbouring faces just meet.
    /// </summary>
    const float Axle = 1.4f,
        Radius = 0.8f,
        Front = -0.42f,
        FaceSide = 0.283f,
        ReelPitch = 0.33f;
    const int Red = 0xc4202f,
        Dark = 0x1c1226;

    static readonly Lazy<Mesh> Cabinet = new(BuildCabinet);
    static readonly Colour Lit = Colour.Hex(0xfff6c8),
        Dim = Colour.Hex(0xc9741c);

    /// <summary>
    /// One material for each third of the bulbs, held by the machine itself so that its lights run
    /// apart from another machine's.
    /// </summary>
    readonly Material[] bulbs = [new() { Lit = false }, new() { Lit = false }, new() { Lit = false }];
    float chase;

    public required Node Lever { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<Node> Reels { get; init; }

    /// <summary>Whether its lights race.</summary>
    public bool IsExcited { get; set; }

    /// <summary>The turn at which a reel shows a face.</summary>
    public static float AngleOf(int face) => 20 * face + 10;

    public static SlotMachine Build(IReadOnlyList<string> faces)
    {
        // The three reels share one mesh and one material, and differ only in place and turn.
        var (drum, strip) = (Drum(faces.Count), new Material { Lit = false, Texture = Strip(faces) });
        var lever = new MeshBuilder()
            .Paint(Keepsakes.Silver)
            .Rod(default, new(0, 0.62f, 0), 0.02f)
            .Paint(Red)
            .Sphere(new(0, 0.66f, 0), 0.08f);
        var machine = new SlotMachine
        {
            Lever = lever.Build("Lever").ToNode(new() { Gloss = 0.8f }),
            Reels = [drum.ToNode(strip), drum.ToNode(strip), drum.ToNode(strip)],
        };
        var logo = Pictures.Get("logo");
        var sign = new MeshBuilder().Wall(
            new(0, 2.1f, Front - 0.05f),
            logo.Size * MathF.Min(0.95f / logo.Width, 0.36f / logo.Height)
        );
        return new Node(nameof(SlotMachine))
            .With(
                Cabinet.Value.ToNode(new() { Gloss = 0.5f, Rim = 0.3f }),
                sign.Build("Sign")
                    .ToNode(
                        new()
                        {
                            Lit = false,
                            Texture = logo,
                            Blend = Blend.Alpha,
                        }
                    ),
                Glass()
                    .ToNode(
                        new()
                        {
                            Lit = false,
                            Blend = Blend.Alpha,
                            TwoSided = true,
                        }
                    ),
                Mount(machine.Lever, 0.82f, 1.2f, -0.15f)
            )
            .With(
                machine.Reels.Select(
                    (reel, index) => Mount(reel, (index - 1) * ReelPitch, Axle, Front + 0.03f + Radius)
                )
            )
            .With(machine.bulbs.Select((paint, phase) => Bulbs(phase).ToNode(paint)))
            .Attach(machine);
    }

    protected override void OnUpdate()
    {
        // Counts steps, 14 or 3 a second. At 4.7 the whole part is 4 and 4 % 3 is 1, so the bulbs
        // of phase 1 are dim and the other two thirds are lit.
        chase += Time.Delta * (IsExcited ? 14 : 3);
        for (var phase = 0; phase < bulbs.Length; phase++)
            bulbs[phase].Colour = (int)chase % bulbs.Length == phase ? Dim : Lit;
    }

    // Turned about, so that a growing angle brings the part's top towards the player.
    static Node Mount(Node part, float x, float y, float z) =>
        new Node("Mount").At(x, y, z).Turned(0, 180, 0).With(part);

    static Texture Strip(IReadOnlyList<string> faces) =>
        Texture.Painted(
            "reel-strip",
            112,
            112 * faces.Count,
            canvas =>
            {
                canvas.Clear(Colour.Hex(0xfff8ea).ToSkia());
                foreach (var (index, face) in faces.Index())
                    Pictures.Get(face).PaintOn(canvas, SKRect.Create(8, 112 * index + 8, 96, 96));
            }
        );

    static Mesh Drum(int faces)
    {
        var b = new MeshBuilder();
        for (var face = 0; face < faces; face++)
        {
            // Takes this face's tile from the strip. Its wall is pushed out by the radius and
            // turned back by AngleOf, so a reel turned by that same angle brings it to the front.
            // Face 0 lies at 10 degrees and face 17 at 350, so 18 faces close the drum.
            b.UvArea = (new(0, (float)face / faces), new(1, (face + 1f) / faces));
            using (b.At(default, new(-AngleOf(face), 0, 0)))
            using (b.At(new(0, 0, Radius), new(0, 180, 0)))
                b.Wall(default, new(0.3f, FaceSide));
        }
        return b.Build("Reel");
    }

    /// <summary>Shades the reels where they curve away.</summary>
    static Mesh Glass() =>
        new MeshBuilder()
            .Surface(
                1,
                8,
                (u, v) =>
                    new Vertex(
                        new(u - 0.5f, Axle + 0.72f * (0.5f - v), Front + 0.01f),
                        -Vector3.UnitZ,
                        default,
                        Colour.Hex(Dark, 3.2f * (v - 0.5f) * (v - 0.5f))
                    )
            )
            .Build("Glass");

    static Mesh Bulbs(int phase)
    {
        var b = new MeshBuilder();
        // Takes every third bulb from the phase on, so that the three meshes interleave into rows
        // of 15: phase 1 has bulbs 1, 4, 7, 10 and 13.
        for (var bulb = phase; bulb < 15; bulb += 3)
        {
            b.Sphere(new(-0.595f + 0.085f * bulb, 2.36f, Front - 0.04f), 0.024f, 8);
            b.BothSides(() => b.Sphere(new(0.61f, 2.275f - 0.085f * bulb, Front - 0.04f), 0.024f, 8));
        }
        return b.Build("Bulbs");
    }

    static Mesh BuildCabinet()
    {
        var b = new MeshBuilder().Paint(Red);
        // The two slabs leave the window open, 0.36 above and below the axle. The side pieces that
        // follow are a little narrower and shallower, so that their outer faces do not coincide
        // with the slabs where they overlap.
        b.Slab(0, 0, 0.38f, 1.36f, Axle - 0.36f, 1.66f, 0.03f).Slab(0, Axle + 0.36f, 0.38f, 1.36f, 0.68f, 1.66f, 0.03f);
        b.BothSides(() => b.Slab(0.59f, 0.9f, 0.38f, 0.178f, 1, 1.656f));
        b.Paint(Dark)
            .Slab(0, 1, 0, 1.1f, 0.8f, 0.02f)
            .Slab(0, 1.88f, Front - 0.02f, 1.08f, 0.42f, 0.04f)
            .Slab(0, 0.42f, Front - 0.02f, 0.8f, 0.26f, 0.04f);
        b.Slab(0, 0.8f, Front - 0.12f, 1.42f, 0.14f, 0.34f, 0.03f);
        b.Paint(Keepsakes.Gold);
        // Heights here are centres, while Slab takes the bottom: 1.88 + 0.42 / 2 is 2.09. A frame
        // must change along with the panel it surrounds.
        foreach (var (y, width, height) in new[] { (Axle, 1.04f, 0.76f), (2.09f, 1.08f, 0.42f), (0.55f, 0.8f, 0.26f) })
        {
            using (b.At(new(0, y, Front - 0.04f)))
                b.Border(width, height, 0.03f, 0.04f);
        }
        // Reels are 0.3 wide and 0.33 apart, which leaves these bars a gap of 0.03 to stand in.
        b.BothSides(() => b.Slab(ReelPitch / 2, Axle - 0.36f, Front, 0.025f, 0.72f, 0.03f));
        b.Rod(new(0.66f, 1.2f, -0.15f), new(0.87f, 1.2f, -0.15f), 0.07f, 12);
        for (var coin = 0; coin < 24; coin++)
            b.Cylinder(
                new(-0.28f + 0.11f * (coin % 6), 0.44f + 0.14f * Joinery.Vary(coin), Front - 0.06f),
                0.045f,
                0.014f,
                10
            );
        b.Paint(0x35d07a).BothSides(() => b.Sphere(new(0.5f, Axle, Front - 0.06f), 0.04f, 10));
        foreach (var (index, colour) in new[] { 0x2f7de1, 0xffc233, 0x35b56a }.Index())
            b.Paint(colour).Slab((index - 1) * ReelPitch, 0.93f, Front - 0.17f, 0.22f, 0.05f, 0.13f, 0.015f);
        return b.Build("Cabinet");
    }
}
