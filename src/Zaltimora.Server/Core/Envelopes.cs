namespace Zaltimora.Server;

/// <summary>Turns a game request into the envelope that answers it.</summary>
static class Envelopes
{
    const int MaxDeviceIdLength = 128;

    public static RespuestaBase Serve(Visit visit, Form form)
    {
        Refusal.Unless(Identify(visit, form));
        var name = $"{form.Text("seccion")}/{form.Text("task")}";
        Refusal.Unless(MayAct(visit, form, name));

        var operation = Areas.All.FindOperation(name) ?? throw new Refusal("unknown_operation");
        visit.Build = form.Optional("version");
        var answer = operation.Answer(visit, form);
        return Seal(visit.Player, visit.Result, answer, visit.WrittenAs(answer));
    }

    public static RespuestaBase Refuse(Visit visit, Form form, Refusal refusal)
    {
        if (!Identify(visit, form) || MayAct(visit, form, $"{form.Optional("seccion")}/{form.Optional("task")}"))
            return Seal(visit.Player, refusal.ToError(visit.Language), refusal.Answer);

        var envelope = Seal(null, new Refusal("session_expired").ToError(visit.Language), null);
        envelope.status = (int)ServerStatusCode.NEEDS_LOGIN;
        return envelope;
    }

    /// <summary>A refusal that could not even read the player, as when the disk is full.</summary>
    public static RespuestaBase Refuse(Player? player, Refusal refusal) =>
        Seal(player, refusal.ToError(Language.English), refusal.Answer);

    static bool Identify(Visit visit, Form form)
    {
        if (form.Optional("deviceuid") is not { Length: > 0 and <= MaxDeviceIdLength } uid)
            return false;
        visit.Device = visit.Accounts.FindDevice(uid);
        return true;
    }

    static bool MayAct(Visit visit, Form form, string operation) =>
        form.Optional("ticket") is { } ticket
            ? visit.Device.Holds(ticket)
            : OperationInfo.Find(operation) is { NeedsTicket: false };

    static RespuestaBase Seal(Player? player, ErrorRedBase result, object? answer, string? written = null)
    {
        var envelope = new RespuestaBase
        {
            open = 1,
            error = result,
            respuesta = written ?? Json.Write(answer),
        };
        if (player is null)
            return envelope;

        envelope.user = player.Id;
        envelope.recursos = player.Resources();
        player.Fame.Announce(envelope.recursos);
        return Areas.All.Pass(player, envelope);
    }
}
