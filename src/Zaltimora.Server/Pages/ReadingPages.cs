using System.Net;
using System.Text;
using Zaltimora.Server.Accounts;

namespace Zaltimora.Server.Pages;

/// <summary>
/// The pages that the options, about and account screens open in the player's browser: the game's home page, help,
/// the legal notice, the privacy policy, the prize rules and a word on the game account. Each is written in both
/// languages, and served in the one that its address names.
/// </summary>
public static class ReadingPages
{
    public const string Home = "/";
    public const string Help = "/help";
    public const string LegalNotice = "/legal";
    public const string PrivacyPolicy = "/privacy";
    public const string PrizeRules = "/prize-rules";
    public const string MyAccount = "/my-account";

    /// <summary>Each page's address and file, in the order of the pages' menu; the last is reached from the account.</summary>
    static readonly (string Path, string File)[] Shelf =
    [
        (Home, "home"),
        (Help, "help"),
        (LegalNotice, "legal"),
        (PrivacyPolicy, "privacy"),
        (PrizeRules, "prize-rules"),
        (MyAccount, "my-account"),
    ];

    const int InMenu = 5;

    static readonly Dictionary<string, Writing> Written = Shelf.ToDictionary(
        page => page.Path,
        page => DataFile.Load<Writing>($"Pages/{page.File}.json", Writing.Faults)
    );

    /// <summary>Whether a browser may ask for the address without the game's launch key: these pages are public.</summary>
    public static bool IsReadingPage(string path) => Written.ContainsKey(path);

    internal static void Register(Registry add)
    {
        foreach (var (path, _) in Shelf)
            add.Page((string)path, (Visit _, Fields fields) => Serve(path, fields));
        add.Configuration(Announce);
    }

    /// <summary>Every link of the configuration that the screens offer, to this server's own pages.</summary>
    /// <remarks>The links leave the language as {0}, for the game to fill; the account page has no placeholder.</remarks>
    static void Announce(Visit visit, ConfigData config)
    {
        string Link(string path) => $"{visit.Origin}{path}?language={{0}}";
        config.enlacesayuda = new()
        {
            zndhome = Link(Home),
            ayudaurl = Link(Help),
            avisolegalurl = Link(LegalNotice),
            politicaurl = Link(PrivacyPolicy),
            basesurl = Link(PrizeRules),
        };
        config.URL_ZNDACCOUNT_MYACCOUNT = $"{MyAccount}?language={visit.Language.Locale}{AccountPage.PassQuery(visit)}";
    }

    /// <summary>A reading page's fields: its language, and the pass for the account page that the game gave it.</summary>
    sealed record Fields(string? language, string? pass);

    static ServerResponse Serve(string path, Fields fields)
    {
        var language = Localiser.Parse(fields.language) ?? Language.English;
        var page = Written[path];
        string Say(Phrase phrase) => WebUtility.HtmlEncode(phrase.In(language));

        var html = new StringBuilder();
        html.Append(
            $$"""
            <!doctype html>
            <html lang="{{language.Locale}}">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{(path == Home ? "" : Say(page.Title) + " · ")}}Zaltimora Football</title>
            <style>{{Style}}</style>
            <header>
              <a class="brand" href="{{Home}}?language={{language.Locale}}">Zaltimora <b>Football</b></a>
              <nav>
            """
        );
        foreach (var (other, _) in Shelf.Skip(1).Take(InMenu - 1))
            html.Append(
                $"""    <a href="{other}?language={language.Locale}"{(other == path ? " aria-current=\"page\"" : "")}>{Say(Written[other].Title)}</a>"""
                    + "\n"
            );
        var otherLanguage = language == Language.Spanish ? Language.English : Language.Spanish;
        html.Append(
            $$"""
                <a class="language" href="{{path}}?language={{otherLanguage.Locale}}" lang="{{otherLanguage.Locale}}">{{(
                otherLanguage == Language.Spanish ? "Español" : "English"
            )}}</a>
              </nav>
            </header>
            <main>
              <h1>{{Say(page.Title)}}</h1>
              <p class="lead">{{Say(page.Lead)}}</p>

            """
        );
        foreach (var section in page.Sections)
        {
            html.Append($"  <section>\n    <h2>{Say(section.Heading)}</h2>\n");
            foreach (var paragraph in section.Paragraphs)
                html.Append($"    <p>{Say(paragraph)}</p>\n");
            html.Append("  </section>\n");
        }
        if (page.Actions is [_, ..])
        {
            // The game's pass for the account page goes on to it from the page that the game opened.
            var pass = AccountPage.IsPass(fields.pass) ? $"&amp;pass={fields.pass}" : "";
            html.Append("  <p class=\"actions\">\n");
            foreach (var action in page.Actions)
                html.Append(
                    $"""    <a class="action" href="{action.Path}?language={language.Locale}{pass}">{Say(action.Text)}</a>"""
                        + "\n"
                );
            html.Append("  </p>\n");
        }
        html.Append("</main>\n</html>\n");
        return ServerResponse.Html(html.ToString());
    }

    const string Style = """

          :root { color-scheme: dark }
          body { margin: 0; background: #0b1526; color: #f4f7fb; font: 500 18px/1.5 Roboto, system-ui, sans-serif }
          header { display: flex; flex-wrap: wrap; gap: 8px 32px; align-items: center; justify-content: space-between; padding: 16px 32px; background: #14233d; border-bottom: 4px solid #3ddc84 }
          .brand, h1, h2, .action { font-weight: 900; font-style: italic; text-transform: uppercase }
          .brand { color: #f4f7fb; font-size: 20px; text-decoration: none }
          .brand b { color: #3ddc84 }
          nav { display: flex; flex-wrap: wrap; gap: 8px 24px; font-size: 14px }
          nav a { color: #9db0cf; text-decoration: none; padding: 4px 0; border-bottom: 2px solid transparent }
          nav a:hover, nav a[aria-current] { color: #f4f7fb; border-color: #ffc53d }
          nav .language { color: #ffc53d }
          main { max-width: 44em; margin: 0 auto; padding: 40px 32px 64px }
          h1 { margin: 0; font-size: 44px; line-height: 1.1 }
          .lead { color: #9db0cf; font-size: 20px }
          section { margin-top: 32px; padding: 24px 32px; border-radius: 16px; background: #14233d }
          h2 { margin: 0 0 8px; font-size: 20px; color: #3ddc84 }
          section p { margin: 8px 0 0; color: #d5deec }
          .actions { display: flex; flex-wrap: wrap; gap: 16px; margin-top: 32px }
          .action { padding: 12px 32px; border-radius: 8px; background: #1d3357; color: #f4f7fb; text-decoration: none }
          .action:first-child { background: #3ddc84; color: #0b1526 }
          .action:hover { filter: brightness(1.15) }

        """;

    /// <summary>A page's words; its actions are links to other pages of this server, shown as buttons at its foot.</summary>
    sealed record Writing(Phrase Title, Phrase Lead, Section[] Sections, Link[]? Actions = null)
    {
        public static IEnumerable<string> Faults(Writing page) =>
            (page.Sections.Length == 0 ? ["A page needs a section."] : Array.Empty<string>()).Concat(
                (page.Actions ?? [])
                    .Where(action => !action.Path.StartsWith('/'))
                    .Select(action => $"{action.Path} is not one of this server's addresses.")
            );
    }

    sealed record Section(Phrase Heading, Phrase[] Paragraphs);

    sealed record Link(Phrase Text, string Path);
}
