/*
 * Lays out and paints the single square texture that a low-detail figure wears. The shirt fills
 * the top half, six cells for shorts, socks, boots and three skins lie beneath it, and three heads
 * fill the bottom. LowFigures fits its meshes to these same rectangles, so moving one here moves
 * both paint and mesh. Paint copies the shared Bodies sheet, then adds the team's strip.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>The one texture of a low-detail figure: a team's strip, boots, and a head and skin of every tone.</summary>
static class LowFigureAtlas
{
    public static readonly SKRect Shirt = new(0, 0, 1, 0.5f);
    public static readonly SKRect Shorts = Cell(0);
    public static readonly SKRect Socks = Cell(1);
    public static readonly SKRect Boots = Cell(2);

    static readonly KitDesign BlackBoots = new(
        Garment.Boots,
        KitPattern.Plain,
        Colour.Hex(0x20242e),
        Colour.Hex(0x20242e),
        Colour.Hex(0xf4f7fb)
    );

    // The part that is the same for every team is painted once.
    static readonly Lazy<Texture> Bodies = new(() =>
        Airbrush.Sheet("cuerpos", 512, 512, PaintBodies).Resized(512, 512)
    );

    /// <summary>
    /// Tones 0 to 2 take the last three cells; a tone of 3 would start at the sheet's right edge.
    /// </summary>
    public static SKRect Skin(int tone) => Cell(3 + tone);

    public static SKRect Head(int tone) => SKRect.Create(tone / 3f, 0.7f, 1 / 3f, 0.3f);

    /// <param name="gloves">Their colour, for a keeper.</param>
    public static Texture Paint(string name, TeamStrip strip, int side, Colour? gloves = null) =>
        Airbrush.Sheet(
            name,
            side,
            side,
            canvas =>
            {
                // Must come first, since it covers the whole sheet.
                Bodies.Value.PaintOn(canvas, Chart.Whole);
                Within(canvas, Shirt, () => KitPainter.Shirt(canvas, strip.Shirt, numbered: false));
                Within(canvas, Shorts, () => KitPainter.Shorts(canvas, strip.Shorts));
                Within(canvas, Socks, () => KitPainter.Socks(canvas, strip.Socks));
                // Gloves go on the hands of each skin, because one kit texture serves figures of
                // every tone.
                for (var tone = 0; tone < FigureLooks.Skins; tone++)
                    if (gloves is { } colour)
                        Within(canvas, Skin(tone), () => ArmModel.Hand.Paint(canvas, () => canvas.Flood(colour)));
            }
        );

    static void PaintBodies(SKCanvas canvas)
    {
        canvas.Flood(FigureLooks.SkinTones[1]);
        Within(canvas, Boots, () => KitPainter.Boots(canvas, BlackBoots));
        for (var tone = 0; tone < FigureLooks.Skins; tone++)
        {
            var (face, skin, hair) = (
                Face.All[tone],
                FigureLooks.SkinTones[tone],
                FigureLooks.HairTones[tone == 0 ? 1 : 0]
            );
            Within(canvas, Skin(tone), () => SkinPainter.Paint(canvas, skin));
            Within(
                canvas,
                Head(tone),
                () =>
                {
                    // The face goes first, so that the hair lies over the scalp.
                    new FacePainter(canvas, face, skin).Paint();
                    HeadModel.Chart.Paint(canvas, () => canvas.Shape(hair, FacePainter.Scalp()));
                }
            );
        }
    }

    static SKRect Cell(int column) => SKRect.Create(column / 6f, 0.5f, 1 / 6f, 0.2f);

    static void Within(SKCanvas canvas, SKRect area, Action paint) =>
        canvas.At(
            area.Left,
            area.Top,
            area.Width,
            area.Height,
            () =>
            {
                // Patterns and trims are drawn far beyond their chart; without the clip they would
                // spill into neighbouring areas.
                canvas.ClipRect(Chart.Whole);
                paint();
            }
        );
}
