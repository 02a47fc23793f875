namespace Zaltimora.Game.Competitions;

/// <summary>A screen of the World Cup, which waits for the model behind the veil.</summary>
public abstract class WorldCupScreen : GUIEstadoBase
{
    protected static WorldCup Cup => WorldCup.Instance;

    /// <summary>Sends a request behind the veil, unless one is waiting there already.</summary>
    public void Request(Action<WorldCup.ConfirmCallback> send, Action succeeded)
    {
        if (pnFullScreen.ShowLoadingForced || isClosing)
            return;
        pnFullScreen.ShowLoading(true);
        send(ok =>
        {
            if (!IsAlive)
                return;
            pnFullScreen.ShowLoading(false);
            if (ok)
                succeeded();
        });
    }

    /// <summary>
    /// Goes on at once if the player has the tickets for an action (through <paramref name="withTickets"/> when given),
    /// or else straight to <paramref name="play"/> after a video that pays for them.
    /// </summary>
    protected static void WithTickets(Action play, Action? withTickets = null)
    {
        if (DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones || Cup.CurrentStatus?.match is not { } match)
            return;
        if (DatosJugador.Jugador.recursos?.ticketsactual >= match.tickets)
            (withTickets ?? play)();
        else
            ColaMensajes.EncolarMensajeRecargaTickets(
                (accepted, watched) =>
                {
                    if (accepted && watched)
                        play();
                }
            );
    }
}
