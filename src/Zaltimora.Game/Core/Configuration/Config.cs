using System.Text.Json;
using ApiTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Zaltimora.Game.Core;

/// <summary>The current configuration. Until one has arrived, its parts read as null.</summary>
public static class Config
{
    /// <summary>The whole configuration. Whoever sets it has already unscrambled its content address.</summary>
    public static ConfigStatus? ConfigActual
    {
        get => State.Status;
        set
        {
            State.Status = value;
            State.Images = [];
            if (value?.config is not { } config)
                return;

            foreach (var entry in config.imagenesdiccionario)
                State.Images.TryAdd(entry.nombre, entry.imagen);
            ActualizarDatosAPI();
            ActualizarVersionTesting();
        }
    }

    /// <summary>
    /// Where a testing build would take its version from the configuration. This build has none to take, but the
    /// call still needs a configuration to be current.
    /// </summary>
    public static void ActualizarVersionTesting() =>
        _ = ConfigActual ?? throw new InvalidOperationException("There is no configuration to take a version from.");

    public static ConfigData? Configuracion => ConfigActual?.config;
    public static DatosCuenta? Cuenta => ConfigActual?.cuenta;
    public static DatosLocalizacion? Localizacion => ConfigActual?.localizacion;

    /// <summary><see cref="Configuracion"/>, for code that runs only after the boot.</summary>
    public static ConfigData Rules =>
        Configuracion ?? throw new InvalidOperationException("No configuration has arrived.");

    /// <summary><see cref="Cuenta"/>, for code that runs only after the log-in.</summary>
    public static DatosCuenta Account => Cuenta ?? throw new InvalidOperationException("Nobody is logged in.");

    /// <summary>The key and the signature constants that this game shares with its server.</summary>
    public static SharedSecrets Secrets => World.Service<SharedSecrets>();

    public static string CDN => Configuracion?.config_cdn_ruta ?? "";
    public static ImagenesEstaticas? Imagenes => Configuracion?.imagenesestaticas;
    public static Dictionary<string, string>? Diccionario => Localizacion?.diccionario;
    public static IdSet[]? SetsIniciales => Configuracion?.setsiniciales;
    public static Incremento? BonusEquipoActual => Cuenta?.equipoactual?.bonusequipo;
    public static IReadOnlyDictionary<string, ImagenCacheable> DiccionarioImagenes => State.Images;

    /// <summary>The keys of outside services, by service and name.</summary>
    public static ApiTable? APIs => State.Apis;

    public static Dictionary<string, bool> Banners
    {
        get => State.Banners;
        set => State.Banners = value;
    }

    /// <summary>From 1, a town ground, to 3, the first division's bowl.</summary>
    public static int NivelEstadio =>
        Cuenta?.equipoactual?.niveldivision switch
        {
            1 => 3,
            2 => 2,
            _ => 1,
        };

    static Store State => World.State<Store>();

    public static string GetNombreEstadio() =>
        KORF_Settings.Instance.Franquicia == "korf" ? $"Estadio_nivel{NivelEstadio}" : "Estadio";

    public static string GetApiKey(string api, string key) =>
        APIs?.GetValueOrDefault(api)?.GetValueOrDefault(key) ?? "";

    public static bool CheckTestAB(string flag) => Cuenta?.flagstestsab?.Contains(flag) == true;

    public static void ClearBanners() => Banners = [];

    public static void ClearDatosCuenta() => ConfigActual?.cuenta = null;

    /// <summary>Replaces the rules with ones fresh from the wire; texts, account, pictures and keys stay.</summary>
    public static void OverrideConfig(ConfigData? nuevaconfig)
    {
        if (nuevaconfig is null || ConfigActual is not { } status)
            return;

        nuevaconfig.config_cdn_ruta = Secrets.Unscramble(nuevaconfig.config_cdn_ruta);
        status.config = nuevaconfig;
    }

    static void ActualizarDatosAPI()
    {
        if (ConfigActual?.apis is not { } scrambled)
        {
            Log.Warning("ActualizarDatosAPI:API Field null!");
            return;
        }

        try
        {
            if (Secrets.Unscramble(scrambled) is { Length: > 0 } json)
                State.Apis = Json.Read<ApiTable>(json) ?? throw new JsonException("NULL value !");
            else
                Log.Warning("ActualizarDatosAPI: Json is null or empty !");
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            Log.Warning($"ActualizarDatosAPI: JSON Exception : {failure.Message}");
        }
    }

    sealed class Store
    {
        public ConfigStatus? Status;
        public Dictionary<string, ImagenCacheable> Images = [];
        public Dictionary<string, bool> Banners = [];
        public ApiTable? Apis;
    }
}
