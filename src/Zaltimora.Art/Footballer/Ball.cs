/*
 * Shapes a sphere once as a grid of directions scaled to one radius, then shares that surface
 * between the plain ball's mesh and a resting mesh with a disc of shadow joined to it. Static
 * initialisers run in textual order, so Sphere has to stay above the two meshes that read it.
 */
namespace Zaltimora.Art;

/// <summary>The football, centred on its node.</summary>
public static class Ball
{
    public const float Radius = 0.11f;

    const int Rows = 16,
        Columns = 28;

    static readonly Surface Sphere = Surface.Sheet(
        Rows + 1,
        Columns + 1,
        (row, column) =>
        {
            // The last column has u = 1 rather than 0, so the picture runs on to its right edge
            // instead of winding back across the final strip.
            var uv = new Vector2(column / (float)Columns, row / (float)Rows);
            return new(BallPainter.Direction(uv) * Radius, uv, Bone.Root);
        }
    );

    public static Mesh Mesh { get; } = Sphere.ToMesh("balon");

    /// <summary>The ball at rest, with its shadow on the ground as a second section.</summary>
    internal static Mesh Resting { get; } =
        Surface
            .Join(
                Sphere,
                Surface.Sheet(
                    3,
                    13,
                    (row, column) =>
                    {
                        var (sin, cos) = Sculpt.SinCos(column * 30);
                        // Three rings at 0, 7.5 and 15 cm lie 2 mm above the ball's lowest point,
                        // clear of the ground it rests on, and fade from 0.7 through 0.35 to
                        // nothing.
                        var place = new Vector3(sin * row * 0.075f, 0.002f - Radius, cos * row * 0.075f);
                        return new(place, default, Bone.Root, Opacity: 0.7f - row * 0.35f);
                    }
                )
            )
            .ToMesh("balon-1");

    /// <summary>A match ball.</summary>
    public static Node Build() =>
        Mesh.ToNode(new() { Texture = Pictures.Get(KitPictures.MatchBall.TextureName), Gloss = 0.5f });
}
