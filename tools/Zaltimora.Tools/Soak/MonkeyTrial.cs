/*
 * Plays 4 outings of 500 random moves in one game, each ended by the way home and an agreement
 * check, so that a later outing starts from home but keeps whatever the earlier ones changed.
 */
namespace Zaltimora.Tools;

/// <summary>Random input over every scene: nothing is logged as an error, and home can always be reached again.</summary>
sealed class MonkeyTrial : ITrial
{
    const int Outings = 4;
    const int MovesPerOuting = 500;

    public string Name => "monkey";
    public int Rounds => 250;
    public int ShortRounds => 3;

    public void Play(Round round)
    {
        var tally = round.Tally;
        using var game = round.Game().Launch();
        var monkey = new Monkey(game, round.Seed);
        // Whatever can fail belongs inside this callback, since Watch adds the last moves to a
        // DriverException.
        monkey.Watch(() =>
        {
            for (var outing = 0; outing < Outings; outing++)
            {
                for (var move = 0; move < MovesPerOuting; move++)
                {
                    monkey.Move();
                    tally.Add("moves");
                    tally.Meet("screens", Monkey.Place);
                }
                monkey.GoHome();
                Agreement.Check(game);
                tally.Add("ways home");
            }
        });
        // Reached only by a round that did not fail.
        foreach (var form in game.Network.Sent)
            tally.Meet("operations", form.Name);
    }
}
