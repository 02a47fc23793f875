using SkiaSharp;

namespace Zaltimora.Engine;

/// <summary>
/// A picture: RGBA with premultiplied alpha, top row first (v = 0 is the top). One made from SVG or by a painter is
/// drawn only when its pixels are needed, and is sharp at any size. Such textures may be shared between worlds.
/// </summary>
public class Texture
{
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Action<SKCanvas>? painter;
    readonly Lazy<byte[]> pixels;

    /// <summary>A texture over the given pixels, or a transparent one.</summary>
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        (Name, Width, Height) = (name, width, height);
        this.pixels = new(() => pixels ?? (painter is null ? new byte[Width * Height * 4] : Rasterize(Width, Height)));
    }

    Texture(string name, int width, int height, Action<SKCanvas> painter)
        : this(name, width, height) => this.painter = painter;

    public static Texture White { get; } = Solid("white", Colour.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates beyond 0 to 1 repeat the picture; otherwise they hold its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is drawn afresh at whatever size it is asked for.</summary>
    public bool IsScalable => painter is not null;

    public byte[] Pixels => pixels.Value;

    /// <summary>Counts the changes to <see cref="Pixels"/>, so that copies of them know when they are stale.</summary>
    public int Version { get; private set; }

    public static Texture Solid(string name, Colour colour) =>
        Painted(name, 4, 4, canvas => canvas.Clear(colour.ToSkia()));

    /// <summary>A texture that a function paints, on a canvas whose units are its pixels.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(name, width, height, paint) { Repeats = repeats };

    /// <summary>A texture of the size of the drawing's viewBox.</summary>
    public static Texture FromSvg(string name, string svg)
    {
        var drawing = new SvgDrawing(name, svg);
        return new(name, drawing.Width, drawing.Height, drawing.Paint);
    }

    /// <summary>The picture in a PNG or JPEG file, or null if the bytes are not one.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> file)
    {
        const int LargestSide = 8192;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return null;
        var result = codec.GetPixels(Format(info.Width, info.Height), out var decoded);
        return result == SKCodecResult.Success ? new(name, info.Width, info.Height, decoded) : null;
    }

    /// <summary>Says that <see cref="Pixels"/> were written to.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The picture at another size.</summary>
    public Texture Resized(int width, int height) =>
        new(Name, width, height, Rasterize(width, height)) { Repeats = Repeats };

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Paints the picture into a rectangle of another canvas.</summary>
    public void PaintOn(SKCanvas canvas, SKRect target)
    {
        if (painter is null)
        {
            using var image = ToImage();
            canvas.DrawImage(image, target, Shrinking);
            return;
        }

        var saved = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Width, target.Height / Height);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Gives the pixels that a function paints on a transparent canvas.</summary>
    internal static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }

    internal byte[] Rasterize(int width, int height) =>
        Paint(width, height, canvas => PaintOn(canvas, SKRect.Create(width, height)));

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);
}

/// <summary>A texture that a camera draws into. Its picture lives on the graphics card.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
