/*
 * Presents the owned items and the shop's items of one slot as a single paged list, and passes
 * purchases and the wearing of owned items to GUILocker. GUILocker sets the data sources and then
 * calls Refresh, which only marks the list; the next OnUpdate redraws it at the slot's remembered
 * page. Paging goes through RequestPage and ChangePageAndCheckRequest, which asks for missing shop
 * items before turning the page. Page numbers are stored under _requestedCategory, so that field
 * must name the slot on show.
 */
using System.Globalization;

namespace Zaltimora.Game.Footballer;

/// <summary>
/// The locker's list, one slot at a time: the items that the player owns, then the shop's, fetched a page at a time
/// as the player pages to them. Beside it stands the footballer, in whatever he is trying on.
/// </summary>
public sealed partial class LockerViewController : UIInfiniteDataSource, IPager, ILockerCardListener
{
    /// <summary>
    /// Positions in NewCheckboxSprites, which LockerLayout fills in the order of its own slot list;
    /// the two must agree.
    /// </summary>
    static readonly Dictionary<EInventarioSlot, int> _checkBoxIndices = new()
    {
        [EInventarioSlot.Camiseta] = 0,
        [EInventarioSlot.Pantalon] = 1,
        [EInventarioSlot.Medias] = 2,
        [EInventarioSlot.Balon] = 3,
        [EInventarioSlot.Botas] = 4,
    };

    readonly Dictionary<EInventarioSlot, int> _pageNumberSlots = [];
    bool _updateRequested;
    EInventarioSlot _requestedCategory = EInventarioSlot.Camiseta;
    /// <summary>
    /// True from an accepted page request until the page turns or the request is dropped; further
    /// requests are ignored meanwhile.
    /// </summary>
    bool _loadingPageData;

    public required GUILocker Controller { get; init; }
    public required Widget Spinner { get; init; }
    public required FootballerView Player { get; init; }
    public required Widget Flecha360 { get; init; }
    public required UIInfinitePageController PageController { get; init; }
    public required Label TitleLabel { get; init; }
    public required IReadOnlyList<Widget> NewCheckboxSprites { get; init; }

    /// <summary>The page buttons and the page's number.</summary>
    public PageNavigation ViewControls => field ??= new(this);

    public Dictionary<string, bool>? CheckedItems { get; set; }
    /// <summary>
    /// Keyed by place in the slot's shop, counted from 0 without the owned items. A place not
    /// fetched yet has no entry.
    /// </summary>
    public Dictionary<int, Item> StoreDataSource { get; set; } = [];
    public int StoreTotalItems { get; set; }
    public List<Item> EquipmentDataSource { get; set; } = [];

    static bool Busy => DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones;

    int OwnedCount => EquipmentDataSource.Count;

    /// <summary>
    /// With 4 owned and 15 in the shop the list has 19 places, however few of the 15 have been
    /// fetched.
    /// </summary>
    public override int GetTotalElements(UIInfinitePageController controller) => OwnedCount + StoreTotalItems;

    public override void FillElementForIndex(UIInfinitePageController controller, Widget element, int index)
    {
        if (ItemAt(index) is { } item && element.Get<LockerItem>() is { } card)
        {
            element.Active = true;
            (card.Controller, card.SelectedMessage, card.BoughtMessage) = (
                this,
                nameof(OnItemSelected),
                nameof(OnItemBought)
            );
            card.Configure(item, IsSelected(item), IsNew(item));
        }
        else
        {
            element.Active = false;
        }
    }

    public override void PageNumberChanged(UIInfinitePageController controller, int pageNumber)
    {
        _pageNumberSlots[_requestedCategory] = pageNumber;
        ViewControls.Show(pageNumber, controller.GetTotalPages());
    }

    /// <summary>The item at a place of the whole list; null for a shop's place that has not been fetched.</summary>
    public Item? ItemAt(int index) =>
        index < OwnedCount
            ? (index >= 0 ? EquipmentDataSource[index] : null)
            : StoreDataSource.GetValueOrDefault(index - OwnedCount);

    public int RememberedPage(EInventarioSlot slot) => _pageNumberSlots.GetValueOrDefault(slot);

    public void Refresh(EInventarioSlot slot)
    {
        TitleLabel.Text = slot switch
        {
            EInventarioSlot.Camiseta => I18N.Upper("jugador_camisetas"),
            EInventarioSlot.Pantalon => I18N.Upper("jugador_pantalones"),
            EInventarioSlot.Medias => I18N.Upper("jugador_medias"),
            EInventarioSlot.Botas => I18N.Upper("jugador_botas"),
            EInventarioSlot.Balon => I18N.Upper("jugador_balones"),
            _ => "",
        };
        _requestedCategory = slot;
        _updateRequested = true;
    }

    public void EnableNewForCategory(EInventarioSlot slot, bool enable)
    {
        // BeginState calls this for each value of the enum, so a slot without a badge is passed
        // over.
        if (_checkBoxIndices.TryGetValue(slot, out var index) && index < NewCheckboxSprites.Count)
            NewCheckboxSprites[index].Active = enable;
    }

    public void FirstPage() => RequestPage(0);

    /// <summary>
    /// On page 0 this asks for page -1, which ChangePageAndCheckRequest turns down.
    /// </summary>
    public void PrevPage() => RequestPage(RememberedPage(_requestedCategory) - 1);

    public void NextPage() => RequestPage(RememberedPage(_requestedCategory) + 1);

    public void LastPage() => RequestPage(PageController.GetTotalPages() - 1);

    public void OnItemBought(Item item)
    {
        // A tap while requests are still being resolved is dropped, not kept for later.
        if (!Busy)
            Controller.BuyItem(item);
    }

    protected override void OnEnable()
    {
        Flecha360.Active = true;
        // A copy, so that trying things on leaves the worn kit as it is;
        // GetSelectedAndNotBoughtItems compares the two.
        _selectedItems = DatosJugador.Jugador.equipo?.Clone() ?? new();
        _loadingPageData = false;
        PageController.DataSource = this;
        RestartRoutine(SetUp(), nameof(SetUp));
    }

    protected override void OnDisable()
    {
        Flecha360.Active = false;
        // Puts the worn kit back on the model, undoing what was only tried on.
        if (Model.IsAlive && Model.IsCharacterReady && DatosJugador.Jugador.equipo is { } worn)
        {
            Model.ShowFromEquipo(worn);
            Model.ShowItem(worn.balon);
        }
    }

    protected override void OnUpdate()
    {
        if (!_updateRequested)
            return;
        _updateRequested = false;
        var last = PageController.GetTotalPages() - 1;
        // The list may have shrunk since the page was stored: with page 3 remembered and 3 pages
        // left, last is 2 and page 2 is shown.
        var page = Math.Min(RememberedPage(_requestedCategory), last);
        if (page < 0)
        {
            // With no pages last is -1 and there is nothing to go to, so page 0 is recorded by
            // hand.
            PageController.Refresh();
            PageNumberChanged(PageController, 0);
        }
        else
        {
            PageController.GotoPage(page, anim: false);
        }
    }

    /// <summary>
    /// Answers true once per item, because asking marks it as seen. The marks go into GUILocker's
    /// own dictionary, which EndState saves.
    /// </summary>
    bool IsNew(Item item)
    {
        if (CheckedItems is null)
            return false;
        var key = item.idobjeto.ToString(CultureInfo.InvariantCulture);
        if (CheckedItems.ContainsKey(key))
            return false;
        CheckedItems[key] = true;
        return true;
    }

    void RequestPage(int page)
    {
        if (_loadingPageData)
            return;
        var current = RememberedPage(_requestedCategory);
        if ((page == 0 && current == 0) || (page == PageController.GetTotalPages() - 1 && current == page))
            return;
        _loadingPageData = true;
        ChangePageAndCheckRequest(page, _requestedCategory);
    }

    void ChangePageAndCheckRequest(int page, EInventarioSlot slot)
    {
        // Each way out of this method must lower the flag that RequestPage raised, or paging would
        // stay blocked until the next OnEnable.
        if (page < 0 || page >= PageController.GetTotalPages())
        {
            _loadingPageData = false;
            return;
        }

        var perPage = PageController.ElementsPerPage;
        var (first, last) = (page * perPage, page * perPage + perPage - 1);
        // Only places within the shop's total count as missing, so the blank tail of the last page
        // causes no fetch.
        var missing = Enumerable
            .Range(first, perPage)
            .Any(index => index - OwnedCount >= 0 && index - OwnedCount < StoreTotalItems && ItemAt(index) is null);
        if (!missing)
        {
            _loadingPageData = false;
            PageController.GotoPage(page, PageController.Animated);
            return;
        }

        GUIEstadoBase.pnFullScreen.ShowLoading(true);
        var perServerPage = DatosJugador.Jugador.tienda.elementsperpage;
        // The last place wanted decides the server page, capped to the shop's last item. With 4
        // owned, 15 in the shop, 6 per page and 5 per server page, page 3 ends at place 23: 23 - 4
        // = 19 is capped to 14, and 14 / 5 gives server page 2, where 19 would give 3, past the
        // end. A server page size of 0 asks for page 0 and avoids dividing by zero.
        var serverPage = perServerPage == 0 ? 0 : Math.Min(last - OwnedCount, StoreTotalItems - 1) / perServerPage;
        Controller.GetStoreItems(
            slot,
            serverPage,
            _ =>
            {
                GUIEstadoBase.pnFullScreen.ShowLoading(false);
                _loadingPageData = false;
                PageController.GotoPage(page, PageController.Animated);
            }
        );
    }
}
