namespace Zaltimora.Protocol;

/// <summary>The help desk's answer to a ticket: plain JSON, with no envelope.</summary>
public sealed class RespuestaZendesk
{
    /// <summary>Empty when the ticket was created.</summary>
    public string? error;
    public string? message;
}
