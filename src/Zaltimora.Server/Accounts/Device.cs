using System.Collections.Concurrent;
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

    // Every request of a session shows the same ticket, so the tickets hashed last are kept with their hashes.
    static string Hash(string ticket)
    {
        if (Hashed.TryGetValue(ticket, out var known))
            return known;
        if (Hashed.Count >= MostHashed)
            Hashed.Clear();
        return Hashed[ticket] = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
    }

    const int MostHashed = 64;

    static readonly ConcurrentDictionary<string, string> Hashed = [];
}
