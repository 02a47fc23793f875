namespace Zaltimora.Game.Core;

/// <summary>
/// Fills the <see cref="Picture"/> that it is on with a picture of the content network. The widget is empty while
/// one is on its way, and stays so if it never comes. Proportions are the widget's own <see cref="Picture.Fit"/>.
/// </summary>
public sealed class UIRemoteTexture : Component
{
    readonly HeldImage image = new();
    string? awaitedEntry;

    /// <summary>Raised each time that a picture is shown.</summary>
    public event Action<UIRemoteTexture>? Shown;

    public bool UseCache { get; init; } = true;

    /// <summary>The name of a picture of the configuration, to be loaded at the start.</summary>
    public string? DictionaryEntry
    {
        get;
        init => field = awaitedEntry = value;
    }

    public Picture Texture => (Picture)Node;

    public void LoadTexture(string cdn, ImagenCacheable? textura)
    {
        if (textura is { ruta.Length: > 0 })
            Load(cdn, textura, UseCache);
        else
            Log.Warning("UIRemoteTexture:LoadTexture: null texture");
    }

    public void LoadTextureSinVersion(string cdn, string ruta) => Load(cdn, new(ruta, 1), UseCache);

    public void LoadTextureSinVersionSinCache(string cdn, string ruta) => Load(cdn, new(ruta, 1), useCache: false);

    /// <summary>Loads a named picture of the configuration, as soon as there is a configuration.</summary>
    public void LoadFromDictionary(string entry)
    {
        awaitedEntry = entry;
        if (Config.Configuracion is null)
            return;

        awaitedEntry = null;
        if (Config.DiccionarioImagenes.TryGetValue(entry, out var named))
            LoadTexture(Config.CDN, named);
        else
            Log.Error($"UIRemoteTexture:CargarTexturaDict: No existe entrada {entry}");
    }

    /// <summary>Lets go of the picture, or of the wait for one. What the widget shows stays.</summary>
    public void ReleaseRemote()
    {
        awaitedEntry = null;
        image.Release();
    }

    /// <summary>Lets go of the picture and empties the widget.</summary>
    public void Clear()
    {
        ReleaseRemote();
        Texture.Texture = null;
    }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (awaitedEntry is { Length: > 0 } entry)
            LoadFromDictionary(entry);
    }

    protected override void OnDestroy() => ReleaseRemote();

    void Load(string cdn, ImagenCacheable picture, bool useCache)
    {
        if (!IsAlive)
            return;
        Clear();
        image.Load(cdn, picture, useCache, Show);
    }

    void Show(Texture? texture)
    {
        if (texture is null || !IsAlive)
            return;
        Texture.Texture = texture;
        Shown?.Invoke(this);
    }
}
