using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zaltimora.Engine;

/// <summary>An SVG document whose size is known at once, and which is parsed when it is first painted.</summary>
sealed partial class SvgDrawing
{
    // The parser keeps process-wide caches that are not safe for two threads.
    static readonly Lock Parser = new();

    readonly Lazy<SKPicture> drawing;

    public SvgDrawing(string name, string svg)
    {
        if (ViewBox().Match(svg) is not { Success: true } box)
            throw new InvalidDataException($"The picture \"{name}\" has no viewBox.");
        Width = Maths.Round(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture));
        Height = Maths.Round(float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture));
        drawing = new(() =>
        {
            lock (Parser)
                return SKSvg.CreateFromSvg(svg).Picture!;
        });
    }

    public int Width { get; }
    public int Height { get; }

    public void Paint(SKCanvas canvas)
    {
        var picture = drawing.Value;
        var fit = SKMatrix.CreateScale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
