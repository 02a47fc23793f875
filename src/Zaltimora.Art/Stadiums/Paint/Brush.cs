/*
 * Wraps a canvas and one paint, and returns itself from each drawing call so that calls can be
 * chained. A colour set by Dip holds for everything drawn until the next Dip. Disposing frees the
 * paint only; the canvas stays the caller's.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Flat shapes in one colour at a time, for the stadiums' textures.</summary>
sealed class Brush(SKCanvas canvas) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Brush Dip(int rgb, float alpha = 1) => Dip(Colour.Hex(rgb, alpha));

    public Brush Dip(Colour colour)
    {
        paint.Color = colour.ToSkia();
        return this;
    }

    public Brush Box(float x, float y, float width, float height, float round = 0)
    {
        canvas.DrawRoundRect(x, y, width, height, round, round, paint);
        return this;
    }

    public Brush Oval(float x, float y, float radius, float? tall = null)
    {
        canvas.DrawOval(x, y, radius, tall ?? radius, paint);
        return this;
    }

    public Brush Line(float x0, float y0, float x1, float y1, float width)
    {
        paint.StrokeWidth = width;
        // Skia strokes a line even with a fill paint, so one paint serves all shapes. The round
        // caps add half the width at each end.
        canvas.DrawLine(x0, y0, x1, y1, paint);
        return this;
    }

    /// <summary>Capitals, centred on a point.</summary>
    public Brush Write(string text, float x, float y, SKFont font)
    {
        // Skia places text by its baseline, so this drops it by about half a capital's height: 19
        // pixels at size 54.
        canvas.DrawText(text, x, y + font.Size * 0.355f, SKTextAlign.Center, font, paint);
        return this;
    }

    public void Dispose() => paint.Dispose();
}
