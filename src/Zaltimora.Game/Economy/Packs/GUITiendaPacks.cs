/*
 * Runs a screen with two views, the list of packs and the details of one, and packSeleccionado
 * says which is showing: null means the list. Select is the one place that switches between them,
 * and it resets the power and recalculates the costs as it does so. BeginState requests the data
 * and starts Watch, which shows the list and then looks for expired packs every second. A purchase
 * goes through PackCounter.Confirm to Buy, which waits for the result and returns to the list on
 * success or expiry.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The older pack screen: a list of packs, and the details of one with a power to choose.</summary>
public sealed class GUITiendaPacks : GUIEstadoBase
{
    const int MostPower = 5;

    PackTienda? packSeleccionado;
    List<WidgetsDetallesItemPack> itemsPackSeleccionado = [];

    public required FittingRoom Room { get; init; }
    public required ScrollView ListadoPacks { get; init; }
    public required Func<RadioGroup, WidgetsPackTienda> PrefabPacks { get; init; }
    public required Widget PanelPotenciadoCompra { get; init; }
    public required ScrollView ListadoItemsPack { get; init; }

    /// <summary>Builds a line of the details: an item with its points, or without one the pack's total.</summary>
    public required Func<Item?, int, WidgetsDetallesItemPack> PrefabItemsPack { get; init; }
    public required Slider wSliderPotencia { get; init; }
    public required Label PowerLabel { get; init; }
    public required Button btnComprar { get; init; }
    public required Label lbCoste { get; init; }

    /// <summary>The full cost, struck through beside the cost.</summary>
    public required Label lbCosteViejo { get; init; }
    public required EfectoPackObtenido PackBought { get; init; }

    static List<PackTienda> Packs => DatosJugador.Jugador.tienda.packs;

    /// <summary>
    /// The cast cuts off decimals, so the 0.01 keeps a product that rounding left just under a
    /// whole number from losing a step. A slider at 0.6 gives 3.01 and so 3; at 0.5 it gives 2.51
    /// and so 2.
    /// </summary>
    int Power => (int)(wSliderPotencia.Value * MostPower + 0.01f);

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondotienda");
        // Everything stays hidden until Watch has the settled data and calls MostrarPacks.
        ListadoPacks.Active = PanelPotenciadoCompra.Active = btnComprar.Active = false;
        DatosJugador.ActualizarDatosTiendaPacks();
        GUITienda.RequestMissingKit();
        StartRoutine(Watch());
    }

    /// <summary>
    /// Goes back one level: from the details to the list, and from the list to the shop.
    /// </summary>
    public void OnCerrar()
    {
        if (packSeleccionado is null)
            CloseAndGotoState(ScreenNames.GUITienda);
        else
            MostrarPacks();
    }

    public void SliderPotenciaChange()
    {
        PowerLabel.Text = $"{Power}";
        ActualizarValores();
    }

    public void OnComprar()
    {
        if (packSeleccionado is { } pack)
            PackCounter.Confirm(pack, () => StartRoutine(Buy(pack)));
    }

    Routine Watch()
    {
        yield return DatosJugador.Settled;
        MostrarPacks();
        while (true)
        {
            // Takes one expired pack per pass. Caducado removes it from the list, so a second one
            // that ran out at the same moment is found a second later.
            if (
                Packs.Find(pack => pack.IsEdicionLimitadaTiempo() && pack.GetTimeLeft() <= TimeSpan.Zero) is { } expired
            )
                Caducado(expired, showMessage: packSeleccionado is not null);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The cost at the chosen power, and what that power adds to each line.</summary>
    void ActualizarValores()
    {
        // Needs a starting value because GetCoste, which sets it, is skipped when no pack is
        // selected. The cost is then 0 too, which hides the buy button.
        var full = 0;
        var cost = packSeleccionado?.GetCoste(Power, out full) ?? 0;
        (lbCoste.Text, lbCosteViejo.Text, btnComprar.Active) = (I18N.Number(cost), I18N.Number(full), cost > 0);
        ((Widget)lbCosteViejo.Parent!).Active = packSeleccionado is not null;
        // With a power of 3 and an incrementomejora of 2, every line receives 6, the total's line
        // included.
        var increment = Power * (packSeleccionado?.incrementomejora ?? 0);
        foreach (var line in itemsPackSeleccionado)
            line.CalcularValores(increment);
    }

    void MostrarPacks()
    {
        var group = new RadioGroup();
        // Leaves the details before the cards are rebuilt, so no selection outlives the list it
        // came from.
        Select(null);
        ListadoPacks.Items.DestroyChildren();
        foreach (var pack in Packs)
        {
            var card = PrefabPacks(group);
            ListadoPacks.Items.Add(card.Node.Named($"{pack.idpack}"));
            card.View.Configure(pack, () => OnDetalles(pack), () => OnDetalles(pack));
            card.Asignar(pack);
        }
    }

    void OnDetalles(PackTienda pack)
    {
        ListadoItemsPack.Items.DestroyChildren();
        itemsPackSeleccionado =
        [
            .. pack.objetos.Select(item => PrefabItemsPack(item, item.totalincrementos)),
            PrefabItemsPack(null, pack.objetos.Sum(item => item.totalincrementos)),
        ];
        // The total is the last line, so [^1] is right only while it is added after the items.
        // Items of 4 and 6 points give a total of 10, and Lines is 2.
        itemsPackSeleccionado[^1].Lines = pack.objetos.Count;
        foreach (var line in itemsPackSeleccionado)
            ListadoItemsPack.Items.Add((Widget)line.Node);
        // Comes last because Select recalculates every line in itemsPackSeleccionado, which must
        // by then hold this pack's lines.
        Select(pack);
    }

    void Select(PackTienda? pack)
    {
        if (pack is null)
            itemsPackSeleccionado = [];
        (packSeleccionado, wSliderPotencia.Value) = (pack, 0);
        (ListadoPacks.Active, PanelPotenciadoCompra.Active) = (pack is null, pack is not null);
        // Called directly, so the label and costs are brought up to date for the new pack even
        // when the slider already stood at 0.
        SliderPotenciaChange();
        Room.TryOn(pack?.objetos ?? []);
    }

    Routine Buy(PackTienda pack)
    {
        DatosJugador.ComprarPack(pack, Power);
        yield return DatosJugador.Settled;

        var result = DatosJugador.ObtenerDatosJugador().exitoCompraPack;
        // An expired pack leaves the list here, and the check below then ends the routine for it
        // as for any other failure.
        if (result == DatosJugador.ResultadosCompraPack.Caducado)
            Caducado(pack, showMessage: false);
        if (result != DatosJugador.ResultadosCompraPack.Exito)
            yield break;

        AnalyticsZND.SendEvent("EscudosGastados:CompraPack", pack.GetCoste(0));
        PackBought.Show(pack);
        // The && keeps the count of packs without limited stock untouched. A stock of 3 drops to 2
        // and the pack stays; a stock of 1 drops to 0 and it is removed.
        if (pack.IsEdicionLimitadaStock() && --pack.stock == 0)
            Packs.Remove(pack);
        MostrarPacks();
    }

    void Caducado(PackTienda pack, bool showMessage)
    {
        Packs.Remove(pack);
        if (showMessage)
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("tienda_setcomprarpack_2"));
        MostrarPacks();
    }
}
