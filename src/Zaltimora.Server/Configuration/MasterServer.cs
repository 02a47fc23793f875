using System.Net;

namespace Zaltimora.Server.Configuration;

/// <summary>
/// The master server: it tells a client where the game server is, and whether that server still serves its version.
/// A client too old is given the download page and the few texts that it needs to say so.
/// </summary>
static class MasterServer
{
    public const string DownloadPath = "/download";

    static readonly Builds Served = DataFile.Load<Builds>("master.json", Builds.Faults);
    static readonly Version Lowest = Version.Parse(Served.LowestVersion);

    static readonly string[] ObsoleteTexts = ["aviso_nueva_version_titulo", "aviso_nueva_version", "preload_descarga"];

    /// <summary>What a client's first call says of its build. The first of two fields of one name counts.</summary>
    /// <param name="entorno">Its environment, scrambled.</param>
    /// <param name="conector">Its store, scrambled.</param>
    public sealed record Lookup(string entorno, string conector, string franquicia, string version, string? idioma);

    /// <summary>Answers a client's first call. A build that this server does not serve is refused.</summary>
    public static ServerResponse Locate(Uri address, SharedSecrets secrets, Lookup lookup)
    {
        var environment = Server.Check.Unscrambled(secrets, lookup.entorno);
        var connector = Server.Check.Unscrambled(secrets, lookup.conector);
        var franchise = lookup.franquicia.Trim();
        if (
            !Served.Environments.Contains(environment)
            || !Served.Connectors.Contains(connector)
            || !Served.Franchises.Contains(franchise)
        )
            return ServerResponse.Failure(400, "This server does not serve that build of the game.");

        var language = Localiser.Parse(lookup.idioma) ?? Language.English;
        var answer = new MasterServerResponse
        {
            URL_RAIZ = new Uri(address, GameServer.GamePath).AbsoluteUri,
            version_obsoleta = IsObsolete(lookup.version),
        };
        if (answer.version_obsoleta)
        {
            answer.URL_DOWNLOAD = DownloadAddress(address, language);
            answer.localizacion = new()
            {
                diccionario = ObsoleteTexts.ToDictionary(key => key, key => Texts.All.Dictionary[key].In(language)),
            };
        }
        return ServerResponse.Json(Json.Write(answer));
    }

    /// <summary>Whether a version text, "franchise-major.minor.patch.build", is older than the lowest served.</summary>
    /// <remarks>A text that cannot be read is taken for an old client's: it is sent to download a new one.</remarks>
    public static bool IsObsolete(string version) =>
        version.Split('-', 2) is not [_, var number] || !Version.TryParse(number, out var parsed)
            ? true
            : parsed < Lowest;

    /// <summary>The configuration says the same as the master, for a client that was let through with an old version.</summary>
    internal static void Check(Visit visit, ConfigData config)
    {
        if (visit.Build is not { } version || !IsObsolete(version))
            return;
        config.version_obsoleta = true;
        config.URL_DOWNLOAD = DownloadAddress(new Uri(visit.Origin), visit.Language);
    }

    /// <summary>The page that an old client opens: where a new version would come from.</summary>
    internal static ServerResponse DownloadPage(Visit visit, PageFields fields)
    {
        var language = Localiser.Parse(fields.language) ?? Language.English;
        string Word(string key) => WebUtility.HtmlEncode(Texts.All.Dictionary[key].In(language));
        return ServerResponse.Html(
            $$"""
            <!doctype html>
            <html lang="{{language.Locale}}">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>Zaltimora Football · {{Word("download_page_title")}}</title>
            <style>
              body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #0b1526; color: #f4f7fb; font: 500 18px Roboto, system-ui, sans-serif }
              main { width: 24em; padding: 32px; border-radius: 16px; background: #14233d }
              h1 { margin: 0; font-size: 30px; font-weight: 900; font-style: italic; text-transform: uppercase }
              p { color: #9db0cf }
            </style>
            <main>
              <h1>{{Word("download_page_title")}}</h1>
              <p>{{Word("download_page_text")}}</p>
            </main>
            </html>
            """
        );
    }

    static string DownloadAddress(Uri server, Language language) =>
        new Uri(server, $"{DownloadPath}?language={language.Locale}").AbsoluteUri;

    sealed record Builds(string LowestVersion, string[] Franchises, string[] Environments, string[] Connectors)
    {
        public static IEnumerable<string> Faults(Builds builds) =>
            Version.TryParse(builds.LowestVersion, out _) ? [] : [$"{builds.LowestVersion} is not a version."];
    }
}
