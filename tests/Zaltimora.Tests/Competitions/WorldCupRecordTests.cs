/*
 * Tests the World Cup's plain records without a running game: adding up season prizes, reading
 * ranking rows that arrive as strings, and filling a ranking with invented players. Wrong or
 * missing input must give zeros or null, not an exception.
 */
using Zaltimora.Protocol;

namespace Zaltimora.Tests;

public sealed class WorldCupRecordTests
{
    [Fact]
    public void Season_prizes_add_up_by_kind_and_a_kind_that_is_not_known_adds_nothing()
    {
        var shirt = new Item { id = 7, nombre = "Shirt" };
        // Cash appears twice and adds up to 150. The 40 of the kind numbered 2 turns up in no
        // total, and the item counts although it has no amount.
        var total = SeasonRewards.GetRecompensaMisionFromSeasonRewards([
            new() { tipo = SeasonRewardType.Shields, cantidad = 500 },
            new() { tipo = SeasonRewardType.Item, extra = shirt },
            new() { tipo = (SeasonRewardType)2, cantidad = 40 },
            new() { tipo = SeasonRewardType.Cash, cantidad = 100 },
            new() { tipo = SeasonRewardType.Cash, cantidad = 50 },
            new() { tipo = SeasonRewardType.XP, cantidad = 3 },
            new() { tipo = SeasonRewardType.SkillPoints, cantidad = 2 },
        ])!;

        Assert.Equal((500, 150, 3, 2, 0), (total.escudos, total.creditos, total.fama, total.phabilidad, total.tickets));
        Assert.Equal([shirt], total.objetos);
        // Nothing to give is null, not a total of zeros, for an empty list as for a missing one.
        Assert.Null(SeasonRewards.GetRecompensaMisionFromSeasonRewards([]));
        Assert.Null(SeasonRewards.GetRecompensaMisionFromSeasonRewards(null));
    }

    [Theory]
    [InlineData(new[] { "Ana", "12", "345", "80", "2" }, 12, 345, 80, 2)]
    [InlineData(new[] { "Ana", "x", "", "80" }, 0, 0, 80, 0)]
    [InlineData(new[] { "Ana" }, 0, 0, 0, 0)]
    public void A_ranking_entry_reads_its_numbers_and_a_missing_or_wrong_one_is_0(
        string[] row,
        int level,
        int user,
        int points,
        int position
    )
    {
        // ranking2 is the table read for Visitor. A row holds the name, level, user, points and
        // position in that order, and may be cut short after any of them.
        var match = new WorldCupMatch { ranking2 = [row] };
        var entry = match.GetRankingEntry(WorldCupMatch.RankingType.Visitor, 0)!;
        Assert.Equal((level, user, points, position), (entry.Level, entry.UserId, entry.Points, entry.Position));
        // A ranking type that does not exist has length 0, and an index past the end gives null,
        // so neither throws.
        Assert.Equal(0, match.GetRankingLength((WorldCupMatch.RankingType)5));
        Assert.Null(match.GetRankingEntry(WorldCupMatch.RankingType.Visitor, 1));
    }

    [Fact]
    public void The_filler_adds_a_hundred_players_and_sorts_the_table_by_points()
    {
        // The fixed seed gives the same fillers on each run. One real row and a hundred invented
        // ones make 101.
        var table = WorldCupMatch.GenRandomPlayers(
            [
                ["Ana", "12", "345", "5000", "1"],
            ],
            new Random(3)
        )!;
        Assert.Equal(101, table.Length);
        // Ana's 5000 points must beat every filler, which the last check also needs, as it skips
        // only the first row.
        Assert.Equal("Ana", table[0][0]);
        var points = table.Select(row => int.Parse(row[3])).ToArray();
        Assert.Equal(points.OrderDescending(), points);
        Assert.All(table.Skip(1), row => Assert.StartsWith("MASILLA_", row[0]));
        Assert.Null(WorldCupMatch.GenRandomPlayers(null, new Random(3)));
    }
}
