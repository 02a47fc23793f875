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
        (
            IsInCup && !CupIsOver ? Ties(CupRound)
            : IsOver ? []
            : Fixtures(Division, Matchday)
        ).Find(fixture => fixture.Involves(ClubId));

    static LeagueRules Rules => LeagueRules.Rules;

    public static Season Of(Player player)
    {
        var season = player.State<Season>();
        if (season.Number == 0)
            season.Begin(player, [.. player.Club.League.Divisions.Select(IdsOf)], player.Club.Id);
        return season;

        static int[] IdsOf(Club[] clubs) => [.. clubs.Select(club => club.Id)];
    }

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
        var tier = Array.FindIndex(Divisions, clubs => clubs.Contains(id));
        return ClubCatalogue.Get(id) with { Division = tier + 1, Place = Array.IndexOf(Divisions[tier], id) + 1 };
    }

    /// <summary>One club stays put while the others circle it; the second half repeats the first at the other ground.</summary>
    internal List<PartidoLiga> Fixtures(int division, int matchday)
    {
        var clubs = Dice.From(Seed, division).Shuffled(Divisions[division - 1]);
        var (circle, turn) = (clubs.Length - 1, matchday % (clubs.Length - 1));
        return [.. Enumerable.Range(0, clubs.Length / 2).Select(Pair)];

        PartidoLiga Pair(int seat)
        {
            var one = clubs[(turn + seat) % circle];
            var other = seat == 0 ? clubs[^1] : clubs[(turn + circle - seat) % circle];
            var hosts = (seat == 0 ? turn : seat) % 2 == 0 == matchday < circle;
            return Decide(hosts ? new(one, other) : new(other, one), matchday, LeagueScores, isTie: false);
        }
    }

    /// <summary>The ties of a cup round whose earlier rounds have been played.</summary>
    internal List<PartidoLiga> Ties(int round)
    {
        var clubs = round > 0 ? Ties(round - 1).Select(tie => tie.r1 > tie.r2 ? tie.id1 : tie.id2) : DrawCup();
        return [.. clubs.Chunk(2).Select(pair => Decide(new(pair[0], pair[1]), round, CupScores, isTie: true))];
    }

    /// <summary>A division's table after the matchdays that he has played.</summary>
    public List<EquipoLiga> Table(int division)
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

        var random = Dice.From(Seed, isTie ? 1 : 0, index, fixture.id1);
        int[] ranking = [.. Divisions.SelectMany(clubs => clubs)];
        var edge = Math.Clamp(GoalsPerRank * (1 + Rank(fixture.id2) - Rank(fixture.id1)), -1, 1);
        do (fixture.r1, fixture.r2) = (Goals(GoalsPerMatch + edge), Goals(GoalsPerMatch - edge));
        while (isTie && fixture.r1 == fixture.r2);
        return fixture;

        int Goals(double usual) => Enumerable.Range(0, Chances).Count(_ => random.Chance(usual / Chances));

        int Rank(int id) => Array.IndexOf(ranking, id);
    }

    public sealed record Score(int For, int Against);
}
