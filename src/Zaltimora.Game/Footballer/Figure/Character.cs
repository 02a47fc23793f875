namespace Zaltimora.Game.Footballer;

/// <summary>
/// A footballer in 3D. When it starts it builds the model under its node, with every variant of every part, and from
/// then on keeps one variant of each type showing.
/// </summary>
public sealed partial class Character : Component
{
    /// <summary>The <see cref="ConfigPrefix"/> of every model of the player's own footballer.</summary>
    public const string OwnPrefix = "Jugador";

    public const string BallType = "balon";

    bool loaded;
    bool loadBegun;

    /// <summary>Whether he starts in the look stored under <see cref="ConfigPrefix"/>, or in random plain parts.</summary>
    public bool DoLoadConfig { get; set; } = true;

    /// <summary>Names his stored look; empty if he has none.</summary>
    public string ConfigPrefix { get; set; } = "";

    public Func<Node> CharacterPrefab { get; init; } = FootballerModel.Build;
    public Texture DefaultTexture { get; init; } = KitPictures.Undressed;
    public Texture? DefaultDecal { get; init; }
    public Texture RemoteDefaultTexture { get; init; } = KitPictures.Fallback;

    public Node? MyCharacter { get; private set; }

    /// <summary>He is built. The textures of his stored look may still be on their way.</summary>
    public bool IsCharacterReady { get; private set; }

    public bool IsReadyAndTexturesLoaded => IsCharacterReady && pending.Count == 0;

    /// <summary>For a routine: until he is built and no texture is outstanding.</summary>
    public Wait Dressed => Wait.Until(() => IsReadyAndTexturesLoaded);

    /// <summary>Puts an item on every model of the player's own footballer, and stores the look.</summary>
    public static void ShowOnOwnModels(Item item)
    {
        foreach (var model in Scenes.Root.FindAll<Character>())
            if (model is { ConfigPrefix: OwnPrefix, loaded: true })
            {
                model.ShowItem(item);
                model.SaveConfig();
            }
    }

    /// <summary>
    /// Waits until he can be dressed, gives him a look and a kit, and ends when all of it shows. The ball is left out.
    /// </summary>
    /// <param name="looks">As the server describes them; null keeps his own.</param>
    /// <param name="kit">Null keeps what he wears.</param>
    /// <param name="cdn">The kit's content network, if it is not ours.</param>
    public Routine Dress(Jugador_Fisico? looks, Equipo? kit, string? cdn = null)
    {
        yield return Dressed;
        if (looks is { chinegro: true })
            ShowNiHao();
        else if (looks is not null)
            SetSkinOptions(SkinOptions.From(looks));
        ShowFromEquipo(kit, cdn);
        yield return Dressed;
    }

    /// <summary>Merges the skinned parts that show into one mesh. He can no longer be dressed part by part.</summary>
    public void Optimize()
    {
        var shown = parts.Values.Where(view => view is { Enabled: true, Skeleton: not null }).ToList();
        if (MyCharacter is null || shown.Count == 0)
            return;

        var mesh = Mesh.Combine(MyCharacter.Name, shown.Select(view => (view.Mesh!, Matrix4x4.Identity)));
        var merged = new MeshView(mesh) { Skeleton = shown[0].Skeleton };
        merged.Materials.Clear();
        merged.Materials.AddRange(shown.SelectMany(view => view.Materials));
        shown.ForEach(view => view.Enabled = false);
        MyCharacter.Attach(merged);
    }

    protected override void OnStart() => StartRoutine(Load(), nameof(Load));

    // Hiding a node ends its routines and stops its clips.
    protected override void OnEnable()
    {
        if (loadBegun && !loaded)
            RestartRoutine(Load(), nameof(Load));
        else if (idling)
            GoIdle();
    }

    protected override void OnDestroy()
    {
        foreach (var image in worn.Values.Concat(pending.Values.Select(fetch => fetch.Image)))
            image.Release();
    }

    Routine Load()
    {
        (loadBegun, IsCharacterReady) = (true, false);
        yield return Wait.Until(() => Config.ConfigActual is not null);

        MyCharacter?.Destroy();
        MyCharacter = Node.Add(CharacterPrefab());
        MyCharacter.SetLayerOfTree(Node.Layer);
        animation = MyCharacter.Get<ClipPlayer>();
        BuildPartDatabase(MyCharacter);
        HideAllParts();
        yield return Wait.Until(() => Config.CDN != "");

        loaded = true;
        if (!DoLoadConfig)
            ShowRandom();
        if (!DoLoadConfig || !LoadConfig())
            SetOverrideMaterial();
        HidePartType(BallType, unload: true);

        Play(IdleAnimationName, loop: true, crossTime: 0);
        GoIdle();
        IsCharacterReady = true;
    }
}
