namespace Zaltimora.Server.Leagues;

/// <summary>A player's league season. Only his own scores are kept: every other result follows from the seed.</summary>
public sealed class Season : ISaved
{
    const double GoalsPerMatch = 1.35;
    const double GoalsPerRank = 0.07;
    const int Chances = 7;

    public static string Key => "league";

    /// <summary>From 1; 0 until he first looks at his league.</summary>
    public int Number { get; set; }

    public int Seed { get; set; }

    public int ClubId { get; set; }

    /// <summary>His level as it began, which fixes its prizes and who his rivals are.</summary>
    public int Level { get; set; }

    /// <summary>The clubs of each division from the top, the strongest first.</summary>
    public int[][] Divisions { get; set; } = [];

    public List<Score> LeagueScores { get; init; } = [];

    /// <summary>Shoot-out goals included.</summary>
    public List<Score> CupScores { get; init; } = [];

    public int CupRound { get; set; }

    public bool CupIsClosed { get; set; }

    public bool PrizeIsPaid { get; set; }

    internal int Matchday => LeagueScores.Count;

    internal bool IsOver => Matchday >= LeagueRules.Matchdays;

    internal bool IsInCup => Matchday == Rules.CupAfter && !CupIsClosed;

    internal bool CupIsOver => CupRound >= Rules.CupRounds;

    internal bool HasPrizeWaiting => IsOver ? !PrizeIsPaid : IsInCup && CupIsOver;

    internal int Division => ClubOf(ClubId).Division;

    /// <summary>His match in the round or on the matchday that comes next, if he has one.</summary>
    internal PartidoLiga? NextFixture =>
        IsInCup && !CupIsOver ? Ties(CupRound).Find(fixture => fixture.Involves(ClubId))
        : IsOver ? null
        : OwnFixture(Division, Matchday);

    static LeagueRules Rules => LeagueRules.Rules;

    public static Season Of(Player player)
    {
        var season = player.State<Season>();
        if (season.Number == 0)
            season.Begin(player, [.. player.Club.League.Divisions.Select(IdsOf)], player.Club.Id);
        return season;

        static int[] IdsOf(Club[] clubs) => [.. clubs.Select(club => club.Id)];
    }

    /// <summary>The season, for code that only reads it. One not yet begun is begun, as by <see cref="Of"/>.</summary>
    internal static Season Seen(Player player) => player.Peek<Season>() is { Number: > 0 } season ? season : Of(player);

    internal void Begin(Player player, int[][] divisions, int clubId)
    {
        (Number, Seed, Level, Divisions, ClubId) = (Number + 1, player.Random.Next(), player.Level, divisions, clubId);
        (CupRound, CupIsClosed, PrizeIsPaid) = (0, false, false);
        LeagueScores.Clear();
        CupScores.Clear();
        (player.Profile.ClubId, player.Profile.Division) = (clubId, Division);
    }

    /// <summary>A club in the division and with the standing that it has this season.</summary>
    internal Club ClubOf(int id)
    {
        var (tier, place) = Drawn.Standings[id];
        return ClubCatalogue.Get(id) with { Division = tier, Place = place };
    }

    /// <summary>One club stays put while the others circle it; the second half repeats the first at the other ground.</summary>
    internal List<PartidoLiga> Fixtures(int division, int matchday)
    {
        var clubs = Drawn.Order(division);
        return
        [
            .. Enumerable
                .Range(0, clubs.Length / 2)
                .Select(seat => Decide(Pair(clubs, matchday, seat), matchday, LeagueScores, isTie: false)),
        ];
    }

    /// <summary>His own match of a matchday of his division, if he has one, worked out without the others.</summary>
    PartidoLiga? OwnFixture(int division, int matchday)
    {
        var clubs = Drawn.Order(division);
        for (var seat = 0; seat < clubs.Length / 2; seat++)
        {
            if (Pair(clubs, matchday, seat) is var fixture && fixture.Involves(ClubId))
                return Decide(fixture, matchday, LeagueScores, isTie: false);
        }
        return null;
    }

    static PartidoLiga Pair(int[] clubs, int matchday, int seat)
    {
        var (circle, turn) = (clubs.Length - 1, matchday % (clubs.Length - 1));
        var one = clubs[(turn + seat) % circle];
        var other = seat == 0 ? clubs[^1] : clubs[(turn + circle - seat) % circle];
        var hosts = (seat == 0 ? turn : seat) % 2 == 0 == matchday < circle;
        return hosts ? new(one, other) : new(other, one);
    }

    /// <summary>The ties of a cup round whose earlier rounds have been played.</summary>
    internal List<PartidoLiga> Ties(int round)
    {
        var clubs = round > 0 ? Ties(round - 1).Select(tie => tie.r1 > tie.r2 ? tie.id1 : tie.id2) : DrawCup();
        return [.. clubs.Chunk(2).Select(pair => Decide(new(pair[0], pair[1]), round, CupScores, isTie: true))];
    }

    /// <summary>A division's table after the matchdays that he has played. Each call gives rows of its own.</summary>
    public List<EquipoLiga> Table(int division)
    {
        if (tables?.IsFor(Drawn, Number, ClubId, Matchday) != true)
            tables = new(Drawn, Number, ClubId, Matchday);
        if (!tables.Ranked.TryGetValue(division, out var ranked))
            tables.Ranked[division] = ranked = Rank(division);
        return ranked.ConvertAll(row => new EquipoLiga
        {
            id = row.id,
            posicion = row.posicion,
            p = row.p,
            pj = row.pj,
            pg = row.pg,
            pe = row.pe,
            pp = row.pp,
            ga = row.ga,
            gc = row.gc,
        });
    }

    List<EquipoLiga> Rank(int division)
    {
        var rows = Divisions[division - 1].ToDictionary(id => id, id => new EquipoLiga { id = id });
        foreach (var fixture in Enumerable.Range(0, Matchday).SelectMany(matchday => Fixtures(division, matchday)))
        {
            rows[fixture.id1].AddResult(fixture.r1, fixture.r2);
            rows[fixture.id2].AddResult(fixture.r2, fixture.r1);
        }
        var table = new Liga.Division { equipos = [.. rows.Values] };
        table.Rank(ClubId);
        return table.equipos;
    }

    /// <summary>The divisions as promotion and relegation leave them.</summary>
    internal int[][] NextDivisions() =>
        [
            .. Enumerable
                .Range(1, Divisions.Length)
                .SelectMany(Table, (division, row) => (row.id, Next: Rules.DivisionAfter(division, row.posicion)))
                .GroupBy(club => club.Next, club => club.id)
                .OrderBy(clubs => clubs.Key)
                .Select(clubs => clubs.ToArray()),
        ];

    int[] DrawCup()
    {
        var random = Dice.From(Seed);
        var others = random.Shuffled(Divisions.SelectMany(clubs => clubs).Where(id => id != ClubId));
        return random.Shuffled(others.Take((1 << Rules.CupRounds) - 1).Append(ClubId));
    }

    PartidoLiga Decide(PartidoLiga fixture, int index, List<Score> own, bool isTie)
    {
        if (fixture.Involves(ClubId))
        {
            var (scored, conceded) = own.ElementAtOrDefault(index) ?? new(0, 0);
            (fixture.r1, fixture.r2) = fixture.id1 == ClubId ? (scored, conceded) : (conceded, scored);
            return fixture;
        }

        (fixture.r1, fixture.r2) = Drawn.Result(isTie, index, fixture.id1, fixture.id2);
        return fixture;
    }

    /// <summary>What follows from the seed and the divisions alone, worked out once for this object.</summary>
    Draws Drawn => drawn is { } known && known.IsFor(Seed, Divisions) ? known : drawn = new(Seed, Divisions);

    Draws? drawn;

    // An answer shows a table, the offers that follow from it and the divisions of the next season: it is ranked once.
    Tables? tables;

    /// <summary>The tables ranked so far, and the season as it stood then: its draws, his club and his matchday.</summary>
    sealed record Tables(Draws Drawn, int Number, int ClubId, int Matchday)
    {
        public Dictionary<int, List<EquipoLiga>> Ranked { get; } = [];

        public bool IsFor(Draws drawn, int number, int clubId, int matchday) =>
            (Drawn, Number, ClubId, Matchday) == (drawn, number, clubId, matchday);
    }

    /// <summary>
    /// The order of each division's round, where every club stands, and the results of matches that he does not play.
    /// It keeps the seed and the divisions that it was drawn from, so a season that has since changed draws afresh.
    /// </summary>
    sealed class Draws(int seed, int[][] divisions)
    {
        readonly int[][] divisionsDrawnFrom = [.. divisions.Select(clubs => clubs.ToArray())];
        readonly int[]?[] orders = new int[divisions.Length][];
        readonly Dictionary<(bool IsTie, int Index, int Home, int Away), (int, int)> results = [];

        /// <summary>Each club's division and place in it, both from 1.</summary>
        public Dictionary<int, (int Division, int Place)> Standings { get; } =
            divisions
                .SelectMany((clubs, tier) => clubs.Select((id, place) => (id, Standing: (tier + 1, place + 1))))
                .ToDictionary(club => club.id, club => club.Standing);

        /// <summary>Each club's place over all divisions from the top, from 0.</summary>
        readonly Dictionary<int, int> ranks = divisions
            .SelectMany(clubs => clubs)
            .Select((id, rank) => (id, rank))
            .ToDictionary(club => club.id, club => club.rank);

        public bool IsFor(int seedNow, int[][] divisionsNow)
        {
            if (seedNow != seed || divisionsNow.Length != divisionsDrawnFrom.Length)
                return false;
            for (var tier = 0; tier < divisionsNow.Length; tier++)
                if (!divisionsNow[tier].AsSpan().SequenceEqual(divisionsDrawnFrom[tier]))
                    return false;
            return true;
        }

        public int[] Order(int division) =>
            orders[division - 1] ??= Dice.From(seed, division).Shuffled(divisionsDrawnFrom[division - 1]);

        public (int, int) Result(bool isTie, int index, int home, int away)
        {
            if (results.TryGetValue((isTie, index, home, away), out var known))
                return known;
            var random = Dice.From(seed, isTie ? 1 : 0, index, home);
            var edge = Math.Clamp(GoalsPerRank * (1 + Rank(away) - Rank(home)), -1, 1);
            (int, int) result;
            do result = (Goals(GoalsPerMatch + edge), Goals(GoalsPerMatch - edge));
            while (isTie && result.Item1 == result.Item2);
            return results[(isTie, index, home, away)] = result;

            int Rank(int id) => ranks.GetValueOrDefault(id, -1);

            int Goals(double usual)
            {
                var goals = 0;
                for (var chance = 0; chance < Chances; chance++)
                    goals += random.Chance(usual / Chances) ? 1 : 0;
                return goals;
            }
        }
    }

    public sealed record Score(int For, int Against);
}
