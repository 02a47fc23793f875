namespace Zaltimora.Art;

/// <summary>The shorthand of rooms and buildings, in which things stand on their foot and face -z.</summary>
static class Joinery
{
    /// <summary>A number from 0 to 1 that looks like chance and is always the same.</summary>
    public static float Vary(int index, int salt = 0)
    {
        var bits = (uint)(index * 374761393 + salt * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65536f;
    }

    /// <summary>So many places from one end to the other, both included.</summary>
    public static IEnumerable<float> Evenly(float from, float to, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => count == 1 ? (from + to) / 2 : float.Lerp(from, to, (float)i / (count - 1)));

    extension(MeshBuilder b)
    {
        public MeshBuilder.Scope Standing(float x, float z, float yaw = 0, float y = 0, float scale = 1) =>
            b.At(new(x, y, z), new(0, yaw, 0), new(scale));

        /// <summary>Draws where this builder stands, starting in white, but into another one.</summary>
        public void Lift(MeshBuilder into, Action draw)
        {
            var (vertices, indices) = (b.Vertices.Count, b.Indices.Count);
            using (b.At(default))
            {
                b.Paint(Colour.White);
                draw();
            }
            into.Indices.AddRange(b.Indices[indices..].Select(index => index - vertices + into.Vertices.Count));
            into.Vertices.AddRange(b.Vertices[vertices..]);
            b.Vertices.RemoveRange(vertices, b.Vertices.Count - vertices);
            b.Indices.RemoveRange(indices, b.Indices.Count - indices);
        }

        /// <summary>A box by the middle of its underside, with rounded edges if asked.</summary>
        public MeshBuilder Slab(float x, float y, float z, float width, float height, float depth, float round = 0)
        {
            var (centre, size) = (new Vector3(x, y + height / 2, z), new Vector3(width, height, depth));
            return round > 0 ? b.BevelledBox(centre, size, round) : b.Box(centre, size);
        }

        /// <summary>Four legs at the corners of a rectangle, which narrow towards the floor.</summary>
        public MeshBuilder Legs(float width, float height, float depth, float radius = 0.025f) =>
            b.BothSides(() =>
                b.Cone(new(width / 2, 0, -depth / 2), radius * 0.6f, height, radius, 6)
                    .Cone(new(width / 2, 0, depth / 2), radius * 0.6f, height, radius, 6)
            );

        /// <summary>An upright border round an opening, about the opening's middle.</summary>
        public MeshBuilder Border(float width, float height, float thickness, float depth)
        {
            var (x, y) = ((width + thickness) / 2, (height + thickness) / 2);
            return b.BothSides(() => b.Box(new(x, 0, 0), new(thickness, height, depth)))
                .Box(new(0, y, 0), new(width + 2 * thickness, thickness, depth))
                .Box(new(0, -y, 0), new(width + 2 * thickness, thickness, depth));
        }

        /// <summary>The bars that divide a window into panes, about its middle.</summary>
        public MeshBuilder Glazing(float width, float height, int columns, int rows, float thickness, float depth)
        {
            foreach (var x in Evenly(-width / 2, width / 2, columns + 1).Skip(1).SkipLast(1))
                b.Box(new(x, 0, 0), new(thickness, height, depth));
            foreach (var y in Evenly(-height / 2, height / 2, rows + 1).Skip(1).SkipLast(1))
                b.Box(new(0, y, 0), new(width, thickness, depth * 0.9f));
            return b;
        }

        public void Door(int colour)
        {
            b.Paint(colour).Slab(0, 0, 0, 1.1f, 2.2f, 0.08f);
            b.Paint(Colour.Hex(colour).Darker(0.14f)).Slab(0, 0, 0, 0.92f, 2.1f, 0.1f);
            b.Paint(colour).Slab(0, 0.2f, 0, 0.64f, 0.7f, 0.13f).Slab(0, 1.1f, 0, 0.64f, 0.82f, 0.13f);
            b.Paint(0xe0b45c).Sphere(new(0.38f, 1, -0.09f), 0.04f, 8);
        }
    }
}
