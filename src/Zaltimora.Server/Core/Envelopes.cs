namespace Zaltimora.Server;

/// <summary>Turns a game request into the envelope that answers it.</summary>
static class Envelopes
{
    const int MaxDeviceIdLength = 128;

    public static RespuestaBase Serve(Visit visit, Form form)
    {
        Refusal.Unless(Identify(visit, form));
        Refusal.Unless(HoldsOwnTicket(visit, form));

        var name = $"{form.Text("seccion")}/{form.Text("task")}";
        var operation = Areas.All.FindOperation(name) ?? throw new Refusal("unknown_operation");
        var answer = operation(visit, form);
        visit.Player?.Raise(new OperationServed(name));
        return Seal(visit.Player, visit.Result, answer, visit.WrittenAs(answer));
    }

    public static RespuestaBase Refuse(Visit visit, Form form, Refusal refusal)
    {
        if (!Identify(visit, form) || HoldsOwnTicket(visit, form))
            return Seal(visit.Player, refusal.ToError(visit.Language), refusal.Answer);

        var envelope = Seal(null, new Refusal("session_expired").ToError(visit.Language), null);
        envelope.status = (int)ServerStatusCode.NEEDS_LOGIN;
        return envelope;
    }

    static bool Identify(Visit visit, Form form)
    {
        if (form.Optional("deviceuid") is not { Length: > 0 and <= MaxDeviceIdLength } uid)
            return false;
        visit.Device = visit.Accounts.FindDevice(uid);
        return true;
    }

    // After a log-out the client plays on without a ticket, so only one that is sent can be checked.
    static bool HoldsOwnTicket(Visit visit, Form form) =>
        form.Optional("ticket") is not { } ticket || visit.Device.Holds(ticket);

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
