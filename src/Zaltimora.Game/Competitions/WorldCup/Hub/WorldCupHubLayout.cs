/*
 * Builds the hub's widgets and wires them to their controllers. Build makes the GUIWorldCupMatch
 * first, because the tabs and buttons need it for their handlers, and then fills its HubPanel with
 * the tab panels and the bar. MatchTab and Waiting follow the same pattern: the controller or view
 * is created with its widgets, and those same instances are then placed in the layout. Which of
 * them show is decided later by the controllers, through Active.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of the hub and of its match tab: a broadcast from the stand, with the tabs under it.</summary>
static class WorldCupHubLayout
{
    public static Widget Build(Node stadium, Node camera)
    {
        var celebrant = FootballerView.Own(FootballerBooth.RoomToLeap).Floating();
        // Made without a handler, because ImprovePanel needs the button while the hub is still
        // being constructed; OnContinuar is attached below.
        var onward = Buttons.Back(null, "continuar");
        var hub = new GUIWorldCupMatch
        {
            CamaraPrincipal = camera,
            AnclaCamara = stadium.Add(new Node("AnclaCamara").At(-22, 5.5f, -15).Turned(8, 56, 0)),
            HubPanel = new Column(12),
            LevelUpPanel = LevelUpLayout.Show(celebrant, null, out var levelUp).Hidden(),
            ImprovePanel = SkillsLayout.BesideFootballer(onward).Hidden(),
            LevelUpEffects = levelUp,
        }
            .AsMenu()
            .WithoutMenuBar();
        // The effects get the same footballer that was handed to the level-up panel, so that they
        // act on the figure shown there.
        levelUp.Jugador = celebrant;
        // The two buttons lead through the level-up view in order: this one from LevelUpPanel to
        // ImprovePanel, the next from there back to HubPanel.
        levelUp.BotonContinuar.Clicked += hub.OnEndLevelup;
        onward.Clicked += hub.OnContinuar;
        // Created ahead of the tabs because two of them need this one chat: the ranking tab takes
        // it as an argument, and the chat tab shows its node.
        var chat = TabLayouts.Chat();
        Tab[] tabs =
        [
            new("partido", MatchTab(hub, stadium), "ball"),
            new("worldcup_tab_ranking", TabLayouts.Ranking(hub, chat), "ranking"),
            new("worldcup_tab_info", TabLayouts.Rounds(hub), "calendar"),
            new("worldcup_tab_premios", TabLayouts.Prizes(hub), "trophy"),
            new("worldcup_tab_chat", (Widget)chat.Node, "chat"),
        ];
        var bar = new Row(16) { MaxWidth = Metrics.WidestPanel }
            .On(Surfaces.Glass)
            .Padded(8)
            .With(Buttons.Back(hub.OnClose).Small().Tall(40), Tabs.Bar(tabs).Growing());
        // The three panels are siblings, as the hub swaps them by switching Active and expects one
        // of them to show at a time.
        return Screen.Of(
            hub,
            hub.HubPanel.With(new Widget().Growing().With(tabs.Select(tab => tab.Panel)), bar),
            hub.LevelUpPanel,
            hub.ImprovePanel
        );
    }

    static Widget MatchTab(GUIWorldCupMatch hub, Node stadium)
    {
        // The interval of 15 replaces the controller's default of 30: during a match it asks again
        // once more than 15 seconds have passed both since the status and since its last request.
        var tab = new WorldCupMatchViewController
        {
            Controller = hub,
            InGameRefreshInterval = 15,
            MatchView = new Column(12).Hidden(),
            Scoreboard = new(),
            waitingView = Waiting(hub),
            LocalPlayersController = Players(WorldCupMatch.RankingType.Local),
            VisitorPlayersController = Players(WorldCupMatch.RankingType.Visitor),
            RandomPlayersRoot = stadium.Add(new Node("RandomPlayers").Hidden()).Attach(new FieldRandomPlayers()),
            Notice = Text.Strong().Wrapped().Centred(),
            Victory = Verdict("result-win", "worldcup_victoria", Palette.Go),
            Draw = Verdict("result-draw", "worldcup_empate", Palette.Sky),
            Defeat = Verdict("result-loss", "worldcup_derrota", Palette.Bad),
            LiveTag = Meters.Tag(Text.Heading("worldcup_directo"), Palette.Bad).Wide(112),
            btnContinue = Buttons
                .Main("jugar", hub.OnMatchPlay)
                .WithPrice(Icons.Ticket, out var cost)
                .Sized(260, 56)
                .Pulsing(1.03f),
            lblTicketCost = cost,
            btnGetRewards = RewardButton(hub),
        };
        // The notice needs this glass panel of its own. The controller hides Notice.Parent, so a
        // label placed straight in the column would take the verdicts and buttons away with it.
        var middle = new Column(12)
            .Growing()
            .With(
                tab.LiveTag,
                tab.Victory,
                tab.Draw,
                tab.Defeat,
                Panels.Spacer(),
                new Widget { MaxWidth = 340 }
                    .On(Surfaces.Glass)
                    .Padded(16, 8)
                    .With(tab.Notice),
                tab.btnContinue,
                tab.btnGetRewards
            );
        tab.MatchView.With(
            tab.Scoreboard,
            new Row(16) { MaxWidth = Metrics.WidestPanel }
                .Growing()
                .With((Widget)tab.LocalPlayersController.Node, middle, (Widget)tab.VisitorPlayersController.Node)
        );
        // Both children start hidden, so neither shows before the first status; from then on
        // UpdateStatus keeps exactly one of them active.
        return new Widget().Having(tab).With(tab.MatchView, tab.waitingView.Container);
    }

    /// <summary>
    /// Used twice, in the match tab and in the waiting view. Either button runs OnGetRewards, which
    /// claims one reward a press: match first, then round, then season.
    /// </summary>
    static Button RewardButton(GUIWorldCupMatch hub) =>
        Buttons.Main("worldcup_recoger_premio", hub.OnGetRewards).WithGlyph("gift").Sized(300, 56);

    static Widget Verdict(string picture, string key, Colour colour) =>
        Panels.Plain(Icons.Of(picture, 176), Panels.Ribbon(Text.Title(key), colour)).Wide(344);

    /// <summary>
    /// The factory must make WorldCupMatchPlayerRow, because FillElementForIndex casts each element
    /// to it.
    /// </summary>
    static WorldCupMatchPlayersController Players(WorldCupMatch.RankingType side) =>
        Pagers
            .Recycling(1, 7, () => new WorldCupMatchPlayerRow(), out var pager)
            .Growing(0)
            .Wide(248)
            .KeepingPlace()
            .Attach(new WorldCupMatchPlayersController { PageController = pager, RankingType = side });

    /// <summary>
    /// The labels go into the record by position, champion, hours, minutes, seconds. They share one
    /// type, so a changed order would compile and put the numbers under the wrong captions.
    /// </summary>
    static WorldCupMatchViewController.WaitingView Waiting(GUIWorldCupMatch hub)
    {
        var view = new WorldCupMatchViewController.WaitingView(
            new Row(56, Alignment.Center).Hidden(),
            new(112),
            Text.Display().Centred(),
            Digits(),
            Digits(),
            Digits(),
            RewardButton(hub)
        );
        var panel = Panels.Plain(
            Text.Heading("worldcup_campeon").Centred().Tinted(Palette.Gold),
            view.Flag,
            view.Champion,
            Text.Muted("worldcup_proximo").Centred(),
            Panels.Centred(
                Unit(view.LabelHours, "worldcup_horas"),
                Unit(view.LabelMinutes, "worldcup_minutos"),
                Unit(view.LabelSeconds, "worldcup_segundos")
            ),
            view.btnGetSeasonRewards
        );
        panel.Gap = 10;
        view.Container.With(
            WorldCupLayout.Shining(new Picture("trophy-world"), 360),
            panel.Wide(420).Anchored(Anchor.Center)
        );
        return view;

        static Label Digits() => Text.Number(40).Centred();

        static Widget Unit(Label digits, string key) =>
            new Column(0).Wide(104).Padded(6).On(Surfaces.Well).With(digits, Text.Overline(key).Centred());
    }
}
