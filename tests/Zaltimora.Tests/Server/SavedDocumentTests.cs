using Zaltimora.Server;

namespace Zaltimora.Tests.Server;

/// <summary>The saved documents, which the requests share between them once committed.</summary>
public class SavedDocumentTests
{
    [Theory]
    [InlineData("refusal")]
    [InlineData("fault")]
    public void WhatAnUndoneRequestChangedIsSeenByNoLaterOneAndWhatCommittedIsKept(string undoing)
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        var start = test.Inspect(player => player.Wallet.Cash);

        test.Arrange(player => player.Wallet.Earn(cash: 100));
        var undone = Record.Exception(() =>
            test.Arrange(player =>
            {
                player.Wallet.Earn(cash: 5);
                player.Profile.Name = "UNDONE";
                throw undoing == "refusal" ? new Refusal("bad_request") : new InvalidOperationException();
            })
        );

        Assert.NotNull(undone);
        Assert.Equal((start + 100, "RIVERA"), test.Inspect(player => (player.Wallet.Cash, player.Profile.Name)));
        test.Arrange(player => player.Wallet.Earn(cash: 1));
        test.Restart();
        Assert.Equal((start + 101, "RIVERA"), test.Inspect(player => (player.Wallet.Cash, player.Profile.Name)));
    }
}
