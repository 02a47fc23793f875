using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>
/// A texture's pixels and, if it has them, its smaller levels, each half the size of the one before, down to a pixel.
/// Making them is most of what sending a texture to the graphics card costs, and it can be done on any thread.
/// </summary>
sealed unsafe class Mipmaps : IDisposable
{
    readonly uint* pixels;

    public Mipmaps(Texture texture, bool mipmapped)
    {
        var (width, height) = (texture.Width, texture.Height);
        List<(int Width, int Height, int Start)> levels = [(width, height, 0)];
        var length = width * height;
        while (mipmapped && width * height > 1)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            levels.Add((width, height, length));
            length += width * height;
        }

        pixels = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        try
        {
            texture.CopyTo(new(pixels, texture.Width * texture.Height * sizeof(uint)));
            for (var level = 1; level < levels.Count; level++)
            {
                var (larger, smaller) = (levels[level - 1], levels[level]);
                Halve(
                    new(pixels + larger.Start, larger.Width * larger.Height),
                    new(pixels + smaller.Start, smaller.Width * smaller.Height),
                    larger.Width,
                    larger.Height
                );
            }
        }
        catch
        {
            NativeMemory.Free(pixels);
            throw;
        }
        Levels = levels;
    }

    /// <summary>From the largest, with where each starts among the pixels.</summary>
    public IReadOnlyList<(int Width, int Height, int Start)> Levels { get; }

    public uint* Level(int level) => pixels + Levels[level].Start;

    public void Dispose() => NativeMemory.Free(pixels);

    /// <summary>Writes the picture at half the size, which takes a software renderer many times as long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> larger, Span<uint> smaller, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            var at = 2 * (y * width + x);
            smaller[y * halfWidth + x] = Mean(
                larger[at],
                larger[at + right],
                larger[at + down],
                larger[at + down + right]
            );
        }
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
