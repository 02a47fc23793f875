/*
 * Reads a window size from the command line in the same WxH form that the size prints itself in
 * for the help and the error. Without the option the value is null, which the window takes as the
 * standard size, fitted to the screen.
 */
using System.CommandLine;

namespace Zaltimora.Desktop;

/// <summary>A size in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Standard => new(1280, 720);
    public static PixelSize Smallest => new(640, 400);
    public static PixelSize Largest => new(8192, 8192);

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>The command line's <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption()
        : base("--size")
    {
        HelpName = "WxH";
        Description = $"The size of the window in pixels, such as {PixelSize.Standard}.";
        CustomParser = result =>
        {
            var (least, most) = (PixelSize.Smallest, PixelSize.Largest);
            // A number that equals its own clamped value lies within the limits, ends included:
            // 640x400 passes, but 639x400 does not, as 639 clamps to 640.
            if (
                result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
                && int.TryParse(across, out var width)
                && int.TryParse(down, out var height)
                && width == Math.Clamp(width, least.Width, most.Width)
                && height == Math.Clamp(height, least.Height, most.Height)
            )
                return new(width, height);
            result.AddError($"--size takes a width and a height, from {least} to {most}.");
            return null;
        };
    }
}
