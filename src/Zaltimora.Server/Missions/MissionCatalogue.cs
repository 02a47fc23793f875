namespace Zaltimora.Server.Missions;

/// <summary>A task that the manager sets, with the screen where it is done.</summary>
/// <param name="Deed">What counts towards it: one of <see cref="Deeds"/>, or an operation's name.</param>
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

/// <summary>What missions count beside operations.</summary>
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
                .Where(mission => !mission.Deed.Contains('/') && !Deeds.All.Contains(mission.Deed))
                .Select(mission => $"Nothing counts as \"{mission.Deed}\"."),
        ];
}
