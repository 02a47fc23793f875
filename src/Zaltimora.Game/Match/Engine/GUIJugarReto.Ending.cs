/*
 * Handles what comes after the narrated lines. RutinaBalonALaOlla offers a late header and
 * RutinaPenaltis plays a shoot-out until it is decided; both add to Tally and finish on the
 * closing scene. EnviarDatosPartido builds the report from Tally and starts sending it, so it must
 * run after the goals are counted, and FinalPartido waits for that report before loading the final
 * scene.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

// What may follow the last line: the last-minute header, a cup tie's shoot-out, and the sending of the result.
public sealed partial class GUIJugarReto
{
    const float DimBehindShootOut = 0.45f;

    /// <summary>
    /// Null until EnviarDatosPartido sets it; FinalPartido polls it.
    /// </summary>
    MatchReport? report;

    /// <summary>The match's kind for analytics, with the division for a league match.</summary>
    static string Competition =>
        Retos.TipoRetoActual == TipoReto.LIGA
            ? $"{TipoReto.LIGA}:{Config.Account.equipoactual?.niveldivision}"
            : $"{Retos.TipoRetoActual}";

    /// <summary>
    /// Starts from a new skills object and adds the kit's increments to that one; without a kit the
    /// skills stay as they are.
    /// </summary>
    static Jugador_Habilidades RivalSkills()
    {
        var skills = new Jugador_Habilidades(Retos.DetallesRival?.habilidades);
        Retos.DetallesRival?.equipacion?.AplicarIncrementos(ref skills, Retos.DetallesRival.bonusequipo);
        return skills;
    }

    /// <summary>
    /// HeadIt runs only if the offer is taken, but the closing scene is shown either way.
    /// </summary>
    Routine RutinaBalonALaOlla()
    {
        AnalyticsZND.SendEvent($"BalonOlla:{Competition}");
        yield return StartRoutine(UIBalonOlla.Offer(partido));
        if (UIBalonOlla.IsTaken)
            yield return StartRoutine(HeadIt());

        yield return Darken();
        ShowClosingScene();
        yield return Brighten();
    }

    Routine HeadIt()
    {
        // The result is settled before the scene, which is then chosen to match. With a
        // probability of 30, a roll of 30 scores and 31 does not, unless the shop was shown or
        // escudosolla is 0 or less; either of those makes the goal certain.
        var scores =
            Rng.Range(0, 100) <= partido.probabilidadolla || UIBalonOlla.seMostroTienda || partido.escudosolla <= 0;
        if (partido.escudosolla > 0)
            AnalyticsZND.SendEvent($"EscudosGastados:BalonOlla:{Retos.TipoRetoActual}", partido.escudosolla);
        yield return Darken();

        RestoreLooks();
        Plays.LoadEscena("jugada", scores ? "cabezazo" : "malcabezazo", AnclasJugada.VISIT, speedup: Speed);
        yield return Wait.Seconds(Hud.FadeIn() + 2.1f);

        AnalyticsZND.SendEvent(scores ? $"BalonOllaGanado:{Competition}" : $"BalonOllaPerdido:{Competition}");
        if (scores)
        {
            // Counted first, because the goal routine reads the new score from Tally for the
            // scoreboard.
            Tally.CountHeaderGoal();
            yield return StartRoutine(RutinaEventoGolOlla());
        }
        else
        {
            Sound.Play("miss", 0.5f);
            yield return Announce(I18N.GetString("fallo_olla"), ColorDerrota);
        }
    }

    Routine RutinaEventoGolOlla()
    {
        yield return StartRoutine(FlashToNet());
        TellOwnGoal(OwnName);
        Scoreboard.ShowGoal(ganado: true, Tally.golesAFavor, Tally.golesEnContra);
        yield return Wait.Seconds(Tuning.TiempoDuracionGol);
        yield return StartRoutine(EndCelebration());
    }

    Routine RutinaPenaltis()
    {
        // Skills are read once, so all the kicks of the shoot-out use the same values.
        var (shootOut, own, rival) = (
            Tally.ShootOut,
            DatosJugador.Jugador.GetHabilidadesConEquipoActual(),
            RivalSkills()
        );
        ContenedorPenaltis.Show(true);
        Sound.Play("whistle-end", 0.5f);
        var pause = Tuning.IntervaloNarracion;
        yield return Wait.Seconds(UIMensajes.MostrarMensaje(Shout(I18N.GetString("retos_penaltis")), true) + 2 * pause);
        yield return Wait.Seconds(UIMensajes.OcultarMensaje());
        // The fade's own wait is discarded; the routine lets one narration interval pass instead.
        _ = Darken();
        yield return Wait.Seconds(pause);

        // True while the penalty-spot scene is up. A kick taken by the player replaces that scene,
        // so the flag is cleared and the next told kick loads it again, while told kicks in a row
        // reuse it.
        var isStaged = false;
        // Nothing else ends the loop, so every kick has to be counted in the shoot-out.
        while (!shootOut.IsDecided)
        {
            if (shootOut is { IsSuddenDeath: true, IsOwnTurn: true })
                ContenedorPenaltis.BeginSuddenDeath();

            if (shootOut.ComprobarLanzamientoPropio())
            {
                isStaged = false;
                yield return StartRoutine(RutinaLanzamientoPenaltis(tanda_penaltis: true));
            }
            else
            {
                if (!isStaged)
                {
                    // The kicks that he does not take are told over the penalty spot, dimmed.
                    isStaged = true;
                    yield return Darken();
                    Plays.LoadEscena("prejugada", "penalty", AnclasJugada.VISIT);
                    Hud.BlackFaderBack.Fade(reset: true, 1, DimBehindShootOut, Beat, deactivate: false);
                    yield return Wait.Seconds(Beat);
                }
                yield return TellKick(shootOut.ComprobarMarcaPenalti(own, rival, Toss()));
            }
            if (!shootOut.IsDecided)
                yield return Wait.Seconds(pause);
        }

        AnalyticsZND.SendEvent(
            shootOut.penaltisAFavor > shootOut.penaltisEnContra ? "TandaPenaltys:Ganada" : "TandaPenaltys:Perdida",
            shootOut.KicksTaken
        );
        AnalyticsZND.SendEvent("PenaltysEquipo:AFavor", shootOut.penaltisAFavor);
        AnalyticsZND.SendEvent("PenaltysEquipo:EnContra", shootOut.penaltisEnContra);
        yield return Darken();
        ShowClosingScene();
        yield return Brighten();
    }

    /// <summary>
    /// Counts the kick as well as telling it. The turn is read before the count, so that the text
    /// and sound describe this kick and not the next.
    /// </summary>
    Wait TellKick(bool scored)
    {
        var isOwn = Tally.ShootOut.IsOwnTurn;
        var key = (isOwn, scored) switch
        {
            (true, true) => "retos_penalti_jugador_marca",
            (true, false) => "retos_penalti_jugador_falla",
            (false, true) => "retos_penalti_oponente_marca",
            (false, false) => "retos_penalti_oponente_falla",
        };
        CountShootOutKick(scored);
        // Applause when the two flags agree: the player's side scored, or the rival missed.
        Sound.Play(isOwn == scored ? "applause" : "miss", 0.5f);
        return Announce(I18N.Upper(key), Colour.White);
    }

    void CountShootOutKick(bool scored)
    {
        var shootOut = Tally.ShootOut;
        var row = shootOut.IsOwnTurn ? ContenedorPenaltis.PenaltisJugador : ContenedorPenaltis.PenaltisOponente;
        // The mark must come before Count, while Round still refers to this kick.
        row.Mark(shootOut.Round, scored);
        shootOut.Count(scored);
    }

    void EnviarDatosPartido()
    {
        // The answer time allowed over the whole match: 8 playable lines at 10 each would give 80.
        var answerTime = partido.partido.Count(line => line.EsJugable) * Tuning.TiempoRespuestaEvento;
        report = new(partido.idpartido, Tally.Statistics(answerTime), UIBalonOlla.IsPaidWithShields);
        // Started without waiting, so the ending can play while the result is on its way.
        StartRoutine(report.Send());
    }

    Routine FinalPartido()
    {
        // Pop-ups were held back during play; now one may have to ask about a result that went unanswered.
        showMensajesLogica = true;
        // Waits only on a report that exists and is unsettled; with none, the level loads at once.
        yield return Wait.While(() => report is { IsSettled: false });
        StateManager.Instance.LoadLevel(SceneNames.FinalReto);
    }
}
