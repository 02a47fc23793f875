using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>The hair styles. The value is the number of the style's renderer.</summary>
enum HairStyle
{
    Quiff = 1,
    Crop,
    SidePart,
    Spikes,
    Curls,
    Bun,
    Crest,
    Fringe,
}

/// <summary>Hair: a cap that follows the hairline, with sculpted locks on top. In the skull's millimetres.</summary>
static class HairModel
{
    static readonly float[] Angles = [0, 9, 18, 27, 36, 44, 51, 58, 65, 71, 79, 88, 99, 110, 122, 140, 160, 180];

    public static Surface Build(HairStyle style) =>
        style switch
        {
            HairStyle.Quiff => Surface.Join([Cap(p => 3.5f + 12 * Top(p)), .. Quiff()]),
            HairStyle.Crop => Cap(p => 1.6f + 2 * Top(p)),
            HairStyle.SidePart => Surface.Join([Cap(p => 5 + 8 * Top(p)), .. SidePart()]),
            HairStyle.Spikes => Surface.Join([Cap(p => 3.5f + 9 * Top(p)), .. Spikes()]),
            HairStyle.Curls => Cap(p => 4 + Ramp(p.Y, 0, 75) * (24 + 7 * Lumps(p)), rows: 13, halved: true),
            HairStyle.Bun => Surface.Join([Cap(p => 5 + 4 * Top(p)), .. SweptBack(), Knot(new(0, 104, -104), 29)]),
            HairStyle.Crest => Surface.Join([Cap(p => 2 + 10 * Top(p) * Bump(p.X, 0, 26)), .. Crest()]),
            _ => Surface.Join([Cap(p => 6 + 8 * Top(p)), .. Fringe()]),
        };

    /// <summary>A knot on a shaven crown.</summary>
    public static Surface TopKnot() =>
        Surface.Join(
            Knot(new(0, 132, -38), 25),
            Lock(30, 18, new(0, 140, -40), new(0, 158, -75), new(0, 120, -122), new(0, 50, -132))
        );

    /// <summary>The level of the skull's loop at which the hair begins, so many degrees round.</summary>
    public static float Hairline(float degrees) =>
        Graph(
            MathF.Abs(degrees),
            (0, 67),
            (18, 69),
            (36, 72),
            (44, 68),
            (51, 52),
            (58, 36),
            (65, 16),
            (71, -24),
            (79, -24),
            (88, 16),
            (99, 16),
            (110, -12),
            (122, -64),
            (140, -104),
            (180, -114)
        );

    static float Top(Vector3 point) => Ramp(point.Y, 45, 100);

    static float Lumps(Vector3 point) =>
        MathF.Sin(point.X * 0.2f + 1) * MathF.Sin(point.Z * 0.19f)
        + 0.6f * MathF.Sin(point.Y * 0.23f + point.X * 0.11f);

    static Surface Cap(Func<Vector3, float> thickness, int rows = 9, bool halved = false)
    {
        var half = halved ? Angles.Concat([130, 150, 170, 105, 116]).Order().ToArray() : Angles;
        float[] angles = [.. half.Skip(1).Reverse().Select(angle => -angle), .. half];
        return Surface.Sheet(
            rows,
            angles.Length,
            (row, column) =>
            {
                var degrees = angles[column];
                var edge = Hairline(degrees);
                var down = MathF.Min(row / (rows - 2f), 1);
                var level = row == rows - 1 ? edge - 2 : float.Lerp(124, edge + 4, MathF.Pow(down, 1.55f));
                var scalp = Skull.At(degrees, level);
                var height = row == rows - 1 ? -0.5f : thickness(scalp) * (row == rows - 2 ? 0.55f : 1) + 1;
                var length =
                    row == rows - 1 ? 0 : 0.06f + 0.5f * Ramp(thickness(scalp), 1, 16) * (row == rows - 2 ? 0.5f : 1);
                return Strand(scalp + Skull.Outward(scalp) * height, (degrees + 180) / 360, length);
            }
        );
    }

    /// <summary>A place above the scalp: so many degrees to his right of the parting, and forward of the crown.</summary>
    static Vector3 Over(float right, float forward, float height)
    {
        var (x, rest) = SinCos(right);
        var (z, y) = SinCos(forward);
        var direction = new Vector3(x, y * rest, z * rest);
        return new Vector3(0, 24, -7) + direction * (new Vector3(83, 100, 104) + new Vector3(height));
    }

    static IEnumerable<Surface> Quiff()
    {
        for (var i = -3; i <= 3; i++)
        {
            float x = i * 11.5f,
                lift = 35 - 1.7f * i * i + 5 * Scatter(i + 9);
            yield return Lock(
                20,
                13,
                Over(x, 62, -5),
                Over(x + 2, 59, lift * 0.62f),
                Over(x + 7, 43, lift),
                Over(x + 11, 18, lift * 0.85f)
            );
        }
        for (var row = 0; row < 2; row++)
        for (var i = -2; i <= 2; i++)
        {
            float x = i * 17 + row * 4 - 2,
                from = 34 - row * 36,
                lift = 23 - row * 5 - i * i * 1.6f;
            yield return Lock(
                23,
                10,
                Over(x, from, 6),
                Over(x + 3, from - 16, lift),
                Over(x + 5, from - 36, lift),
                Over(x + 4, from - 58, lift - 7)
            );
        }
    }

    static IEnumerable<Surface> SidePart()
    {
        for (var i = 0; i < 7; i++)
        {
            float z = 58 - i * 17,
                lift = 21 - i * 1.6f;
            yield return Lock(
                23,
                11,
                Over(-30, z, 1),
                Over(-10, z + 1, lift),
                Over(22, z - 1, lift),
                Over(58, z - 14, 8)
            );
            yield return Lock(
                21,
                7,
                Over(-33, z - 4, 2),
                Over(-44, z - 8, 10),
                Over(-57, z - 20, 8),
                Over(-69, z - 42, 3)
            );
        }
    }

    static IEnumerable<Surface> Spikes()
    {
        for (var row = 0; row < 5; row++)
        for (var i = 0; i < 5 - row % 2; i++)
        {
            var x = (i - 2 + row % 2 * 0.5f) * 19;
            float z = 52 - row * 24,
                lift = 44 - row * 3 - MathF.Abs(x) * 0.3f + 8 * Scatter(row * 7 + i);
            var lean = 12 * Scatter(row * 5 + i + 40) - 6 - x * 0.15f;
            yield return Lock(
                21,
                15,
                Over(x, z - 6, -2),
                Over(x, z + 2, lift * 0.5f),
                Over(x + lean, z + 2 - (row == 0 ? 4 : 0), lift)
            );
        }
    }

    static IEnumerable<Surface> SweptBack()
    {
        for (var i = -4; i <= 4; i++)
        {
            float x = i * 14,
                lift = 13 - MathF.Abs(i) * 1.5f;
            yield return Lock(
                19,
                8,
                Over(x * 0.9f, 64, -3),
                Over(x, 42, lift),
                Over(x * 0.95f, 0, lift),
                Over(x * 0.6f, -35, lift - 2),
                Over(x * 0.1f, -55, 8)
            );
        }
    }

    static IEnumerable<Surface> Crest()
    {
        for (var row = 0; row < 8; row++)
        for (var side = -1; side <= 1; side += 2)
        {
            float z = 56 - row * 19 + side * 3,
                lift = 46 - MathF.Abs(row - 2) * 4;
            yield return Lock(
                19,
                16,
                Over(side * 11, z, -3),
                Over(side * 7, z + 1, lift * 0.55f),
                Over(side, z - 10, lift)
            );
        }
    }

    static IEnumerable<Surface> Fringe()
    {
        for (var i = -4; i <= 4; i++)
        {
            float x = i * 13,
                end = 77 + 7 * Scatter(i + 20) + MathF.Abs(i) * 1.2f;
            yield return Lock(
                20,
                9,
                Over(x * 0.3f, -8, 9),
                Over(x * 0.8f, 24, 19),
                Over(x - 2, 54, 17),
                Over(x - 8, end, 6)
            );
        }
        for (var i = -5; i <= 5; i++)
        {
            var degrees = 180 + i * 20;
            var end = MathF.Max(Hairline(180 - Math.Abs(i) * 20), -80) + 2;
            yield return Lock(25, 8, At(122, 9), At(98, 15), At(float.Lerp(98, end, 0.5f), 11), At(end, 6));

            Vector3 At(float level, float height) =>
                Skull.At(degrees, level) + Skull.Outward(Skull.At(degrees, level)) * height;
        }
    }

    /// <summary>A lock of hair, lens-shaped across and drawn out to a point along a curve.</summary>
    static Surface Lock(float width, float depth, params Vector3[] path)
    {
        var steps = path.Length + 1;
        var shift = Scatter((int)(path[0].X * 3 + path[0].Z * 7)) * 0.8f;
        return Surface.Sheet(
            steps + 1,
            5,
            (row, column) =>
            {
                var t = 1 - row / (float)steps;
                var index = t * (path.Length - 1);
                var centre = Spline(index, path);
                var along = Vector3.Normalize(Spline(index + 0.05f, path) - Spline(index - 0.05f, path));
                var across = Vector3.Normalize(Vector3.Cross(Skull.Outward(path[1]), path[^1] - path[0]));
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
                var over = Vector3.Cross(along, across);
                var girth = Graph(t, (0, 0.8f), (0.3f, 1), (0.6f, 0.88f), (0.8f, 0.58f), (1, 0));
                var (sin, cos) = SinCos(column * -90 + 180);
                var point = centre + (across * sin * width * 0.8f + over * cos * depth * 0.75f) * girth;
                return Strand(point, shift + column * 0.04f, 0.3f + 0.5f * t + 0.17f * cos);
            }
        );
    }

    static Surface Knot(Vector3 centre, float radius) =>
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

    /// <param name="length">From 0 at the skin to 1 at the lightest tips: the height in the hair's picture.</param>
    static Surface.Point Strand(Vector3 point, float across, float length) =>
        new(Skull.ToFigure(point), new(across, Math.Clamp(1 - length, 0.01f, 0.99f)), Bone.Head);
}
