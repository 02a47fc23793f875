namespace Zaltimora.Game.Match;

/// <summary>What the engine shows for a line of the script.</summary>
public enum MatchStepKind
{
    KickOff,
    Fixed,
    Final,

    /// <summary>The goal that the last play scored, told by its line.</summary>
    Goal,
    ActionPlay,
    CoachTip,
    Penalty,
    FreeKick,
    Corner,
}

/// <summary>A line to show, with the least time that it takes and the time over which the clock runs to its minute.</summary>
/// <param name="Clock">Null when the clock keeps its minute.</param>
public sealed record MatchStep(MatchStepKind Kind, LineaPartido Line, float Least, float? Clock);

/// <summary>What a tap on one of the two buttons means, as things stand.</summary>
public enum MatchTap
{
    /// <summary>The buttons are locked, or nothing waits for them.</summary>
    None,
    PenaltyLeft,
    PenaltyRight,

    /// <summary>The free kick's power gauge stops.</summary>
    FreeKickPower,

    /// <summary>The free kick's precision gauge stops, and with it the answer's clock.</summary>
    FreeKickPrecision,
    FirstOption,
    SecondOption,
}

/// <summary>
/// The match as rules: it walks the script line by line, keeps the answer's clock and what a tap means, and counts every
/// play into the <see cref="MatchTally"/>. It knows no screen, scene or clock of its own: whoever shows the match steps
/// it, and a test steps it just the same.
/// </summary>
/// <param name="script">The lines to play, each with its kind worked out.</param>
/// <param name="tally">Counts the goals and the plays.</param>
/// <param name="tuning">The times of the lines and the answers.</param>
public sealed class MatchFlow(StatusGetPartido script, MatchTally tally, MatchTuning tuning)
{
    const float QuickClock = 0.1f;

    int next;
    bool unlocked;

    public StatusGetPartido Script => script;

    public MatchTally Tally => tally;

    /// <summary>The index of the line in play; past the end once the script is over.</summary>
    public int numeroEvento { get; private set; } = -1;

    public LineaPartido Line { get; private set; } = new();

    public bool IsOver => next >= script.partido.Length;

    /// <summary>Seconds left to answer; 0 when nothing is asked.</summary>
    public float segundosEvento { get; private set; }

    /// <summary>The current question has its answer.</summary>
    public bool opcionEscogida { get; private set; }

    /// <summary>
    /// The buttons take a tap. The flow opens and locks them as the line in play asks, and the game's code sets them
    /// nowhere else; a test may, to ask as the screen would.
    /// </summary>
    public bool desbloquearBotones
    {
        get => unlocked;
        set => unlocked = value;
    }

    public bool ultimoGanado { get; private set; }

    /// <summary>The last play ended in a goal, for either side; its goal line is told.</summary>
    public bool ultimoGol { get; private set; }

    /// <summary>The last goal was shown by its play's own scene, so the goal line that follows is skipped.</summary>
    public bool golPropio { get; private set; }

    public GUIJugarReto.EstadoPenalti EstadoPenalti { get; private set; }

    public GUIJugarReto.EstadoFalta EstadoFalta { get; private set; }

    /// <summary>The marker's precision when the penalty was aimed; 0 if it never was.</summary>
    public float PrecisionPenalti { get; private set; }

    /// <summary>Whether the clock is running on an answer of the player's.</summary>
    public bool AwaitsAnswer => segundosEvento > 0 && !opcionEscogida && (unlocked || Line.tipo == TipoLinea.CORNER);

    /// <summary>The player attacks in the current line.</summary>
    public bool IsAttacking => Line.accion is null or 0;

    /// <summary>The last-minute header is offered on the final line.</summary>
    public bool OffersHeader => tally.OffersHeader(script);

    /// <summary>
    /// Moves to the next line that shows something, and says how. A goal line after a play without a goal shows
    /// nothing; one after a goal that its play's own scene showed is skipped. Null once the script is over.
    /// </summary>
    public MatchStep? Next()
    {
        (segundosEvento, opcionEscogida) = (0, false);
        for (; next < script.partido.Length; next++)
        {
            (numeroEvento, Line) = (next, script.partido[next]);
            if (golPropio && Line.tipo == TipoLinea.GOL)
            {
                golPropio = false;
                continue;
            }
            if (StepOf(next) is { } step)
            {
                next++;
                return step;
            }
        }
        numeroEvento = next;
        return null;
    }

    /// <summary>Asks the player, for the whole answer time.</summary>
    public void OpenAnswerWindow() => (segundosEvento, opcionEscogida) = (tuning.TiempoRespuestaEvento, false);

    /// <summary>The buttons take no tap: while a play is set up, or once its input is over.</summary>
    public void LockButtons() => unlocked = false;

    /// <summary>The action play's two options are up: the buttons take a tap, and the clock runs on the answer.</summary>
    public void OfferOptions()
    {
        unlocked = true;
        OpenAnswerWindow();
    }

    /// <summary>Takes a frame off the answer's clock, and says whether it ran out now on a line that needs an answer.</summary>
    public bool CountDown(float seconds)
    {
        if (opcionEscogida || segundosEvento <= 0)
            return false;
        segundosEvento = MathF.Max(segundosEvento - seconds, 0);
        return segundosEvento <= 0 && Line.EsJugable;
    }

    /// <summary>What a tap on the left (0) or right (1) button means now. It changes the set pieces' input as it says.</summary>
    public MatchTap Tap(int side)
    {
        if (!unlocked)
            return MatchTap.None;
        if (EstadoPenalti == GUIJugarReto.EstadoPenalti.LISTO)
            return side == 0 ? MatchTap.PenaltyLeft : MatchTap.PenaltyRight;
        if (EstadoFalta == GUIJugarReto.EstadoFalta.LISTO)
        {
            EstadoFalta = GUIJugarReto.EstadoFalta.FUERZA_SELECCIONADA;
            return MatchTap.FreeKickPower;
        }
        if (EstadoFalta == GUIJugarReto.EstadoFalta.FUERZA_SELECCIONADA)
        {
            CloseAnswerWindow();
            EstadoFalta = GUIJugarReto.EstadoFalta.PRECISION_SELECCIONADA;
            return MatchTap.FreeKickPrecision;
        }
        if (Line.tipo == TipoLinea.ACCION && EstadoFalta == GUIJugarReto.EstadoFalta.INVALIDO)
            return side == 0 ? MatchTap.FirstOption : MatchTap.SecondOption;
        return MatchTap.None;
    }

    /// <summary>Locks the buttons and stops the clock on an answer, and returns the seconds that it took.</summary>
    public float CloseAnswerWindow()
    {
        var used = tuning.TiempoRespuestaEvento - segundosEvento;
        tally.respuestaAcumulada += used;
        (unlocked, opcionEscogida, segundosEvento) = (false, true, 0);
        return used;
    }

    /// <summary>
    /// Scores the answer to an action play, counts it, and works out whether its winner scores. Whoever's play scored
    /// with a shot of the player's own shows it in its own scene.
    /// </summary>
    /// <param name="answer">Its seconds are those that the window closed with.</param>
    /// <param name="isShot">The chosen play is a shot at goal.</param>
    /// <param name="certain">One of a new device's first goal tests, which score.</param>
    public Duel Answer(DuelAnswer answer, bool isShot, bool certain)
    {
        var duel = Duel.ComprobarGanadorAccion(tally.Rules, Line.acciones!, answer, usesMarker: script.precision != 0);
        (ultimoGanado, ultimoGol) = (duel.IsWon, tally.Count(duel, certain));
        golPropio = ultimoGanado && ultimoGol && isShot;
        return duel;
    }

    /// <summary>A set piece begins: nothing is won or scored until it is decided.</summary>
    public void BeginSetPiece() => (ultimoGanado, ultimoGol) = (false, false);

    /// <summary>The penalty's buttons open.</summary>
    public void AwaitPenalty()
    {
        (unlocked, EstadoPenalti) = (true, GUIJugarReto.EstadoPenalti.LISTO);
        OpenAnswerWindow();
    }

    /// <summary>The penalty is aimed at a side, at the marker's precision of that moment.</summary>
    public void AimPenalty(GUIJugarReto.EstadoPenalti side, float precision)
    {
        CloseAnswerWindow();
        (EstadoPenalti, PrecisionPenalti) = (side, precision);
    }

    /// <summary>A penalty that nobody aimed is kicked nowhere; <paramref name="side"/> is where it goes.</summary>
    public void MissPenalty(GUIJugarReto.EstadoPenalti side) =>
        (unlocked, PrecisionPenalti, EstadoPenalti) = (false, 0, side);

    /// <summary>Decides the penalty that was aimed. <paramref name="lucky"/> is the draw that scores one on target.</summary>
    public Kick KickPenalty(float required, bool lucky, bool isShootOut)
    {
        var kick = Kick.Penalty(PrecisionPenalti, required, lucky);
        EstadoPenalti = GUIJugarReto.EstadoPenalti.INVALIDO;
        if (!isShootOut)
            tally.Count(kick);
        return kick;
    }

    /// <summary>The free kick's power gauge runs, and the buttons wait for it.</summary>
    public void AwaitFreeKick() => (unlocked, EstadoFalta) = (true, GUIJugarReto.EstadoFalta.LISTO);

    /// <summary>Decides the free kick from where its gauges stopped; one that was not stopped in time has nothing.</summary>
    public Kick KickFreeKick(Func<(float Power, float Precision)> gauges, LineaEspecial especial)
    {
        var (power, precision) = EstadoFalta == GUIJugarReto.EstadoFalta.PRECISION_SELECCIONADA ? gauges() : (0, 0);
        EstadoFalta = GUIJugarReto.EstadoFalta.INVALIDO;
        return Kick.FreeKick(
            power,
            precision,
            especial.precisiones[0],
            especial.precisiones[1],
            tally.Draw(especial.probabilidadgol)
        );
    }

    /// <summary>Counts a free kick or a corner. The player's own free kick that scores is shown by its own scene.</summary>
    public void Count(Kick kick, bool isOwnScene)
    {
        tally.Count(kick);
        if (kick.IsGoal)
            (ultimoGanado, ultimoGol, golPropio) = (true, true, isOwnScene);
    }

    /// <summary>After a counted set piece: whether the rival breaks away from a kick off target, and scores.</summary>
    public bool CountCounterAttack(Kick kick)
    {
        var scores = tally.CountCounterAttack(kick);
        if (scores)
            (ultimoGanado, ultimoGol) = (false, true);
        return scores;
    }

    /// <summary>The goal that was told is over.</summary>
    public void EndGoal() => ultimoGol = false;

    /// <summary>The minute recorded for a goal of the player's: with his own scene, that of the line before the play.</summary>
    public int MinutoUltimaAccion(bool golpropio) =>
        numeroEvento >= script.partido.Length ? 0
        : golpropio
            ? script.partido.Take(numeroEvento + 1).LastOrDefault(line => !line.EsJugable, script.partido[0]).minuto
        : Line.minuto;

    MatchStep? StepOf(int index)
    {
        var (isFirst, isLast) = (index == 0, index == script.partido.Length - 1);
        var length =
            (isFirst || isLast ? tuning.SegundosEscenaInicial : tuning.SegundosEscena) / tuning.FactorAnimacionGlobal;
        (MatchStepKind Kind, float Least, float Clock)? step = Line.tipo switch
        {
            TipoLinea.FIJA when isFirst => (MatchStepKind.KickOff, length, length),
            TipoLinea.FIJA when isLast => (MatchStepKind.Final, length, 2 * QuickClock),
            TipoLinea.FIJA => (MatchStepKind.Fixed, length, length),
            TipoLinea.GOL when ultimoGol => (MatchStepKind.Goal, length, QuickClock),
            TipoLinea.ACCION => (MatchStepKind.ActionPlay, 0, QuickClock),
            TipoLinea.CONSEJO => (MatchStepKind.CoachTip, 0, QuickClock),
            TipoLinea.PENALTY => (MatchStepKind.Penalty, 0, QuickClock),
            TipoLinea.FALTA => (MatchStepKind.FreeKick, 0, QuickClock),
            TipoLinea.CORNER => (MatchStepKind.Corner, 0, QuickClock),
            _ => null,
        };
        return step is var (kind, least, clock)
            ? new(kind, Line, least, Line.tipo == TipoLinea.CONSEJO ? null : clock)
            : null;
    }
}
