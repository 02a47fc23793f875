/*
 * Runs the item shop for one slot at a time, kept in filtroActual. Opening the screen, pressing a
 * tab, buying and an offer running out all go through OnSeccion, which restarts Load; Load fetches
 * the missing catalogue pages and then MostrarItemsTienda rebuilds the list. Each row calls back
 * into ProbarItem and ComprarItem. The catalogue, the balances and the owned items live in
 * DatosJugador, so Load waits for its requests to settle before it reads them.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The item shop: what is on sale for one slot at a time, to try on and to buy.</summary>
public sealed class GUITiendaObjetos : GUIEstadoBase
{
    /// <summary>
    /// Not reset by BeginState, so the screen reopens on the slot last looked at.
    /// </summary>
    EInventarioSlot filtroActual = EInventarioSlot.Camiseta;
    /// <summary>
    /// The personalised offer already reported to analytics in this visit; null until one is
    /// listed.
    /// </summary>
    Item? itemPersoMostrado;

    public required FittingRoom Room { get; init; }
    public required ScrollView ListadoItems { get; init; }
    public required Func<ObjetoComprableTienda> PrefabItems { get; init; }
    public required IReadOnlyDictionary<EInventarioSlot, Checkbox> Slots { get; init; }
    public required Label lbNombreObjetoActual { get; init; }
    public required Label lbSinElementos { get; init; }

    static Jugador Player => DatosJugador.Jugador;

    public override void BeginState()
    {
        base.BeginState();
        itemPersoMostrado = null;
        pnFullScreen.MostrarFondo("fondotienda");
        GUITienda.RequestMissingKit();
        DatosJugador.ActualizarDatosTiendaObjetos();
        // Must come before OnSeccion: a redirection changes only filtroActual, and the next line
        // is what opens that slot.
        CheckForRedirection();
        OnSeccion(filtroActual);
    }

    public void OnSeccion(EInventarioSlot slot)
    {
        (filtroActual, Slots[slot].IsChecked) = (slot, true);
        Room.Controls.CambiarZoom(slot.ToPosicionCamara());
        // Restarted under one name, so that quick changes of tab do not leave several loads
        // running, each rebuilding the list.
        RestartRoutine(Load(slot), nameof(Load));
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUITienda);

    public void ProbarItem(Item item)
    {
        // Amulets are left out of the fitting room; pressing their row does nothing.
        if (item.GetCategoria() != EInventarioSlot.Amuleto)
            Room.TryOn(item);
    }

    public void ComprarItem(Item item)
    {
        // Both balances must cover their cost, and the message follows the item's currency: with
        // 20 escudos against a cost of 30, the first text is chosen.
        if (Player.recursos.creditos < item.costeCreditos || Player.recursos.escudos < item.costeEscudos)
        {
            var shortage = item.costeEscudos > 0 ? "tienda_setcomprarobjeto_4" : "tienda_setcomprarobjeto_5";
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(shortage));
            return;
        }

        var question = Config.Localizacion.GetMensaje("tienda_confirmacioncompra");
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.Fill(question.titulo, item.nombre),
            I18N.Fill(question.mensaje, item.nombre),
            item.imagen,
            accepted =>
            {
                if (!accepted)
                    return;
                DatosJugador.ComprarObjetoTienda(item);
                // Load waits for the purchase to settle, so the list is rebuilt from the updated
                // data and the bought item drops out.
                OnSeccion(filtroActual);
            }
        );
    }

    /// <summary>Lists the items again, without those whose time has run out.</summary>
    public void Caducado() => OnSeccion(filtroActual);

    protected override Action? Redirection(string step)
    {
        // TryParse also accepts numbers, such as "99", that match no slot; IsDefined turns those
        // down.
        if (Enum.TryParse(step, ignoreCase: true, out EInventarioSlot slot) && Enum.IsDefined(slot))
            return () => filtroActual = slot;

        Log.Warning($"RedireccionExtra: {step} is no slot");
        return null;
    }

    /// <summary>
    /// While the equipment is null the comparison is still true, so nothing counts as owned.
    /// </summary>
    static bool IsOnSale(Item item) =>
        Player.equipamiento?.objetos.Exists(owned => owned.idobjeto == item.idobjeto) != true
        && (!item.IsEdicionLimitadaTiempo() || item.GetTimeLeft() > TimeSpan.Zero);

    Routine Load(EInventarioSlot slot)
    {
        yield return DatosJugador.Settled;
        var shop = Player.tienda;
        // Catalogue keys are positions in the slot's list, and a page counts as loaded if its
        // first position is there. With 45 items at 20 a page, first is 0, 20 and 40, asking for
        // pages 0, 1 and 2 where missing. A page size of 0 skips the loop, which would otherwise
        // never advance.
        for (
            var first = 0;
            shop.elementsperpage > 0 && first < shop.GetTotalItemsForCategory(slot);
            first += shop.elementsperpage
        )
            if (DatosJugador.GetStoreCatalogForCategory(slot)?.ContainsKey(first) != true)
                DatosJugador.ActualizarDatosTiendaObjetos(slot, first / shop.elementsperpage);
        yield return DatosJugador.Settled;

        MostrarItemsTienda();
    }

    [BuildsNames(ContentKind.Text, "tienda_sinelementos_{camiseta|pantalon|medias|botas|balon|amuleto}")]
    void MostrarItemsTienda()
    {
        // A page fetched after a purchase is one item shorter: what lies past the slot's total is left over.
        var total = Player.tienda.GetTotalItemsForCategory(filtroActual);
        var items = (DatosJugador.GetStoreCatalogForCategory(filtroActual) ?? [])
            .Where(entry => entry.Key < total)
            .Select(entry => entry.Value)
            .DistinctBy(item => item.idobjeto)
            .Where(IsOnSale)
            .OrderByDescending(item => (item.personalizado, item.IsEdicionLimitada(), item.costeEscudos, item.precio))
            .ToList();

        ListadoItems.Items.DestroyChildren();
        ListadoItems.Offset = 0;
        foreach (var item in items)
        {
            var row = PrefabItems();
            ListadoItems.Items.Add(row.Node.Named($"{item.idobjeto}"));
            row.ActualizarComponenteSlot(item, this);
        }

        // Find runs only while nothing has been reported, so relisting does not send the event
        // again.
        if (itemPersoMostrado is null && (itemPersoMostrado = items.Find(item => item.IsPersonalizado())) is { } offer)
            AnalyticsZND.SendEvent("OfertaPersonalizada:Mostrada", offer.costeEscudos);

        Room.TryOn();
        lbNombreObjetoActual.Text = Player.equipo?.GetItemSlot(filtroActual)?.nombre;
        lbNombreObjetoActual.Parent!.Active = !string.IsNullOrEmpty(lbNombreObjetoActual.Text);
        lbSinElementos.Text = I18N.GetString($"tienda_sinelementos_{filtroActual}");
        lbSinElementos.Parent!.Active = items.Count == 0;
    }
}
