using System.Text.RegularExpressions;

namespace Zaltimora.Game.Footballer;

// A part is a view named by its type and a number, such as "camisa-2".
public sealed partial class Character
{
    readonly OrderedDictionary<string, MeshView> parts = [];
    readonly OrderedDictionary<string, List<MeshView>> variants = [];
    readonly OrderedDictionary<string, ConfigEntry> shownSet = [];

    /// <summary>By default, each garment bares the skin that goes with its cut.</summary>
    public IReadOnlyList<HideGroup> HideGroups { get; init; } = CharacterContent.HideGroups;

    /// <summary>Takes a texture name such as "textura-camisa-3_azul_2" apart.</summary>
    public static ItemDenomination getItemDenomination(string materialName)
    {
        var fields = TexturePrefix().Replace(materialName, "").Split('_');
        return new(fields[0], fields.ElementAtOrDefault(1) ?? "", fields.ElementAtOrDefault(2) ?? "");
    }

    public IReadOnlyList<string> GetPartList() => variants.Keys;

    public List<ItemDenomination> GetCurrentItemDenominations() =>
        [.. shownSet.Values.Select(entry => getItemDenomination(entry.material))];

    /// <summary>The picture that a part of that material wears before its own is painted: for every one, the plain one.</summary>
    public Texture GetMaterialTexture(string partMaterial) => DefaultTexture;

    /// <param name="type">Such as "balon".</param>
    /// <param name="unload">Also gives its remote texture back, and drops one that is still on its way.</param>
    public void HidePartType(string type, bool unload)
    {
        var views = VariantsOf(type);
        if (unload)
            Unload(type, views);
        views.ForEach(view => view.Enabled = false);
    }

    public void HideAllParts()
    {
        foreach (var view in parts.Values)
            view.Enabled = false;
    }

    public void ShowPartType(string type) => VariantsOf(type).ForEach(view => view.Enabled = true);

    public void HideShowPartGroups()
    {
        foreach (var view in parts.Values)
        {
            if (!view.Enabled || HideGroupOf(view.Name) is not { } group)
                continue;
            foreach (var type in group.HideParts)
                HidePartType(type, unload: false);
            foreach (var type in group.ShowParts)
                ShowPartType(type);
        }

        HideGroup? HideGroupOf(string part) => HideGroups.FirstOrDefault(group => group.Name == part);
    }

    /// <summary>Shows, undressed, the part that a texture name designates.</summary>
    public void ShowPart(string textureName, bool hideGroups)
    {
        Show(getItemDenomination(textureName).part, DefaultTexture, new(false, textureName, 0));
        if (hideGroups)
            HideShowPartGroups();
    }

    public void ShowPart(string part, Texture? texture, bool hideGroups)
    {
        Show(part, texture, new(false, texture?.Name ?? part, 0));
        if (hideGroups)
            HideShowPartGroups();
    }

    public void ShowRandom()
    {
        foreach (var views in variants.Values)
            ShowPart(Rng.Pick(views).Name, hideGroups: false);
        HideShowPartGroups();
    }

    public void ShowRandomPart(string type)
    {
        if (VariantsOf(type) is { Count: > 0 } views)
            ShowPart(Rng.Pick(views).Name, hideGroups: true);
    }

    public void SetOverrideMaterial()
    {
        foreach (var view in parts.Values)
            Cover(view, DefaultTexture);
    }

    static string TypeOf(string part) => part.Split('-')[0];

    static void Cover(MeshView view, Texture texture) => view.Materials.ForEach(material => material.Texture = texture);

    [GeneratedRegex("^(texturahd|textura)-")]
    private static partial Regex TexturePrefix();

    void BuildPartDatabase(Node model)
    {
        parts.Clear();
        variants.Clear();
        foreach (var view in model.FindAll<MeshView>())
        {
            Undress(view);
            parts[view.Name] = view;
            if (getItemDenomination(view.Name) is { part: not "", part_type: var type })
                variants[type] = [.. variants.GetValueOrDefault(type, []), view];
            else
                ZNDDebug.LogError($"Invalid material entry name !{view.Name}");
        }
    }

    void Undress(MeshView view)
    {
        Cover(view, DefaultTexture);
        view.Material.Decal = DefaultDecal;
    }

    List<MeshView> VariantsOf(string type)
    {
        if (variants.TryGetValue(type, out var views))
            return views;
        Log.Warning($"Character: no part of the type \"{type}\"");
        return [];
    }

    /// <returns>Whether the model has such a part. If it has not, the whole type stays hidden.</returns>
    bool Show(string part, Texture? texture, ConfigEntry entry)
    {
        if (part == "")
        {
            Log.Warning("Character: cannot show a part without a name");
            return false;
        }
        if (texture is null)
            Log.Warning($"Character: no texture for {part} ({entry.material}, version {entry.version})");

        HidePartType(TypeOf(part), unload: true);
        if (!parts.TryGetValue(part, out var view))
        {
            Log.Warning($"Character: no part \"{part}\"");
            return false;
        }
        view.Enabled = true;
        Cover(view, texture ?? RemoteDefaultTexture);
        shownSet[TypeOf(part)] = entry;
        Letter(view, entry);
        return true;
    }

    /// <summary>What one part type shows. This is also how a look is stored.</summary>
    /// <param name="remote">Whether the texture is from the content network.</param>
    /// <param name="material">The texture's name, or its path on the content network.</param>
    /// <param name="version">Of a remote picture.</param>
    public sealed record ConfigEntry(bool remote, string material, int version);

    /// <summary>While the part of that name shows, some part types are hidden and others shown.</summary>
    public sealed record HideGroup(string Name, IReadOnlyList<string> HideParts, IReadOnlyList<string> ShowParts);

    /// <summary>A texture name taken apart.</summary>
    public sealed record ItemDenomination(string part, string material, string addendum)
    {
        public string part_type => TypeOf(part);
    }
}
