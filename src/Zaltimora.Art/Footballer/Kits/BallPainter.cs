/*
 * Builds a ball's texture by asking, for each pixel, which way it faces from the centre and what
 * colour the design has there. Paint walks the pixels, Direction turns each into a unit vector,
 * and ColourAt compares that vector with the panel centres through Nearest. The differences in
 * closeness give both the seams and the panel-based patterns. Geometry that shows the texture has
 * to follow Direction's mapping, or the panels are distorted.
 */
using System.Runtime.CompilerServices;
using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>Paints a ball of thirty-two panels. The design is worked out on the sphere, so nothing is stretched.</summary>
static class BallPainter
{
    const int Width = 512,
        Height = 256;

    /// <summary>
    /// Must stay above the two arrays: static initialisers run in textual order, and they would
    /// otherwise read it as 0.
    /// </summary>
    static readonly float Phi = (1 + MathF.Sqrt(5)) / 2;
    static readonly Vector3[] Pentagons = [.. Signed(0, 1, Phi)];
    /// <summary>
    /// Twelve directions plus the eight cube corners make twenty, one amid each three neighbouring
    /// pentagons.
    /// </summary>
    static readonly Vector3[] Hexagons = [.. Signed(0, Phi, 1 / Phi).Concat(Signed(1, 1, 1)).Distinct()];

    /// <summary>The direction from the ball's centre that a place in its texture covers.</summary>
    public static Vector3 Direction(Vector2 uv)
    {
        // Row 0 is the top pole and u runs round from +Z towards +X, so (0.25, 0.5) gives (1, 0,
        // 0).
        var (ring, y) = SinCos(uv.Y * 180);
        var (x, z) = SinCos(uv.X * 360);
        return new(ring * x, y, ring * z);
    }

    // A ball is painted pixel by pixel while the game starts, before the runtime would optimise this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texture Paint(string name, KitDesign design)
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            // Half a pixel is added to sample centres, which keeps the first and last columns one
            // ordinary step apart where the texture wraps.
            var colour = ColourAt(Direction(new((x + 0.5f) / Width, (y + 0.5f) / Height)), design).ToSkia();
            var at = (y * Width + x) * 4;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (colour.Red, colour.Green, colour.Blue, 255);
        }
        return new(name, Width, Height, pixels) { Repeats = true };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Colour ColourAt(Vector3 at, KitDesign design)
    {
        // A pentagon's plane is further from the centre than a hexagon's, which makes it the smaller panel.
        var (pentagon, nextPentagon) = Nearest(at, Pentagons);
        var (hexagon, nextHexagon) = Nearest(at, Hexagons);
        // Positive in a pentagon, negative in a hexagon: about 0.18 at a pentagon's centre and
        // -0.23 at a hexagon's.
        var intoPentagon = pentagon * 0.974f - hexagon;
        // Zero on a seam and growing inwards. Pentagons never touch each other, so only a hexagon
        // has a second kind of neighbour to check.
        var seam = intoPentagon > 0 ? intoPentagon : MathF.Min(-intoPentagon, hexagon - nextHexagon);

        // Patterns use this angle inside sines with whole multiples, so they close up where it
        // jumps from pi to -pi.
        var turn = MathF.Atan2(at.X, at.Z);
        var size = Vector3.Abs(at);
        // Above zero lies the second colour, and just below it the trim, so a pattern's scale also
        // sets how wide its trim is. Closeness is capped at 1 before Acos because rounding can
        // exceed it and give NaN.
        var inside = design.Pattern switch
        {
            KitPattern.Stripes => MathF.Sin(turn * 4) * 0.2f * (1 - size.Y),
            KitPattern.Pinstripes => 0.012f - MathF.Abs(seam - 0.045f),
            KitPattern.Hoops => 0.055f - MathF.Abs(MathF.Acos(MathF.Min(pentagon, 1)) - 0.36f),
            KitPattern.Halves => at.X + 0.35f * MathF.Sin(at.Y * 4),
            KitPattern.Quarters => at.X * at.Y * at.Z * 1.5f,
            KitPattern.Sash => 0.2f - MathF.Abs(at.Y + at.X * 0.7f + 0.2f * MathF.Sin(turn * 2)),
            KitPattern.Chevron => 0.13f
                - MathF.Abs(size.Y - 0.25f - 0.22f * MathF.Abs(MathF.Asin(MathF.Sin(turn * 2)))),
            KitPattern.Checks => -intoPentagon - 0.012f,
            KitPattern.Fade => (intoPentagon + 0.02f) * 0.2f,
            KitPattern.Sleeves => 0.022f - seam,
            KitPattern.Band => 0.26f - size.Y,
            KitPattern.Column => MathF.Sin(turn * 3 + at.Y * 5) * 0.25f * (1 - size.Y) - 0.04f,
            KitPattern.Cross => 0.1f - MathF.Min(size.X, MathF.Min(size.Y, size.Z)),
            KitPattern.Diamonds => 1.48f - (size.X + size.Y + size.Z),
            KitPattern.Zigzag => 0.09f - MathF.Abs(MathF.Abs(at.Y + 0.09f * MathF.Asin(MathF.Sin(turn * 6))) - 0.35f),
            KitPattern.Dots => 0.19f - MathF.Acos(MathF.Min(hexagon, 1)),
            KitPattern.Shards => (nextPentagon - pentagon) * 0.6f + 0.06f - (hexagon - nextHexagon) * 0.25f,
            _ => intoPentagon,
        };
        // For example, -0.03 stays main, -0.01 is trim and 0.01 is second; the second blend must
        // come last to cover the trim.
        var colour = Colour.Lerp(design.Main, design.Trim, Ramp(inside, -0.024f, -0.016f));
        colour = Colour.Lerp(colour, design.Second, Ramp(inside, -0.004f, 0.004f));
        // A narrow dark groove ends at 0.01 from the seam, and a faint shade reaches on to 0.05.
        return colour.Darker(0.3f * Ramp(seam, 0.01f, 0.002f) + 0.07f * Ramp(seam, 0.05f, 0));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (float First, float Second) Nearest(Vector3 at, Vector3[] centres)
    {
        // No dot product of unit vectors lies below -1, so any centre can replace these.
        float first = -1,
            second = -1;
        // Both maxima must be taken from the old first, hence the single assignment: 0.5, 0.9, 0.7
        // leads to (0.9, 0.5), then (0.9, 0.7).
        foreach (var centre in centres)
        {
            var closeness = Vector3.Dot(at, centre);
            (first, second) = (MathF.Max(first, closeness), MathF.Max(second, MathF.Min(first, closeness)));
        }
        return (first, second);
    }

    /// <summary>The direction with every choice of signs, and with its axes taken in turn.</summary>
    static IEnumerable<Vector3> Signed(float a, float b, float c) =>
        Enumerable
            .Range(0, 8)
            .Select(i =>
                Vector3.Normalize(new((i & 1) == 0 ? a : -a, (i & 2) == 0 ? b : -b, i < 4 ? c : -c)) + Vector3.Zero
            )
            .SelectMany(v => (Vector3[])[v, new(v.Y, v.Z, v.X), new(v.Z, v.X, v.Y)])
            .DistinctBy(v => Vector3.Round(v * 1000) + Vector3.Zero);
}
