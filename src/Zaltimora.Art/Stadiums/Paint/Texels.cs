/*
 * Makes a texture by calling a function once per pixel, row by row from the smallest v, and
 * packing each result as red, green, blue and alpha bytes; the function must return colours
 * already multiplied by their alpha.
 */
namespace Zaltimora.Art;

/// <summary>Textures that are worked out pixel by pixel.</summary>
static class Texels
{
    public static Texture Fill(
        string name,
        int width,
        int height,
        Func<float, float, Colour> premultiplied,
        bool repeats = false
    )
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Samples pixel centres, so at width 128 u runs from 0.0039 to 0.9961.
                var (colour, i) = (
                    premultiplied((x + 0.5f) / width, (y + 0.5f) / height).ToSkia(),
                    (y * width + x) * 4
                );
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (
                    colour.Red,
                    colour.Green,
                    colour.Blue,
                    colour.Alpha
                );
            }
        }
        return new(name, width, height, pixels) { Repeats = repeats };
    }
}
