namespace Zaltimora.Protocol;

/// <summary>Every text of the game in one language.</summary>
public sealed class DatosLocalizacion
{
    /// <summary>Texts by lower-case key.</summary>
    public Dictionary<string, string> diccionario = [];
    public string idioma = "";
    public string idiomalanding = "";

    /// <summary>Messages by case-sensitive key.</summary>
    public Dictionary<string, ErrorRedBase> mensajes = [];
    public Pais[] paises = [];
    public DatosPartidoLocalizados? datospartidolocalizados;
    public DatosLigaLocalizados[] ligasdisponibles = [];
    public Dictionary<string, string> mensajesinactividad = [];
    public Dictionary<string, string> mensajesrecomendaciones = [];
}

/// <summary>The commentary on plays that came off and plays that did not.</summary>
public sealed class DatosPartidoLocalizados
{
    public string[] npositiva = [];
    public string[] nnegativa = [];
}

/// <summary>A league's name, by its id.</summary>
public sealed class DatosLigaLocalizados
{
    public int clave;
    public string valor = "";
}

/// <summary>A country's name, by its id.</summary>
public sealed class Pais
{
    public int id;
    public string texto = "";
}

/// <summary>A language that the player can choose. Two are the same when their locales are.</summary>
public sealed class Idioma : IEquatable<Idioma>
{
    public string locale = "";
    public string locale_iso = "";
    public string name = "";

    public bool Equals(Idioma? other) => locale == other?.locale;

    public override bool Equals(object? other) => Equals(other as Idioma);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(locale);

    public override string ToString() => name;
}
