/*
 * Fills a body sheet with one skin tone, then tints it inside the charts of forearm, hand and
 * thigh with translucent sprays and washes. Paint mixes its two tints from the given skin by
 * multiplication, so the same strokes suit a light and a dark tone. The flood has to come before
 * the charts, since it would cover strokes laid earlier.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Paints the skin of arms, hands and thighs, with the shadows that muscles and hems cast on it.</summary>
static class SkinPainter
{
    /// <summary>Skin in shadow is redder, not greyer.</summary>
    public static Colour Shade(Colour skin) => skin * new Colour(0.62f, 0.47f, 0.45f);

    public static void Paint(SKCanvas canvas, Colour skin)
    {
        var shade = Shade(skin);
        // Keeps red whole and cuts green to 74% and blue to 70%, a milder reddening than Shade's,
        // which darkens red as well.
        var blush = skin * new Colour(1, 0.74f, 0.7f);
        canvas.Flood(skin);
        ArmModel.Forearm.Paint(
            canvas,
            () =>
            {
                canvas.Spray(shade.WithAlpha(0.26f), 0, 0.56f, 9, 0.075f);
                canvas.Spray(shade.WithAlpha(0.16f), -0.55f, 0.4f, 0.55f, 0.035f);
                canvas.Spray(blush.WithAlpha(0.25f), 0.5f, 0.385f, 0.5f, 0.1f);
                canvas.Spray(shade.WithAlpha(0.2f), 0.15f, 0.26f, 0.1f, 0.17f);
                canvas.BothSides(_ => canvas.Spray(shade.WithAlpha(0.25f), 1, 0.5f, 0.35f, 0.45f));
            }
        );
        ArmModel.Hand.Paint(
            canvas,
            () =>
            {
                canvas.Wash(blush.WithAlpha(0.45f), -0.18f, -0.05f);
                // Three thin strokes, at x = -0.022, 0 and 0.022, mark the gaps between four
                // fingers.
                for (var gap = -1; gap <= 1; gap++)
                    canvas.Spray(shade.WithAlpha(0.55f), gap * 0.022f, -0.14f, 0.005f, 0.055f);
            }
        );
        LegModel.Thigh.Paint(
            canvas,
            () =>
            {
                canvas.Wash(shade.WithAlpha(0.65f), 0.72f, 0.56f);
                canvas.Spray(blush.WithAlpha(0.25f), -0.5f, 0.31f, 0.42f, 0.14f);
                canvas.Spray(shade.WithAlpha(0.2f), -0.5f, 0.21f, 0.36f, 0.045f);
                canvas.Spray(shade.WithAlpha(0.13f), -0.24f, 0.36f, 0.12f, 0.2f);
                canvas.Spray(shade.WithAlpha(0.13f), -0.76f, 0.3f, 0.12f, 0.14f);
                canvas.Spray(shade.WithAlpha(0.4f), 0.5f, 0.3f, 0.3f, 0.09f);
            }
        );
    }
}
