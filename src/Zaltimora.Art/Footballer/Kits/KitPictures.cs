/*
 * Turns a name into a kit texture or an icon. Paint tries the name as a single KitDesign first,
 * then as a TeamStrip for the low-detail figures, and gives null if neither parses. TextureOf
 * paints a garment's flat sheet, and Icon calls it too, to dress a mesh that StillLife then
 * pictures.
 */
namespace Zaltimora.Art;

/// <summary>The textures and icons of kit, painted from their names.</summary>
public static class KitPictures
{
    static readonly Colour Leather = Colour.Hex(0xeef1f6);

    /// <summary>What a garment shows before it is dressed.</summary>
    public static Texture Undressed { get; } = Texture.Solid("undressed", Colour.Hex(0xd9dee8));

    /// <summary>What a garment shows when its own texture cannot be had.</summary>
    public static Texture Fallback { get; } = Texture.Solid("fallback", Colour.Hex(0x7f93b8));

    public static KitDesign MatchBall { get; } =
        new(Garment.Ball, KitPattern.Plain, Leather, Colour.Hex(0x18213a), Leather);

    /// <summary>The texture or icon that the name describes, or null.</summary>
    public static Texture? Paint(string name) =>
        KitDesign.Parse(name) is { } design
            ? name.StartsWith("icono-", StringComparison.Ordinal)
                ? Icon(name, design)
                : TextureOf(name, design)
            : TeamStrip.Parse(name) is { } strip
                ? LowFigureAtlas.Paint(
                    name,
                    strip,
                    name.StartsWith("texturalow-", StringComparison.Ordinal) ? 512 : 128
                )
                : null;

    /// <summary>
    /// A garment without an arm of its own is painted as a ball, here as in the view that Icon
    /// picks, so a new garment needs arms in both.
    /// </summary>
    static Texture TextureOf(string name, KitDesign design) =>
        design.Garment switch
        {
            Garment.Shirt => Airbrush.Sheet(name, 1024, 512, canvas => KitPainter.Shirt(canvas, design)),
            Garment.Shorts => Airbrush.Sheet(name, 512, 256, canvas => KitPainter.Shorts(canvas, design)),
            Garment.Socks => Airbrush.Sheet(name, 256, 256, canvas => KitPainter.Socks(canvas, design)),
            Garment.Boots => Airbrush.Sheet(name, 512, 256, canvas => KitPainter.Boots(canvas, design)),
            _ => BallPainter.Paint(name, design),
        };

    static Texture Icon(string name, KitDesign design)
    {
        // Each view frames its garment: long sleeves need 0.98 where the other shirts need 0.74,
        // and the ball's 2.4 radii leave a fifth more than its diameter.
        StillLife view = design.Garment switch
        {
            Garment.Shirt when design.Variant == ShirtModel.LongSleeves => new(new(0, 1.26f, 0), 0.98f, -10, 6),
            Garment.Shirt => new(new(0, 1.265f, 0), 0.74f, -10, 6),
            Garment.Shorts => new(new(0, 0.825f, 0), 0.54f, -18, 10),
            Garment.Socks => new(
                new(0, design.Variant == 1 ? 0.25f : 0.3f, 0.03f),
                design.Variant == 1 ? 0.56f : 0.66f,
                -58,
                6
            ),
            Garment.Boots => new(new(0, 0.07f, 0.06f), 0.37f, -62, 20),
            _ => new(default, Ball.Radius * 2.4f, 20, 20),
        };
        // Socks and boots are built as a pair for this icon, under its name; shirts and shorts use
        // the footballer's own mesh for the design's renderer.
        var mesh = design.Garment switch
        {
            Garment.Ball => Ball.Mesh,
            Garment.Socks => LegModel.SockPair(design.Variant == 2).ToMesh(name),
            Garment.Boots => LegModel.BootPair(design.Variant == 2).ToMesh(name),
            _ => FootballerModel.MeshOf(design.Renderer),
        };
        // The gloss test relies on the order of the Garment enum: Boots and whatever is declared
        // after it shine, so reordering the enum changes the icons.
        return view.Picture(
            name,
            new StillLife.Piece(
                mesh,
                TextureOf(name, design),
                Gloss: design.Garment >= Garment.Boots ? 0.7f : 0,
                IsOpen: true
            )
        );
    }
}
