/*
 * Paints all the signs into one square texture and hands out the corners of each one's area, so
 * that meshes using different signs can share a material. The cell methods fix where each kind
 * lies, and both Paint and the public areas go by them, while boxes, lamps and screen have their
 * pixels written out in both places. Numbers for sponsors, banners and flags wrap round by
 * remainder and must not be negative.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>One texture with every board, banner, flag, window and lamp of the stadiums.</summary>
static class SignSheet
{
    /// <summary>Width over height of a sponsor's board and of the <see cref="Boxes"/>.</summary>
    public const float StripShape = 8;

    const int Size = 1024;

    /// <summary>
    /// Eight boards of 96 pixels fill the left half down to 768, where the lamps begin, so a ninth
    /// would run into them. In the same way four banners end at 384, where the boxes start, and
    /// four flags end at the screen.
    /// </summary>
    static readonly (string Name, int Ground, int Letters, int Mark)[] Sponsors =
    [
        ("ZALTIMORA", 0x10204a, 0xffffff, 0x3ddc84),
        ("VOLTEXA", 0xffc53d, 0x14233d, 0xd7263d),
        ("AEROMIRA", 0x1668e0, 0xffffff, 0x9fe0ff),
        ("ZUMBRO COLA", 0xd7263d, 0xffffff, 0xffc53d),
        ("KESTRILO", 0xf4f7fb, 0x14233d, 0xff6b4a),
        ("ORBELUX", 0x5a2fc0, 0xffffff, 0x2fe0c8),
        ("TALVIKO", 0x0c1220, 0xb6f03c, 0xffffff),
        ("QUENZARA", 0xf4791f, 0xffffff, 0x14233d),
    ];

    static readonly (string Words, int Ground, int Letters)[] Banners =
    [
        ("OLÉ OLÉ OLÉ", 0xf4f7fb, 0x1c4bb0),
        ("ULTRAS 1908", 0x16264f, 0xffc53d),
        ("GOOOOOL!", 0xffc53d, 0x16264f),
        ("FANS CLUB 12", 0x2f6fe0, 0xffffff),
    ];

    static readonly (int Ground, int Mark)[] Flags =
    [
        (0xffd23d, 0xe0403f),
        (0x2f6fe0, 0xf4f7fb),
        (0xf4f7fb, 0x2f6fe0),
        (0x1c3a8a, 0xffc53d),
    ];

    public static Texture Texture { get; } = Texture.Painted("stadium-signs", Size, Size, Paint);

    /// <summary>The lit windows of a row of boxes.</summary>
    public static (Vector2, Vector2) Boxes => Area(new(512, 384, 1024, 448));
    public static (Vector2, Vector2) Lamps => Area(new(0, 768, 256, 896));
    public static (Vector2, Vector2) CornerFlag => Area(FlagCell(0));
    public static (Vector2, Vector2) Screen => Area(new(512, 768, 1024, 1024));

    public static (Vector2, Vector2) Sponsor(int number) => Area(SponsorCell(number % Sponsors.Length));

    public static (Vector2, Vector2) Banner(int number) => Area(BannerCell(number % Banners.Length));

    /// <summary>
    /// Flag 0 is kept for the corners, so the number wraps over the other three: 0, 1, 2, 3 give
    /// cells 1, 2, 3, 1.
    /// </summary>
    public static (Vector2, Vector2) Flag(int number) => Area(FlagCell(1 + number % (Flags.Length - 1)));

    // Each board is painted with a deep margin of its own ground, so that from afar it does not take its neighbour's.
    static SKRect SponsorCell(int i) => SKRect.Create(0, i * 96 + 16, 512, 64);

    static SKRect BannerCell(int i) => SKRect.Create(512, i * 96, 512, 96);

    static SKRect FlagCell(int i) => SKRect.Create(512 + i % 2 * 256, 512 + i / 2 * 128, 256, 128);

    /// <summary>
    /// Drawn in by 3 pixels at the sides and 2 above and below, so that smoothing does not pick up
    /// a neighbour, then scaled to the 0 to 1 of texture coordinates.
    /// </summary>
    static (Vector2, Vector2) Area(SKRect cell) =>
        (new Vector2(cell.Left + 3, cell.Top + 2) / Size, new Vector2(cell.Right - 3, cell.Bottom - 2) / Size);

    static void Paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        using var slanted = Typefaces.Display.ToSkia(54);
        using var upright = Typefaces.Bold.ToSkia(54);
        canvas.Clear(new SKColor(0xff131b30));

        foreach (var (i, (name, ground, letters, mark)) in Sponsors.Index())
        {
            var (y, font) = (SponsorCell(i).MidY, i % 3 == 2 ? upright : slanted);
            // The mark's middle lies 38 pixels left of the name. With its 22 pixel radius, mark
            // and name together are centred on 256, the middle of the board. It must be measured
            // in the font that then writes it.
            var x = 256 - font.MeasureText(name) / 2 - 8;
            brush.Dip(ground).Box(0, y - 48, 512, 96).Dip(letters).Write(name, 286, y, font).Dip(mark);
            if (i % 3 == 0)
                brush.Oval(x, y, 22).Dip(ground).Line(x - 9, y + 9, x + 9, y - 9, 9);
            else if (i % 3 == 1)
                brush.Line(x - 20, y + 16, x - 8, y - 16, 10).Line(x - 2, y + 16, x + 10, y - 16, 10);
            else
                brush.Line(x - 18, y + 14, x, y - 14, 11).Line(x, y - 14, x + 18, y + 14, 11);
        }

        // This alters the font the sponsors were written in, so the banners have to come after
        // them.
        upright.Size = 66;
        foreach (var (i, (words, ground, letters)) in Banners.Index())
        {
            var y = BannerCell(i).Top;
            brush.Dip(ground).Box(512, y, 512, 96).Dip(letters).Write(words, 768, y + 48, upright);
            brush.Box(512, y + 7, 512, 6).Box(512, y + 83, 512, 6);
        }

        foreach (var (i, (ground, mark)) in Flags.Index())
        {
            var (x, y) = (FlagCell(i).Left, FlagCell(i).Top);
            brush.Dip(ground).Box(x, y, 256, 128).Dip(mark);
            if (i % 2 == 0)
                brush.Box(x, y, 128, 64).Box(x + 128, y + 64, 128, 64);
            else
                brush.Box(x, y + 43, 256, 42);
        }

        for (var pane = 0; pane < 12; pane++)
        {
            // Twelve panes 42.5 apart run from 515 to 1020.5, just inside the area that Boxes
            // returns.
            var x = 515 + pane * 42.5f;
            brush
                .Dip(Colour.Hex(0xffd9a0).Darker(pane * 7 % 5 * 0.11f))
                .Box(x, 396, 38, 40)
                .Dip(0xffffff, 0.6f)
                .Box(x + 8, 398, 22, 3);
            brush.Dip(0x2a2430).Oval(x + 9 + pane * 5 % 19, 416, 3.5f).Box(x + 4 + pane * 5 % 19, 420, 10, 17, 3);
        }

        for (var lamp = 0; lamp < 18; lamp++)
        {
            // Six by three lamps of radius 20 reach from 3 to 253 across and 770 to 894 down,
            // which is exactly the area Lamps returns.
            var (x, y) = (23 + lamp % 6 * 42, 790 + lamp / 6 * 42);
            brush.Dip(0xa9c8ff).Oval(x, y, 20).Dip(0xffffff).Oval(x, y, 16);
        }

        brush.Dip(0x123a8c).Box(522, 778, 492, 236);
        Pictures.Get("logo").PaintOn(canvas, Fitted(Pictures.Get("logo").Size, new(768, 896), 450));
    }

    static SKRect Fitted(Vector2 size, Vector2 centre, float width)
    {
        // Height scales with width, so 900 by 300 becomes 450 by 150. The width must not be zero,
        // and a picture taller than about half its width would overrun the 236 pixel panel.
        size *= width / size.X;
        return SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }
}
