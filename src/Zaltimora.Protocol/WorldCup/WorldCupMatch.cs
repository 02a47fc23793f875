using System.Globalization;

namespace Zaltimora.Protocol;

/// <summary>The match of the player's nation. Team 1 plays at home.</summary>
public sealed class WorldCupMatch
{
    /// <summary>The level from which a footballer may play for his nation.</summary>
    public const int MinimumLevel = 12;

    public int idmatch;
    public int idteam1;
    public int idteam2;
    public int points1;
    public int points2;
    public int goals1;
    public int goals2;

    /// <summary>What one action costs.</summary>
    public int tickets;

    /// <summary>Rows of name, level, user id, points and position, best first.</summary>
    public string[][] ranking1 = [];
    public string[][] ranking2 = [];

    /// <summary>One of the two sides.</summary>
    public enum RankingType
    {
        Local,
        Visitor,
    }

    /// <summary>The result of a single action, as it is scrambled and signed.</summary>
    public static DataSetPartido ResultOf(bool win) => new() { ganadas = win ? 1 : 0, perdidas = win ? 0 : 1 };

    public int GetRankingLength(RankingType type) => Rows(type).Length;

    public RankingEntry? GetRankingEntry(RankingType type, int i) =>
        Rows(type).ElementAtOrDefault(i) is { } row ? new(row) : null;

    string[][] Rows(RankingType type) =>
        type switch
        {
            RankingType.Local => ranking1,
            RankingType.Visitor => ranking2,
            _ => [],
        };

    /// <summary>
    /// A side's table padded with a hundred made-up players, best first: a filler for trying the table's looks
    /// with a crowd in it.
    /// </summary>
    public static string[][]? GenRandomPlayers(string[][]? ranking, Random random)
    {
        if (ranking is null)
            return null;
        var filler = Enumerable
            .Range(0, 100)
            .Select(i =>
                new[]
                {
                    FormattableString.Invariant($"MASILLA_{i}"),
                    FormattableString.Invariant($"{random.Next(1, 100)}"),
                    "0",
                    FormattableString.Invariant($"{random.Next(10, 1000)}"),
                }
            );
        return [.. ranking.Concat(filler).OrderByDescending(row => new RankingEntry(row).Points)];
    }

    /// <summary>A row of a side's players. A column that it lacks reads as empty.</summary>
    public sealed class RankingEntry(string[] columns)
    {
        public string Name => Column(0);
        public string LevelStr => Column(1);
        public string UserIdStr => Column(2);
        public string PointsStr => Column(3);
        public string PositionStr => Column(4);
        public int Level => Number(1);
        public int UserId => Number(2);
        public int Points => Number(3);
        public int Position => Number(4);

        string Column(int index) => columns.ElementAtOrDefault(index) ?? "";

        /// <summary>A column read as a number; 0 when it is missing or is not one.</summary>
        int Number(int index) =>
            int.TryParse(Column(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : 0;
    }
}

/// <summary>An action that has been paid for and is to be played.</summary>
public sealed class PlayerActionStatus
{
    public StatusType status;
    public long timeleft;
    public long idmatch;
    public ActionRival? rival;
    public LineaPartido? actionmatch;

    /// <summary>Whom it is played against.</summary>
    public sealed class ActionRival
    {
        public string name = "";
        public long iduser;
        public Jugador_Fisico? physical;
    }
}

/// <summary>The player's match, asked for on its own or after an action.</summary>
public sealed class RefreshMatchStatus
{
    public long timeleft;
    public StatusType status;
    public WorldCupMatch? match;
    public MatchAppearance? matchappearance;
}

/// <summary>The player's part in a match: what his last action earned, and his totals.</summary>
public sealed class MatchAppearance
{
    public int pointsearned;
    public int pointswin;
    public int pointslose;
    public int appearancewin;
    public int appearancelose;
}
