/*
 * Models the hair styles as surfaces made of overlapping layers. Build selects the layers for a
 * style and joins them, drawing the locks from one iterator per style; TopKnot is a separate piece
 * that FootballerModel.HairPiece hangs on the head. Undercut and Tapered say how far down the mass
 * of hair reaches at each angle round the head. Most locks are strings of points from Over, given
 * as x, z and a height above the skull, running from root to tip.
 */
using static Zaltimora.Art.HairShapes;
using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>The hair styles. The value is the number of the style's renderer.</summary>
enum HairStyle
{
    /// <summary>
    /// Values must run from 1 without gaps, because Bake casts the numbers 1 to 7 to this enum and
    /// FigureLooks.Renderer writes them into names. The order of choice is a different one: index 2
    /// in FigureLooks.Styles is Curls, whose renderer is "pelo-4".
    /// </summary>
    Quiff = 1,
    SidePart,
    Spikes,
    Curls,
    Bun,
    Crest,
    Fringe,
}

/// <summary>Each style is clipped hair all over, a mass of longer hair on top of it, and sculpted locks on that.</summary>
static class HairModel
{
    /// <summary>
    /// Fringe is the fallback arm, so a value added to the enum is built as a fringe until it gets
    /// an arm of its own.
    /// </summary>
    public static Surface Build(HairStyle style) =>
        style switch
        {
            HairStyle.Quiff => Surface.Join([Clipped(0.55f), Mass(Undercut, 13, swell: 11, crown: 6), .. Quiff()]),
            HairStyle.SidePart => Surface.Join([Clipped(0.8f), Mass(Tapered, 10, swell: 3), .. SidePart()]),
            HairStyle.Spikes => Surface.Join([Clipped(0.65f), Mass(Undercut, 11), .. Spikes()]),
            HairStyle.Curls => Surface.Join(
                Clipped(0.6f),
                Curls(degrees => Tapered(degrees) - 22 * Ramp(degrees, 50, 150), 25)
            ),
            HairStyle.Bun => Surface.Join([
                Clipped(0.4f),
                Mass(Undercut, 7),
                .. SweptBack(),
                Knot(new(0, 112, -98), 31),
            ]),
            HairStyle.Crest => Surface.Join([Clipped(0.3f, toCrown: true), .. Crest()]),
            _ => Surface.Join([Clipped(0.9f), Mass(Tapered, 10), .. Fringe()]),
        };

    /// <summary>A knot and a tail on a shaven crown.</summary>
    public static Surface TopKnot() =>
        Surface.Join(
            Knot(new(0, 130, -38), 25),
            Lock(26, 16, new(0, 136, -40), new(0, 152, -78), new(0, 116, -120), new(0, 50, -130))
        );

    /// <summary>
    /// Level of the mass's lower edge, from the forehead at 0 degrees to the nape at 180. It stays
    /// high, falling from 70 to 30, while Tapered drops to -22 at the back.
    /// </summary>
    static float Undercut(float degrees) => Graph(degrees, (0, 70), (36, 74), (50, 70), (90, 62), (130, 44), (180, 30));

    static float Tapered(float degrees) =>
        Graph(degrees, (0, 69), (36, 73), (50, 60), (70, 42), (100, 34), (135, 0), (180, -22));

    static IEnumerable<Surface> Quiff()
    {
        for (var i = -2; i <= 2; i++)
        {
            // The lift is greatest in the middle and uneven at the sides: 18.6, 31.4, 37, 35.4 and
            // 26.6 for i from -2 to 2. With the growing offsets in x below, this sweeps the quiff
            // to one side.
            float x = i * 15.5f,
                lift = 37 - 3.6f * i * i + 2 * i;
            yield return Lock(
                29 - i * i,
                13,
                Over(x * 0.92f, 57 - 1.6f * i * i, -6),
                Over(x + 2, 55 - 1.2f * i * i, lift * 0.6f),
                Over(x + 7, 40 - i * i, lift),
                Over(x + 12, 12, lift * 0.85f)
            );
        }
        // Fills the top behind the quiff with rows of four and five locks. The second is shifted
        // by half a step, so its locks cover the gaps of the first, and starts 42 further back and
        // 10 lower.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < 4 + row; i++)
        {
            float x = (i - 1.5f - row * 0.5f) * 21,
                from = 36 - row * 42,
                lift = 27 - row * 10 - x * x * 0.006f;
            yield return Lock(
                28,
                9,
                Over(x, from, 6),
                Over(x + 3, from - 18, lift),
                Over(x + 4, from - 42, lift - 1),
                Over(x * 0.9f, from - 70, lift - 8)
            );
        }
    }

    static IEnumerable<Surface> SidePart()
    {
        for (var i = 0; i < 6; i++)
        {
            // The parting runs near x = -29, from where six locks are combed across to x = 66. The
            // front one lifts only 17 against 22.2 for the next, so the hair rises from the
            // forehead in a step.
            float z = 56 - i * 19,
                lift = (i == 0 ? 17 : 24) - i * 1.8f;
            yield return Lock(
                29,
                10,
                Over(-29, z - 7, 0),
                Over(-13, z - 2, lift),
                Over(16, z + 1, lift),
                Over(44, z - 14, lift * 0.75f),
                Over(66, z - 46, 6)
            );
            // The first four also get a shorter, flatter lock that falls the other way from the
            // parting.
            if (i < 4)
                yield return Lock(
                    25,
                    7,
                    Over(-33, z - 8, 0),
                    Over(-44, z - 14, 10),
                    Over(-57, z - 32, 10),
                    Over(-64, z - 62, 6)
                );
        }
    }

    static IEnumerable<Surface> Spikes()
    {
        for (var row = 0; row < 5; row++)
        for (var i = 0; i < 5 - row % 2; i++)
        {
            // Odd rows have four spikes instead of five and shift by half a step: x runs from -36
            // to 36 in even rows, from -27 to 27 in odd ones.
            var x = (i - 2 + row % 2 * 0.5f) * 18;
            float z = 43 - row * 23,
                lift = 40 - row * 3 - MathF.Abs(x) * 0.35f + 7 * Scatter(row * 7 + i);
            // The last term draws the tips towards the middle, by 7.2 at x = 36. As i stays below
            // 5, row * 5 + i gives each spike an index of its own.
            var lean = 10 * Scatter(row * 5 + i + 40) - 5 - x * 0.2f;
            yield return Lock(25, 12, Over(x, z - 12, 2), Over(x, z + 4, lift * 0.52f), Over(x + lean, z + 13, lift));
        }
    }

    static IEnumerable<Surface> SweptBack()
    {
        for (var i = -3; i <= 3; i++)
        {
            // The locks narrow from the forehead to the back, where Build sets the bun's knot: the
            // outermost starts at x = 39.5 and ends at 4.65.
            float x = i * 15.5f,
                lift = 16 - MathF.Abs(i) * 2.2f;
            yield return Lock(
                24,
                8,
                Over(x * 0.85f, 58, -4),
                Over(x, 42, lift),
                Over(x * 1.05f, 4, lift),
                Over(x * 0.7f, -30, lift - 2),
                Over(x * 0.1f, -52, 10)
            );
        }
    }

    static IEnumerable<Surface> Crest()
    {
        for (var row = 0; row < 7; row++)
        for (var side = -1; side <= 1; side++)
        {
            // The crest is tallest in its second row: 36.4, then 40, then down to 22 in the last.
            // The side locks have 0.8 of that height and lean in, from x = 15 at the root to 3 at
            // the tip.
            float z = 52 - row * 21,
                lift = (40 - MathF.Abs(row - 1) * 3.6f) * (side == 0 ? 1 : 0.8f);
            yield return Lock(
                22,
                15,
                Over(side * 15, z, -5),
                Over(side * 11, z - 5, lift * 0.55f),
                Over(side * 3, z - 24, lift)
            );
        }
    }

    static IEnumerable<Surface> Fringe()
    {
        for (var i = -3; i <= 3; i++)
        {
            // Locks fan out from near the crown, and subtracting 13 at the tip sweeps them all to
            // one side: the outer ones start at x = -14.4 and 14.4 and end at -61 and 35.
            float x = i * 16,
                end = 68 + 7 * Scatter(i + 20) + MathF.Abs(i) * 2.5f;
            yield return Lock(
                27,
                9,
                Over(x * 0.3f, -12, 9),
                Over(x * 0.85f + 4, 20, 20),
                Over(x + 1, 49, 20),
                Over(x - 13, end, 11)
            );
        }
        for (var i = -4; i <= 4; i++)
        {
            var degrees = 180 + i * 25;
            // Tapered is defined from 0 to 180, so the angle is folded: the locks at 80 and 280
            // degrees both ask for 80. Taking off 16 and a scattered amount lets the tips hang
            // unevenly below the edge of the mass.
            var end = Tapered(180 - Math.Abs(i) * 25) - 16 - 10 * Scatter(i + 70);
            yield return Lock(31, 7, At(120, 9), At(100, 16), At(float.Lerp(100, end, 0.45f), 15), At(end, 9));

            Vector3 At(float level, float height) => Above(degrees, level, height);
        }
    }
}
