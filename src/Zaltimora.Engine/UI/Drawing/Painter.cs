namespace Zaltimora.Engine.UI;

/// <summary>Turns what a widget draws, in its own space, into the triangles of a <see cref="UiMesh"/>.</summary>
public sealed partial class Painter
{
    readonly Atlas atlas = new();
    UiMesh mesh = new();
    Matrix3x2 toPixels;
    Colour tint;

    internal Inherited State { get; set; }

    /// <summary>The size of a pixel in the space of the widget being drawn.</summary>
    float Pixel => 1 / MathF.Max(MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())), 1e-4f);

    bool IsUpright => MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < 1e-4f && toPixels.M11 * toPixels.M22 != 0;

    /// <summary>Draws a part of a texture, given in texture coordinates, into a rectangle.</summary>
    public void Image(in ImageSource image, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Snap(ref min, ref max);
        Quad(
            image.Texture,
            Corner(image, new(min.X, max.Y), uvMin),
            Corner(image, max, new(uvMax.X, uvMin.Y)),
            Corner(image, new(max.X, min.Y), uvMax),
            Corner(image, min, new(uvMin.X, uvMax.Y))
        );
    }

    /// <summary>Draws a share of a picture, clockwise from the top, as the hand of a clock uncovers it.</summary>
    public void Sector(in ImageSource image, Vector2 size, float share)
    {
        var previous = Rim(image, size, 0);
        for (var eighth = 1; eighth - 1 < share * 8; eighth++)
        {
            var next = Rim(image, size, MathF.Min(eighth / 8f, share));
            mesh.Add(image.Texture, State.Clip, Corner(image, Vector2.Zero, new(0.5f)), previous, next);
            previous = next;
        }
    }

    /// <summary>The texture as it is best sampled at this size in canvas units: from the atlas if it is small.</summary>
    public ImageSource Prepare(Texture texture, Vector2 size)
    {
        var (width, height) = (Maths.Round(size.X * Canvas.Scale), Maths.Round(size.Y * Canvas.Scale));
        if (texture is RenderTexture || Math.Max(width, height) > Atlas.LargestEntry || Math.Min(width, height) < 1)
            return new(texture);
        var area = atlas.Picture(texture, width, height);
        return new(
            atlas.Page,
            new Vector2(area.X, area.Y) / atlas.Page.Size,
            new Vector2(width, height) / atlas.Page.Size
        );
    }

    internal static PixelRect Bounds(Matrix3x2 toPixels, Vector2 min, Vector2 max)
    {
        var centre = Vector2.Transform((min + max) / 2, toPixels);
        var half = (max - min) / 2;
        var reach = half.X * Vector2.Abs(toPixels.X) + half.Y * Vector2.Abs(toPixels.Y);
        var (low, high) = (Vector2.Round(centre - reach), Vector2.Round(centre + reach));
        return PixelRect.Between((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    internal void Begin(UiMesh target)
    {
        mesh = target;
        mesh.Clear();
        State = new(new(0, 0, (int)App.DisplaySize.X, (int)App.DisplaySize.Y), 1, Colour.White);
    }

    internal void Enter(Widget widget)
    {
        toPixels = widget.ToPixels;
        tint = widget.UsesInk ? widget.Colour * State.Ink : widget.Colour;
        tint = tint.WithAlpha(tint.A * State.Alpha);
    }

    /// <summary>Whether a widget of this size, with some room for a halo, touches the visible area.</summary>
    internal bool CanSee(Vector2 size) =>
        !Bounds(toPixels, -size / 2 - new Vector2(32), size / 2 + new Vector2(32)).Intersect(State.Clip).IsEmpty;

    internal void ClipTo(Vector2 size) =>
        State = State with { Clip = State.Clip.Intersect(Bounds(toPixels, -size / 2, size / 2)) };

    /// <summary>Draws one glyph with its baseline starting at the pen.</summary>
    internal void Glyph(Font font, int rune, float size, Vector2 pen, Colour colour, bool tinted)
    {
        var scale = Canvas.Scale;
        var origin = Vector2.Transform(pen, toPixels);
        var (right, down) = (toPixels.X / scale, -toPixels.Y / scale);
        var phase = 0;
        if (IsUpright && MathF.Abs(right.X - 1) < 1e-3f)
        {
            var steps = MathF.Round(origin.X * Atlas.GlyphPhases);
            origin = new(MathF.Floor(steps / Atlas.GlyphPhases), MathF.Round(origin.Y));
            phase = (int)(steps - origin.X * Atlas.GlyphPhases);
        }

        var (area, offset) = atlas.Glyph(font, rune, Maths.Round(size * scale * 4), phase);
        if (area.IsEmpty)
            return;
        var packed = Pack(tinted ? colour * tint : colour.WithAlpha(colour.A * tint.A));
        Quad(atlas.Page, At(0, 0), At(area.Width, 0), At(area.Width, area.Height), At(0, area.Height));

        UiVertex At(int x, int y) =>
            new(
                origin + right * (offset.X + x) + down * (offset.Y + y),
                new Vector2(area.X + x, area.Y + y) / atlas.Page.Size,
                packed
            );
    }

    static uint Pack(Colour c) =>
        (uint)(Colour.Byte(c.R * c.A) | Colour.Byte(c.G * c.A) << 8 | Colour.Byte(c.B * c.A) << 16)
        | (uint)Colour.Byte(c.A) << 24;

    UiVertex Corner(in ImageSource image, Vector2 point, Vector2 uv) =>
        new(Vector2.Transform(point, toPixels), image.Origin + uv * image.Span, Pack(tint));

    UiVertex Rim(in ImageSource image, Vector2 size, float turns)
    {
        var (x, y) = float.SinCosPi(turns * 2);
        var edge = new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        return Corner(image, edge * size, new(0.5f + edge.X, 0.5f - edge.Y));
    }

    void Quad(Texture texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d) =>
        mesh.Add(texture, State.Clip, a, b, c, a, c, d);

    /// <summary>Moves an upright rectangle onto whole pixels, which keeps edges and icons crisp.</summary>
    void Snap(ref Vector2 min, ref Vector2 max)
    {
        if (!IsUpright)
            return;
        var (scale, shift) = (new Vector2(toPixels.M11, toPixels.M22), toPixels.Translation);
        var size = Vector2.Round((max - min) * scale) / scale;
        min = (Vector2.Round(min * scale + shift) - shift) / scale;
        max = min + size;
    }

    /// <summary>What a widget hands down to its children.</summary>
    internal readonly record struct Inherited(PixelRect Clip, float Alpha, Colour Ink);
}

/// <summary>A picture as a part of some texture, in that texture's coordinates.</summary>
public readonly record struct ImageSource(Texture Texture, Vector2 Origin, Vector2 Span)
{
    public ImageSource(Texture texture)
        : this(texture, Vector2.Zero, Vector2.One) { }
}
