using System.Net;
using System.Text.RegularExpressions;

namespace Zaltimora.Server.Accounts;

/// <summary>
/// The one web page of the server, where an account with an e-mail address and a password is created. It makes one
/// only with the pass that the game put in its address (<see cref="AccountPasses"/>).
/// </summary>
static partial class AccountPage
{
    public const string Path = "/account";
    const int MinPasswordLength = 6;

    static readonly string Template = DataFile.ReadText("account.html");

    // A lost password cannot be recovered, since the server sends no mail: that link stays empty and has no button.
    public static void Announce(Visit visit, ConfigData config)
    {
        config.URL_ZNDACCOUNT = visit.Origin;
        config.URL_ZNDACCOUNT_CREATE = Path + "?language={0}" + PassQuery(visit);
        config.identificador = visit.Language.Locale;
    }

    /// <summary>What the game's addresses of the account pages end with: the device's pass, if there is a device.</summary>
    public static string PassQuery(Visit visit) => visit.HasDevice ? $"&pass={visit.Passes.For(visit.Device)}" : "";

    /// <summary>The pass in the fields of a request's address, if it is one that the server could have made.</summary>
    public static string? PassOf(Form query) => query.Optional("pass") is { } pass && IsPass(pass) ? pass : null;

    /// <summary>Whether a text has the shape of a pass, and so may go into an address as it is.</summary>
    public static bool IsPass([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? text) =>
        text is { Length: AccountPasses.PassLength } && text.All(char.IsAsciiHexDigitLower);

    /// <summary>The answer to a form sent without a pass, or with one in use: made without the server's lock.</summary>
    public static ServerResponse Closed(string? language) => Render(LanguageOf(language), "closed");

    /// <summary>
    /// The page's fields: its language, the pass that the game put in its address, and the new account's, once it is
    /// posted. A posted form's pass is in the address, and was claimed before the request took the lock.
    /// </summary>
    public sealed record Fields(string? language, string? pass, string? name, string? password);

    public static ServerResponse Serve(Visit visit, Fields fields)
    {
        var outcome = (visit.Posted, visit.PagePass) switch
        {
            (true, { } pass) when fields.name is { } name => Create(
                visit,
                pass,
                name.Trim(),
                fields.password ?? throw Refusal.BadRequest()
            ),
            (true, null) => "closed",
            _ => visit.Passes.IsOpen(fields.pass) ? "intro" : "closed",
        };
        return Render(LanguageOf(fields.language), outcome);
    }

    static Language LanguageOf(string? language) => Localiser.Parse(language) ?? Language.English;

    static ServerResponse Render(Language language, string outcome)
    {
        return ServerResponse.Html(
            Slot()
                .Replace(
                    Template,
                    slot =>
                        slot.Groups[1].Value switch
                        {
                            "language" => language.Locale,
                            "outcome" => outcome,
                            "notice" => Word(outcome),
                            var key => Word(key),
                        }
                )
        );

        [BuildsNames(ContentKind.Text, "account_page_{closed|done|intro|invalid|name|password|taken|title}")]
        string Word(string piece) => WebUtility.HtmlEncode(Texts.All.Dictionary[$"account_page_{piece}"].In(language));
    }

    static string Create(Visit visit, AccountPasses.Claim pass, string name, string password)
    {
        if (!EmailAddress.IsValid(name) || password.Length < MinPasswordLength)
            return "invalid";
        if (visit.Accounts.FindCredential(CredencialesConocidas.zndaccount, name) is not null)
            return "taken";

        var secret = Passwords.Protect(visit, Signatures.Md5Sum(password));
        visit.Accounts.Link(new(CredencialesConocidas.zndaccount, name, visit.Accounts.Create(), secret));
        pass.Spend();
        return "done";
    }

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Slot();
}
