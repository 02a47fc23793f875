using Zaltimora.Server.Career;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>One round of a trial. Its seed also picks the player: from none, to one to whom everything is open.</summary>
/// <param name="IsShort">Part of a short soak, which a trial may play in less of its length.</param>
sealed record Round(int Seed, Tally Tally, string[] Tolerated, bool IsShort = false)
{
    static readonly Action<Player>?[] Players =
    [
        null,
        player => Promote(player, level: 14, cash: 5_000_000, shields: 20_000),
        player => Promote(player, level: 1, cash: 0, shields: 0),
        player => Promote(player, level: 30, cash: 90_000_000, shields: 90_000).Weekday = 2,
        player => Promote(player, level: 12, cash: 300, shields: 5),
        player => Promote(player, level: 6, cash: 200_000, shields: 2_000),
    ];

    /// <summary>Null for a device with no footballer.</summary>
    public Action<Player>? Arrangement => Players[Seed % Players.Length];

    /// <summary>The round's player in a game that has not been launched yet.</summary>
    public GameDriver Game() => Arrangement is null ? EmptyGame() : EmptyGame().SignUpNewcomer(Arrangement);

    public GameDriver EmptyGame(string? dataFolder = null)
    {
        var game = new GameDriver(
            new()
            {
                Seed = Seed,
                Language = Seed % 7 == 0 ? "Spanish" : "English",
                DataFolder = dataFolder,
            }
        );
        Array.ForEach(Tolerated, game.Tolerate);
        // The line-up logs a refused match as an error, as it must; the server refuses a career match once its day
        // has gone by, which a monkey that wanders off for a day brings about.
        game.Tolerate("Could not get match: 1");
        return game;
    }

    static CareerState Promote(Player player, int level, int cash, int shields)
    {
        player.Fame.JumpTo(level);
        (player.Wallet.Cash, player.Wallet.Shields) = (cash, shields);
        player.Skills.phabilidad += level;
        var career = CareerState.Of(player);
        career.CitiesWon = level / 2;
        return career;
    }
}
