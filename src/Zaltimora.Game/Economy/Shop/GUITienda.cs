namespace Zaltimora.Game.Economy;

/// <summary>The shop's hub, from which each of its departments opens.</summary>
public sealed class GUITienda : GUIEstadoBase, ISceneChangeListener
{
    bool gotoLocker;

    /// <summary>Where the hub goes once the locker or the packs are ready: the department clicked last.</summary>
    string destination = "";

    public required FootballerView Figure { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        Figure.Controls.SetRotacion(180);
        Figure.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        pnFullScreen.MostrarFondo("fondotienda");
        (gotoLocker, bloquearEnPeticiones) = (false, true);
    }

    public void OnItems() => Leave(ScreenNames.GUITiendaItems);

    public void OnObjetos() => Prepare(ScreenNames.GUILocker, () => DatosJugador.ActualizarDatosTiendaObjetos());

    public void OnPacks() => Prepare(ScreenNames.GUIPacksStore, DatosJugador.ActualizarDatosTiendaPacks);

    public void OnMejorarObjetos() => Leave(ScreenNames.GUIMejoraObjetos);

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

    // The hub takes a moment to go, waiting for the data and then easing out, and a player may change his mind in it:
    // the department that he clicked last is where he goes. Each screen fetches on entry whatever it still lacks.
    void Leave(string screen)
    {
        if (isClosing)
            RedirectClose(screen);
        else
            CloseAndGotoState(screen);
    }

    void Prepare(string screen, Action request)
    {
        if (isClosing)
        {
            RedirectClose(screen);
            return;
        }

        destination = screen;
        if (gotoLocker)
            return;

        // The veil would hold off, unseen, a click on another department while the hub waits for its own data.
        (gotoLocker, bloquearEnPeticiones) = (true, false);
        request();
        RequestMissingKit();
        StartRoutine(HandOver());
    }

    Routine HandOver()
    {
        yield return DatosJugador.Settled;
        CloseAndGotoState(destination);
        (gotoLocker, bloquearEnPeticiones) = (false, true);
    }
}
