/*
 * Covers two set-piece rules: how a penalty's precision is held against what it requires, and how
 * long a missed corner's loose ball runs. The first calls Kick directly; the second plays the team
 * job frame by frame and times the loose ball scene on the game's clock.
 */
using Zaltimora.Game.Minigames;
using Zaltimora.Protocol;
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tests.Game.Minigames;

public sealed class SetPieceTests
{
    /// <summary>
    /// Rounded up, 74.2 becomes 75 and scores; unrounded it falls short. Reaching the requirement
    /// exactly is enough, even at 0 of 0.
    /// </summary>
    [Theory]
    [InlineData(74.2f, 75, true, KickOutcome.Goal)]
    [InlineData(74.2f, 75, false, KickOutcome.Wide)]
    [InlineData(75f, 75, false, KickOutcome.Goal)]
    [InlineData(0f, 0, false, KickOutcome.Goal)]
    public void Only_a_match_rounds_a_penalty_precision_up(
        float precision,
        float required,
        bool roundsUp,
        KickOutcome outcome
    ) => Assert.Equal(outcome, Kick.Penalty(precision, required, lucky: true, roundsUp).Outcome);

    /// <summary>A corner left alone drifts off, and its loose ball runs for its whole scene before the next round.</summary>
    [Fact]
    public void A_missed_corner_lets_the_loose_ball_run_its_time()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.equipo, setPiece: 2);
        var job = (GUIMinijuegoEquipo)game.ReachJob();
        var team = job.miniJuegoEquipo;
        game.Click(job.PanelTutorial.btnEmpezar);
        float? from = null;
        var seen = new HashSet<string>();
        var end = Time.Now + 60;
        while (Time.Now < end)
        {
            seen.Add(team.Plays.EscenaActual?.Name ?? "-");
            var isLoose =
                team.Plays.EscenaActual?.Name.StartsWith("jugada-balonsolo", StringComparison.Ordinal) == true;
            if (isLoose)
                from ??= Time.Now;
            else if (from is { } start)
            {
                // Its scene time, sped up like the others, and then the fade to the next round.
                var scene = ControlMinijuegoEquipo.LooseBallSeconds / 1.33f;
                Assert.InRange(Time.Now - start, scene + 0.25f, scene + 0.6f);
                return;
            }
            game.Step();
        }
        // Reached when 60 seconds of play bring no complete loose ball scene; the names collected
        // tell what was played instead.
        Assert.Fail("No corner was missed: " + string.Join(", ", seen));
    }
}
