namespace Zaltimora.Game.Minigames;

/// <summary>
/// A visit to a job that is played as a minigame: its scene is added, its how-to shown, and plays and results follow
/// each other until the player leaves. A panel takes one answer each time that it opens.
/// </summary>
public abstract class JobScreen(JobPanels panels, string scene) : GUIEstadoBase
{
    const float FadeSeconds = 0.3f;

    Node? setting;
    JobStage stage = null!;
    Node? openPanel;

    public TutorialMinijuego PanelTutorial => panels.Tutorial;

    public ResultadosMinijuego PanelPost => panels.Resultados;

    public TipoTrabajoCarrera infoTrabajo { get; private set; } = new();

    /// <summary>The points of all the plays of this visit.</summary>
    public int puntuacionTotal { get; protected set; }

    /// <summary>Whether the how-to or the results wait for the player's answer.</summary>
    public bool IsAsking => openPanel is not null;

    protected static Carrera Career => DatosJugador.Jugador.carrera ?? new();

    /// <summary>Whether the server took the last start.</summary>
    protected bool HasStarted { get; private set; }

    /// <summary>Whether going on from a panel costs energy.</summary>
    protected virtual bool ChargesOnEntry => true;

    /// <summary>Offers a refill when the player has less energy than this.</summary>
    public static bool CheckEnergy(int cost)
    {
        var isEnough = DatosJugador.Jugador.recursos.energiaactual >= cost;
        if (!isEnough)
            ColaMensajes.EncolarMensajeRecargaEnergia();
        return isEnough;
    }

    public override void BeginState()
    {
        base.BeginState();
        (puntuacionTotal, openPanel) = (0, null);
        PanelTutorial.Node.Active = PanelPost.Node.Active = false;
        panels.FaderMapa.Fade(reset: true, 1, 1, 0, deactivate: false);
        StartRoutine(ProcesoArranque());
    }

    public override void EndState()
    {
        base.EndState();
        setting.OrNull()?.Destroy();
    }

    public void OnJugar()
    {
        if (IsAsking && (!ChargesOnEntry || CheckEnergy(infoTrabajo.energia)))
            StartRoutine(RutinaJuego());
    }

    public void OnVolver() => Leave(jugado: true);

    public void OnVolverSinJugar() => Leave(jugado: false);

    /// <summary>Starts the visit's counts, and fills the how-to.</summary>
    protected abstract void Arrive(JobStage loaded);

    /// <summary>Everything between two panels.</summary>
    protected abstract Routine Play();

    /// <summary>Reads the job's cost and tuning, which each score may change.</summary>
    protected T ReadTuning<T>()
        where T : new()
    {
        infoTrabajo = Career.GetInfoTrabajo() ?? infoTrabajo;
        PanelTutorial.lbCosteEnergia.Text = PanelPost.lbCosteEnergia.Text = $"{infoTrabajo.energia}";
        return infoTrabajo.DatosExtraToObject<T>();
    }

    /// <summary>What a start tells the server beside the job, if anything.</summary>
    protected virtual string? StartExtra => null;

    /// <summary>Pays for one play; see <see cref="HasStarted"/>.</summary>
    protected Wait RequestStart()
    {
        HasStarted = false;
        DatosJugador.IniciarTrabajo(extra: StartExtra, done: ok => HasStarted = ok);
        return DatosJugador.Settled;
    }

    /// <summary>Reports a play whose points are in <see cref="puntuacionTotal"/>, unless it had none.</summary>
    protected Wait SendScore(int points)
    {
        if (points > 0)
            DatosJugador.PuntuarTrabajo(points, puntuacionTotal);
        return DatosJugador.Settled;
    }

    protected void ShowPresentacion() => Open(PanelTutorial.Node);

    protected void ShowResultados(IReadOnlyList<ResultLine> lines, int? totalCount = null, bool canPlayAgain = true)
    {
        Open(PanelPost.Node);
        PanelPost.SetHeader(PanelTutorial.lbTitulo.Text, PanelTutorial.spIconoTrabajo.Sprite);
        PanelPost.btnJugar.Active = canPlayAgain;
        PanelPost.ShowLines(lines, puntuacionTotal, totalCount);
        PanelPost.ShowRecompensas(Career.getTrabajoActual()?.recompensa);
        PanelPost.UpdateRanking(puntuacionTotal);
    }

    static float AnimarPanel(Node panel, bool direction) =>
        UtilidadesLumo.PlayAllTweens(panel, direction, reset: true, TweenGroups.PopUp);

    Routine ProcesoArranque()
    {
        pnFullScreen.ShowLoading(true);
        var load = Scenes.LoadAdditive(scene);
        yield return load;
        setting = load.Root;
        var found = setting?.Find<JobStage>();
        yield return Wait.While(() => found is { IsLoading: true });
        pnFullScreen.ShowLoading(false);
        if (found is not { HasFailed: false })
        {
            ZNDDebug.LogError($"ProcesoArranque: No puede cargar {scene}!");
            StateManager.Instance.currentState = ScreenNames.GUICiudad;
            yield break;
        }
        // The day may have ended while he was away, and taken its jobs with it: the city shows the next one.
        if (Career.GetInfoTrabajo() is null)
        {
            ZNDDebug.LogWarning($"ProcesoArranque: {scene} has no job left to play");
            StateManager.Instance.currentState = ScreenNames.GUICiudad;
            yield break;
        }

        PanelTutorial.SetCabeceraActual();
        Arrive(stage = found);
        panels.FaderMapa.FadeFromCurrent(reset: true, 0, FadeSeconds, deactivate: true);
        stage.View.Glide(forward: true);
        ShowPresentacion();
    }

    Routine RutinaJuego()
    {
        var panel = openPanel!;
        stage.View.IsAside = false;
        yield return StartRoutine(ClosePanel());
        if (ChargesOnEntry)
            yield return RequestStart();
        if (ChargesOnEntry && !HasStarted)
            Open(panel);
        else
            yield return StartRoutine(Play());
    }

    void Open(Node panel)
    {
        (openPanel, panel.Active, stage.View.IsAside) = (panel, true, true);
        BarraRecursosBehavior.barraActual?.Show(true, animated: true);
        AnimarPanel(panel, true);
    }

    Routine ClosePanel()
    {
        var panel = openPanel!;
        openPanel = null;
        BarraRecursosBehavior.barraActual?.Show(false, animated: true);
        yield return Wait.Seconds(AnimarPanel(panel, false));
        panel.Active = false;
    }

    void Leave(bool jugado)
    {
        if (!IsAsking)
            return;
        if (jugado)
            Career.getTrabajoActual()?.terminado = true;
        StartRoutine(SalirRutina());
    }

    Routine SalirRutina()
    {
        StartRoutine(ClosePanel());
        stage.View.Glide(forward: false);
        yield return Wait.Seconds(panels.FaderMapa.FadeFromCurrent(reset: true, 1, FadeSeconds, deactivate: false));
        StateManager.Instance.currentState = ScreenNames.GUICiudad;
    }
}

/// <summary>What every job's screen shows round its minigame.</summary>
public sealed record JobPanels(TutorialMinijuego Tutorial, ResultadosMinijuego Resultados, UIAlphaFader FaderMapa);
