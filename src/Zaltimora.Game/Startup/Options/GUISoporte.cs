/*
 * Turns the support form and the last recorded error into one ticket and posts it to the help
 * desk. OnAceptar starts EnviarSoporte, which takes the report out of the preferences, lets Ticket
 * shrink it to the size limit, waits for the answer and checks it. On success the player goes back
 * to the options; on failure the report is put back and he stays on the form. The preferences
 * under ReportKeys are the shared state, emptied before sending.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zaltimora.Game.Startup;

/// <summary>Sends a ticket, with the last recorded error, straight to the help desk.</summary>
public sealed partial class GUISoporte : GUIEstadoBase
{
    const string TicketPath = "/requests/mobile_api/create/";
    const float TimeoutSeconds = 30;

    /// <summary>
    /// The names end the text keys built in BeginState, and their order is the order of the list,
    /// so a renamed one needs a text to match.
    /// </summary>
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
        // Only opening the screen clears the fields, so what was typed survives a failed send.
        inEmail.Text = inAsunto.Text = inDescripcion.Text = "";
    }

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIOpciones);

    public void OnAceptar()
    {
        if (AddressField.Accepts(inEmail.Text))
            StartRoutine(EnviarSoporte(inEmail.Text, plCategoria.Caption.Text, inAsunto.Text, inDescripcion.Text));
    }

    // The help desk refuses a form above 64 KiB, and the stack and the last answer can be longer than that.
    const int LargestForm = 60 * 1024;
    const string Cut = " [...]";
    const string Mask = "********";

    /// <summary>The preferences in which the boot leaves the last run's error for the next ticket.</summary>
    static readonly string[] ReportKeys = ["SupportError", "SupportStack", "SupportRequest", "SupportResponse"];

    static string Describe(string incidencia, string mensaje, IReadOnlyDictionary<string, string> report)
    {
        var version = KORF_Settings.Instance.GetVersionString(cache: true);
        // The session ticket's value is dropped and the device id's is replaced by the mask, while
        // the names stay: a=1&ticket=XY&deviceuid=Z becomes a=1&ticket=&deviceuid=********.
        var request = DeviceId().Replace(SessionTicket().Replace(report["SupportRequest"], ""), Mask);
        return $"""
            {mensaje}

             TIPO DE INCIDENCIA: {incidencia}
             NOMBRE DEL JUEGO: Zaltimora-{version}
             DEVICE UID: {Mask}
             DEVICE TYPE: {PlatformInfo.DeviceName} {PlatformInfo.DeviceModel} {PlatformInfo.DeviceOS}
             VERSION CLIENTE: {version}
             IDIOMA: {Config.Localizacion?.idioma}
             URL MASTER: {ComunRed.ServerURL}
             IDUSUARIO: {Config.Account.idusuario}
              NOMBREUSUARIO: {Config.Account.nombreusuario}
              LAST_ERROR: {report["SupportError"]}
             LAST_PLEXA_STACKTRACE: {""}
            {report["SupportStack"]}
             LAST_REQUEST: {request}
             LAST_RESPONSE: {Credentials.Masked(report["SupportResponse"])}

            """;
    }

    /// <summary>
    /// The ticket's form, with the longest parts of the report cut until it fits what the help desk takes. The
    /// player's own words are cut only when the report alone cannot make room.
    /// </summary>
    internal static WebForm Ticket(
        string contacto,
        string incidencia,
        string asunto,
        string mensaje,
        IReadOnlyDictionary<string, string> report
    )
    {
        // Starts at the longest text, so the first round cuts neither the report nor the message.
        var keep = report.Values.Append(mensaje).Max(text => text.Length);
        while (true)
        {
            var cut = report.ToDictionary(pair => pair.Key, pair => Shortened(pair.Value, keep));
            // A message of up to 1000 characters stays whole however small keep gets.
            var form = new WebForm()
                .Add("set_tags", "android")
                .Add("description", Describe(incidencia, Shortened(mensaje, Math.Max(keep, 1000)), cut))
                .Add("email", contacto)
                .Add("subject", Shortened(asunto, 200))
                .Add("via_id", 17)
                .Add("commit", "");
            // The encoded bytes are measured, because encoding can make the text longer than its
            // character count. At zero the form goes out whatever its size, so the loop ends.
            if (form.Encode().Bytes.Length <= LargestForm || keep == 0)
                return form;
            // Each round keeps three quarters: 40000, 30000, 22500. Integer division takes 1 to 0,
            // so keep does reach zero.
            keep = keep * 3 / 4;
        }

        static string Shortened(string text, int length) =>
            text.Length <= length ? text : string.Concat(text.AsSpan(0, length), Cut);
    }

    /// <summary>
    /// Reads the report and then empties the preferences, so that PutBack can tell an error
    /// recorded while the ticket is under way from this one.
    /// </summary>
    static Dictionary<string, string> TakeReport()
    {
        var report = ReportKeys.ToDictionary(key => key, key => Prefs.GetString(key));
        foreach (var key in ReportKeys)
            Prefs.Delete(key);
        return report;
    }

    // A ticket that did not go keeps the report for the next one, unless a newer error has been recorded meanwhile.
    static void PutBack(IReadOnlyDictionary<string, string> report)
    {
        if (ReportKeys.Any(key => Prefs.GetString(key) != ""))
            return;
        foreach (var (key, text) in report)
            Prefs.SetString(key, text);
    }

    /// <summary>
    /// A ticket counts as created only when the answer parses and its error is null or empty; a
    /// JSON null, or text that is not JSON, counts as refused.
    /// </summary>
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

    /// <summary>
    /// The lookbehind matches the value alone, and only at the start or after an ampersand, so a
    /// name that merely ends in ticket is left alone.
    /// </summary>
    [GeneratedRegex("(?<=(^|&)ticket=)[^&]*")]
    private static partial Regex SessionTicket();

    [GeneratedRegex("(?<=(^|&)deviceuid=)[^&]*")]
    private static partial Regex DeviceId();

    Routine EnviarSoporte(string contacto, string incidencia, string asunto, string mensaje)
    {
        var report = TakeReport();
        var form = Ticket(contacto, incidencia, asunto, mensaje, report);
        // Without a help desk address the ticket goes to the master server. The trailing slash is
        // trimmed because TicketPath starts with one.
        var desk = KORF_Settings.Instance.HelpDeskURL ?? KORF_Settings.Instance.MasterURL;
        using var post = Transfer.Post(desk.TrimEnd('/') + TicketPath, form, ("X-Zendesk-Mobile-API", "1.0"));
        pnFullScreen.ShowLoading(true);
        yield return post.Within(TimeoutSeconds);
        pnFullScreen.ShowLoading(false);

        if (post.Text == "")
            Log.Warning($"Soporte: Error enviando el soporte {post.Error}");
        if (!post.Succeeded || !IsCreated(post.Text))
        {
            PutBack(report);
            ColaMensajes.EncolarMensajeBasico(I18N.GetString("error_envio_soporte"));
            yield break;
        }

        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("opciones_soporteenviado"));
        OnVolver();
    }
}
