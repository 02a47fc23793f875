using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zaltimora.Game.Startup;

/// <summary>Sends a ticket, with the last recorded error, straight to the help desk.</summary>
public sealed partial class GUISoporte : GUIEstadoBase
{
    const string TicketPath = "/requests/mobile_api/create/";
    const float TimeoutSeconds = 30;

    public enum ECategoriasSoporte
    {
        Ingame,
        Cuenta,
        Pagos,
        Otros,
    }

    public required PopupList plCategoria { get; init; }
    public required TextInput inEmail { get; init; }
    public required TextInput inAsunto { get; init; }
    public required TextInput inDescripcion { get; init; }

    [BuildsNames(ContentKind.Text, "settings_soporte_{ingame|cuenta|pagos|otros}")]
    public override void BeginState()
    {
        base.BeginState();
        plCategoria.Options =
        [
            .. Enum.GetNames<ECategoriasSoporte>().Select(name => I18N.Upper($"settings_soporte_{name}")),
        ];
        plCategoria.Selected = 0;
        inEmail.Text = inAsunto.Text = inDescripcion.Text = "";
    }

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIOpciones);

    public void OnAceptar()
    {
        if (AddressField.Accepts(inEmail.Text))
            StartRoutine(EnviarSoporte(inEmail.Text, plCategoria.Caption.Text, inAsunto.Text, inDescripcion.Text));
    }

    static string Describe(string incidencia, string mensaje)
    {
        var version = KORF_Settings.Instance.GetVersionString(cache: true);
        return $"""
            {mensaje}

             TIPO DE INCIDENCIA: {incidencia}
             NOMBRE DEL JUEGO: Zaltimora-{version}
             DEVICE UID: {PlatformInfo.DeviceUUID}
             DEVICE TYPE: {PlatformInfo.DeviceName} {PlatformInfo.DeviceModel} {PlatformInfo.DeviceOS}
             VERSION CLIENTE: {version}
             IDIOMA: {Config.Localizacion?.idioma}
             URL MASTER: {ComunRed.ServerURL}
             IDUSUARIO: {Config.Account.idusuario}
              NOMBREUSUARIO: {Config.Account.nombreusuario}
              LAST_ERROR: {Take("SupportError")}
             LAST_PLEXA_STACKTRACE: {""}
            {Take("SupportStack")}
             LAST_REQUEST: {SessionTicket().Replace(Take("SupportRequest"), "")}
             LAST_RESPONSE: {Credentials.Masked(Take("SupportResponse"))}

            """;

        static string Take(string key)
        {
            var text = Prefs.GetString(key);
            Prefs.Delete(key);
            return text;
        }
    }

    static bool IsCreated(string answer)
    {
        try
        {
            return Json.Read<RespuestaZendesk>(answer) is { error: null or "" };
        }
        catch (JsonException failure)
        {
            Log.Warning($"Soporte: Error deseralizando respuesta {failure.Message}");
            return false;
        }
    }

    [GeneratedRegex("(?<=(^|&)ticket=)[^&]*")]
    private static partial Regex SessionTicket();

    Routine EnviarSoporte(string contacto, string incidencia, string asunto, string mensaje)
    {
        var form = new WebForm()
            .Add("set_tags", "android")
            .Add("description", Describe(incidencia, mensaje))
            .Add("email", contacto)
            .Add("subject", asunto)
            .Add("via_id", 17)
            .Add("commit", "");
        var desk = KORF_Settings.Instance.HelpDeskURL ?? KORF_Settings.Instance.MasterURL;
        using var post = Transfer.Post(desk.TrimEnd('/') + TicketPath, form, ("X-Zendesk-Mobile-API", "1.0"));
        pnFullScreen.ShowLoading(true);
        yield return post.Within(TimeoutSeconds);
        pnFullScreen.ShowLoading(false);

        if (post.Text == "")
            Log.Warning($"Soporte: Error enviando el soporte {post.Error}");
        if (!post.Succeeded || !IsCreated(post.Text))
        {
            ColaMensajes.EncolarMensajeBasico(I18N.GetString("error_envio_soporte"));
            yield break;
        }

        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("opciones_soporteenviado"));
        OnVolver();
    }
}
