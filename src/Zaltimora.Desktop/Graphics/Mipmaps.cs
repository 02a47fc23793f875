using System.Runtime.CompilerServices;

namespace Zaltimora.Desktop;

/// <summary>Makes a texture's smaller levels, which takes a software renderer many times as long.</summary>
static class Mipmaps
{
    /// <summary>Overwrites the start of a picture with the same at half the size, and gives that size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            var at = 2 * (y * width + x);
            pixels[y * halfWidth + x] = Mean(
                pixels[at],
                pixels[at + right],
                pixels[at + down],
                pixels[at + down + right]
            );
        }
        return (halfWidth, halfHeight);
    }

    // Every other channel at a time, so that each has room for its sum.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return even >> 2 & Mask | (odd >> 2 & Mask) << 8;
    }
}
