/*
 * Set turns text into glyphs with their advances and colours, and Break divides those into lines,
 * which are ranges of glyph indices. Break can run again with another limit without a new Set, but
 * after Set the lines are out of date until Break has run.
 */
using System.Globalization;
using System.Text;

namespace Zaltimora.Engine.UI;

/// <summary>A text as glyphs, and its breaking into lines. Every length is for a font size of 1.</summary>
sealed class TextBlock
{
    const float Tolerance = 1e-3f;

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to split a word.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>With markup, "[rrggbb]" starts a colour and "[-]" ends it.</summary>
    public void Set(ReadOnlySpan<char> text, Font font, bool markup, bool upperCase)
    {
        Glyphs.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            if (markup && ColourCode(text, ref colour) is > 0 and var codeLength)
            {
                text = text[codeLength..];
                continue;
            }

            // Broken UTF-16 decodes to the replacement character and still consumes input, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // A newline is itself a control character, so it is tested first and kept, with no
            // width, for Break to find.
            if (rune.Value == '\n')
                Glyphs.Add(new('\n', 0, null));
            else if (!Rune.IsControl(rune))
                Add(upperCase ? Rune.ToUpperInvariant(rune).Value : rune.Value);
        }

        void Add(int rune) => Glyphs.Add(new(rune, font.Advance(rune), colour));
    }

    public void Break(float limit)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        var (start, width) = (0, 0f);
        (int At, float Width)? space = null;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Rune == ' ')
                space = (i, width);
            if (glyph.Rune == '\n')
            {
                EndLine(i, width);
                start = i + 1;
            }
            else if (width + glyph.Advance > limit + Tolerance && i > start)
            {
                // With no space in the line, the break falls before the current glyph, inside a
                // word.
                SplitsWord |= space is null;
                // Goes back to just after the space and measures the rest anew. With advances of 1
                // and a limit of 4, "ab cd" overflows at "d": the first line is "ab", of width 2,
                // and the next starts at index 3. The test for i > start gives each line a glyph,
                // however small the limit.
                var next = space?.At + 1 ?? i;
                EndLine(space?.At ?? i, space?.Width ?? width);
                (start, i) = (next, next - 1);
            }
            else
            {
                width += glyph.Advance;
            }
        }
        // Runs for empty text too, so there is at least one line, and a final newline leaves an
        // empty one after it.
        EndLine(Glyphs.Count, width);

        void EndLine(int end, float lineWidth)
        {
            Lines.Add(new(start, end, lineWidth));
            (Width, width, space) = (MathF.Max(Width, lineWidth), 0, null);
        }
    }

    static int ColourCode(ReadOnlySpan<char> text, ref Colour? colour)
    {
        if (text.StartsWith("[-]"))
        {
            colour = null;
            return 3;
        }
        if (text is not ['[', _, _, _, _, _, _, ']', ..])
            return 0;
        // Six characters that are not hex digits, as in "[player]", are no code, and the brackets
        // stay in the text.
        if (!int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            return 0;
        colour = Colour.Hex(rgb);
        return 8;
    }

    public readonly record struct Glyph(int Rune, float Advance, Colour? Colour);

    /// <summary>
    /// End is exclusive: the space or newline that ended the line is in no line.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width);
}
