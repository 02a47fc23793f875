/*
 * Drives the board at the top of a match: clubs, goals and clock. ActualizarDatosJugadores fills
 * in the clubs, RunClock counts the minutes in a named routine, and ShowGoal changes the goals in
 * another, so a goal does not stop the clock. The field minutoActual carries the minute from one
 * run to the next. Showing the clock and pulsing its label are separate from counting.
 */
using static Zaltimora.Game.Screens.UtilidadesLumo;

namespace Zaltimora.Game.Match;

/// <summary>The two clubs, the score and the match clock, at the top of the window.</summary>
public sealed class Scoreboard : Component
{
    /// <summary>
    /// The target of the latest run, set as that run starts and not as it ends. A run that replaces
    /// an unfinished one therefore counts from the old target, even if the label had not got there.
    /// </summary>
    int minutoActual;

    public required Side Jugador { get; init; }

    public required Side Oponente { get; init; }

    public required Widget ContenedorReloj { get; init; }

    public required Label TemporizadorPartido { get; init; }

    public float TiempoFadeBrillo { get; init; } = 0.25f;

    public bool IsCounting => IsRoutineRunning(nameof(ContadorRelojPartido));

    public void Show(bool shown)
    {
        PlayAllTweensNoRec(Node, shown, reset: shown, PlayHudLayout.PanelGroup);
        ShowClock(shown);
    }

    /// <summary>Returns how long the clock takes to come or go.</summary>
    public float ShowClock(bool shown) => PlayAllTweensNoRec(ContenedorReloj, shown, reset: false);

    public void ActivarPulsosReloj(bool activ)
    {
        if (activ)
        {
            PlayAllTweens(TemporizadorPartido, forward: true, reset: true, TweenGroups.MatchClock);
            return;
        }
        StopAllTweens(TemporizadorPartido, reset: true, TweenGroups.MatchClock);
        // Set outright, since the pulse may be stopped while the text is faint.
        TemporizadorPartido.Alpha = 1;
    }

    /// <summary>Runs the clock through every minute up to this one.</summary>
    public void RunClock(int minute, float seconds)
    {
        RestartRoutine(ContadorRelojPartido(minutoActual, minute, seconds), nameof(ContadorRelojPartido));
        minutoActual = minute;
    }

    public void ActualizarDatosJugadores()
    {
        var rival = Retos.RivalSeleccionado?.datosbaseequipo;
        // Either form of crest is enough: the error is logged only when both are null or there is
        // no rival, and the board is filled in regardless.
        if (rival is null or { imagenescudo: null, jsonescudo: null })
            ZNDDebug.LogError("GUIJugarReto: Me falta un escudo de un rival");
        Jugador.Show(Config.Cuenta?.equipoactual?.datosbaseequipo);
        Oponente.Show(rival);
    }

    /// <summary>Lights up the side that scored, and changes the score under the glow.</summary>
    public void ShowGoal(bool ganado, int favor, int contra) =>
        StartRoutine(RutinaMarcadorGol((ganado ? Jugador : Oponente).BrilloGol, favor, contra));

    /// <summary>
    /// An unchanged number is left alone, so going from 1-0 to 2-0 punches only the first label.
    /// </summary>
    static void Write(Label label, int goals)
    {
        if (label.Text == $"{goals}")
            return;
        label.Text = $"{goals}";
        label.Punch(0.8f, 0.7f);
    }

    Routine RutinaMarcadorGol(UIAlphaFader glow, int favor, int contra)
    {
        yield return Wait.Seconds(glow.Fade(reset: true, 0, 1, TiempoFadeBrillo, deactivate: false));
        Write(Jugador.LabelGoles, favor);
        Write(Oponente.LabelGoles, contra);
        glow.Fade(reset: true, 1, 0, TiempoFadeBrillo, deactivate: true);
    }

    Routine ContadorRelojPartido(int from, int to, float seconds)
    {
        // From 10 to 15 in 2 s, each minute stays for 0.4 s; at 1 s the lerp gives 12.5, shown as
        // 12. Starting shown at -1 makes the first pass write the label. With no minute to gain,
        // or with seconds at 0, the loop is skipped and the target is written at once.
        for (var (elapsed, shown) = (0f, -1); from < to && elapsed < seconds; elapsed += Time.Delta)
        {
            var minute = (int)float.Lerp(from, to, elapsed / seconds);
            if (minute != shown)
                TemporizadorPartido.Text = $"{shown = minute}'";
            yield return Wait.Frame;
        }
        TemporizadorPartido.Text = $"{to}'";
    }

    /// <summary>One club's half of the board.</summary>
    public sealed record Side(UIEscudoConfigurable Escudo, Label Name, Label LabelGoles, UIAlphaFader BrilloGol)
    {
        public void Show(DatosBaseEquipo? club)
        {
            Escudo.Configurar(club);
            Name.Text = club?.nombreequipo;
        }
    }
}
