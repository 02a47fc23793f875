/*
 * Paints two crowd textures, one full and one with gaps, and cuts strips out of them for the rows
 * of seats. Paint goes through a grid of 8 rows by 28 seats and has Person draw whoever sits
 * there, while Strip returns texture coordinates on that same grid. Both rely on the shared
 * constants, with home rows first and away rows after them.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Rows of spectators, one above another in a texture that repeats sideways. The last two are the visitors'.</summary>
static class CrowdPainter
{
    public const float RowHeight = 1.9f;

    const int Size = 1024;
    const int Rows = 8;
    const int HomeRows = 6;
    const int Seats = 28;
    /// <summary>
    /// 1024 / 8 is a whole division and gives 128 exactly; a row count that does not divide Size
    /// would lose the remainder.
    /// </summary>
    const float RowPixels = Size / Rows;
    /// <summary>
    /// What the texture's full width covers at the scale of its rows: 1024 / 128 * 1.9 = 15.2, or
    /// about 0.54 a seat.
    /// </summary>
    const float Metres = Size / RowPixels * RowHeight;

    /// <summary>
    /// A colour listed twice is picked twice as often.
    /// </summary>
    static readonly int[] HomeColours = [0x2f6fe0, 0x2f6fe0, 0x2456b8, 0x4c9dff, 0xe9eef6, 0x1c3470, 0xf2bd3c];
    static readonly int[] AwayColours = [0xd93a3a, 0xd93a3a, 0xa82432, 0xe9eef6, 0xf0604a];
    static readonly int[] Coats = [0x232a3a, 0x39435a, 0x1b2130, 0x6d7488, 0x5a4636, 0x2f5a4a, 0x9a3b3b, 0xc9c2b2];
    static readonly int[] Skins = [0xf0c29c, 0xe3ab82, 0xe3ab82, 0xc98d62, 0x9a6440, 0x6e452c];
    static readonly int[] Hair = [0x1d1612, 0x2e2018, 0x4d3220, 0x7a5228, 0xc79a4e, 0x9a9aa0];

    public static Texture Packed { get; } =
        Texture.Painted("crowd", Size, Size, canvas => Paint(canvas, 1, 0.66f), repeats: true);
    public static Texture Thin { get; } =
        Texture.Painted("thin-crowd", Size, Size, canvas => Paint(canvas, 0.8f, 0.4f), repeats: true);

    /// <summary>A random run of whole people, for a row of about the given length.</summary>
    public static (Vector2, Vector2) Strip(Random dice, float metres, bool away)
    {
        var row = away ? dice.Next(HomeRows, Rows) : dice.Next(HomeRows);
        // Whole seats keep people from being cut in half. A row of 12 metres gives 12 / 15.2 * 28,
        // rounded to 22 seats, and a negative count runs backwards to mirror them. Going past
        // either edge is fine because the texture repeats.
        var (start, count) = (dice.Next(Seats), MathF.Round(metres / Metres * Seats) * (dice.Next(2) * 2 - 1));
        // The strip keeps about 8 pixels off the top of its row and 4 off the bottom, so that the
        // next row does not bleed in.
        return (new((float)start / Seats, (row + 0.06f) / Rows), new((start + count) / Seats, (row + 0.97f) / Rows));
    }

    static void Paint(SKCanvas canvas, float attendance, float inColours)
    {
        // The fixed seed paints the same crowd on every run.
        var dice = new Random(11);
        using var brush = new Brush(canvas);
        for (var row = 0; row < Rows; row++)
        for (var seat = 0; seat < Seats; seat++)
        {
            canvas.Save();
            // The clip is set before the canvas moves, so it stays on the row and nobody's legs
            // reach into the one below. From here on y = 0 is the foot of the row and heights are
            // negative.
            canvas.ClipRect(SKRect.Create(0, row * RowPixels, Size, RowPixels));
            canvas.Translate((seat + 0.5f) * Size / Seats, (row + 1) * RowPixels);
            brush.Dip(0x1c3a7a).Box(-16, -44, 32, 50, 7);
            if (dice.NextSingle() < attendance)
            {
                canvas.Translate(dice.Next(-2, 3), dice.Next(-9, 8));
                canvas.RotateDegrees(dice.Next(-3, 4));
                Person(brush, dice, row < HomeRows ? HomeColours : AwayColours, inColours);
            }
            canvas.Restore();
        }
    }

    static void Person(Brush brush, Random dice, int[] club, float inColours)
    {
        var (top, skin, scarf) = (Any(dice.NextSingle() < inColours ? club : Coats), Any(Skins), Any(club));
        // One number decides the pose: 0 holds a scarf up in both hands, 1 raises both arms, 2
        // raises one, up to 4 the mouth is open, up to 6 any lowered arm bends to the middle, and
        // from 7 both hang.
        var gesture = dice.Next(12);
        var hair = dice.Next(5) == 0 ? scarf : Any(Hair);
        if (dice.Next(4) == 0)
            brush.Dip(hair).Box(-10, -84, 20, 26, 7);
        brush.Dip(top).Box(-15, -63, 30, 80, 10).Dip(top.Darker(0.25f)).Box(7, -56, 8, 70, 4);
        brush.Dip(skin.Darker(0.25f)).Oval(0, -63, 4.5f);
        if (dice.Next(3) == 0)
            brush.Dip(scarf).Line(-6, -61, 6, -61, 6).Line(-5, -60, -6, -38, 6);
        Arm(-1, gesture < 2);
        Arm(1, gesture < 3);
        brush.Dip(hair).Oval(0, -78, 8.8f, 9).Dip(skin).Oval(0, -73.5f, 7.2f, 8.2f);
        brush.Dip(0x2a1a14, 0.65f).Oval(-3, -75, 1.2f).Oval(3, -75, 1.2f).Oval(0, -69, 2, gesture < 5 ? 1.8f : 0.7f);
        if (gesture == 0)
            brush.Dip(scarf).Box(-18, -107, 36, 10).Dip(0xf4f7fb).Box(-11, -107, 6, 10).Box(5, -107, 6, 10);
        // The four veils overlap, each starting 8 pixels lower, so the body darkens downwards in
        // steps: 0.2, 0.36, 0.49 and 0.59.
        for (var depth = 0; depth < 4; depth++)
            brush.Dip(0x080d1c, 0.2f).Box(-16, -44 + depth * 8, 32, 70);

        Colour Any(int[] colours) => Colour.Hex(colours[dice.Next(colours.Length)]);

        void Arm(int side, bool raised)
        {
            // Ends with the brush in the skin's colour, which the forearm below needs.
            brush.Dip(top.Darker(0.12f)).Line(side * 12, -56, side * 15, raised ? -78 : -40, 7.5f).Dip(skin);
            if (raised)
                brush.Line(side * 15, -80, side * 14, -97, 5.5f);
            else if (gesture < 7)
                brush.Line(side * 13, -39, side * 2, -48, 5);
        }
    }
}
