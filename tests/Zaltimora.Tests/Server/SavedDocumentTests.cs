using Zaltimora.Server;
using Zaltimora.Server.Accounts;
using Zaltimora.Server.Players;
using Zaltimora.Server.Properties;
using Zaltimora.Server.Shop;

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

    const int Marker = 901;

    /// <summary>How a request reaches the document that it changes.</summary>
    public static TheoryData<string> WaysOfOpening() => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WaysOfOpening))]
    public void AChangeMadeThroughEachWayOfOpeningIsThereAfterARestart(string way)
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        var (before, change, read) = Ways[way];

        before(test);
        test.Arrange(change);

        Assert.True(test.Inspect(read), "the request after it sees the change");
        test.Restart();
        Assert.True(test.Inspect(read), "the change was saved");
    }

    static readonly Dictionary<
        string,
        (Action<TestServer> Before, Action<Player> Change, Func<Player, bool> Read)
    > Ways = new()
    {
        ["read from the file"] = (test => test.Restart(), player => player.Estate.Bought.Add(Marker), Bought),
        // A request that only read it leaves it kept in memory, which the next request takes up.
        ["kept from the last request"] = (Peeked, player => player.State<Estate>().Bought.Add(Marker), Bought),
        ["peeked, then opened"] = (
            Peeked,
            player =>
            {
                var seen = player.Peek<Estate>();
                player.State<Estate>();
                seen.Bought.Add(Marker);
            },
            Bought
        ),
        ["opened, then peeked"] = (
            Peeked,
            player =>
            {
                player.State<Estate>();
                player.Peek<Estate>().Bought.Add(Marker);
            },
            Bought
        ),
        // What a player has no saved copy of yet is saved as soon as it is read, peeked at or not.
        ["peeked, never saved"] = (
            test => Assert.DoesNotContain(test.Server.DocumentsOf(test.Inspect(player => player.Id)), IsAbsences),
            player => player.Peek<Absences>().Count = Marker,
            player => player.Peek<Absences>().Count == Marker
        ),
        ["shared"] = (
            Peeked,
            player => player.Visit.Shared<LimitedStock>().Sold[Marker] = 1,
            player => player.Visit.Shared<LimitedStock>().Sold.ContainsKey(Marker)
        ),
    };

    static void Peeked(TestServer test) => test.Inspect(Bought);

    static bool Bought(Player player) => player.Peek<Estate>().Bought.Contains(Marker);

    static bool IsAbsences(string document) => document.StartsWith($"{Absences.Key} ", StringComparison.Ordinal);

    [Fact]
    public void AChangeMadeOnlyThroughAPeekFailsItsRequestAndIsNotKept()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        test.Inspect(Bought);

        var failed = Assert.Throws<InvalidOperationException>(() =>
            test.Arrange(player => player.Peek<Estate>().Bought.Add(Marker))
        );

        Assert.Contains("\"estate\"", failed.Message);
        Assert.False(test.Inspect(Bought));
        test.Restart();
        Assert.False(test.Inspect(Bought));
    }
}
