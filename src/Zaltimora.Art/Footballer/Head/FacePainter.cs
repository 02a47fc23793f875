/*
 * Draws one face into the head's chart from back to front: skin, a faint scalp, then modelling,
 * nose, eye and brow for each side, and last the mouth and the ear. Paint is the way in; the
 * private methods rely on the chart it opens and share the canvas and the tints mixed from the
 * skin. In the chart x runs outward from the middle of the face and y upward from the level of the
 * eyes, while Eye, Mouth and Ear draw round an origin of their own that Paint sets with At.
 */
using SkiaSharp;
using static Zaltimora.Art.HeadModel;

namespace Zaltimora.Art;

/// <summary>Paints a head's skin, eyes, brows and mouth, in the skull's millimetres.</summary>
sealed class FacePainter(SKCanvas canvas, Face face, Colour skin)
{
    static readonly Colour Lash = Colour.Hex(0x1e120e);

    readonly Colour shade = SkinPainter.Shade(skin);
    readonly Colour blush = skin * new Colour(1, 0.66f, 0.64f);
    readonly Colour light = Colour.Lerp(skin, Colour.Hex(0xfff0dc), 0.3f);

    /// <summary>The outline of the scalp in the head's chart.</summary>
    public static FormattableString Scalp()
    {
        // Samples the hairline at every second degree: i = -90 gives -180 and i = 90 gives 180,
        // 181 points in all.
        var hairline = Enumerable.Range(-90, 181).Select(i => Place(i * 2, HairShapes.Hairline(i * 2)));
        // Invariant formatting keeps the decimal point under every culture; a decimal comma would
        // spoil the path.
        var outline = string.Concat(hairline.Select(place => FormattableString.Invariant($"L{place.X} {place.Y} ")));
        return $"M180 140 V-60 {outline} L-180 -60 V140Z";
    }

    public void Paint() =>
        HeadModel.Chart.Paint(
            canvas,
            () =>
            {
                canvas.Flood(skin);
                canvas.Shape(Colour.Lerp(shade, Colour.Hex(0x3c3a40), 0.7f).WithAlpha(0.2f), Scalp(), 3);
                // Runs for each side of the face. Just Eye is told which side it is on, because
                // the catchlight must not be mirrored.
                canvas.BothSides(side =>
                {
                    Modelling();
                    Nose();
                    canvas.At(EyeX + 0.5f, 0, 1.07f, 1.1f, () => Eye(side));
                    Brow();
                });
                canvas.At(0, MouthY, 1, 1, Mouth);
                canvas.At(EarPatch.X, EarPatch.Y, 1, 1, Ear);
            }
        );

    void Modelling()
    {
        canvas.Line(shade.WithAlpha(0.5f), 13, $"M0 -134 Q36 -130 70 -106 Q94 -92 108 -76", 6);
        canvas.Spray(shade.WithAlpha(0.4f), 0, -200, 130, 38);
        canvas.Spray(shade.WithAlpha(0.2f), 19, -160, 30, 8, 66);
        canvas.Spray(light.WithAlpha(0.15f), 0, -152, 9, 10);
        canvas.Spray(shade.WithAlpha(0.5f), 128, -18, 20, 40);
        canvas.Spray(blush.WithAlpha(0.24f), 48, -30, 36, 26);
        canvas.Spray(shade.WithAlpha(0.12f), 64, -52, 38, 17, 52);
        canvas.Spray(light.WithAlpha(0.35f), 48, -17, 22, 9, 12);
        canvas.Spray(light.WithAlpha(0.2f), 0, 46, 56, 26);
        canvas.Spray(light.WithAlpha(0.18f), 0, -106, 18, 10);
        canvas.Spray(shade.WithAlpha(0.42f), 30, 5, 27, 15);
        canvas.Spray(shade.WithAlpha(0.36f), 15, 4, 9, 15);
        // A broader smile deepens the crease from nose to mouth: Smile 2 gives an opacity of 0.18,
        // Smile 5 gives 0.3.
        canvas.Line(shade.WithAlpha(0.1f + 0.04f * face.Smile), 2.5f, $"M20 -42 Q30 -52 33 -65", 2);
    }

    void Nose()
    {
        canvas.Spray(shade.WithAlpha(0.22f), 12, -22, 6, 20, 8);
        canvas.Spray(blush.WithAlpha(0.22f), 0, -37, 18, 12);
        canvas.Spray(light.WithAlpha(0.22f), 0, -20, 5, 24);
        canvas.Spray(blush.WithAlpha(0.3f), 3, -47, 17, 6);
        canvas.Line(shade.WithAlpha(0.55f), 1.6f, $"M16 -34 Q21.5 -41 16 -46.5", 1);
        canvas.Spray(shade.Darker(0.45f), 9.5f, -45.6f, 5.4f, 2.5f, 12);
    }

    /// <param name="side">Keeps the catchlight on the same side in both eyes.</param>
    void Eye(int side)
    {
        // These are heights of Bézier control points, not of the lid itself, which stays nearer
        // the middle. With EyeOpening 1 and EyeSlant 0.8, top is 8.8 but the lid is only about 6.6
        // high halfway along.
        var (top, low, tip) = (8.8f * face.EyeOpening, -6.6f * face.EyeOpening, face.EyeSlant);
        FormattableString lid = $"M-15 -1.8 C-10 {top} 8 {top + tip * 0.4f} 16 {tip}";
        // Continues the lid's own path back along the lower edge, so the clip and the lid's shadow
        // share one upper curve.
        FormattableString opening = $"{lid} C10 {low} -7 {low} -15 -1.8Z";

        canvas.Line(shade.WithAlpha(0.7f), 1.2f, $"M-14 3 C-8 {top + 3.6f} 9 {top + 3.6f} 17.5 {tip + 3.6f}", 0.7f);
        canvas.Line(shade.WithAlpha(0.25f), 1.6f, $"M-11 -7.5 Q2 -12 14 -6", 1.3f);
        // The clip gives the iris its covered look: its outer disc spans -5.7 to 8.1, beyond both
        // lids of a plain eye, and is cut off by them. Inside, the order matters: white, iris,
        // pupil, the lid's shadow over them, and the catchlight last so that the shadow does not
        // dim it.
        canvas.Inside(
            opening,
            () =>
            {
                canvas.Flood(Colour.Hex(0xf3eeea));
                canvas.Spray(Colour.Hex(0xc9807a), -15, -1.8f, 5.5f, 5);
                canvas.Spray(shade.WithAlpha(0.4f), 16, 0, 7, 8);
                // One unit wider than the next disc, it remains visible as a dark ring round the
                // iris.
                canvas.Disc(face.Iris.Darker(0.65f), -0.3f, 1.2f, 6.9f, 6.9f);
                canvas.Disc(face.Iris, -0.3f, 1.2f, 5.9f, 5.9f);
                canvas.Spray(face.Iris.Lighter(0.3f), -0.3f, -2.4f, 5, 3);
                canvas.Disc(Colour.Hex(0x0c0808), -0.3f, 1.2f, 3.1f, 3.1f);
                canvas.Line(Lash.WithAlpha(0.42f), 4.6f, lid, 1.2f);
                // Multiplying by side undoes the mirroring: the spot lies at x = -2.6 for side 1
                // and at 2 for side -1.
                canvas.Disc(Colour.White.WithAlpha(0.95f), -0.3f - 2.3f * side, 2.7f, 1.35f, 1.35f);
            }
        );
        // The edges of the lids are drawn after the clipped picture and outside the clip, so they
        // cover its cut edge.
        canvas.Line(shade.Darker(0.3f).WithAlpha(0.6f), 0.8f, $"M16 {tip} C10 {low} -7 {low} -15 -1.8");
        canvas.Shape(
            Lash,
            $"M-15.6 -2.2 C-11 {top + 1.6f} 8 {top + 2.4f + tip * 0.4f} 17.4 {tip - 0.2f} L15.4 {tip - 0.4f} C8 {top - 0.4f} -10 {top - 0.6f} -15.6 -2.2Z"
        );
    }

    void Brow()
    {
        // y is the brow's lower edge at its inner end, and arch and weight are added to it. With
        // the default values the brow at x = 42 reaches from 15.5 + 3.6 + 1 = 20.1 up to 15.5 +
        // 3.6 + 6.72 = 25.8.
        var (y, arch, weight) = (15.5f + face.BrowHeight, 4 * face.BrowArch, 6.4f * face.BrowWeight);
        FormattableString brow =
            $"M12 {y} Q28 {y + arch * 0.7f + 1} 42 {y + arch + 1} Q50 {y + arch} 56 {y - 0.5f} Q51 {y + arch + weight * 0.7f} 42 {y + arch + weight} Q28 {y + arch * 0.7f + weight + 1} 14 {y + weight} Q11 {y + weight * 0.6f} 12 {y}Z";
        canvas.Shape(Colour.Lerp(Lash, shade, 0.24f).WithAlpha(0.94f), brow, 0.55f);
    }

    void Mouth()
    {
        var (corner, upper, lower) = (face.Smile, 5.2f * face.Lips, 8.6f * face.Lips);
        var lip = Colour.Lerp(skin * new Colour(0.86f, 0.6f, 0.62f), Colour.Hex(0xa85a54), 0.2f);
        // Both lips begin with this curve and return along their own outer edge, so they meet
        // without a gap whatever the smile. The dark line drawn along it later covers the seam.
        FormattableString parting = $"M-25 {corner} Q-15 -0.6 -6 0.2 Q0 -1 6 0.2 Q15 -0.6 25 {corner}";

        canvas.Spray(shade.WithAlpha(0.5f), 0, -lower - 4, 19, 6);
        canvas.Shape(lip.WithAlpha(0.6f), $"{parting} Q15 {-lower} 0 {-lower} Q-15 {-lower} -25 {corner}Z", 0.9f);
        canvas.Shape(
            lip.Darker(0.1f).WithAlpha(0.75f),
            $"{parting} Q14 {upper * 0.8f} 5 {upper} L0 {upper - 1} L-5 {upper} Q-14 {upper * 0.8f} -25 {corner}Z",
            0.7f
        );
        canvas.Spray(light.WithAlpha(0.4f), 0, -lower * 0.48f, 11, 2.4f);
        canvas.Line(lip.Darker(0.55f), 1.25f, parting, 0.35f);
        // The shadow takes its height from corner, so it stays at the ends of the mouth as the
        // smile changes.
        canvas.BothSides(_ => canvas.Spray(shade.WithAlpha(0.6f), 26, corner + 0.4f, 4, 4));
    }

    void Ear()
    {
        canvas.Disc(Colour.Lerp(skin, shade, 0.4f), 0, 0, 17, 17);
        canvas.Disc(Colour.Lerp(skin, blush, 0.35f), 0, 0, 13, 13);
        canvas.Line(shade.WithAlpha(0.8f), 1.8f, $"M-5 5 Q-2 9 3 7.5 Q9 3 5 -5", 0.7f);
        canvas.Spray(shade.Darker(0.25f), -1.5f, -1, 7, 6);
    }
}
