namespace Zaltimora.Game.Footballer;

// The name on the back of the shirt is a decal over the kit's texture, painted for the shirt that he wears.
public sealed partial class Character
{
    const string ShirtType = "camisa";

    string? lettering;

    /// <summary>The name on the back of his shirt. The player's own footballer carries his account's unless told otherwise.</summary>
    public string? Lettering
    {
        get => lettering ?? (ConfigPrefix == OwnPrefix ? Config.Cuenta?.nombreusuario : null);
        set
        {
            lettering = value;
            Reletter();
        }
    }

    /// <summary>After a change of name: every model of the player's own footballer carries the new one.</summary>
    public static void ReletterOwnModels()
    {
        foreach (var model in Scenes.Root.FindAll<Character>())
            if (model.ConfigPrefix == OwnPrefix)
                model.Reletter();
    }

    void Letter(MeshView view, ConfigEntry entry)
    {
        if (TypeOf(view.Name) != ShirtType)
            return;
        var decal = entry.remote && Lettering is { } name ? ShirtLettering.For(entry.material, name) : null;
        view.Materials.ForEach(material => material.Decal = decal ?? DefaultDecal);
    }

    void Reletter()
    {
        if (shownSet.TryGetValue(ShirtType, out var entry) && variants.TryGetValue(ShirtType, out var views))
            foreach (var view in views.Where(view => view.Enabled))
                Letter(view, entry);
    }
}
