/*
 * Runs the pack store's screen: BeginState sets the background and starts Load, which requests
 * missing data, waits for it to settle and only then has the view controller fill its cards and
 * dress the figure.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The pack store.</summary>
public sealed class GUIPacksStore : GUIEstadoBase
{
    readonly PartingVideo video = new();

    public required StorePacksViewController ViewController { get; init; }

    /// <summary>The way out, which offers the video; the layout sets it.</summary>
    public Button? btnCerrar { get; set; }

    public override void BeginState()
    {
        base.BeginState();
        if (btnCerrar is not null)
            DeafWhileEasingIn(btnCerrar);
        pnFullScreen.MostrarFondo("fondotiendazoom");
        StartRoutine(Load());
    }

    public void OnCerrar() => video.OfferBefore(() => CloseAndGotoState(ScreenNames.GUITienda), this);

    Routine Load()
    {
        // Packs that are already in the player's data are shown without a new request.
        if (DatosJugador.Jugador.tienda.packs.Count == 0)
            DatosJugador.ActualizarDatosTiendaPacks();
        GUITienda.RequestMissingKit();
        yield return DatosJugador.Settled;

        ViewController.Refresh();
        ViewController.Room.TryOn();
    }
}
