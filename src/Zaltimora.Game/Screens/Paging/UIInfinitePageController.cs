namespace Zaltimora.Game.Screens;

/// <summary>The list that a <see cref="UIInfinitePageController"/> shows.</summary>
public abstract class UIInfiniteDataSource : Component
{
    public abstract int GetTotalElements(UIInfinitePageController controller);

    /// <summary>Makes a pooled element show the entry at an index of the whole list.</summary>
    public abstract void FillElementForIndex(UIInfinitePageController controller, Widget element, int index);

    public virtual void PageNumberChanged(UIInfinitePageController controller, int pageNumber) { }
}

/// <summary>
/// Pages through a list of any length with two pages' worth of elements, which it refills as they take turns. It
/// goes on the widget that is the window on its pages; <see cref="Pagers.Recycling"/> makes the whole thing.
/// </summary>
public sealed class UIInfinitePageController : Component, IPager
{
    (Widget Visible, Widget Spare)? buffer;
    bool refreshRequested;
    int? destination;

    public UIInfinitePageController() => Navigation = new(this);

    public enum Direction
    {
        HORIZONTAL,
        VERTICAL,
    }

    public UIInfiniteDataSource? DataSource { get; set; }
    public required int ElementsPerPage { get; init; }

    /// <summary>Builds an empty page.</summary>
    public required Func<Widget> PageTable { get; init; }

    public required Func<Widget> ElementPrefab { get; init; }
    public Direction AnimationDirection { get; set; }
    public bool Animated { get; set; } = true;
    public float AnimationTime { get; set; } = 0.5f;
    public PageNavigation Navigation { get; }
    public int PageNumber { get; private set; }

    (Widget Visible, Widget Spare) Buffer => buffer ??= (NewPage(), NewPage().Hidden());
    int Total => DataSource?.GetTotalElements(this) ?? 0;

    /// <summary>Refills the visible page in the next frame in which no slide runs.</summary>
    public void Refresh() => refreshRequested = true;

    public int GetTotalPages() => (Total + ElementsPerPage - 1) / ElementsPerPage;

    public int GetElementsForPage(int pagenumber) =>
        Math.Clamp(Total - pagenumber * ElementsPerPage, 0, ElementsPerPage);

    /// <summary>Ignored for a page that does not exist, and during a slide.</summary>
    public void GotoPage(int page, bool anim)
    {
        if (page < 0 || page >= GetTotalPages() || destination is not null)
            return;
        if (anim && IsRunning)
        {
            StartRoutine(AnimatePageTo(page));
            return;
        }

        PageNumber = page;
        DataSource?.PageNumberChanged(this, page);
        Refresh();
    }

    public void NextPage() => NextPage(Animated);

    public void NextPage(bool anim) => GotoPage(PageNumber + 1, anim);

    public void PrevPage() => PrevPage(Animated);

    public void PrevPage(bool anim) => GotoPage(PageNumber - 1, anim);

    public void FirstPage() => GotoOtherPage(0);

    public void LastPage() => GotoOtherPage(GetTotalPages() - 1);

    /// <summary>Calls every <typeparamref name="T"/> on the visible page.</summary>
    public void SendMessageToElements<T>(Action<T> message)
        where T : class => buffer?.Visible.Broadcast(message);

    protected override void OnAnimate()
    {
        if (!refreshRequested || destination is not null)
            return;
        refreshRequested = false;
        PopulatePage(Buffer.Visible, PageNumber);
    }

    // Hiding the pager ends the slide's routine, and must not leave it sliding for good.
    protected override void OnDisable()
    {
        if (IsAlive && Node.IsAlive)
            Arrive();
    }

    static void Slide(Widget page, Vector3 from, Vector3 to, float seconds)
    {
        var tween = page.Get<PositionTween>()!;
        (tween.From, tween.To, tween.Duration) = (from, to, seconds);
    }

    Widget NewPage()
    {
        var page = PageTable()
            .Having(
                new PositionTween
                {
                    Enabled = false,
                    Easing = Ease.CubicOut,
                    Group = TweenGroups.PageSlide,
                }
            );
        for (var i = 0; i < ElementsPerPage; i++)
            page.Add(ElementPrefab().Hidden());
        return Node.Add(page);
    }

    void GotoOtherPage(int page)
    {
        if (page != PageNumber)
            GotoPage(page, Animated);
    }

    void PopulatePage(Widget page, int number)
    {
        var count = GetElementsForPage(number);
        foreach (var (i, element) in page.Children.Cast<Widget>().Index())
        {
            element.Active = false;
            if (i >= count)
                continue;
            element.Named($"InfiniteElement_{i:D3}").Active = true;
            DataSource?.FillElementForIndex(this, element, number * ElementsPerPage + i);
        }
        Navigation.Show(number, GetTotalPages());
    }

    Routine AnimatePageTo(int page)
    {
        destination = page;
        var span = ((Widget)Node).Size + new Vector2(Metrics.Edge);
        var ahead = AnimationDirection == Direction.HORIZONTAL ? new Vector3(span.X, 0, 0) : new Vector3(0, -span.Y, 0);
        if (page <= PageNumber)
            ahead = -ahead;

        var (outgoing, incoming) = Buffer;
        incoming.Active = true;
        PopulatePage(incoming, page);
        Slide(outgoing, Vector3.Zero, -ahead, AnimationTime);
        Slide(incoming, ahead, Vector3.Zero, AnimationTime);
        Sound.Play("page");
        yield return Wait.RealSeconds(
            UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PageSlide)
        );
        Arrive();
    }

    void Arrive()
    {
        if (destination is not { } page)
            return;
        var (gone, arrived) = Buffer;
        (buffer, destination, PageNumber) = ((arrived, gone), null, page);
        gone.Active = false;
        DataSource?.PageNumberChanged(this, page);
    }
}
