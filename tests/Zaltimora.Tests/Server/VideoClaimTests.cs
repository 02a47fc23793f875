/*
 * Tests the claim for a reward after a video, which is paid on a signature over the time, the
 * place and the server's key. Claim signs and sends one, and the tests count what was accepted
 * through the player's shields, which start at zero.
 */
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Server;

public sealed class VideoClaimTests : IDisposable
{
    readonly TestServer server = TestServer.WithPlayer(player => player.Wallet.Shields = 0);

    long Now => server.Clock.GetUtcNow().ToUnixTimeSeconds();
    int Shields => server.Inspect(player => player.Wallet.Shields);

    public void Dispose() => server.Dispose();

    [Fact]
    public void AForgedReplayedOrStaleClaimIsRefused()
    {
        var first = Now;
        // Refused in turn: a wrong key, an unknown place and a time an hour ahead. The same first
        // claim then passes once and fails when repeated.
        Assert.False(Claim("default", first, key: "guessed"));
        Assert.False(Claim("jackpot", first));
        Assert.False(Claim("default", first + 3600));
        Assert.True(Claim("default", first));
        Assert.False(Claim("default", first));

        server.Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.True(Claim("default", Now));
        Assert.False(Claim("default", first));
        // Two claims were accepted, at 2 shields each.
        Assert.Equal(4, Shields);
    }

    [Fact]
    public void FreeShieldsHaveADailyCapThatRechargesDoNotShare()
    {
        // The times differ by a second so that no claim repeats another. The two places share the
        // cap: 5 of the 7 are paid, giving 10 shields.
        var paid = Enumerable
            .Range(0, 7)
            .Count(n => Claim(n % 2 == 0 ? "default" : "abandon_in_app_purchase", Now + n));
        Assert.Equal((5, 10), (paid, Shields));

        // Energy is emptied first, so that a full bar afterwards can come only from the recharge,
        // which passes though the cap is reached.
        server.Arrange(player => player.Energy.Spend(player.Energy.Value));
        Assert.True(Claim("recharge_energy", Now));
        Assert.True(server.Inspect(player => player.Energy.IsFull));

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Claim("default", Now));
    }

    bool Claim(string place, long timestamp, string? key = null)
    {
        var signature = Signatures.Md5Sum($"{timestamp}:{place}:{key ?? server.Secrets.GlobalKey}");
        return server
            .Send("recompensas/setRecompensaVideo", ("ts", timestamp), ("clave", place), ("firma", signature))
            .error!.isOK();
    }
}
