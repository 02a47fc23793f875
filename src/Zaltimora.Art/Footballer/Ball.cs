namespace Zaltimora.Art;

/// <summary>The football, centred on its node.</summary>
public static class Ball
{
    public const float Radius = 0.11f;

    const int Rows = 14,
        Columns = 24;

    public static Mesh Mesh { get; } =
        Surface
            .Sheet(
                Rows + 1,
                Columns + 1,
                (row, column) =>
                {
                    var uv = new Vector2(column / (float)Columns, Math.Clamp(row / (float)Rows, 0, 1));
                    return new(BallPainter.Direction(uv) * Radius, uv, Bone.Root);
                }
            )
            .ToMesh("balon");

    /// <summary>A match ball.</summary>
    public static Node Build() =>
        Mesh.ToNode(new() { Texture = Pictures.Get(KitPictures.MatchBall.TextureName), Gloss = 0.5f });
}
