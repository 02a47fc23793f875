namespace Zaltimora.Engine.UI;

public enum PictureFit
{
    /// <summary>Whole and undistorted, as large as fits.</summary>
    Contain,

    /// <summary>Undistorted, filling the widget; what is left over is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>Repeated at its own size.</summary>
    Tile,

    /// <summary>Stretched, except for a border of <see cref="Picture.SliceBorder"/> that keeps its size.</summary>
    Slice,
}

public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>Shows a texture. Given one side only, it takes the other from the texture's proportions.</summary>
public class Picture : Widget
{
    const int LargestRaster = 2560;

    Texture? texture;
    (Texture Source, Texture Raster)? enlarged;

    public Picture(Texture? texture = null) => this.texture = texture;

    public Picture(string sprite) => Sprite = sprite;

    public Texture? Texture
    {
        get => texture;
        set => (texture, SpriteName) = (value, null);
    }

    /// <summary>The name of the packed picture that is shown. A name that the game lacks is logged as an error.</summary>
    public string? Sprite
    {
        get => SpriteName;
        set => (texture, SpriteName) = (string.IsNullOrEmpty(value) ? null : World.Assets.Picture(value), value);
    }

    public PictureFit Fit { get; set; }
    public float SliceBorder { get; set; }

    /// <summary>
    /// Where a cover cuts: the share of what is left over that is cut from the left and from the top, so that 0 keeps
    /// the top edge in view. By default a cover cuts as much from each side.
    /// </summary>
    public Vector2 CoverFocus { get; set; } = new(0.5f);

    /// <summary>How much of a contained or stretched picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    string? SpriteName { get; set; }

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var content = base.MeasureContent(children, width);
        var aspect = texture is null ? 1 : texture.Size.X / texture.Size.Y;
        return Vector2.Max(content, new(Height * aspect ?? 0, Width / aspect ?? 0));
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var room = Size - Padding.Total;
        if (texture is null || Fill <= 0 || room.X <= 0 || room.Y <= 0)
            return;

        var ratio = room / texture.Size;
        switch (Fit)
        {
            case PictureFit.Cover:
                var covering = texture.Size * MathF.Max(ratio.X, ratio.Y);
                var (shown, cut) = (room / covering, (Vector2.One - room / covering) * CoverFocus);
                painter.Image(Source(painter, texture, covering), -room / 2, room / 2, cut, cut + shown);
                break;
            case PictureFit.Tile:
                DrawTiles(painter, Source(painter, texture, texture.Size), texture.Size, room / 2);
                break;
            case PictureFit.Slice:
                DrawSlices(painter, Source(painter, texture, texture.Size), texture.Size, room / 2);
                break;
            default:
                var size = Fit == PictureFit.Stretch ? room : texture.Size * MathF.Min(ratio.X, ratio.Y);
                DrawFilled(painter, Source(painter, texture, size), size);
                break;
        }
    }

    static void DrawTiles(Painter painter, ImageSource image, Vector2 tile, Vector2 half)
    {
        for (var top = half.Y; top > -half.Y; top -= tile.Y)
        for (var left = -half.X; left < half.X; left += tile.X)
        {
            var part = Vector2.Min(tile, new(half.X - left, top + half.Y));
            painter.Image(image, new(left, top - part.Y), new(left + part.X, top), Vector2.Zero, part / tile);
        }
    }

    void DrawSlices(Painter painter, ImageSource image, Vector2 natural, Vector2 half)
    {
        var (inner, border) = (
            Vector2.Max(half - new Vector2(SliceBorder), default),
            new Vector2(SliceBorder) / natural
        );
        ReadOnlySpan<Vector2> edges = [-half, -inner, inner, half];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var (min, max) = (new Vector2(edges[x].X, -edges[y + 1].Y), new Vector2(edges[x + 1].X, -edges[y].Y));
            painter.Image(image, min, max, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
        }
    }

    void DrawFilled(Painter painter, ImageSource image, Vector2 size)
    {
        if (Fill < 1 && FillDirection == FillDirection.Clockwise)
        {
            painter.Sector(image, size, Fill);
            return;
        }
        var share = MathF.Min(Fill, 1);
        var part = FillDirection == FillDirection.Up ? new Vector2(1, share) : new Vector2(share, 1);
        painter.Image(image, -size / 2, size * part - size / 2, new(0, 1 - part.Y), new(part.X, 1));
    }

    ImageSource Source(Painter painter, Texture shown, Vector2 size)
    {
        var source = painter.Prepare(shown, size);
        if (source.Texture != shown || !shown.IsScalable)
            return source;

        // Too large for the atlas. It is drawn afresh only when the window has grown by a good step.
        var pixels = size * Canvas.Scale;
        pixels *= MathF.Min(1, LargestRaster / MathF.Max(MathF.Max(pixels.X, pixels.Y), 1));
        if (enlarged is not { } kept || kept.Source != shown || kept.Raster.Width < pixels.X * 0.85f)
            enlarged = (shown, shown.ShownAt(Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1)));
        return new(enlarged.Value.Raster);
    }
}
