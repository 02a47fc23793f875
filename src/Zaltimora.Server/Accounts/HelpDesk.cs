using System.Text;
using System.Text.RegularExpressions;

namespace Zaltimora.Server.Accounts;

/// <summary>Stands in for a help desk: a ticket becomes a text file in the data folder.</summary>
static partial class HelpDesk
{
    public const string Path = "/requests/mobile_api/create/";

    /// <summary>Of one account, or of one address when the ticket names no account.</summary>
    const int MostTickets = 200;

    /// <summary>What the help desk keeps of a ticket; the rest of what the game posts it does without.</summary>
    public sealed record Ticket(string email, string description, string subject);

    public static ServerResponse Serve(Visit visit, Ticket ticket) =>
        ServerResponse.Json(Json.Write(new RespuestaZendesk { error = Keep(visit, ticket) ? "" : "not saved" }));

    static bool Keep(Visit visit, Ticket posted)
    {
        if (!visit.Posted || visit.DataFolder is null || !EmailAddress.IsValid(posted.email))
            return false;
        var folder = Directory.CreateDirectory(System.IO.Path.Combine(visit.DataFolder, "Support"));
        var description = posted.description;
        var sender = SenderOf(description, posted.email);
        var number = folder.GetFiles($"*-{sender}-*.txt").Length + 1;
        if (number > MostTickets)
            return false;

        var ticket = $"From: {posted.email}\nSubject: {posted.subject}\n\n{description}";
        var name = FormattableString.Invariant($"{visit.Now:yyyy-MM-dd-HHmmss}-{sender}-{number}.txt");
        Engine.AtomicFile.Write(System.IO.Path.Combine(folder.FullName, name), Encoding.UTF8.GetBytes(ticket));
        return true;
    }

    // The game writes the account into the description; an address is the best that a ticket without one gives.
    static string SenderOf(string description, string address) =>
        AccountLine().Match(description) is { Success: true } line
            ? $"account{line.Groups[1].Value}"
            : $"address{Signatures.Md5Sum(address.Trim().ToLowerInvariant())[..12]}";

    [GeneratedRegex(@"^ IDUSUARIO: (\d{1,10})\s*$", RegexOptions.Multiline)]
    private static partial Regex AccountLine();
}
