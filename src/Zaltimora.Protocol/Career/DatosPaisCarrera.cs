using System.Numerics;
using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A country on the career's route. Its cities may be unknown until the player gets near.</summary>
public sealed class DatosPaisCarrera
{
    public int idpais;
    public string nombre = "";
    public List<DatosCiudadCarrera> ciudades = [];
    public Coordenada coordenadas = new();

    /// <summary>The name of its part of the world map.</summary>
    public string clave = "";

    /// <summary>The bends of the path to the next country.</summary>
    public List<Coordenada> caminopais = [];

    /// <summary>The bends of the path to the next country's first city.</summary>
    public List<Coordenada> caminociudad = [];

    [JsonIgnore]
    public int indice;

    [JsonIgnore]
    public Carrera? carrera;

    public DatosCiudadCarrera? GetSiguienteCiudad(DatosCiudadCarrera ciudad) =>
        ciudades.SkipWhile(city => city != ciudad).ElementAtOrDefault(1)
        ?? carrera?.GetSiguientePais(this)?.ciudades.FirstOrDefault();

    public bool IsCompletada() => ciudades is not [.., var last] || last.indice < carrera?.indiceCiudadActual;

    public void ActualizarCiudad(DatosCiudadCarrera nuevosDatos)
    {
        var index = ciudades.FindIndex(city => city.idciudad == nuevosDatos.idciudad);
        if (index >= 0)
            ciudades[index] = nuevosDatos;
    }

    internal void FillGapsFrom(DatosPaisCarrera other)
    {
        if (ciudades.Count == 0)
            ciudades = other.ciudades;
        if (caminociudad.Count == 0)
            caminociudad = other.caminociudad;
        if (caminopais.Count == 0)
            caminopais = other.caminopais;
    }
}

/// <summary>A city on the career's route.</summary>
public sealed class DatosCiudadCarrera
{
    public int idciudad;
    public string nombre = "";
    public Coordenada coordenadas = new();

    public ImagenCacheable? imagen;

    /// <summary>The bends of the path to the next city or country.</summary>
    public List<Coordenada> camino = [];

    /// <summary>Its place along the whole route, from 0.</summary>
    [JsonIgnore]
    public int indice;

    [JsonIgnore]
    public DatosPaisCarrera? pais;

    public string clave => $"{pais?.clave}_{idciudad}";

    public DatosCiudadCarrera? GetSiguienteCiudad() => pais?.GetSiguienteCiudad(this);

    public bool IsCompletada() => indice < pais?.carrera?.indiceCiudadActual;

    public bool IsActual() => indice == pais?.carrera?.indiceCiudadActual;
}

/// <summary>A point on the world map.</summary>
public sealed record Coordenada(float x = 0, float y = 0)
{
    public static Coordenada operator -(Coordenada a, Coordenada b) => new(a.x - b.x, a.y - b.y);

    /// <summary>The map lies flat, so its y is depth.</summary>
    public Vector3 CoordenadasToPosition() => new(x, 0, y);

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
