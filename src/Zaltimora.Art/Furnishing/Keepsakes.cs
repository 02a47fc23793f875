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
        /// <summary>A two-handled cup on its plinth.</summary>
        public void Cup(float x, float height, int metal = Gold)
        {
            using var _ = b.Standing(x, 0, scale: height);
            b.Paint(0x23202a).Slab(0, 0, 0, 0.36f, 0.16f, 0.36f);
            var first = b.Vertices.Count;
            b.Paint(metal).Slab(0, 0.04f, -0.18f, 0.2f, 0.07f, 0.01f);
            b.Lathe(
                default,
                [
                    new(0.16f, 0.16f),
                    new(0.05f, 0.25f),
                    new(0.04f, 0.42f),
                    new(0.18f, 0.54f),
                    new(0.25f, 0.74f),
                    new(0.28f, 1),
                    new(0, 0.9f),
                ],
                12,
                60
            );
            b.BothSides(() =>
                b.Tube(
                    [new(0.25f, 0.9f, 0), new(0.42f, 0.92f, 0), new(0.42f, 0.72f, 0), new(0.18f, 0.56f, 0)],
                    0.025f,
                    4,
                    false
                )
            );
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

        public void Books(float left, float right, int seed = 0)
        {
            var i = 0;
            for (var x = left; x < right; i++)
            {
                var thickness = 0.03f + 0.03f * Vary(i, seed);
                b.Paint(Spines[(int)(Vary(i, seed + 50) * Spines.Length)]);
                b.Slab(x + thickness / 2, 0, 0, thickness - 0.004f, 0.17f + 0.09f * Vary(i, seed + 9), 0.16f);
                x += thickness;
            }
        }

        public void Pile(float x, int count, float size = 0.24f)
        {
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
            foreach (var one in (float[])[-1, 1])
            foreach (var far in (float[])[-Golden, Golden])
            foreach (var corner in (Vector3[])[new(0, one, far), new(one, far, 0), new(far, 0, one)])
                using (b.Placed(default, Maths.FromTo(Vector3.UnitY, corner.Unit())))
                    b.Lathe(default, [new(0.042f, Radius * 0.94f), new(0, Radius * 1.03f)], 5);
        }

        /// <summary>A shirt laid flat, hanging from the origin.</summary>
        public void HangingShirt(int cloth, int stripe)
        {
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
            b.Paint(stripe).Slab(0, -0.62f, 0, 0.1f, 0.52f, 0.036f).Slab(0.11f, -0.2f, 0, 0.05f, 0.06f, 0.036f);
        }

        /// <summary>A signed shirt in its frame, about the frame's middle.</summary>
        public void FramedShirt(int cloth, int stripe, int frame)
        {
            b.Paint(0x1b2744).Box(default, new(0.76f, 0.8f, 0.04f));
            b.Paint(frame).Border(0.76f, 0.8f, 0.035f, 0.12f);
            using (b.At(new(0, 0.31f, -0.03f)))
                b.HangingShirt(cloth, stripe);
        }

        /// <summary>A supporter's scarf, pinned up by its ends.</summary>
        public void Scarf(float width, int main, int second)
        {
            const int Bars = 11;
            for (var i = 0; i < Bars; i++)
            {
                var (from, to) = (Top((float)i / Bars), Top((i + 1f) / Bars));
                b.Paint(i % 2 == 0 ? main : second)
                    .Quad(from, to, to - new Vector3(0, 0.14f, 0), from - new Vector3(0, 0.14f, 0));
            }

            Vector3 Top(float t) => new((t - 0.5f) * width, -0.09f * float.SinPi(t), -0.03f);
        }

        public void KitBag(int cloth)
        {
            b.Paint(cloth).BevelledBox(new(0, 0.15f, 0), new(0.66f, 0.3f, 0.32f), 0.12f, 2);
            b.Paint(0xf4f4f0).BothSides(() => b.Slab(0.14f, 0, 0, 0.04f, 0.308f, 0.33f, 0.02f));
            b.Tube(
                [
                    new(-0.14f, 0.28f, -0.1f),
                    new(-0.08f, 0.4f, -0.04f),
                    new(0.08f, 0.4f, -0.04f),
                    new(0.14f, 0.28f, -0.1f),
                ],
                0.014f,
                4
            );
        }
    }

    /// <summary>Paints the bright and dark streaks of polished metal, which baked light cannot give.</summary>
    static Vertex Burnished(Vertex vertex)
    {
        var streak = MathF.Cos(vertex.Normal.X * 4.2f + vertex.Normal.Y * 2 + 1.2f);
        return vertex with
        {
            Colour = streak > 0 ? vertex.Colour.Lighter(0.5f * streak * streak) : vertex.Colour.Darker(-0.28f * streak),
        };
    }
}
