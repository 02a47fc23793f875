/*
 * Paints the colours that the hair meshes and the head sample. Hair lays two charts on one canvas,
 * strands in the first third of its height and nap in the rest; HairShapes looks up its texture
 * coordinates through the same charts, so their ranges and the meshes must change together.
 * Whiskers works in HeadModel.Chart's millimetres instead, filling soft outlines and passing each
 * one to Bristles for the single hairs.
 */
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
    /// <summary>Long hair, from its dark roots at y = 0 to its light tips at y = 1.</summary>
    public static Chart Strands { get; } = new(new(0, 0, 1, 1 / 3f), default, Vector2.One, (_, _) => default);

    /// <summary>Clipped or tightly curled hair, in millimetres from the crown.</summary>
    public static Chart Nap { get; } = new(new(0, 1 / 3f, 1, 1), new(-4, -230), new(230, 230), (_, _) => default);

    public static void Hair(SKCanvas canvas, Colour hair)
    {
        // Multiplying leaves black hair black, so the step towards white is what gives it a sheen.
        var sheen = Colour.Lerp(hair * new Colour(1.35f, 1.33f, 1.3f), Colour.White, 0.07f);
        var depth = hair * new Colour(0.6f, 0.53f, 0.5f);
        canvas.Flood(hair);
        Strands.Paint(
            canvas,
            () =>
            {
                canvas.Wash(sheen, 1, 0.5f);
                canvas.Wash(depth, 0, 0.55f);
                // The offsets 500 and 900 exceed the 240 strokes, so no index serves for two of a
                // stroke's three values.
                for (var i = 0; i < 240; i++)
                    canvas.Spray(Ink(i, 0.3f), Scatter(i), Scatter(i + 500), 0.003f + 0.005f * Scatter(i + 900), 0.5f);
            }
        );
        Nap.Paint(
            canvas,
            () =>
            {
                canvas.Flood(depth.WithAlpha(0.6f));
                // Napped folds left and right onto x >= 0, so discs are strewn from 0 across but
                // from -230 to 230 along.
                for (var i = 0; i < 7000; i++)
                    canvas.Disc(Ink(i, 0.26f), Scatter(2 * i) * 230, Scatter(2 * i + 1) * 460 - 230, 1.4f, 1.6f);
            }
        );

        Colour Ink(int stroke, float alpha) =>
            stroke % 2 == 0 ? sheen.WithAlpha(alpha * 0.8f) : depth.WithAlpha(alpha * 1.4f);
    }

    public static void Whiskers(SKCanvas canvas, Beard beard, Colour hair)
    {
        const string Moustache =
            "M-35 -72 Q-33 -54 -6 -52.5 Q0 -54 6 -52.5 Q33 -54 35 -72 H29 Q27 -63 6 -63.5 Q0 -62.5 -6 -63.5 Q-27 -63 -29 -72Z";
        const string Chin =
            "M-35 -68 Q-38 -100 -25 -122 Q0 -130 25 -122 Q38 -100 35 -68 H29 Q29 -92 12 -95 L6 -85 H-6 L-12 -95 Q-29 -92 -29 -68Z";
        const string Jaw =
            "M-107 -2 L-109 -56 Q-102 -84 -68 -108 Q-36 -131 0 -131 Q36 -131 68 -108 Q102 -84 109 -56 L107 -2 H96 Q84 -44 56 -57 Q38 -65 29 -62 L28 -70 Q27 -90 12 -92 L7 -85 H-7 L-12 -92 Q-27 -90 -28 -70 L-29 -62 Q-38 -65 -56 -57 Q-84 -44 -96 -2Z";

        // Stubble shares the Jaw outline with Full and differs only in its fainter, softer fill,
        // its tint and its bristle length.
        var (density, blur) = beard == Beard.Stubble ? (0.36f, 2.6f) : (0.9f, 1.3f);
        var colour = hair * (beard == Beard.Stubble ? new Colour(0.5f, 0.46f, 0.5f) : new Colour(0.74f, 0.68f, 0.66f));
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

    /// <summary>
    /// Tries one bristle per 4 square millimetres of the bounding box and drops those rooted
    /// outside the outline: the moustache's 70 by 19.5 box gives 342 tries.
    /// </summary>
    static void Bristles(SKCanvas canvas, string patch, Colour hair, float length)
    {
        using var outline = SKPath.ParseSvgPathData(patch);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.6f };
        var box = outline.Bounds;
        for (var i = 0; i < box.Width * box.Height / 4; i++)
        {
            var (x, y) = (box.Left + Scatter(2 * i) * box.Width, box.Top + Scatter(2 * i + 1) * box.Height);
            // Stubble's length of 0.8 fails the test, so all its bristles are dark; longer beards
            // alternate light and dark.
            paint.Color = (i % 2 == 0 && length > 1 ? hair.Lighter(0.1f) : hair.Darker(0.45f)).WithAlpha(0.4f).ToSkia();
            if (outline.Contains(x, y))
                canvas.DrawLine(x, y + length / 2, x + x * length * 0.005f, y - length / 2, paint);
        }
    }
}
