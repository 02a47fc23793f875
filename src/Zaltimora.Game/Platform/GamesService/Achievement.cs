namespace Zaltimora.Game.Platform;

/// <summary>An achievement as the local games service defines it.</summary>
/// <param name="Id">The id that the configuration gives for the game's key.</param>
/// <param name="Family">The id that its grades share, and the key of its texts.</param>
/// <param name="Icon">The name of its picture.</param>
/// <param name="Steps">The deeds that it takes; 1 for one that is unlocked outright.</param>
/// <param name="Goal">The figure that its description names.</param>
/// <param name="Grade">1 to 3, or 0 for one that has no grades.</param>
public sealed record Achievement(string Id, string Family, string Icon, int Steps = 1, int Goal = 0, int Grade = 0)
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        .. Counted(GradedAchievement.OneOnOne, "icon-ball", 5, 25, 100),
        .. Counted(GradedAchievement.WorldFame, "icon-globe", 10, 50, 200),
        .. Counted(GradedAchievement.ChampionSpirit, "trophy-league", 5, 25, 100),
        .. Reached(GradedAchievement.Skills, "icon-skill-point"),
        .. Reached(GradedAchievement.Kit, "icon-shirt"),
        .. Counted(GradedAchievement.Crafting, "icon-hammer", 2, 5, 15),
        .. Counted(GradedAchievement.Properties, "icon-house", 2, 5, 10),
        Single("achievement_collector", "icon-bag"),
        Single("achievement_famous", "icon-fame"),
        Single("achievement_without_opponent", "icono-habilidad-ataque"),
        Single("achievement_learn_to_fall", "icon-heart"),
        Single("achievement_league_champion", "icon-trophy"),
    ];

    public string Title => $"{I18N.GetString(Family)} {new string('I', Grade)}".TrimEnd();

    [BuildsNames(
        ContentKind.Text,
        "achievement_{maestro_del_1_contra_1|fama_mundial|espritu_de_campen|baln_de_oro|equipacin_estrella|diseador_maestro|rico_y_famoso|collector|famous|without_opponent|learn_to_fall|league_champion}{|_texto}"
    )]
    public string Description => I18N.Format($"{Family}_texto", Goal);

    public static Achievement? Find(string id) => All.FirstOrDefault(achievement => achievement.Id == id);

    static Achievement Single(string id, string icon) => new(id, id, icon);

    static IEnumerable<Achievement> Counted(GradedAchievement grades, string icon, params int[] deeds) =>
        Grades(grades, icon, deeds).Select(grade => grade with { Steps = grade.Goal });

    static IEnumerable<Achievement> Reached(GradedAchievement grades, string icon) =>
        Grades(grades, icon, grades.Thresholds);

    static IEnumerable<Achievement> Grades(GradedAchievement grades, string icon, IReadOnlyList<int> goals) =>
        grades.Keys.Select(
            (id, i) => new Achievement(id, id[..id.LastIndexOf('_')], icon, Goal: goals[i], Grade: i + 1)
        );
}
