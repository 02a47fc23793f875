using Zaltimora.Server.Pages;

namespace Zaltimora.Server.Configuration;

/// <summary>The configuration that opens a session, and the change of language.</summary>
public static class ConfigurationArea
{
    /// <summary>Service, then key name, then value. The local stand-ins take any value, so none is a secret.</summary>
    static readonly string Services = Json.Write(
        DataFile.Load<Dictionary<string, Dictionary<string, string>>>("services.json")
    );

    /// <summary>The plain settings, under the names that the client knows them by. Areas add the rest.</summary>
    static readonly string Settings = Json.Write(DataFile.Load<ConfigData>("configuration.json"));

    internal static void Register(Registry add)
    {
        add.OpenOperation<Calls.Configuration.GetContenido, ConfigInicialCompleta>(OpenSession);
        add.OpenOperation<Calls.Languages.SetIdioma, DatosCambioIdioma>(ChangeLanguage);
        add.Page<PageFields>(MasterServer.DownloadPath, MasterServer.DownloadPage);
        add.NamedPicture("iconoescudocolor", "icon-shield");
        add.NamedPicture("aviso_escudos", "aviso_escudos");
        add.NamedPicture("aviso_cash", "aviso_cash");
        add.NamedPicture("fondoestadiopuntos", "fondoestadiopuntos");
        add.StartupBundle(Music.BundleName, () => Bundle.Pack(Music.BundleAssets));
        Adverts.Register(add);
        Promotion.Register(add);
        Announcements.Register(add);
        AccountNotice.Register(add);
        ReadingPages.Register(add);
    }

    /// <summary>Rules, texts, account and player, as the start-up and every log-in receive them.</summary>
    /// <param name="language">The device's language, as the request names it.</param>
    internal static ConfigInicialCompleta Everything(Visit visit, string? language)
    {
        if (!visit.Device.LanguageChosen)
            visit.Device.Language = Localiser.Parse(language) ?? Language.English;

        var config = Describe(visit);
        MasterServer.Check(visit, config);
        return new()
        {
            status = new()
            {
                config = config,
                localizacion = Localiser.Describe(visit),
                cuenta = AccountsArea.Describe(visit),
                apis = visit.Secrets.Scramble(Services),
            },
            datosiniciales = visit.Player is { } player ? HomeArea.InitialData(player) : null,
        };
    }

    /// <summary>The configuration as this visit's player is given it, with the content's address scrambled.</summary>
    internal static ConfigData Describe(Visit visit)
    {
        var config = Json.Read<ConfigData>(Settings)!;
        config.config_cdn_ruta = visit.Secrets.Scramble(ContentNetwork.Address(visit));
        config.idiomas = Localiser.Offered();
        config.imagenesestaticas = new()
        {
            escudomenu = ContentNetwork.Picture("icon-shield"),
            iconoescudo = ContentNetwork.Picture("icon-shield"),
            iconoiraescudo = ContentNetwork.Picture("aviso_escudos"),
            defaultmail = ContentNetwork.Picture("defaultmail"),
            managerrecibemision = ContentNetwork.Picture("managerrecibemision"),
            managerterminamision = ContentNetwork.Picture("managerterminamision"),
        };
        return Areas.All.Pass(visit, config);
    }

    static ConfigInicialCompleta OpenSession(Visit visit, Calls.Configuration.GetContenido open)
    {
        var answer = Everything(visit, open.idioma);
        answer.ticket = visit.Device.IssueTicket();
        // Only a new run of the game shows the notice, at its first visit home.
        AccountNotice.Attach(visit, answer.status!.cuenta);
        return answer;
    }

    static DatosCambioIdioma ChangeLanguage(Visit visit, Calls.Languages.SetIdioma change)
    {
        visit.Device.Language = Localiser.Parse(change.lang) ?? throw Refusal.BadRequest();
        visit.Device.LanguageChosen = true;
        return new()
        {
            localizacion = Localiser.Describe(visit),
            iniciales = visit.Player is { } player ? HomeArea.InitialData(player) : null,
        };
    }
}
