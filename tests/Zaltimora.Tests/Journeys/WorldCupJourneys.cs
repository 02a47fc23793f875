/*
 * Plays whole stretches of the World Cup as a player would, covering matches, rewards, nations,
 * chat, roster and level limits, and compares what the screens show with what the server holds.
 * Most tests start from Enter, which sets the player's level on the server and jumps straight to
 * the World Cup scene. They then press keys through the game driver, read the client's view
 * through Status, and read the server's through game.OnServer. Network faults are planted with
 * Spoil just before the call they should hit, and the errors they cause are allowed with Tolerate.
 * Time is moved by the driver, so the order of waiting, reading and clicking matters throughout.
 */
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class WorldCupJourneys
{
    /// <summary>
    /// Looks the status up again on each use, so a test sees the newest one after a refresh. It
    /// presumes that a status is loaded, so it is read only after entering the World Cup.
    /// </summary>
    static WorldCupStatus Status => WorldCup.Instance.CurrentStatus!;

    [Fact]
    public void ActionsCountForTheNationAndEachRewardIsPaidOnce()
    {
        using var game = Enter(level: 12);
        Assert.False(game.Until<GUIWorldCup>().LevelNotice.IsVisible);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.AnswerAction();
        var reminder = World.State<LocalNotifications>().Pending["worldcup_match"];
        // The end of the match is the server's last processed moment plus the seconds then left.
        // The reminder may come up to one second after that end but not before it.
        var end = DateTimeOffset.FromUnixTimeSeconds(Status.LastProcessedDate + Status.timeleft);
        Assert.Equal(I18N.GetString("worldcup_push_partido_terminado"), reminder.Message);
        Assert.InRange((reminder.Due - end).TotalSeconds, 0, 1);
        game.ClickKey("worldcup_otra_jugada");
        game.AnswerAction().ClickKey("salir");
        game.Until<WorldCupMatchViewController>();
        var own = WorldCup.Instance.LastMatchAppearance!;
        // Wins and losses are added together because the test answers two actions without caring
        // how each turned out. Each action also costs one ticket, hence the 2 taken from the
        // starting tickets.
        Assert.Equal(2, own.appearancewin + own.appearancelose);
        Assert.Equal(Pace.Rules.Start.Tickets - 2, game.OnServer(player => player.Tickets.Value));
        game.UntilShown($"+{own.pointswin + own.pointslose}");

        // The left side is evaluated first, so the match has ended by the time the round reward is
        // read from Status.
        var reward = game.AwaitNextStage().yourmatchreward!.creditos + Status.yourroundreward!.creditos;
        var cash = game.OnServer(player => player.Wallet.Cash);
        game.Tolerate("The connection broke");
        // The answer to the first collection is lost on the way. The player dismisses the error
        // and collects again, and the cash must still rise by one match reward and one round
        // reward, not by a second match reward.
        game.Network.Spoil<Calls.WorldCup.GiveMatchReward>(Mishap.AnswerLost);
        game.ClickKey("worldcup_recoger_premio");
        game.ClickKey("aceptar");
        game.CollectWorldCupReward().CollectWorldCupReward();
        Assert.Equal(cash + reward, game.OnServer(player => player.Wallet.Cash));
        Assert.Equal((2, false), (game.AwaitNextStage().currentround, Status.HasPendingReward));

        game.Sleep(TimeSpan.FromSeconds(Status.CurrentSeasonTimeLeft));
        game.Until(() => Status.status == StatusType.WaitingNextSeason);
        // The expected shields are worked out before collecting, since the balance read afterwards
        // already includes the reward.
        var shields = game.OnServer(player => player.Wallet.Shields) + Status.yourseasonreward!.escudos;
        game.CollectWorldCupReward();
        Assert.Equal(shields, game.OnServer(player => player.Wallet.Shields));
        Assert.Equal((2, false), (game.AwaitNextStage().seasonid, Status.HasPendingReward));
    }

    [Fact]
    public void APlayerWhoWatchesHisMatchToItsEndIsNotRemindedOfIt()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.AnswerAction().ClickKey("salir");
        game.Until<WorldCupMatchViewController>();
        var reminders = World.State<LocalNotifications>();
        // The reminder has to be there first, or its absence at the end would prove nothing.
        Assert.True(reminders.Pending.ContainsKey("worldcup_match"));

        // Stops two seconds short of the end and then lets four seconds pass, so the match ends
        // while he is on its screen.
        game.Sleep(TimeSpan.FromSeconds(Status.CurrentTimeLeft - 2));
        game.Pass(4);
        Assert.False(reminders.Pending.ContainsKey("worldcup_match"));
        Assert.False(game.Shows(I18N.GetString("worldcup_push_partido_terminado")));
    }

    [Fact]
    public void APrizeWonWhileHeWasElsewhereWaitsForHimDuringTheNextMatchAndIsPaidOnce()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.AnswerAction().ClickKey("salir");
        game.Until<WorldCupMatchViewController>();
        game.ClickKey("atras");
        game.ClickKey("menu_inicio");
        game.ReachHome();

        // The match ends and the next one kicks off while he is at home.
        var round = Status.currentround;
        // Goes 90 seconds past the end of the match, by which time the next round is in play, as
        // the wait below confirms.
        game.Sleep(TimeSpan.FromSeconds(Status.CurrentTimeLeft + 40 + 20 + 30));
        game.ClickKey("menu_mundial");
        var tab = game.OpenTournament();
        game.Until(() => Status is { status: StatusType.InGame } && Status.currentround == round + 1);
        game.Until(() => game.CanClick(tab.btnGetRewards));
        // Collecting and playing on are offered together: an unpaid prize does not block the new
        // match.
        Assert.True(game.CanClick(tab.btnContinue));

        var cash = game.OnServer(player => player.Wallet.Cash);
        var prize = Status.yourmatchreward!.creditos;
        // The first collection pays the match prize alone, which is why the cash is compared at
        // once. A second one is needed before the button goes away.
        game.CollectWorldCupReward();
        Assert.Equal(cash + prize, game.OnServer(player => player.Wallet.Cash));
        game.CollectWorldCupReward();
        game.Until(() => !tab.btnGetRewards.Active);
        var paid = game.OnServer(player => player.Wallet.Cash);

        // A fresh client must learn from the server that nothing is left to collect. If the prize
        // were offered again, the button would be active and the cash could rise twice.
        game.Restart();
        game.ReachHome();
        game.ClickKey("menu_mundial");
        tab = game.OpenTournament();
        game.Pass(2);
        Assert.False(tab.btnGetRewards.Active);
        Assert.Equal(paid, game.OnServer(player => player.Wallet.Cash));
    }

    [Fact]
    public void AnActionIdBeyondThirtyTwoBitsIsSentAndSignedWhole()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        var sent = false;
        WorldCup.Instance.GetPlayerAction(ok => sent = ok);
        game.Until(() => sent);
        var action = WorldCup.Instance.CurrentActionStatus!;
        // Five thousand million is more than 32 bits can hold, so a cut anywhere on the way would
        // change the id: 5,000,000,001 would become 705,032,705.
        action.idmatch += 5_000_000_000;

        // The server knows no match with the changed id and refuses it. That error is expected,
        // because only the form that was sent is examined.
        game.Tolerate("match_unknown");
        // The callback clears the flag whatever the result, so the wait below also ends when the
        // server refuses.
        WorldCup.Instance.SetPlayerAction(win: true, _ => sent = false);
        game.Until(() => !sent);
        var form = game.Network.Last<Calls.WorldCup.SetMatch>().Fields;
        // The signature is worked out again here from the whole id. The form must carry both the
        // same id and the same signature, so a cut made only while signing is caught too.
        var signed = MatchResult.CalcularFirmaCifrada(
            Config.Secrets,
            Status.GetOtherTeamId(),
            $"{game.OnServer(player => player.Id)}",
            action.idmatch,
            WorldCupMatch.ResultOf(true)
        );
        Assert.Equal(($"{action.idmatch}", signed), (form["idmatch"], form["firma"]));
    }

    [Fact]
    public void TheMatchClockCountsTheFramesDownFromTheServersSecondsAndRoundsUp()
    {
        using var game = Enter(level: 12);
        var tab = game.OpenTournament();
        Assert.Equal(StatusType.InGame, Status.status);
        // Asks the server for the seconds left and redraws at once, so the countdown by frames
        // starts from a fresh value.
        var asked = false;
        WorldCup.Instance.RefreshStatus(ok => asked = ok);
        game.Until(() => asked);
        tab.Refresh();
        game.Step();
        var (second, left) = (PlatformInfo.UnixTime, Status.CurrentTimeLeft);
        var frames = 0;
        // Steps until the whole second of the platform's clock changes, counting the frames that
        // takes.
        for (; PlatformInfo.UnixTime == second; frames++)
            game.Step();

        // Less than a second has been counted down, so rounding up must still show the starting
        // value. With 90 seconds left and 0.6 gone, 89.4 shows as 01:30, and one second later 88.4
        // shows as 01:29.
        Assert.True(frames * GameDriver.FrameLength < 1);
        Assert.True(game.Shows(Clock(left)), $"{Clock(left)} after {frames} frames");
        game.Pass(1);
        Assert.True(game.Shows(Clock(left - 1)));

        static string Clock(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
    }

    [Fact]
    public void TheSeasonCountsDownByTheFramesAndItsLastWordsStayAtTheEnd()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        game.ClickKey("worldcup_tab_ranking");
        var timer = game.Until<WorldCupRankingViewController>().TableHeaderTimer;
        (Status.seasontimeleft, Status.LastProcessedDate) = (61, PlatformInfo.UnixTime);
        // Puts a new list with the same rows in place of the old one, so the ranking differs by
        // reference though not in content.
        Status.ranking = [.. Status.ranking];
        game.Pass(1.2f);
        // Seconds are rounded up before whole minutes are taken: 61 less 1.2 is 59.8, which counts
        // as 60 and gives 1 minute.
        Assert.Equal("ENDS IN 1 MIN", timer.Text);

        // Another second leaves 58.8, which counts as 59 and gives 0 minutes.
        game.Pass(1);
        Assert.Equal("ENDS IN 0 MIN", timer.Text);
        // This runs past the end of the season, where the text must stay at 0 and not turn
        // negative.
        game.Pass(60);
        Assert.Equal("ENDS IN 0 MIN", timer.Text);
    }

    [Fact]
    public void BelowTheLevelHeMayChatAndChangeNationButNotPlay()
    {
        using var game = Enter(level: 11);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.UntilShown("Available at level 12.");
        game.ClickKey("aceptar");
        // The client refuses by itself below the level, so no request for a match reaches the
        // server.
        Assert.Equal(0, game.Network.Count<Calls.WorldCup.GetMatch>());

        game.ClickKey("worldcup_tab_chat");
        var chat = game.Until<WorldCupChatViewController>();
        // The text holds a colour tag and a format placeholder. Both must appear exactly as typed,
        // so the label is also checked to have its markup turned off.
        game.Type(chat.inputMensaje, "[ff0000]go {0}[-]");
        game.ClickKey("chat_enviar");
        game.Until(() =>
            chat.ChatTable.FindAll<Label>().Exists(label => label is { Text: "[ff0000]go {0}[-]", Markup: false })
        );

        // The leader and the shields are noted before the change, because the change itself may
        // alter both readings.
        var (shields, leader) = (game.OnServer(player => player.Wallet.Shields), Status.ranking[0].idteam);
        game.ClickKey("worldcup_tab_ranking");
        game.Step();
        var join = Scenes.Find<WorldCupRankingViewController>()!.RankingTable.Find<Button>()!;
        // It takes two clicks on the button to reach the confirmation, which "aceptar" then
        // accepts.
        game.Click(join);
        game.Click(join);
        game.ClickKey("aceptar");
        game.UntilShown("you play for Brazil");
        // This was his free change, so changefree ends as false and no shields are spent.
        Assert.Equal((leader, false), (Status.teamid, Status.changefree));
        Assert.Equal(shields, game.OnServer(player => player.Wallet.Shields));
    }

    [Fact]
    public void TwoPressesOfAJoinButtonInOneFrameAskOnceAndChangeNationOnce()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        game.ClickKey("worldcup_tab_ranking");
        game.Step();
        var ranking = Scenes.Find<WorldCupRankingViewController>()!;
        // Picks a nation other than his own, so that the final check shows a real change.
        var team = Status.ranking.First(team => team.idteam != Status.teamid);

        // Both presses land before the confirmation can show, as a fast double press of an open button would.
        ranking.OnJoinButtonPressed(team);
        ranking.OnJoinButtonPressed(team);
        game.ClickKey("aceptar");
        game.UntilShown("you play for");
        game.ClickKey("aceptar");
        // Leaves a second for a further confirmation to appear. The next check looks at both the
        // message on show and the queue behind it, as a second question could be waiting in
        // either.
        game.Pass(1);

        Assert.Equal(team.idteam, Status.teamid);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje() || ColaMensajes.TieneMensajesPendientes());
        Assert.Equal(1, game.Network.Count<Calls.WorldCup.ChangeNationalTeam>());
    }

    [Fact]
    public void AFloodOfMessagesClosesTheChatToHimAndItStaysClosedAfterARestart()
    {
        using var game = Enter(level: 12);
        var chat = OpenChat(game);
        for (var message = 1; message <= 10; message++)
        {
            // Sending disables the button for a while, so each message waits until it can be
            // pressed again.
            game.Until(() => chat.btnEnviar.Enabled);
            game.Type(chat.inputMensaje, $"goal {message}");
            game.ClickKey("chat_enviar");
        }
        game.UntilShown("Chat closed");
        Assert.True(game.Shows("opens to you again in 10 minutes"));
        game.ClickKey("aceptar");
        Assert.True(chat.ImagenComingSoon.Active);
        // Closing the chat also clears the messages already listed, though all ten had been sent
        // to the server.
        Assert.Empty(chat.ChatTable.FindAll<WorldCupChatMessage>());
        Assert.Equal(10, game.Network.Count<Calls.WorldCup.AddChatMessage>());

        // The closure must not rest on the memory of the running client, so a restart should bring
        // back the same message.
        game.Restart();
        game.ReachHome();
        game.ClickKey("menu_mundial");
        chat = OpenChat(game);
        game.UntilShown("Chat closed");
        game.ClickKey("aceptar");
        Assert.True(chat.ImagenComingSoon.Active);

        // Ten minutes is the time the message promised. The chat is then left and entered again,
        // so that it is opened anew once the time has passed.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.ClickKey("worldcup_tab_ranking");
        chat = OpenChat(game, tabOnly: true);
        game.Until(() => chat.ChatTable.FindAll<WorldCupChatMessage>().Count >= 10);
        Assert.False(chat.ImagenComingSoon.Active);
    }

    [Fact]
    public void A_poll_still_out_when_he_leaves_the_chat_tells_of_its_failure_and_shows_no_message_twice()
    {
        using var game = Enter(level: 12);
        game.Tolerate("ComunRed");
        var chat = OpenChat(game);
        game.Type(chat.inputMensaje, "one goal");
        game.ClickKey("chat_enviar");
        game.Until(() => chat.ChatTable.FindAll<Label>().Exists(label => label.Text == "one goal"));

        game.Network.Spoil<Calls.WorldCup.GetChatMessages>(Mishap.TimedOut);
        // The count rises when a poll goes out, so waiting for it to grow makes sure the failing
        // poll is on its way before he leaves the tab.
        var polls = game.Network.Count<Calls.WorldCup.GetChatMessages>();
        game.Until(() => game.Network.Count<Calls.WorldCup.GetChatMessages>() > polls, seconds: 30);
        game.ClickKey("worldcup_tab_ranking");
        // The failure is told on the ranking tab, although the poll was begun in the chat. The
        // long limit leaves time for the request to time out.
        game.UntilShown(NetworkFailures.NoAnswer().mensaje, seconds: 90);
        game.ClickKey("aceptar");

        chat = OpenChat(game, tabOnly: true);
        game.Pass(20);
        var rows = chat.ChatTable.FindAll<WorldCupChatMessage>().Select(row => row.Name).ToList();
        // Distinct keeps the first of each name in order, so the two lists are equal only if no
        // row name occurs twice.
        Assert.Equal(rows.Distinct(), rows);
        Assert.Single(chat.ChatTable.FindAll<Label>(), label => label.Text == "one goal");
    }

    [Fact]
    public void ALongMessageWrapsAtFullSizeCountsDownItsLettersAndGoesWithEnter()
    {
        using var game = Enter(level: 12);
        var chat = OpenChat(game);
        // The field holds several labels. Leaving out the letter counter and the placeholder must
        // leave exactly one, the typed text, or Single fails.
        var typed = chat
            .inputMensaje.FindAll<Label>()
            .Single(label => label.Name != "room" && label != chat.inputMensaje.Placeholder);
        game.Type(chat.inputMensaje, "Vamos");
        var oneLine = typed.TextBounds.Height;

        // The message has 6 + 120 + 17 = 143 characters and fills the field to its limit, so the
        // counter reads 0.
        var message = "Vamos " + new string('a', 120) + " and then the end";
        game.Type(chat.inputMensaje, message);
        Assert.True(typed.TextBounds.Height > 2 * oneLine, "a long message wraps in the field in place of shrinking");
        Assert.Equal("0", ((Label)chat.inputMensaje.Descendant("room")!).Text);

        game.Press(Key.Enter);
        // What goes out is the text cut at the limit and then trimmed, as the cut may fall on a
        // space.
        var sent = message[..Protocol.Chat.MaxLength].Trim();
        game.Until(() => chat.ChatTable.FindAll<Label>().Exists(label => label.Text == sent));
        Assert.Equal("", chat.inputMensaje.Text);
        Assert.Equal(sent, game.Network.Last<Calls.WorldCup.AddChatMessage>().Fields["text"]);
    }

    static WorldCupChatViewController OpenChat(GameDriver game, bool tabOnly = false)
    {
        // With tabOnly the tournament is already open and only its tab has to change.
        if (!tabOnly)
            game.OpenTournament();
        game.ClickKey("worldcup_tab_chat");
        return game.Until<WorldCupChatViewController>();
    }

    [Fact]
    public void AVideoWatchedForTicketsGoesStraightToThePlayAndTheServerAsksForTheLevel()
    {
        // Does not use Enter, because the tickets must be spent as well as the level set before
        // connecting. Without tickets, playing leads to the offer of a video.
        using var game = new GameDriver()
            .SignUp(player =>
            {
                player.Fame.JumpTo(11);
                player.Tickets.Spend(player.Tickets.Value);
            })
            .Connect();
        game.Jump(SceneNames.WorldCup);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.ClickKey("gratis");
        game.UntilShown("You need to reach level 12 first.");
        // One request does go out on this path, unlike a plain press of the play button below the
        // level, so here it is the server that refuses.
        Assert.Equal(1, game.Network.Count<Calls.WorldCup.GetMatch>());
    }

    [Fact]
    public void TheRosterFetchesItsLaterPages()
    {
        using var game = Enter(level: 12);
        game.ClickKey("worldcup_mi_seleccion");
        var roster = game.Until<WorldCupSelectionViewController>();
        // Pages are numbered from zero, so after the first click the number is 1.
        for (var page = 1; page <= 3; page++)
        {
            game.Click(roster.Navigation.NextButton);
            game.Until(() => roster.PageController.PageNumber == page);
        }
        var member = WorldCup.Instance.CurrentTeamStatus!.GetMember(22)!;
        game.Click(member.name);
        // Turning three pages cost a single request, and the member clicked is the one whose name
        // the screen shows.
        Assert.Equal(
            (member.name, 1),
            (roster.PlayerName.Text, game.Network.Count<Calls.WorldCup.GetNationalTeamOnPage>())
        );
    }

    [Fact]
    public void AnUnansweredActionIsLostAndItsPointsOutliveALostAnswerAndARestart()
    {
        using var game = Enter(level: 12);
        game.OpenTournament();
        game.Tolerate("The connection broke");
        // The server takes the result but its answer never arrives, so the client cannot tell
        // whether the points were counted.
        game.Network.Spoil<Calls.WorldCup.SetMatch>(Mishap.AnswerLost);
        game.ClickKey("jugar");
        game.Until<GUIWorldCupPlayEvent>();
        // No option is tapped before this, so the action goes in as lost.
        game.ClickKey("aceptar");
        var tab = game.Until<WorldCupMatchViewController>();
        game.Until(() => game.CanClick(tab.btnContinue));

        game.Restart();
        game.ReachHome();
        game.ClickKey("menu_mundial");
        game.OpenTournament();
        // In a ranking row, index 2 is the player's id and index 3 his points. Both nations' rows
        // are searched, and Single fails if he is listed twice or not at all.
        var own = Status
            .match!.ranking1.Concat(Status.match.ranking2)
            .Single(row => row[2] == $"{game.OnServer(player => player.Id)}");
        Assert.Equal("8", own[3]);
    }

    [Fact]
    public void TheHubsLevelUpViewOpensFromTheDeveloperToolsAndLeadsToTheSkillsAndBack()
    {
        using var game = Enter(level: 12, developer: true);
        var tab = game.OpenTournament();
        var hub = game.Until<GUIWorldCupMatch>();
        game.ClickNamed("Developer");
        game.Click("Level-up view (in the World Cup)");
        game.Until(() => game.CanClick(hub.LevelUpEffects.BotonContinuar));
        // The hub's own panel must be hidden while the level-up view is up.
        Assert.Equal((false, "LEVEL 12"), (hub.HubPanel.IsVisible, hub.LevelUpEffects.LabelNivel.Text));

        game.Click(hub.LevelUpEffects.BotonContinuar);
        game.Until(() => hub.ImprovePanel.IsVisible);
        game.UntilShown("Skills");
        game.ClickKey("continuar");
        game.Until(() => game.CanClick(tab.btnContinue));
        // On the way back both panels have to close, or they would stay over the match tab.
        Assert.False(hub.LevelUpPanel.IsVisible || hub.ImprovePanel.IsVisible);
    }

    [Theory]
    [InlineData("English", "World Cup", "Available at level 12.", "Matches are played from level 12.")]
    [InlineData("Spanish", "Mundial", "Disponible a partir de nivel 12.", "Los partidos se juegan desde el nivel 12.")]
    public void TheLevelNoticeSpeaksThePlayersLanguage(string language, string title, string text, string menu)
    {
        using var game = Enter(level: 11, language: language);
        game.UntilShown(menu);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.UntilShown(text);
        // More than one message panel may exist in the scenes, so the one on show is picked by its
        // active main part.
        var notice = Scenes.FindAll<GUIMensajeBasico>().Single(panel => panel.pMain.Active).widgetsMensajes;
        Assert.Equal((title, text), (notice.lbTitulo.Text, notice.lbMensaje.Text));
    }

    static GameDriver Enter(int level, bool developer = false, string language = "English")
    {
        // The level is set on the server before the client connects, so the client starts with it.
        // The jump then skips the way through the home screen. The caller disposes of the game.
        var game = new GameDriver(new() { Developer = developer, Language = language })
            .SignUp(player => player.Fame.JumpTo(level))
            .Connect();
        game.Jump(SceneNames.WorldCup);
        return game;
    }
}
