/*
 * Keeps one TextBlock, which Broken refills when the text, font, markup or case has changed and
 * breaks again when the limit has. ArrangeContent picks the size and number of lines that fit and
 * stores them in shownSize and shownLines, on which drawing, TextBounds and CaretPoint depend, so
 * layout must come before them. Since a break with another limit replaces the lines, each method
 * asks Broken for its own limit before it reads them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zaltimora.Engine.UI;

/// <summary>Text. What does not fit shrinks down to <see cref="SmallestScale"/>, and is then cut with an ellipsis.</summary>
public class Label(Font font, float fontSize, string text = "") : Widget
{
    const float ShrinkStep = 0.04f;
    /// <summary>
    /// Forgives rounding, so that text given exactly its measured width neither wraps nor counts as
    /// cut.
    /// </summary>
    const float Slack = 0.05f;

    readonly TextBlock block = new();
    string text = text;
    /// <summary>
    /// While this is not null it holds the current text, in its first writtenLength characters, and
    /// the string may be out of date.
    /// </summary>
    char[]? written;
    int writtenLength;
    int version;
    /// <summary>
    /// The version for which the string was last made from the buffer; reading Text again at the
    /// same version allocates nothing.
    /// </summary>
    int textVersion;
    (int Version, Font Font, bool Markup, bool UpperCase) shaped = (-1, null!, false, false);
    /// <summary>
    /// NaN equals nothing, itself included, so the next call of Broken has to break the lines.
    /// </summary>
    float brokenAt = float.NaN;
    float shownSize;
    int shownLines;

    [AllowNull]
    public string Text
    {
        get
        {
            if (written is not null && textVersion != version)
                (text, textVersion) = (new string(Shown), version);
            return text;
        }
        set
        {
            value ??= "";
            if (written is null && value == text)
                return;
            (text, written) = (value, null);
            version++;
        }
    }

    ReadOnlySpan<char> Shown => written is null ? text : written.AsSpan(0, writtenLength);

    public Font Font { get; set; } = font;
    public float FontSize { get; set; } = fontSize;
    public Alignment TextAlign { get; set; }
    public Alignment TextAlignY { get; set; } = Alignment.Center;
    public bool Wraps { get; set; }
    public bool UpperCase { get; set; }

    /// <summary>Whether "[rrggbb]" and "[-]" colour the text. Never for what a player or a server wrote.</summary>
    public bool Markup { get; set; }

    /// <summary>Whether a dark copy lies under the text, to set it off from a 3D scene.</summary>
    public bool HasShadow { get; set; }

    public float LineSpacing { get; set; } = 1.25f;
    public float SmallestScale { get; set; } = 0.62f;

    /// <summary>
    /// Shows text from a buffer of the label's own, so that a number that changes every second allocates nothing.
    /// <see cref="Text"/> makes a string of it only when it is read.
    /// </summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Shown))
            return;
        // The buffer only grows while Write is in use; setting Text drops it, and the next Write
        // that changes the text allocates again.
        if (written is null || written.Length < value.Length)
            written = new char[Math.Max(value.Length, 16)];
        value.CopyTo(written);
        writtenLength = value.Length;
        version++;
    }

    /// <summary>Whether the last layout could not show the whole text.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PrintedWidth => Broken(float.PositiveInfinity).Width * FontSize;

    /// <summary>The box on the display round the capitals of the text as it is shown.</summary>
    public PixelRect TextBounds
    {
        get
        {
            var area = Area;
            var width = MathF.Min(Broken(Limit(area.Width, shownSize)).Width * shownSize, area.Width);
            var left = area.Left + (area.Width - width) * TextAlign.Share();
            var top = Baseline(area, 0) + Font.CapHeight * shownSize;
            // Reaches from the baseline of the last shown line up to the capitals of the first, so
            // descenders hang out below.
            return Painter.Bounds(ToPixels, new(left, Baseline(area, shownLines - 1)), new(left + width, top));
        }
    }

    Slot Area => new Slot(-Size.X / 2, Size.Y / 2, Size.X, Size.Y).Inside(Padding);

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var lines = Broken(Limit(width, FontSize));
        return new(MathF.Min(lines.Width * FontSize, width), lines.Lines.Count * FontSize * LineSpacing);
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        base.ArrangeContent(children, area);
        // Tries 1, 0.96, 0.92 and so on. With a smallest scale of 0.62 the step after 0.64 would
        // be 0.60, which is raised to 0.62 and ends the loop.
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            shownSize = FontSize * MathF.Max(scale, SmallestScale);
            var lines = Broken(Limit(area.Width, shownSize));
            // A line counts as fitting if about a fifth of its height is missing: at a line height
            // of 25, a height of 72 gives 2.88 + 0.2, so 3 lines, while 65 gives 2. One line is
            // shown however low the area is.
            var room = Math.Max((int)((area.Height + Slack) / (shownSize * LineSpacing) + 0.2f), 1);
            shownLines = Math.Min(lines.Lines.Count, room);
            IsCut = lines.Lines.Count > room || lines.Width * shownSize > area.Width + Slack;
            // A split word also makes the text shrink further, though nothing is cut; at the
            // smallest scale the split is accepted.
            if (scale <= SmallestScale || !(IsCut || lines.SplitsWord))
                return;
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // The shadow goes first so that the text covers it. As y is up, the negative offset moves
        // it down, by at least 1.
        if (HasShadow)
            DrawText(painter, new(0, -MathF.Max(1, shownSize / 16)), Colour.Black.WithAlpha(0.55f));
        DrawText(painter, Vector2.Zero, null);
    }

    /// <summary>Where the caret stands before a character, as the middle of its line.</summary>
    internal Vector2 CaretPoint(int index)
    {
        var area = Area;
        var lines = Broken(Limit(area.Width, shownSize)).Lines;
        var number = lines.Count - 1;
        // Finds the last line that starts at or before the index. The index of a space that ended
        // a line thus stays at the end of that line.
        while (number > 0 && lines[number].Start > index)
            number--;
        var x = area.Left + (area.Width - lines[number].Width * shownSize) * TextAlign.Share();
        // Counts glyphs, so the index matches a place in the string only while each character
        // makes one glyph, which colour codes and dropped control characters upset.
        for (var i = lines[number].Start; i < Math.Min(index, block.Glyphs.Count); i++)
            x += block.Glyphs[i].Advance * shownSize;
        return new(x, Baseline(area, number) + Font.CapHeight * shownSize / 2);
    }

    /// <summary>
    /// Turns a width into the block's units, for a font size of 1: 200 at size 20 gives just over
    /// 10. Without wrapping only a newline ends a line.
    /// </summary>
    float Limit(float width, float size) => Wraps ? (width + Slack) / size : float.PositiveInfinity;

    TextBlock Broken(float limit)
    {
        if (shaped != (version, Font, Markup, UpperCase))
        {
            (shaped, brokenAt) = ((version, Font, Markup, UpperCase), float.NaN);
            block.Set(Shown, Font, Markup, UpperCase);
        }
        if (limit != brokenAt)
            block.Break(brokenAt = limit);
        return block;
    }

    /// <summary>
    /// Centres the capitals, not the whole glyphs, in the line. With size 20, line height 25 and a
    /// cap height of 0.7, the baseline lies 12.5 + 7 = 19.5 below the top of the line.
    /// </summary>
    float Baseline(Slot area, int line)
    {
        var lineHeight = shownSize * LineSpacing;
        var top = area.Top - (area.Height - shownLines * lineHeight) * TextAlignY.Share();
        return top - (line + 0.5f) * lineHeight - Font.CapHeight * shownSize / 2;
    }

    void DrawText(Painter painter, Vector2 offset, Colour? shadow)
    {
        const int Ellipsis = '…';

        var area = Area;
        var lines = Broken(Limit(area.Width, shownSize)).Lines;
        for (var number = 0; number < Math.Min(shownLines, lines.Count); number++)
        {
            var line = lines[number];
            var width = line.Width * shownSize;
            // A line ends in an ellipsis if it is too wide itself, or if it is the last one shown
            // and more follow.
            var isCut = width > area.Width + Slack || (number == shownLines - 1 && lines.Count > shownLines);
            // Keeps room for the ellipsis, so glyphs stop before it; a short line with hidden ones
            // after it is drawn whole and gets the ellipsis behind its last glyph.
            var end = isCut ? area.Left + area.Width - Font.Advance(Ellipsis) * shownSize : float.PositiveInfinity;
            var pen = new Vector2(
                area.Left + MathF.Max(area.Width - width, 0) * TextAlign.Share(),
                Baseline(area, number)
            );
            for (var i = line.Start; i < line.End && pen.X + block.Glyphs[i].Advance * shownSize <= end; i++)
            {
                var (rune, advance, colour) = block.Glyphs[i];
                Put(rune, pen, shadow ?? colour);
                pen.X += advance * shownSize;
            }
            if (isCut)
                Put(Ellipsis, pen, shadow);
        }

        // Without a colour from markup or shadow, the glyph is passed as white and marked as
        // tinted.
        void Put(int rune, Vector2 pen, Colour? colour) =>
            painter.Glyph(Font, rune, shownSize, pen + offset, colour ?? Colour.White, tinted: colour is null);
    }
}
