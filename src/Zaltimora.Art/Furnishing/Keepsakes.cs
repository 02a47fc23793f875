/*
 * Draws the ornaments and belongings of a room into a MeshBuilder. Metal pieces note the vertex
 * count before their metal is drawn and then pass everything from there on through Burnished, so
 * the dark plinth must come before that count. Cup also calls EngravedPlate, which cuts its star
 * and leaves through Inlay. KitBag derives its body, seams, straps and zip from one local Ring
 * function, so they follow the same shape. Books and Pile take colours from Spines and use Vary to
 * look irregular yet repeat exactly.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The small things that show who lives in a room.</summary>
static class Keepsakes
{
    public const int Gold = 0xffcc4a;
    public const int Silver = 0xdde4ee;

    static readonly int[] Spines = [0xc8473e, 0x2f6fb5, 0xf0c04a, 0xf1ebdd, 0x2e8b6e, 0x28324d, 0xe5884a];

    extension(MeshBuilder b)
    {
        /// <summary>A two-handled cup on a turned plinth with a plate on its front.</summary>
        public void Cup(float x, float height, int metal = Gold)
        {
            // The cup is modelled one unit tall, with the lip at 0.16 + 0.84 = 1, so the scale is
            // its height.
            using var _ = b.Standing(x, 0, scale: height);
            b.Paint(0x23202a)
                .Lathe(
                    default,
                    [
                        new(0, 0),
                        new(0.2f, 0),
                        new(0.2f, 0.025f),
                        new(0.175f, 0.04f),
                        new(0.16f, 0.13f),
                        new(0.17f, 0.14f),
                        new(0.17f, 0.16f),
                        new(0, 0.16f),
                    ],
                    28,
                    50
                );
            // Taken after the plinth, which stays matt, and before the metal, which Burnished
            // recolours at the end.
            var first = b.Vertices.Count;
            b.Paint(metal).Torus(new(0, 0.03f, 0), 0.18f, 0.007f, 28, 6);
            using (b.At(new(0, 0.085f, -0.1725f), new(-10, 0, 0)))
                EngravedPlate(b, metal);
            // No Paint is needed here, because EngravedPlate puts the metal colour back. The
            // profile climbs from the foot to the lip and then returns down the inside to the
            // axis, which closes the bowl.
            b.Lathe(
                new(0, 0.16f, 0),
                [
                    new(0.15f, 0),
                    new(0.15f, 0.014f),
                    new(0.12f, 0.03f),
                    new(0.065f, 0.055f),
                    new(0.045f, 0.1f),
                    new(0.07f, 0.15f),
                    new(0.075f, 0.17f),
                    new(0.045f, 0.2f),
                    new(0.038f, 0.25f),
                    new(0.075f, 0.29f),
                    new(0.16f, 0.34f),
                    new(0.225f, 0.43f),
                    new(0.262f, 0.56f),
                    new(0.275f, 0.7f),
                    new(0.3f, 0.8f),
                    new(0.305f, 0.84f),
                    new(0.275f, 0.83f),
                    new(0.2f, 0.76f),
                    new(0, 0.72f),
                ],
                28,
                50
            );
            // An arc round (0.32, 0.73), from above the bowl's shoulder, out to x = 0.45 and back
            // in below. Its ends, at x = 0.255 and 0.228, lie just inside the bowl's wall, so the
            // joints do not show.
            Vector3[] ear =
            [
                .. Evenly(120, -135, 18)
                    .Select(degrees => float.DegreesToRadians(degrees))
                    .Select(angle => new Vector3(
                        0.32f + 0.13f * MathF.Cos(angle),
                        0.73f + 0.16f * MathF.Sin(angle),
                        0
                    )),
            ];
            b.BothSides(() => b.Tube(ear, along => 0.028f - 0.012f * along, 8));
            b.Change(Burnished, first);
        }

        /// <summary>A ball of metal on its plinth.</summary>
        public void GoldenBall(float x, float height)
        {
            using var _ = b.Standing(x, 0, scale: height);
            b.Paint(0x23202a).Cone(default, 0.3f, 0.3f, 0.18f, 8);
            var first = b.Vertices.Count;
            b.Paint(Gold).Sphere(new(0, 0.64f, 0), 0.36f, 14).Change(Burnished, first);
        }

        // Sets books side by side until right is reached. The last may overrun it by less than
        // 0.06, the greatest thickness, and nothing is drawn if left is not below right. The same
        // seed gives the same row.
        public void Books(float left, float right, int seed = 0)
        {
            var i = 0;
            for (var x = left; x < right; i++)
            {
                var thickness = 0.03f + 0.03f * Vary(i, seed);
                // Vary stays below 1, so the index stays within Spines. Thickness, colour and
                // height use different salts, or they would rise and fall together.
                b.Paint(Spines[(int)(Vary(i, seed + 50) * Spines.Length)]);
                b.Slab(x + thickness / 2, 0, 0, thickness - 0.004f, 0.17f + 0.09f * Vary(i, seed + 9), 0.16f);
                x += thickness;
            }
        }

        public void Pile(float x, int count, float size = 0.24f)
        {
            // Each book lies 0.036 above the last and is twisted by up to 20 degrees either way.
            // Colours advance by two: a pile of three takes entries 3, 5 and 0.
            for (var i = 0; i < count; i++)
                using (b.Standing(x, 0, 40 * Vary(i, count) - 20, i * 0.036f))
                    b.Paint(Spines[(i * 2 + count) % Spines.Length]).Slab(0, 0, 0, size, 0.034f, size * 0.75f);
        }

        public void Vase(float x, float height, int glaze)
        {
            using var _ = b.Standing(x, 0, scale: height);
            b.Paint(glaze)
                .Lathe(
                    default,
                    [new(0.16f, 0), new(0.3f, 0.3f), new(0.28f, 0.55f), new(0.1f, 0.82f), new(0.14f, 1)],
                    12,
                    80
                );
        }

        /// <summary>A football, with a dark patch at each corner of an icosahedron.</summary>
        public void Football(float x, float z, int patches = 0x232838)
        {
            const float Radius = 0.115f;
            const float Golden = 1.618f;
            using var _ = b.At(new(x, Radius, z), new(20, 35, 10));
            b.Paint(0xfafafa).Sphere(default, Radius, 14).Paint(patches);
            // The three loops give the 12 corners of an icosahedron: two signs, two signs, three
            // arrangements of the axes. FromTo turns +y onto each corner's direction, and a
            // five-sided lathe makes the patch a pentagon. Its tip is 0.118 from the middle and
            // its rim corners 0.116, just outside the ball's 0.115.
            foreach (var one in (float[])[-1, 1])
            foreach (var far in (float[])[-Golden, Golden])
            foreach (var corner in (Vector3[])[new(0, one, far), new(one, far, 0), new(far, 0, one)])
                using (b.Placed(default, Maths.FromTo(Vector3.UnitY, corner.Unit())))
                    b.Lathe(default, [new(0.042f, Radius * 0.94f), new(0, Radius * 1.03f)], 5);
        }

        /// <summary>A shirt laid flat, hanging from the origin.</summary>
        public void HangingShirt(int cloth, int stripe)
        {
            // The +x half, from neck to hem. The mirrored copy is reversed so that the outline
            // runs on round the shirt without crossing itself, and the neck point on the axis is
            // given once.
            Vector2[] half =
            [
                new(0.06f, 0),
                new(0.2f, -0.04f),
                new(0.33f, -0.2f),
                new(0.24f, -0.27f),
                new(0.18f, -0.2f),
                new(0.18f, -0.62f),
            ];
            b.Paint(cloth)
                .Extrude([new(0, -0.06f), .. half, .. half.Reverse().Select(p => p with { X = -p.X })], 0.03f);
            // The stripe and the badge are 0.036 deep against the cloth's 0.03, so their faces do
            // not coincide with it.
            b.Paint(stripe).Slab(0, -0.62f, 0, 0.1f, 0.52f, 0.036f).Slab(0.11f, -0.2f, 0, 0.05f, 0.06f, 0.036f);
        }

        /// <summary>A signed shirt in its frame, about the frame's middle.</summary>
        public void FramedShirt(int cloth, int stripe, int frame)
        {
            b.Paint(0x1b2744).Box(default, new(0.76f, 0.8f, 0.04f));
            b.Paint(frame).Border(0.76f, 0.8f, 0.035f, 0.12f);
            // The shirt is 0.62 long, so hanging it from 0.31 centres it in the frame.
            using (b.At(new(0, 0.31f, -0.03f)))
                b.HangingShirt(cloth, stripe);
        }

        /// <summary>A supporter's scarf, pinned up by its ends.</summary>
        public void Scarf(float width, int main, int second)
        {
            // An odd number, so that both ends have the main colour.
            const int Bars = 11;
            for (var i = 0; i < Bars; i++)
            {
                var (from, to) = (Top((float)i / Bars), Top((i + 1f) / Bars));
                b.Paint(i % 2 == 0 ? main : second)
                    .Quad(from, to, to - new Vector3(0, 0.14f, 0), from - new Vector3(0, 0.14f, 0));
            }

            // The upper edge sags by 0.09 in the middle. Neighbouring bars ask for the same t at
            // their shared edge and so leave no gap.
            Vector3 Top(float t) => new((t - 0.5f) * width, -0.09f * float.SinPi(t), -0.03f);
        }

        /// <summary>A barrel holdall lying along x: round end panels, a zip along the top, two straps and a grip.</summary>
        public void KitBag(int cloth)
        {
            const float Length = 0.64f;
            const int Around = 24;
            var trim = Colour.Hex(cloth).Darker(0.35f);

            // Places along the bag as fractions of its half length. They crowd together beyond
            // 0.8, where Swell curves, and are sparse where the body is nearly straight.
            float[] stations =
            [
                -1,
                -0.99f,
                -0.96f,
                -0.91f,
                -0.85f,
                -0.8f,
                -0.4f,
                0,
                0.4f,
                0.8f,
                0.85f,
                0.91f,
                0.96f,
                0.99f,
                1,
            ];
            // Marks where the body starts. The base must be coloured before other parts are drawn,
            // or their low vertices would take the trim colour too.
            var body = b.Vertices.Count;
            b.Paint(cloth).Loft([.. stations.Select(s => Ring(s * Length / 2, Swell(s), 0))]);

            // A darker, harder-wearing base.
            b.Change(
                vertex =>
                    vertex with
                    {
                        Colour = Colour.Lerp(trim, vertex.Colour, Maths.SmoothStep(0.03f, 0.06f, vertex.Position.Y)),
                    },
                body
            );
            foreach (var end in (float[])[-1, 1])
            {
                // The panel's outer ring lies past the end of the body, outside the range Swell
                // accepts, so its swell is fixed at 0.8, slightly more than the 0.784 of the
                // body's last ring.
                var x = end * (Length / 2 + 0.002f);
                b.Paint(trim).Loft([Ring(x - end * 0.004f, 0.8f, 0), Ring(x, 0.8f, 0)]);
                // The seam sits at 0.316 / 0.32 = 0.9875 of the half length, and 1% more swell
                // brings it out of the cloth. Repeating its first point closes the loop, so it
                // needs no caps.
                var seam = Ring(end * (Length / 2 - 0.004f), Swell(0.9875f) * 1.01f, 0);
                b.Paint(0xf4f4f0).Tube([.. seam, seam[0]], 0.008f, 5, false);
            }

            using (b.At(new(0, 0.125f, -0.158f), new(-8, 0, 0)))
            {
                b.Paint(trim).Slab(0, 0, 0, 0.17f, 0.12f, 0.03f, 0.012f);
                b.Paint(0x1d2330).Slab(0, 0.095f, -0.014f, 0.14f, 0.007f, 0.006f);
            }

            b.Paint(0xf4f4f0);
            // Each strap is a band between two rings, lifted 0.006 off the body. Both use the
            // swell of the strap's middle, which keeps the band level.
            foreach (var x in (float[])[-0.13f, 0.13f])
                b.Loft(
                    [Ring(x - 0.022f, Swell(x * 2 / Length), 0.006f), Ring(x + 0.022f, Swell(x * 2 / Length), 0.006f)],
                    caps: false
                );
            // A quarter of the way round is the top of a ring, so Around must stay divisible by
            // four.
            Vector3[] zip =
            [
                .. Evenly(-0.22f, 0.22f, 9).Select(x => Ring(x, Swell(x * 2 / Length), 0.003f)[Around / 4]),
            ];
            b.Paint(0x1d2330)
                .Tube(zip, 0.007f, 5)
                .Slab(zip[^1].X - 0.02f, zip[^1].Y - 0.004f, 0.012f, 0.02f, 0.008f, 0.04f, 0.003f);
            // The handles start at the straps' x of 0.13 and 0.03 below BagTop, inside the body.
            // BagTop is a fixed number: if Ring or Swell changes the height, it must change too.
            b.Paint(0xf4f4f0);
            foreach (var side in (float[])[-1, 1])
                b.Tube(
                    [
                        new(-0.13f, BagTop - 0.03f, side * 0.07f),
                        new(-0.1f, BagTop + 0.07f, side * 0.035f),
                        new(-0.04f, BagTop + 0.12f, side * 0.01f),
                        new(0.04f, BagTop + 0.12f, side * 0.01f),
                        new(0.1f, BagTop + 0.07f, side * 0.035f),
                        new(0.13f, BagTop - 0.03f, side * 0.07f),
                    ],
                    0.011f,
                    5
                );
            b.Paint(0x1d2330).Tube([new(-0.055f, BagTop + 0.123f, 0), new(0.055f, BagTop + 0.123f, 0)], 0.022f, 8);

            // A ring about x: squared a little, with a flatter bottom where it rests on the floor.
            static Vector3[] Ring(float x, float swell, float lift) =>
                [
                    .. Enumerable
                        .Range(0, Around)
                        .Select(i =>
                        {
                            // Point 0 is at +z, a quarter on is the top and three quarters on is
                            // the bottom. The zip relies on this order.
                            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Around);
                            var (up, across) = (Squared(sin) * (sin < 0 ? 0.135f : 0.15f), Squared(cos));

                            // Soft cloth: the top gives a little between the handles, and the sides fill out.
                            var along = x * 2 / Length;
                            // The top sinks by 0.014 in the middle of the bag and by nothing at
                            // its ends; the cube confines this to the upper part, and the clamp
                            // leaves the lower half alone.
                            var give = 0.014f * (1 - along * along) * MathF.Pow(MathF.Max(0, sin), 3);
                            var fill = 1 + 0.04f * (1 - along * along) * cos * cos;
                            return new Vector3(
                                x,
                                0.135f + up * swell - give + lift * sin,
                                0.16f * across * swell * fill + lift * cos
                            );
                        }),
                ];

            // A power below 1 pushes values outwards, 0.5 to about 0.55, which squares the ring.
            // The sign is set aside first, since a negative base with a fractional power gives
            // NaN.
            static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.85f), value);

            // Full in the middle, and rounding off over the last tenth of each side towards the end panels.
            static float Swell(float s)
            {
                // Takes s from -1 to 1; a little beyond that the root turns NaN. The result is
                // 1.06 in the middle, about 0.98 at 0.9 and 0.784 at the ends.
                var edge = MathF.Max(0, (MathF.Abs(s) - 0.8f) / 0.2f);
                return (1 + 0.06f * MathF.Cos(s * MathF.PI / 2))
                    * (0.76f + 0.24f * MathF.Sqrt(1 - 0.99f * edge * edge));
            }
        }
    }

    /// <summary>
    /// The plate on a cup's plinth, about its middle and facing -z: a double rule round the edge, a star in a laurel
    /// wreath, and on each side the engraved lines of the winners' roll, filled dark as engraving is.
    /// </summary>
    static void EngravedPlate(MeshBuilder b, int metal)
    {
        const float Width = 0.16f;
        const float Height = 0.056f;
        // The plate's front is at -0.004. Marks centred on Face with a depth of Relief run from
        // -0.0039 to -0.0051, so they are rooted in the metal and stand slightly proud.
        const float Face = -0.0045f;
        const float Relief = 0.0012f;

        b.Paint(metal).Slab(0, -Height / 2, 0, Width, Height, 0.008f, 0.003f);
        b.Paint(Colour.Hex(metal).Darker(0.62f));
        using (b.At(new(0, 0, Face)))
        {
            b.Border(Width - 0.017f, Height - 0.017f, 0.0026f, Relief);
            b.Border(Width - 0.028f, Height - 0.028f, 0.0011f, Relief);
            foreach (
                var (y, near, far) in (ReadOnlySpan<(float, float, float)>)
                    [(0.0068f, 0.028f, 0.058f), (0, 0.031f, 0.055f), (-0.0068f, 0.034f, 0.05f)]
            )
                b.BothSides(() => b.Box(new((near + far) / 2, y, 0), new(far - near, 0.0026f, Relief)));
            Inlay(b, Star(0.0088f, 0.0038f), Relief);

            // The wreath: two branches that meet below the star, each a stem with leaves in pairs along it.
            b.BothSides(() =>
            {
                // The stem starts at -76 degrees, which leaves a gap of 28 degrees at the bottom
                // between it and its mirror image.
                const float Radius = 0.0136f;
                Vector3[] stem =
                [
                    .. Evenly(-76, 54, 10)
                        .Select(degrees => MathF.SinCos(float.DegreesToRadians(degrees)))
                        .Select(turn => new Vector3(Radius * turn.Cos, Radius * turn.Sin, 0)),
                ];
                b.Tube(stem, 0.0005f, 4);
                foreach (var degrees in Evenly(-60, 50, 6))
                {
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                    // One leaf lies outside the stem and one inside. Turning by the stem's own
                    // angle lines a leaf up with it, and 38 degrees either way splays the pair.
                    foreach (var (reach, tilt) in (ReadOnlySpan<(float, float)>)[(1.16f, -38), (0.84f, 38)])
                        using (b.At(new(Radius * reach * cos, Radius * reach * sin, 0), new(0, 0, degrees + tilt)))
                            Inlay(b, Leaf, Relief);
                }
            });
        }
        // Cup goes on to draw its bowl without painting, so the dark engraving colour must not be
        // left behind.
        b.Paint(metal);
    }

    /// <summary>
    /// A flat shape standing proud of the plate's face by <paramref name="relief"/> and facing -z, from an outline that
    /// runs from +x towards +y.
    /// </summary>
    static void Inlay(MeshBuilder b, IReadOnlyList<Vector2> outline, float relief) =>
        b.Polygon([.. outline.Reverse().Select(point => new Vector3(point, -relief / 2))]);

    /// <summary>
    /// Runs from +x towards +y, as Inlay requires; the other direction would face the leaf into the
    /// plate.
    /// </summary>
    static readonly Vector2[] Leaf = [new(0, -0.0025f), new(0.001f, -0.0004f), new(0, 0.0025f), new(-0.001f, -0.0004f)];

    static Vector2[] Star(float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    // Starts at the top and steps by 36 degrees, with points and notches in turn:
                    // for the plate, (0, 0.0088) and then about (-0.0022, 0.0031).
                    var (sin, cos) = MathF.SinCos(MathF.PI / 2 + i * MathF.PI / 5);
                    var radius = i % 2 == 0 ? outer : inner;
                    return new Vector2(cos * radius, sin * radius);
                }),
        ];

    /// <summary>The height of the kit bag's zip.</summary>
    const float BagTop = 0.285f;

    /// <summary>Paints the bright and dark streaks of polished metal, which baked light cannot give.</summary>
    static Vertex Burnished(Vertex vertex)
    {
        // Depends on the normal's x and y alone. A normal along +x gives 0.63 and lightens by 0.2;
        // one along -x gives -0.99 and darkens by 0.28. Squaring the bright side keeps its
        // highlights narrow.
        var streak = MathF.Cos(vertex.Normal.X * 4.2f + vertex.Normal.Y * 2 + 1.2f);
        return vertex with
        {
            Colour = streak > 0 ? vertex.Colour.Lighter(0.5f * streak * streak) : vertex.Colour.Darker(-0.28f * streak),
        };
    }
}
