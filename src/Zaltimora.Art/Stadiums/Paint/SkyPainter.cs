/*
 * Paints the sky once into a texture and hangs it on a dome round the scenery, and holds the halo
 * texture for points of light. Sky gives the same Direction mapping to the texture and to the
 * mesh, so a texel is coloured for the ray on which its place on the dome lies. ColourAt mixes the
 * clear sky first and lays cloud over it only where the noise is thick enough.
 */
using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>A sky's colours, and how much of it the clouds take (0 to 1).</summary>
sealed record Heavens(
    Colour Zenith,
    Colour Middle,
    Colour Horizon,
    Colour Afterglow,
    Colour CloudLit,
    Colour CloudShade,
    float Cover
);

/// <summary>Paints a sky with clouds, on a dome.</summary>
static class SkyPainter
{
    const int Width = 1024;
    const int Height = 256;
    /// <summary>
    /// Surroundings reaches about 302 from the centre at its corners, so a smaller dome could cut
    /// into the land.
    /// </summary>
    const float Radius = 330;

    /// <summary>A point of light with its halo.</summary>
    public static Texture Glow { get; } =
        Texels.Fill(
            "glow",
            128,
            128,
            (u, v) =>
            {
                // The clamp holds the corners at 1, since a negative base to the power 2.6 would
                // give NaN.
                var distance = Math.Min(1, 2 * new Vector2(u - 0.5f, v - 0.5f).Length());
                var light = Math.Min(1, 0.55f * MathF.Pow(1 - distance, 2.6f) + MathF.Exp(-distance * distance * 70));
                return new(light, light, light, light);
            }
        );

    public static void Sky(this Scenery scenery, Heavens heavens, Vector3 toSun)
    {
        var sun = Vector3.Normalize(toSun);
        var texture = Texels.Fill("sky", Width, Height, (u, v) => ColourAt(Direction(u, v), heavens, sun));
        var dome = new MeshBuilder().Surface(32, 10, (u, v) => Direction(u, v) * Radius - Vector3.UnitY * 3);
        scenery.Add(
            dome.Build("Sky"),
            new()
            {
                Texture = texture,
                Fogged = false,
                TwoSided = true,
            }
        );
    }

    // Most of the rows go to the lower sky, which is the part that is seen.
    static Vector3 Direction(float u, float v)
    {
        // v = 0 gives 1.4 / 2.8 = 0.5, half of pi, which is straight up; v = 1 gives the horizon;
        // v = 0.5 is only 29 degrees up.
        var (sin, cos) = float.SinCosPi((1 - v) * (1.4f - v) / 2.8f);
        return Bay.Towards(u * 360) * cos + Vector3.UnitY * sin;
    }

    // Called for every pixel of the sky, which the game paints as it starts.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Colour ColourAt(Vector3 ray, Heavens heavens, Vector3 sun)
    {
        var sunward = MathF.Exp((Vector3.Dot(ray, sun) - 1) * 1.5f);
        var low = MathF.Exp(-ray.Y * 5);
        var clear = Colour.Lerp(heavens.Middle, heavens.Zenith, Maths.SmoothStep(0.12f, 0.7f, ray.Y));
        clear = Colour.Lerp(
            Colour.Lerp(clear, heavens.Horizon, low),
            heavens.Afterglow,
            sunward * MathF.Exp(-ray.Y * 2.4f)
        );

        // Casts the ray on a flat cloud layer, so clouds crowd together towards the horizon. The
        // 0.16 keeps the divisor above zero where ray.Y is 0.
        var overhead = new Vector2(ray.X, ray.Z) * 2.1f / (ray.Y + 0.16f);
        var broad = Noise.Smooth(overhead);
        var density =
            0.54f * broad
            + 0.27f * Noise.Smooth(overhead * 2.3f)
            + 0.13f * Noise.Smooth(overhead * 5.1f)
            + 0.06f * Noise.Smooth(overhead * 11);
        // The four weights add up to 1. With a Cover of 0 cloud needs a density over 0.7, with 0.5
        // over 0.55 and with 1 over 0.4.
        var thickness = density - float.Lerp(0.7f, 0.4f, heavens.Cover);
        if (thickness <= 0)
            return clear;
        // Positive where the noise falls off towards the sun, which brightens that side of a
        // cloud.
        var edge = broad - Noise.Smooth(overhead + new Vector2(sun.X, sun.Z) * 0.3f);
        var cloud = Colour.Lerp(
            heavens.CloudShade,
            heavens.CloudLit,
            Maths.Clamp01(0.7f + edge * 2.2f - thickness * 2.4f + sunward * 0.3f)
        );
        return Colour.Lerp(
            clear,
            cloud,
            0.85f * Maths.SmoothStep(0, 0.16f, thickness) * Maths.SmoothStep(0.02f, 0.14f, ray.Y)
        );
    }
}
