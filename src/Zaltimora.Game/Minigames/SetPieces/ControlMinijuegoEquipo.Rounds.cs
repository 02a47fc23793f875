/*
 * Plays one round of each kind, with the side already drawn by Comenzar. All three go the same
 * way: load the lead-in, announce it, ask for the answer, judge it, close the controls in the
 * dark, show the scene that fits the result and count it. The result is settled before that scene
 * is loaded, since its name is built from it. Ask leaves segundosRonda above zero for an answer in
 * time, which the penalty and the free kick read.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Minigames;

// A round of each set piece: the penalty, the free kick and the corner.
public sealed partial class ControlMinijuegoEquipo
{
    Routine RutinaPenalty()
    {
        (UIBotones.MarcadorPrecision.Duration, UIBotones.PrecisionTrack.Required) = (
            tuning.tiemposbase[0],
            tuning.precisionbase
        );
        Plays.LoadEscena("prejugada", "penalty", AnclasJugada.VISIT);
        yield return StartRoutine(Announce("minijuego_equipo_penalty", "retos_ayuda_penalti"));
        UIBotones.ShowSideOptions();
        yield return StartRoutine(Ask(Question.Side));
        // Without an answer in time the precision counts as 0, and the kick goes to the side that
        // was drawn.
        var kick = Kick.Penalty(
            segundosRonda > 0 ? UIBotones.GetPrecision() : 0,
            tuning.precisionbase,
            IsLucky(),
            roundsUp: false
        );
        yield return StartRoutine(CloseControls());

        // Side is read only now, after the answer may have changed it. A goal to the right gives
        // penaltygolder, or penaltygolderalt on half of the tosses.
        var scene = kick.Outcome switch
        {
            KickOutcome.Goal => $"penaltygol{Side}{(Toss() ? "alt" : "")}",
            KickOutcome.Saved => $"penaltyparada{Side}",
            _ => $"penaltyfuera{Side}",
        };
        yield return Show(scene, AnclasJugada.VISIT, 2.5f);
        yield return ActualizarPuntos(
            kick.IsGoal,
            "Penalty",
            kick.IsGoal ? "minijuego_equipo_marca_penalty" : "minijuego_equipo_falla_penalty"
        );
    }

    [BuildsNames(ContentKind.PlayScene, "prejugada-falta{der|izq}")]
    Routine RutinaFalta()
    {
        var required =
            UIBotones.ContenedorFaltaPotencia.Required =
            UIBotones.ContenedorFaltaPrecision.Required =
                tuning.precisionbase;
        Plays.LoadEscena("prejugada", $"falta{Side}", AnclasJugada.CENTRO);
        yield return StartRoutine(Announce("minijuego_equipo_falta", "retos_ayuda_potencia"));
        UIBotones.ResetTweensFalta(tuning.tiemposbase[0], tuning.tiemposbase[1]);
        UIBotones.MostrarOpcionFaltaDerecha();
        yield return StartRoutine(Ask(Question.Power));
        // Both values count only if the second press came in time; stopping the power alone still
        // gives 0 and 0.
        var (power, precision) =
            segundosRonda > 0 ? (UIBotones.GetValorFuerzaFalta(), UIBotones.GetValorPrecisionFalta()) : (0, 0);
        // The first failure decides. With 60 required, a power of 50 ends in the barrera, and 70
        // with a precision of 40 goes fuera. Only when both suffice does luck choose between a
        // goal, which is the empty ending, and a parada.
        var ending =
            power < required ? "barrera"
            : precision < required ? "fuera"
            : IsLucky() ? ""
            : "parada";
        yield return StartRoutine(CloseControls());

        yield return Show($"falta{Side}{ending}", AnclasJugada.CENTRO, 3);
        yield return ActualizarPuntos(
            ending == "",
            "Falta",
            ending == "" ? "minijuego_equipo_marca_falta" : "minijuego_equipo_falla_falta"
        );
    }

    [BuildsNames(ContentKind.PlayScene, "prejugada-corner{der|izq}")]
    Routine RutinaCorner()
    {
        Plays.LoadEscena("prejugada", $"corner{Side}", AnclasJugada.CENTRO);
        var arrow = CornerArrow.Place(Plays.EscenaActual, IsRight, tuning.precisionbase);
        yield return StartRoutine(Announce("minijuego_equipo_corner", "retos_ayuda_corner"));
        UIBotones.ShowSideOptions();
        var (left, right) = (UIBotones.BotonOpcion1, UIBotones.BotonOpcion2);
        // Clears presses left from before, which would otherwise steer from the first frame.
        left.ResetPulsado();
        right.ResetPulsado();
        // The drift's direction is drawn once and holds for the whole round.
        var rates = UIContenedorBotonesReto.CornerRates(tuning.tiemposbase, driftsRight: Toss());
        CornerAim = 0;
        // Answer has no case for Steering, so this runs until the time is up, and the aim at that
        // moment is what counts.
        yield return StartRoutine(
            Ask(
                Question.Steering,
                () =>
                {
                    CornerAim = UIContenedorBotonesReto.CalcularPrecisionCorner(
                        CornerAim,
                        rates,
                        Time.Delta,
                        IsRight,
                        left.Pulsado,
                        right.Pulsado
                    );
                    arrow?.Aim(CornerAim);
                }
            )
        );
        // Turns the aim into a precision from 0 to 100: dead on gives 100, 0.25 to either side
        // gives 75, and -1 or 1 gives 0.
        var isGoal = Kick.Corner((1 - MathF.Abs(CornerAim)) * 100, tuning.precisionbase, IsLucky()).IsGoal;
        yield return StartRoutine(CloseControls());

        yield return Show($"corner{Side}{(isGoal ? "" : "fallo")}", AnclasJugada.CENTRO, 2.5f);
        yield return Darken();
        if (isGoal)
        {
            yield return StartRoutine(FinishCorner());
            yield break;
        }
        // The ball runs loose for the whole of its scene, while the miss is told over it.
        var loose = Show(IsRight ? "balonsolo" : "balonsolo_aizq", AnclasJugada.VISIT, LooseBallSeconds, speed: 1);
        // The wait that this returns is dropped on purpose, so that the banner runs during the
        // loose ball and not after it.
        ActualizarPuntos(false, "Corner", "minijuego_equipo_corner_falla");
        yield return loose;
    }

    // He took the corner, so it is a team-mate who finishes it.
    Routine FinishCorner()
    {
        // The same character plays the team-mate, so his looks are kept here and put back at the
        // end, once the screen is dark.
        var looks = Jugador.GetSkinOptions();
        Jugador.ShowRandomSkin();
        yield return Show(ActionScenes.CornerFinish(IsRight), AnclasJugada.VISIT, 1.25f);
        yield return Darken();
        // The stadium's nets are hidden for this one scene and return under the next darkening.
        ShowNets(false);
        yield return Show("gol_red2", AnclasJugada.CENTRO, Pause, speed: 1);
        yield return ActualizarPuntos(true, "Corner", "minijuego_equipo_corner_marca");
        yield return Darken();
        ShowNets(true);
        Jugador.SetSkinOptions(looks);
    }
}
