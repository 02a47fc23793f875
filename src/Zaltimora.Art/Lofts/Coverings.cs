/*
 * Paints floor and wall patterns as square textures that repeat without a visible seam. Planks,
 * Bricks and Tiles only choose numbers for Courses, which clears the canvas to the joint colour
 * and lays rows of pieces over it, so the joints are what stays uncovered. Shades, grain and free
 * row starts come from Vary, keyed by piece or row.
 */
using SkiaSharp;
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The repeating patterns of floors and walls.</summary>
static class Coverings
{
    const int Size = 512;

    public static Texture Planks(int wood) => Courses("planks", wood, 0x3a2414, 2, 12, 1.5f, 0.2f, grain: 7);

    /// <summary>
    /// At a covering's default of 2 metres a repeat, a brick is 25 by about 9 cm. The row count is
    /// even so that shifted and unshifted rows still alternate across the seam.
    /// </summary>
    public static Texture Bricks(int clay) =>
        Courses("bricks", clay, 0xc4ab96, 8, 22, 2.6f, 0.3f, grain: 1, offset: 0.5f);

    public static Texture Tiles(int stone, int grout, int across) =>
        Courses("tiles", stone, grout, across, across, 2.4f, 0.14f, grain: 3, offset: 0);

    /// <summary>Rows of pieces, each a shade of its own. Without an offset, each row starts anywhere.</summary>
    static Texture Courses(
        string name,
        int colour,
        int joint,
        int columns,
        int rows,
        float gap,
        float variety,
        int grain,
        float? offset = null
    ) =>
        Texture.Painted(
            name,
            Size,
            Size,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                var (width, height) = ((float)Size / columns, (float)Size / rows);
                canvas.Clear(Colour.Hex(joint).ToSkia());
                for (var row = 0; row < rows; row++)
                for (var column = -1; column < columns; column++)
                {
                    // Column -1 fills the gap that a shifted row leaves on the left. It shares its
                    // number with the last column, as 15 in the second row of bricks, so both
                    // halves of a cut piece match at the seam.
                    var piece = (column + columns) % columns + row * columns;
                    // A null offset makes the product null and so falls to Vary, while an offset
                    // of 0 counts as given and keeps the rows aligned.
                    var (x, y) = ((column + (offset * (row % 2) ?? Vary(row, 3))) * width, row * height);
                    var shade = (Vary(piece) - 0.6f) * variety;
                    var face = shade > 0 ? Colour.Hex(colour).Lighter(shade * 0.7f) : Colour.Hex(colour).Darker(-shade);
                    paint.Color = face.ToSkia();
                    canvas.DrawRoundRect(x + gap / 2, y + gap / 2, width - gap, height - gap, 2, 2, paint);
                    for (var line = 0; line < grain; line++)
                    {
                        paint.Color = (line % 2 == 0 ? Colour.Black : Colour.White).WithAlpha(0.05f).ToSkia();
                        var (along, down) = (Vary(piece, line + 10) * 0.5f, Vary(piece, line + 30) * 0.85f);
                        canvas.DrawOval(
                            SKRect.Create(x + along * width, y + down * height, width / 2, height * 0.13f),
                            paint
                        );
                    }
                }
            },
            repeats: true
        );
}
