namespace Zaltimora.Server;

/// <summary>Turns a game request into the envelope that answers it.</summary>
static class Envelopes
{
    /// <summary>What every request carries before its operation's own fields; <c>franquicia</c> and <c>tlast</c> are not read.</summary>
    sealed record BaseFields(string? ticket, string? deviceuid, string? version, string? seccion, string? task);

    const int MaxDeviceIdLength = 128;

    public static RespuestaBase Serve(Visit visit, Form form)
    {
        var posted = form.Read<BaseFields>();
        Refusal.Unless(Identify(visit, posted));
        var name = $"{posted.seccion ?? throw Refusal.BadRequest()}/{posted.task ?? throw Refusal.BadRequest()}";
        Refusal.Unless(MayAct(visit, posted, name));

        var operation = Areas.All.FindOperation(name) ?? throw new Refusal("unknown_operation");
        visit.Build = posted.version;
        var answer = operation.Answer(visit, form);
        return Seal(visit.Player, visit.Result, answer, visit.WrittenAs(answer));
    }

    public static RespuestaBase Refuse(Visit visit, Form form, Refusal refusal)
    {
        var posted = form.Read<BaseFields>();
        if (!Identify(visit, posted) || MayAct(visit, posted, $"{posted.seccion}/{posted.task}"))
            return Seal(visit.Player, refusal.ToError(visit.Language), refusal.Answer);

        var envelope = Seal(null, new Refusal("session_expired").ToError(visit.Language), null);
        envelope.status = (int)ServerStatusCode.NEEDS_LOGIN;
        return envelope;
    }

    /// <summary>A refusal that could not even read the player, as when the disk is full.</summary>
    public static RespuestaBase Refuse(Player? player, Refusal refusal) =>
        Seal(player, refusal.ToError(Language.English), refusal.Answer);

    static bool Identify(Visit visit, BaseFields posted)
    {
        if (posted.deviceuid is not { Length: > 0 and <= MaxDeviceIdLength } uid)
            return false;
        visit.Device = visit.Accounts.FindDevice(uid);
        return true;
    }

    static bool MayAct(Visit visit, BaseFields posted, string operation) =>
        posted.ticket is { } ticket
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
