namespace Zaltimora.Game.Screens;

/// <summary>
/// A developer's window that shows at work the small components that no screen of the game needs, a card each,
/// on tabs by what they do.
/// </summary>
public static partial class SmallComponentsSample
{
    const float PageHeight = 420;
    const float CardGap = 16;

    /// <summary>The tabs, in order; a tab is named by its title.</summary>
    public static IReadOnlyList<string> Pages { get; } = ["Tweens", "Progress", "Fitting", "Input", "Ticks", "Scenes"];

    public static void Open()
    {
        var window = new StandInWindow();
        Widget[] pages = [TweenCards(), ProgressCards(), FittingCards(), InputCards(), TickCards(), SceneCards()];
        window.Open(
            Panels.Popup(
                Text.Title().Saying("Small components"),
                width: 900,
                TabBar(pages),
                new Widget().Tall(PageHeight).With(pages),
                Buttons.Close(() => window.Close())
            )
        );
    }

    /// <summary>One tab a page, which shows its page alone.</summary>
    static Row TabBar(Widget[] pages)
    {
        var (bar, group) = (new Row(), new RadioGroup());
        foreach (var (i, page) in pages.Index())
        {
            var tab = bar.Add(Fields.Tab(null, group).Named(Pages[i]));
            tab.Find<Label>()!.Text = Pages[i];
            tab.Changed += open => page.Active = open;
            tab.IsChecked = page.Active = i == 0;
        }
        return bar;
    }

    /// <summary>Up to six cards, in two rows of three.</summary>
    static Column Page(params Widget[] cards) =>
        new Column(CardGap).With(
            cards
                .Chunk(3)
                .Select(row =>
                    new Row(CardGap).Growing().With(row.Concat(Enumerable.Range(0, 3 - row.Length).Select(_ => Gap())))
                )
        );

    static Widget Gap() => new Widget().Growing();

    /// <summary>A card titled with what its component does, its stage in the middle and a line of state under it.</summary>
    static Column Card(string title, Widget stage, params Widget?[] under) =>
        Panels
            .Card(Text.Heading(size: 16).Saying(title), new Widget().Growing().With(stage.Anchored(Anchor.Center)))
            .With(under)
            .Growing()
            .Named(title);

    static Button Press(string caption, Action onClick, string? name = null)
    {
        var button = Buttons.Other(null, onClick);
        button.MinWidth = 0;
        button.Padding = new(14, 0, 14, 4);
        button.Find<Label>()!.Text = caption;
        return button.Named(name ?? caption);
    }

    static Row Actions(params Widget[] buttons) => new Row(8, Alignment.Center).With(buttons);

    /// <summary>A caption that shows what <paramref name="state"/> says, frame by frame.</summary>
    static Label Live(Func<string> state) => Text.Caption().Having(new Reading(state));

    /// <summary>A small square tile in a colour, to move, fade and scale.</summary>
    static Widget Tile(Colour colour, float size = 40, string glyph = "ball") =>
        new Widget().Sized(size).On(new(colour, 8)).With(Icons.Glyph(glyph, size * 0.6f).Tinted(Palette.Ink));

    sealed class Reading(Func<string> state) : Component
    {
        protected override void OnLateUpdate() => ((Label)Node).Text = state();
    }
}
