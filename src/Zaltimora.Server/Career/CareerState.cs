namespace Zaltimora.Server.Career;

/// <summary>Where a player stands on the route and in his day. Reach it by <see cref="Of"/>, which brings it up to date.</summary>
public sealed class CareerState : ISaved
{
    /// <summary>The client's countdown has no place for days.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1);

    public static string Key => "career";

    /// <summary>He stands in the city after these, or in the last one.</summary>
    public int CitiesWon { get; set; }

    public int Weekday { get; set; } = 1;

    public int Week { get; set; } = 1;

    public DateTimeOffset DayEnds { get; set; } = DateTimeOffset.MaxValue;

    /// <summary>Today's rewards are collected, or its match is won.</summary>
    public bool DayIsOver { get; set; }

    public bool HasSeenMap { get; set; }

    public List<Job> Today { get; set; } = [];

    public List<Job> Yesterday { get; set; } = [];

    public Dictionary<Carrera.TiposTrabajo, int> Records { get; init; } = [];

    /// <summary>The team job's best visits, for each set piece.</summary>
    public Dictionary<int, int> SetPieceRecords { get; init; } = [];

    internal Route.City City => NextToBeat ?? Route.Rules.Cities[^1];

    internal Route.City? NextToBeat => Route.Rules.Cities.ElementAtOrDefault(CitiesWon);

    internal bool IsMatchDay => NextToBeat is not null && Clock().TocaPartido();

    public static CareerState Of(Player player)
    {
        var career = player.State<CareerState>();
        if (career.DayEnds > player.Now + TimeSpan.FromDays(1))
            career.DayEnds = player.Now + LongestWait;
        career.Advance(clock => clock.CambiarDia(player.Now));
        return career;
    }

    public void Skip(DateTimeOffset now) => Advance(clock => clock.SaltarDia(now));

    /// <summary>The clock as the client runs it: both ends count days by the same code.</summary>
    public TiemposCarrera Clock() =>
        new()
        {
            dia = Weekday,
            semana = Week,
            findia = DayEnds,
            diasentrepartidos = Route.Rules.DaysBetweenMatches,
        };

    internal TiemposCarrera DescribeClock(DateTimeOffset now)
    {
        var clock = Clock();
        clock.segundosfindia = (int)Math.Min(Math.Ceiling((DayEnds - now).TotalSeconds), LongestWait.TotalSeconds);
        return clock;
    }

    void Advance(Action<TiemposCarrera> move)
    {
        var clock = Clock();
        var before = clock.diaTotal;
        move(clock);
        if (clock.diaTotal == before)
            return;
        (Weekday, Week, DayEnds) = (clock.dia, clock.semana, clock.findia);
        (Yesterday, Today, DayIsOver) = (clock.diaTotal == before + 1 ? Today : [], [], false);
    }
}

/// <summary>One job of a day, with what it has earned so far.</summary>
public sealed class Job
{
    public Carrera.TiposTrabajo Kind { get; init; }

    public int Plays { get; set; }

    /// <summary>The last play that was paid for has not been scored yet.</summary>
    public bool AwaitsScore { get; set; }

    /// <summary>What the client called the last play that was paid for, if it named it.</summary>
    public string? LastAttempt { get; set; }

    public int Points { get; set; }

    public Reward? Pay { get; set; }

    public int RestOption { get; set; }

    /// <summary>The set piece that a visit to the team job practises, as its starts say.</summary>
    public int? SetPiece { get; set; }

    public DateTimeOffset? RestEnds { get; set; }
}
