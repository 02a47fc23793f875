namespace Zaltimora.Engine;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        for (var axis = 0; axis < 3; axis++)
            if (Outside(columns.W + columns[axis]) || Outside(columns.W - columns[axis]))
                return false;
        return true;

        bool Outside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0;
    }
}
