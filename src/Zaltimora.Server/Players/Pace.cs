namespace Zaltimora.Server.Players;

/// <summary>
/// The tuning that every area plays by. An activity keeps to the game's pace by paying <see cref="Earnings"/> for the
/// minutes that it takes.
/// </summary>
public sealed record Pace(
    Pace.StartingPoint Start,
    int MaxEnergy,
    int SecondsPerEnergy,
    int SecondsPerTicket,
    Pace.Refill LevelUpRefill,
    int MaxLevel,
    Pace.Growth MinutesPerLevel,
    Pace.Growth FamePerMinute,
    Pace.Growth CashPerMinute,
    int SkillPointsPerLevel,
    int ShieldsPerLevel,
    Pace.Growth TypicalSkillTotal,
    Pace.Prices ShieldPrices,
    DatosBloqueoNivel UnlockLevels
)
{
    static readonly Lazy<Pace> Shipped = new(() => DataFile.Load<Pace>("pace.json", pace => pace.Faults()));

    public static Pace Rules => Shipped.Value;

    /// <summary>The fame with which a level begins.</summary>
    public int FameAt(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        var fame = 0;
        for (var below = 1; below < level; below++)
            fame = checked(fame + RoundToFives(MinutesPerLevel.At(below) * FamePerMinute.At(below)));
        return fame;
    }

    /// <summary>The fame and cash that so many minutes of ordinary play are worth at a level.</summary>
    public Reward Earnings(int level, double minutes) =>
        new()
        {
            Fame = RoundToFives(minutes * FamePerMinute.At(level)),
            Cash = RoundToFives(minutes * CashPerMinute.At(level)),
        };

    static int RoundToFives(double amount) => 5 * (int)Math.Round(amount / 5);

    IEnumerable<string> Faults()
    {
        if (ShieldPrices.UpgradeStep <= 0)
            yield return "An upgrade's step must be positive, so that upgrades get dearer.";
        if (SecondsPerEnergy <= 0 || SecondsPerTicket <= 0)
            yield return "The recharge intervals must be positive.";
        if (LevelUpRefill is not { Energy: >= 0 and <= 1, Tickets: >= 0 and <= 1 })
            yield return "A level-up gives back between none and all of each meter.";
        if (Enumerable.Range(1, MaxLevel).Any(level => FameAt(level + 1) <= FameAt(level)))
            yield return "Every level must take some fame.";
    }

    /// <summary>The share of each meter's ceiling that a level-up gives back: 0 gives nothing, 1 fills it.</summary>
    public sealed record Refill(double Energy, double Tickets)
    {
        public static int Points(double share, int ceiling) => (int)Math.Round(share * ceiling);
    }

    public sealed record StartingPoint(int Skill, int Energy, int Tickets, int Morale);

    /// <param name="UpgradePoint">What one point of an item upgrade costs, until the item's points pass the step.</param>
    /// <param name="UpgradeStep">The points of an item after which each point of an upgrade gets dearer.</param>
    public sealed record Prices(
        int Energy,
        int Tickets,
        int Name,
        int Looks,
        int Skills,
        int UpgradePoint,
        int UpgradeStep
    )
    {
        /// <summary>What these rows cost on an item that already has so many points.</summary>
        public int Upgrade(IEnumerable<int> rows, int existing) =>
            UpgradePrice.Of(rows, existing, UpgradePoint, UpgradeStep);
    }

    /// <summary>A figure that grows by the same step with every level.</summary>
    public sealed record Growth(double First, double Step)
    {
        public double At(int level) => First + Step * (level - 1);
    }
}
