namespace Zaltimora.Art;

/// <summary>A soft round shadow. The quad faces +z, so it lies on the ground when turned 270 degrees about x.</summary>
public static class BlobShadow
{
    static readonly Texture Blot = Airbrush.Sheet(
        "sombra",
        64,
        64,
        canvas => canvas.Spray(Colour.Hex(0x040812), 0.5f, 0.5f, 0.5f, 0.5f)
    );

    static readonly Mesh Quad = Surface
        .Sheet(2, 2, (row, column) => new(new(column - 0.5f, 0.5f - row, 0), new(column, row), Bone.Root))
        .ToMesh("Sombra");

    /// <param name="width">In metres.</param>
    /// <param name="darkness">From 0 to 1, in the middle.</param>
    public static Node Build(float width, float darkness = 0.55f)
    {
        var material = new Material
        {
            Texture = Blot,
            Colour = Colour.White.WithAlpha(darkness),
            Blend = Blend.Alpha,
            Lit = false,
            Overlay = 2,
        };
        var shadow = Quad.ToNode(material).Turned(270, 0, 0);
        shadow.LocalScale = new(width);
        return shadow;
    }
}
