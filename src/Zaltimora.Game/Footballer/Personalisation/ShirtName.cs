namespace Zaltimora.Game.Footballer;

/// <summary>A footballer's name as it goes on the back of his shirt, and the field that asks for it.</summary>
public static class ShirtName
{
    public const int MaxCaracteresDorsal = 12;

    public static string From(string typed)
    {
        var name = typed.Trim().ToUpperInvariant();
        return name[..Math.Min(name.Length, MaxCaracteresDorsal)].TrimEnd();
    }

    public static TextInput Field() => Fields.Input("creador_nombre_vacio", MaxCaracteresDorsal);

    /// <summary>A name is handed in with Enter, or by leaving its field.</summary>
    public static TextInput WhenEntered(this TextInput field, Action<string> entered)
    {
        field.Submitted += entered;
        field.FocusChanged += focused =>
        {
            if (!focused)
                entered(field.Text);
        };
        return field;
    }
}
