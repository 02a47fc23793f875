using System.Text;

namespace Zaltimora.Server.Accounts;

/// <summary>Stands in for a help desk: a ticket becomes a text file in the data folder.</summary>
static class HelpDesk
{
    public const string Path = "/requests/mobile_api/create/";
    const int MostTickets = 200;

    public static ServerResponse Serve(Visit visit, Form form) =>
        ServerResponse.Json(Json.Write(new RespuestaZendesk { error = Keep(visit, form) ? "" : "not saved" }));

    static bool Keep(Visit visit, Form form)
    {
        if (visit.DataFolder is null || !EmailAddress.IsValid(form.Text("email")))
            return false;
        var folder = Directory.CreateDirectory(System.IO.Path.Combine(visit.DataFolder, "Support"));
        var number = folder.GetFiles().Length + 1;
        if (number > MostTickets)
            return false;

        var ticket = $"From: {form.Text("email")}\nSubject: {form.Text("subject")}\n\n{form.Text("description")}";
        var name = FormattableString.Invariant($"{visit.Now:yyyy-MM-dd-HHmmss}-{number}.txt");
        Engine.AtomicFile.Write(System.IO.Path.Combine(folder.FullName, name), Encoding.UTF8.GetBytes(ticket));
        return true;
    }
}
