namespace Zaltimora.Server.Missions;

/// <summary>A task that the manager sets, with the screen where it is done.</summary>
/// <param name="Deed">What counts towards it: one of <see cref="Deeds"/>.</param>
/// <param name="Level">The level from which it is set.</param>
/// <param name="Extra">The step that its screen takes on arrival, such as the tab that it opens.</param>
public sealed record Mission(
    int Id,
    Phrase Title,
    Phrase Text,
    string Deed,
    Reward Reward,
    int Count = 1,
    int Level = 1,
    string Scene = "",
    string Screen = "",
    string Extra = ""
)
{
    public Mision Describe(Language language, int progress) =>
        new()
        {
            id = Id,
            titulo = Title.In(language),
            texto = Text.In(language, Count) + (Count > 1 ? $" ({Math.Min(progress, Count)}/{Count})" : ""),
            recompensa = Reward.Describe(language),
            seccion = Scene,
            subseccion = Screen,
            subseccionextra = Extra is "" ? null : Extra,

            // It may be completed in the middle of a career day, from which its pop-up must not drag the player.
            novolverhome = true,
        };
}

/// <summary>
/// A thing that a player did which only its area can tell, such as reading a letter that was unread. An operation that
/// answered without doing it (a letter that does not exist) raises nothing.
/// </summary>
public sealed record DeedDone(string Deed) : IGameEvent;

/// <summary>What missions count.</summary>
public static class Deeds
{
    public const string Level = "level";
    public const string Goal = "goal";
    public const string CleanSheet = "clean-sheet";
    public const string Job = "job";
    public const string Day = "day";
    public const string City = "city";
    public const string Country = "country";
    public const string Item = "item";
    public const string Property = "property";
    public const string SkillPoint = "skill-point";
    public const string Crafting = "crafting";
    public const string LetterRead = "letter-read";
    public const string FriendAnswered = "friend-answered";
    public const string FanVisited = "fan-visited";
    public const string GiftLeft = "gift-left";
    public const string WorldCupMatch = "world-cup-match";
    public const string PackBought = "pack-bought";
    public const string ItemUpgraded = "item-upgraded";

    public static IReadOnlyList<string> All { get; } =
    [
        Level,
        Goal,
        CleanSheet,
        Job,
        Day,
        City,
        Country,
        Item,
        Property,
        SkillPoint,
        Crafting,
        LetterRead,
        FriendAnswered,
        FanVisited,
        GiftLeft,
        WorldCupMatch,
        PackBought,
        ItemUpgraded,
        .. Enum.GetValues<MatchKind>().SelectMany(kind => new[] { Played(kind), Won(kind) }),
    ];

    public static string Played(MatchKind kind) => $"played-{kind}".ToLowerInvariant();

    public static string Won(MatchKind kind) => $"won-{kind}".ToLowerInvariant();
}

/// <summary>The missions in the order in which they are set, from missions.json.</summary>
public static class MissionCatalogue
{
    public static IReadOnlyList<Mission> All { get; } = DataFile.Load<Mission[]>("missions.json", Faults);

    public static Mission Get(int id) => All.First(mission => mission.Id == id);

    static IEnumerable<string> Faults(Mission[] missions) =>
        [
            .. DataFile.Repeated("Mission", missions.Select(mission => mission.Id)),
            .. missions.SelectMany(mission => mission.Reward.Faults()),
            .. missions
                .Where(mission => !Deeds.All.Contains(mission.Deed))
                .Select(mission => $"Nothing counts as \"{mission.Deed}\"."),
        ];
}
