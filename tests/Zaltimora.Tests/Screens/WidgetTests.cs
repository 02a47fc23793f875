/*
 * Exercises the reusable interface parts: paged lists, recycling pagers, carousels, tabs, flying
 * menus, crests, faders and repeating buttons. Most tests place one part on screen A through
 * TwoScenes.Open, act on it by click, drag or direct call, and let time pass so that slides and
 * tweens can finish before positions are read. A few need no player or scene and use a BareWorld
 * instead. Content and Numbers at the end stand in for what a pager would fill or read.
 */
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Screens;

public class WidgetTests
{
    [Theory]
    [InlineData(1, 0, "", "1/1")]
    [InlineData(2, 0, "NextLast", "1/2")]
    [InlineData(3, 1, "FirstPrevNextLast", "2/3")]
    [InlineData(9, 8, "FirstPrev", "9/9")]
    [InlineData(9, 0, "NextLast", "1/9")]
    public void A_paged_list_shows_the_arrows_that_lead_somewhere_and_says_which_page_of_how_many(
        int pages,
        int page,
        string arrows,
        string labels
    )
    {
        // The out argument is assigned while the screen's content is being built, so the list may
        // be used only after Open has returned. The other pager tests rely on the same order.
        MultiPageController list = null!;
        using var game = TwoScenes.Open(content: () => Pagers.List(1, 1, () => Buttons.Card(null), out list));
        for (var i = 0; i < pages; i++)
            list.AddElement();
        list.CurrentPage = page;
        list.UpdateCurrentPage();
        game.Pass(1);

        var nav = list.Navigation;
        // An arrow counts as shown only when it is both active and enabled. A single page hides
        // the whole navigation, although its labels still read 1/1.
        var shown = new[]
        {
            ("First", nav.FirstButton),
            ("Prev", nav.PrevButton),
            ("Next", nav.NextButton),
            ("Last", nav.LastButton),
        }
            .Where(each => each.Item2.Active && each.Item2.Enabled)
            .Select(each => each.Item1);
        Assert.Equal((pages > 1, arrows), (nav.Active, string.Concat(shown)));
        Assert.Equal(labels, $"{nav.LabelCurrPage.Text}/{nav.LabelTotalPages.Text}");
        var width = ((Widget)list.Pages[0].Node).Size.X;
        // Pages lie side by side with the current one at zero: for page 1 of 3 the offsets are
        // minus one width, 0 and plus one width. Half a unit of tolerance allows for the end of
        // the slide.
        Assert.All(
            list.Pages.Index(),
            each => Assert.Equal((each.Index - page) * width, each.Item.Node.LocalPosition.X, 0.5f)
        );
    }

    [Fact]
    public void With_no_pages_a_negative_page_is_0_and_any_other_is_none()
    {
        MultiPageController list = null!;
        using var game = TwoScenes.Open(content: () => Pagers.List(1, 1, () => Buttons.Card(null), out list));
        // On an empty list the setter treats the two sides differently: -3 is raised to 0, while 4
        // lies past the end and becomes -1, the value for no page.
        list.CurrentPage = -3;
        Assert.Equal(0, list.CurrentPage);
        list.CurrentPage = 4;
        Assert.Equal(-1, list.CurrentPage);
    }

    [Fact]
    public void A_paged_list_turns_one_page_a_swipe_and_fills_only_the_page_that_shows()
    {
        MultiPageController list = null!;
        using var game = TwoScenes.Open(content: () =>
            Pagers.List(2, 2, () => Buttons.Card(null).Having(new Content()), out list)
        );
        // Nine elements on pages of two by two make three pages holding 4, 4 and 1. The contents
        // are kept in order of creation, so the indexes that Filled gives keep their meaning after
        // a deletion.
        var contents = Enumerable.Range(0, 9).Select(_ => list.AddElement().Node.Get<Content>()!).ToList();
        IEnumerable<int> Filled() =>
            contents.Index().Where(each => each.Item is { IsFilled: true, IsAlive: true }).Select(each => each.Index);
        list.CurrentPage = 0;
        game.Pass(1);
        Assert.Equal([0, 1, 2, 3], Filled());

        // A short drag of 90 springs back to page 0, and a long one of 500 turns a single page,
        // however far it goes.
        foreach (var (distance, page) in new[] { (-90, 0), (-500, 1) })
        {
            game.Drag((Widget)list.Elements[1].Node, new(distance, 0));
            game.Pass(1);
            Assert.Equal(page, list.CurrentPage);
        }
        game.ClickNamed("right");
        game.Pass(1);
        // The last page holds only the ninth element; the pages that were left have been
        // deactivated again.
        Assert.Equal([8], Filled());
        Assert.False(game.CanClick(list.Navigation.NextButton));

        // Removing the first element leaves eight on two pages, so the current page falls from 2
        // to 1. The elements move up by one place, which puts the old indexes 5 to 8 on the last
        // page.
        list.DeleteElement(list.Elements[0]);
        game.Pass(1);
        Assert.Equal((2, 1), (list.Pages.Count, list.CurrentPage));
        Assert.Equal([5, 6, 7, 8], Filled());

        list.ClearPages();
        // Turning the page of an empty list must do nothing: the page stays at -1 and the
        // navigation stays hidden.
        list.NextPage();
        Assert.Equal((-1, false), (list.CurrentPage, list.Navigation.Active));
    }

    [Fact]
    public void A_recycling_pager_makes_nothing_new_and_survives_being_hidden_in_a_slide()
    {
        var (made, pager) = (0, (UIInfinitePageController)null!);
        using var game = TwoScenes.Open(content: () =>
            Pagers.Recycling(4, 1, () => Text.Body().Named($"{made++}"), out pager)
        );
        IEnumerable<string> Shown() => game.Texts.Where(text => text.StartsWith('#'));
        pager.DataSource = new Numbers(10);
        pager.Refresh();

        game.ClickNamed("right");
        // Hiding the pager straight after the click interrupts its slide. It must still end on the
        // second page, with neither page stuck halfway.
        pager.Node.Active = false;
        pager.Node.Active = true;
        game.Pass(1);
        Assert.Equal(["#4", "#5", "#6", "#7"], Shown());

        game.ClickNamed("right");
        game.Pass(1);
        Assert.Equal(["#8", "#9"], Shown());
        // Ten items at four a page give three pages, numbered from 0, so the last is 2. Only eight
        // labels were made, two pages' worth, and the pager reuses them; on the last page two of
        // them have nothing to show.
        Assert.Equal((2, 3, 8), (pager.PageNumber, pager.GetTotalPages(), made));
    }

    [Theory]
    [InlineData("carousel", 0, "Next")]
    [InlineData("carousel", 1, "PrevNext")]
    [InlineData("carousel", 2, "Prev")]
    [InlineData("recycling", 0, "Next")]
    [InlineData("recycling", 1, "PrevNext")]
    [InlineData("recycling", 2, "Prev")]
    public void A_carousel_and_a_recycling_pager_hide_the_arrows_that_lead_nowhere(string kind, int page, string arrows)
    {
        PageNavigation nav = null!;
        using var game = TwoScenes.Open(content: () =>
        {
            if (kind == "carousel")
            {
                var carousel = Pagers.Carousel(out var pager, Panels.Card(), Panels.Card(), Panels.Card());
                (nav, pager.Carrusel) = (pager.Navigation, false);
                return carousel;
            }
            var list = Pagers.Recycling(1, 1, () => Text.Body(), out var recycling);
            (nav, recycling.DataSource, recycling.Animated) = (recycling.Navigation, new Numbers(3), false);
            recycling.Refresh();
            return list;
        });
        game.Pass(0.5f);
        for (var i = 0; i < page; i++)
            game.Click(nav.NextButton);
        game.Pass(1);

        var shown = new[] { ("Prev", nav.PrevButton), ("Next", nav.NextButton) };
        // These pagers hide an arrow by making it inactive and leave it enabled, so the two flags
        // are checked apart.
        Assert.All(shown, each => Assert.True(each.Item2.Enabled));
        Assert.Equal(arrows, string.Concat(shown.Where(each => each.Item2.Active).Select(each => each.Item1)));
        Assert.False(nav.FirstButton.Active || nav.LastButton.Active);
    }

    [Fact]
    public void A_recycling_pager_slides_for_half_a_second()
    {
        UIInfinitePageController pager = null!;
        using var game = TwoScenes.Open(content: () => Pagers.Recycling(1, 1, () => Text.Body(), out pager));
        pager.DataSource = new Numbers(3);
        pager.Refresh();
        game.Pass(0.5f);

        game.Click(pager.Navigation.NextButton);
        game.Pass(0.4f);
        // PageNumber changes when the slide ends, not when the button is clicked: after 0.4
        // seconds it is still 0, and after 0.6 it is 1.
        Assert.Equal(0, pager.PageNumber);
        game.Pass(0.2f);
        Assert.Equal(1, pager.PageNumber);
    }

    [Fact]
    public void A_cleared_list_has_no_page_and_opens_on_the_first_when_it_is_filled_again()
    {
        MultiPageController list = null!;
        using var game = TwoScenes.Open(content: () => Pagers.List(1, 1, () => Buttons.Card(null), out list));
        for (var i = 0; i < 3; i++)
            list.AddElement();
        list.CurrentPage = 2;
        game.Pass(1);

        list.ClearPages();
        Assert.Equal((-1, false), (list.CurrentPage, list.Navigation.Active));
        for (var i = 0; i < 3; i++)
            list.AddElement();
        // The refilled list has three pages again, but it opens on 0 and not on the page 2 that
        // was current before clearing.
        list.UpdateCurrentPage();
        game.Pass(1);
        Assert.Equal((0, false, true), (list.CurrentPage, list.Navigation.PrevButton.Active, list.Navigation.Active));
    }

    [Fact]
    public void A_carousel_wraps_by_itself_until_it_is_swiped()
    {
        UIPanelPageController pager = null!;
        using var game = TwoScenes.Open(content: () => Pagers.Carousel(out pager, Panels.Card(), Panels.Card()));
        List<int> shown = [];
        // Subscribing before Reset puts the page that Reset shows at the head of the list.
        pager.PageShown += shown.Add;
        pager.Carrusel = true;
        pager.Reset();

        game.Pass(7);
        game.Drag(pager.Grid, new(-300, 0));
        game.Pass(7);

        // Two cards can only alternate, so the length of the list is what tells: one more turn by
        // itself after the swipe would add a fifth entry.
        Assert.Equal([0, 1, 0, 1], shown);
    }

    [Fact]
    public void Tabs_show_one_panel_and_reopen_on_the_stored_one()
    {
        using var game = TwoScenes.Open(content: () =>
            Tabs.Of(new("ataque", Text.Body().Saying("one")), new("defensa", Text.Body().Saying("two")))
        );
        // Other texts on the screen, such as the tab captions, are filtered out by intersecting
        // with the panel texts.
        IEnumerable<string> Open() => game.Texts.Intersect(["one", "two"]);

        game.ClickKey("defensa");
        Assert.Equal(["two"], Open());

        // A stored name that matches no tab leaves the open panel as it was; "ataque" matches and
        // opens the first. The stored name is looked at when the panel is reactivated, hence the
        // broadcast.
        foreach (var (stored, open) in new[] { ("elsewhere", "two"), ("ataque", "one") })
        {
            Prefs.SetString(LumoTabControl.DefaultTabKey, stored);
            game.Current.PanelGUI.BroadcastReactivar();
            Assert.Equal([open], Open());
        }
    }

    [Fact]
    public void The_tab_opened_last_anywhere_closes_when_another_bar_opens_one()
    {
        using var game = TwoScenes.Open(content: () =>
            new Column().With(
                Tabs.Of(new("ataque", Text.Body().Saying("one")), new("defensa", Text.Body().Saying("two"))),
                Tabs.Of(new("tecnica", Text.Body().Saying("three")), new("velocidad", Text.Body().Saying("four")))
            )
        );
        IEnumerable<string> Open() => game.Texts.Intersect(["one", "two", "three", "four"]);
        game.Pass(0.5f);

        game.ClickKey("velocidad");
        Assert.Equal(["four"], Open());
        // The open panel is shared by all bars through the static PanelActivo, so a click in the
        // first bar also closes "four" in the second.
        game.ClickKey("defensa");
        Assert.Equal(["two"], Open());
        Assert.Equal("two", LumoTabControl.PanelActivo!.Find<Label>()!.Text);
    }

    [Fact]
    public void A_menu_flies_in_once_a_run_and_rests_where_it_is_told()
    {
        Widget[] entries = [];
        MenuAutoTween Menu() =>
            new()
            {
                MenuElements = entries = [new Widget().Tall(40), new Widget().Tall(40)],
                OneTimeGroup = "test",
                YBasePosition = 6,
                YSpacing = -2,
            };
        using var game = TwoScenes.Open(content: () => new Column().Having(Menu()).With(entries));
        game.Step();
        Assert.True(entries[1].LocalPosition.Y > 100);
        // RepositionNow ends the flight and sets entry i at YBasePosition + i * YSpacing: 6 for
        // the first, 6 - 2 = 4 for the second.
        game.Current.PanelGUI.Find<Column>()!.Get<MenuAutoTween>()!.RepositionNow = true;
        game.Step();
        Assert.Equal([6f, 4f], entries.Select(entry => entry.LocalPosition.Y));

        var again = Menu();
        // The group "test" has already flown in during this run, so the new entries are at rest
        // after a single step.
        Scenes.Add(new Canvas().With(new Column().Having(again).With(entries)));
        game.Step();
        Assert.Equal([6f, 4f], entries.Select(entry => entry.LocalPosition.Y));
    }

    [Theory]
    [InlineData(UtilidadesGUI.Anchor9.UpperLeft, 10, 20)]
    [InlineData(UtilidadesGUI.Anchor9.MiddleCenter, 60, 45)]
    [InlineData(UtilidadesGUI.Anchor9.LowerRight, 110, 70)]
    [InlineData((UtilidadesGUI.Anchor9)12, 10, 20)]
    public void A_share_of_a_rectangle_sits_in_one_of_nine_places(UtilidadesGUI.Anchor9 anchor, float x, float y)
    {
        // Half of 200 by 100 is 100 by 50, which leaves 100 across and 50 down to share out. The
        // centre gets half of that, 10 + 50 and 20 + 25, and the lower right all of it. A value
        // outside the enum falls back to the upper left.
        var rect = UtilidadesGUI.GetAlignedRect(new(10, 20, 200, 100), 0.5f, 0.5f, anchor);
        Assert.Equal(new System.Drawing.RectangleF(x, y, 100, 50), rect);
        // The largest square in the same rectangle is 100 by 100, centred across: 10 + (200 - 100)
        // / 2 = 60.
        Assert.Equal(
            new System.Drawing.RectangleF(60, 20, 100, 100),
            UtilidadesGUI.CalcularAreaMaximaRatio(new(10, 20, 200, 100), 1)
        );
    }

    [Fact]
    public void A_crest_puts_its_ornaments_from_the_top_left_and_drops_them_with_the_next_crest()
    {
        UIEscudoConfigurable crest = null!;
        using var game = TwoScenes.Open(content: () => crest = new(256));

        crest.Configurar(
            new Protocol.InfoEscudoConfigurable
            {
                colorfondo = new() { r = 128, a = 1 },
                adornos = [new() { id = 1, x = 0.25f }],
            }
        );
        game.Step();
        var ornament = (Widget)crest.Descendant("adorno-3")!;
        // Layout positions run from the crest's centre with y upwards, so half the size is taken
        // off to reach the ornament's top left corner. A share of 0.25 of 256 is 64 from the left
        // edge at -128, giving -64; y was left at 0, which is the top edge at 128.
        Assert.Equal(new Vector2(-64, 128), ornament.LayoutPosition + ornament.Size * new Vector2(-0.5f, 0.5f));
        // The comparison is exact, so 128 has to come out as 128 / 256 and not as 128 / 255.
        Assert.Equal(0.5f, crest.Find<Picture>()!.Colour.R);

        crest.Configurar("iconoescudocolor");
        // A single picture may remain, which proves that the ornament is gone. Its texture can
        // arrive later, hence the wait.
        game.Until(() => crest.FindAll<Picture>() is [{ Texture: not null }]);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.11f, true)]
    public void A_fader_hides_itself_only_when_it_has_faded_away(float to, bool stays)
    {
        using var world = new BareWorld();
        var veil = Scenes.Add(UIAlphaFader.Veil(out var fader));

        // FadeFromCurrent returns the time to wait, and 0.1 is added as a margin. Starting from
        // full alpha makes the second fade a real fade down.
        world.Pass(fader.FadeFromCurrent(reset: false, 1, 0.3f, deactivate: false) + 0.1f);
        Assert.Equal(1, veil.Alpha);
        world.Pass(fader.FadeFromCurrent(reset: false, to, 0.3f, deactivate: false) + 0.1f);

        // Neither call asks for deactivation, yet the veil switches itself off at an alpha of 0.1
        // and stays on at 0.11.
        Assert.Equal(stays, veil.Active);
        Assert.Equal(to, veil.Alpha, 0.001f);
    }

    [Fact]
    public void A_held_button_repeats_in_growing_steps()
    {
        List<int> steps = [];
        var button = new Widget().Sized(100);
        // Declared before it is assigned because the Send callback reads the variable, and that
        // happens only once the button is held.
        UIButtonAutoRepeat repeat = null!;
        repeat = button.Attach(new UIButtonAutoRepeat { Send = () => steps.Add(repeat.getCantidad()) });
        using var game = TwoScenes.Open(content: () => button);

        game.Hold(button, 0.4f);
        Assert.Empty(steps);
        game.Hold(button, 5);

        // Distinct drops the repeats within a stage, so the test fixes the sizes of the steps and
        // their order but not how often each is sent.
        Assert.Equal([1, 5, 10], steps.Distinct());
    }

    [Fact]
    public void A_menu_flies_in_one_entry_after_another_and_only_once_a_run()
    {
        using var world = new BareWorld();
        Widget[] Open()
        {
            Widget[] entries = [new Widget().Sized(40), new Widget().Sized(40)];
            Scenes.Add(
                new Canvas("menu", 0)
                    .With(entries)
                    .Having(new MenuAutoTween { MenuElements = entries, OneTimeGroup = "shop" })
            );
            world.Step();
            return entries;
        }

        var first = Open();
        world.Pass(0.3f);
        // After 0.3 seconds the first entry is ahead of the second, which is still more than 100
        // away. Both come to rest at zero, as no base position or spacing is set.
        Assert.True(first[0].LocalPosition.Y < first[1].LocalPosition.Y);
        Assert.True(first[1].LocalPosition.Y > 100);
        world.Pass(1);
        Assert.All(first, entry => Assert.Equal(Vector3.Zero, entry.LocalPosition));

        // This second menu belongs to the same group "shop", so its entries are in place after the
        // one step that Open runs.
        Assert.All(Open(), entry => Assert.Equal(Vector3.Zero, entry.LocalPosition));
    }

    /// <summary>
    /// Records whether the pager has filled this element: Instanciate sets the mark and Deactivate
    /// takes it away.
    /// </summary>
    sealed class Content : Component, IPageContent
    {
        public bool IsFilled { get; private set; }

        public void Instanciate() => IsFilled = true;

        public void Deactivate() => IsFilled = false;
    }

    sealed class Numbers(int count) : UIInfiniteDataSource
    {
        public override int GetTotalElements(UIInfinitePageController controller) => count;

        /// <summary>
        /// The index counts through the whole source, not within a page. The leading # lets a test
        /// pick these labels out from the other texts, and the cast requires the pager's elements
        /// to be labels.
        /// </summary>
        public override void FillElementForIndex(UIInfinitePageController controller, Widget element, int index) =>
            ((Label)element).Text = $"#{index}";
    }
}
