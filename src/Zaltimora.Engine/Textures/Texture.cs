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
    readonly PixelStore pixels;

    /// <summary>A texture over the given pixels, or a transparent one.</summary>
    public Texture(string name, int width, int height, byte[]? pixels = null)
        : this(name, width, height, new PixelStore(pixels ?? new byte[width * height * 4])) { }

    private protected Texture(string name, int width, int height, PixelStore pixels) =>
        (Name, Width, Height, this.pixels) = (name, width, height, pixels);

    Texture(string name, int width, int height, Action<SKCanvas> painter)
    {
        (Name, Width, Height, this.painter) = (name, width, height, painter);
        pixels = new(width * height * 4, target => Rasterize(target, width, height)) { Packs = true };
    }

    public static Texture White { get; } = Solid("white", Colour.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates beyond 0 to 1 repeat the picture; otherwise they hold its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is drawn afresh at whatever size it is asked for.</summary>
    public bool IsScalable => painter is not null;

    /// <summary>Whether its pixels change while it stays the same texture: those that are drawn into or patched.</summary>
    internal virtual bool Changes => false;

    /// <summary>Whether it is never shown much smaller than it is, and so needs no mipmaps.</summary>
    public bool IsShownAtItsSize { get; private init; }

    /// <summary>Hold them while they are in use. A texture never changes: paint a new one instead.</summary>
    public byte[] Pixels => pixels.Get();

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

    /// <summary>The picture in a PNG or JPEG file, or null if the bytes are not one. It keeps the file.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        const int LargestSide = 8192;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return null;
        var format = Format(info.Width, info.Height);
        using var trial = new SKBitmap(format);
        if (codec.GetPixels(format, trial.GetPixels()) != SKCodecResult.Success)
            return null;
        return new(name, info.Width, info.Height, new PixelStore(format.BytesSize, DecodeAgain));

        void DecodeAgain(Span<byte> target)
        {
            using var bitmap = SKBitmap.Decode(file, format);
            bitmap.GetPixelSpan().CopyTo(target);
        }
    }

    /// <summary>Paints it now, on any thread, so that its first showing need not.</summary>
    public void Prepare() => pixels.Prepare();

    /// <summary>Gives the pixels without keeping them in memory.</summary>
    public void CopyTo(Span<byte> target) => pixels.CopyTo(target);

    /// <summary>The picture at another size.</summary>
    public Texture Resized(int width, int height) =>
        new(Name, width, height, Paint(width, height, canvas => PaintOn(canvas, SKRect.Create(width, height))))
        {
            Repeats = Repeats,
        };

    public byte[] ToPng() => ToPng(Width, Height);

    /// <summary>
    /// The picture as a PNG file of that size. One that is painted is painted straight into the file's pixels, which
    /// keeps nothing of it in memory.
    /// </summary>
    public byte[] ToPng(int width, int height)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        if ((width, height) == (Width, Height) && (painter is null || pixels.IsMade))
            CopyTo(bitmap.GetPixelSpan());
        else
            Rasterize(bitmap.GetPixelSpan(), width, height);
        using var pixmap = bitmap.PeekPixels();
        using var file = new SKDynamicMemoryWStream();

        // One filter and light deflating: four times as fast as trying every filter, for a file a quarter larger.
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new InvalidOperationException($"The picture {Name} could not be written as PNG.");
        using var png = file.DetachAsData();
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
    static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * 4];
        Paint(pixels, width, height, paint);
        return pixels;
    }

    /// <summary>The picture at the size at which it is shown, painted whenever the graphics card needs it.</summary>
    internal Texture ShownAt(int width, int height)
    {
        var shown =
            (width, height) == (Width, Height)
                ? pixels
                : new(width * height * 4, target => Rasterize(target, width, height));
        return new(Name, width, height, shown) { IsShownAtItsSize = true };
    }

    internal void Rasterize(Span<byte> target, int width, int height) =>
        Paint(target, width, height, canvas => PaintOn(canvas, SKRect.Create(width, height)));

    internal static unsafe void Paint(Span<byte> target, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* first = target[..(width * height * 4)])
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(Format(width, height), (nint)first);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
        }
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    SKImage ToImage()
    {
        using var bitmap = new SKBitmap(Format(Width, Height));
        CopyTo(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}

/// <summary>A texture that a camera draws into. Its picture lives on the graphics card.</summary>
public sealed class RenderTexture(string name, int width, int height)
    : Texture(name, width, height, new PixelStore(width * height * 4, target => target.Clear()))
{
    internal override bool Changes => true;
}
