/*
 * Tests the World Cup from the squads' names to matches, rewards, chat and change of nation. The
 * name tests read the rules and name lists directly, while the rest send operations to a
 * TestServer and move its manual clock. A match follows a fixed path: getData gives the opponent,
 * getMatch gives the match id, and setMatch reports a result signed over both. Rewards are
 * collected by separate operations once the clock has moved on.
 */
using Zaltimora.Art;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Players;
using Zaltimora.Server.WorldCup;

namespace Zaltimora.Tests.Server;

public sealed class WorldCupTests
{
    static IReadOnlyList<Footballer.NameList> NameLists => Footballer.NameLists;

    [Fact]
    public void EveryNationsSquadIsNamedFromItsOwnListWithNoNameTwiceAndTheSameEachTime()
    {
        Assert.All(
            CupRules.Current.Nations,
            nation =>
            {
                // Exactly one list may cover a nation's country, or it would be unclear which
                // names are its own.
                var own = Assert.Single(NameLists, list => list.Countries.Contains(nation.Country));
                var others = NameLists.Where(list => list != own).SelectMany(list => list.First).ToHashSet();
                var names = Enumerable.Range(0, nation.SquadSize).Select(place => nation.Member(place).Name).ToList();

                var parts = names.Select(name => Parts(own, nation.Country, name)).ToList();
                Assert.All(parts, part => Assert.DoesNotContain(part.First, others));
                Assert.Distinct(parts.Select(part => part.First));
                Assert.Distinct(parts.Select(part => part.Last));
                // Drawing the squad a second time must give the same names in the same places.
                Assert.Equal(names, Enumerable.Range(0, nation.SquadSize).Select(place => nation.Member(place).Name));
            }
        );

        // The given name and the surname, each from the list, in the order that the country writes them.
        static (string First, string Last) Parts(Footballer.NameList list, string country, string name)
        {
            // A country's own surnames, where the list has them, take the place of the list's
            // general ones.
            var last = list.SurnamesOf?.GetValueOrDefault(country) ?? list.Last;
            var (front, back) = list.FamilyFirst ? (last, list.First) : (list.First, last);
            // Exactly one entry may lead the name. If a list held both "Ana" and "Ana Maria", the
            // name "Ana Maria Silva" would match twice and fail here.
            var lead = Assert.Single(front, part => name.StartsWith(part + " ", StringComparison.Ordinal));
            var rest = Assert.Single(back, part => name == $"{lead} {part}");
            // The pair is returned as given name then surname, whichever the country writes first.
            return list.FamilyFirst ? (rest, lead) : (lead, rest);
        }
    }

    [Fact]
    public void EveryLetterOfTheFootballersNamesIsDrawnByTheGamesTypefaces()
    {
        // Runes are whole code points, so a letter stored as two chars is looked up once and not
        // as two halves.
        var letters = NameLists
            .SelectMany(list =>
                list.First.Concat(list.Last).Concat(list.SurnamesOf?.Values.SelectMany(names => names) ?? [])
            )
            .SelectMany(name => name.EnumerateRunes())
            .Distinct();
        Assert.All(
            letters,
            letter =>
                Assert.All(
                    [Typefaces.Display, Typefaces.Bold, Typefaces.Body],
                    font => Assert.True(font.Draws(letter.Value), $"{letter}")
                )
        );
    }

    [Fact]
    public void AnActionCountsOnceAndOnlyWhenSigned()
    {
        // Fame 11 is refused and 12 is let in, which fixes the level at which the World Cup opens.
        using var test = TestServer.WithPlayer(player => player.Fame.JumpTo(11));
        Assert.False(test.Send("WorldCup/getMatch").error!.isOK());
        test.Arrange(player => player.Fame.JumpTo(12));
        var before = test.Ask<WorldCupStatus>("WorldCup/getData");
        // Asking for the match twice must cost one ticket in all, as the count below shows; the
        // refused request at fame 11 costs none.
        test.Send("WorldCup/getMatch");
        var id = (int)test.Ask<PlayerActionStatus>("WorldCup/getMatch").idmatch;
        Assert.Equal(Pace.Rules.Start.Tickets - 1, test.Inspect(player => player.Tickets.Value));

        // The reported actions say "won" all three times. The first is refused because its
        // signature covers a loss, the second is accepted, and the third repeats a match already
        // counted.
        Assert.Equal([false, true, false], [Report(signedAsWon: false), Report(true), Report(true)]);
        var after = test.Ask<RefreshMatchStatus>("WorldCup/refreshMatch").match!;
        // Both sides' points are added up, so the check holds whichever side the player is on. The
        // rise of 30 is that of one accepted report.
        Assert.Equal(before.match!.points1 + before.match.points2 + 30, after.points1 + after.points2);

        bool Report(bool signedAsWon) =>
            test.Send(
                    "WorldCup/setMatch",
                    ("idmatch", id),
                    ("acciones", test.Secrets.Scramble(Json.Write(WorldCupMatch.ResultOf(true)))),
                    (
                        "firma",
                        MatchResult.CalcularFirmaCifrada(
                            test.Secrets,
                            before.GetOtherTeamId(),
                            $"{test.Inspect(player => player.Id)}",
                            id,
                            WorldCupMatch.ResultOf(signedAsWon)
                        )
                    )
                )
                .error!.isOK();
    }

    [Fact]
    public void AClockMovedBackPaysNoRoundAndNoSeasonTwice()
    {
        using var test = TestServer.WithPlayer(player => player.Fame.JumpTo(12));
        var season = TimeSpan.FromSeconds(CupRules.Current.Timetable.SeasonLength);
        PlayAndWin(test);
        test.Clock.Advance(season);
        Assert.True(Collect(test) > 0);

        // Back in the season already paid for, a new win is allowed, but collecting after it must
        // bring nothing.
        test.Clock.Advance(-season);
        PlayAndWin(test);
        test.Clock.Advance(season);
        Assert.Equal(0, Collect(test));

        // Moving one round further on gives a win that has not been paid for, so rewards flow
        // again and the block is not permanent.
        test.Clock.Advance(TimeSpan.FromSeconds(CupRules.Current.Timetable.RoundLength));
        PlayAndWin(test);
        test.Clock.Advance(season);
        Assert.True(Collect(test) > 0);
    }

    static void PlayAndWin(TestServer test)
    {
        var status = test.Ask<WorldCupStatus>("WorldCup/getData");
        var id = (int)test.Ask<PlayerActionStatus>("WorldCup/getMatch").idmatch;
        var signature = MatchResult.CalcularFirmaCifrada(
            test.Secrets,
            status.GetOtherTeamId(),
            $"{test.Inspect(player => player.Id)}",
            id,
            WorldCupMatch.ResultOf(true)
        );
        // Ask fails the test if the report is refused, so a caller can rely on the win having been
        // counted.
        test.Ask<MatchAppearance>(
            "WorldCup/setMatch",
            ("idmatch", id),
            ("acciones", test.Secrets.Scramble(Json.Write(WorldCupMatch.ResultOf(true)))),
            ("firma", signature)
        );
    }

    // What collecting every reward of the World Cup brings, in cash and shields.
    static long Collect(TestServer test)
    {
        // Widened to long before adding, so that a large sum of cash and shields cannot overflow
        // an int.
        long Worth() => test.Inspect(player => (long)player.Wallet.Cash + player.Wallet.Shields);
        test.Ask<WorldCupStatus>("WorldCup/getData");
        // Measured after getData, so that anything that call might bring is not counted as a
        // reward. The three give operations must succeed even when they pay nothing.
        var before = Worth();
        foreach (var kind in new[] { "Match", "Round", "Season" })
            test.Ask<object>($"WorldCup/give{kind}Reward");
        return Worth() - before;
    }

    [Fact]
    public void TheChatKeepsItsPauseBetweenMessagesAndClosesForAWhileToOneWhoFloodsIt()
    {
        using var test = TestServer.WithPlayer();
        Assert.True(Say("hello").isOK());
        var early = Say("hello again");
        Assert.Equal((1, "Give it 2 seconds between two messages."), (early.codigo, early.mensaje));
        // The wait enforced is shorter than the 2 seconds the message names: 1.6 seconds is
        // already enough.
        test.Clock.Advance(TimeSpan.FromSeconds(1.6));
        Assert.True(Say("hello again").isOK());

        // With the two accepted above, these make ten messages. The eleventh closes the chat
        // although it too keeps the pause.
        for (var message = 3; message <= 10; message++)
        {
            test.Clock.Advance(TimeSpan.FromSeconds(2));
            Assert.True(Say($"message {message}").isOK());
        }
        test.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(Chat.ClosedCode, Say("one more").codigo);
        // While closed, the chat refuses reading as well as writing.
        Assert.Equal(Chat.ClosedCode, Read().error!.codigo);

        // After ten minutes both work again, and messages sent before the closing are still there.
        test.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Contains(Json.Read<Chat>(Read().respuesta!)!.mensajes, line => line.text == "message 10");
        Assert.True(Say("back").isOK());

        ErrorRedBase Say(string text) => test.Send("WorldCup/addChatMessage", ("text", text)).error!;
        RespuestaBase Read() => test.Send("WorldCup/getChatMessages", ("lastIdChatMessage", 0));
    }

    [Fact]
    public void OnlyTheFirstChangeOfNationIsFreeAndEachNationKeepsItsChat()
    {
        using var test = TestServer.WithPlayer(player => player.Wallet.Shields = 100);
        test.Send("WorldCup/changeNationalTeam", ("id", 1));
        test.Send("WorldCup/addChatMessage", ("text", "hello"));
        // One character over the limit is refused, and the newest line stays "hello".
        Assert.False(test.Send("WorldCup/addChatMessage", ("text", new string('a', Chat.MaxLength + 1))).error!.isOK());
        Assert.Equal("hello", Newest());

        // The first call moves the player to nation 2 and tells the price; the second names the
        // nation he is already in. Together they must take that price once.
        var cost = test.Ask<WorldCupStatus>("WorldCup/changeNationalTeam", ("id", 2)).GetTeamWithId(2)!.changecost;
        test.Send("WorldCup/changeNationalTeam", ("id", 2));
        Assert.Equal(100 - cost, test.Inspect(player => player.Wallet.Shields));
        Assert.NotEqual("hello", Newest());

        // The newest line comes first in the answer. An empty chat would throw here, so nation 2's
        // must already hold a line.
        string Newest() => test.Ask<Chat>("WorldCup/getChatMessages", ("lastIdChatMessage", 0)).mensajes[0].text;
    }
}
