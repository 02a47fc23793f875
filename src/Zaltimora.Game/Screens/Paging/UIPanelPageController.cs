namespace Zaltimora.Game.Screens;

/// <summary>A page of a <see cref="UIPanelPageController"/>. Its own tweens play forwards while it is the current one.</summary>
public sealed class UIPanelPageElement : Component
{
    public int PageNumber { get; internal set; }

    public void OnSelect() => UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: false);

    public void OnDeSelect() => UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false);
}

/// <summary>
/// A carousel over the active pages in its <see cref="Grid"/>, in the order of their names.
/// <see cref="Pagers.Carousel"/> makes the whole thing.
/// </summary>
public sealed class UIPanelPageController : Component, IPager, IReactivable
{
    const float SlideSeconds = 0.25f;

    readonly PageStrip strip = new();
    readonly Swipe swipe = new();
    List<UIPanelPageElement> pageElements = [];
    bool isPlaced;

    public UIPanelPageController() => Navigation = new(this);

    /// <summary>Raised with its index each time that a page is shown.</summary>
    public event Action<int>? PageShown;

    /// <summary>The window that holds the pages.</summary>
    public required Widget Grid { get; init; }

    /// <summary>The distance between pages, for narrow ones whose neighbours show; by default the window's width.</summary>
    public float? Pitch { get; set; }

    /// <summary>Whether the pages advance by themselves, until the player swipes.</summary>
    public bool Carrusel { get; set; }

    public float TiempoCarrusel { get; set; } = 3;
    public float DragThreshold { get; set; } = 100;

    /// <summary>What a turn by the player sounds like; none where the screen that hears the turns sounds it.</summary>
    public string? SlideSound { get; set; } = "page";
    public PageNavigation Navigation { get; }

    /// <summary>-1 until a page has been shown.</summary>
    public int CurrentPage { get; private set; } = -1;

    public bool IsFirstPage => CurrentPage == 0;
    public bool IsLastPage => CurrentPage >= pageElements.Count - 1;

    /// <summary>Adds a page after the others. It counts from the next <see cref="Reset"/>.</summary>
    public T AddPage<T>(T page)
        where T : Widget => Grid.Add(page.Named($"Page_{Grid.Children.Count:D4}").Having(new UIPanelPageElement()));

    /// <summary>Collects the pages again, shows the first, and restarts the timer.</summary>
    public void Reset()
    {
        Reactivar();
        isPlaced = false;
        GotoPage(0, force: true);
        StopRoutine(nameof(RutinaCarrusel));
        if (Carrusel && Node.IsActiveInTree)
            StartRoutine(RutinaCarrusel(), nameof(RutinaCarrusel));
    }

    public void Reactivar()
    {
        pageElements =
        [
            .. Grid
                .Children.Where(page => page.Active)
                .Select(page => page.Get<UIPanelPageElement>())
                .OfType<UIPanelPageElement>()
                .OrderBy(page => page.Name, StringComparer.InvariantCulture),
        ];
        foreach (var (index, page) in pageElements.Index())
            page.PageNumber = index;
        Navigation.Show(Math.Max(CurrentPage, 0), pageElements.Count);
    }

    /// <summary>Goes to the nearest page that exists.</summary>
    public void GotoPage(int num, bool force)
    {
        if (pageElements.Count == 0)
            return;

        (var previous, CurrentPage) = (CurrentPage, Math.Clamp(num, 0, pageElements.Count - 1));
        var current = pageElements[CurrentPage];
        if (force || previous != CurrentPage)
            foreach (var other in pageElements.Where(page => page != current && page.IsAlive))
                other.OnDeSelect();
        if (!current.IsAlive)
        {
            ZNDDebug.LogWarning($"UIPanelPageController:GotoPage(num={num},force={force},obj={Name}). Null page");
            return;
        }

        current.OnSelect();
        Navigation.Show(CurrentPage, pageElements.Count);
        strip.SlideTo(CurrentPage, isPlaced ? SlideSeconds : 0);
        PageShown?.Invoke(CurrentPage);
    }

    /// <summary>Goes to a page as soon as the carousel has started and shows.</summary>
    public Routine GotoPageDeferred(int num, bool force)
    {
        yield return Wait.Until(() => IsRunning && CurrentPage >= 0);
        GotoPage(num, force);
    }

    public void FirstPage() => TurnTo(0, force: false);

    public void PrevPage() => PrevPage(force: false);

    public void PrevPage(bool force) => TurnTo(CurrentPage - 1, force);

    public void NextPage() => NextPage(force: false);

    public void NextPage(bool force) => TurnTo(CurrentPage + 1, force);

    public void LastPage() => TurnTo(pageElements.Count - 1, force: false);

    protected override void OnCreate()
    {
        Grid.Dragged += OnDrag;
        Grid.DragEnded += swipe.End;
    }

    // A screen that has set the carousel up before its first frame keeps the page that it chose.
    protected override void OnStart()
    {
        if (CurrentPage < 0)
            Reset();
    }

    protected override void OnAnimate()
    {
        isPlaced = true;
        strip.Animate(Grid, pageElements, Pitch);
    }

    protected override void OnDisable() => swipe.End();

    void TurnTo(int page, bool force)
    {
        if (SlideSound is { } slide)
            Sound.Play(slide);
        GotoPage(page, force);
    }

    void OnDrag(Vector2 delta)
    {
        StopRoutine(nameof(RutinaCarrusel));
        if (swipe.Add(delta.X, DragThreshold) is not 0 and var turn)
            TurnTo(CurrentPage + turn, force: false);
    }

    Routine RutinaCarrusel()
    {
        while (true)
        {
            yield return Wait.Seconds(TiempoCarrusel);
            if (pageElements.Count > 0)
                GotoPage((CurrentPage + 1) % pageElements.Count, force: false);
        }
    }
}
