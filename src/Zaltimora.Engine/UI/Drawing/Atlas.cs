using System.Buffers;
using SkiaSharp;

namespace Zaltimora.Engine.UI;

/// <summary>
/// The texture that glyphs and small pictures are gathered in. Its picture lives on the graphics card, without mipmaps;
/// here is only what the card has not taken yet.
/// </summary>
public sealed class AtlasTexture(int side)
    : Texture("atlas", side, side, new PixelStore(side * side * 4, target => target.Clear()))
{
    readonly Queue<(PixelRect Area, byte[] Pixels)> patches = [];

    /// <summary>Whether a new page has taken its place. Nothing is drawn from it after the frame in which that happened.</summary>
    public bool IsRetired { get; private set; }

    internal override bool Changes => true;

    /// <summary>Hands over each patch that was written since the last call. The pixels are lent for that moment.</summary>
    public void TakePatches(Action<PixelRect, byte[]> take)
    {
        while (patches.TryDequeue(out var patch))
        {
            take(patch.Area, patch.Pixels);
            ArrayPool<byte>.Shared.Return(patch.Pixels);
        }
    }

    internal void Retire() => IsRetired = true;

    internal void Write(PixelRect area, Action<byte[]> paint)
    {
        var pixels = ArrayPool<byte>.Shared.Rent(area.Width * area.Height * 4);
        paint(pixels);
        patches.Enqueue((area, pixels));
    }
}

/// <summary>
/// Keeps glyphs and pictures rasterised at exactly the size at which they are shown, all in one texture, so that a
/// whole screen is sharp and takes a handful of draw calls. A full page is simply dropped for a new one.
/// </summary>
sealed class Atlas
{
    public const int LargestEntry = 400;
    public const int GlyphPhases = 3;
    const int Gutter = 2;

    readonly Dictionary<(Font, int Rune, int Size, int Phase), (PixelRect Area, Vector2 Offset)> glyphs = [];
    readonly Dictionary<(Texture, int Width, int Height), PixelRect> pictures = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    long pageBegunIn = long.MinValue / 2;

    public Atlas() => BeginPage(2048);

    public AtlasTexture Page { get; private set; } = null!;

    /// <summary>A point of the page that is plain white, for untextured shapes.</summary>
    public Vector2 White { get; private set; }

    public PixelRect Picture(Texture texture, int width, int height)
    {
        var key = (texture, width, height);
        return pictures.TryGetValue(key, out var area) ? area : pictures[key] = Store(texture, width, height);
    }

    /// <summary>A glyph and its top left corner from the pen. The size is in quarter pixels.</summary>
    public (PixelRect Area, Vector2 Offset) Glyph(Font font, int rune, int size, int phase)
    {
        if (glyphs.TryGetValue((font, rune, size, phase), out var glyph))
            return glyph;
        if (rune is >= '0' and <= '9')
            return Digits(font, rune, size, phase);
        return glyphs[(font, rune, size, phase)] = Rasterize(font, rune, size / 4f, phase / (float)GlyphPhases);
    }

    /// <summary>
    /// All ten digits of a size, at every phase, at once: a number that ticks then finds its glyphs ready, and a
    /// counter on a still screen allocates nothing.
    /// </summary>
    (PixelRect Area, Vector2 Offset) Digits(Font font, int rune, int size, int phase)
    {
        for (var digit = '0'; digit <= '9'; digit++)
        for (var each = 0; each < GlyphPhases; each++)
            if (!glyphs.ContainsKey((font, digit, size, each)))
                glyphs[(font, digit, size, each)] = Rasterize(font, digit, size / 4f, each / (float)GlyphPhases);

        // A page that filled meanwhile was dropped with the digits before it.
        return glyphs.TryGetValue((font, rune, size, phase), out var glyph)
            ? glyph
            : glyphs[(font, rune, size, phase)] = Rasterize(font, rune, size / 4f, phase / (float)GlyphPhases);
    }

    (PixelRect, Vector2) Rasterize(Font font, int rune, float size, float shift)
    {
        using var outline = font.Outline(rune, size);
        if (outline is not { IsEmpty: false })
            return default;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1.5f, 1), outwards: true);
        var area = Store(
            bounds.Width,
            bounds.Height,
            pixels => Texture.Paint(pixels, bounds.Width, bounds.Height, Draw)
        );
        return (area, new(bounds.Left, bounds.Top));

        void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(outline, paint);
        }
    }

    PixelRect Store(Texture texture, int width, int height) =>
        Store(width, height, pixels => texture.Rasterize(pixels, width, height));

    PixelRect Store(int width, int height, Action<byte[]> paint)
    {
        if (Reserve(width + Gutter, height + Gutter) is not { } corner)
        {
            // Filling a page within a few frames means that one screen needs more than it holds.
            BeginPage(Time.Frame - pageBegunIn < 3 ? Math.Min(Page.Width * 2, 8192) : Page.Width);
            pageBegunIn = Time.Frame;
            return Store(width, height, paint);
        }
        var area = new PixelRect(corner.X + Gutter, corner.Y + Gutter, width, height);
        Page.Write(area, paint);
        return area;
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width < Page.Width);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + shelfHeight >= Page.Height)
                return null;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }

        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }

    void BeginPage(int side)
    {
        Page?.Retire();
        Page = new(side);
        glyphs.Clear();
        pictures.Clear();
        shelves.Clear();
        var white = Store(Texture.White, Texture.White.Width, Texture.White.Height);
        White = new Vector2(white.X + 2, white.Y + 2) / side;
    }
}
