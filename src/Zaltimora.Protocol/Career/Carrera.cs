using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A career: the route over the world map, and the jobs of the day.</summary>
public sealed partial class Carrera
{
    /// <summary>The kinds of job.</summary>
    public enum TiposTrabajo
    {
        descanso,
        entrenar,
        medios,
        equipo,
        jackpot,
        vida,
    }

    public List<DatosPaisCarrera> paises = [];
    public int idciudadactual;
    public int countavailableworks;
    public bool primeracceso;
    public TiemposCarrera tiempos = new();
    public List<TipoTrabajoCarrera> infotrabajos = [];
    public List<TrabajoCarreraAsignado> trabajosasignados = [];
    public List<TrabajoCarreraAsignado> trabajosasignadosprevios = [];

    /// <summary>Today's rewards have been collected.</summary>
    public bool jornadaresuelta;

    /// <summary>Null when no career match is scheduled.</summary>
    public DetallesEnfrentamientoCarrera? proximoenfrentamiento;

    /// <summary>The player's friends, and the entry with no id that holds his own records.</summary>
    public List<AmigoCarrera> amigos = [];

    [JsonIgnore]
    public int indiceCiudadActual;

    /// <summary>Today's total as the day screen has shown it so far. A new day starts without one.</summary>
    [JsonIgnore]
    public RecompensaTrabajo? recompensasVisualizadas;

    /// <summary>A request has failed, so the server may be ahead of this copy. It is fetched again at the next visit.</summary>
    [JsonIgnore]
    public bool IsInDoubt;

    /// <summary>The country that the map was last zoomed into.</summary>
    public DatosPaisCarrera? _ultimoPaisZoom;

    /// <summary>Numbers the countries and cities along the route, and points each at its owner.</summary>
    public void LinkRoute()
    {
        var cityIndex = 0;
        foreach (var (countryIndex, country) in paises.Index())
        {
            (country.carrera, country.indice) = (this, countryIndex);
            foreach (var city in country.ciudades)
            {
                (city.pais, city.indice) = (country, cityIndex++);
                if (city.idciudad == idciudadactual)
                    indiceCiudadActual = city.indice;
            }
        }
    }

    /// <summary>Takes in what a career match revealed. Lists that are already known are kept.</summary>
    public void Merge(Carrera nuevosDatos, bool partidoGanado)
    {
        countavailableworks = nuevosDatos.countavailableworks;
        jornadaresuelta = nuevosDatos.jornadaresuelta;
        if (partidoGanado)
            proximoenfrentamiento = nuevosDatos.proximoenfrentamiento;
        foreach (var country in nuevosDatos.paises)
        {
            if (paises.Find(other => other.idpais == country.idpais) is { } known)
                known.FillGapsFrom(country);
            else
                paises.Add(country);
        }
    }

    /// <summary>The end of the route when the current id matches no city.</summary>
    public DatosCiudadCarrera? GetCiudadActual() =>
        paises.SelectMany(country => country.ciudades).FirstOrDefault(city => city.idciudad == idciudadactual)
        ?? paises.LastOrDefault()?.ciudades.LastOrDefault();

    public DatosPaisCarrera? GetSiguientePais(DatosPaisCarrera pais) =>
        paises.SkipWhile(country => country != pais).ElementAtOrDefault(1);

    public DatosPaisCarrera? GetAnteriorPais(DatosPaisCarrera pais) =>
        paises.ElementAtOrDefault(paises.IndexOf(pais) - 1);

    /// <summary>The route has to be linked again afterwards.</summary>
    public void ActualizarCiudad(DatosCiudadCarrera nuevosDatos) =>
        paises.ForEach(country => country.ActualizarCiudad(nuevosDatos));
}

/// <summary>The next career match.</summary>
public sealed class DetallesEnfrentamientoCarrera
{
    public Rival rival = new();
    public int costeenergia;
}
