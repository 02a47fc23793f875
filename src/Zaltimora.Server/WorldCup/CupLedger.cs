namespace Zaltimora.Server.WorldCup;

/// <summary>All of the World Cup that does not follow from the clock and the seed: who plays for whom, and what he did.</summary>
sealed class CupLedger : ISaved
{
    public static string Key => "world-cup-ledger";

    /// <summary>When the first season began, in Unix seconds.</summary>
    public long? Start { get; set; }
    public Dictionary<int, int> NationByPlayer { get; init; } = [];
    public List<Appearance> Appearances { get; init; } = [];
}

/// <summary>The actions that a player has played for a nation in one match.</summary>
sealed record Appearance(int Player, int Nation, int Season, int Round)
{
    public int Won { get; set; }
    public int Lost { get; set; }
    public bool IsMatchSettled { get; set; }
    public bool IsSeasonSettled { get; set; }

    public int Points => Won * CupRules.Current.Scoring.Won + Lost * CupRules.Current.Scoring.Lost;
}

/// <summary>What the World Cup keeps for one player.</summary>
sealed class CupAccount : ISaved
{
    public static string Key => "world-cup";

    public bool HasChanged { get; set; }
    public long LastActionId { get; set; }

    /// <summary>The action that he has paid for and not yet reported.</summary>
    public OpenAction? Open { get; set; }
    public Dictionary<CupReward, Reward> Pending { get; init; } = [];

    /// <summary>The last round whose match and round rewards he was owed, as a season and a round in one number.</summary>
    public int LastRoundPaid { get; set; }

    /// <summary>The last season whose prizes he was owed: a clock moved back must not bring one round again.</summary>
    public int LastSeasonPaid { get; set; }
}

sealed record OpenAction(long Id, int Nation, int Opponent, int Season, int Round);

enum CupReward
{
    Match,
    Round,
    Season,
}
