using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>The kinds of line in a match script.</summary>
public enum TipoLinea
{
    FIJA,
    GOL,
    ACCION,
    CONSEJO,
    PENALTY,
    FALTA,
    CORNER,
}

/// <summary>One line of a match script. Its kind follows from which members it has.</summary>
public sealed class LineaPartido
{
    /// <summary>Set by <see cref="calcularTipo"/>.</summary>
    [JsonIgnore]
    public TipoLinea tipo;

    public int minuto;
    public string? textofijo;
    public AccionesPartido? acciones;
    public LineaEspecial? especial;

    /// <summary>The pitch anchor, 1 to 9; 0 for none.</summary>
    public int zona;

    /// <summary>The scene before an action play, as "category-scene".</summary>
    public string? prejugada;

    /// <summary>Zero or absent when the player attacks.</summary>
    public int? accion;

    /// <summary>Shown when a shooting play is won without a goal.</summary>
    public string? fallogol;

    public bool? gol;
    public string? encontra;

    /// <summary>Non-zero for a tip.</summary>
    public int consejo;

    public string? texto;
    public string? imagentutorial;

    /// <summary>Seconds of the precision marker in a World Cup play; negative keeps the marker's own.</summary>
    public float tiempoprecision;

    public string[]? resultado;
    public int? zonasiguiente;
    public string? afavor;
    public string? companero;
    public string? rival;
    public string? titulo;

    public bool EsJugable => tipo is TipoLinea.ACCION or TipoLinea.PENALTY or TipoLinea.FALTA or TipoLinea.CORNER;

    public void calcularTipo() =>
        tipo = this switch
        {
            { acciones: not null } => TipoLinea.ACCION,
            { consejo: not 0 } => TipoLinea.CONSEJO,
            { gol: true } => TipoLinea.GOL,
            { especial.tipo: 2 } => TipoLinea.FALTA,
            { especial.tipo: 3 } => TipoLinea.CORNER,
            { especial: not null } => TipoLinea.PENALTY,
            _ => TipoLinea.FIJA,
        };
}

/// <summary>The two options of an action play. In <c>jugadorXY</c>, X is 1 for the player, 2 for the rival; Y is the option.</summary>
public sealed class AccionesPartido
{
    public float jugador11;
    public float jugador12;
    public float jugador21;
    public float jugador22;
    public JugadaPartido idjugada1 = new();
    public JugadaPartido idjugada2 = new();
}

/// <summary>A configured play, and the text of its button.</summary>
public sealed class JugadaPartido
{
    public int idjugada;
    public string nombre = "";
}

/// <summary>The tuning of a set piece.</summary>
public sealed class LineaEspecial
{
    /// <summary>2 is a free kick, 3 a corner, anything else a penalty.</summary>
    public int tipo;

    public float[] tiempos = [];
    public float[] precisiones = [];
    public float probabilidadgol = 100;
}
