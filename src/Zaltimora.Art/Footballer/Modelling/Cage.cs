/*
 * Builds a mesh from knots, each a position with its bone influences, and faces that name knots by
 * index. Points are laid down with Add and joined by AddFace, Bridge, Extrude and CloseBelow;
 * ToSurface then turns the result into triangles. Mirror and Emboss change this cage and return
 * it, whereas Subdivided leaves it alone and returns a new one. Knots are appended or altered in
 * place but not removed, so an index stays good, even in the subdivided cage. Corner order decides
 * which way a face looks.
 */
namespace Zaltimora.Art;

/// <summary>
/// A coarse polygon model of the figure's right half. Mirrored, it is the low-detail figure; subdivided as well, it is
/// the smooth one. A loop of points starts at the front and goes round by the outside.
/// </summary>
sealed class Cage
{
    readonly List<Knot> knots = [];
    readonly List<Face> faces = [];

    public Vector3 this[int index] => knots[index].Position;

    public int Add(Vector3 position, Influence influence)
    {
        knots.Add(new(position, influence));
        return knots.Count - 1;
    }

    public int[] Add(IEnumerable<Vector3> positions, Func<Vector3, Influence> influence) =>
        [.. positions.Select(position => Add(position, influence(position)))];

    public void AddFace(Chart chart, params int[] corners) => faces.Add(new(corners, chart));

    /// <summary>Joins two loops of equal length with quads.</summary>
    public int[] Bridge(int[] upper, int[] lower, Chart chart)
    {
        for (var i = 0; i < upper.Length; i++)
            AddQuad(upper, lower, i, chart);
        return lower;
    }

    public void AddQuad(int[] upper, int[] lower, int column, Chart chart)
    {
        // Wraps round, so the last column closes the ring: in loops of 8, column 7 joins points 7
        // and 0.
        var next = (column + 1) % upper.Length;
        AddFace(chart, upper[column], lower[column], lower[next], upper[next]);
    }

    /// <summary>
    /// Reversed because the quads above already run along this loop in its own order, and two faces
    /// that look the same way must pass their shared side in opposite directions.
    /// </summary>
    public void CloseBelow(int[] loop, Chart chart) => AddFace(chart, [.. Enumerable.Reverse(loop)]);

    /// <summary>Draws a loop out into a closed tube through the stations, as a finger is drawn from the palm.</summary>
    public void Extrude(
        int[] loop,
        Chart chart,
        Func<Vector3, Influence> influence,
        params (Vector3 Centre, float Radius)[] stations
    )
    {
        foreach (var (centre, radius) in stations)
        {
            var from = Middle(loop);
            var axis = Vector3.Normalize(centre - from);
            // Each spoke loses its part along the axis, so the new ring stands square to the
            // direction of travel and keeps the old ring's angles, which stops the tube from
            // twisting. A station must not coincide with the middle of the loop before it, or the
            // axis has no direction.
            var spokes = loop.Select(index => this[index] - from).Select(s => s - axis * Vector3.Dot(s, axis));
            loop = Bridge(
                loop,
                Add(spokes.Select(s => centre + Vector3.Normalize(s) * radius), _ => influence(centre)),
                chart
            );
        }
        CloseBelow(loop, chart);
    }

    /// <summary>Adds the left half, sharing the points that lie on the middle plane.</summary>
    public Cage Mirror()
    {
        // Sized before any twin is added, so the loop visits only the knots that were there at the
        // start.
        var twins = new int[knots.Count];
        for (var i = 0; i < twins.Length; i++)
        {
            var (position, influence) = knots[i];
            // A knot on the middle plane is its own twin and takes the average of both sides'
            // influences, so the halves move together there. One at x = 0.1 gets a new knot at
            // -0.1.
            if (MathF.Abs(position.X) < 1e-4f)
                knots[twins[i] = i] = new(position, Influence.Mix(influence, influence.Mirrored(), 0.5f));
            else
                twins[i] = Add(position with { X = -position.X }, influence.Mirrored());
        }
        // The copy is needed because AddFace grows the list being read. Reflection turns a face
        // inside out; reversing its corners turns it back.
        foreach (var face in faces.ToArray())
            AddFace(face.Chart, [.. face.Corners.Select(corner => twins[corner]).Reverse()]);
        return this;
    }

    /// <summary>One step of Catmull-Clark subdivision. Open borders stay on their own curve.</summary>
    public Cage Subdivided()
    {
        var edges = new Dictionary<(int, int), Edge>();
        var centres = faces.ConvertAll(face => Mean(face.Corners));
        var (aroundFaces, aroundEdges, aroundBorder) = (Sums(), Sums(), Sums());
        for (var f = 0; f < faces.Count; f++)
            foreach (var (a, b) in faces[f].Sides())
            {
                aroundFaces[a] += centres[f];
                // An edge is numbered when first met, after the old knots and the face centres. A
                // cube with 8 knots, 6 faces and 12 edges gives 0-7, 8-13 and 14-25, so the new
                // knots must be added below in exactly that order.
                if (!edges.TryGetValue(Key(a, b), out var edge))
                    edges[Key(a, b)] = edge = new(a, b, knots.Count + faces.Count + edges.Count);
                edge.Faces += centres[f];
            }

        foreach (var edge in edges.Values)
        {
            var sums = edge.IsBorder ? aroundBorder : aroundEdges;
            sums[edge.A] += knots[edge.B];
            sums[edge.B] += knots[edge.A];
        }

        var fine = new Cage();
        for (var i = 0; i < knots.Count; i++)
        {
            // A border point keeps 3/4 of itself and takes 1/8 of each border neighbour. An inner
            // point with n = 4 keeps 1/2 and takes 1/16 of each of its 4 neighbours and 4 face
            // centres. The weights add up to 1, so the influences keep their sum as well.
            float n = aroundEdges[i].Count;
            fine.knots.Add(
                aroundBorder[i].Count == 2 ? knots[i] * 0.75f + aroundBorder[i].Total * 0.125f
                : n < 3 ? knots[i]
                : knots[i] * ((n - 2) / n) + (aroundEdges[i].Total + aroundFaces[i].Total) * (1 / (n * n))
            );
        }
        fine.knots.AddRange(centres);
        foreach (var edge in edges.Values)
        {
            var ends = knots[edge.A] + knots[edge.B];
            // The quarter counts on two ends and two face centres, so an edge may join no more
            // than two faces.
            fine.knots.Add(edge.IsBorder ? ends * 0.5f : (ends + edge.Faces.Total) * 0.25f);
        }

        for (var f = 0; f < faces.Count; f++)
        {
            var (corners, chart) = faces[f];
            var before = edges[Key(corners[^1], corners[0])].Index;
            foreach (var (a, b) in faces[f].Sides())
            {
                var after = edges[Key(a, b)].Index;
                // One quad for each corner: the corner, the next side's new point, the face's
                // centre, the previous side's new point. A face of five corners becomes five quads
                // that look the same way.
                fine.AddFace(chart, a, after, knots.Count + f, before);
                before = after;
            }
        }
        return fine;

        Sum[] Sums() => new Sum[knots.Count];
        static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);
    }

    /// <summary>Raises every point along its normal by a height that depends on where it is.</summary>
    public Cage Emboss(Func<Vector3, float> height)
    {
        // Taken before anything moves, so every point is raised from the unembossed shape.
        var normals = Normals();
        for (var i = 0; i < knots.Count; i++)
            knots[i] = knots[i] with { Position = this[i] + normals[i] * height(this[i]) };
        return this;
    }

    /// <summary>The faces on the given charts, or all of them. Pieces of one cage meet without a visible seam.</summary>
    public Surface ToSurface(params Chart[] charts)
    {
        // Computed from all faces even when only some charts are wanted, which is what makes
        // separate pieces shade alike where they meet.
        var normals = Normals();
        var surface = new Surface();
        var made = new Dictionary<(int, Vector2), int>();
        foreach (var (corners, chart) in faces.Where(face => charts.Length == 0 || charts.Contains(face.Chart)))
        {
            var middle = Middle(corners);
            var points = Array.ConvertAll(corners, i => PointFor(i, chart.Uv(chart.Project(this[i], middle))));
            if (points is [var a, var b, var c, var d])
                surface.AddQuad(a, b, c, d);
            else
                for (var i = 2; i < points.Length; i++)
                    surface.AddTriangle(points[0], points[i - 1], points[i]);
        }
        return surface;

        int PointFor(int index, Vector2 uv)
        {
            // A knot that its faces place at different texture coordinates becomes several points
            // with one position and normal.
            if (made.TryAdd((index, uv), surface.Points.Count))
                surface.Points.Add(new(this[index], uv, knots[index].Influence, normals[index]));
            return made[(index, uv)];
        }
    }

    Vector3[] Normals()
    {
        var normals = new Vector3[knots.Count];
        foreach (var face in faces)
        {
            var middle = Middle(face.Corners);
            var area = Vector3.Zero;
            // The sum is twice the face's area along its normal, so larger faces count for more in
            // the average.
            foreach (var (a, b) in face.Sides())
                area += Vector3.Cross(this[a] - middle, this[b] - middle);
            foreach (var corner in face.Corners)
                normals[corner] += area;
        }
        // A knot that no face uses has a zero sum, which Normalize would turn into NaN.
        return Array.ConvertAll(normals, sum => sum == default ? sum : Vector3.Normalize(sum));
    }

    Vector3 Middle(int[] loop) => loop.Aggregate(Vector3.Zero, (sum, index) => sum + this[index]) / loop.Length;

    Knot Mean(int[] loop) => loop.Aggregate(default(Knot), (sum, index) => sum + knots[index]) * (1f / loop.Length);

    readonly record struct Knot(Vector3 Position, Influence Influence)
    {
        public static Knot operator +(Knot a, Knot b) => new(a.Position + b.Position, a.Influence + b.Influence);

        public static Knot operator *(Knot knot, float share) => new(knot.Position * share, knot.Influence * share);
    }

    readonly record struct Sum(Knot Total, int Count)
    {
        public static Sum operator +(Sum sum, Knot knot) => new(sum.Total + knot, sum.Count + 1);
    }

    sealed record Face(int[] Corners, Chart Chart)
    {
        public IEnumerable<(int From, int To)> Sides() =>
            Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));
    }

    sealed record Edge(int A, int B, int Index)
    {
        public Sum Faces { get; set; }

        public bool IsBorder => Faces.Count == 1;
    }
}
