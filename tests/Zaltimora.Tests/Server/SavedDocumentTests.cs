/*
 * Checks that players' documents survive what happens to them: requests that are undone, restarts,
 * and saves written by earlier builds. Each test with a restart keeps its server's database in a
 * temporary folder, so that the next start reads the same file. Arrange runs a change as a request
 * that commits, and Inspect reads the state afterwards, once from memory and again after a
 * restart. State opens a document for changing, while Peek only looks at one.
 */
using Microsoft.Data.Sqlite;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Accounts;
using Zaltimora.Server.Leagues;
using Zaltimora.Server.Missions;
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
        // The cash and the name change before the exception, so there is something to undo in two
        // documents. Record.Exception takes either kind, a refusal or an unexpected fault.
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
        // A further commit writes the wallet once more. Had the undone 5 stayed in memory, it
        // would be saved now, and the cash after the restart would be start + 106 instead of start
        // + 101.
        test.Arrange(player => player.Wallet.Earn(cash: 1));
        test.Restart();
        Assert.Equal((start + 101, "RIVERA"), test.Inspect(player => (player.Wallet.Cash, player.Profile.Name)));
    }

    /// <summary>
    /// The value that each way below writes and its read looks for afterwards.
    /// </summary>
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
        // The theory passes only the name of a way; its steps are looked up here. The first step
        // decides whether the document is in memory or only in the file when the change comes.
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
                // The object is taken before State opens the document, and the change goes through
                // it afterwards. It is saved only if opening marks the very object that was peeked
                // at.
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

    /// <summary>
    /// Reading the estate leaves it in memory for the request that follows.
    /// </summary>
    static void Peeked(TestServer test) => test.Inspect(Bought);

    static bool Bought(Player player) => player.Peek<Estate>().Bought.Contains(Marker);

    /// <summary>
    /// DocumentsOf gives lines of a key, a space and the JSON. The space is part of the comparison
    /// so that a longer key with the same beginning does not match.
    /// </summary>
    static bool IsAbsences(string document) => document.StartsWith($"{Absences.Key} ", StringComparison.Ordinal);

    [Fact]
    public void AChangeMadeOnlyThroughAPeekFailsItsRequestAndIsNotKept()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        test.Inspect(Bought);

        // The estate is already saved and is never opened with State here, so the change makes the
        // request fail with a message that names the document.
        var failed = Assert.Throws<InvalidOperationException>(() =>
            test.Arrange(player => player.Peek<Estate>().Bought.Add(Marker))
        );

        Assert.Contains("\"estate\"", failed.Message);
        // The changed copy must be gone from memory too, not just missing from the file.
        Assert.False(test.Inspect(Bought));
        test.Restart();
        Assert.False(test.Inspect(Bought));
    }

    /// <summary>Documents as the builds before this one wrote them, every member set, with accents and quotes.</summary>
    static readonly Dictionary<string, string> EarlierSaves = new()
    {
        [Wallet.Key] =
            """{"Cash":1507,"Shields":18,"Energy":{"Value":4,"At":"2026-03-02T10:00:00+00:00"},"Tickets":{"Value":2,"At":"2026-03-02T09:30:00.5+00:00"}}""",
        [Profile.Key] =
            """{"Name":"Ñandú \"Q\"","Looks":{"Head":2,"Hair":3,"Skin":1,"HairColour":4,"Beard":1},"Position":11,"Created":"2026-03-02T10:00:00+00:00","ClubId":117,"Division":3,"Skills":{"ataque":21,"defensa":22,"tecnica":23,"energia":24,"velocidad":25,"phabilidad":6}}""",
        [Season.Key] =
            """{"Number":2,"Seed":1188721131,"ClubId":117,"Level":30,"Divisions":[[101,102,103,104,105,106,107,108],[109,110,111,112,113,114,115,116],[117,118,119,120,121,122,123,124]],"LeagueScores":[{"For":2,"Against":1},{"For":0,"Against":0}],"CupScores":[],"CupRound":0,"CupIsClosed":false,"PrizeIsPaid":false}""",
        [MissionLog.Key] = """{"Open":{"3":1},"Paid":[1,2],"LastDone":{"goal":"2026-03-02T10:00:00+00:00"}}""",
        ["fame"] = """{"Points":93585,"Level":30,"Announced":30}""",
    };

    [Fact]
    public void ADocumentThatAnEarlierBuildSavedReadsTheSameAndIsWrittenAgainToTheByte()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        // Reaching level 30 and asking for the league bring the fame and the season into being, so
        // that each key in EarlierSaves has a row to overwrite.
        test.Arrange(player => player.Fame.JumpTo(30));
        test.Ask<Liga>("ligas/getLiga");
        var id = test.Inspect(player => player.Id);

        test.Restart(whileStopped: () =>
        {
            using var connection = new SqliteConnection($"Data Source={folder["server.db"]};Pooling=False");
            connection.Open();
            foreach (var (key, json) in EarlierSaves)
            {
                using var update = new SqliteCommand(
                    "UPDATE documents SET json = @json WHERE owner = @owner AND key = @key",
                    connection
                );
                update.Parameters.AddWithValue("@json", json);
                update.Parameters.AddWithValue("@owner", id);
                update.Parameters.AddWithValue("@key", key);
                // An update that finds no row raises no error in SQLite, so the count is what
                // shows that the old text really went in.
                Assert.Equal(1, update.ExecuteNonQuery());
            }
        });
        // Opened to be changed, and left as they were: what is written again must be what was read.
        test.Arrange(player =>
        {
            _ = (player.State<Wallet>(), player.State<Profile>(), player.State<Season>(), player.State<MissionLog>());
            // Adding nothing opens the fame for writing like the four documents above, without
            // altering its points.
            player.Fame.Add(0);
        });
        test.Restart();

        // These values stand only in the earlier saves, so finding them shows that the old texts
        // were read and not replaced by fresh documents.
        Assert.Equal(
            (1507, "Ñandú \"Q\"", 25, 2, 30),
            test.Inspect(player =>
                (
                    player.Wallet.Cash,
                    player.Profile.Name,
                    player.Skills.velocidad,
                    player.State<Season>().Number,
                    player.Level
                )
            )
        );
        // Each line is cut at its first space only, since the JSON can hold spaces of its own, as
        // the profile's name does.
        var saved = test
            .Server.DocumentsOf(id)
            .ToDictionary(line => line[..line.IndexOf(' ')], line => line[(line.IndexOf(' ') + 1)..]);
        // The texts are compared as strings, so the order of the members, the unescaped accents
        // and the half second in a time must all come back as they were.
        foreach (var (key, json) in EarlierSaves)
            Assert.Equal(json, saved[key]);
    }
}
