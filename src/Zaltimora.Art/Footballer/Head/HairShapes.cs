using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>What hair styles are made of, in the skull's millimetres.</summary>
static class HairShapes
{
    const float Crown = 121;

    static readonly float[] Angles = [0, 12, 25, 36, 44, 52, 60, 69, 73, 81, 89, 100, 110, 121, 138, 158, 180];

    /// <summary>The level of the skull's loop at which the hair begins, so many degrees round.</summary>
    public static float Hairline(float degrees) =>
        Graph(
            MathF.Abs(degrees),
            (0, 64),
            (25, 66),
            (36, 68),
            (44, 64),
            (52, 46),
            (60, 30),
            (69, 14),
            (73, -26),
            (81, -26),
            (89, 14),
            (100, 14),
            (110, -12),
            (121, -60),
            (138, -96),
            (180, -106)
        );

    /// <summary>Hair cut close to the scalp.</summary>
    /// <param name="density">How much of the skin it hides at the nape and the temples. Higher up it hides all.</param>
    /// <param name="toCrown">Off when longer hair covers the top.</param>
    public static Surface Clipped(float density, bool toCrown = false)
    {
        float[] shares = toCrown ? [1, 0.96f, 0.85f, 0.68f, 0.46f, 0.22f, 0, 0] : [1, 0.72f, 0.46f, 0.22f, 0, 0];
        return Round(
            Angles,
            shares.Length,
            (row, degrees) =>
            {
                var isEdge = row == shares.Length - 1;
                var level = float.Lerp(Hairline(degrees) + (isEdge ? -2 : 3), toCrown ? Crown : 84, shares[row]);
                var place = Above(
                    degrees,
                    level,
                    isEdge ? 0 : 2.6f + Ramp(level, 50, 100) + 1.6f * Ramp(MathF.Abs(degrees), 100, 140)
                );
                var cover = float.Lerp(density, 1, Ramp(place.Y, -30, toCrown ? 100 : 50));
                return Napped(place, degrees, level) with { Opacity = isEdge ? 0 : MathF.Min(cover, 0.99f) };
            }
        );
    }

    /// <summary>A rounded body of hair combed back, down to a level that depends on how far round the head it is.</summary>
    /// <param name="edge">That level.</param>
    /// <param name="thickness">On the crown.</param>
    /// <param name="swell">How much thicker it is over the forehead.</param>
    /// <param name="crown">How much thicker it is on top, to fill the space under locks that stand high there.</param>
    public static Surface Mass(Func<float, float> edge, float thickness, float swell = 0, float crown = 0)
    {
        (float Down, float Height)[] profile = [(0, 1), (0.1f, 1), (0.32f, 0.95f), (0.62f, 0.72f), (1, 0)];
        return Round(
            [.. Enumerable.Range(0, 15).Select(i => i * 180f / 14)],
            profile.Length,
            (row, degrees) =>
            {
                var (down, height) = profile[row];
                var turn = MathF.Abs(degrees);
                var tuft = turn > 55 && (int)MathF.Round(turn * 14 / 180) % 2 == 0 ? 9 * down * down : 0;
                var full =
                    thickness + swell * Ramp(turn, 80, 10) * Ramp(down, 0, 0.3f) + crown * Ramp(down, 0.5f, 0.15f);
                var place = Above(degrees, float.Lerp(Crown, edge(turn), down) - tuft, 3.5f + height * full);
                return Strand(place, 0.5f + 0.7f * float.Atan2Pi(place.X, place.Y + 45), 0.2f + 0.36f * height);
            }
        );
    }

    /// <summary>A ball of tight curls.</summary>
    /// <remarks>
    /// Over the forehead it ends in a rounded brim; at the sides and the back it closes down onto the scalp, so that
    /// no hollow under it shows the background above the ears and at the nape.
    /// </remarks>
    public static Surface Curls(Func<float, float> edge, float thickness)
    {
        const int Rows = 16;

        return Round(
            [.. Enumerable.Range(0, 21).Select(i => i * 9f)],
            Rows,
            (row, degrees) =>
            {
                var turn = MathF.Abs(degrees);
                var down = row / (Rows - 1f);
                var level = float.Lerp(Crown, edge(turn), MathF.Pow(down, 1.9f));
                var curl = row == 0 ? 0.5f : Scatter(row * 400 + (int)(degrees + 360) % 360);
                var brim = MathF.Sqrt(1 - MathF.Pow(down, 5));
                var closed = Ramp(level - edge(turn), 0, 34 + 26 * Ramp(turn, 100, 170));
                var height =
                    (thickness + 5.5f * curl * Ramp(down, 0, 0.3f)) * brim * float.Lerp(1, closed, Ramp(turn, 45, 75));
                return Napped(Above(degrees, level, 1.5f + height), degrees, level);
            }
        );
    }

    /// <summary>A place above the scalp: so many degrees to his right of the middle, and forward of the crown.</summary>
    public static Vector3 Over(float right, float forward, float height)
    {
        var (x, rest) = SinCos(right);
        var (z, y) = SinCos(forward);
        return new Vector3(0, 24, -7)
            + new Vector3(x, y * rest, z * rest) * (new Vector3(85, 98, 103) + new Vector3(height));
    }

    /// <summary>A place above a point of the skull.</summary>
    public static Vector3 Above(float degrees, float level, float height)
    {
        var scalp = Skull.At(degrees, level);
        return scalp + Skull.Outward(scalp) * height;
    }

    /// <summary>A lock of hair, lens-shaped across and drawn out to a point along a curve.</summary>
    public static Surface Lock(float width, float depth, params Vector3[] path)
    {
        var steps = path.Length == 3 ? 4 : 7;
        var shift = Scatter((int)(path[0].X * 3 + path[0].Z * 7)) * 0.8f;
        var flat = Vector3.Cross(Skull.Outward(path[1]), path[^1] - path[0]);
        var sheet = Surface.Sheet(
            steps + 1,
            5,
            (row, column) =>
            {
                var t = 1 - row / (float)steps;
                var index = t * (path.Length - 1);
                var along = (Spline(index + 0.05f, path) - Spline(index - 0.05f, path)).Unit();
                var across = (flat - along * Vector3.Dot(flat, along)).Unit();
                var girth = Graph(t, (0, 0.75f), (0.3f, 1), (0.6f, 0.92f), (0.82f, 0.6f), (1, 0));
                var (sin, cos) = SinCos(180 - column * 90);
                var offset = across * sin * width * 0.8f + Vector3.Cross(along, across) * cos * depth * 0.75f;
                return Strand(
                    Spline(index, path) + offset * girth,
                    shift + column * 0.04f,
                    0.3f + 0.4f * t + 0.3f * cos
                );
            }
        );

        // Lit partly as one head of hair, the locks do not break up into separate tubes.
        return sheet.With(p =>
            p with
            {
                Normal = (p.Normal + (p.Position - Skull.ToFigure(default)).Unit() * 0.55f).Unit(),
            }
        );
    }

    public static Surface Knot(Vector3 centre, float radius) =>
        Surface.Sheet(
            7,
            13,
            (row, column) =>
            {
                var (ring, y) = SinCos(row * 30);
                var (sin, cos) = SinCos(column * 30 + row * 8);
                var size = radius * (column % 2 == 0 ? 1 : 0.9f);
                return Strand(
                    centre + new Vector3(ring * sin * size, y * radius, ring * cos * size),
                    column / 24f,
                    0.8f - row * 0.09f
                );
            }
        );

    static Surface Round(float[] half, int rows, Func<int, float, Surface.Point> pointAt)
    {
        float[] angles = [.. half.Skip(1).Reverse().Select(angle => -angle), .. half];
        return Surface.Sheet(rows, angles.Length, (row, column) => pointAt(row, angles[column]));
    }

    static Surface.Point Strand(Vector3 point, float across, float length) =>
        new(Skull.ToFigure(point), HairPainter.Strands.Uv(new(across, length)), Bone.Head);

    static Surface.Point Napped(Vector3 point, float degrees, float level)
    {
        var fromCrown = Vector3.Distance(Skull.At(degrees, level), Skull.At(0, Crown)) * 1.05f;
        var (sin, cos) = SinCos(MathF.Abs(degrees));
        return new(Skull.ToFigure(point), HairPainter.Nap.Uv(new Vector2(sin, cos) * fromCrown), Bone.Head);
    }
}
