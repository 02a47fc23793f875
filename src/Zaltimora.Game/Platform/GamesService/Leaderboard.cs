namespace Zaltimora.Game.Platform;

/// <summary>A leaderboard as the local games service defines it, with invented footballers to catch up with.</summary>
/// <param name="Id">The game's key for it, which is also the key of its name.</param>
/// <param name="Icon">The name of its picture.</param>
/// <param name="Legends">The marks that stand on it from the start.</param>
public sealed record Leaderboard(string Id, string Icon, params (string Name, long Score)[] Legends)
{
    public static IReadOnlyList<Leaderboard> All { get; } =
    [
        new(
            "leaderboard_balon_de_oro",
            Icons.SkillPoint,
            ("Valdeiro", 720),
            ("Okonu", 510),
            ("Brennick", 340),
            ("Marvessa", 190),
            ("Tollen", 90)
        ),
        new(
            "leaderboard_world_champion",
            "icon-globe",
            ("Okonu", 22),
            ("Lindqvar", 17),
            ("Valdeiro", 12),
            ("Duarro", 7),
            ("Marvessa", 3)
        ),
        new(
            "ranking_fama",
            Icons.Fame,
            ("Brennick", 48000),
            ("Valdeiro", 21500),
            ("Duarro", 9200),
            ("Lindqvar", 3100),
            ("Tollen", 600)
        ),
    ];

    /// <summary>Everyone from the best down. The player wins a tie, and comes last until he has a score.</summary>
    public IEnumerable<Entry> Rank(string player, long? score) =>
        Legends
            .Select(legend => new Entry(legend.Name, legend.Score, IsPlayer: false))
            .Prepend(new(player, score, IsPlayer: true))
            .OrderByDescending(entry => entry.Score);

    /// <summary>One line of the board.</summary>
    public sealed record Entry(string Name, long? Score, bool IsPlayer);
}
