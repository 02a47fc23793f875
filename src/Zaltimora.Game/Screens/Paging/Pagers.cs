namespace Zaltimora.Game.Screens;

/// <summary>
/// Ready-made pagers: a window that takes the spare height of its panel, over arrows and markers. To have those
/// elsewhere, such as between a panel's buttons, add the pager's <c>Navigation</c> there.
/// </summary>
public static class Pagers
{
    /// <summary>A list that a screen fills with <see cref="MultiPageController.AddElement"/>.</summary>
    public static Column List(int columns, int lines, Func<Widget> element, out MultiPageController pager)
    {
        pager = new()
        {
            ElementsPerPage = columns * lines,
            PagePrefab = () => Page(columns, lines),
            ElementPrefab = element,
        };
        return Frame(Window().Having(pager), pager.Navigation);
    }

    /// <summary>A list of any length, read from the pager's <see cref="UIInfinitePageController.DataSource"/>.</summary>
    public static Column Recycling(int columns, int lines, Func<Widget> element, out UIInfinitePageController pager)
    {
        pager = new()
        {
            ElementsPerPage = columns * lines,
            PageTable = () => Page(columns, lines),
            ElementPrefab = element,
        };
        return Frame(Window().Having(pager), pager.Navigation);
    }

    /// <summary>A carousel of the given pages, and of any that <see cref="UIPanelPageController.AddPage"/> adds.</summary>
    public static Column Carousel(out UIPanelPageController pager, params IEnumerable<Widget> pages)
    {
        pager = new() { Grid = Window() };
        foreach (var page in pages)
            pager.AddPage(page);
        return Frame(pager.Grid.Having(pager), pager.Navigation);
    }

    /// <summary>
    /// A window for a pager that a screen lays out itself, whose pages a drag turns: <paramref name="previous"/> for a
    /// drag to the right, <paramref name="next"/> for one to the left.
    /// </summary>
    public static Widget Swiped(Component pager, Action previous, Action next) =>
        Window()
            .Having(
                pager,
                new OnDragSend
                {
                    Threshold = 0.1f,
                    Positive = previous,
                    Negative = next,
                }
            );

    static Widget Window() => new Widget("Pages") { Clips = true }.Growing();

    static Grid Page(int columns, int lines) => new(columns) { Lines = lines };

    static Column Frame(Widget window, PageNavigation navigation) => new Column(12).Growing().With(window, navigation);
}
