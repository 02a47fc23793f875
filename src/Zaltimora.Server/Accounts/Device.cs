using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Server.Accounts;

/// <summary>An installation of the game, and the account that is logged in on it.</summary>
public sealed record Device(string Uid)
{
    public int? Account { get; set; }

    public Language Language { get; internal set; }

    /// <summary>The player picked the language himself, so the system's no longer counts.</summary>
    internal bool LanguageChosen { get; set; }

    internal string? TicketHash { get; set; }

    /// <summary>Starts a new session, which ends the one before.</summary>
    internal string IssueTicket()
    {
        var ticket = RandomNumberGenerator.GetHexString(32, lowercase: true);
        TicketHash = Hash(ticket);
        return ticket;
    }

    /// <summary>Ends the session, so that a client which did not hear of it is sent to log in again.</summary>
    internal void EndSession() => TicketHash = null;

    internal bool Holds(string ticket) => Signatures.Match(Hash(ticket), TicketHash);

    // Every request of a session shows the same ticket, so the last one hashed is remembered with its hash.
    static string Hash(string ticket)
    {
        if (lastHashed is { } known && known.Ticket == ticket)
            return known.Hash;
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
        lastHashed = new(ticket, hash);
        return hash;
    }

    static Hashed? lastHashed;

    sealed record Hashed(string Ticket, string Hash);
}
