using System.Collections.Concurrent;
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>
/// A name across the back of a shirt, above its number, in the shirt's own lettering colours. It is a decal that lies
/// over the shirt's texture, so that every footballer in the same kit still shares that texture.
/// </summary>
public static class ShirtLettering
{
    const float Baseline = 1.424f;
    const float CapHeight = 0.032f;
    const float Widest = 0.25f;
    const float Edge = 0.005f;

    static readonly ConcurrentDictionary<(Colour Ink, Colour Edge, string Name), Texture> Decals = [];

    /// <summary>The decal for a name on the shirt that the texture name describes, or null if it describes none.</summary>
    public static Texture? For(string shirtTexture, string name)
    {
        name = name.Trim();
        if (name == "" || KitDesign.Parse(shirtTexture) is not { Garment: Garment.Shirt } design)
            return null;
        return Decals.GetOrAdd((KitPainter.Lettering(design), design.Main, name), Paint);
    }

    static Texture Paint((Colour Ink, Colour Edge, string Name) lettering) =>
        Airbrush.Sheet(
            $"lettering-{lettering.Ink.ToSkia()}-{lettering.Edge.ToSkia()}-{lettering.Name}",
            1024,
            512,
            canvas => ShirtModel.Back.Paint(canvas, () => Name(canvas, lettering))
        );

    static void Name(SKCanvas canvas, (Colour Ink, Colour Edge, string Name) lettering)
    {
        var font = Typefaces.Bold;
        var width = font.Width(lettering.Name);
        var tall = CapHeight / font.CapHeight;

        // A long name is set narrower rather than smaller, as a kit maker would.
        var wide = MathF.Min(tall, Widest / MathF.Max(width, 1e-3f));
        canvas.Save();
        canvas.Translate(0, Baseline);
        canvas.Scale(wide, -tall);
        canvas.Translate(-width / 2, 0);
        using var edge = new SKPaint
        {
            Color = lettering.Edge.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Edge / tall,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var ink = new SKPaint { Color = lettering.Ink.ToSkia(), IsAntialias = true };
        font.Paint(canvas, lettering.Name, 1, edge);
        font.Paint(canvas, lettering.Name, 1, ink);
        canvas.Restore();
    }
}
