namespace Zaltimora.Protocol;

public enum KickOutcome
{
    Goal,
    Saved,
    Wide,

    /// <summary>A free kick without the power to clear the wall.</summary>
    Wall,
}

/// <summary>How a set piece ends. <c>lucky</c> is the draw that decides a kick on target; all values are percentages.</summary>
/// <param name="Outcome">Where the ball goes.</param>
/// <param name="MissFactor">From 0, on target, to 1, nothing reached.</param>
public readonly record struct Kick(KickOutcome Outcome, float MissFactor = 0)
{
    /// <summary>What a corner adds to the answer times, since it always takes its whole window.</summary>
    public const float CornerSeconds = 0.01f;

    public bool IsGoal => Outcome == KickOutcome.Goal;

    public bool IsOffTarget => Outcome is KickOutcome.Wide or KickOutcome.Wall;

    /// <param name="roundsUp">A match's penalty rounds the precision up to a whole percent first; the team job's does not.</param>
    public static Kick Penalty(float precision, float required, bool lucky, bool roundsUp = true) =>
        (roundsUp ? MathF.Ceiling(precision) : precision) < required
            ? Missed(KickOutcome.Wide, precision, required)
            : OnTarget(lucky);

    public static Kick FreeKick(
        float power,
        float precision,
        float requiredPower,
        float requiredPrecision,
        bool lucky
    ) =>
        power >= requiredPower && precision >= requiredPrecision
            ? OnTarget(lucky)
            : Missed(
                power < requiredPower ? KickOutcome.Wall : KickOutcome.Wide,
                power + precision,
                requiredPower + requiredPrecision
            );

    public static Kick Corner(float accuracy, float required, bool lucky) =>
        accuracy < required ? Missed(KickOutcome.Wide, accuracy, required) : OnTarget(lucky);

    public static float CalcularFactorCagada(float precision, float esperada) =>
        esperada > 0 ? Math.Clamp(1 - precision / esperada, 0, 1) : 0;

    static Kick OnTarget(bool lucky) => new(lucky ? KickOutcome.Goal : KickOutcome.Saved);

    static Kick Missed(KickOutcome outcome, float reached, float required) =>
        new(outcome, CalcularFactorCagada(reached, required));
}
