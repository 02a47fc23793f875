namespace Zaltimora.Engine;

/// <summary>Closed 2D shapes, to extrude or to fill.</summary>
public static class Outlines
{
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 4) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let angle = (corner + (float)step / steps) * MathF.PI / 2
            let side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
            select side * (size / 2 - new Vector2(radius)) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius,
        ];

    /// <summary>Positive when the outline runs from +x towards +y.</summary>
    internal static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts off one convex, empty corner after another. The triangles run as the outline does.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] outline)
    {
        var sign = Math.Sign(Area(outline));
        var left = Enumerable.Range(0, outline.Length).ToList();
        // Going on round the outline, rather than starting again, keeps long outlines quick and their triangles stout.
        for (var ear = 0; left.Count >= 3; ear = (ear + 1) % left.Count)
        {
            for (var tried = 0; tried < left.Count && !IsEar(ear); tried++)
                ear = (ear + 1) % left.Count;
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a) * sign;

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (outline[corner.Item1], outline[corner.Item2], outline[corner.Item3]);
            if (Turn(a, b, c) < 0)
                return false;
            foreach (var index in left)
            {
                var p = outline[index];
                if (p != a && p != b && p != c && Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0)
                    return false;
            }
            return true;
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
