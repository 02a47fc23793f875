namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    /// <summary>Called when an action has ended: true if the server accepted it.</summary>
    public delegate void JugadorCallback(bool ok);

    delegate Routine Sender<T>(CallbackGen<T> callback);

    /// <summary>Fetches the resources without counting as an action, so that no screen waits for it.</summary>
    public static void ActualizarRecursos()
    {
        var store = ObtenerDatosJugador();
        store.StartRoutine(
            UtilidadesRedJugador.GetRecursos(
                (_, resources) =>
                {
                    if (resources is not null)
                        store.AsignarRecursos(resources);
                }
            )
        );
    }

    /// <summary>The common end of a refused action: back to the previous scene, with the server's message.</summary>
    public static void OnError(ErrorRedBase err)
    {
        if (err.isOK())
            return;
        // After a forced load there is no previous scene to go back to.
        if (StateManager.ReturnScene is { Length: > 0 } previous)
            StateManager.Existing?.LoadLevel(previous);
        ShowMessage(err);
    }

    public static void CallbackSinEscudos(bool acept)
    {
        if (acept)
            ColaMensajes.EncolarMensajeTiendaEscudos();
    }

    public static void CallbackSinDinero(bool acept)
    {
        if (acept)
            ColaMensajes.EncolarMensajeTiendaDinero();
    }

    /// <summary>Sends an action, and counts it as pending until its request has ended, however it ends.</summary>
    /// <param name="request">Builds the request round a callback.</param>
    /// <param name="accepted">Applies the answer.</param>
    /// <param name="refused">Deals with any other code; <see cref="OnError"/> by default.</param>
    /// <param name="done">Called last, when the envelope's resources are in place too.</param>
    static void Send<T>(
        Sender<T> request,
        Action<T?> accepted,
        Action<ErrorRedBase>? refused = null,
        JugadorCallback? done = null
    ) =>
        SendRaw(
            request,
            (error, answer) =>
            {
                if (error.isOK())
                    accepted(answer);
                else
                    (refused ?? OnError)(error);
            },
            done
        );

    static void SendRaw<T>(Sender<T> request, CallbackGen<T> receiver, JugadorCallback? done = null)
    {
        var store = ObtenerDatosJugador();
        store.StartRoutine(store.Counted(request, receiver, done));
    }

    Routine Counted<T>(Sender<T> request, CallbackGen<T> receiver, JugadorCallback? done)
    {
        var ok = false;
        var steps = request(
            (error, answer) =>
            {
                receiver(error, answer);
                ok = error.isOK();
            }
        );
        PeticionesPendientes++;
        yield return StartRoutine(steps);
        PeticionesPendientes--;
        done?.Invoke(ok);
    }

    static void ShowMessage(ErrorRedBase message) => ColaMensajes.EncolarMensajeBasicoServer(message);

    static void Ignore(ErrorRedBase _) { }

    /// <summary>Offers the matching store when a purchase was refused for want of shields or cash.</summary>
    /// <param name="shortOfShields">The code of the purchase's record for want of shields.</param>
    /// <param name="shortOfCash">Its code for want of cash.</param>
    static Action<ErrorRedBase> OfferStoreOr(int shortOfShields, int shortOfCash, Action<ErrorRedBase> otherwise) =>
        error =>
        {
            if (error.codigo == shortOfShields)
                ColaMensajes.EncolarMensajeBasicoServerConfirmacion(error, CallbackSinEscudos);
            else if (error.codigo == shortOfCash)
                ColaMensajes.EncolarMensajeBasicoServerConfirmacion(error, CallbackSinDinero);
            else
                otherwise(error);
        };
}
