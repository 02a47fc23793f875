namespace Zaltimora.Game.Minigames;

/// <summary>A developer's ways into the rest job and the placeholder job, from a career day.</summary>
public static class JobsWithoutMinigame
{
    public static void OpenRest() => Open(nameof(GUIMinijuegoDescanso), Carrera.TiposTrabajo.descanso);

    public static void OpenPlaceholder() => Open(nameof(GUIFakeMinijuego), null);

    static void Open(string screen, Carrera.TiposTrabajo? kind)
    {
        if (StateManager.Instance.CurrentScreen is GUICiudad)
            StateManager.Instance.StartRoutine(AssignAndOpen(screen, kind));
        else
            LinkSeccion.OnLink(SceneNames.Carrera, null);
    }

    /// <summary>A day that has no job, or not the one needed, is given that one first.</summary>
    static Routine AssignAndOpen(string screen, Carrera.TiposTrabajo? kind)
    {
        if (!IsCurrent(kind))
        {
            var kinds = GUICiudad.Rotation.Skip(1).Prepend(kind ?? GUICiudad.Rotation[0]);
            DatosJugador.AsignarTrabajos([.. kinds.Select(each => new TrabajoCarreraAsignado { tipo = each })]);
            yield return DatosJugador.Settled;
        }
        if (IsCurrent(kind))
            StateManager.Instance.currentState = screen;
    }

    static bool IsCurrent(Carrera.TiposTrabajo? kind) =>
        DatosJugador.Jugador.carrera?.getTrabajoActual() is { } job && job.tipo == (kind ?? job.tipo);
}
