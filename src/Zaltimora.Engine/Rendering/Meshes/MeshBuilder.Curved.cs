namespace Zaltimora.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A smooth sheet of cells. Seen from its front, u runs to the right and v down, from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        Surface(columns, rows, (u, v) => new Vertex(point(u, v), new Vector2(u, v)));

    /// <summary>The same with whole vertices, for uvs, colours and weights of one's own. Normals are worked out.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vertex> vertex)
    {
        var first = Vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Add(vertex((float)column / columns, (float)row / rows));
        JoinGrid(first, columns + 1, rows + 1);
        return SmoothNormals(from: first);
    }

    /// <summary>
    /// A smooth skin over closed rings with the same number of points. It faces outwards whichever way they run;
    /// u goes round and v from the first ring to the last.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<IReadOnlyList<Vector3>> rings, bool caps = true)
    {
        var (count, last) = (rings[0].Count, rings.Count - 1);
        var centres = rings.Select(ring => ring.Aggregate(Vector3.Add) / count).ToArray();
        var outwardness = 0f;
        for (var r = 0; r < last; r++)
        for (var i = 0; i < count; i++)
        {
            var (a, b, c, d) = (rings[r][i], rings[r][(i + 1) % count], rings[r + 1][(i + 1) % count], rings[r + 1][i]);
            outwardness += Vector3.Dot(Vector3.Cross(c - a, d - b), a - centres[r] + d - centres[r + 1]);
        }
        if (outwardness < 0)
            rings = [.. rings.Select(ring => ring.Reverse().ToArray())];

        Surface(count, last, (u, v) => rings[(int)MathF.Round(v * last)][(int)MathF.Round(u * count) % count]);
        return caps ? Polygon([.. rings[0].Reverse()]).Polygon(rings[last]) : this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Listed from bottom to top it faces outwards. It
    /// stays sharp where it bends by more than <paramref name="creaseDegrees"/>.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, IReadOnlyList<Vector2> profile, int sides = 20, float creaseDegrees = 40)
    {
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var normals = profile.Zip(profile.Skip(1), (a, b) => Unit(new(b.Y - a.Y, a.X - b.X, 0))).ToArray();
        var directions = Around(sides).Append(-Vector2.UnitY).ToArray();
        var (first, rows) = (Vertices.Count, 0);
        for (var i = profile.Count - 1; i >= 0; i--)
        {
            var (above, below) = (normals[Math.Min(i, normals.Length - 1)], normals[Math.Max(i - 1, 0)]);
            if (Vector3.Dot(above, below) < limit)
            {
                Ring(i, above);
                JoinGrid(first, sides + 1, rows);
                (first, rows) = (Vertices.Count, 0);
                Ring(i, below);
            }
            else
                Ring(i, above + below);
        }
        JoinGrid(first, sides + 1, rows);
        return this;

        void Ring(int i, Vector3 normal)
        {
            rows++;
            for (var side = 0; side <= sides; side++)
            {
                var outward = new Vector3(-directions[side].X, 0, -directions[side].Y);
                Add(
                    foot + outward * profile[i].X + Vector3.UnitY * profile[i].Y,
                    outward * normal.X + Vector3.UnitY * normal.Y,
                    new((float)side / sides, 1 - (float)i / normals.Length)
                );
            }
        }
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 16) =>
        Cone(foot, radius, height, radius, sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, float topRadius = 0, int sides = 16) =>
        topRadius > 0
            ? Lathe(foot, [new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides, 1)
            : Lathe(foot, [new(0, 0), new(radius, 0), new(0, height)], sides, 1);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16)
    {
        var rows = Math.Max(2, sides / 2);
        var profile = Enumerable
            .Range(0, rows + 1)
            .Select(row => new Vector2(float.SinPi((float)row / rows), -float.CosPi((float)row / rows)));
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, [.. profile], sides, 180);
    }

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 24, int around = 8) =>
        Surface(
            sides,
            around,
            (u, v) =>
                centre
                + new Vector3(-float.SinPi(2 * u), 0, float.CosPi(2 * u)) * (radius + float.SinPi(2 * v) * thickness)
                + Vector3.UnitY * float.CosPi(2 * v) * thickness
        );

    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool caps = true) =>
        Tube(path, _ => radius, sides, caps);

    /// <summary>A tube whose radius depends on the share of the path behind it, from 0 to 1.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, bool caps = true)
    {
        var rings = new Vector3[path.Count][];
        var last = path.Count - 1;
        var right = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            var along = Unit(Unit(path[i] - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, last)] - path[i]));

            // Carrying the last ring's direction along keeps the tube from twisting.
            right = Unit(right - along * Vector3.Dot(right, along));
            if (right == Vector3.Zero)
                right = Unit(Vector3.Cross(along, Math.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
            var (centre, x, y, size) = (path[i], right, Vector3.Cross(along, right), radius((float)i / last));
            rings[i] = [.. Around(sides).Select(direction => centre + (x * direction.X + y * direction.Y) * size)];
        }
        return Loft(rings, caps);
    }

    static IEnumerable<Vector2> Around(int sides) =>
        Enumerable.Range(0, sides).Select(i => new Vector2(float.SinPi(2f * i / sides), -float.CosPi(2f * i / sides)));

    void JoinGrid(int first, int columns, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            Join(corner, corner + 1, corner + columns + 1);
            Join(corner, corner + columns + 1, corner + columns);
        }

        // Where a row closes to a point, half of each cell has no area.
        void Join(int a, int b, int c)
        {
            var (p, q, r) = (Vertices[a].Position, Vertices[b].Position, Vertices[c].Position);
            if (p != q && q != r && r != p)
                Triangle(a, b, c);
        }
    }
}
