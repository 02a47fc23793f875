using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zaltimora.Engine.UI;

/// <summary>A typeface. Its measures are for a size of 1. It may be shared between worlds.</summary>
/// <remarks>
/// A character that the typeface lacks, in a text that came from elsewhere, is drawn as the typefaces of the system
/// draw it, or as its letter without its accent, or not at all: never as the empty box of a missing glyph.
/// </remarks>
public sealed class Font
{
    const float MeasuringSize = 256;

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, float> advances = [];
    readonly ConcurrentDictionary<int, Stand?> stands = [];

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("This is not a font file.");
        using var font = ToSkia(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    /// <summary>The typeface for painting text into a texture.</summary>
    public SKFont ToSkia(float size) => ToSkia(typeface, size);

    /// <summary>Whether the typeface itself has a glyph for the character.</summary>
    public bool Draws(int rune) => rune is ' ' or '\n' || StandIn(rune)?.Face == typeface;

    /// <summary>The width of a line of text, at a size of 1.</summary>
    public float Width(string text) => text.EnumerateRunes().Sum(rune => Advance(rune.Value));

    /// <summary>Paints a line of text into a texture, y down, with its baseline on the origin.</summary>
    public void Paint(SKCanvas canvas, string text, float size, SKPaint paint)
    {
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            using (var glyph = Outline(rune.Value, size))
                if (glyph is not null)
                {
                    canvas.Save();
                    canvas.Translate(pen, 0);
                    canvas.DrawPath(glyph, paint);
                    canvas.Restore();
                }
            pen += Advance(rune.Value) * size;
        }
    }

    internal float Advance(int rune) =>
        advances.GetOrAdd(
            rune,
            static (rune, self) =>
            {
                if (self.StandIn(rune) is not { } stand)
                    return 0;
                using var font = ToSkia(stand.Face, MeasuringSize);
                return font.GetGlyphWidths([stand.Glyph])[0] / MeasuringSize;
            },
            this
        );

    internal SKPath? Outline(int rune, float size)
    {
        if (StandIn(rune) is not { } stand)
            return null;
        using var font = ToSkia(stand.Face, size);
        return font.GetGlyphPath(stand.Glyph);
    }

    static SKFont ToSkia(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>The face and glyph that draw a character, or null for one that nothing draws.</summary>
    Stand? StandIn(int rune) => stands.GetOrAdd(rune, static (rune, self) => self.Find(rune), this);

    Stand? Find(int rune)
    {
        if (GlyphOf(typeface, rune) is var own and not 0)
            return new(typeface, own);
        if (Rune.IsControl(new Rune(rune)) || rune is >= 0xfe00 and <= 0xfe0f)
            return null;

        // Only a face with outlines will do: a picture font would leave a gap as wide as the character.
        if (SKFontManager.Default.MatchCharacter(typeface.FamilyName, typeface.FontStyle, [], rune) is { } system)
        {
            var glyph = GlyphOf(system, rune);
            using var font = ToSkia(system, MeasuringSize);
            using var path = glyph == 0 ? null : font.GetGlyphPath(glyph);
            if (path is { IsEmpty: false })
                return new(system, glyph);
        }

        var bare = new Rune(rune).ToString().Normalize(NormalizationForm.FormD);
        return
            bare.Length > 1
            && Rune.DecodeFromUtf16(bare, out var letter, out _) == OperationStatus.Done
            && CharUnicodeInfo.GetUnicodeCategory(letter.Value) != UnicodeCategory.NonSpacingMark
            && GlyphOf(typeface, letter.Value) is var plain and not 0
            ? new(typeface, plain)
            : null;
    }

    static ushort GlyphOf(SKTypeface face, int rune)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(rune);
    }

    sealed record Stand(SKTypeface Face, ushort Glyph);
}
