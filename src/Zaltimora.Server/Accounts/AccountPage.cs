using System.Net;
using System.Text.RegularExpressions;

namespace Zaltimora.Server.Accounts;

/// <summary>The one web page of the server, where an account with an e-mail address and a password is created.</summary>
static partial class AccountPage
{
    public const string Path = "/account";
    const int MinPasswordLength = 6;

    static readonly string Template = DataFile.ReadText("account.html");

    // A lost password cannot be recovered, since the server sends no mail: that link stays empty and has no button.
    public static void Announce(Visit visit, ConfigData config)
    {
        config.URL_ZNDACCOUNT = visit.Origin;
        config.URL_ZNDACCOUNT_CREATE = Path + "?language={0}";
        config.identificador = visit.Language.Locale;
    }

    /// <summary>The page's fields: its language, and the new account's, once it is posted.</summary>
    public sealed record Fields(string? language, string? name, string? password);

    public static ServerResponse Serve(Visit visit, Fields fields)
    {
        var language = Localiser.Parse(fields.language) ?? Language.English;
        var outcome =
            visit.Posted && fields.name is { } name
                ? Create(visit, name.Trim(), fields.password ?? throw Refusal.BadRequest())
                : "intro";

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

        [BuildsNames(ContentKind.Text, "account_page_{done|intro|invalid|name|password|taken|title}")]
        string Word(string piece) => WebUtility.HtmlEncode(Texts.All.Dictionary[$"account_page_{piece}"].In(language));
    }

    static string Create(Visit visit, string name, string password)
    {
        if (!EmailAddress.IsValid(name) || password.Length < MinPasswordLength)
            return "invalid";
        if (visit.Accounts.FindCredential(CredencialesConocidas.zndaccount, name) is not null)
            return "taken";

        var secret = Passwords.Protect(visit, Signatures.Md5Sum(password));
        visit.Accounts.Link(new(CredencialesConocidas.zndaccount, name, visit.Accounts.Create(), secret));
        return "done";
    }

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Slot();
}
