namespace Zaltimora.Game.Minigames;

/// <summary>
/// Keeping the ball up with no job round it: a developer's sample, which costs nothing and sends nothing. When a round
/// ends, the next begins.
/// </summary>
public sealed class EjemploUsoToques : GUIEstadoBase, ITrainingListener
{
    const float BetweenRounds = 1.5f;

    /// <summary>The tuning that the minigame has when no job hands it one.</summary>
    public static readonly ConfigMinijuegoEntrenamiento Standalone = new()
    {
        bonustoque = 10,
        bonuscombo = 10,
        toquescombo = 5,
        toquesnivel = 10,
        fuerzainicial = 6,
        fuerzabase = 1,
        fuerzamaxima = 3,
        fuerzanivel = 0.5f,
        gravedadinicial = -10,
        gravedadnivel = 1,
    };

    public required Label Puntos { get; init; }
    public required Label Toques { get; init; }
    public required Label Mensaje { get; init; }
    public required Widget PanelMensaje { get; init; }

    /// <summary>The loaded minigame, once it stands.</summary>
    public ControlMinijuegoEntrenamiento? Escena { get; private set; }

    /// <summary>The rounds played since the sample opened.</summary>
    public int Rondas { get; private set; }

    public override void BeginState()
    {
        base.BeginState();
        StartRoutine(RutinaStart());
    }

    public override void EndState()
    {
        base.EndState();
        Escena.OrNull()?.Node.Destroy();
        Escena = null;
    }

    public void OnVolver() => LinkSeccion.OnLink(SceneNames.Home, null);

    public void MinijuegoComienza()
    {
        ShowCounts();
        ShowMessage(I18N.Upper("minijuego_entrenamiento_tocar_pantalla"));
    }

    public void PuntuarToque()
    {
        if (Escena?.TotalToques == 1)
            UtilidadesLumo.PlayAllTweensNoRec(PanelMensaje, forward: false, reset: false);
        ShowCounts();
    }

    public void PuntuarCombo() =>
        ShowMessage(I18N.Format("minijuego_entrenamiento_racha_formato", Escena?.TotalToques ?? 0));

    Routine RutinaStart()
    {
        var load = Scenes.LoadAdditive(SceneNames.MinijuegoEntrenamiento);
        yield return load;
        var found = load.Root?.Find<ControlMinijuegoEntrenamiento>();
        yield return Wait.While(() => found is { IsLoading: true });
        if (found is not { HasFailed: false })
        {
            ZNDDebug.LogError($"EjemploUsoToques: No puede cargar {SceneNames.MinijuegoEntrenamiento}!");
            load.Root.OrNull()?.Destroy();
            yield break;
        }

        Escena = found;
        Escena.Controlador = this;
        Escena.View.IsAside = false;
        Escena.View.Glide(forward: true);
        while (true)
        {
            yield return StartRoutine(Escena.StartGame(Standalone));
            Rondas++;
            yield return Wait.Seconds(BetweenRounds);
        }
    }

    void ShowCounts() =>
        (Puntos.Text, Toques.Text) = (I18N.Number(Escena?.PuntuacionTotal ?? 0), $"{Escena?.TotalToques ?? 0}");

    void ShowMessage(string text)
    {
        Mensaje.Text = text;
        UtilidadesLumo.PlayAllTweensNoRec(PanelMensaje, forward: true, reset: true);
    }
}
