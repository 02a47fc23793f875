namespace Zaltimora.Game.Footballer;

/// <summary>A footballer's name as it goes on the back of his shirt, and the field that asks for it.</summary>
public static class ShirtName
{
    public const int MaxCaracteresDorsal = FootballerName.MaxCaracteresDorsal;

    /// <summary>Trimmed, upper-cased and cut to what fits on the shirt.</summary>
    public static string From(string typed) => FootballerName.Cut(FootballerName.Normalise(typed)).TrimEnd();

    /// <summary>
    /// Takes only what a name may hold, says at once why it took nothing else, and counts down the letters that are
    /// left.
    /// </summary>
    public static TextInput Field()
    {
        var room = Text.Number(16).RightAligned().Tinted(Palette.Muted).Named("room");
        var field = Fields.Input(
            "creador_nombre_vacio",
            MaxCaracteresDorsal,
            allows: FootballerName.Allows,
            refusalKey: "creador_nombre_caracteres"
        );
        field.Padding = field.Padding with { Right = 48 };
        return field.With(room.Wide(32).Floating(Anchor.Right, 12, 0)).Having(new UIInputCharacterCounter(room));
    }

    /// <summary>Tells the player, and is false, when a name cannot be taken as it is.</summary>
    public static bool Refuses(string name)
    {
        if (FootballerName.Check(name) is not NameFault.Characters)
            return false;
        ColaMensajes.EncolarMensajeBasico(I18N.GetString("error"), I18N.GetString("creador_nombre_caracteres"));
        return true;
    }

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
