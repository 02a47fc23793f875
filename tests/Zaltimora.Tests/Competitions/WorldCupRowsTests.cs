/*
 * Checks the surface that each kind of row picks from its position and its owner. Both tests
 * configure a single row and compare it with a surface that Ground finds by name.
 */
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests;

/// <summary>The World Cup's tables take turns with two grounds for their rows, and mark the player's own.</summary>
public class WorldCupRowsTests
{
    /// <summary>
    /// Positions count from 0 here, so even ones get Glass. Position 3 would get OtherGlass, but
    /// the player's own row goes before the turn.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Glass")]
    [InlineData(1, false, "OtherGlass")]
    [InlineData(2, false, "Glass")]
    [InlineData(3, true, "OwnRow")]
    public void AMatchsFootballersTakeTurnsWithTwoGroundsAndHisOwnStandsOut(int position, bool own, string ground)
    {
        using var game = new GameDriver();
        var row = new WorldCupMatchPlayerRow();
        row.Configure(new WorldCupMatch.RankingEntry(["Ana Ruiz", "7", "12", "30", "1"]), position, own, Palette.Sky);

        Assert.Equal(Ground(ground), row.Surface);
    }

    /// <summary>
    /// Positions count from 1 here, so odd ones get Row. The player's nation is the one whose id
    /// equals the status's teamid, 9.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "Row")]
    [InlineData(2, 5, "OtherRow")]
    [InlineData(3, 5, "Row")]
    [InlineData(4, 9, "OwnRow")]
    public void TheNationsTakeTurnsWithTwoGroundsAndThePlayersStandsOut(int position, int team, string ground)
    {
        using var game = new GameDriver();
        var row = new WorldCupRankingCountryRow(_ => { }, _ => { });
        row.Configure(new TeamRanking { idteam = team, position = position }, new WorldCupStatus { teamid = 9 });

        Assert.Equal(Ground(ground), row.Surface);
    }

    /// <summary>
    /// Attributes take only constants, so the tests name a surface and this reads the static field
    /// of that name. A name that does not exist throws.
    /// </summary>
    static Surface Ground(string name) => (Surface)typeof(Surfaces).GetField(name)!.GetValue(null)!;
}
