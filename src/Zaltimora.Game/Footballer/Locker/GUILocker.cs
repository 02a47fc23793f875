namespace Zaltimora.Game.Footballer;

/// <summary>
/// The locker: for one kit slot at a time, what the player owns and then what the shop sells. He tries on, wears and
/// buys; on his way out he is offered a video, and then whatever he tried on and did not buy, in one purchase.
/// </summary>
public sealed partial class GUILocker : GUIEstadoBase
{
    const string _checkedItemsKey = "ZaltimoraFootball.CheckedItems";

    bool _loadingItems;
    bool _refreshRequested;
    EInventarioSlot _currentFilter = EInventarioSlot.Camiseta;
    Dictionary<string, bool>? _checkedItemsDict;

    /// <summary>The list and the footballer; the layout sets it, as the two know each other.</summary>
    public LockerViewController ViewController { get; set; } = null!;

    /// <summary>The slot tabs, by slot.</summary>
    public required IReadOnlyDictionary<EInventarioSlot, Checkbox> Tabs { get; init; }

    public EInventarioSlot CurrentFilter => _currentFilter;

    /// <summary>The way out, which offers the video and what was tried on; the layout sets it.</summary>
    public Button? btnCerrar { get; set; }

    static Jugador Player => DatosJugador.Jugador;

    public override void BeginState()
    {
        base.BeginState();
        if (btnCerrar is not null)
            DeafWhileEasingIn(btnCerrar);
        _checkedItemsDict = ZNDExtensions.GetObjectPrefs<Dictionary<string, bool>>(_checkedItemsKey) ?? [];
        foreach (var slot in Enum.GetValues<EInventarioSlot>())
            ViewController.EnableNewForCategory(slot, Jugador_Recursos.CheckNewItemsInCategory(slot));
        Jugador_Recursos.ClearNewItems();
        pnFullScreen.MostrarFondo("fondotiendazoom");

        CheckForRedirection();
        if (Player.tienda.totalpercategory is null && _currentFilter != EInventarioSlot.Camiseta)
            DatosJugador.ActualizarDatosTiendaObjetos(EInventarioSlot.Camiseta, 0);
        // A link may open another slot, whose shop the hub has not fetched.
        if (Player.tienda.totalpercategory is null || DatosJugador.GetStoreCatalogForCategory(_currentFilter) is null)
            DatosJugador.ActualizarDatosTiendaObjetos(_currentFilter, ViewController.RememberedPage(_currentFilter));
        GUITienda.RequestMissingKit();
        Tabs[_currentFilter].IsChecked = true;
        _loadingItems = true;
    }

    public override void EndState()
    {
        if (_checkedItemsDict is not null)
            ZNDExtensions.SetObjectPrefs(_checkedItemsKey, _checkedItemsDict);
        Prefs.Flush();
        _checkedItemsDict = null;
        base.EndState();
    }

    public void OnActivateShirts() => ChangeFilter(EInventarioSlot.Camiseta);

    public void OnActivatePants() => ChangeFilter(EInventarioSlot.Pantalon);

    public void OnActivateSocks() => ChangeFilter(EInventarioSlot.Medias);

    public void OnActivateBalls() => ChangeFilter(EInventarioSlot.Balon);

    public void OnActivateBoots() => ChangeFilter(EInventarioSlot.Botas);

    public void GetStoreItems(EInventarioSlot slot, int page, DatosJugador.JugadorCallback callback) =>
        DatosJugador.ActualizarDatosTiendaObjetos(slot, page, callback);

    public void BuyItem(Item item)
    {
        var inShields = item.tiendaprecio == Item.PriceType.Shields;
        if ((inShields ? Player.recursos.escudos : Player.recursos.creditos) < item.precio)
        {
            if (inShields)
                ColaMensajes.EncolarMensajeCompraEscudos();
            else
                ColaMensajes.EncolarMensajeCompraCreditos();
            return;
        }

        var question = Config.Localizacion.GetMensaje("tienda_confirmacioncompra");
        (question.titulo, question.mensaje, question.imagen) = (
            I18N.Fill(question.titulo, item.nombre),
            I18N.Fill(question.mensaje, item.nombre),
            item.imagen
        );
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            question,
            accepted =>
            {
                if (accepted)
                    DatosJugador.ComprarObjetoTienda(
                        item,
                        ok =>
                        {
                            if (!ok)
                                return;
                            ChangeItemBought(item);
                            _refreshRequested = true;
                        }
                    );
            }
        );
    }

    /// <summary>Wears an owned item. Whatever the answer, the list shows what is worn.</summary>
    public void EquipItem(Item item)
    {
        if (item.state != Item.State.Bought)
            return;
        DatosJugador.EquiparObjeto(
            item,
            _ =>
            {
                if (Player.equipo is { } worn)
                    Player.equipamiento?.ActualizarEquipados(worn);
                ViewController.UpdateSelectedItem(item);
                _refreshRequested = true;
            }
        );
    }

    /// <summary>Takes a bought item out of the shop's list, closing the gap, and puts it on.</summary>
    public void ChangeItemBought(Item item)
    {
        RemoveFromCatalogue(item);
        if (Player.equipo?.GetItemSlot(item.GetCategoria()) is { } worn)
            ViewController.UpdateSelectedItem(worn);
        ColaMensajes.EncolarMensajeHabilidades();
    }

    public void RefreshLockerItems()
    {
        if (Player.equipo is { } worn)
        {
            worn.PostProcess();
            Player.equipamiento?.ActualizarEquipados(worn);
        }

        ViewController.CheckedItems = _checkedItemsDict;
        ViewController.EquipmentDataSource =
        [
            .. (Player.equipamiento?.objetos ?? [])
                .Where(item => item.GetCategoria() == _currentFilter)
                .Order(Comparer<Item>.Create(CompareEquippedItems)),
        ];
        ViewController.StoreDataSource = DatosJugador.GetStoreCatalogForCategory(_currentFilter) ?? [];
        ViewController.StoreTotalItems = Player.tienda.GetTotalItemsForCategory(_currentFilter);
        ViewController.Refresh(_currentFilter);
    }

    /// <summary>The owned items of a slot, the most valuable first.</summary>
    public static int CompareEquippedItems(Item a, Item b) => b.vo.CompareTo(a.vo);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_loadingItems && !DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
        {
            (_loadingItems, _refreshRequested) = (false, false);
            RefreshLockerItems();
        }
        else if (_refreshRequested)
        {
            _refreshRequested = false;
            RefreshLockerItems();
        }
    }

    /// <summary>
    /// The player screen's tip may name the slot to open on, and so may the word of kit that he was given, such as the
    /// fan club's present: what he owns is fetched afresh, as the kit may have come since it was last fetched.
    /// </summary>
    protected override Action? Redirection(string step)
    {
        if (Enum.TryParse(step, ignoreCase: true, out EInventarioSlot slot) && Tabs.ContainsKey(slot))
            return () =>
            {
                _currentFilter = slot;
                DatosJugador.ActualizarEquipamiento();
            };

        Log.Warning($"GUILocker: {step} is no slot of the locker");
        return null;
    }

    static void RemoveFromCatalogue(Item item)
    {
        var slot = item.GetCategoria();
        if (DatosJugador.GetStoreCatalogForCategory(slot) is not { } catalogue)
            return;
        if (catalogue.FirstOrDefault(entry => entry.Value.idobjeto == item.idobjeto) is not { Value: not null } found)
            return;

        catalogue.Remove(found.Key);
        foreach (var index in catalogue.Keys.Where(index => index > found.Key).Order().ToList())
        {
            catalogue[index - 1] = catalogue[index];
            catalogue.Remove(index);
        }
        Player.tienda.RemoveFromTotals(slot);
    }

    void ChangeFilter(EInventarioSlot slot)
    {
        Tabs[slot].IsChecked = true;
        if (DatosJugador.GetStoreCatalogForCategory(slot) is { Count: > 0 })
        {
            (_currentFilter, _refreshRequested) = (slot, true);
            return;
        }

        pnFullScreen.ShowLoading(true);
        GetStoreItems(
            slot,
            ViewController.RememberedPage(slot),
            _ =>
            {
                pnFullScreen.ShowLoading(false);
                (_currentFilter, _refreshRequested) = (slot, true);
            }
        );
    }
}
