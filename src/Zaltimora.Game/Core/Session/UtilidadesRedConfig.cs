/*
 * Reaches the servers by two routes. GetMasterServer posts its own form to the master address,
 * waits with a time limit and has ReadMaster turn a failed transfer or unreadable JSON into an
 * error text. GetConfig and CambiarIdioma go through ComunRed.GetDatos, and GetConfig drops the
 * shared session ticket before it builds its request.
 */
using System.Text.Json;

namespace Zaltimora.Game.Core;

/// <summary>Receives the master server's answer, or in <paramref name="error"/> why there is none.</summary>
public delegate void MasterServerCallback(string error, MasterServerResponse? response);

/// <summary>The requests for the game server's address, the configuration and the language.</summary>
public static class UtilidadesRedConfig
{
    /// <summary>Asks the master server, outside the request queue.</summary>
    public static Routine GetMasterServer(MasterServerCallback cback)
    {
        // This method is an iterator, so nothing is read or sent until the routine is run.
        var settings = KORF_Settings.Instance;
        var form = ComunRed
            .GenerarPeticionBase()
            .Add("entorno", Config.Secrets.Scramble(settings.NetEnviron))
            .Add("conector", Config.Secrets.Scramble(settings.Connector))
            .Add("version", settings.GetVersionString(cache: true))
            .Add("franquicia", settings.Franquicia)
            .Add("idioma", PlatformInfo.SystemLanguage);

        using var transfer = Transfer.Post(ComunRed.MasterURL, form);
        yield return Wait.EndOfFrame;
        yield return transfer.Within(ComunRed.TimeoutPeticiones);

        // The wait may end with the transfer unfinished; ReadMaster is then skipped and the error
        // is the fixed text Timeout.
        var (error, response) = transfer.IsDone ? ReadMaster(transfer) : ("Timeout", null);
        // On success the error is empty and the response is set; on failure the response is null.
        cback(error, response);
    }

    /// <summary>Ends the session, if there is one; the answer opens a new one.</summary>
    public static Routine GetConfig(CallbackGen<ConfigInicialCompleta> cb)
    {
        // This method is not an iterator, so the ticket goes at the call itself, even if the
        // returned routine is never run.
        UtilidadesRedRegistro.TicketActual = null;
        var (token, disablepush) = UtilidadesRedRegistro.PushFields();
        var request = new Calls.Configuration.GetContenido(
            PlatformInfo.SystemLanguage,
            token,
            disablepush,
            PlatformInfo.DeviceModel,
            PlatformInfo.DeviceOS,
            PlatformInfo.DeviceName,
            (int)App.DisplaySize.X,
            (int)App.DisplaySize.Y
        );
        return ComunRed.GetDatos(request, cb);
    }

    public static Routine CambiarIdioma(string idioma, CallbackGen<DatosCambioIdioma> cb) =>
        ComunRed.GetDatos(new Calls.Languages.SetIdioma(idioma), cb);

    static (string Error, MasterServerResponse? Response) ReadMaster(Transfer transfer)
    {
        // Checked first, so that a failed transfer reports its own error and not a JSON one.
        if (transfer.Error is { } error)
            return (error, null);

        try
        {
            // An answer that reads as null is thrown as a JsonException, so that the catch below
            // turns it into an error text like any malformed answer.
            return (
                "",
                Json.Read<MasterServerResponse>(transfer.Text) ?? throw new JsonException("The answer is null.")
            );
        }
        catch (JsonException failure)
        {
            return ($"Error deserializing JSON Master: {failure.Message}", null);
        }
    }
}
