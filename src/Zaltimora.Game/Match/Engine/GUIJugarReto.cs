using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

/// <summary>
/// The match engine. It plays the server's script line by line, as short scenes with commentary, and lets the player
/// answer the playable ones. The script holds no outcomes: the <see cref="MatchTally"/> decides every goal.
/// </summary>
public sealed partial class GUIJugarReto : GUIEstadoBase
{
    bool isAskingToLeave;

    Character.SkinOptions? playerSkin;
    Character.SkinOptions? opponentSkin;
    ControlEstadio? controlEstadio;

    public MatchTuning Tuning { get; init; } = new();

    public required RetosPlayer Plays { get; init; }

    public SceneSequencer Sequencer { get; init; } = new();

    public required Character PersoJugador { get; init; }

    public required Character PersoOponente { get; init; }

    public required PlayHud Hud { get; init; }

    public required Scoreboard Scoreboard { get; init; }

    public required GoalBanner ContenedorGol { get; init; }

    public required TipPanel PanelTutorial { get; init; }

    public required UIBalonALaOlla UIBalonOlla { get; init; }

    public required ShootOutBoard ContenedorPenaltis { get; init; }

    public required Colour ColorVictoria { get; init; }

    public required Colour ColorDerrota { get; init; }

    public MatchTally Tally => field ??= new(Config.Rules, () => Rng.Value);

    /// <summary>The match as rules, which come with its script: what the screen shows, it reads there.</summary>
    public MatchFlow Flow
    {
        get => field ?? throw new InvalidOperationException("The match's script has not come yet.");
        private set;
    }

    /// <summary>Whether the script has come, and with it the <see cref="Flow"/>.</summary>
    public bool HasScript { get; private set; }

    /// <summary>The line that is being played.</summary>
    public LineaPartido Line => HasScript ? Flow.Line : new();

    /// <summary>Whether the clock is running on an answer of the player's.</summary>
    public bool AwaitsAnswer => HasScript && Flow.AwaitsAnswer;

    StatusGetPartido partido => Flow.Script;

    LineaPartido linea => Flow.Line;

    UIContenedorBotonesReto UIBotones => Hud.UIBotones;

    UIContenedorMensajesReto UIMensajes => Hud.UIMensajes;

    UIMensajesExitoReto UIExito => Hud.UIExito;

    float Speed => Tuning.FactorAnimacionGlobal;

    /// <summary>The anchor as the other side sees it: the ends change places, and the wings stay.</summary>
    public static AnclasJugada GetAnclaTrans(AnclasJugada ancla, bool es_rival) =>
        ancla switch
        {
            >= AnclasJugada.LOCAL_DERECHA and <= AnclasJugada.LOCAL_IZQUIERDA when es_rival => ancla + 6,
            >= AnclasJugada.VISIT_DERECHA and <= AnclasJugada.VISIT_IZQUIERDA when es_rival => ancla - 6,
            _ => ancla,
        };

    public override void BeginState()
    {
        base.BeginState();
        Rng.Reseed((int)World.Clock.GetUtcNow().UtcTicks);
        controlEstadio = Scenes.Find<ControlEstadio>();
        if (controlEstadio is null)
            ZNDDebug.LogWarning("GUIJugarReto:BeginState: No pude obtener ControlEstadio");

        (playerSkin, opponentSkin) = (PersoJugador.GetSkinOptions(), PersoOponente.GetSkinOptions());
        PersoJugador.StopIdle();
        PersoOponente.StopIdle();
        Retos.HistorialGolesActual = new();
        StartRoutine(RutinaSonidosAleatorios());
        StartRoutine(PlayScript());
    }

    public void SeleccionarOpcion1() => Tap(0);

    public void SeleccionarOpcion2() => Tap(1);

    // Updates come before routines, so a play whose time runs out has its answer by the time its routine resumes.
    protected override void OnUpdate()
    {
        ServeBackKey();
        base.OnUpdate();
        // While a question is open the match stands still: its clock, its scenes, its plays and their countdowns. Once
        // its result is on its way, nothing of it is left to hold, and the way to the result screen must not wait.
        Time.Scale = IsAsking && report is null ? 0 : 1;
        if (!HasScript || Flow is not { segundosEvento: > 0, opcionEscogida: false } || IsAsking)
            return;

        var before = Flow.segundosEvento;
        var timedOut = Flow.CountDown(Time.Delta);
        UIBotones.ActualizarTemporizadorEvento(punch: (int)Flow.segundosEvento != (int)before, Flow.segundosEvento);
        if (timedOut)
            Tap(Rng.Range(0, 2), autoFail: true);
    }

    // An advert or a store of the stand-ins lies over the match as a question does.
    static bool IsAsking => PanelesFullscreen.Existing?.IsMostrandoMensaje() == true || StandInWindow.IsAnyOpen;

    public override void EndState()
    {
        base.EndState();
        Time.Scale = 1;
    }

    // The scene may go while a question is open.
    protected override void OnDisable() => Time.Scale = 1;

    /// <summary>
    /// Pop-ups wait for the end of the match, but the back key's offer to leave the game is shown at once, and the
    /// match stands still while it is up.
    /// </summary>
    void ServeBackKey()
    {
        if (isAskingToLeave && !IsAsking && !ColaMensajes.TieneMensajesPendientes())
            (isAskingToLeave, showMensajesLogica) = (false, report is not null);
        else if (escapePosible && Input.WasPressed(Key.Back) && !IsAsking && report is null)
            (isAskingToLeave, showMensajesLogica) = (true, true);
    }

    static bool Toss() => Rng.Range(0, 2) == 1;

    static string Shout(string? text) => (text ?? "").ToUpperInvariant();

    void Tap(int side, bool autoFail = false)
    {
        if (!HasScript)
            return;
        switch (Flow.Tap(side))
        {
            case MatchTap.PenaltyLeft:
                ChoosePenaltySide(EstadoPenalti.IZQUIERDA);
                break;
            case MatchTap.PenaltyRight:
                ChoosePenaltySide(EstadoPenalti.DERECHA);
                break;
            case MatchTap.FreeKickPower or MatchTap.FreeKickPrecision:
                FaltaGen();
                break;
            case MatchTap.FirstOption or MatchTap.SecondOption:
                SeleccionaOpcion(side, autoFail);
                break;
        }
    }

    Routine PlayScript()
    {
        yield return Wait.Until(() => Retos.PartidoJugado is not null);
        (Flow, HasScript) = (new(Retos.PartidoJugado!, Tally, Tuning), true);
        if (partido.precision == 0)
            UIBotones.ModificarAlturaTweensPrecision();

        while (Flow.Next() is { } step)
            yield return StartRoutine(RutinaSiguienteEvento(step));
        yield return StartRoutine(FinalPartido());
    }

    Routine RutinaSiguienteEvento(MatchStep step)
    {
        UIBotones.MostrarMarcadorTiempo(false);
        Routine play = step.Kind switch
        {
            MatchStepKind.KickOff => RutinaEventoInicial(),
            MatchStepKind.Final => RutinaEventoFinal(),
            MatchStepKind.Fixed => RutinaEventoFijo(),
            MatchStepKind.Goal => RutinaGol(linea, escenagol: true),
            MatchStepKind.ActionPlay => RutinaEventoAccion(),
            MatchStepKind.CoachTip => RutinaEventoTutorial(),
            MatchStepKind.Penalty => RutinaLanzamientoPenaltis(tanda_penaltis: false),
            MatchStepKind.FreeKick => RutinaLanzamientoFalta(),
            _ => RutinaLanzamientoCorner(),
        };
        if (step.Clock is { } clock)
            Scoreboard.RunClock(linea.minuto, clock);
        var end = Time.Now + step.Least;
        yield return StartRoutine(play);
        yield return Wait.Until(() => Time.Now >= end);
    }

    Routine RutinaEventoInicial()
    {
        yield return Wait.Seconds(Hud.BlackFaderBack.Fade(reset: true, 1, 1, 0.1f, deactivate: false));
        Plays.LoadEscena("saque", "inical", AnclasJugada.CENTRO, speedup: Speed);
        Hud.FadeIn();
        UIMensajes.MostrarMensaje(Shout(linea.textofijo), reset_anim: true);
        yield return Wait.Seconds(Tuning.RetardoInicialInterfaz - 0.5f);

        UIMensajes.OcultarMensaje();
        Sound.Play("whistle-start", 0.5f);
        Scoreboard.ActualizarDatosJugadores();
        Scoreboard.Show(true);
    }

    Routine RutinaEventoFijo()
    {
        yield return Darken();
        Plays.LoadEscena("prejugada", "bucle", AnclasJugada.CENTRO, speedup: Speed, randomStart: true);
        Scoreboard.ShowClock(false);
        UIBotones.Animar(false);
        yield return Wait.Seconds(
            Hud.BlackFaderBack.Fade(reset: true, 1, 0.7f, 0.25f, deactivate: false) + Tuning.TiempoMensajeFijo
        );

        Hud.FadeIn();
        Scoreboard.ShowClock(true);
        UIExito.OcultarExito(anim: false);
    }

    Routine RutinaEventoTutorial()
    {
        // A celebration leaves the pitch dark and empty.
        if (Hud.IsDark)
        {
            Plays.LoadEscena("prejugada", "bucle", AnclasJugada.CENTRO, speedup: Speed, randomStart: true);
            Hud.FadeIn();
        }
        yield return StartRoutine(PanelTutorial.Show(linea, Tuning.TimeoutTutorial));
    }

    Routine RutinaEventoFinal()
    {
        var offersHeader = Flow.OffersHeader;
        yield return Darken();
        if (offersHeader)
            Plays.LoadEscena("prejugada", "olla", AnclasJugada.CENTRO, speedup: Speed);
        else
            ShowClosingScene();
        Hud.FadeIn();
        UIBotones.LimpiarInterfazBotones();
        yield return Wait.Seconds(0.5f);

        if (offersHeader)
            yield return StartRoutine(RutinaBalonALaOlla());
        if (Retos.TipoRetoActual == TipoReto.COPA && Tally.IsLevel)
            yield return StartRoutine(RutinaPenaltis());

        EnviarDatosPartido();
        Sound.Play("whistle-end", 0.5f);
        yield return Wait.Seconds(
            UIMensajes.MostrarMensaje(Shout(linea.textofijo), reset_anim: true) + Tuning.RetardoFinalInterfaz
        );

        yield return Wait.While(() => Scoreboard.IsCounting);
        Scoreboard.Show(false);
        ContenedorPenaltis.Show(false);
        UIMensajes.OcultarMensaje();
        yield return Wait.Seconds(0.5f);
    }

    Routine RutinaSonidosAleatorios()
    {
        while (true)
        {
            Sound.Play(Rng.Pick(Sounds.CrowdSet), 0.25f);
            yield return Wait.Seconds(Rng.Range(Tuning.RandomSonidoMin, Tuning.RandomSonidoMax));
        }
    }

    Wait Darken() => Hud.Darken();

    Wait Brighten() => Wait.Seconds(Hud.FadeIn());

    /// <summary>Shows a line of commentary for its usual time.</summary>
    Routine Narrate(string? text)
    {
        yield return Wait.Seconds(UIMensajes.MostrarMensaje(Shout(text), reset_anim: true) + Tuning.IntervaloNarracion);
        UIMensajes.OcultarMensaje();
    }

    Wait Announce(string text, Colour colour) =>
        Wait.Seconds(UIExito.MostrarExitoDurante(text, colour, Tuning.IntervaloNarracion));

    void OpenAnswerWindow()
    {
        Flow.OpenAnswerWindow();
        UIBotones.ActualizarTemporizadorEvento(punch: false, Flow.segundosEvento);
    }

    /// <summary>In a match without the marker, the HUD makes room for it only while a play reads it.</summary>
    void RaiseMarker(bool raised)
    {
        if (partido.precision != 0)
            return;
        if (raised)
            UIBotones.RecuperarAlturaTweensPrecision();
        else
            UIBotones.ModificarAlturaTweensPrecision();
    }

    void RestoreLooks()
    {
        PersoJugador.SetSkinOptions(playerSkin);
        PersoOponente.SetSkinOptions(opponentSkin);
    }

    void ShowClosingScene()
    {
        RestoreLooks();
        Plays.LoadEscenaRandom("final", AnclasJugada.CENTRO);
    }
}
