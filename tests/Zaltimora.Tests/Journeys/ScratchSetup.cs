/*
 * Signs up a level 5 player with 10 shields and 5000 cash in a fixed data folder, then launches
 * and clears the pop-ups.
 */
namespace Zaltimora.Tests.Journeys;

public sealed class ScratchSetup
{
    [Fact]
    public void Make()
    {
        using var game = new GameDriver(new() { DataFolder = "/tmp/shop-rw-data" }).SignUp(player =>
        {
            player.Fame.JumpTo(5);
            (player.Wallet.Shields, player.Wallet.Cash) = (10, 5000);
        });
        game.Launch().ReachHome();
        game.AcceptPopUps();
        game.Pass(2);
    }
}
