/*
 * Carries the server's tuning as public fields and answers lookups on it. The match tables in
 * `partido` are read in two ways: the precision, skill-lead and time lookups walk the bands in
 * stored order, so they depend on rising order, while the star ratings go through `GetMinCalidad`,
 * which sorts first. A lookup that finds nothing returns a fallback: English for a language, null
 * for a credential prize, 1 for an achievement step, 0 for an empty match table. Only
 * `ClearPublicidadFija` changes a field.
 */
namespace Zaltimora.Protocol;

/// <summary>The rules, costs, tables and addresses that the server tunes.</summary>
public sealed class ConfigData
{
    public int idjuego;

    /// <summary>The content address. It travels scrambled, and the client keeps it plain.</summary>
    public string config_cdn_ruta = "";
    public string identificador = "";
    public string URL_RAIZ = "";
    public string URL_ZNDACCOUNT = "";
    public string URL_ZNDACCOUNT_CREATE = "";
    public string URL_ZNDACCOUNT_MYACCOUNT = "";
    public string URL_ZNDACCOUNT_FORGOT = "";
    public string URL_REVIEW = "";
    public string URL_DOWNLOAD = "";
    public bool version_obsoleta;
    public DatosAyuda enlacesayuda = new();
    public List<Idioma> idiomas = [];

    public ImagenesEstaticas? imagenesestaticas;
    public ImagenDict[] imagenesdiccionario = [];
    public BundleInfo[] bundles = [];

    public Jugada[] jugadas = [];
    public DatosPartido partido = new();
    public float ligastiemposimulacionpartido;
    public int maxjornadasvisibles;
    public Equipo? segundaequipacionoficial;
    public ImagenCacheable? segundaequipacionimagenlow;
    public ImagenCacheable? segundaequipacionimagenultralow;

    public int costecambionombre;
    public int costecambioaspecto;
    public int costeredistpuntos;
    public int costerecargatickets;
    public int costerecargaenergia;
    public int costeticketsretos;
    public int costedesbloqueodiacarrera;
    public int costebasemejoraobjetos;
    public int incrementocostemejoraobjeto;
    public float ratioescudosporvalorobjeto;

    /// <summary>Seconds for one point of energy to come back.</summary>
    public int intervaloenergia;

    /// <summary>Seconds for one ticket to come back.</summary>
    public int intervalotickets;
    public float tiempofabricacion;
    public float regalosdiariosfans;
    public int puntoshabilidadnivel;
    public int maxenergia;
    public DatosBloqueoNivel bloqueosecciones = new();

    public IdSet[] setsiniciales = [];
    public StartingValues datosiniciales = new();
    public Liga.OfertaEquipo? ofertafranquicia;
    public Liga.LigaInicial[] ligasdisponibles = [];

    /// <summary>When set, players who have paid see no adverts.</summary>
    public bool publicidadpagadores;
    public DatosPublicidad? publicidad;
    public PublicidadBase[] listadopublicidadfija = [];
    public DatosRecarga? videosrecarga;
    public bool banner_promo;
    public string banner_target = "";

    public List<AchievementProgressData> progresologros = [];
    public List<PremioCredencial> premioscredenciales = [];
    public double max_tiempo_inactividad;
    public int max_dias_inactividad;
    public Dictionary<string, string[]> inactividades = [];

    /// <summary>
    /// Builds a new object on each call, so a caller that alters the result does not affect later
    /// fallbacks.
    /// </summary>
    public static Idioma GetDefaultIdioma() =>
        new()
        {
            locale = "en",
            locale_iso = "en-GB",
            name = "English",
        };

    /// <summary>
    /// The locale must match exactly, case included; null or an unknown locale falls back to
    /// English.
    /// </summary>
    public Idioma GetIdioma(string? locale) => idiomas.Find(each => each.locale == locale) ?? GetDefaultIdioma();

    public PremioCredencial? GetPremioCredencial(CredencialesConocidas kind) =>
        premioscredenciales.Find(prize => kind.IsNamed(prize.plataforma));

    /// <summary>How far one deed moves an achievement.</summary>
    public double GetAvanceLogro(string? id) =>
        string.IsNullOrEmpty(id)
            ? 1
            : progresologros.Find(each => id.Equals(each.id, StringComparison.OrdinalIgnoreCase))?.step ?? 1;

    /// <summary>
    /// Puts a new empty array in the field; an array reference taken earlier keeps its adverts.
    /// </summary>
    public void ClearPublicidadFija() => listadopublicidadfija = [];

    /// <summary>
    /// Stops at the first band above the value and takes the one before it. With bands 0, 50 and
    /// 80, a precision of 60 gets the factor of 50; a value below the first band gets 0.
    /// </summary>
    public int GetBonusPrecision(float precision) =>
        partido.precision.TakeWhile(band => band.precision <= precision).LastOrDefault()?.factor ?? 0;

    /// <summary>
    /// Same walk as `GetBonusPrecision`: a lead equal to a band's threshold already earns it, and
    /// one below the first band adds 0.
    /// </summary>
    public float GetIncrementoDiferencial(float dif) =>
        partido.diferencial.TakeWhile(band => band.diferencial <= dif).LastOrDefault()?.incremento ?? 0;

    public float GetBonusTiempo(float tiempo)
    {
        if (partido.tiempos is not [var first, ..])
            return 0;
        // A time below the first band still earns that band's bonus, where the precision and
        // skill-lead lookups would give 0.
        if (tiempo < first.min)
            return first.bonus;

        var bonus = 0f;
        foreach (var band in partido.tiempos)
        {
            // The last band whose `min` is reached wins, so a time on a shared edge belongs to the
            // upper band. With bands 1 to 2 and 3 to 4, a time of 2.5 falls in the gap and keeps
            // the first bonus; a time past the last `max` keeps the last one.
            if (tiempo >= band.min)
                bonus = band.bonus;
            if (band.max > tiempo)
                break;
        }
        return bonus;
    }

    public float GetReaccion(float value, out float media) => GetMinCalidad(partido.puntos.reaccion, value, out media);

    public float GetCalidad(float value, out float media) => GetMinCalidad(partido.puntos.calidad, value, out media);

    public float GetAcierto(float value, out float media) => GetMinCalidad(partido.puntos.acierto, value, out media);

    /// <summary>The stars of the highest band that the value reaches, or of the lowest when it reaches none.</summary>
    public static float GetMinCalidad(DatosCalidad[] bands, float value, out float media)
    {
        // Sorts into a new list, leaving the configured array in its own order.
        var rising = bands.OrderBy(band => band.min ?? 0).ToList();
        // With minimums 0, 5 and 8, a value of 6 takes the band of 5, and -1 takes the band of 0.
        var reached = rising.TakeWhile(band => value >= band.min).LastOrDefault() ?? rising.FirstOrDefault();
        media = reached?.media ?? 0;
        return reached?.estrellas ?? 0;
    }
}
