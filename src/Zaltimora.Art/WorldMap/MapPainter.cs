/*
 * Supplies the colouring of the world map in three forms: a function that gives the climate colour
 * of a point, a grey relief tile, and a painting of the sea. Ground and Sea work in the projected
 * units of Mercator, so their colours fall into place under the coasts of WorldChart. Relief knows
 * nothing of geography and is repeated over the land.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>The colours of the world map: its sea, its climates and the relief that lies over them.</summary>
static class MapPainter
{
    /// <summary>
    /// Measured in projected units and centred on the map's origin. WorldMap sizes the sea floor by
    /// it too, so the painted coasts match the land only while both use this one value.
    /// </summary>
    public static readonly Vector2 SeaSize = new(280, 220);
    public static readonly Colour Shallows = Colour.Hex(0x2f93bd);

    const int TexelsPerDegree = 3;
    const int ReliefSide = 512;

    static readonly Colour Meadow = Colour.Hex(0x6fa06a);

    /// <summary>
    /// Order matters: each zone is laid over the result of those before it, so a later one wins
    /// where they overlap. Centres are given as longitude and latitude, reaches in projected units.
    /// </summary>
    static readonly (Vector2 Centre, Vector2 Reach, Colour Colour)[] Climates =
    [
        Climate(15, 39, 50, 9, 0x9fb073),
        Climate(60, 60, 90, 22, 0x4f8566),
        Climate(-90, 55, 50, 22, 0x4f8566),
        Climate(65, 44, 30, 14, 0xbdb27f),
        Climate(15, 23, 62, 19, 0xdcc08a),
        Climate(48, 26, 26, 20, 0xd9b881),
        Climate(18, 0, 28, 11, 0x3f8a55),
        Climate(20, -24, 16, 12, 0xc4b47c),
        Climate(-62, -3, 26, 14, 0x3f8a55),
        Climate(-69, -27, 8, 22, 0xb9a77c),
        Climate(-10, 73, 150, 26, 0xdfe9ee),
    ];

    /// <summary>
    /// The offset divided by the reach is 1 on the rim of a zone's ellipse. The zone colours fully
    /// up to 0.45, by half at 0.725 and not at all from 1 outwards.
    /// </summary>
    public static Colour Ground(Vector2 point) =>
        Climates.Aggregate(
            Meadow,
            (colour, zone) =>
                Colour.Lerp(
                    colour,
                    zone.Colour,
                    1 - Maths.SmoothStep(0.45f, 1, ((point - zone.Centre) / zone.Reach).Length())
                )
        );

    /// <summary>Rolling country lit from the north-west, in greys, as a tile.</summary>
    public static Texture Relief() =>
        Texels.Fill(
            "map-relief",
            ReliefSide,
            ReliefSide,
            (u, v) =>
            {
                // The second sample lies a texel and a half further along both u and v. Where the
                // ground climbs that way, the slope faces back to the upper left and becomes
                // brighter.
                var (point, step) = (new Vector2(u, v), new Vector2(1.5f / ReliefSide));
                var height = Height(point);
                var shade = Math.Clamp(0.8f + 0.16f * height + 2.1f * (Height(point + step) - height), 0.6f, 1);
                return new(shade, shade, shade);
            },
            repeats: true
        );

    /// <summary>Deep water that pales over the shelves.</summary>
    public static Texture Sea() =>
        Texture.Painted(
            "map-sea",
            (int)SeaSize.X * TexelsPerDegree,
            (int)SeaSize.Y * TexelsPerDegree,
            canvas =>
            {
                canvas.Clear(Colour.Hex(0x10335f).ToSkia());
                // Makes the canvas take map units with north up. A point is first moved and then
                // scaled, so the origin lands at pixel (420, 330), the middle of 840 by 660.
                // Widths and blurs below are in map units as well.
                canvas.Scale(TexelsPerDegree, -TexelsPerDegree);
                canvas.Translate(SeaSize.X / 2, -SeaSize.Y / 2);
                using var outlines = new SKPathBuilder();
                foreach (var coast in WorldChart.Of("land"))
                    outlines.AddPoly([.. coast.Select(point => new SKPoint(point.X, point.Y))]);
                using var coasts = outlines.Detach();
                // The wide, darker shelf has to come first, or it would cover the narrow pale one.
                Shelf(canvas, coasts, 3.5f, Colour.Hex(0x1b5c96));
                Shelf(canvas, coasts, 0.6f, Shallows);
            }
        );

    /// <summary>
    /// Strokes as well as fills, so that the colour spreads out beyond the coast before the blur
    /// softens it.
    /// </summary>
    static void Shelf(SKCanvas canvas, SKPath coasts, float reach, Colour colour)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach);
        using var paint = new SKPaint
        {
            Color = colour.ToSkia(),
            MaskFilter = blur,
            IsAntialias = true,
        };
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, reach, SKStrokeJoin.Round);
        canvas.DrawPath(coasts, paint);
    }

    static float Height(Vector2 point)
    {
        var height = 0f;
        // Adds five layers, from 6 to 96 cells, each twice as fine and half as strong as the one
        // before. The cell counts are whole, as a tile that repeats requires.
        for (var (cells, weight) = (6, 0.55f); cells <= 96; (cells, weight) = (cells * 2, weight * 0.5f))
            height += weight * Noise.Smooth(point * cells, cells);
        return height;
    }

    static (Vector2, Vector2, Colour) Climate(float longitude, float latitude, float across, float up, int rgb) =>
        (Mercator.Project(longitude, latitude), new(across, up), Colour.Hex(rgb));
}
