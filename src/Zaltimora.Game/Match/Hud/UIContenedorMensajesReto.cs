namespace Zaltimora.Game.Match;

/// <summary>The commentator's box.</summary>
public sealed class UIContenedorMensajesReto : Component
{
    public required Widget Contenedor { get; init; }

    public required Label LabelMensaje { get; init; }

    public required Colour ColorPorDefecto { get; init; }

    /// <summary>Shows a line, and returns how long the box takes to come in. An empty line takes the box away.</summary>
    public float MostrarMensaje(string msg, bool reset_anim, Colour? color = null)
    {
        if (msg == "")
            return OcultarMensaje();

        StopRoutine(nameof(Desactivar));
        (LabelMensaje.Text, LabelMensaje.Colour, Contenedor.Active) = (msg, color ?? ColorPorDefecto, true);
        return UtilidadesLumo.PlayAllTweens(Contenedor, forward: true, reset_anim);
    }

    /// <summary>Nobody need wait while the box slides out, so this returns 0.</summary>
    public float OcultarMensaje()
    {
        if (Contenedor.IsActiveInTree && !IsRoutineRunning(nameof(Desactivar)))
            StartRoutine(Desactivar(), nameof(Desactivar));
        return 0;
    }

    Routine Desactivar()
    {
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(Contenedor, forward: false, reset: false));
        Contenedor.Active = false;
    }
}
