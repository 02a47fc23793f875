/*
 * Checks the order of steps, the timing, the taps and the scoring of a match by driving a
 * MatchFlow by hand. Script turns a string of letters into match lines, and Flow joins it to fixed
 * rules and to draws that give one set number, so each outcome is certain. A test moves on with
 * Next, opens the answer window or awaits a set piece, taps, and then reports the result to the
 * flow. The flow keeps the tally, the last result and the aim between those calls, so their order
 * decides what a tap means and whether a goal line is shown.
 */
using Zaltimora.Game.Match;
using Zaltimora.Protocol;
using static Zaltimora.Game.Match.MatchStepKind;

namespace Zaltimora.Tests;

/// <summary>The match's rules played from a script, with no screen, scene or clock: each test is the engine's loop.</summary>
public class MatchFlowTests
{
    /// <summary>
    /// The tests share the default tuning, so the expected times depend on its defaults.
    /// </summary>
    static readonly MatchTuning Tuning = new();

    /// <summary>
    /// Only the second play carries a goal of its own. This is why taking the second option counts
    /// as a shot in Play.
    /// </summary>
    static readonly ConfigData Rules = new()
    {
        jugadas = [new() { idjugada = 1 }, new() { idjugada = 2, gol = 1 }],
        partido = new() { porcentajebasemarcargol = 50, porcentajebasemarcargolrival = 50 },
    };

    /// <summary>A script from letters: F fixed, A action, G goal, T tip, P penalty, K free kick, C corner.</summary>
    static StatusGetPartido Script(string lines) =>
        new()
        {
            partido =
            [
                .. lines.Select(
                    (letter, i) =>
                    {
                        // Lines are ten minutes apart, so the third line of a script is minute 20.
                        // Tests on the dating of goals rely on this.
                        var line = new LineaPartido
                        {
                            minuto = 10 * i,
                            gol = letter == 'G',
                            consejo = letter == 'T' ? 1 : 0,
                            acciones =
                                letter == 'A'
                                    ? new()
                                    {
                                        jugador11 = 50,
                                        jugador21 = 40,
                                        jugador12 = 50,
                                        jugador22 = 40,
                                        idjugada1 = new() { idjugada = 1 },
                                        idjugada2 = new() { idjugada = 2 },
                                    }
                                    : null,
                            especial = letter switch
                            {
                                'P' => new() { tiempos = [1], precisiones = [70] },
                                'K' => new()
                                {
                                    tipo = 2,
                                    tiempos = [1, 1],
                                    precisiones = [50, 50],
                                    probabilidadgol = 50,
                                },
                                'C' => new()
                                {
                                    tipo = 3,
                                    tiempos = [2, 1],
                                    precisiones = [70],
                                },
                                _ => null,
                            },
                        };
                        // The kind is worked out from the fields, so this comes after they are
                        // filled.
                        line.calcularTipo();
                        return line;
                    }
                ),
            ],
        };

    /// <summary>A flow whose every draw gives <paramref name="chance"/>, from 0 (always) to 1 (never, but for 100 %).</summary>
    static MatchFlow Flow(string lines, float chance = 0) => new(Script(lines), new(Rules, () => chance), Tuning);

    /// <summary>Steps through every line, answering each action play at once with the given option.</summary>
    static List<MatchStepKind> Play(MatchFlow flow, int option = 0)
    {
        var shown = new List<MatchStepKind>();
        while (flow.Next() is { } step)
        {
            shown.Add(step.Kind);
            if (step.Kind == ActionPlay)
            {
                // The buttons are unlocked and the window opened before the tap, so that it is
                // taken as an answer.
                flow.desbloquearBotones = true;
                flow.OpenAnswerWindow();
                Assert.Equal(option == 0 ? MatchTap.FirstOption : MatchTap.SecondOption, flow.Tap(option));
                // CloseAnswerWindow gives the time taken and is evaluated before Answer runs, so
                // the window is already shut when the answer is judged.
                flow.Answer(new(option, 100, flow.CloseAnswerWindow()), isShot: option == 1, certain: false);
            }
        }
        return shown;
    }

    /// <summary>
    /// A won first option leaves its goal to the goal line, so G is shown. The second option shows
    /// the goal in its own scene, and with a chance of 1 there is no goal, so G is skipped in both
    /// cases. In "FGF" no play comes before G, so it is skipped too. A lone F is the kick-off, not
    /// the final.
    /// </summary>
    [Theory]
    [InlineData("FAGF", 0, 0, new[] { KickOff, ActionPlay, Goal, Final })]
    [InlineData("FAGF", 1, 0, new[] { KickOff, ActionPlay, Final })]
    [InlineData("FAGF", 0, 1, new[] { KickOff, ActionPlay, Final })]
    [InlineData("FTFPKCF", 0, 0, new[] { KickOff, CoachTip, Fixed, Penalty, FreeKick, Corner, Final })]
    [InlineData("F", 0, 0, new[] { KickOff })]
    [InlineData("FGF", 0, 0, new[] { KickOff, Final })]
    public void A_script_shows_each_line_by_its_kind_and_a_goal_line_only_for_a_goal_that_its_play_did_not_show(
        string lines,
        int option,
        float chance,
        MatchStepKind[] shown
    )
    {
        var flow = Flow(lines, chance);
        Assert.Equal(shown, Play(flow, option));
        Assert.True(flow.IsOver);
        // The event number counts skipped lines as well, so it ends at the length of the script.
        Assert.Equal(lines.Length, flow.numeroEvento);
    }

    /// <summary>
    /// The index is the number of lines passed before the one examined: 0 kick-off, 1 fixed line, 2
    /// tip, 3 action, 4 final. The tip has no clock at all, shown as null, which differs from a
    /// clock of zero.
    /// </summary>
    [Theory]
    [InlineData(0, 5 / 1.33f, 5 / 1.33f)]
    [InlineData(1, 3.5f / 1.33f, 3.5f / 1.33f)]
    [InlineData(2, 0, null)]
    [InlineData(3, 0, 0.1f)]
    [InlineData(4, 5 / 1.33f, 0.2f)]
    public void Each_step_has_its_least_time_and_its_clock(int index, float least, float? clock)
    {
        var flow = Flow("FFTAF");
        var step = flow.Next()!;
        for (var line = 0; line < index; line++)
            step = flow.Next()!;
        // An action is answered first, and its times are read only after that.
        if (step.Kind == ActionPlay)
            flow.Answer(new(0, 100, 1), isShot: false, certain: false);

        Assert.Equal(least, step.Least, 3);
        Assert.Equal(clock, step.Clock);
    }

    [Fact]
    public void The_clock_of_an_answer_runs_out_once_and_then_a_tap_still_answers()
    {
        var flow = Flow("FAF");
        flow.Next();
        flow.Next();
        flow.desbloquearBotones = true;
        flow.OpenAnswerWindow();
        Assert.True(flow.AwaitsAnswer);

        // Stops 0.01 short of the limit. The next count passes it and reports true, and later
        // counts report false, so the end is told once.
        Assert.False(flow.CountDown(Tuning.TiempoRespuestaEvento - 0.01f));
        Assert.True(flow.CountDown(0.5f));
        Assert.False(flow.CountDown(0.5f));
        Assert.Equal(MatchTap.SecondOption, flow.Tap(1));

        var duel = flow.Answer(new(1, 100, flow.CloseAnswerWindow(), TimedOut: true), isShot: false, certain: false);
        // An answer marked as timed out loses the duel, even though an option was tapped and the
        // draw favours the player.
        Assert.False(duel.IsWon || flow.ultimoGanado || flow.AwaitsAnswer);
        // The time counted is 0.99 over the limit, but only the limit itself goes into the tally.
        Assert.Equal(Tuning.TiempoRespuestaEvento, flow.Tally.respuestaAcumulada, 3);
        Assert.Equal(MatchTap.None, flow.Tap(0));
    }

    [Fact]
    public void A_free_kick_takes_its_power_then_its_precision_and_is_judged_on_both()
    {
        var flow = Flow("FKF");
        flow.Next();
        var step = flow.Next()!;
        flow.OpenAnswerWindow();
        // An open window is not enough for a free kick: until AwaitFreeKick is called, a tap does
        // nothing.
        Assert.Equal(MatchTap.None, flow.Tap(0));

        flow.AwaitFreeKick();
        // The order of the taps decides their meaning, not the side: the first takes the power,
        // the second the precision, and a third is ignored.
        Assert.Equal(MatchTap.FreeKickPower, flow.Tap(1));
        flow.CountDown(1);
        Assert.Equal(MatchTap.FreeKickPrecision, flow.Tap(0));
        Assert.Equal(MatchTap.None, flow.Tap(0));

        // Both values of 60 are above the 50 that the script asks for, and a draw of 0 makes the
        // goal certain.
        var kick = flow.KickFreeKick(() => (60, 60), step.Line.especial!);
        flow.Count(kick, isOwnScene: true);
        // The accumulated answer time is the one second counted between the two taps.
        Assert.Equal((KickOutcome.Goal, 1, 1f), (kick.Outcome, flow.Tally.golesAFavor, flow.Tally.respuestaAcumulada));
        Assert.True(flow.ultimoGol && flow.golPropio);
    }

    [Theory]
    [InlineData(false, 0, KickOutcome.Wall)]
    [InlineData(true, 0, KickOutcome.Goal)]
    [InlineData(true, 1, KickOutcome.Saved)]
    public void A_free_kick_not_stopped_in_time_has_no_power(bool stopped, float chance, KickOutcome outcome)
    {
        var flow = Flow("FKF", chance);
        flow.Next();
        var step = flow.Next()!;
        flow.OpenAnswerWindow();
        flow.AwaitFreeKick();
        // The same values of 60 are offered in each case. Without the two taps they do not count
        // and the ball hits the wall, so the draw matters only once the kick was stopped in time.
        if (stopped)
        {
            flow.Tap(1);
            flow.Tap(1);
        }
        var kick = flow.KickFreeKick(() => (60, 60), step.Line.especial!);
        Assert.Equal(outcome, kick.Outcome);
        // The kick also resets the state, so nothing carries over to the next free kick.
        Assert.Equal(GUIJugarReto.EstadoFalta.INVALIDO, flow.EstadoFalta);
    }

    /// <summary>
    /// Against a required 70, a precision of 69.2 is enough and 69 is not, which fits rounding up
    /// to a whole number. In the last case the left is tapped but never aimed, so the ball goes to
    /// the side given to MissPenalty.
    /// </summary>
    [Theory]
    [InlineData(0, 80, true, GUIJugarReto.EstadoPenalti.IZQUIERDA, KickOutcome.Goal)]
    [InlineData(1, 69.2f, true, GUIJugarReto.EstadoPenalti.DERECHA, KickOutcome.Goal)]
    [InlineData(1, 69, true, GUIJugarReto.EstadoPenalti.DERECHA, KickOutcome.Wide)]
    [InlineData(0, 80, false, GUIJugarReto.EstadoPenalti.DERECHA, KickOutcome.Wide)]
    public void A_penalty_goes_where_it_was_aimed_and_one_not_aimed_goes_wide(
        int side,
        float precision,
        bool aimed,
        GUIJugarReto.EstadoPenalti where,
        KickOutcome outcome
    )
    {
        var flow = Flow("FPF");
        flow.Next();
        flow.Next();
        flow.AwaitPenalty();
        var tap = flow.Tap(side);
        if (aimed)
            flow.AimPenalty(
                tap == MatchTap.PenaltyLeft ? GUIJugarReto.EstadoPenalti.IZQUIERDA : GUIJugarReto.EstadoPenalti.DERECHA,
                precision
            );
        else
            flow.MissPenalty(GUIJugarReto.EstadoPenalti.DERECHA);

        Assert.Equal(where, flow.EstadoPenalti);
        var kick = flow.KickPenalty(required: 70, lucky: true, isShootOut: false);
        Assert.Equal(outcome, kick.Outcome);
        // The aim is cleared by the kick, so the side has to be checked before it.
        Assert.Equal(
            (outcome == KickOutcome.Goal ? 1 : 0, GUIJugarReto.EstadoPenalti.INVALIDO),
            (flow.Tally.golesAFavor, flow.EstadoPenalti)
        );
    }

    [Fact]
    public void A_counter_attack_from_a_wide_kick_tells_the_rival_goal_on_the_next_goal_line()
    {
        var flow = Flow("FCGF");
        flow.Next();
        flow.Next();
        flow.BeginSetPiece();
        // An accuracy of 10 against a required 70 sends the corner wide, which is what gives the
        // rival the chance of a counter-attack.
        var kick = Kick.Corner(accuracy: 10, required: 70, lucky: true);
        flow.Count(kick, isOwnScene: false);

        Assert.True(flow.CountCounterAttack(kick));
        // There was a goal but the player did not win the play, and that pair marks it as the
        // rival's.
        Assert.True(flow.ultimoGol && !flow.ultimoGanado);
        Assert.Equal(Goal, flow.Next()!.Kind);
        // The goal is closed before moving on, and the tally then holds one goal against.
        flow.EndGoal();
        Assert.Equal((Final, 1), (flow.Next()!.Kind, flow.Tally.golesEnContra));
    }

    [Fact]
    public void A_goal_in_a_plays_own_scene_is_dated_to_the_line_before_the_play()
    {
        var flow = Flow("FTAGF");
        Assert.Equal([KickOff, CoachTip, ActionPlay, Final], Play(flow, option: 1));

        var own = Flow("FTAGF");
        own.Next();
        own.Next();
        own.Next();
        own.Answer(new(1, 100, 1), isShot: true, certain: false);
        Assert.True(own.golPropio);
        // The lines are F at 0, T at 10 and A at 20. A goal shown in the play's own scene is dated
        // 10, the line before, and otherwise the play's own minute, 20, is given.
        Assert.Equal((10, 20), (own.MinutoUltimaAccion(golpropio: true), own.MinutoUltimaAccion(golpropio: false)));
    }

    /// <summary>
    /// The pairs are goals for and against: 0-0 and 0-1 bring the offer, while a lead of one or a
    /// deficit of two does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 2, false)]
    public void The_header_is_offered_to_a_player_level_or_one_behind(int own, int rival, bool offered)
    {
        // Each goal needs one action play, so a score of 0-2 gives the script "AAF".
        var flow = Flow(string.Concat(Enumerable.Repeat("A", own + rival)) + "F");
        flow.Script.probabilidadolla = 50;
        for (var i = 0; i < own + rival; i++)
        {
            flow.Next();
            // The first plays are won and the rest time out. With certain set, each of them brings
            // a goal, for the player or for the rival.
            flow.Answer(new(0, 100, 1, TimedOut: i >= own), isShot: false, certain: true);
        }
        Assert.Equal((own, rival), (flow.Tally.golesAFavor, flow.Tally.golesEnContra));
        Assert.Equal(offered, flow.OffersHeader);
    }
}
