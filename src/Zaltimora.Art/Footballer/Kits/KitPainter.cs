/*
 * Draws flat kit textures onto a Skia canvas. Shirt, Shorts, Socks and Boots each hand a callback
 * to the charts of ShirtModel or LegModel, and inside it lay the cloth first, then trims and
 * marks, then translucent shadow. That order matters, because later paint covers or tints what
 * lies beneath. The callers pass a KitDesign, and PatternPainter draws its pattern in its own
 * units, which At or a matrix fits to the garment. Lettering is also used by ShirtLettering, so
 * that a name matches the shirt's number.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Paints the textures of shirts, shorts, socks and boots, with their folds and shadows.</summary>
static class KitPainter
{
    static readonly Colour Shadow = Colour.Hex(0x0a1028);

    /// <summary>
    /// Pass false for numbered to leave the ten off the back, as LowFigureAtlas does; the rest of
    /// the shirt is the same.
    /// </summary>
    public static void Shirt(SKCanvas canvas, KitDesign design, bool numbered = true)
    {
        var lettering = Lettering(design);
        ShirtModel.Front.Paint(
            canvas,
            () =>
            {
                Trunk(canvas, design);
                // The scale of 0.001 lets the badge's path be written in thousandths: its tip at
                // -29 lands 0.029 below 1.405.
                canvas.At(0.088f, 1.405f, 0.001f, 0.001f, () => Badge(canvas, design));
                canvas.At(-0.088f, 1.405f, 0.001f, 0.001f, () => MakersMark(canvas, lettering));
                Folds(canvas);
                canvas.BothSides(_ => canvas.Spray(Shadow.WithAlpha(0.13f), 0.085f, 1.295f, 0.09f, 0.028f, 8));
            }
        );
        ShirtModel.Back.Paint(
            canvas,
            () =>
            {
                Trunk(canvas, design);
                if (numbered)
                    canvas.At(0, 1.3f, 0.001f, 0.001f, () => Ten(canvas, lettering, design.Main));
                // The folds come after the number so that they shade it along with the cloth.
                Folds(canvas);
                canvas.Spray(Shadow.WithAlpha(0.12f), 0, 1.2f, 0.035f, 0.22f);
            }
        );
        ShirtModel.Sleeve.Paint(canvas, () => Sleeve(canvas, design));
        ShirtModel.Collar.Paint(
            canvas,
            () =>
            {
                canvas.Flood(design.Trim);
                canvas.Box(design.Main, 0, 0.36f, 1, 0.47f);
                canvas.Wash(Shadow.WithAlpha(0.5f), 1, 0.75f);
            }
        );
    }

    public static void Shorts(SKCanvas canvas, KitDesign design) =>
        LegModel.Shorts.Paint(
            canvas,
            () =>
            {
                canvas.At(0, 0, 0.6f, 0.5f, () => canvas.Pattern(design));
                var wide = design.Pattern == KitPattern.Sleeves;
                canvas.Box(wide ? design.Second : design.Trim, wide ? -0.18f : -0.04f, -1, wide ? 0.18f : 0.04f, 2);
                canvas.Box(design.Trim, -2, -1, 2, 0.05f);
                canvas.Wash(Shadow.WithAlpha(0.42f), 0.89f, 0.72f);
                canvas.BothSides(_ =>
                {
                    canvas.Spray(Shadow.WithAlpha(0.2f), 1, 0.3f, 0.34f, 0.45f);
                    canvas.Spray(Shadow.WithAlpha(0.09f), 0.55f, 0.54f, 0.4f, 0.05f, -26);
                    canvas.Spray(Shadow.WithAlpha(0.08f), 0.62f, 0.16f, 0.4f, 0.06f, 62);
                    canvas.Spray(Shadow.WithAlpha(0.08f), 0.28f, 0.2f, 0.45f, 0.07f, 84);
                });
            }
        );

    public static void Socks(SKCanvas canvas, KitDesign design) =>
        LegModel.Socks.Paint(
            canvas,
            () =>
            {
                // The pattern's height of 0 to 3 is squeezed into 0.1 to 0.88, so its top end runs
                // in under the cuff that the next step paints from 0.84 up.
                canvas.At(0, 0.1f, 0.6f, 0.26f, () => canvas.Pattern(design));
                canvas.Box(design.Pattern == KitPattern.Sleeves ? design.Second : design.Main, -2, 0.84f, 2, 2);
                // The two trim rings must follow the cuff, which would otherwise cover them.
                canvas.Box(design.Trim, -2, 0.94f, 2, 0.975f);
                canvas.Box(design.Trim, -2, 0.875f, 2, 0.91f);
                canvas.Spray(Shadow.WithAlpha(0.3f), 0, 0.832f, 9, 0.018f);
                // Ribbing: 40 faint ribs, 0.025 wide with gaps of 0.0375. The step is a sixteenth,
                // which a float holds exactly, so the count can't drift.
                for (var x = -1.25f; x < 1.25f; x += 0.0625f)
                    canvas.Box(Shadow.WithAlpha(0.05f), x, -1, x + 0.025f, 2);
                Fold(canvas, -0.5f, 0.25f, 0.7f, 0.016f, 1);
                Fold(canvas, -0.4f, 0.2f, 0.7f, 0.014f, -1.5f);
                canvas.Wash(Shadow.WithAlpha(0.4f), 0.05f, 0.22f);
            }
        );

    public static void Boots(SKCanvas canvas, KitDesign design)
    {
        LegModel.Boot.Paint(
            canvas,
            () =>
            {
                // The pattern's height runs along the boot, from the toe to the heel.
                canvas.Save();
                // The matrix gives x = 0.21 - 0.1 * height and y = 0.45 + 0.42 * across. Pattern
                // height 0 lands at 0.21 by the toe and height 3 at -0.09 by the heel, while
                // across from -1 to 1 fills 0.03 to 0.87 of the boot's height.
                canvas.Concat(new SKMatrix(0, -0.1f, 0.21f, 0.42f, 0, 0.45f, 0, 0, 1));
                canvas.Pattern(design);
                canvas.Restore();
                canvas.At(0, 0, 0.001f, 0.01f, () => BootTrim(canvas, design));
                canvas.Wash(Shadow.WithAlpha(0.35f), 0, 0.2f);
            }
        );
        LegModel.Sole.Paint(
            canvas,
            () =>
            {
                canvas.Flood(design.Trim.Darker(0.12f));
                canvas.Wash(Shadow.WithAlpha(0.5f), 0, 0.016f);
            }
        );
    }

    /// <summary>The colour of the design, or else white or black, that is easiest to read on its cloth.</summary>
    public static Colour Lettering(KitDesign design)
    {
        // On these patterns the second colour is absent from the trunk or only a thin line there,
        // so Contrast ignores it by putting 1 in its place.
        var plain = design.Pattern is KitPattern.Plain or KitPattern.Sleeves or KitPattern.Pinstripes;
        Colour[] choices = [design.Trim, Colour.Hex(0xf8f8f4), Colour.Hex(0x141821), Colour.Hex(0xffc53d)];
        // The trim wins outright above 0.3, even if another choice would read better. Below that
        // it still competes with an off-white, a near-black and an amber.
        return Contrast(design.Trim) > 0.3f ? design.Trim : choices.MaxBy(Contrast);

        // The worse of the two gaps counts, because letters on a two-coloured cloth lie across
        // both.
        float Contrast(Colour ink) => MathF.Min(Gap(ink, design.Main), plain ? 1 : Gap(ink, design.Second));
        // Compares weighted brightness, not hue: the channel differences are summed before the
        // absolute value, so a red and a green of equal brightness count as no contrast. Alpha has
        // no weight.
        static float Gap(Colour a, Colour b) =>
            MathF.Abs(Vector4.Dot(a.ToVector() - b.ToVector(), new(0.3f, 0.59f, 0.11f, 0)));
    }

    static void Trunk(SKCanvas canvas, KitDesign design)
    {
        // Fits the pattern to the trunk: across -1 to 1 becomes -0.18 to 0.18, and height 3 comes
        // 0.57 above the hem.
        canvas.At(0, ShirtModel.Hem, 0.18f, 0.19f, () => canvas.Pattern(design));
        canvas.Box(Shadow.WithAlpha(0.14f), -1, ShirtModel.Hem + 0.016f, 1, ShirtModel.Hem + 0.0185f);
    }

    static void Sleeve(SKCanvas canvas, KitDesign design)
    {
        // These patterns carry on over the sleeve. The rest, Dots among them, leave it in one
        // colour: the second for Sleeves, otherwise the main.
        if (
            design.Pattern
            is KitPattern.Stripes
                or KitPattern.Pinstripes
                or KitPattern.Hoops
                or KitPattern.Checks
                or KitPattern.Diamonds
                or KitPattern.Zigzag
                or KitPattern.Shards
        )
            canvas.At(0, 0, 0.93f, 0.72f, () => canvas.Pattern(design));
        else
            canvas.Flood(design.Pattern == KitPattern.Sleeves ? design.Second : design.Main);

        canvas.Box(design.Trim, -2, -1, 2, 0.085f);
        canvas.Box(Shadow.WithAlpha(0.15f), -2, 0.085f, 2, 0.097f);
        canvas.BothSides(_ =>
        {
            canvas.Spray(Shadow.WithAlpha(0.55f), 1, 0.3f, 0.55f, 0.6f);
            Fold(canvas, 0.6f, 0.36f, 0.36f, 0.05f, 18);
        });
    }

    static void Folds(SKCanvas canvas)
    {
        canvas.BothSides(side =>
        {
            canvas.Spray(Shadow.WithAlpha(0.44f), 0.225f, 1.28f, 0.095f, 0.18f);
            Fold(canvas, 0.135f, 1.27f, 0.085f, 0.011f, 58);
            // The side shifts this crease and the next in height, so that the two halves of the
            // shirt don't mirror each other exactly.
            Fold(canvas, 0.11f, 1.15f + 0.012f * side, 0.1f, 0.011f, 38);
            Fold(canvas, 0.1f, 1.07f - 0.015f * side, 0.11f, 0.01f, 17);
        });
        Fold(canvas, 0.01f, 1.025f, 0.12f, 0.009f, -5);
    }

    /// <summary>A crease: a shadow with a lit ridge over it.</summary>
    static void Fold(SKCanvas canvas, float x, float y, float length, float width, float degrees)
    {
        canvas.Spray(Shadow.WithAlpha(0.15f), x, y, length, width, degrees);
        // The ridge is moved straight along y, whatever the angle of the crease: a width of 0.011
        // lifts it by about 0.015.
        canvas.Spray(Colour.White.WithAlpha(0.08f), x, y + width * 1.4f, length, width, degrees);
    }

    static void Badge(SKCanvas canvas, KitDesign design)
    {
        // One outline serves as fill, clip and border, so a change here keeps all three in step.
        // The explicit type matters, since var would make this a plain string.
        FormattableString shield = $"M-21 22 Q0 30 21 22 V0 Q21 -19 0 -29 Q-21 -19 -21 0Z";
        canvas.Shape(design.Second.Darker(0.1f), shield);
        // The clip trims a plain rectangle to the left half of the shield; the border drawn next
        // covers its outer edge.
        canvas.Inside(shield, () => canvas.Shape(design.Main.Darker(0.2f), $"M-30 30 H0 V-30 H-30Z"));
        canvas.Line(Colour.Hex(0xf2c14e), 4, shield);
        canvas.Shape(Colour.Hex(0xf2c14e), $"M0 13 L3 4 H12 L5 -2 L8 -11 L0 -6 L-8 -11 L-5 -2 L-12 4 H-3Z");
    }

    static void MakersMark(SKCanvas canvas, Colour ink) =>
        canvas.Shape(ink, $"M-24 -13 L2 13 L4 3 L26 13 L-1 -12 L-3 -2Z");

    static void Ten(SKCanvas canvas, Colour ink, Colour edge)
    {
        // The nought's inner outline runs the opposite way round to its outer one, which keeps the
        // hole open under a winding fill. Keep the directions opposed when editing.
        FormattableString digits =
            $"M-98 68 L-62 100 H-34 V-100 H-68 V56 L-98 38Z M-4 56 Q-4 102 48 102 Q100 102 100 56 V-56 Q100 -102 48 -102 Q-4 -102 -4 -56Z M29 52 V-52 Q29 -72 48 -72 Q67 -72 67 -52 V52 Q67 72 48 72 Q29 72 29 52Z";
        // The edge is stroked first; the ink then hides the inner half of the 12, leaving 6
        // showing around the digits.
        canvas.Line(edge, 12, digits);
        canvas.Shape(ink, digits);
    }

    /// <summary>In millimetres along the boot, and hundredths of the way from the sole to the laces.</summary>
    static void BootTrim(SKCanvas canvas, KitDesign design)
    {
        if (design.Pattern == KitPattern.Sleeves)
            canvas.Box(design.Second, 135, -5, 220, 110);
        canvas.Shape(design.Second, $"M-100 -5 H-22 Q-34 44 -100 78Z");
        canvas.Shape(design.Trim, $"M-22 60 L44 46 L36 36 L128 24 L14 22 L24 36Z");
        canvas.Shape(design.Main.Darker(0.4f), $"M20 110 V82 Q90 76 132 86 Q140 92 140 110Z");
        // Six laces, at 46, 61, 76, 91, 106 and 121, drawn over the dark opening painted just
        // before.
        for (var z = 46; z < 132; z += 15)
            canvas.Line(design.Trim, 5, $"M{z} 87 L{z + 3} 104");
    }
}
