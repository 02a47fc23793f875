namespace Zaltimora.Game.Economy;

/// <summary>The requests of the mailbox.</summary>
public static class UtilidadesRedMail
{
    public static Routine SetMailLeido(MensajeMail mail, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setLeido").Add("id", mail.id).Add("idmensaje", mail.idmensaje), callback);

    public static Routine BorrarMensaje(MensajeMail mail, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setDelMensaje").Add("id", mail.id).Add("idmensaje", mail.idmensaje), callback);

    /// <summary>With no category, every message goes.</summary>
    public static Routine BorrarTodos(CategoriasMensajesMail? categoria, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setBorrarTodos").AddIfPresent("categoria", categoria?.ToString("D")), callback);

    public static Routine AceptarSolicitudesRecarga(
        List<string> solicitudes,
        List<string> recogidas,
        CallbackGen<string>? callback
    ) =>
        ComunRed.GetDatos(
            ComunRed
                .Form("amigos", "setProcesarPeticiones")
                .Add("solicitudes", Json.Write(solicitudes))
                .Add("recogidas", Json.Write(recogidas)),
            callback
        );

    /// <summary>Asks friends for a recharge. The ids go as the network's request dialog gave them.</summary>
    public static Routine NuevasSolicitudesRecarga(
        string ids,
        string? token,
        string? userid,
        eRecargables tiporecarga,
        CallbackGen<Credencial>? callback
    ) =>
        ComunRed.GetDatos(
            ComunRed
                .Form("amigos", "setNuevasSolicitudesRecarga")
                .Add("identificadores", ids)
                .Add("token_fb", Config.Secrets.Scramble(token))
                .Add("user_fb", Config.Secrets.Scramble(userid))
                .Add("tiporecarga", (int)tiporecarga),
            callback
        );

    static WebForm Form(string task) => ComunRed.Form("mensajes", task);
}
