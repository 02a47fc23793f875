namespace Zaltimora.Game.Economy;

/// <summary>The shop's hub, from which each of its departments opens.</summary>
public sealed class GUITienda : GUIEstadoBase, ISceneChangeListener
{
    bool gotoLocker;

    public required FootballerView Figure { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        Figure.Controls.SetRotacion(180);
        Figure.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        pnFullScreen.MostrarFondo("fondotienda");
        gotoLocker = false;
    }

    public void OnItems() => CloseAndGotoState(ScreenNames.GUITiendaItems);

    public void OnObjetos() => Prepare(ScreenNames.GUILocker, () => DatosJugador.ActualizarDatosTiendaObjetos());

    public void OnPacks() => Prepare(ScreenNames.GUIPacksStore, DatosJugador.ActualizarDatosTiendaPacks);

    public void OnMejorarObjetos() => CloseAndGotoState(ScreenNames.GUIMejoraObjetos);

    public void OnComprarDinero() => ColaMensajes.EncolarMensajeTiendaDinero();

    public void OnComprarEscudos() => ColaMensajes.EncolarMensajeTiendaEscudos();

    /// <summary>Whoever leaves the shop, and has never bought an item, may be shown an advert.</summary>
    public void OnLoadScene(string scene)
    {
        if (Prefs.GetInt("Tienda_CompraRealizada") == 0)
            AdManager.CheckInterstitial("SalidaTiendaSinCompra");
    }

    /// <summary>Asks for the worn kit and the owned items, unless they are there already.</summary>
    internal static void RequestMissingKit()
    {
        if (DatosJugador.Jugador.equipo is null)
            DatosJugador.ActualizarEquipo();
        if (DatosJugador.Jugador.equipamiento is null)
            DatosJugador.ActualizarEquipamiento();
    }

    void Prepare(string screen, Action request)
    {
        if (gotoLocker)
            return;

        gotoLocker = true;
        request();
        RequestMissingKit();
        StartRoutine(HandOver(screen));
    }

    Routine HandOver(string screen)
    {
        yield return DatosJugador.Settled;
        CloseAndGotoState(screen);
        gotoLocker = false;
    }
}
