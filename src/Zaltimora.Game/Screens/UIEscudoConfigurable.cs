/*
 * Draws a crest at a fixed square size in one of two ways: as tinted pictures stacked under one
 * child, or as a single picture in another. The overloads that take a description, a cached
 * picture or a dictionary name first call Clear, which empties both, so one crest never shows
 * through the next. The club overload only picks among them, the picture before the layers.
 */
namespace Zaltimora.Game.Screens;

/// <summary>A club's crest: composed from layers, or a picture of the content network, or one of the configuration.</summary>
public sealed class UIEscudoConfigurable : Widget
{
    const int FirstOrnament = 3;

    readonly Widget layers = new("Layers");
    readonly UIRemoteTexture spIcono = new Picture().Attach(new UIRemoteTexture());
    readonly float side;

    public UIEscudoConfigurable(float size = 48)
        : base("Crest")
    {
        side = size;
        this.Sized(size).With(layers, spIcono.Node);
    }

    [BuildsNames(ContentKind.Picture, "fondo-{1..10}-{1..4}", "forma-{1..10}-{1..13}", "borde-{1..10}-{1..5}")]
    public void Configurar(InfoEscudoConfigurable escudo)
    {
        Clear();
        layers.With(
            new Picture($"fondo-{escudo.tipo}-{escudo.fondo}").Tinted(ColourOf(escudo.colorfondo)),
            new Picture($"forma-{escudo.tipo}-{escudo.forma}").Tinted(ColourOf(escudo.colorforma)),
            new Picture($"borde-{escudo.tipo}-{escudo.borde}"),
            new Widget("RootAdornos").With((escudo.adornos ?? []).Select(Ornament))
        );
    }

    public void Configurar(ImagenCacheable escudo)
    {
        Clear();
        spIcono.LoadTexture(Config.CDN, escudo);
    }

    public void Configurar(string diccionario)
    {
        Clear();
        spIcono.LoadFromDictionary(diccionario);
    }

    /// <summary>Shows a club's picture, or else its layers. With neither, what shows stays.</summary>
    public void Configurar(DatosBaseEquipo? equipo)
    {
        if (equipo?.imagenescudo is { } picture)
            Configurar(picture);
        else if (equipo?.jsonescudo is { } description)
            Configurar(description);
    }

    public void ConfigurarMiEscudo() => Configurar(Config.Cuenta?.equipoactual?.datosbaseequipo);

    public void SetAlpha(float alpha) => Alpha = alpha;

    public void Clear()
    {
        layers.DestroyChildren();
        spIcono.Clear();
    }

    /// <summary>
    /// A missing colour becomes white. Red, green and blue are divided by 256, so 255 gives about
    /// 0.996, while alpha is passed on undivided.
    /// </summary>
    static Colour ColourOf(ColorEscudoConfigurable? c) =>
        c is null ? Colour.White : new(c.r / 256f, c.g / 256f, c.b / 256f, c.a);

    [BuildsNames(ContentKind.Picture, "adorno-{1..27}")]
    Picture Ornament(AdornoEscudoConfigurable adorno, int index)
    {
        var picture = new Picture($"adorno-{adorno.id}") { Name = $"adorno-{FirstOrnament + index}", Depth = adorno.z };
        var size = (picture.Texture?.Size ?? Vector2.Zero) * side / CrestDesign.Size;
        return picture.Sized(size.X, size.Y).Floating(Anchor.TopLeft, adorno.x * side, adorno.y * side);
    }
}
