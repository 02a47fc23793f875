namespace Zaltimora.Game.Match;

/// <summary>The banner that flashes how a play ended. Each operation returns the seconds that it takes.</summary>
public sealed class UIMensajesExitoReto : Component
{
    public required Label LabelExito { get; init; }

    /// <summary>What takes the text's colour with it.</summary>
    public IReadOnlyList<Widget> Trim { get; init; } = [];

    public float MostrarExito(string cadena, Colour color)
    {
        StopAllRoutines();
        (LabelExito.Text, LabelExito.Colour, Node.Active) = (cadena, color, true);
        foreach (var piece in Trim)
            piece.Colour = color;
        return UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true);
    }

    /// <summary>Shows it for a time, and counts its coming and going too.</summary>
    public float MostrarExitoDurante(string cadena, Colour color, float t_duracion)
    {
        var t_anim = MostrarExito(cadena, color);
        StartRoutine(RutinaDurante(t_anim + t_duracion));
        return 2 * t_anim + t_duracion;
    }

    public float OcultarExito(bool anim)
    {
        if (!anim || !Node.IsActiveInTree)
        {
            Node.Active = false;
            return 0;
        }
        var seconds = UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false);
        StartRoutine(Desactivar(seconds));
        return seconds;
    }

    Routine RutinaDurante(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OcultarExito(anim: true);
    }

    Routine Desactivar(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }
}
