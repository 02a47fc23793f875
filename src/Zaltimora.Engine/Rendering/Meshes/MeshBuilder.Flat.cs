namespace Zaltimora.Engine;

public sealed partial class MeshBuilder
{
    static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    /// <summary>A flat triangle, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = FaceNormal(a, b, c);
        return Triangle(Add(a, normal, new(0, 1)), Add(b, normal, new(0.5f, 0)), Add(c, normal, new(1, 1)));
    }

    /// <summary>A flat quad, with the corners named as seen from its front; a picture on it stands upright.</summary>
    public MeshBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        return Quad(
            Add(topLeft, normal, new(0, 0)),
            Add(topRight, normal, new(1, 0)),
            Add(bottomRight, normal, new(1, 1)),
            Add(bottomLeft, normal, new(0, 1))
        );
    }

    /// <summary>An upright rectangle that faces -z, towards an unturned camera.</summary>
    public MeshBuilder Wall(Vector3 centre, Vector2 size) =>
        Rectangle(centre, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);

    /// <summary>A rectangle that faces up, with the top of its picture towards +z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size) =>
        Rectangle(centre, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);

    /// <summary>A rectangle that always faces the camera, for a material with <see cref="Material.Billboard"/>.</summary>
    public MeshBuilder Billboard(Vector3 centre, Vector2 size)
    {
        var first = Vertices.Count;
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var index = Add(centre, default, uv);
            Vertices[index] = Vertices[index] with { Normal = new((uv.X - 0.5f) * size.X, (0.5f - uv.Y) * size.Y, 0) };
        }
        return Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>A disc that faces up.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 24) =>
        Polygon([.. Around(sides).Select(direction => centre + new Vector3(direction.X, 0, -direction.Y) * radius)]);

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var half = size / 2;
        foreach (var (normal, up) in BoxFaces)
            Rectangle(centre + normal * half, Vector3.Cross(normal, up) * half, up * half);
        return this;
    }

    /// <summary>A box whose edges catch the light: 108 triangles with one step, rounder with more.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, int steps = 1)
    {
        bevel = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        var across = 2 * steps + 2;
        foreach (var (normal, up) in BoxFaces)
        {
            var right = Vector3.Cross(normal, up);
            var first = Vertices.Count;
            for (var row = 0; row < across; row++)
            for (var column = 0; column < across; column++)
            {
                var (x, y) = (Edge(column), Edge(row));
                var outward = Unit(normal + right * x.Lean - up * y.Lean);
                var offset = (normal + right * x.Side - up * y.Side) * core + outward * bevel;
                var uv = new Vector2(Vector3.Dot(offset / size, right), -Vector3.Dot(offset / size, up));
                Add(centre + offset, outward, uv + new Vector2(0.5f));
            }
            JoinGrid(first, across, across);
        }
        return this;

        (float Side, float Lean) Edge(int i) =>
            i <= steps
                ? (-1, -MathF.Tan(MathF.PI / 4 * (steps - i) / steps))
                : (1, MathF.Tan(MathF.PI / 4 * (i - steps - 1) / steps));
    }

    /// <summary>A flat polygon, convex or not, clockwise as seen from the front. Its picture spans its bounds.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
            normal += FaceNormal(corners[0], corners[i - 1], corners[i]);
        normal = Unit(normal);
        if (normal == Vector3.Zero)
            return this;

        var right = Unit(Vector3.Cross(normal, Math.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
        var down = Vector3.Cross(normal, right);
        var flat = corners.Select(p => new Vector2(Vector3.Dot(p, right), Vector3.Dot(p, down))).ToArray();
        var (min, max) = (flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
        var first = Vertices.Count;
        for (var i = 0; i < flat.Length; i++)
            Add(corners[i], normal, (flat[i] - min) / (max - min));
        foreach (var (a, b, c) in Outlines.Triangulate(flat))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>An outline in x and y, in either direction, given a thickness from z = -depth / 2 to depth / 2.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float creaseDegrees = 35)
    {
        var points = Outlines.Area(outline) > 0 ? [.. outline.Reverse()] : outline;
        var front = points.Select(p => new Vector3(p, -depth / 2)).ToArray();
        var back = points.Select(p => new Vector3(p, depth / 2)).ToArray();
        var first = Vertices.Count;
        for (var i = 0; i < front.Length; i++)
        {
            var next = (i + 1) % front.Length;
            Quad(back[i], back[next], front[next], front[i]);
        }
        return SmoothNormals(creaseDegrees, first).Polygon(front).Polygon([.. back.Reverse()]);
    }

    /// <summary>A ground plan in x and z, raised from one height to another.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> plan, float bottom, float top, float creaseDegrees = 35)
    {
        using (At(new(0, (bottom + top) / 2, 0), new Vector3(90, 0, 0)))
            return Extrude(plan, top - bottom, creaseDegrees);
    }

    MeshBuilder Rectangle(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
}
