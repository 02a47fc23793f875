/*
 * Configures one prize row of the World Cup with several rewards and reads the amounts that its
 * labels show, in a game that is signed up and connected.
 */
using Zaltimora.Game.Competitions;
using Zaltimora.Protocol;

namespace Zaltimora.Tests;

public class WorldCupPrizeTests
{
    [Fact]
    public void A_kind_of_prize_has_one_box_and_the_later_prize_of_it_is_shown()
    {
        using var game = new GameDriver().SignUp().Connect();
        var row = new WorldCupPrizeCategoryRow();
        Scenes.Add(new Canvas().With(row));
        // Cash comes twice, so 1500 must replace 100 and not be added to it. The kind numbered 2
        // must show no amount.
        row.Configure(
            new SeasonRewardContainer
            {
                type = SeasonRewardCategory.SeasonPlace,
                from = 4,
                to = 10,
                rewards =
                [
                    new() { tipo = SeasonRewardType.Cash, cantidad = 100 },
                    new() { tipo = SeasonRewardType.Shields, cantidad = 12 },
                    new() { tipo = SeasonRewardType.Cash, cantidad = 1500 },
                    new() { tipo = (SeasonRewardType)2, cantidad = 7 },
                ],
            },
            index: 2
        );
        game.Step();

        var amounts = row.FindAll<Label>().Select(label => label.Text).Where(text => text?.StartsWith('+') == true);
        // Sorted, so the order of the boxes does not matter, and compared whole, so an extra
        // amount fails too.
        Assert.Equal(["+1,500", "+12"], amounts.Order());
    }
}
