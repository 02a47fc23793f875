/*
 * Wraps each mailbox call in ComunRed.GetDatos and returns the routine, which GUIMail runs with
 * StartRoutine. Nothing here touches the player's stored mail: the caller updates it, either
 * beforehand or from the callback.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The requests of the mailbox.</summary>
public static class UtilidadesRedMail
{
    /// <summary>
    /// A letter is named to the server by both its id and its idmensaje, here and when deleting.
    /// </summary>
    public static Routine SetMailLeido(MensajeMail mail, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Mail.SetLeido(mail.id, mail.idmensaje), callback);

    public static Routine BorrarMensaje(MensajeMail mail, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Mail.SetDelMensaje(mail.id, mail.idmensaje), callback);

    /// <summary>With no category, every message goes.</summary>
    public static Routine BorrarTodos(CategoriasMensajesMail? categoria, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Mail.SetBorrarTodos(categoria), callback);

    /// <summary>
    /// Either list may be empty, as GUIMail asks only for one id between them. It passes its own
    /// lists and clears them after a successful answer, not before.
    /// </summary>
    public static Routine AceptarSolicitudesRecarga(
        List<string> solicitudes,
        List<string> recogidas,
        CallbackGen<string>? callback
    ) => ComunRed.GetDatos(new Calls.Friends.SetProcesarPeticiones(solicitudes, recogidas), callback);

    /// <summary>Asks friends for a recharge. The ids go as the network's request dialog gave them.</summary>
    public static Routine NuevasSolicitudesRecarga(
        string ids,
        string? token,
        string? userid,
        eRecargables tiporecarga,
        CallbackGen<Credencial>? callback
    ) =>
        ComunRed.GetDatos(
            new Calls.Friends.SetNuevasSolicitudesRecarga(
                ids,
                Config.Secrets.Scramble(token),
                Config.Secrets.Scramble(userid),
                tiporecarga
            ),
            callback
        );
}
