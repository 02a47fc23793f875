namespace Zaltimora.Game.Footballer;

/// <summary>The spots of a loft that the home screen's buttons keep to.</summary>
public sealed record AnclasCasa(
    Node AnclaInventario,
    Node AnclaFans,
    Node AnclaFotos,
    Node AnclaTelevision,
    Node AnclaLogros
);

/// <summary>What a screen needs to know of the loft that is loaded: its spots, photo frames, television and limits.</summary>
public sealed class LoftControl : Component
{
    public const string Tag = "Loft";

    /// <summary>Metres of pan for each unit that <see cref="IScrollCasa.OnDrag"/> reports.</summary>
    public const float PanRate = 0.04f;

    readonly List<(Texture? Print, HeldImage Photo)> frames = [];

    public static LoftControl? Loaded => Scenes.FindTagged(Tag)?.Get<LoftControl>();

    public required AnclasCasa Anclas { get; init; }
    public required IReadOnlyList<MeshView> Fotos { get; init; }
    public required AnimateTileTexture PanelTele { get; init; }
    public float limitePanCamaraIzda { get; init; } = -1.2f;
    public float limitePanCamaraDrcha { get; init; } = 1.2f;
    public float limiteRegalosIzda { get; init; } = -2.2f;
    public float limiteRegalosDrcha { get; init; } = 2.2f;

    /// <summary>Ranges of x in which no gift may stand; by default, the footballer's place.</summary>
    public IReadOnlyList<Vector2> zonasNoRegalo { get; init; } = [new(-0.65f, 0.65f)];

    /// <summary>The x nearest to the suggested one at which a gift may stand.</summary>
    public float GetLugarAdecuadoRegalo(float xSugerido)
    {
        if (xSugerido < limiteRegalosIzda || xSugerido > limiteRegalosDrcha)
            return Math.Clamp(xSugerido, limiteRegalosIzda, limiteRegalosDrcha);
        foreach (var zone in zonasNoRegalo)
            if (zone.X < xSugerido && xSugerido < zone.Y)
                return xSugerido - zone.X > zone.Y - xSugerido ? zone.Y : zone.X;
        return xSugerido;
    }

    /// <summary>Slides a camera along the room by one frame's scroll, as far as the limits allow.</summary>
    public void Pan(Camera camera, float scroll)
    {
        var place = camera.Node.Position;
        var x = Math.Clamp(place.X + scroll * PanRate, limitePanCamaraIzda, limitePanCamaraDrcha);
        camera.Node.Position = place with { X = x };
    }

    /// <summary>Hangs pictures of the image cache in the frames, in order. The other frames get their own prints back.</summary>
    public void ShowPhotos(IReadOnlyList<string> thumbnails)
    {
        foreach (var (index, (print, photo)) in frames.Index())
        {
            var material = Fotos[index].Material;
            material.Texture = print;
            photo.Release();
            if (index < thumbnails.Count)
                photo.Load("FOO", new(thumbnails[index], 0), useCache: true, texture => Hang(material, texture));
        }
    }

    protected override void OnCreate() =>
        frames.AddRange(Fotos.Select(frame => (frame.Material.Texture, new HeldImage())));

    protected override void OnDestroy() => frames.ForEach(frame => frame.Photo.Release());

    static void Hang(Material frame, Texture? photo)
    {
        if (photo is null)
            Log.Warning("Error pidiendo imagen de loft, quizá se haya borrado de caché");
        else
            frame.Texture = photo;
    }
}
