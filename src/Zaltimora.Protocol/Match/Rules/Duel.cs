namespace Zaltimora.Protocol;

/// <summary>The score of an action play: the player's value for the option that he chose, against the rival's.</summary>
/// <param name="Base">His value, scaled by the marker's precision.</param>
/// <param name="Total">The same, with the bonuses for a quick answer and for precision.</param>
/// <param name="Rival">The rival's value.</param>
/// <param name="TimedOut">The clock chose for him, which loses whatever the score.</param>
public readonly record struct Duel(int Base, int Total, int Rival, bool TimedOut)
{
    public int Margin => Total - Rival;

    /// <summary>A tie goes to the player.</summary>
    public bool IsWon => !TimedOut && Margin >= 0;

    /// <param name="rules">Holds the scoring tables.</param>
    /// <param name="acciones">The line's two options.</param>
    /// <param name="answer">What the player did.</param>
    /// <param name="usesMarker">Whether precision scales his value in this match.</param>
    public static Duel ComprobarGanadorAccion(
        ConfigData rules,
        AccionesPartido acciones,
        DuelAnswer answer,
        bool usesMarker
    )
    {
        var (own, rival) =
            answer.Option == 0 ? (acciones.jugador11, acciones.jugador21) : (acciones.jugador12, acciones.jugador22);
        var factor = usesMarker ? rules.GetBonusPrecision(MathF.Floor(answer.Precision)) / 100f : 1;

        // The factor counts twice, and the scoring tables are tuned for that.
        var scaled = Round(factor * Round(factor * Round(own)));
        var quickness = Round(scaled * rules.GetBonusTiempo(answer.Seconds) / 100);
        return new(scaled, scaled + quickness + PrecisionBonus(answer.Precision), Round(rival), answer.TimedOut);
    }

    public static int PrecisionBonus(float precision) =>
        precision switch
        {
            > 90 => 5,
            > 50 => 3,
            > 20 => 1,
            _ => 0,
        };

    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}

/// <summary>The option (0 or 1) that was chosen, the marker's precision in percent, and the seconds that it took.</summary>
public readonly record struct DuelAnswer(int Option, float Precision, float Seconds, bool TimedOut = false);
