namespace Zaltimora.Server.WorldCup;

/// <summary>A footballer of a nation: a player by his account, or one of its own squad by his number.</summary>
readonly record struct Cap(Nation Nation, int Number, bool IsPlayer);

/// <summary>One nation's part in a match so far.</summary>
sealed record Lineup(Nation Nation, IReadOnlyDictionary<Cap, int> Scorers)
{
    public int Points { get; } = Scorers.Values.Sum();
    public int Goals => Points / CupRules.Current.Scoring.PerGoal;
}

sealed record Tie(Lineup Home, Lineup Away)
{
    public Lineup Own(Nation nation) => Home.Nation == nation ? Home : Away;

    public Lineup Other(Nation nation) => Home.Nation == nation ? Away : Home;

    public int Lead(Nation nation) => Own(nation).Goals - Other(nation).Goals;
}

sealed record TableLine(Nation Nation, int Won, int Drawn, int Lost, int Scored)
{
    public int Points => 3 * Won + Drawn;
}

/// <summary>A season as far as it has been played, worked out from the seed and what the players have added.</summary>
sealed class CupSeason
{
    static readonly CupRules Rules = CupRules.Current;

    readonly int seed;
    readonly Moment moment;
    readonly List<Appearance> appearances;
    readonly Nation[] draw;
    readonly Dictionary<int, Tie[]> rounds = [];

    public CupSeason(int seed, Moment moment, CupLedger ledger)
    {
        (this.seed, this.moment) = (seed, moment);
        appearances = ledger.Appearances.FindAll(each => each.Season == moment.Season);
        draw = Dice.From(seed, moment.Season).Shuffled(Rules.Nations);
    }

    /// <summary>The first nation of the draw stays put and the rest turn round it, so that no tie comes twice.</summary>
    public Tie[] Round(int round)
    {
        if (!rounds.TryGetValue(round, out var ties))
            rounds[round] = ties = [.. Enumerable.Range(0, draw.Length / 2).Select(Pair)];
        return ties;

        Tie Pair(int seat)
        {
            var (first, second) = (Play(At(seat), round), Play(At(draw.Length - 1 - seat), round));
            return round % 2 == 0 ? new(second, first) : new(first, second);
        }

        Nation At(int seat) => draw[seat == 0 ? 0 : 1 + (seat + round) % (draw.Length - 1)];
    }

    public Tie TieOf(Nation nation, int round) => Round(round).First(tie => tie.Own(nation).Nation == nation);

    /// <summary>Level nations are parted by the points that their footballers made, and then by their seeding.</summary>
    public List<TableLine> TableAfter(int round) =>
        [
            .. Rules
                .Nations.Select(nation => LineOf(nation, round))
                .OrderByDescending(line => line.Points)
                .ThenByDescending(line => line.Scored),
        ];

    public Dictionary<Nation, int> PlacesAfter(int round) =>
        TableAfter(round).Index().ToDictionary(line => line.Item.Nation, line => line.Index + 1);

    /// <summary>The nation that climbed furthest in the last round played.</summary>
    public Nation? Revelation()
    {
        if (moment.RoundsPlayed == 0)
            return null;
        var (before, after) = (PlacesAfter(moment.RoundsPlayed - 1), PlacesAfter(moment.RoundsPlayed));
        return Rules.Nations.MaxBy(nation => before[nation] - after[nation]);
    }

    /// <summary>Everybody's points of the season.</summary>
    public Dictionary<Cap, int> Totals() =>
        Enumerable
            .Range(1, moment.Round)
            .SelectMany(Round)
            .SelectMany(tie => tie.Home.Scorers.Concat(tie.Away.Scorers))
            .AggregateBy(scorer => scorer.Key, 0, (sum, scorer) => sum + scorer.Value)
            .ToDictionary();

    public (Cap Cap, int Points)? GoldenBall() =>
        Totals() is { Count: > 0 } totals && totals.MaxBy(each => each.Value) is var best
            ? (best.Key, best.Value)
            : null;

    TableLine LineOf(Nation nation, int lastRound)
    {
        var ties = Enumerable.Range(1, lastRound).Select(round => TieOf(nation, round)).ToList();
        var results = ties.ToLookup(tie => Math.Sign(tie.Lead(nation)));
        return new(
            nation,
            results[1].Count(),
            results[0].Count(),
            results[-1].Count(),
            ties.Sum(tie => tie.Own(nation).Points)
        );
    }

    Lineup Play(Nation nation, int round)
    {
        var (random, squad) = (Dice.From(seed, moment.Season, round, nation.Id), nation.SquadSize);
        var clock = moment.Elapsed - Rules.Timetable.KickOff(round);
        var scorers = appearances
            .Where(each => each.Round == round && each.Nation == nation.Id)
            .ToDictionary(each => new Cap(nation, each.Player, IsPlayer: true), each => each.Points);
        var actions = Rules.UsualActions(nation) + random.Between(-Rules.Form.Spread, Rules.Form.Spread);
        for (var action = 0; action < actions; action++)
        {
            // Spread evenly from the first whistle, so that the score moves all through the match.
            var second = (action - random.NextDouble()) * Rules.Timetable.Match / actions;
            var cap = new Cap(nation, (int)(Math.Pow(random.NextDouble(), 3) * squad), IsPlayer: false);
            var points = random.Chance(Rules.Form.WinChance) ? Rules.Scoring.Won : Rules.Scoring.Lost;
            if (Math.Max(second, 0) <= clock)
                scorers[cap] = scorers.GetValueOrDefault(cap) + points;
        }
        return new(nation, scorers);
    }
}
