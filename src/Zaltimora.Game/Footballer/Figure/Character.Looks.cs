namespace Zaltimora.Game.Footballer;

// Head, hair, skin and beard. Every index counts from 0, and beard 0 is none.
public sealed partial class Character
{
    /// <summary>The <see cref="Pelo.Pieza"/> of a shaven head.</summary>
    public const string NoHair = "hide";

    const string HairType = "pelo";
    const string HeadType = "cabeza";

    SkinOptions selected = new();
    Node? hairPiece;

    public IReadOnlyList<Cabeza> Cabezas { get; init; } = CharacterContent.Heads;
    public IReadOnlyList<ConfigVello> Vellos { get; init; } = CharacterContent.Beards;
    public IReadOnlyList<Texture> SkinTextures { get; init; } = FigureLooks.BodySkins;
    public IReadOnlyList<string> SkinParts { get; init; } = ["manos-1", "brazosenteros-1", "mangas-1", "muslos-1"];
    public Func<Node> NiHaoHairPiece { get; init; } = FootballerModel.HairPiece;
    public Texture NiHaoHeadTexture { get; init; } = FigureLooks.SweatbandHead;

    public int NumHeads { get; init; } = FigureLooks.Heads;
    public int NumHairs { get; init; } = FigureLooks.HairsPerHead;
    public int NumColorHairs { get; init; } = FigureLooks.HairColours;
    public int NumBeards { get; init; } = FigureLooks.Beards;
    public int NumColorBeards { get; init; } = FigureLooks.HairColours;

    public SkinOptions GetSkinOptions() => selected with { };

    /// <summary>Applies a look, unless he is not ready.</summary>
    public void SetSkinOptions(SkinOptions? opts)
    {
        if (opts is not null && IsCharacterReady)
            SetSkinOptions(opts.head, opts.hair, opts.skin, opts.haircolor, opts.beard, opts.beardcolor);
    }

    /// <summary>Applies a look at once. An index beyond the choices is an error, and keeps the selection.</summary>
    public void SetSkinOptions(int cabeza, int pelo, int piel, int colorpelo, int barba, int colorbarba)
    {
        var look = new SkinOptions
        {
            head = Math.Max(cabeza, 0),
            hair = Math.Max(pelo, 0),
            skin = Math.Max(piel, 0),
            haircolor = Math.Max(colorpelo, 0),
            beard = Math.Max(barba, 0),
            beardcolor = Math.Max(colorbarba, 0),
        };
        if (Choose(Cabezas, look.head, "Cabeza invalida") is not { } head)
            return;
        if (Choose(head.Pelos, look.hair, "Pelo Invalido") is not { } hair)
            return;

        if (hair.Pieza == NoHair)
            HidePartType(HairType, unload: true);
        else if (Choose(hair.Texturas, look.haircolor, "Color Pelo Invalido") is { } colour)
            ShowPart(hair.Pieza, colour, hideGroups: false);
        else
            return;

        if (Choose(head.TexturasPiel, look.skin, "Color Piel Invalido") is not { } face)
            return;
        ShowPart(head.Pieza, face, hideGroups: false);
        SetBeardOptions(head.Pieza, look.beard, look.beardcolor);
        selected = look;
        SetSkinType(look.skin);
        HideShowPartGroups();
        hairPiece?.Active = false;
    }

    public ConfigVello? GetVelloConfig(string headpart) => Vellos.FirstOrDefault(vello => vello.Pieza == headpart);

    public void SetBeardOptions(string headpart, int barba, int color)
    {
        if (!parts.TryGetValue(headpart, out var head))
            Log.Warning($"Character: no head \"{headpart}\" for the beard");
        else if (barba > 0 && GetVelloConfig(headpart) is { Tipos: { Count: > 0 } types })
            head.Material.Decal = Nearest(Nearest(types, barba - 1)!.Texturas, color) ?? head.Material.Decal;
        else
            head.Material.Decal = DefaultDecal;
    }

    public void SetSkinType(int type)
    {
        selected.skin = Math.Max(Math.Min(type, SkinTextures.Count - 1), 0);
        if (Nearest(SkinTextures, type) is { } texture)
            SetSkinTexture(texture);
    }

    public void SetSkinTexture(Texture texture)
    {
        foreach (var part in SkinParts)
            parts.GetValueOrDefault(part)?.Material.Texture = texture;
    }

    public void ShowRandomSkin() => ShowRandomLook(matchingBeard: true);

    /// <summary>Random parts and looks, always the same for one seed. It reseeds the world's random source.</summary>
    public void ShowRandomWithSkin(int seed)
    {
        Rng.Reseed(seed);
        ShowRandom();
        ShowRandomLook(matchingBeard: false);
    }

    /// <summary>The one special look: a sweatband and a top-knot.</summary>
    public void ShowNiHao()
    {
        // A shaven head under the top-knot: with no hair, the hair colour is not looked at.
        SetSkinOptions(cabeza: 3, pelo: FigureLooks.ShavenHair, piel: 2, colorpelo: 3, barba: 0, colorbarba: 3);
        hairPiece ??= MyCharacter?.Child(Rig.Path(Bone.Head))?.Add(NiHaoHairPiece().Turned(-90, 90, 0));
        if (hairPiece is null)
            Log.Warning("ShowNihao: Could not find head bone!");
        hairPiece?.SetLayerOfTree(Node.Layer);
        hairPiece?.Active = true;
        ShowPart("cabeza-4", NiHaoHeadTexture, hideGroups: true);
    }

    static T? Choose<T>(IReadOnlyList<T> choices, int index, string complaint)
        where T : class
    {
        if (index < choices.Count)
            return choices[index];
        ZNDDebug.LogError($"Character:SetSkinOptions: {complaint} {index}");
        return null;
    }

    static T? Nearest<T>(IReadOnlyList<T> choices, int index)
        where T : class => choices.Count > 0 ? choices[Math.Clamp(index, 0, choices.Count - 1)] : null;

    void ShowRandomLook(bool matchingBeard)
    {
        var (head, hair, skin) = (Rng.Range(0, NumHeads), Rng.Range(0, NumHairs), Rng.Range(0, SkinTextures.Count));
        var (colour, beard) = (Rng.Range(0, NumColorHairs), Rng.Range(0, NumBeards));
        SetSkinOptions(head, hair, skin, colour, beard, matchingBeard ? colour : Rng.Range(0, NumColorBeards));
    }

    /// <summary>A head, with a texture for each skin tone and the hair styles that go with it.</summary>
    public sealed record Cabeza(string Pieza, IReadOnlyList<Texture> TexturasPiel, IReadOnlyList<Pelo> Pelos);

    /// <summary>A hair style, with a texture for each colour.</summary>
    public sealed record Pelo(string Pieza, IReadOnlyList<Texture> Texturas);

    /// <summary>The beards of one head.</summary>
    public sealed record ConfigVello(string Pieza, IReadOnlyList<TexturasVello> Tipos);

    /// <summary>A kind of beard, with a decal for each colour.</summary>
    public sealed record TexturasVello(string Tipo, IReadOnlyList<Texture> Texturas);

    /// <summary>A look, as screens and the model pass it between them.</summary>
    public sealed record SkinOptions
    {
        public int head;
        public int hair;
        public int skin;
        public int haircolor;
        public int beard;
        public int beardcolor;
        public bool nihao;

        /// <summary>The name of a small portrait of this look.</summary>
        public string IconName => LookIcons.Of(head, hair, skin, haircolor, beard);

        /// <summary>The server counts from 1, and gives the beard the hair's colour.</summary>
        public static SkinOptions From(Jugador_Fisico fisico) =>
            new()
            {
                head = fisico.cabeza - 1,
                hair = fisico.pelo - 1,
                skin = fisico.piel - 1,
                haircolor = fisico.colorpelo - 1,
                beard = fisico.barba - 1,
                beardcolor = fisico.colorpelo - 1,
                nihao = fisico.chinegro,
            };

        public Jugador_Fisico ToFisico() =>
            new()
            {
                cabeza = head + 1,
                pelo = hair + 1,
                piel = skin + 1,
                colorpelo = haircolor + 1,
                barba = beard + 1,
                chinegro = nihao,
            };
    }
}
