namespace Zaltimora.Game.Match;

/// <summary>Which stadium to load. <see cref="Automatico"/> goes by the division of the player's team.</summary>
public enum TipoEstadio
{
    Automatico,
    Tercera,
    Segunda,
    Primera,
}

/// <summary>Adds a stadium to the scene, and when it stands lifts the cover and starts the fly-in.</summary>
public sealed class CargadorEstadioRetos : Component
{
    public TipoEstadio Tipo { get; init; }
    public PathAnimation? AnimCamara { get; init; }
    public UIAlphaFader? Fader { get; init; }
    public float TiempoFade { get; init; } = 0.5f;

    /// <summary>Told once the stadium stands.</summary>
    public Action? Ready { get; init; }

    protected override void OnStart() => StartRoutine(Load());

    Routine Load()
    {
        while (Config.ConfigActual is null)
            yield return Wait.EndOfFrame;

        var load = Scenes.LoadAdditive(
            Tipo == TipoEstadio.Automatico ? Config.GetNombreEstadio() : StadiumScenes.NameOf((int)Tipo)
        );
        yield return load;

        // It comes and goes with its loader, so that a screen can take its backdrop away.
        load.Root?.SetParent(Node);
        Fader?.Fade(reset: true, from: 1, to: 0, TiempoFade, deactivate: true);
        AnimCamara?.ResetPath();
        AnimCamara?.Play(direction: true, reset: true);
        Ready?.Invoke();
    }
}
