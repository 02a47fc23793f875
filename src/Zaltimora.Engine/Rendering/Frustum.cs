/*
 * Tests world boxes against a camera's view and finds the viewport rectangle they cover, both from
 * the clip-space columns of one matrix.
 */
namespace Zaltimora.Engine;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Points are row vectors, so a dot product with a matrix column gives one clip coordinate;
    /// transposed, each column reads as a row.
    /// </summary>
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>The whole viewport.</summary>
    public static Bounds Everything => new(Vector3.Zero, new(1, 1, 0));

    /// <summary>The rectangle of the viewport that holds the bounds.</summary>
    public Bounds Project(in Bounds bounds)
    {
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector4(bounds.Corner(corner), 1);
            var depth = Vector4.Dot(columns.W, point);
            // A corner level with or behind the eye has no usable place after the division, so the
            // whole viewport stands in.
            if (depth <= 0)
                return Everything;
            var place = new Vector3(Vector4.Dot(columns.X, point), Vector4.Dot(columns.Y, point), 0) / (2 * depth);
            seen = seen.Including(Vector3.Clamp(place + new Vector3(0.5f), Everything.Min, Everything.Max));
        }
        return seen;
    }

    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        for (var axis = 0; axis < 3; axis++)
            if (Outside(columns.W + columns[axis]) || Outside(columns.W - columns[axis]))
                return false;
        return true;

        // Tests the corner furthest along the plane's normal, so a box that straddles a plane
        // still counts as touching.
        bool Outside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0;
    }
}
