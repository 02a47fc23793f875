using System.Text.Json;
using static Zaltimora.Game.Core.WebRequestManager;

namespace Zaltimora.Game.Core;

// A request always ends: its routine finishes, and its callback comes once, with ErrorRedBase.NoAnswer when there is
// nothing better to say. The one exception is a non-zero status, which the status hook answers with a change of scene.
public static partial class ComunRed
{
    /// <summary>The routine that sends an operation and delivers its answer, read as the operation's record says.</summary>
    public static Routine GetDatos<T>(Request<T> request, CallbackGen<T>? cb) =>
        Send(request, Form(request), ServerURL, cb is null ? null : GetJSONCallback(cb));

    /// <summary>The routine that sends a form and delivers its answer. Nothing is sent until it is started.</summary>
    public static Routine GetDatos<T>(WebForm form, CallbackGen<T>? cb) =>
        GetDatos(form, ServerURL, cb is null ? null : GetJSONCallback(cb));

    /// <summary>The same, for a form that <see cref="Form"/> made of an operation's record, which it goes with.</summary>
    public static Routine GetDatos(WebForm form, string url, CallbackDatosRed? cb)
    {
        if (!State.Records.TryGetValue(form, out var request))
            ZNDDebug.LogError("ComunRed: the form was made of no operation's record.");
        return Send(request, form, url, cb);
    }

    /// <param name="request">The record that the form was made of, which says what a lost answer leaves in doubt.</param>
    static Routine Send(Request? request, WebForm form, string url, CallbackDatosRed? cb)
    {
        var (status, text, error) = (WebRequestStatus.UNDEFINED, "", "");
        WebRequestManager.Instance.Request(
            url,
            form,
            (result, answer, why) => (status, text, error) = (result, answer, why)
        );
        while (status == WebRequestStatus.UNDEFINED)
            yield return Wait.EndOfFrame;

        if (status != WebRequestStatus.DONE)
        {
            ZNDDebug.LogError($"ComunRed: Error: {error}");
            DatosJugador.Unanswered(request);
            Deliver(cb, Transfer.CanReach(url) ? NetworkFailures.NoAnswer() : NetworkFailures.NoNetwork());
        }
        else if (text == "")
        {
            ZNDDebug.LogError("GetJSONCallback data is null or empty");
            DatosJugador.Unanswered(request);
            Deliver(cb, NetworkFailures.NoAnswer());
        }
        else
        {
            Receive(request, text, cb);
        }
    }

    /// <summary>Reads an operation's answer as <typeparamref name="T"/> on its way to a typed callback.</summary>
    public static CallbackDatosRed GetJSONCallback<T>(CallbackGen<T> callback) =>
        (error, datos) =>
        {
            T? answer = default;
            try
            {
                if (datos is not (null or "" or "null"))
                    answer = Json.Read<T>(datos);
            }
            catch (JsonException failure)
            {
                ZNDDebug.LogError($"CallbackDatosRed: {failure.Message}", failure.ToString());
                error = error.isOK() ? NetworkFailures.Unreadable() : error;
            }
            callback(error, answer);
        };

    static void Receive(Request? request, string text, CallbackDatosRed? cb)
    {
        var hook = ServerStatusCallback;
        RespuestaBase envelope;
        try
        {
            envelope = Json.Read<RespuestaBase>(text) ?? throw new JsonException("The answer is null.");
            hook?.Invoke(envelope.open, (ServerStatusCode)envelope.status, envelope.error ?? new());
            if (envelope.status == 0)
                ApplyBeforeCallback(
                    envelope.error is null ? throw new JsonException("The answer has no result.") : envelope
                );
        }
        catch (Exception failure)
        {
            var report = $"Error serializando JSON: {failure.Message}\n\n texto: {Credentials.Masked(text)}";
            ZNDDebug.LogError(report, failure.ToString());
            DatosJugador.Unanswered(request);
            Deliver(cb, NetworkFailures.Unreadable());
            return;
        }

        if (envelope.status == 0)
        {
            Deliver(cb, envelope.error!, envelope.respuesta);
            ApplyAfterCallback(envelope);
            DatosJugador.CatchUp();
        }
        else if (hook is null)
        {
            // Nobody will change the scene, so the requester is the only one who can let the player go on.
            Deliver(
                cb,
                envelope.error is { codigo: not 0, mensaje.Length: > 0 } told ? told : NetworkFailures.NoAnswer()
            );
        }
    }

    static void Deliver(CallbackDatosRed? cb, ErrorRedBase error, string? answer = "")
    {
        try
        {
            cb?.Invoke(error, answer);
        }
        catch (Exception failure)
        {
            // The server has acted whatever a receiver made of it, so the rest of the envelope still applies.
            ZNDDebug.LogError($"CallbackDatosRed: {failure.Message}", failure.ToString());
        }
    }
}
