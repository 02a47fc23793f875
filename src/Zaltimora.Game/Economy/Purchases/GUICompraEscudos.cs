/*
 * Drives a pop-up currency store around a PackageShelf. ConfigurarWidgets shows the balance and,
 * if there is an account, opens the shelf, which reports a refused catalogue, a timeout and each
 * finished purchase back to this panel. OnCerrar may offer a video first, OnCerrarForce closes at
 * once, and Leave does the same after waiving the video.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The pop-up store of shields, and that of cash.</summary>
public sealed class GUICompraEscudos : GUIPanelesFront
{
    readonly PartingVideo video = new();

    public required PackageShelf Shelf { get; init; }
    public required Label lbValorActual { get; init; }
    public required Func<Action, Widget> PrefabPaqueteGratis { get; init; }

    /// <summary>The line that advertises free shields.</summary>
    public required Widget labBanner { get; init; }

    static bool ExplainsItself => !KORF_Settings.Instance.IsKindle;

    /// <summary>Whoever leaves without buying is offered a video, once.</summary>
    public override void OnCerrar()
    {
        if (Cerrando)
            return;

        if (!video.IsDue)
        {
            OnCerrarForce();
            return;
        }

        // The question takes the store's place, and frees the overlay when it closes.
        Shelf.Close();
        // Only hidden, not closed: the panel is still the host on which the video's reward is
        // claimed.
        pMain.Active = false;
        // Answer gets no done callback here, so declining just uses up the offer. Its stay
        // callback runs when the offer was taken but no video is ready.
        var question = Config.Localizacion.GetMensaje(PartingVideo.Question);
        Padre.MostrarMensaje(
            new(TiposPanelesMensajes.Confirmacion)
            {
                titulo = question.titulo,
                mensaje = question.mensaje,
                IconoRemoto = question.imagen,
                callback = accepted => video.Answer(accepted, this, stay: () => Reopen(true)),
            }
        );
    }

    /// <summary>
    /// Calls the base method and so skips the override above with its video.
    /// </summary>
    public void OnCerrarForce()
    {
        Shelf.Close();
        base.OnCerrar();
    }

    protected override void OnCreate() => Shelf.Finished += VerificarRecibo;

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        var resources = DatosJugador.Jugador.recursos;
        lbValorActual.Text = I18N.Number(Shelf.Dinero ? resources.creditos : resources.escudos);
        labBanner.Active = !PartingVideo.IsSparedAdverts;

        // Without an account the shelf is not opened and stays empty; on Kindle no message says
        // so.
        if (Config.Cuenta is not null)
            Shelf.Open(OnRefused, OnTimeout, () => PrefabPaqueteGratis(OnComprarGratis));
        else if (ExplainsItself)
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("compra_sinusuario_titulo"),
                I18N.GetString("compra_sinusuario_cuerpo")
            );
    }

    /// <summary>
    /// Shown on Kindle too, unlike the messages that depend on ExplainsItself.
    /// </summary>
    void OnRefused(ErrorRedBase error)
    {
        ColaMensajes.EncolarMensajeBasico(error.titulo, error.mensaje);
        Leave();
    }

    void OnTimeout()
    {
        if (ExplainsItself)
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("appstore_timeout_titulo"),
                I18N.GetString("appstore_timeout")
            );
        OnCerrarForce();
    }

    void OnComprarGratis()
    {
        ColaMensajes.EncolarMensajeEscudosGratis();
        Leave();
    }

    void VerificarRecibo(ErrorRedBase error)
    {
        const int RefusedByServer = 2;
        if (error.IsCredited)
        {
            ColaMensajes.EncolarMensajeConfirmacion(
                I18N.GetString("compra_exito_titulo"),
                I18N.GetString("compra_exito"),
                Shelf.Dinero ? "aviso_cash" : "aviso_escudos",
                Reopen
            );
        }
        else
        {
            // On Kindle a failure passes without a message, unless its code is 2.
            if (ExplainsItself || error.codigo == RefusedByServer)
                ColaMensajes.EncolarMensajeBasico(error.titulo, error.mensaje);
            Reopen(true);
        }

        // A purchase can end after the store has given way to the video question; the store is
        // then hidden already and is not left a second time.
        if (pMain.Active)
            Leave();
    }

    /// <summary>
    /// After a failed purchase accepted is simply true; after a credited one it is the player's
    /// answer to the confirmation.
    /// </summary>
    void Reopen(bool accepted)
    {
        if (Shelf.Dinero)
            DatosJugador.CallbackSinDinero(accepted);
        else
            DatosJugador.CallbackSinEscudos(accepted);
    }

    void Leave()
    {
        video.Waive();
        OnCerrarForce();
    }
}
