/*
 * Lets the player pick a worn item, give up to three rows a stat and points, and pay shields for
 * the rise. slotActual decides the view: null is the list of slots, a value is the editor for that
 * slot. Choose leads into the editor and MostrarSlots back to the list, and a change to the rows
 * is followed by CheckVisibilidadBotonMejorar, which reckons the price afresh. A purchase runs
 * from OnMejorar through a confirmation to OnRealmenteMejorar, which sends the request; OnUpdate
 * then polls until it is resolved and shows the result.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Raises the stats of a worn item for shields: up to three rows, each a stat and its points.</summary>
public sealed class GUIMejoraObjetos : GUIEstadoBase
{
    public required FittingRoom Room { get; init; }
    public required Widget wObjetoActual { get; init; }
    public required Label lbNombreObjetoActual { get; init; }
    public required UIRemoteTexture CurrentItemIcon { get; init; }
    public required Label CurrentItemPoints { get; init; }

    /// <summary>How the price is reckoned, with the configured number of points before a point costs more.</summary>
    public required Label PriceHint { get; init; }
    public required IReadOnlyDictionary<EInventarioSlot, WidgetsObjeto> Slots { get; init; }
    public required WidgetsSliderMejoraItem wSlider1 { get; init; }
    public required WidgetsSliderMejoraItem wSlider2 { get; init; }
    public required WidgetsSliderMejoraItem wSlider3 { get; init; }
    public required Widget ListadoSlots { get; init; }
    public required Widget PanelEdicion { get; init; }
    public required Widget btnBack { get; init; }
    public required Widget CloseButton { get; init; }
    public required Widget spFlechaAbajo { get; init; }
    public required Widget btnMejorar { get; init; }
    public required Label lbCoste { get; init; }
    public required Widget pnSelectorAtributo { get; init; }
    public required WidgetsCheckboxSelectorHabilidades cbAtaque { get; init; }
    public required WidgetsCheckboxSelectorHabilidades cbDefensa { get; init; }
    public required WidgetsCheckboxSelectorHabilidades cbMoral { get; init; }
    public required WidgetsCheckboxSelectorHabilidades cbTecnica { get; init; }
    public required WidgetsCheckboxSelectorHabilidades cbVelocidad { get; init; }

    /// <summary>
    /// True from the sending of an upgrade until OnUpdate finds it resolved. Meanwhile
    /// OnRealmenteMejorar drops further confirmations, so one purchase is not sent twice.
    /// </summary>
    bool procesandoPeticion;
    /// <summary>
    /// The row that opened the stat chooser. Accepting and cancelling both clear it, and while it
    /// is null OnAceptarAtributo fills no row.
    /// </summary>
    WidgetsSliderMejoraItem? sliderRellenando;

    public EInventarioSlot? slotActual { get; private set; }

    /// <summary>
    /// The price, the clearing and the check for taken stats all run over this list, so a further
    /// slider has to be added here as well as to the properties.
    /// </summary>
    WidgetsSliderMejoraItem[] Rows => [wSlider1, wSlider2, wSlider3];

    /// <summary>
    /// Null both while the player has no kit and when the slot holds nothing, so callers need only
    /// one check.
    /// </summary>
    static Item? Worn(EInventarioSlot slot) => DatosJugador.Jugador.equipo?.GetItemSlot(slot);

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondotienda");
        BarraRecursosBehavior.barraActual?.ActivarYMostrar();
        pnSelectorAtributo.Active = false;
        // Reset gives an empty row its add button and hides its slider panel. A row with a stat is
        // passed over, since Reset would put its slider back to 0.
        foreach (var row in Rows.Where(row => row.isEmpty))
            row.Reset();
        CheckVisibilidadBotonMejorar();
        GUITienda.RequestMissingKit();
        StartRoutine(ShowSlotsWhenKitArrives());
    }

    public override void EndState()
    {
        base.EndState();
        // Jumps to the general view and locks the viewer, which then stays still until the next
        // CambiarZoom, such as the one in MostrarSlots.
        Room.Controls.CambiarZoomYFijar(EPosicionesCamaraJugador.General);
    }

    public override void OnEscape() => OnCerrar();

    public void OnCerrar()
    {
        pnSelectorAtributo.Active = false;
        CloseAndGotoState(ScreenNames.GUITienda);
    }

    public void MejorarItemsCamiseta() => Choose(EInventarioSlot.Camiseta);

    public void MejorarItemsPantalon() => Choose(EInventarioSlot.Pantalon);

    public void MejorarItemsMedias() => Choose(EInventarioSlot.Medias);

    public void MejorarItemsBotas() => Choose(EInventarioSlot.Botas);

    public void MejorarItemsBalon() => Choose(EInventarioSlot.Balon);

    /// <summary>The worn kit holds no charm, so there is nothing to upgrade in its slot.</summary>
    public void MejorarItemsAmuleto() { }

    public void MostrarSlots()
    {
        // Cleared first, because ShowCurrentItem and the check of the button below both read it:
        // with null they hide the item and the button.
        slotActual = null;
        (ListadoSlots.Active, PanelEdicion.Active, btnBack.Active, CloseButton.Active) = (true, false, false, true);
        spFlechaAbajo.Active = true;
        // Without a kit the cards keep what they showed; ShowSlotsWhenKitArrives covers that case
        // by showing the list again once the data has settled.
        if (DatosJugador.Jugador.equipo is { } kit)
            foreach (var (slot, widgets) in Slots)
                widgets.Mostrar(kit.GetItemSlot(slot));
        ShowCurrentItem();
        CheckVisibilidadBotonMejorar();
        Room.Controls.CambiarZoom(EPosicionesCamaraJugador.General);
    }

    public void Slider1OnChange() => Changed(wSlider1);

    public void Slider2OnChange() => Changed(wSlider2);

    public void Slider3OnChange() => Changed(wSlider3);

    public void OnBorrarIncremento1() => Removed(wSlider1);

    public void OnBorrarIncremento2() => Removed(wSlider2);

    public void OnBorrarIncremento3() => Removed(wSlider3);

    public void OnAgregarIncremento1() => MostrarSelectorAtributos(wSlider1);

    public void OnAgregarIncremento2() => MostrarSelectorAtributos(wSlider2);

    public void OnAgregarIncremento3() => MostrarSelectorAtributos(wSlider3);

    /// <summary>The first ticked of speed, technique, morale and defence; attack when none of them is.</summary>
    public void OnAceptarAtributo()
    {
        (WidgetsCheckboxSelectorHabilidades Box, EJugadorCaracteristicas Stat)[] order =
        [
            (cbVelocidad, EJugadorCaracteristicas.Velocidad),
            (cbTecnica, EJugadorCaracteristicas.Tecnica),
            (cbMoral, EJugadorCaracteristicas.Moral),
            (cbDefensa, EJugadorCaracteristicas.Defensa),
        ];
        var stat = order
            .Where(each => each.Box.IsChecked)
            .Select(each => each.Stat)
            .DefaultIfEmpty(EJugadorCaracteristicas.Ataque)
            .First();
        // Mejora starts at 0, so the row opens at +0 and its price is reckoned on the item's own
        // points alone.
        sliderRellenando?.OnAgregar(new() { Atributo = stat, Mejora = 0 });
        sliderRellenando = null;
        pnSelectorAtributo.Active = false;
        CheckVisibilidadBotonMejorar();
    }

    public void OnCancelarAtributo()
    {
        sliderRellenando = null;
        pnSelectorAtributo.Active = false;
    }

    public void OnMejorar()
    {
        // Having exactly the price is enough: at a price of 50, a player with 50 shields is asked
        // to confirm, and one with 49 gets the message about buying shields.
        var price = GetCosteMejora();
        if (DatosJugador.Jugador.recursos.escudos < price)
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
            return;
        }
        var question = Config.Localizacion.GetMensaje("confirmacion_mejoraitem");
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.Fill(question.titulo, price),
            I18N.Fill(question.mensaje, price),
            question.imagen,
            OnRealmenteMejorar
        );
    }

    public void OnRealmenteMejorar(bool accepted)
    {
        // The answer comes some time after the question, so the pending request, the slot and the
        // item are all looked up anew.
        if (!accepted || procesandoPeticion || slotActual is not { } slot || Worn(slot) is not { } item)
            return;
        // A row whose slider is at 0 is left out: speed at 3 and defence at 0 send a single rise,
        // speed by 3.
        var rises = Rows.Where(row => row.Atributo is not null && row.GetValue() > 0)
            .Select(row => new DatoIncremento { Atributo = row.Atributo!.Atributo, Mejora = row.GetValue() })
            .ToList();
        if (rises.Count == 0)
            return;
        DatosJugador.MejorarObjeto(item, rises);
        procesandoPeticion = true;
    }

    /// <summary>What the three rows cost together.</summary>
    public int GetCosteMejora() => Rows.Sum(row => row.GetCosteMejora());

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!procesandoPeticion || DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            return;
        // Lowered before the result is looked at, so that an upgrade which brings none does not
        // block the next attempt. The rows keep their choices in that case.
        procesandoPeticion = false;
        if (DatosJugador.ObtenerDatosJugador().itemMejoradoResultante is not { } upgraded)
            return;

        // Reckoned before ShowCurrentItem hands the rows the item's new total, on which the same
        // points could cost a different amount.
        AnalyticsZND.SendEvent("EscudosGastados:MejoraObjeto", GetCosteMejora());
        DatosJugador.Jugador.ActualizarObjeto(upgraded);
        PanelEdicion.Active = true;
        ShowCurrentItem();
        CheckVisibilidadBotonMejorar();
        ColaMensajes.EncolarMensajeObtencionesMejora(
            upgraded,
            _ =>
            {
                PanelGUI.Active = true;
                pnFullScreen.MostrarFondo("fondotienda");
                BarraRecursosBehavior.barraActual?.ActivarYMostrar();
            }
        );
    }

    Routine ShowSlotsWhenKitArrives()
    {
        // Shows at once what is known, and again when the data has settled. If a slot was chosen
        // in between, the second showing is skipped, as it would clear slotActual and throw the
        // player out of the editor.
        MostrarSlots();
        yield return DatosJugador.Settled;
        if (slotActual is null)
            MostrarSlots();
    }

    void Choose(EInventarioSlot slot)
    {
        if (Worn(slot) is null)
            return;
        // Each item's upgrade starts empty: the rows chosen for another item would otherwise be bought on this one.
        foreach (var row in Rows)
            row.OnBorrar();
        // Set before MostrarMejoraItem, which finds both the item and the camera position through
        // it.
        slotActual = slot;
        // He stands without a ball elsewhere; the ball's camera looks at where it lies at his foot.
        if (slot == EInventarioSlot.Balon)
            Room.TryOn();
        MostrarMejoraItem();
    }

    void MostrarMejoraItem()
    {
        (ListadoSlots.Active, PanelEdicion.Active, btnBack.Active, CloseButton.Active) = (false, true, true, false);
        spFlechaAbajo.Active = false;
        ShowCurrentItem();
        CheckVisibilidadBotonMejorar();
        if (slotActual is { } slot)
            Room.Controls.CambiarZoom(slot.ToPosicionCamara());
    }

    void ShowCurrentItem()
    {
        var item = slotActual is { } slot ? Worn(slot) : null;
        wObjetoActual.Active = item is not null;
        // Done before the early return, so that without an item the rows fall back to 0 points
        // instead of keeping those of the item shown before.
        foreach (var row in Rows)
            row.ItemPoints = item?.totalincrementos ?? 0;
        if (item is null)
            return;
        PriceHint.Text = I18N.Format("mejora_pista", UpgradePrice.Step(Config.Rules.incrementocostemejoraobjeto));
        lbNombreObjetoActual.Text = item.nombre.ToUpper(I18N.Culture);
        CurrentItemPoints.Text = $"+{item.totalincrementos}";
        CurrentItemIcon.LoadTexture(Config.CDN, item.imagen);
    }

    void MostrarSelectorAtributos(WidgetsSliderMejoraItem row)
    {
        sliderRellenando = row;
        (WidgetsCheckboxSelectorHabilidades Box, EJugadorCaracteristicas Stat)[] order =
        [
            (cbVelocidad, EJugadorCaracteristicas.Velocidad),
            (cbTecnica, EJugadorCaracteristicas.Tecnica),
            (cbMoral, EJugadorCaracteristicas.Moral),
            (cbDefensa, EJugadorCaracteristicas.Defensa),
            (cbAtaque, EJugadorCaracteristicas.Ataque),
        ];
        // A stat held by one row is disabled for the others, so no two rows raise the same one.
        // SetStatus also ticks each box it enables, and as the boxes share a radio group the last
        // free one in this order stays ticked: attack, unless a row has it.
        foreach (var (box, stat) in order)
            box.SetStatus(!Rows.Any(each => each.isAtributoMejorado(stat)));
        pnSelectorAtributo.Active = true;
    }

    void Changed(WidgetsSliderMejoraItem row)
    {
        // The row refreshes only its own amount; the total and the button belong to the screen and
        // follow from the next call.
        row.OnChange();
        CheckVisibilidadBotonMejorar();
    }

    void Removed(WidgetsSliderMejoraItem row)
    {
        row.OnBorrar();
        CheckVisibilidadBotonMejorar();
    }

    void CheckVisibilidadBotonMejorar()
    {
        // Nothing triggers this by itself: code that alters a row, its ItemPoints or slotActual
        // has to call it afterwards. Rows that cost 20, 15 and 0 show 35 and the button; three
        // rows without a stat sum to 0 and hide it.
        var price = GetCosteMejora();
        btnMejorar.Active = price > 0 && slotActual is not null;
        lbCoste.Text = I18N.Number(price);
    }
}
