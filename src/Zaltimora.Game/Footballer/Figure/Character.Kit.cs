namespace Zaltimora.Game.Footballer;

// Kit textures come from the content network. Each part type holds at most one and awaits at most one.
public sealed partial class Character
{
    readonly Dictionary<string, HeldImage> worn = [];
    readonly Dictionary<string, (HeldImage Image, ConfigEntry Entry)> pending = [];

    /// <summary>Shows shirt, boots, socks and shorts. Refused while a texture is outstanding: see <see cref="Dressed"/>.</summary>
    public void ShowFromEquipo(Equipo? equipo, string? cdn = null) => ShowKit(equipo, cdn, withBall: false);

    /// <summary>The same, and the ball.</summary>
    public void ShowFromEquipoInMatch(Equipo? equipo, string? cdn = null) => ShowKit(equipo, cdn, withBall: true);

    /// <summary>Shows a club's shirt, shorts and socks. He keeps his own boots.</summary>
    public void ShowOfficialKit(Equipo? kit, string cdn)
    {
        ShowItem(kit?.camiseta, "camisa", cdn);
        ShowItem(kit?.pantalon, "pantalon", cdn);
        ShowItem(kit?.medias, "medias", cdn);
    }

    /// <summary>Shows an item on the part that its texture names.</summary>
    /// <param name="item">The item.</param>
    /// <param name="type">Only names a missing item in the warning.</param>
    /// <param name="cdn">The item's content network, if it is not ours.</param>
    public void ShowItem(Item? item, string type = "", string? cdn = null)
    {
        if (item is null)
            Log.Warning($"ShowItem: null item for {type}");
        else if (item.textura is not { } texture)
            Log.Warning($"ShowItem: No texture for item {item.nombre}");
        else
            ShowRemotePart(getItemDenomination(texture.ruta).part, cdn ?? Config.CDN, texture.ruta, texture.version);
    }

    /// <summary>Fetches a picture and shows it on a part; a picture that cannot be had leaves him in the fallback.</summary>
    public void ShowRemotePart(string part, string? cdn, string? image, int version)
    {
        if (string.IsNullOrEmpty(image) || string.IsNullOrEmpty(cdn))
        {
            Log.Warning("Character:SetRemoteTexture: empty image or cdn !");
            return;
        }

        var type = TypeOf(part);
        var (held, entry) = (new HeldImage(), new ConfigEntry(true, image, version));
        DropPending(type);
        pending[type] = (held, entry);
        IsCharacterReady = false;
        held.Load(cdn, new(image, version), useCache: true, Arrived);

        void Arrived(Texture? texture)
        {
            pending.Remove(type);
            if (Show(part, texture, entry))
                worn[type] = held;
            else
                held.Release();
            SettleIfComplete();
        }
    }

    void ShowKit(Equipo? kit, string? cdn, bool withBall)
    {
        if (pending.Count > 0)
        {
            Log.Warning($"Character: the kit is refused while {pending.Count} textures are outstanding");
            return;
        }
        if (kit is null)
            return;

        ShowItem(kit.camiseta, "camisa", cdn);
        ShowItem(kit.botas, "botas", cdn);
        ShowItem(kit.medias, "medias", cdn);
        ShowItem(kit.pantalon, "pantalon", cdn);
        if (withBall)
            ShowItem(kit.balon, BallType, cdn);
    }

    void Unload(string type, List<MeshView> views)
    {
        if (DropPending(type))
            SettleIfComplete();
        if (!worn.Remove(type, out var image))
            return;
        views.ForEach(Undress);
        image.Release();
    }

    // An earlier, slower picture would otherwise arrive last and cover what was asked for since.
    bool DropPending(string type)
    {
        if (!pending.Remove(type, out var fetch))
            return false;
        fetch.Image.Release();
        return true;
    }

    void SettleIfComplete()
    {
        if (pending.Count > 0)
            return;
        IsCharacterReady = loaded;
        HideShowPartGroups();
    }
}
