using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>A source of baked light, which is at half its strength <paramref name="Reach"/> metres away.</summary>
readonly record struct BakedLamp(Vector3 Position, Colour Colour, float Strength, float Reach, bool CastsShadows);

/// <summary>Paints a room's light into its vertices: lamps with soft shadows, and a fill that fades into the corners.</summary>
sealed class LightBaker(Clutter clutter, Bounds room, IReadOnlyList<BakedLamp> lamps, Colour fill)
{
    static readonly (int Reach, float Weight)[] Occlusion = [(1, 0.42f), (3, 0.5f), (7, 0.42f)];

    /// <summary>The light that is left in the corners, warm from the wood and cloth that it came off.</summary>
    static readonly Vector3 Bounce = new(0.3f, 0.19f, 0.13f);

    /// <summary>Halves long edges, so that there are vertices for the light to fall on.</summary>
    public static void Refine(MeshBuilder mesh, float longestEdge)
    {
        var (vertices, coarse) = (mesh.Vertices, mesh.Indices.ToArray());
        var middles = new Dictionary<(int, int), int>();
        mesh.Indices.Clear();
        for (var i = 0; i < coarse.Length; i += 3)
            Split(coarse[i], coarse[i + 1], coarse[i + 2]);

        void Split(int a, int b, int c)
        {
            while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longestEdge)
            {
                mesh.Indices.AddRange([a, b, c]);
                return;
            }
            var middle = Middle(Math.Min(a, b), Math.Max(a, b));
            Split(a, middle, c);
            Split(middle, b, c);
        }

        float Length(int a, int b) => Vector3.Distance(vertices[a].Position, vertices[b].Position);

        int Middle(int a, int b)
        {
            if (middles.TryGetValue((a, b), out var known))
                return known;
            var (p, q) = (vertices[a], vertices[b]);
            vertices.Add(
                new(
                    (p.Position + q.Position) / 2,
                    (p.Normal + q.Normal).Unit(),
                    (p.Uv + q.Uv) / 2,
                    Colour.Lerp(p.Colour, q.Colour, 0.5f)
                )
            );
            return middles[(a, b)] = vertices.Count - 1;
        }
    }

    // Called for every vertex of a room, on the way home, before the runtime would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vertex Light(Vertex vertex)
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        var open = Openness(point, normal);
        var light =
            Linear(fill) * ((0.86f + 0.14f * normal.Y - 0.14f * normal.Z) * open * Vector3.One + Bounce * (1 - open));
        foreach (var lamp in lamps)
        {
            var distance = Vector3.Distance(lamp.Position, point);
            var towards = (lamp.Position - point) / Math.Max(distance, 0.01f);
            var facing = Maths.Clamp01(Vector3.Dot(normal, towards) * 0.85f + 0.15f);
            var amount = lamp.Strength * facing / (1 + MathF.Pow(distance / lamp.Reach, 2.5f));
            if (amount > 0.02f && lamp.CastsShadows)
                amount *= Passage(point, normal, towards, distance);
            light += Linear(lamp.Colour) * amount * (0.4f + 0.6f * open);
        }
        // The brightest spots level off rather than burn out.
        light = Vector3.SquareRoot(light / (Vector3.One + light * 0.3f) * 1.3f);
        return vertex with { Colour = vertex.Colour * new Colour(light.X, light.Y, light.Z) };
    }

    static Vector3 Linear(Colour colour) => (colour * colour).ToVector().AsVector3();

    /// <summary>How far along its normal a cube must lie to be clear of the surface itself.</summary>
    static Vector3 Clear(Vector3 normal, int reach) =>
        normal * (Vector3.Dot(Vector3.Abs(normal), Vector3.One) * (reach + 1.1f) * Clutter.Cell);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Openness(Vector3 point, Vector3 normal)
    {
        var open = 1f;
        foreach (var (reach, weight) in Occlusion)
            open *= 1 - weight * clutter.Cover(point + Clear(normal, reach), reach);
        for (var axis = 0; axis < 3; axis++)
            open *=
                Corner(point[axis] - room.Min[axis], -normal[axis])
                * Corner(room.Max[axis] - point[axis], normal[axis]);
        return open;

        static float Corner(float distance, float facing) =>
            1 - Math.Min(0.45f * (1 + facing), 0.6f) * MathF.Exp(-3.2f * Math.Max(distance, 0));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Passage(Vector3 point, Vector3 normal, Vector3 towards, float distance)
    {
        var passed = 1f;
        for (var gone = 0.03f; gone < Math.Min(distance - 0.5f, 2.4f) && passed > 0.05f; )
        {
            var reach = 1 + (int)(gone * 1.6f);
            passed *= 1 - 0.6f * clutter.Cover(point + Clear(normal, reach) + towards * gone, reach);
            gone += (reach + 1.5f) * Clutter.Cell;
        }
        return passed;
    }
}
