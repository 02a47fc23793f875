using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

/// <summary>
/// The match engine. It plays the server's script line by line, as short scenes with commentary, and lets the player
/// answer the playable ones. The script holds no outcomes: the <see cref="MatchTally"/> decides every goal.
/// </summary>
public sealed partial class GUIJugarReto : GUIEstadoBase
{
    const float QuickClock = 0.1f;

    StatusGetPartido partido = new();
    LineaPartido linea = new();
    int numeroEvento;
    float segundosEvento;
    bool opcionEscogida;
    bool desbloquearBotones;
    bool ultimoGanado;
    bool ultimoGol;

    /// <summary>The last goal was shown by its play's own scene, so the goal line that follows is skipped.</summary>
    bool golPropio;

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

    public required Scoreboard Marcador { get; init; }

    public required GoalBanner ContenedorGol { get; init; }

    public required TipPanel PanelTutorial { get; init; }

    public required UIBalonALaOlla UIBalonOlla { get; init; }

    public required ShootOutBoard ContenedorPenaltis { get; init; }

    public required Colour ColorVictoria { get; init; }

    public required Colour ColorDerrota { get; init; }

    public MatchTally Tally => field ??= new(Config.Rules, () => Rng.Value);

    /// <summary>The line that is being played.</summary>
    public LineaPartido Line => linea;

    /// <summary>Whether the clock is running on an answer of the player's.</summary>
    public bool AwaitsAnswer =>
        segundosEvento > 0 && !opcionEscogida && (desbloquearBotones || linea.tipo == TipoLinea.CORNER);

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
        if (opcionEscogida || segundosEvento <= 0 || IsAsking)
            return;

        segundosEvento = UIBotones.CountDown(segundosEvento);
        if (segundosEvento <= 0 && linea.EsJugable)
            Tap(Rng.Range(0, 2), autoFail: true);
    }

    static bool IsAsking => PanelesFullscreen.Existing?.IsMostrandoMensaje() == true;

    /// <summary>
    /// Pop-ups wait for the end of the match, but the back key's offer to leave the game is shown at once, and the
    /// clock of a play stands still while it is up.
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
        if (!desbloquearBotones)
            return;

        if (estadoPenalti == EstadoPenalti.LISTO)
            Penalti(side == 0 ? EstadoPenalti.IZQUIERDA : EstadoPenalti.DERECHA);
        else if (estadoFalta != EstadoFalta.INVALIDO)
            FaltaGen();
        else if (linea.tipo == TipoLinea.ACCION)
            SeleccionaOpcion(side, autoFail);
    }

    Routine PlayScript()
    {
        yield return Wait.Until(() => Retos.PartidoJugado is not null);
        partido = Retos.PartidoJugado!;
        if (partido.precision == 0)
            UIBotones.ModificarAlturaTweensPrecision();

        for (numeroEvento = 0; numeroEvento < partido.partido.Length; numeroEvento++)
        {
            linea = partido.partido[numeroEvento];
            if (golPropio && linea.tipo == TipoLinea.GOL)
                golPropio = false;
            else
                yield return StartRoutine(RutinaSiguienteEvento());
        }
        yield return StartRoutine(FinalPartido());
    }

    Routine RutinaSiguienteEvento()
    {
        (segundosEvento, opcionEscogida) = (0, false);
        UIBotones.MostrarMarcadorTiempo(false);

        var (isFirst, isLast) = (numeroEvento == 0, numeroEvento == partido.partido.Length - 1);
        var length = (isFirst || isLast ? Tuning.SegundosEscenaInicial : Tuning.SegundosEscena) / Speed;
        (Routine? Play, float Least, float Clock) step = linea.tipo switch
        {
            TipoLinea.FIJA when isFirst => (RutinaEventoInicial(), length, length),
            TipoLinea.FIJA when isLast => (RutinaEventoFinal(), length, 2 * QuickClock),
            TipoLinea.FIJA => (RutinaEventoFijo(), length, length),
            TipoLinea.GOL when ultimoGol => (RutinaGol(linea, escenagol: true), length, QuickClock),
            TipoLinea.ACCION => (RutinaEventoAccion(), 0, QuickClock),
            TipoLinea.CONSEJO => (RutinaEventoTutorial(), 0, QuickClock),
            TipoLinea.PENALTY => (RutinaLanzamientoPenaltis(tanda_penaltis: false), 0, QuickClock),
            TipoLinea.FALTA => (RutinaLanzamientoFalta(), 0, QuickClock),
            TipoLinea.CORNER => (RutinaLanzamientoCorner(), 0, QuickClock),
            _ => default,
        };
        if (step.Play is null)
            yield break;

        if (linea.tipo != TipoLinea.CONSEJO)
            Marcador.RunClock(linea.minuto, step.Clock);
        var end = Time.Now + step.Least;
        yield return StartRoutine(step.Play);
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
        Marcador.ActualizarDatosJugadores();
        Marcador.Show(true);
    }

    Routine RutinaEventoFijo()
    {
        yield return Darken();
        Plays.LoadEscena("prejugada", "bucle", AnclasJugada.CENTRO, speedup: Speed, randomStart: true);
        Marcador.ShowClock(false);
        UIBotones.Animar(false);
        yield return Wait.Seconds(
            Hud.BlackFaderBack.Fade(reset: true, 1, 0.7f, 0.25f, deactivate: false) + Tuning.TiempoMensajeFijo
        );

        Hud.FadeIn();
        Marcador.ShowClock(true);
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
        var offersHeader = Tally.OffersHeader(partido);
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

        yield return Wait.While(() => Marcador.IsCounting);
        Marcador.Show(false);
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
        (segundosEvento, opcionEscogida) = (Tuning.TiempoRespuestaEvento, false);
        UIBotones.ActualizarTemporizadorEvento(punch: false, segundosEvento);
    }

    /// <summary>Locks the buttons and stops the countdown on an answer, and returns the seconds that it took.</summary>
    float CloseAnswerWindow()
    {
        var used = Tuning.TiempoRespuestaEvento - segundosEvento;
        Tally.respuestaAcumulada += used;
        (desbloquearBotones, opcionEscogida, segundosEvento) = (false, true, 0);
        return used;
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
