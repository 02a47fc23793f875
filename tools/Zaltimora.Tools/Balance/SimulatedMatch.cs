using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>How a player handles the controls. Each reading is drawn evenly from its range.</summary>
/// <param name="WorstPrecision">The worst that he stops a marker or a gauge at, in percent.</param>
/// <param name="SlowestSeconds">The longest that he takes to choose.</param>
/// <param name="Thinks">How often he chooses the play that suits his skills, from 0 to 1.</param>
sealed record Timing(string Name, float WorstPrecision, float SlowestSeconds, float Thinks)
{
    public static Timing Good { get; } = new("Good", 62, 3, Thinks: 1);

    /// <summary>A newcomer halfway between the two: he reads the plays half the time.</summary>
    public static Timing Fair { get; } = new("Fair", 31, 3.5f, Thinks: 0.5f);

    public static Timing Random { get; } = new("Random", 0, 4, Thinks: 0);
}

/// <summary>Plays a script by the rules that the client plays it by, with no scenes and no last-minute header.</summary>
sealed class SimulatedMatch(ConfigData rules, Random random, Timing timing)
{
    const float QuickestSeconds = 0.5f;

    readonly MatchTally tally = new(rules, random.NextSingle);

    public DataSetPartido Play(StatusGetPartido script)
    {
        foreach (var line in script.partido)
        {
            line.calcularTipo();
            if (line.acciones is { } options)
                tally.Count(Duel.ComprobarGanadorAccion(rules, options, Answer(options), script.precision != 0));
            else if (line.especial is { } setPiece)
                Take(line.tipo, setPiece);
        }
        return tally.Statistics(answerTime: 0);
    }

    DuelAnswer Answer(AccionesPartido options) =>
        new(
            random.NextSingle() < timing.Thinks ? (options.jugador12 > options.jugador11 ? 1 : 0) : random.Next(2),
            Reading(),
            float.Lerp(QuickestSeconds, timing.SlowestSeconds, random.NextSingle())
        );

    void Take(TipoLinea kind, LineaEspecial setPiece)
    {
        var (required, lucky) = (setPiece.precisiones, tally.Draw(setPiece.probabilidadgol));
        var kick = kind switch
        {
            TipoLinea.FALTA => Kick.FreeKick(Reading(), Reading(), required[0], required[1], lucky),
            TipoLinea.CORNER => Kick.Corner(Reading(), required[0], lucky),
            _ => Kick.Penalty(Reading(), required[0], lucky),
        };
        tally.Count(kick);
        tally.CountCounterAttack(kick);
    }

    float Reading() => float.Lerp(timing.WorstPrecision, 100, random.NextSingle());
}
