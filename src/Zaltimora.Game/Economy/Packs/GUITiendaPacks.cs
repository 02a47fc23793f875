namespace Zaltimora.Game.Economy;

/// <summary>The older pack screen: a list of packs, and the details of one with a power to choose.</summary>
public sealed class GUITiendaPacks : GUIEstadoBase
{
    const int MostPower = 5;

    PackTienda? packSeleccionado;

    public required FittingRoom Room { get; init; }
    public required ScrollView ListadoPacks { get; init; }
    public required Func<RadioGroup, StorePackView> PrefabPacks { get; init; }
    public required Widget PanelPotenciadoCompra { get; init; }
    public required ScrollView ListadoItemsPack { get; init; }

    /// <summary>Builds a line of the details: an item with its points, or without one the pack's total.</summary>
    public required Func<Item?, int, Widget> PrefabItemsPack { get; init; }
    public required Slider wSliderPotencia { get; init; }
    public required Label lbPotencia { get; init; }
    public required Button btnComprar { get; init; }
    public required Label lbCoste { get; init; }
    public required EfectoPackObtenido PackBought { get; init; }

    static List<PackTienda> Packs => DatosJugador.Jugador.tienda.packs;

    int Power => (int)(wSliderPotencia.Value * MostPower + 0.01f);

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondotienda");
        ListadoPacks.Active = PanelPotenciadoCompra.Active = btnComprar.Active = false;
        DatosJugador.ActualizarDatosTiendaPacks();
        GUITienda.RequestMissingKit();
        StartRoutine(Watch());
    }

    public void OnCerrar()
    {
        if (packSeleccionado is null)
            CloseAndGotoState(ScreenNames.GUITienda);
        else
            MostrarPacks();
    }

    public void SliderPotenciaChange()
    {
        var cost = packSeleccionado?.GetCoste(Power) ?? 0;
        (lbPotencia.Text, lbCoste.Text, btnComprar.Active) = ($"{Power}", I18N.Number(cost), cost > 0);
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
            if (
                Packs.Find(pack => pack.IsEdicionLimitadaTiempo() && pack.GetTimeLeft() <= TimeSpan.Zero) is { } expired
            )
                Caducado(expired, showMessage: packSeleccionado is not null);
            yield return Wait.Seconds(1);
        }
    }

    void MostrarPacks()
    {
        var group = new RadioGroup();
        Select(null);
        ListadoPacks.Items.DestroyChildren();
        foreach (var pack in Packs)
        {
            var card = PrefabPacks(group);
            ListadoPacks.Items.Add(card.Node.Named($"{pack.idpack}"));
            card.Configure(pack, () => OnDetalles(pack), () => OnDetalles(pack));
        }
    }

    void OnDetalles(PackTienda pack)
    {
        Select(pack);
        ListadoItemsPack.Items.DestroyChildren();
        ListadoItemsPack.Items.With(pack.objetos.Select(item => PrefabItemsPack(item, item.totalincrementos)));
        ListadoItemsPack.Items.Add(PrefabItemsPack(null, pack.objetos.Sum(item => item.totalincrementos)));
    }

    void Select(PackTienda? pack)
    {
        (packSeleccionado, wSliderPotencia.Value) = (pack, 0);
        (ListadoPacks.Active, PanelPotenciadoCompra.Active) = (pack is null, pack is not null);
        SliderPotenciaChange();
        Room.TryOn(pack?.objetos ?? []);
    }

    Routine Buy(PackTienda pack)
    {
        DatosJugador.ComprarPack(pack, Power);
        yield return DatosJugador.Settled;

        var result = DatosJugador.ObtenerDatosJugador().exitoCompraPack;
        if (result == DatosJugador.ResultadosCompraPack.Caducado)
            Caducado(pack, showMessage: false);
        if (result != DatosJugador.ResultadosCompraPack.Exito)
            yield break;

        AnalyticsZND.SendEvent("EscudosGastados:CompraPack", pack.GetCoste(0));
        PackBought.Show(pack);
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
