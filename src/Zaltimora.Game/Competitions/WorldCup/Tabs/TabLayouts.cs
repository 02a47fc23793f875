/*
 * Builds four tabs of the hub, each by the same steps: create the controller with the widgets it
 * will fill, arrange those widgets inside a common Frame, and attach the controller to it.
 * Ranking, Rounds and Prizes return the panel, while Chat returns its controller, the type that
 * Ranking takes as an argument. The private helpers make the message field, the frame and the
 * honour cards.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of the hub's table, rounds, prizes and chat.</summary>
static class TabLayouts
{
    public static Widget Ranking(GUIWorldCupMatch hub, WorldCupChatViewController chat)
    {
        // The controller receives the very widgets that are laid out below, so what it writes to
        // them appears in the tab.
        var tab = new WorldCupRankingViewController
        {
            Controller = hub,
            Chat = chat,
            RankingTable = Lists.Scrolling(gap: 4),
            TableHeaderTimer = Text.Heading(size: 18),
            FirstTeam = Honour("trophy-world", "worldcup_lider", null),
            RevelationTeam = Honour("ico_ascenso", "premios_worldcup_revelacion", "worldcup_puestos"),
            GoldenBall = Honour("golden-ball", "premios_worldcup_goldenball", "worldcup_puntos"),
        };
        // The honours keep a fixed width of 232, and the table takes the rest of the row.
        var honours = new Column(8)
            .Wide(232)
            .With(
                new Row(8, Alignment.Center)
                    .Tall(44)
                    .Padded(8, 0)
                    .On(Surfaces.Well)
                    .With(Icons.Of("icon-stopwatch", 28), tab.TableHeaderTimer),
                tab.FirstTeam.Container,
                tab.RevelationTeam.Container,
                tab.GoldenBall.Container
            );
        return Frame(
                new Row(16)
                    .Growing()
                    .With(honours, new Column(6).Growing().With(WorldCupRankingCountryRow.Header(), tab.RankingTable))
            )
            .Having(tab);
    }

    public static Widget Rounds(GUIWorldCupMatch hub)
    {
        // The two round buttons start without a handler, because PrevRound and NextRound belong to
        // the object being built here. They are wired in the header below.
        var tab = new WorldCupInfoViewController
        {
            Controller = hub,
            RoundTable = Lists.Scrolling(columns: 2, gap: 4),
            WorldCupLabel = Text.Heading(size: 24),
            StartTimeLabel = Text.Caption(),
            EndTimeLabel = Text.Caption(),
            RoundLabel = Text.Heading().Centred(),
            CurrentLabel = Meters.Tag(Text.Heading("worldcup_info_actual"), Palette.Go),
            PrevButton = Buttons.Other(null, null).Small().WithGlyph("left").Wide(144).KeepingPlace(),
            NextButton = Buttons.Other(null, null).Small().WithGlyph("right").Wide(144).KeepingPlace(),
        };
        var header = new Row(12).With(
            Icons.Of("trophy-world", 52),
            Lists.TwoLines(tab.WorldCupLabel, new Row(12).With(tab.StartTimeLabel, tab.EndTimeLabel)),
            tab.PrevButton.WhenClicked(tab.PrevRound),
            new Column(0, Alignment.Center).Wide(168).With(tab.RoundLabel, tab.CurrentLabel.Sized(96, 20)),
            tab.NextButton.WhenClicked(tab.NextRound)
        );
        return Frame(header, tab.RoundTable).Having(tab);
    }

    public static Widget Prizes(GUIWorldCupMatch hub)
    {
        var tab = new WorldCupMatchRewardsViewController { Controller = hub, RewardTable = Lists.Scrolling(gap: 6) };
        return Frame(Panels.Heading("worldcup_tab_premios", Text.Muted("worldcup_premios_ayuda", 16)), tab.RewardTable)
            .Having(tab);
    }

    public static WorldCupChatViewController Chat()
    {
        var chat = new WorldCupChatViewController
        {
            ChatTable = Lists.Conversation(gap: 6),
            inputMensaje = MessageField(),
            btnEnviar = Buttons.Main("chat_enviar", null).WithGlyph("send"),
            LoadingSpinner = Icons.Spinner(),
            ImagenComingSoon = new Column(12, Alignment.Center).With(
                Icons.Of("icon-chat-off", 128),
                Text.Muted("chat_no_disponible").Centred()
            ),
        };
        // The field wraps, so Enter comes to it as a new line: in a chat it sends what was written, and a message is
        // one paragraph.
        chat.inputMensaje.Changed += typed =>
        {
            // The test keeps this from going round in circles: if setting Text raises Changed
            // again, the second call finds no line break and stops. A pasted "a\nb" becomes "ab".
            if (typed.Contains('\n'))
                chat.inputMensaje.Text = typed.Replace("\n", "");
        };
        // Sending hangs on the key itself, not on the line break, which the handler above takes
        // out of the text.
        chat.inputMensaje.Having(new SentWithEnter(chat.OnEnviar));
        // The conversation, the spinner and the notice share one area. Attach at the end gives
        // back the chat controller and not the panel, which is why this method can return it.
        return Frame(
                Panels.Heading("chat_vestuario", Text.Muted("chat_vestuario_detalle", 16)),
                new Widget()
                    .Growing()
                    .Padded(8)
                    .On(Surfaces.Well)
                    .With(chat.ChatTable, chat.LoadingSpinner, chat.ImagenComingSoon),
                new Row(12).With(chat.inputMensaje, chat.btnEnviar.WhenClicked(chat.OnEnviar))
            )
            .Attach(chat);
    }

    /// <summary>
    /// Two lines at full size, so that a long message stays readable as it is typed, and a count of the letters left, so
    /// that the limit takes nothing by surprise.
    /// </summary>
    static TextInput MessageField()
    {
        var (text, placeholder) = (Text.Body().Wrapped(), Text.Body("chat_escribe").Tinted(Palette.Faint));
        // The limit comes from Protocol.Chat, so the field stops at the length the protocol names.
        var field = new TextInput(text, placeholder)
        {
            MaxLength = Protocol.Chat.MaxLength,
            FocusedSurface = Fields.FocusedField,
        };
        text.SmallestScale = 1;
        var room = Text.Number(16).RightAligned().Tinted(Palette.Muted).Named("room");
        // The 64 on the right keeps the text clear of the counter, which is 40 wide and sits 12
        // from the edge: 52 in use and 12 to spare.
        return field
            .On(Fields.Field)
            .Tall(Metrics.Control + 16)
            .Padded(new Insets(16, 8, 64, 8))
            .Growing()
            .With(room.Wide(40).Floating(Anchor.Right, 12, 0))
            .Having(new RefusalNotice("campo_caracteres"), new UIInputCharacterCounter(room));
    }

    /// <summary>
    /// Gives the tabs the same padding, gap and greatest width, so a change here shows in all of
    /// them.
    /// </summary>
    static Column Frame(params IEnumerable<Widget?> content)
    {
        var panel = Panels.Plain(content).Padded(16);
        (panel.Gap, panel.MaxWidth) = (10, Metrics.WidestPanel);
        return panel;
    }

    /// <summary>
    /// Makes a card in two steps, since the rows are built from the header's own labels and flag:
    /// first the record with an empty container, then its contents. The leader's card passes a null
    /// unitKey, having no unit to name beside its quantity.
    /// </summary>
    static WorldCupRankingViewController.TeamHeaderContainer Honour(string icon, string titleKey, string? unitKey)
    {
        var header = new WorldCupRankingViewController.TeamHeaderContainer(
            new Column(8, Alignment.Center).Growing().Padded(12, 8).On(Surfaces.Card),
            Text.Heading().Growing(),
            Text.Number(24).Tinted(Palette.Gold),
            new(32)
        );
        header.Container.With(
            new Row(10).With(
                Icons.Of(icon, 60),
                Lists.TwoLines(Text.Overline(titleKey), new Row(6).With(header.Quantity, Text.Caption(unitKey)))
            ),
            new Row(8).With(header.Flag, header.Name)
        );
        return header;
    }

    /// <summary>
    /// Works only on a TextInput, as the cast of Node requires.
    /// </summary>
    sealed class SentWithEnter(Action send) : Component
    {
        protected override void OnUpdate()
        {
            // Without the focus test, Enter pressed elsewhere would send the message too.
            if (((TextInput)Node).HasFocus && Input.WasPressed(Key.Enter))
                send();
        }
    }
}
