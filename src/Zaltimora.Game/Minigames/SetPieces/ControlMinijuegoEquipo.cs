/*
 * Prepares the stage and runs a visit's three rounds of one set piece. Prepare loads the stadium,
 * the footballer and the kits; Rest shows a still lead-in behind the panels; Comenzar plays the
 * rounds and goes back to Rest. A round and the buttons meet in Asking: Ask sets the question and
 * waits frame by frame, while Answer, called by the buttons, moves it on or clears it. The rounds
 * also share IsRight, segundosRonda and the tally, so only one can run at a time.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Minigames;

/// <summary>The team's practice: three rounds of one set piece, on the match's stage and with its controls.</summary>
public sealed partial class ControlMinijuegoEquipo : JobStage
{
    const float FactorAnimacionGlobal = 1.33f;
    const float Pause = 0.5f;

    /// <summary>How long a corner that nobody reaches runs on, before the global speed-up.</summary>
    public const float LooseBallSeconds = 2;

    const string RivalKitKey = "minijuego_equipo_low2";

    /// <summary>
    /// Held for as long as the stage lives and released in OnDestroy.
    /// </summary>
    readonly HeldImage nearKit = new(),
        farKit = new(),
        rivalKit = new();
    ConfigMinijuegoEquipo tuning = new();
    /// <summary>
    /// A field because ActualizarPuntos needs it to mark the right place on the scoreboard.
    /// </summary>
    int rondaActual;
    /// <summary>
    /// What is left of the time to answer. It keeps its value after Ask ends, which is how a round
    /// tells an answer from a time-out.
    /// </summary>
    float segundosRonda;

    public enum TipoJuego
    {
        FALTA,
        PENALTY,
        CORNER,
    }

    /// <summary>What the controls are waiting for.</summary>
    public enum Question
    {
        None,
        Side,
        Power,
        Precision,
        Steering,
    }

    public required Character Jugador { get; init; }
    public required RetosPlayer Plays { get; init; }
    public required PlayHud Hud { get; init; }
    public required UIMarcadorMinijuegoEquipo UIMinijuego { get; init; }

    public SetPieceTally Tally { get; private set; } = new();
    public Question Asking { get; private set; }

    /// <summary>The side that the kick is taken from, or for a penalty aimed at.</summary>
    public bool IsRight { get; private set; }

    /// <summary>From -1 to 1, with 0 dead on.</summary>
    public float CornerAim { get; private set; }

    UIContenedorBotonesReto UIBotones => Hud.UIBotones;
    string Side => IsRight ? "der" : "izq";

    /// <summary>Shows the footballer over the ball of the set piece that he practises, behind the job's panels.</summary>
    public void Rest(int tipo)
    {
        switch ((TipoJuego)tipo)
        {
            case TipoJuego.FALTA:
                Plays.LoadEscena("prejugada", "faltader", AnclasJugada.CENTRO);
                break;
            case TipoJuego.CORNER:
                Plays.LoadEscena("prejugada", "cornerder", AnclasJugada.CENTRO);
                break;
            default:
                Plays.LoadEscena("prejugada", "penalty", AnclasJugada.VISIT);
                break;
        }
        // Lifts the darkness that Comenzar leaves after its last round.
        Hud.FadeIn();
    }

    /// <summary>Plays the three rounds, and adds them to the visit's tally.</summary>
    public Routine Comenzar(ConfigMinijuegoEquipo config, SetPieceTally tally)
    {
        (tuning, Tally) = (config, tally);
        yield return Darken();
        // The points start from the visit's tally and not from zero, as earlier goes count too.
        UIMinijuego.Reset(tally.Points);
        for (rondaActual = 0; rondaActual < ConfigMinijuegoEquipo.Rounds; rondaActual++)
        {
            // Drawn before the round starts, because the free kick and the corner pick their first
            // scene by it.
            IsRight = Toss();
            yield return StartRoutine(
                (TipoJuego)config.tipo switch
                {
                    TipoJuego.PENALTY => RutinaPenalty(),
                    TipoJuego.CORNER => RutinaCorner(),
                    _ => RutinaFalta(),
                }
            );
            // The next lead-in is loaded in the dark, so that the change of scene is not seen.
            yield return Darken();
        }
        UIMinijuego.Node.Active = false;
        Rest(config.tipo);
    }

    public void BotonIzquierdoPulsado() => Answer(UIBotones.Opcion1);

    public void BotonDerechoPulsado() => Answer(UIBotones.Opcion2);

    protected override Routine Prepare()
    {
        yield return StartRoutine(LoadStadium());
        yield return StartRoutine(Dress(Jugador));
        var club = Config.Cuenta?.equipoactual;
        if (club is null)
            ZNDDebug.LogWarning("LogicaPartido: No se que textura ponerle al equipo propio");
        if (club?.equipacionoficial is { } officialKit)
            Jugador.ShowOfficialKit(officialKit, Config.CDN);
        // One image dresses two models here, the second for the view before a penalty.
        FetchKit(nearKit, club?.imagenlow, $"low propio {club?.idequipo}", "low", "persolow_prepenalty");
        FetchKit(farKit, club?.imagenultralow, $"ultralow propio {club?.idequipo}", "ultralow");

        // The side that they practise against wears the change strip.
        if (Config.DiccionarioImagenes.GetValueOrDefault(RivalKitKey) is { } rivals)
            FetchKit(rivalKit, rivals, $"{RivalKitKey} override low2", "low2");
        else
            Log.Warning($"CargaOverrideDiccionario: No pude encontrar entrada para {RivalKitKey} override low2");
        // Holds the preparation until no image request is pending, so that play does not begin in
        // the wrong kits. The count belongs to the shared manager, so requests made elsewhere hold
        // it up as well.
        yield return Wait.While(() => ImageManager.Instance.PendingRequests > 0);
    }

    protected override void OnDestroy()
    {
        nearKit.Release();
        farKit.Release();
        rivalKit.Release();
    }

    /// <summary>
    /// Asks for an image and, when it arrives, puts it on each of the named models. A missing image
    /// or texture is only logged, and no override is set.
    /// </summary>
    void FetchKit(HeldImage kit, ImagenCacheable? image, string what, params string[] models)
    {
        if (image is null)
        {
            Log.Warning($"Minijuego-Equipo sin textura {what}");
            return;
        }
        kit.Load(
            Config.CDN,
            image,
            useCache: true,
            texture =>
            {
                if (texture is null)
                    Log.Warning($"ObtenerTexturasEquipoPropio : No encuentro la textura para {what}");
                else
                    Array.ForEach(models, model => Plays.SetTextureOverride(model, texture));
            }
        );
    }

    static bool Toss() => Rng.Value < 0.5f;

    /// <summary>
    /// Reads aciertobase as a chance in a hundred: 70 succeeds about seven times in ten.
    /// </summary>
    bool IsLucky() => Rng.Range(0f, 100) <= tuning.aciertobase;

    Wait Darken() => Hud.Darken();

    /// <summary>
    /// Loads a scene, lifts the darkness and returns the wait for it. The seconds are given at
    /// normal speed and always divided by the factor, so 2.5 waits about 1.9 s, even where the
    /// speed passed is 1.
    /// </summary>
    Wait Show(string scene, AnclasJugada anchor, float seconds, float speed = FactorAnimacionGlobal)
    {
        Plays.LoadEscena("jugada", scene, anchor, speedup: speed);
        Hud.FadeIn();
        return Wait.Seconds(seconds / FactorAnimacionGlobal);
    }

    /// <summary>
    /// Takes a press according to the question being asked; with None or Steering it does nothing.
    /// Only the side depends on which button it was.
    /// </summary>
    void Answer(PlayOption option)
    {
        switch (Asking)
        {
            case Question.Side:
                (Asking, IsRight) = (Question.None, option == UIBotones.Opcion2);
                UIBotones.Choose(option, null);
                break;
            // Stopping the tween freezes the power for the round to read later. Asking goes
            // straight on to Precision without passing None, so Ask keeps running and both presses
            // share one countdown.
            case Question.Power:
                (Asking, UIBotones.TweenFuerzaFalta.Enabled) = (Question.Precision, false);
                UIBotones.Opcion2.Acknowledge();
                UIBotones.Prompt = I18N.GetString("retos_ayuda_precision");
                UIBotones.MostrarOpcionFaltaIzquierda();
                break;
            case Question.Precision:
                Asking = Question.None;
                UIBotones.Opcion1.Acknowledge();
                UIBotones.StopFreeKickPrecision();
                break;
        }
    }

    /// <summary>Whether the lead-in has come to its view from behind the kicker, from which he takes the kick.</summary>
    public bool IsKickerFramed =>
        Plays.EscenaActual?.Get<ClipPlayer>()?.Default is not { } shot
        || shot.Time >= PlayScenes.LastCutOf(Plays.EscenaActual.Name);

    // The controls come with the view from behind the ball, as a match's come after its commentary.
    Routine Announce(string key, string promptKey)
    {
        // Each step waits for the one before, so the clock and the buttons appear only when the
        // kick can be seen from behind.
        yield return Wait.Seconds(Hud.FadeIn());
        Sound.Play("whistle-foul");
        yield return Wait.Seconds(Hud.UIExito.MostrarExitoDurante(I18N.Upper(key), Colour.White, Pause));
        yield return Wait.Until(() => IsKickerFramed);
        yield return Wait.Seconds(Pause / 2);
        UIBotones.Prompt = I18N.GetString(promptKey);
        UIBotones.ActualizarTemporizadorEvento(punch: false, tuning.tiempointento);
        yield return Wait.Seconds(UIBotones.Animar(true));
    }

    /// <summary>Waits for the answer; <see cref="segundosRonda"/> is left above zero if it came in time.</summary>
    Routine Ask(Question question, Action? eachFrame = null)
    {
        UIBotones.MostrarMarcadorTiempo(true, withMarker: question == Question.Side);
        // Ends on an answer or when the time is gone. An answer between two frames stops the loop
        // before the next countdown, so the seconds stay above zero.
        for ((Asking, segundosRonda) = (question, tuning.tiempointento); segundosRonda > 0 && Asking != Question.None; )
        {
            segundosRonda = UIBotones.CountDown(segundosRonda);
            eachFrame?.Invoke();
            yield return Wait.Frame;
        }
        // After a time-out this makes late presses count for nothing.
        Asking = Question.None;
    }

    Routine CloseControls()
    {
        // Leaves the stopped controls in sight for a moment; the free kick's gauges are then
        // hidden in the dark.
        yield return Wait.Seconds(Pause);
        UIBotones.LimpiarInterfazBotones();
        yield return Darken();
        UIBotones.MostrarFuerzaFalta(false);
        UIBotones.MostrarPrecisionFalta(false);
    }

    /// <summary>
    /// Counts and shows the result at once; the returned wait only covers the banner, so a caller
    /// may go on without it. The tally must be counted before its points are read.
    /// </summary>
    Wait ActualizarPuntos(bool marca, string kind, string bannerKey)
    {
        Tally.Count(marca, tuning);
        UIMinijuego.ActivarMarcador(rondaActual, marca);
        UIMinijuego.ActualizarPuntos(Tally.Points);
        Sound.Play(marca ? "applause" : "miss");
        AnalyticsZND.SendEvent($"Minijuego:Equipo:{kind}:{(marca ? "Acierto" : "Fallo")}");
        return Wait.Seconds(
            Hud.UIExito.MostrarExitoDurante(I18N.Upper(bannerKey), marca ? Palette.Go : Palette.Bad, Pause)
        );
    }

    void ShowNets(bool show)
    {
        // Needs the stadium that Prepare has loaded.
        foreach (var net in Stadium!.RedesPorteria)
            net.Active = show;
    }
}
