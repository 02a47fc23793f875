using SkiaSharp;
using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>The kinds of beard.</summary>
public enum Beard
{
    Stubble,
    Goatee,
    Full,
}

/// <summary>Paints hair, and the beards that are laid over a head's texture.</summary>
static class HairPainter
{
    /// <summary>Strands that run from the roots at the bottom to light tips at the top.</summary>
    /// <param name="softEdge">Whether the hair thins out to nothing at the roots, for a see-through material.</param>
    public static void Strands(SKCanvas canvas, Colour hair, bool softEdge)
    {
        var sheen = Colour.Lerp(hair * new Colour(1.5f, 1.45f, 1.4f), Colour.White, 0.06f);
        canvas.Flood(hair);
        canvas.Wash(sheen, 0, 0.5f);
        canvas.Wash(hair.Darker(0.35f), 0.95f, 0.45f);
        for (var i = 0; i < 260; i++)
        {
            var ink = i % 2 == 0 ? sheen.WithAlpha(0.3f) : hair.Darker(0.55f).WithAlpha(0.4f);
            canvas.Spray(ink, Scatter(i), Scatter(i + 500), 0.003f + 0.005f * Scatter(i + 900), 0.5f);
        }
        if (!softEdge)
            return;

        SKColor[] thinning = [SKColors.Black, SKColors.Black.WithAlpha(190), SKColors.Transparent];
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0.86f),
            new(0, 0.99f),
            thinning,
            [0, 0.6f, 1],
            SKShaderTileMode.Clamp
        );
        using var mask = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(mask);
    }

    public static void Whiskers(SKCanvas canvas, Beard beard, Colour hair)
    {
        const string Moustache =
            "M-31 -69 Q-28 -55 -6 -52.5 Q0 -54 6 -52.5 Q28 -55 31 -69 Q20 -63.5 6 -63 Q0 -62 -6 -63 Q-20 -63.5 -31 -69Z";
        const string Chin =
            "M-31 -66 Q-37 -100 -25 -124 Q0 -132 25 -124 Q37 -100 31 -66 L27 -68 Q28 -92 12 -95 L6 -85 H-6 L-12 -95 Q-28 -92 -27 -68Z";
        const string Jaw =
            "M-104 -8 L-108 -60 Q-106 -92 -72 -114 Q-40 -133 0 -133 Q40 -133 72 -114 Q106 -92 108 -60 L104 -8 H90 Q84 -48 56 -60 Q38 -66 29 -62 L28 -70 Q27 -90 12 -92 L7 -85 H-7 L-12 -92 Q-27 -90 -28 -70 L-29 -62 Q-38 -66 -56 -60 Q-84 -48 -90 -8Z";

        var (density, blur) = beard == Beard.Stubble ? (0.36f, 2.6f) : (0.9f, 1.3f);
        var colour = hair.Darker(beard == Beard.Stubble ? 0.35f : 0.15f);
        HeadModel.Chart.Paint(
            canvas,
            () =>
            {
                foreach (var patch in (string[])[Moustache, beard == Beard.Goatee ? Chin : Jaw])
                {
                    canvas.Shape(colour.WithAlpha(density), $"{patch}", blur);
                    Bristles(canvas, patch, hair, beard == Beard.Stubble ? 0.8f : 3.5f);
                }
            }
        );
    }

    static void Bristles(SKCanvas canvas, string patch, Colour hair, float length)
    {
        using var outline = SKPath.ParseSvgPathData(patch);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.6f };
        var box = outline.Bounds;
        for (var i = 0; i < box.Width * box.Height / 4; i++)
        {
            var (x, y) = (box.Left + Scatter(2 * i) * box.Width, box.Top + Scatter(2 * i + 1) * box.Height);
            paint.Color = (i % 2 == 0 && length > 1 ? hair.Lighter(0.1f) : hair.Darker(0.45f)).WithAlpha(0.4f).ToSkia();
            if (outline.Contains(x, y))
                canvas.DrawLine(x, y + length / 2, x + x * length * 0.005f, y - length / 2, paint);
        }
    }
}
