using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>
/// A patch of a texture with coordinates of its own, y up. The modeller projects points on to it and the painter
/// draws in it, so both speak of the same places.
/// </summary>
/// <param name="Area">The patch, in a texture that is one unit square with y down.</param>
/// <param name="Project">The place of a point in the patch, given the middle of the face it belongs to.</param>
sealed record Chart(SKRect Area, Vector2 Min, Vector2 Max, Func<Vector3, Vector3, Vector2> Project)
{
    public static SKRect Whole => new(0, 0, 1, 1);

    /// <summary>
    /// Unrolls a right limb, or its mirror: x runs from -1 to 1 around it, with 0 outside and the front at -0.5; y
    /// falls from 1 at <paramref name="top"/> to 0 at <paramref name="bottom"/>.
    /// </summary>
    public static Chart Around(SKRect area, Vector3 top, Vector3 bottom)
    {
        var up = top - bottom;
        var outward = Vector3.Normalize(Vector3.Cross(up, Vector3.UnitZ));
        return new(
            area,
            new(-1.25f, -0.04f),
            new(1.25f, 1.04f),
            (point, middle) =>
            {
                var place = Unroll(point);
                var turns = MathF.Round((place.X - Unroll(middle).X) / 2);
                return place with { X = place.X - 2 * turns };
            }
        );

        Vector2 Unroll(Vector3 point)
        {
            var offset = point with { X = MathF.Abs(point.X) } - bottom;
            var along = Vector3.Dot(offset, up) / up.LengthSquared();
            offset -= up * along;
            return new(float.Atan2Pi(-offset.Z, Vector3.Dot(offset, outward)), along);
        }
    }

    public Vector2 Uv(Vector2 place)
    {
        var share = Vector2.Clamp((place - Min) / (Max - Min), new(0.008f), new(0.992f));
        return new(Area.Left + share.X * Area.Width, Area.Bottom - share.Y * Area.Height);
    }

    /// <summary>Paints in the patch's coordinates, on a canvas that spans the texture in one unit square.</summary>
    public void Paint(SKCanvas canvas, Action paint)
    {
        canvas.Save();
        canvas.ClipRect(Area);
        canvas.Translate(Area.Left, Area.Bottom);
        canvas.Scale(Area.Width / (Max.X - Min.X), -Area.Height / (Max.Y - Min.Y));
        canvas.Translate(-Min.X, -Min.Y);
        paint();
        canvas.Restore();
    }
}
