using System.Collections.Concurrent;
using SkiaSharp;

namespace Zaltimora.Engine.UI;

/// <summary>A typeface. Its measures are for a size of 1. It may be shared between worlds.</summary>
public sealed class Font
{
    const float MeasuringSize = 256;

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, float> advances = [];

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("This is not a font file.");
        using var font = ToSkia(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    /// <summary>The typeface for painting text into a texture.</summary>
    public SKFont ToSkia(float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    internal float Advance(int rune) =>
        advances.GetOrAdd(
            rune,
            static (rune, self) =>
            {
                using var font = self.ToSkia(MeasuringSize);
                return font.GetGlyphWidths([font.GetGlyph(rune)])[0] / MeasuringSize;
            },
            this
        );

    internal SKPath? Outline(int rune, float size)
    {
        using var font = ToSkia(size);
        return font.GetGlyphPath(font.GetGlyph(rune));
    }
}
