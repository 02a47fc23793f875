using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Finished triangles of a figure, in the rig's rest pose.</summary>
sealed class Surface
{
    public List<Point> Points { get; } = [];

    public List<int> Triangles { get; } = [];

    public static Surface Join(params IEnumerable<Surface> pieces)
    {
        var whole = new Surface();
        foreach (var piece in pieces)
        {
            var first = whole.Points.Count;
            whole.Points.AddRange(piece.Points);
            whole.Triangles.AddRange(piece.Triangles.Select(index => first + index));
        }
        return whole;
    }

    /// <summary>
    /// A smooth sheet of quads. Seen from outside, rows go down and columns go to the left. Points that coincide, at a
    /// seam or a pole, share their normal.
    /// </summary>
    public static Surface Sheet(int rows, int columns, Func<int, int, Point> pointAt)
    {
        var sheet = new Surface();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var index = sheet.Points.Count;
            sheet.Points.Add(pointAt(row, column));
            if (row > 0 && column > 0)
                sheet.AddQuad(index - columns - 1, index - 1, index, index - columns);
        }
        sheet.SmoothNormals();
        return sheet;
    }

    /// <summary>Splits the quad along its shorter diagonal, which keeps both sides of a figure alike.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        if (Vector3.DistanceSquared(At(a), At(c)) > Vector3.DistanceSquared(At(b), At(d)))
            (a, b, c, d) = (b, c, d, a);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (Cross(a, b, c).LengthSquared() > 1e-17f)
            Triangles.AddRange(a, b, c);
    }

    public Surface With(Func<Point, Point> change)
    {
        var changed = new Surface();
        changed.Points.AddRange(Points.Select(change));
        changed.Triangles.AddRange(Triangles);
        return changed;
    }

    /// <summary>This and its mirror image on the figure's other side.</summary>
    public Surface Paired()
    {
        var flip = new Vector3(-1, 1, 1);
        var other = With(p =>
            p with
            {
                Position = p.Position * flip,
                Influence = p.Influence.Mirrored(),
                Normal = p.Normal * flip,
            }
        );
        other.Triangles.Reverse();
        return Join(this, other);
    }

    /// <summary>The same surface, taking its picture from one area of a larger texture.</summary>
    public Surface Within(SKRect area) =>
        With(p => p with { Uv = new(area.Left + p.Uv.X * area.Width, area.Top + p.Uv.Y * area.Height) });

    /// <summary>Triangles that fade out at a corner make a second section, to be drawn see-through.</summary>
    public Mesh ToMesh(string name)
    {
        var byFading = Triangles.Chunk(3).ToLookup(corners => corners.Any(index => Points[index].Opacity < 1));
        int[] indices = [.. byFading[false].Concat(byFading[true]).SelectMany(corners => corners)];
        var solid = 3 * byFading[false].Count();
        return new(
            name,
            [
                .. Points.Select(p => new Vertex(
                    p.Position,
                    p.Normal,
                    p.Uv,
                    Colour.White.WithAlpha(p.Opacity),
                    p.Influence.ToWeights()
                )),
            ],
            indices,
            solid < indices.Length ? [new(0, solid), new(solid, indices.Length - solid)] : null
        );
    }

    Vector3 At(int index) => Points[index].Position;

    Vector3 Cross(int a, int b, int c) => Vector3.Cross(At(b) - At(a), At(c) - At(a));

    void SmoothNormals()
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = new int[Points.Count];
        for (var i = 0; i < welded.Length; i++)
        {
            var cell = Vector3.Round(At(i) * 1e5f) + Vector3.Zero;
            welded[i] = firstAt.TryAdd(cell, i) ? i : firstAt[cell];
        }

        var sums = new Vector3[Points.Count];
        for (var i = 0; i < Triangles.Count; i++)
        {
            var start = i - i % 3;
            var (a, b, c) = (Triangles[i], Triangles[start + (i + 1) % 3], Triangles[start + (i + 2) % 3]);
            var cross = Cross(a, b, c);
            var angle = MathF.Atan2(cross.Length(), Vector3.Dot(At(b) - At(a), At(c) - At(a)));
            sums[welded[a]] += Vector3.Normalize(cross) * angle;
        }

        for (var i = 0; i < welded.Length; i++)
        {
            var sum = sums[welded[i]];
            Points[i] = Points[i] with { Normal = sum == default ? Vector3.UnitY : Vector3.Normalize(sum) };
        }
    }

    public readonly record struct Point(
        Vector3 Position,
        Vector2 Uv,
        Influence Influence,
        Vector3 Normal = default,
        float Opacity = 1
    );
}
