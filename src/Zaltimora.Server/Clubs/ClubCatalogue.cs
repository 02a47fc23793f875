namespace Zaltimora.Server.Clubs;

/// <summary>A country's league as a career finds it, from the top division down.</summary>
/// <param name="Country">Names its flag and its footballers' names.</param>
public sealed record League(int Id, Phrase Name, Phrase Cup, string Country, Club[][] Divisions)
{
    public Club[][] Divisions { get; } =
    [
        .. Divisions.Select(
            (clubs, tier) =>
                clubs
                    .Select((club, place) => club with { LeagueId = Id, Division = tier + 1, Place = place + 1 })
                    .ToArray()
        ),
    ];

    public IEnumerable<Club> Clubs => Divisions.SelectMany(clubs => clubs);

    [BuildsNames(
        ContentKind.Picture,
        "flag-{argentina|australia|belgium|brazil|cameroon|canada|chile|colombia|croatia|denmark|egypt|england|france|germany|ghana|greece|ireland|italy|japan|mexico|morocco|netherlands|nigeria|norway|peru|poland|portugal|scotland|senegal|south-korea|spain|sweden|switzerland|turkey|uruguay|usa}"
    )]
    public ImagenCacheable Flag => ContentNetwork.Picture($"flag-{Country}");

    /// <summary>An id for one of its divisions that no division of another league has.</summary>
    public int DivisionId(int division) => Id * 10 + division;
}

/// <summary>What the divisions of one height have in common, whatever their league.</summary>
/// <param name="SkillBonus">The skill points that a club adds to its footballers'.</param>
public sealed record DivisionTier(Phrase Name, int SkillBonus);

/// <summary>The leagues and their clubs, from clubs.json.</summary>
public static class ClubCatalogue
{
    public const int ClubsPerDivision = 8;

    static readonly ClubFile File = DataFile.Load<ClubFile>("clubs.json", Faults);
    static readonly Dictionary<int, Club> ById = File
        .Leagues.SelectMany(league => league.Clubs)
        .ToDictionary(club => club.Id);

    public static IReadOnlyList<League> Leagues => File.Leagues;

    internal static IReadOnlyList<Reward> SigningBonuses => File.SigningBonuses;

    /// <summary>The strip that a rival changes into when his own looks like the player's.</summary>
    internal static TeamStrip ChangeStrip => File.ChangeStrip.Strip;

    public static Club Get(int id) => ById[id];

    public static Club? Find(int id) => ById.GetValueOrDefault(id);

    public static DivisionTier Tier(int division) => File.Tiers[division - 1];

    static IEnumerable<string> Faults(ClubFile file)
    {
        var clubs = file.Leagues.SelectMany(league => league.Clubs).ToList();
        return
        [
            .. DataFile.Repeated("League", file.Leagues.Select(league => league.Id)),
            .. DataFile.Repeated("Club", clubs.Select(club => club.Id)),
            .. DataFile.Repeated("Club", clubs.Select(club => club.Name)),
            .. clubs
                .Where(club => !CrestDesign.Emblems.Contains(club.Emblem))
                .Select(club => $"{club.Name} has an unknown emblem."),
            .. file
                .Leagues.Where(league =>
                    league.Divisions.Length != file.Tiers.Length
                    || league.Divisions.Any(division => division.Length != ClubsPerDivision)
                )
                .Select(league =>
                    $"League {league.Id} needs {file.Tiers.Length} divisions of {ClubsPerDivision} clubs."
                ),
        ];
    }

    sealed record Colours(KitPattern Pattern, Colour Main, Colour Second)
    {
        public TeamStrip Strip => TeamStrip.Of(Pattern, Main, Second);
    }

    sealed record ClubFile(DivisionTier[] Tiers, Reward[] SigningBonuses, Colours ChangeStrip, League[] Leagues);
}
