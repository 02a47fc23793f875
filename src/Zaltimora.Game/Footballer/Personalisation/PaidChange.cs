namespace Zaltimora.Game.Footballer;

/// <summary>The steps of every change that is paid in shields. The new balance comes with the server's answer.</summary>
static class PaidChange
{
    public static void Tell(string key) => ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(key));

    /// <summary>Offers the shield store to a player who cannot.</summary>
    public static bool CanPay(int price)
    {
        if (DatosJugador.Jugador.recursos.escudos >= price)
            return true;
        ColaMensajes.EncolarMensajeCompraEscudos();
        return false;
    }

    /// <summary>Asks the question, and on a yes sends the request behind the veil.</summary>
    public static void Confirm<T>(
        this Component page,
        string question,
        Func<CallbackGen<T>, Routine> request,
        Action changed
    )
    {
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(Config.Localizacion.GetMensaje(question), Send);

        void Send(bool accepted)
        {
            if (!accepted || !page.IsRunning)
                return;
            PanelesFullscreen.Instance.ShowLoading(true);
            page.StartRoutine(request((error, _) => Answered(error)));
        }

        void Answered(ErrorRedBase error)
        {
            PanelesFullscreen.Instance.ShowLoading(false);
            if (error.isOK())
                changed();
            else
                ColaMensajes.EncolarMensajeBasicoServer(error);
        }
    }
}
