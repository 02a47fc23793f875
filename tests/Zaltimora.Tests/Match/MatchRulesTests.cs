/*
 * Pins down the arithmetic and decisions of a match by calling the rule classes directly, with no
 * scene or running game. One small rule set feeds the duel, tally and script tests, so changing a
 * number there moves their expected values. Duel results go into a MatchTally, which builds up a
 * goal chance per side. Chance is fixed by passing the roll as a function or a lucky flag, which
 * keeps the results repeatable.
 */
using Zaltimora.Game.Match;
using Zaltimora.Protocol;

namespace Zaltimora.Tests;

public class MatchRulesTests
{
    /// <summary>
    /// A precision of 73.6 falls in the row that starts at 50 and takes factor 80; 1.2 seconds
    /// falls in the row below 2 and takes bonus 20.
    /// </summary>
    static readonly ConfigData Rules = new()
    {
        jugadas = [new() { idjugada = 0 }],
        partido = new()
        {
            precision =
            [
                new() { factor = 50 },
                new() { precision = 50, factor = 80 },
                new() { precision = 90, factor = 100 },
            ],
            tiempos =
            [
                new() { max = 2, bonus = 20 },
                new()
                {
                    min = 2,
                    max = 4,
                    bonus = 10,
                },
                new() { min = 4, max = 5 },
            ],
            diferencial = [new(), new() { diferencial = 5, incremento = 5 }],
            porcentajebasemarcargol = 10,
            porcentajebasemarcargolrival = 25,
        },
    };

    /// <summary>
    /// In the first row 42.6 is cut by 80% twice, 42.6 × 0.8 × 0.8 = 27.26, giving 27. The next two
    /// rows differ just in precision, 90.3 against 90: both keep the full 40, but the bonus drops
    /// from 5 to 3. Without the marker the poor precision of 20 costs nothing, and 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(42.6f, 73.6f, 1.2f, true, 27, 35)]
    [InlineData(40, 90.3f, 4.5f, true, 40, 45)]
    [InlineData(40, 90, 4.5f, true, 40, 43)]
    [InlineData(2.5f, 20, 4.5f, false, 2, 2)]
    public void A_duel_scales_the_value_twice_and_adds_the_bonuses(
        float value,
        float precision,
        float seconds,
        bool usesMarker,
        int scaled,
        int total
    ) =>
        Assert.Equal(
            new(scaled, total, 40, TimedOut: false),
            Duel.ComprobarGanadorAccion(
                Rules,
                new() { jugador12 = value, jugador22 = 40.2f },
                new(1, precision, seconds),
                usesMarker
            )
        );

    [Fact]
    public void Each_side_builds_up_its_own_goal_chance_and_a_time_out_loses()
    {
        // The roll is always 0.5, so a chance of 30 does not score and one of 60 does.
        var tally = new MatchTally(Rules, () => 0.5f);

        // Losing by 5 gives the rival 25 + 5 = 30. The timed-out duel counts as lost despite 60
        // against 40 and adds another 30, so the rival scores. A 40–40 tie is won by the player
        // and adds 10.
        Assert.False(tally.Count(new Duel(27, 35, 40, TimedOut: false)));
        Assert.True(tally.Count(new Duel(50, 60, 40, TimedOut: true)));
        Assert.False(tally.Count(new Duel(40, 40, 40, TimedOut: false)));
        Assert.True(tally.Count(new Duel(40, 40, 40, TimedOut: false), certain: true));

        Assert.Equal((20, 60), (tally.porcentajeGolJugador, tally.porcentajeGolOponente));
        // The points are the sum of the margins, -5 + 20 + 0 + 0 = 15, so the timed-out duel still
        // contributes its +20.
        var sent = tally.Statistics(answerTime: 0);
        Assert.Equal(
            (2, 2, 1, 1, 15, 0),
            (
                sent.ganadas,
                sent.perdidas,
                sent.golesfavor,
                sent.golescontra,
                sent.puntos_acumulados,
                sent.respuesta_acumulado
            )
        );
    }

    [Fact]
    public void Only_a_kick_off_target_helps_the_rival()
    {
        // 74.2 is enough for a target of 75, but 74 is not, even with luck.
        Assert.True(Kick.Penalty(74.2f, 75, lucky: true).IsGoal);
        Assert.Equal(KickOutcome.Wide, Kick.Penalty(74, 75, lucky: true).Outcome);
        Assert.Equal(KickOutcome.Wall, Kick.FreeKick(49, 100, 50, 70, lucky: true).Outcome);
        Assert.Equal(new(KickOutcome.Wide, MissFactor: 0), Kick.FreeKick(100, 60, 50, 70, lucky: true));

        // With a roll of 0, the smallest positive chance scores.
        var tally = new MatchTally(Rules, () => 0);
        var (saved, wide) = (Kick.Corner(80, 80, lucky: false), Kick.Corner(40, 80, lucky: true));
        tally.Count(saved);
        tally.Count(wide);
        // The tuple is evaluated left to right, so the rival's chance is read before the
        // counter-attacks are counted. The wide corner has added half of the base 25, and the
        // saved one nothing.
        Assert.Equal(
            (12.5f, false, true),
            (tally.porcentajeGolOponente, tally.CountCounterAttack(saved), tally.CountCounterAttack(wide))
        );
    }

    // Kicks alternate from the player's side; a capital letter is one that he takes himself.
    [Theory]
    [InlineData("gmgmGm")]
    [InlineData("mgmgMg")]
    [InlineData("ggggggggGm")]
    [InlineData("ggggggggGgMmGgGm")]
    public void A_shoot_out_gives_the_player_the_critical_kicks_and_ends_once_decided(string kicks)
    {
        // The third row is 4–4 after eight kicks and ends 5–4 on the rival's miss. The last row
        // passes 5–5, then plays on in pairs: M and m both miss, G and g both score, and G and m
        // decide it. A lead there counts only once the rival has answered.
        var shootOut = new ShootOut();
        foreach (var kick in kicks)
        {
            Assert.Equal((false, char.IsUpper(kick)), (shootOut.IsDecided, shootOut.ComprobarLanzamientoPropio()));
            shootOut.Count(scored: kick is 'g' or 'G');
        }
        Assert.True(shootOut.IsDecided);
    }

    /// <summary>
    /// The longer scripts put one bad line between two blank ones: a play 7 that the rules do not
    /// list, two times with a single precision, or a time of 0. The test asks for some fault, not
    /// for a particular one.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[{}]")]
    [InlineData("""[{}, {"gol": true}]""")]
    [InlineData("""[{}, {"acciones": {"idjugada2": {"idjugada": 7}}}, {}]""")]
    [InlineData("""[{}, {"especial": {"tipo": 2, "tiempos": [1, 1], "precisiones": [70]}}, {}]""")]
    [InlineData("""[{}, {"especial": {"tipo": 3, "tiempos": [0], "precisiones": [70]}}, {}]""")]
    public void A_script_that_could_not_reach_its_end_is_refused(string lines) =>
        Assert.NotNull(MatchScript.FindFault(new() { partido = Json.Read<LineaPartido[]>(lines)! }, Rules));

    [Fact]
    public void A_result_is_laid_out_as_other_servers_expect()
    {
        var secrets = new SharedSecrets("key", "a", "b");
        var result = new DataSetPartido
        {
            golesfavor = 2,
            golescontra = 1,
            ganadas = 5,
            perdidas = 3,
            penaltisfavor = 4,
            penaltiscontra = 6,
        };

        // The order of the fields and their separators is part of the format: the hash changes if
        // wins, losses or penalties swap places.
        Assert.Equal("4711_2:1_4:6", secrets.Unscramble(MatchResult.CalcularResultadoCifrado(secrets, 4711, result)));
        Assert.Equal(
            Signatures.Md5Sum("key_77_9_4711_2:1_5_3_4:6"),
            MatchResult.CalcularFirmaCifrada(secrets, 77, "9", 4711, result)
        );
    }

    /// <summary>
    /// Untouched, the aim moves by 0.05; steered, by 0.1. The sign depends on the corner's side,
    /// and when both buttons are held on the right corner, left wins.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0.05f)]
    [InlineData(true, true, true, 0.1f)]
    [InlineData(true, false, true, -0.1f)]
    [InlineData(false, true, false, -0.1f)]
    public void A_corner_drifts_unless_it_is_steered(bool isRight, bool left, bool right, float aim) =>
        Assert.Equal(aim, UIContenedorBotonesReto.CalcularPrecisionCorner(0, [2, 1], 0.1f, isRight, left, right), 5);
}
