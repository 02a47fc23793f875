/*
 * Takes one penalty from its set-up to its result, in play and in a shoot-out alike.
 * RutinaLanzamientoPenaltis has AimPenalty open the buttons and wait on the Flow's answer clock; a
 * tap comes in through ChoosePenaltySide, whose aim stops that clock and so ends the wait. The
 * Flow then decides the kick, and its outcome picks the scene and what follows. A kick in play is
 * counted as it is decided, one in a shoot-out by CountShootOutKick after its scene.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

// Penalties, in play and in a shoot-out.
public sealed partial class GUIJugarReto
{
    /// <summary>
    /// At LISTO the Flow takes a tap as the choice of a side; KickPenalty puts the state back to
    /// INVALIDO, so that later taps are not read as penalties.
    /// </summary>
    public enum EstadoPenalti
    {
        INVALIDO,
        LISTO,
        IZQUIERDA,
        DERECHA,
    }

    [BuildsNames(
        ContentKind.PlayScene,
        "jugada-penaltygol{izq|der}{alt|}",
        "jugada-penaltyparada{izq|der}",
        "jugada-penaltyfuera{izq|der}"
    )]
    Routine RutinaLanzamientoPenaltis(bool tanda_penaltis)
    {
        var (sweep, required) = tanda_penaltis
            ? (partido.tiempopenalty, partido.precisionpenalty)
            : (linea.especial!.tiempos[0], linea.especial.precisiones[0]);
        yield return StartRoutine(AimPenalty(sweep, required, tanda_penaltis && Tally.ShootOut.IsSuddenDeath));

        // The aim is read before the kick, which resets EstadoPenalti to INVALIDO: read
        // afterwards, a penalty to the left would be shown going right.
        var (aimed, precision) = (Flow.EstadoPenalti, Flow.PrecisionPenalti);
        var kick = Flow.KickPenalty(
            required,
            lucky: tanda_penaltis ? Toss() : Tally.Draw(linea.especial!.probabilidadgol),
            isShootOut: tanda_penaltis
        );
        var side = aimed == EstadoPenalti.IZQUIERDA ? "izq" : "der";
        var (id, scene) = kick.Outcome switch
        {
            KickOutcome.Goal => ("Gol", $"penaltygol{side}{(Toss() ? "alt" : "")}"),
            KickOutcome.Saved => ("Parado", $"penaltyparada{side}"),
            _ => ("Fuera", $"penaltyfuera{side}"),
        };
        AnalyticsZND.SendEvent($"PenaltyPropio:{id}:{aimed}", precision);
        Plays.LoadEscena("jugada", scene, AnclasJugada.VISIT, speedup: Speed);
        Hud.FadeIn();
        // The wait shrinks as the scene speeds up: at a Speed of 1.4 it is 2 seconds.
        yield return Wait.Seconds(2.8f / Speed);

        if (kick.IsGoal)
        {
            yield return StartRoutine(RutinaEventoGolPenalty(tanda_penaltis));
            yield break;
        }

        if (tanda_penaltis)
            CountShootOutKick(scored: false);
        Sound.Play("miss", 0.5f);
        yield return Announce(I18N.Upper("retos_penalti_propio_falla"), ColorDerrota);
        if (!tanda_penaltis && Flow.CountCounterAttack(kick))
            yield return StartRoutine(RutinaGolRivalJugadaEspecial(DefaultCounterAttack));
    }

    Routine AimPenalty(float sweep, float required, bool muerte_subita)
    {
        RaiseMarker(true);
        // A negative sweep leaves the marker the duration that it already has.
        if (sweep >= 0)
            UIBotones.MarcadorPrecision.Duration = sweep;
        yield return StartRoutine(
            SetUp(
                "penalty",
                AnclasJugada.VISIT,
                muerte_subita ? "retos_muerte_subita" : "retos_penalti_lanzamiento",
                "retos_ayuda_penalti"
            )
        );

        UIBotones.ShowSideOptions();
        yield return Wait.Seconds(Beat);

        UIBotones.PrecisionTrack.Required = required;
        UIBotones.MostrarMarcadorTiempo(true);

        // A marker that always set off from the same end would make every penalty a matter of counting.
        UIBotones.MarcadorPrecision.Seek(Rng.Value);
        Flow.AwaitPenalty();
        UIBotones.ActualizarTemporizadorEvento(punch: false, Flow.segundosEvento);
        yield return Wait.While(() => Flow.segundosEvento > 0);

        // In play the clock takes the kick for him; in a shoot-out it is lost.
        if (Flow.EstadoPenalti == EstadoPenalti.LISTO)
            Flow.MissPenalty(Toss() ? EstadoPenalti.IZQUIERDA : EstadoPenalti.DERECHA);
        yield return Wait.Seconds(Beat);

        UIBotones.LimpiarInterfazBotones();
        yield return Darken();
        // The marker's room is given up only in the dark, so the HUD is not seen to move.
        RaiseMarker(false);
    }

    void ChoosePenaltySide(EstadoPenalti side)
    {
        Flow.AimPenalty(side, UIBotones.GetPrecision());
        UIBotones.Choose(side == EstadoPenalti.IZQUIERDA ? UIBotones.Opcion1 : UIBotones.Opcion2, null);
    }

    /// <summary>
    /// In play, ultimoGol stays false from BeginSetPiece on, so a goal line that follows shows
    /// nothing and the goal is not celebrated twice.
    /// </summary>
    Routine RutinaEventoGolPenalty(bool tanda_penaltis)
    {
        yield return StartRoutine(FlashToNet());
        ContenedorGol.MostrarGol(ColorVictoria, Tuning.TiempoDuracionGol);
        yield return Wait.Seconds(Tuning.RetardoGolMarcador);

        if (tanda_penaltis)
            CountShootOutKick(scored: true);
        else
            Scoreboard.ShowGoal(ganado: true, Tally.golesAFavor, Tally.golesEnContra);
        yield return Wait.Seconds(Tuning.TiempoDuracionGol - Beat);
        yield return StartRoutine(EndCelebration());
    }
}
