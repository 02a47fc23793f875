/*
 * Runs one action play from its narration to its aftermath. RutinaEventoAccion narrates the line,
 * shows two options and waits until Flow reports a choice; SeleccionaOpcion turns that choice into
 * a duel and displays the numbers; RutinaResultadoAccion then shows the outcome, any follow-up
 * scenes, and a goal or a save. The steps share their state through linea, ultimaJugada and Flow,
 * so ultimaJugada must be set before the result is shown.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

// An action play: two options against the clock, the duel, and the scenes that show how it ended.
public sealed partial class GUIJugarReto
{
    /// <summary>Counts the goal tests that a new device has had made certain, for either side.</summary>
    public const string CertainGoalsKey = "3GolesSeguros";

    const int CertainGoals = 3;

    Jugada ultimaJugada = new();

    /// <summary>
    /// Zones count from 1 and the enum's values from 0, so zone 1 gives the anchor with value 0.
    /// </summary>
    AnclasJugada AnclaPrejugada => (AnclasJugada)(linea.zona - 1);

    /// <summary>
    /// Takes the last rule with a matching id, so a later duplicate wins; an id with no rule
    /// throws.
    /// </summary>
    static Jugada PlayOf(JugadaPartido option) => Config.Rules.jugadas.Last(play => play.idjugada == option.idjugada);

    /// <summary>The least precision that keeps the best factor of the table.</summary>
    static float BestPrecision() =>
        Config.Rules.partido.precision.FirstOrDefault(band => band.factor >= 100)?.precision ?? 90;

    /// <summary>
    /// With 0, 1 or 2 stored it returns true and stores one more; from 3 on it returns false and
    /// writes nothing. Calling it therefore spends one, so it must not be used as a mere check.
    /// </summary>
    static bool TakeCertainGoal()
    {
        var taken = Prefs.GetInt(CertainGoalsKey);
        if (taken < CertainGoals)
            Prefs.SetInt(CertainGoalsKey, taken + 1);
        return taken < CertainGoals;
    }

    Routine RutinaEventoAccion()
    {
        Flow.LockButtons();
        UIBotones.LimpiarInterfazBotones();
        RaiseMarker(true);
        yield return Darken();

        RestoreLooks();
        Plays.ShowLeadIn(linea, Speed);
        UIExito.OcultarExito(anim: false);
        Hud.FadeIn();
        yield return Wait.Seconds(2 * Scoreboard.ShowClock(true));

        Scoreboard.ActivarPulsosReloj(true);
        yield return StartRoutine(Narrate(linea.textofijo));
        Scoreboard.ActivarPulsosReloj(false);

        Sound.Play("whoosh", 0.5f);
        (UIBotones.Prompt, UIBotones.PrecisionTrack.Required) = (linea.textofijo ?? "", BestPrecision());
        // The timer shows the full answer time while the buttons appear; after OfferOptions it is
        // driven by Flow.segundosEvento.
        UIBotones.ActualizarTemporizadorEvento(punch: false, Tuning.TiempoRespuestaEvento);
        UIBotones.Animar(true);
        yield return Wait.Seconds(Tuning.IntervaloJugadas / 2);

        var (first, second) = (linea.acciones!.idjugada1, linea.acciones.idjugada2);
        UIBotones.Opcion1.MostrarJugadaBoton(first.nombre, PlayOf(first));
        UIBotones.Opcion2.MostrarJugadaBoton(second.nombre, PlayOf(second));
        UIBotones.MostrarMarcadorTiempo(true);
        yield return Wait.Seconds(Tuning.IntervaloJugadas);

        // Options open only once both buttons are drawn, so the reveal does not eat into the
        // answer time. The routine then stays here until a choice is registered.
        Flow.OfferOptions();
        UIBotones.ActualizarTemporizadorEvento(punch: false, Flow.segundosEvento);
        yield return Wait.Until(() => Flow.opcionEscogida);
        yield return StartRoutine(RutinaResultadoAccion());
    }

    /// <summary>
    /// Option 0 is the first play and any other value the second. The arguments are evaluated in
    /// order, so the precision is read before the answer window closes.
    /// </summary>
    void SeleccionaOpcion(int opcion, bool autoFail)
    {
        var acciones = linea.acciones!;
        var answer = new DuelAnswer(opcion, UIBotones.GetPrecision(), Flow.CloseAnswerWindow(), autoFail);
        ultimaJugada = PlayOf(opcion == 0 ? acciones.idjugada1 : acciones.idjugada2);
        var duel = Flow.Answer(answer, isShot: ultimaJugada.gol == 1, certain: TakeCertainGoal());

        var chosen = opcion == 0 ? UIBotones.Opcion1 : UIBotones.Opcion2;
        UIBotones.Choose(chosen, ultimaJugada);
        // Splits the score for display: with a base of 40, a total of 55 and a precision bonus of
        // 10, it shows 40 and then 45, leaving the 10 to precision. A timed-out answer shows
        // zeros.
        var (prebonus, postbonus) = duel.TimedOut
            ? (0, 0)
            : (duel.Base, duel.Total - Duel.PrecisionBonus(answer.Precision));
        UIBotones.MostrarResultadoJugada(
            chosen,
            ultimaJugada,
            prebonus,
            postbonus,
            duel.Rival,
            (int)MathF.Round(answer.Precision, MidpointRounding.ToEven),
            duel.IsWon
        );
    }

    Routine RutinaResultadoAccion()
    {
        yield return Darken();
        UIBotones.MostrarMarcadorTiempo(false);
        var escena = Plays.ShowOutcome(linea, ultimaJugada, Flow.ultimoGanado, Speed);
        Hud.FadeIn();
        yield return Wait.Seconds(Tuning.RetardoMensajeJugada);

        yield return Wait.Seconds(UIBotones.LimpiarInterfazBotones());
        RaiseMarker(false);
        Sound.Play(Flow.ultimoGanado ? "applause" : "miss", 0.5f);
        // When golPropio is set the verdict is skipped, because the goal routine at the end tells
        // the result.
        if (!Flow.golPropio)
        {
            UIExito.MostrarExito(Shout(Verdict()), Flow.ultimoGanado ? ColorVictoria : ColorDerrota);
            yield return Wait.Seconds(Tuning.DuracionMensajeExito);
            yield return Wait.Seconds(UIExito.OcultarExito(anim: true));
        }

        // What follows is shown from the side that won the play.
        var defensa = !Flow.ultimoGanado;
        // The flag says whether the side now followed is attacking. If the player attacked and
        // lost, defensa is true and the result false: the rival has won the play as defender. If
        // the player defended and lost, it is true.
        var sequences = Sequencer.GetSequences(
            GetAnclaTrans(AnclaPrejugada, defensa),
            escena,
            ataque: Flow.IsAttacking != defensa
        );
        // Having no sequence for this anchor and scene is allowed, and avoids picking from an
        // empty list.
        if (sequences.Count > 0)
            yield return StartRoutine(RutinaSequencePlayer(Rng.Pick(sequences).Escenas, defensa));

        // Without ultimoGol the save is shown; with both flags the goal is; with ultimoGol alone
        // neither follows here.
        if (!Flow.ultimoGol)
            yield return StartRoutine(RutinaGolFallido());
        else if (Flow.golPropio)
            yield return StartRoutine(RutinaGol(null, escenagol: true));
    }

    /// <summary>
    /// Defeat is tested first. A won shot gets the line's own text, since this is asked for only
    /// when golPropio is unset; the other wins get a general phrase.
    /// </summary>
    string? Verdict() =>
        !Flow.ultimoGanado ? Config.Rules.GetJugadaNegativa()
        : ultimaJugada.gol == 1 ? linea.fallogol
        : Config.Rules.GetJugadaPositiva();

    Routine RutinaSequencePlayer(IEnumerable<SceneSequencer.Scene> seqs, bool defensa)
    {
        var actor = defensa ? Retos.RivalSeleccionado?.nombre : Config.Account.nombreusuario;
        // A step that fades out does so before the looks and scene change, which hides the swap. A
        // step with empty text clears the message instead of formatting a key.
        foreach (var step in seqs)
        {
            if (step.FadeOut)
                yield return Darken();
            Recast(step.Aspecto);
            step.Load(Plays, defensa);
            UIMensajes.MostrarMensaje(step.Texto == "" ? "" : Shout(I18N.Format(step.Texto, actor)), reset_anim: false);
            if (step.FadeIn)
                Hud.FadeIn();
            yield return Wait.Seconds(step.Seconds);
        }
        UIMensajes.OcultarMensaje();
    }

    /// <summary>
    /// Other aspects change nothing, so looks carry over from the previous step.
    /// </summary>
    void Recast(SceneSequencer.PlayerAspect aspect)
    {
        if (aspect == SceneSequencer.PlayerAspect.PLAYER)
        {
            RestoreLooks();
        }
        else if (aspect == SceneSequencer.PlayerAspect.RANDOM)
        {
            PersoJugador.ShowRandomSkin();
            PersoOponente.ShowRandomSkin();
        }
    }

    [BuildsNames(ContentKind.Text, "escena_parada_{palomita|punyos}")]
    Routine RutinaGolFallido()
    {
        // The one word picks both the scene and the text key, so the picture and the message
        // agree.
        var save = Rng.Value > 0.5f ? "punyos" : "palomita";
        Plays.LoadEscena("jugada", save, AnclasJugada.CENTRO, speedup: 0.75f);
        yield return Wait.Seconds(0.75f);

        UIMensajes.MostrarMensaje(I18N.Upper($"escena_parada_{save}"), reset_anim: true);
        Sound.Play("miss");
        yield return Wait.Seconds(1.55f);
        UIMensajes.OcultarMensaje();
    }
}
