namespace Zaltimora.Game.Career;

/// <summary>Going on to the next day at once, for shields or for a video that the server has already heard of.</summary>
static class DaySkip
{
    /// <summary>Offers the shields store when he cannot.</summary>
    public static bool CanPay(bool video)
    {
        if (video || DatosJugador.Jugador.recursos?.escudos >= Config.Rules.costedesbloqueodiacarrera)
            return true;
        ColaMensajes.EncolarMensajeCompraEscudos();
        return false;
    }

    public static void Apply(bool video)
    {
        if (!video)
        {
            DatosJugador.SaltarDiaCarrera();
            return;
        }
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("recarga_dia_carrera_exito"));
        DatosJugador.Jugador.carrera?.SaltarDia();
    }
}
