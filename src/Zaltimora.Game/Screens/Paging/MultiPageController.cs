namespace Zaltimora.Game.Screens;

/// <summary>
/// A list whose elements sit on pages that are turned by arrows or by a swipe. It goes on the widget that is the
/// window on its pages; <see cref="Pagers.List"/> makes the whole thing.
/// </summary>
public sealed class MultiPageController : Component, IPager
{
    const float PageFlipTime = 0.2f;
    const float SpringDragAmount = 0.25f;
    const float SpringRecoverTime = 0.1f;

    readonly List<MultiPage> pages = [];
    readonly List<MultiPageElement> elements = [];
    readonly PageStrip strip = new();
    readonly Swipe swipe = new();
    int currentPage = -1;
    bool mustShowPage;
    bool animating;
    float springSpeed;

    public MultiPageController() => Navigation = new(this);

    public required int ElementsPerPage { get; init; }
    public required Func<Widget> PagePrefab { get; init; }
    public required Func<Widget> ElementPrefab { get; init; }
    public float DragThreshold { get; init; } = 100;

    /// <summary>Whether only the current page is active between flips.</summary>
    public bool AutoHidePages { get; init; } = true;

    public PageNavigation Navigation { get; }
    public IReadOnlyList<MultiPage> Pages => pages;
    public IReadOnlyList<MultiPageElement> Elements => elements;

    /// <summary>From 0; -1 until a page has been shown. Setting it flips to the nearest page that exists.</summary>
    public int CurrentPage
    {
        get => currentPage;
        set
        {
            // The lower bound is tested first, so that with no pages a negative page gives 0 and any other -1.
            var page = value < 0 ? 0 : Math.Min(value, pages.Count - 1);
            if (page == currentPage)
                return;
            currentPage = page;
            UpdateCurrentPage();
        }
    }

    Widget Window => (Widget)Node;

    /// <summary>The width of one page: the strip moves by it for each page.</summary>
    float CellWidth =>
        pages.Count > 0 && ((Widget)pages[0].Node).Size.X > 0 ? ((Widget)pages[0].Node).Size.X
        : Window.Size.X > 0 ? Window.Size.X
        : Canvas.Extent.X;
    MultiPage? ShownPage => pages.ElementAtOrDefault(currentPage);

    public void FirstPage() => CurrentPage = 0;

    public void PrevPage() => CurrentPage--;

    public void NextPage() => CurrentPage++;

    public void LastPage() => CurrentPage = pages.Count - 1;

    /// <summary>Shows the current page afresh, as after filling the list.</summary>
    public void UpdateCurrentPage()
    {
        if (pages.Count == 0)
        {
            Navigation.HideButtons(0);
            strip.SlideTo(0, 0);
            return;
        }

        currentPage = Math.Clamp(currentPage, 0, pages.Count - 1);
        Navigation.ShowPages(currentPage, pages.Count);

        if (currentPage != strip.Target)
            Sound.Play("page");
        strip.SlideTo(currentPage, PageFlipTime);
        mustShowPage = true;
    }

    public MultiPage AddPage()
    {
        var page = PagePrefab().Named($"Page_{pages.Count:D4}").Attach(new MultiPage(this));
        pages.Add(page);
        Node.Add(page.Node);
        Navigation.ShowPages(Math.Max(currentPage, 0), pages.Count);
        return page;
    }

    /// <summary>Adds an element at the end. A page orders its elements by name, so renaming one moves it.</summary>
    public MultiPageElement AddElement()
    {
        var element = ElementPrefab().Named($"Element_{elements.Count + 1:D4}").Attach(new MultiPageElement());
        elements.Add(element);
        (pages.Count * ElementsPerPage < elements.Count ? AddPage() : pages[^1]).AttachElement(element);
        return element;
    }

    public void DeleteElement(MultiPageElement element)
    {
        if (elements.Remove(element))
        {
            element.Page?.DetachElement(element);
            element.Node.Destroy();
        }
        ReattachElements();
        PurgeEmptyPages();
    }

    public void ClearPages()
    {
        pages.ForEach(page => page.Node.Destroy());
        pages.Clear();
        elements.Clear();
        // As page 0 of no pages: none, so that the next filling opens on the first page.
        currentPage = -1;
        UpdateCurrentPage();
    }

    public void SortBy(Comparison<MultiPageElement> cmp)
    {
        elements.Sort(cmp);
        foreach (var (index, element) in elements.Index())
            element.Node.Name = $"Element_{index:D4}";
        ReattachElements();
    }

    protected override void OnCreate()
    {
        Window.Dragged += OnDrag;
        Window.DragEnded += swipe.End;
    }

    // Pages are shown here rather than when asked for, so that a screen can fill its elements first.
    protected override void OnAnimate()
    {
        if (mustShowPage)
            StartAnimation();

        strip.Pull =
            swipe.Distance != 0
                ? swipe.Distance * SpringDragAmount
                : Maths.Damp(strip.Pull, 0, ref springSpeed, SpringRecoverTime, Time.RealDelta);
        strip.Animate(Window, pages, pitch: CellWidth);
        if (animating && !strip.IsSliding)
            StopAnimation();
    }

    protected override void OnDisable() => swipe.End();

    void OnDrag(Vector2 delta)
    {
        if (!animating && swipe.Add(delta.X, DragThreshold) is not 0 and var turn)
            CurrentPage += turn;
    }

    void ReattachElements()
    {
        foreach (var (index, element) in elements.Index())
        {
            element.Page?.DetachElement(element);
            pages[index / ElementsPerPage].AttachElement(element);
        }
        mustShowPage = true;
    }

    void PurgeEmptyPages()
    {
        if (pages.RemoveAll(page => page.AutoPurge()) == 0)
            return;
        if (currentPage >= pages.Count)
            UpdateCurrentPage();
        else
            Navigation.ShowPages(Math.Max(currentPage, 0), pages.Count);
    }

    void StartAnimation()
    {
        mustShowPage = false;
        if (ShownPage is not { } page)
            return;
        animating = page.Node.Active = true;
        page.Enable();
    }

    void StopAnimation()
    {
        animating = false;
        foreach (var page in pages.Except([ShownPage]).OfType<MultiPage>().ToList())
        {
            page.Disable();
            page.Node.Active = !AutoHidePages;
        }
    }
}
