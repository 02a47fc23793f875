/*
 * Runs free kicks and corners, and holds the opening and the counter-attack that penalties use
 * too. A kick goes from SetUp to an aiming routine that waits on the Flow's answer clock, then to
 * the decision and the scene that shows it. Flow.Count must come before the celebration, because
 * RutinaGol reads the scoring side from the Flow. A kick that fails goes to Miss, where the Flow
 * may grant the rival a goal. Taps on a free kick reach FaltaGen through the Flow, while a corner
 * reads its buttons frame by frame.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

// Set pieces: the set-up that all share, free kicks and corners (penalties have a file of their own). They are always
// the player's own, and one off target may cost a goal.
public sealed partial class GUIJugarReto
{
    const float Beat = 0.25f;
    /// <summary>
    /// Names the rival's sequence after a missed penalty or free kick; a corner passes the scene of
    /// its own clearance instead.
    /// </summary>
    const string DefaultCounterAttack = "corte";

    /// <summary>
    /// Two taps move a free kick from LISTO through FUERZA_SELECCIONADA to PRECISION_SELECCIONADA.
    /// Only in that last state are the gauges read; if time runs out while the power still moves,
    /// the kick has 0 for both.
    /// </summary>
    public enum EstadoFalta
    {
        INVALIDO,
        LISTO,
        FUERZA_SELECCIONADA,
        PRECISION_SELECCIONADA,
    }

    /// <summary>The aim of the corner that is being taken: 0 is dead on, and -1 and 1 are as wide as can be.</summary>
    public float CornerAim { get; private set; }

    public bool IsRightCorner { get; private set; }

    /// <summary>Shows the footballer over the ball, says what is coming, and brings in the empty controls.</summary>
    Routine SetUp(string scene, AnclasJugada anchor, string narrationKey, string promptKey, Action? loaded = null)
    {
        // This clears the last play's result; otherwise a goal line after a missed kick could tell
        // an old goal.
        Flow.BeginSetPiece();
        UIBotones.LimpiarInterfazBotones();
        yield return Darken();

        // An earlier play may have changed the skins, as a corner's finish does, so they are put
        // back while the screen is dark.
        RestoreLooks();
        Plays.LoadEscena("prejugada", scene, anchor);
        // Runs once the scene exists but before it is seen, which lets the corner place its arrow
        // in it.
        loaded?.Invoke();
        Sound.Play("whistle-foul");
        yield return Brighten();

        yield return StartRoutine(Narrate(I18N.GetString(narrationKey)));
        yield return Wait.Seconds(Beat);

        UIBotones.Prompt = I18N.GetString(promptKey);
        UIBotones.Animar(true);
        yield return Wait.Seconds(Beat);
    }

    [BuildsNames(ContentKind.PlayScene, "jugada-falta{der|izq}{|parada|fuera|barrera}")]
    Routine RutinaLanzamientoFalta()
    {
        // The side is tossed once, so that the set-up and the kick show the same one.
        var (especial, side) = (linea.especial!, Toss() ? "der" : "izq");
        yield return StartRoutine(
            SetUp($"falta{side}", AnclasJugada.CENTRO, "retos_lanza_falta", "retos_ayuda_potencia")
        );
        yield return StartRoutine(AimFreeKick(especial));

        // The gauges are passed as a function, since the Flow reads them only if both were
        // stopped.
        var kick = Flow.KickFreeKick(
            () => (UIBotones.GetValorFuerzaFalta(), UIBotones.GetValorPrecisionFalta()),
            especial
        );
        // A goal has no suffix: from the right it plays faltader, and a ball into the wall plays
        // faltaderbarrera.
        var (suffix, report) = kick.Outcome switch
        {
            KickOutcome.Goal => ("", "Falta:Gol"),
            KickOutcome.Wall => ("barrera", "Falta:Barrera"),
            KickOutcome.Wide => ("fuera", "Falta:Fuera"),
            _ => ("parada", "Falta:Parada"),
        };
        AnalyticsZND.SendEvent(report);
        Plays.LoadEscena("jugada", $"falta{side}{suffix}", AnclasJugada.CENTRO);
        Hud.FadeIn();
        yield return Wait.Seconds(3);

        // With isOwnScene a goal sets golPropio, so Flow.Next skips the goal line that follows.
        Flow.Count(kick, isOwnScene: true);
        yield return StartRoutine(
            kick.IsGoal ? RutinaGol(null, escenagol: false) : Miss(kick, "retos_fallo_falta", DefaultCounterAttack)
        );
    }

    Routine AimFreeKick(LineaEspecial especial)
    {
        (UIBotones.ContenedorFaltaPotencia.Required, UIBotones.ContenedorFaltaPrecision.Required) = (
            especial.precisiones[0],
            especial.precisiones[1]
        );
        UIBotones.MostrarMarcadorTiempo(true, withMarker: false);
        // The clock starts here, but a tap does nothing until AwaitFreeKick, so the time that the
        // first option takes to appear comes off the answer.
        OpenAnswerWindow();
        UIBotones.ResetTweensFalta(especial.tiempos[0], especial.tiempos[1]);
        yield return Wait.Seconds(UIBotones.MostrarOpcionFaltaDerecha());

        Flow.AwaitFreeKick();
        // The second tap sets the clock to 0 and ends the wait early; the first leaves it running,
        // so both gauges share one answer time.
        yield return Wait.While(() => Flow.segundosEvento > 0);

        // After a second tap the buttons are locked already; this is for a clock that ran out.
        Flow.LockButtons();
        yield return Wait.Seconds(Beat);
        UIBotones.LimpiarInterfazBotones();
        yield return Darken();
        UIBotones.MostrarFuerzaFalta(false);
        UIBotones.MostrarPrecisionFalta(false);
    }

    /// <summary>Either button stops the gauge that is running: first the power, then the precision.</summary>
    void FaltaGen()
    {
        // Flow.Tap has already moved the state on, so FUERZA_SELECCIONADA means that this very tap
        // stopped the power.
        var isPower = Flow.EstadoFalta == EstadoFalta.FUERZA_SELECCIONADA;
        (isPower ? UIBotones.Opcion2 : UIBotones.Opcion1).Acknowledge();
        if (isPower)
        {
            UIBotones.TweenFuerzaFalta.Enabled = false;
            UIBotones.Prompt = I18N.GetString("retos_ayuda_precision");
            UIBotones.MostrarOpcionFaltaIzquierda();
            return;
        }
        UIBotones.StopFreeKickPrecision();
        UIBotones.PulsarTemporizadorEvento();
    }

    [BuildsNames(ContentKind.PlayScene, "jugada-corner{der|izq}{|fallo}")]
    Routine RutinaLanzamientoCorner()
    {
        var especial = linea.especial!;
        IsRightCorner = Toss();
        var side = IsRightCorner ? "der" : "izq";
        CornerArrow? arrow = null;
        yield return StartRoutine(
            SetUp(
                $"corner{side}",
                AnclasJugada.CENTRO,
                "retos_lanza_corner",
                "retos_ayuda_corner",
                () => arrow = CornerArrow.Place(Plays.EscenaActual, IsRightCorner, especial.precisiones[0])
            )
        );
        yield return StartRoutine(AimCorner(especial.tiempos, arrow));

        // Only the distance from the centre counts, not the side: an aim of -0.25 or 0.25 gives
        // 75, and 1 gives 0.
        var accuracy = (1 - MathF.Abs(CornerAim)) * 100;
        var kick = Kick.Corner(accuracy, especial.precisiones[0], Tally.Draw(especial.probabilidadgol));
        UIBotones.LimpiarInterfazBotones();
        yield return Darken();

        Plays.LoadEscena("jugada", $"corner{side}{(kick.IsGoal ? "" : "fallo")}", AnclasJugada.CENTRO);
        yield return Wait.Seconds(Hud.FadeIn() + 2.5f);
        yield return Darken();

        // The same name serves twice: for the rival's clearance scene, and for the counter-attack
        // that may follow it.
        var clearance = IsRightCorner ? "disparo" : "corte";
        if (kick.IsGoal)
        {
            // He took the corner, so it is a team-mate who finishes it.
            PersoJugador.ShowRandomSkin();
            Plays.LoadEscena("jugada", ActionScenes.CornerFinish(IsRightCorner), AnclasJugada.VISIT, speedup: Speed);
        }
        else
        {
            Plays.LoadEscena("oponente", clearance, AnclasJugada.VISIT, es_rival: true, invertir: true, Speed);
        }
        AnalyticsZND.SendEvent(kick.IsGoal ? "Corner:Gol" : "Corner:Falla", accuracy);
        Hud.FadeIn();
        yield return Wait.Seconds(1.5f / Speed);

        // No tap closes a corner's answer window, so CloseAnswerWindow adds no time for it, and a
        // fixed amount is added here.
        Tally.respuestaAcumulada += Kick.CornerSeconds;
        Flow.Count(kick, isOwnScene: false);
        // Passing the line credits no author by name, as the scorer is a team-mate, while null
        // would credit the player.
        yield return StartRoutine(
            kick.IsGoal ? RutinaGol(linea, escenagol: true) : Miss(kick, "retos_fallo_corner", clearance)
        );
    }

    Routine AimCorner(float[] tiempos, CornerArrow? arrow)
    {
        UIBotones.ShowSideOptions();
        yield return Wait.Seconds(Beat);

        UIBotones.MostrarMarcadorTiempo(true, withMarker: false);
        OpenAnswerWindow();
        var (left, right) = (UIBotones.BotonOpcion1, UIBotones.BotonOpcion2);
        // Presses from before the window opened must not steer the arrow.
        left.ResetPulsado();
        right.ResetPulsado();
        var rates = UIContenedorBotonesReto.CornerRates(tiempos, driftsRight: Toss());
        // The aim starts dead on and moves each frame with the drift and the buttons. Only the
        // clock ends the loop, so the aim at its last frame is the one that counts.
        for (CornerAim = 0; Flow.segundosEvento > 0; )
        {
            CornerAim = UIContenedorBotonesReto.CalcularPrecisionCorner(
                CornerAim,
                rates,
                Time.Delta,
                IsRightCorner,
                left.Pulsado,
                right.Pulsado
            );
            arrow?.Aim(CornerAim);
            yield return Wait.Frame;
        }
    }

    Routine Miss(Kick kick, string bannerKey, string counterAttack)
    {
        Sound.Play("miss", 0.5f);
        yield return Announce(I18N.Upper(bannerKey), ColorDerrota);
        // The kick must have been counted by now. If the rival scores, this call also makes him
        // the winner in the Flow, which the celebration reads.
        if (Flow.CountCounterAttack(kick))
            yield return StartRoutine(RutinaGolRivalJugadaEspecial(counterAttack));
    }

    /// <summary>
    /// The goal is already counted, so a missing sequence costs only the scene: a warning is logged
    /// and the celebration still runs.
    /// </summary>
    Routine RutinaGolRivalJugadaEspecial(string jugada)
    {
        yield return Darken();
        if (Sequencer.GetSequences(AnclasJugada.LOCAL, jugada, ataque: false) is { Count: > 0 } sequences)
        {
            Hud.FadeIn();
            yield return StartRoutine(RutinaSequencePlayer(Rng.Pick(sequences).Escenas, defensa: true));
        }
        else
        {
            ZNDDebug.LogWarning($"SequencePlayer:NotFound: {AnclasJugada.LOCAL} atk: False anim: {jugada}");
        }
        // RutinaGol fades the picture in itself, so it also works from the dark that is left when
        // no sequence was found.
        yield return StartRoutine(RutinaGol(null, escenagol: false));
    }
}
