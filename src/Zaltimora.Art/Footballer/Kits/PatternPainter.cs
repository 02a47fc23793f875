/*
 * Floods the canvas with a design's main colour and draws its pattern over that in the second,
 * with the trim used by Band alone. Callers first map these units onto a garment, by At or by a
 * matrix. Repeat lays strips along one axis and Tile fills a chequerboard; both start from
 * multiples of the step, so a pattern sits the same way about zero each time.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>
/// Paints a design's pattern. The canvas is measured like a shirt front: x from -1 to 1 across the chest, y from 0
/// at the hem to 3 at the shoulders. The pattern runs on beyond that.
/// </summary>
static class PatternPainter
{
    /// <summary>
    /// How far strips and boxes reach on either side of zero, well past the chest, so that a
    /// garment mapped beyond -1 to 1 is still covered.
    /// </summary>
    const float Far = 4;

    public static void Pattern(this SKCanvas canvas, KitDesign design)
    {
        var ink = design.Second;
        canvas.Flood(design.Main);
        switch (design.Pattern)
        {
            case KitPattern.Stripes:
                // The offsets centre a gap on the chest: the stripe from 0.18 to 0.54 has a
                // neighbour ending at -0.18.
                Repeat(0.72f, x => canvas.Box(ink, x + 0.18f, -Far, x + 0.54f, Far));
                break;
            case KitPattern.Pinstripes:
                Repeat(0.28f, x => canvas.Box(ink, x + 0.122f, -Far, x + 0.158f, Far));
                break;
            case KitPattern.Hoops:
                Repeat(0.72f, y => canvas.Box(ink, -Far, y + 0.3f, Far, y + 0.66f));
                break;
            case KitPattern.Halves:
                canvas.Box(ink, 0, -Far, Far, Far);
                break;
            case KitPattern.Quarters:
                canvas.Box(ink, 0, 1.5f, Far, Far);
                canvas.Box(ink, -Far, -Far, 0, 1.5f);
                break;
            case KitPattern.Sash:
                canvas.Line(ink, 0.56f, $"M-1.4 -0.2 L1.1 3.5");
                break;
            case KitPattern.Chevron:
                canvas.Shape(ink, $"M-1.6 3.1 L0 1.8 L1.6 3.1 V2.6 L0 1.3 L-1.6 2.6Z");
                break;
            case KitPattern.Checks:
                Tile(0.44f, (x, y) => canvas.Box(ink, x, y, x + 0.44f, y + 0.44f));
                break;
            case KitPattern.Fade:
                canvas.Wash(ink, 0.1f, 2.4f);
                break;
            case KitPattern.Band:
                canvas.Box(ink, -Far, 1.35f, Far, 2);
                canvas.Box(design.Trim, -Far, 1.22f, Far, 1.28f);
                break;
            case KitPattern.Column:
                canvas.Box(ink, -0.34f, -Far, 0.34f, Far);
                break;
            case KitPattern.Cross:
                canvas.Box(ink, -0.22f, -Far, 0.22f, Far);
                canvas.Box(ink, -Far, 1.5f, Far, 1.94f);
                break;
            case KitPattern.Diamonds:
                Tile(0.36f, (x, y) => canvas.Shape(ink, $"M{x} {y - 0.3f} l0.22 0.3 l-0.22 0.3 l-0.22 -0.3Z"));
                break;
            case KitPattern.Zigzag:
                // Each tooth is 0.6 wide, the same as the step, so that neighbours join into one
                // line.
                Repeat(0.62f, y => Repeat(0.6f, x => canvas.Line(ink, 0.15f, $"M{x} {y} l0.3 0.24 l0.3 -0.24")));
                break;
            case KitPattern.Dots:
                Tile(0.17f, (x, y) => canvas.Disc(ink, x, y, DotSize(y), DotSize(y)));
                break;
            case KitPattern.Shards:
                Tile(0.45f, Shard);
                break;
        }

        void Shard(float x, float y)
        {
            // Seeded by the tile's place, so that shards differ from one another. A chance of 0
            // gives an alpha of 0.3, and 1 a solid shard.
            var chance = Sculpt.Scatter((int)(x * 37 + y * 211));
            canvas.Shape(
                ink.WithAlpha(0.3f + 0.7f * chance),
                $"M{x} {y} l{0.3f + chance * 0.4f} {0.9f} l0.05 {-0.5f - chance * 0.3f}Z"
            );
        }

        // Dots shrink with height: 0.125 at the hem, 0.083 at height 1, and nothing from about
        // 2.98 up.
        static float DotSize(float y) => Math.Clamp(0.125f - y * 0.042f, 0, 0.125f);
    }

    static void Repeat(float step, Action<float> paint)
    {
        // The cast truncates towards zero: a step of 0.72 runs i from -5 to 5, or -3.6 to 3.6.
        // Multiplying, rather than adding up steps, puts one strip exactly at 0.
        for (var i = -(int)(Far / step); i * step < Far; i++)
            paint(i * step);
    }

    /// <summary>At the dark squares of a chequerboard.</summary>
    static void Tile(float step, Action<float, float> paint)
    {
        // A step of 0.36 gives a reach of 6, so columns -7 to 6 and rows -2 to 9. The extra column
        // on the left is there because a check extends rightwards from its corner. Testing the
        // remainder against 0 also holds for negative sums, where C# gives -1 for odd ones.
        var reach = (int)(2.2f / step);
        for (var row = -2; row * step < 3.5f; row++)
        for (var column = -reach - 1; column <= reach; column++)
            if ((row + column) % 2 == 0)
                paint(column * step, row * step);
    }
}
