namespace Zaltimora.Protocol;

/// <summary>The run of daily prizes.</summary>
public sealed class DatosDailyBonus
{
    /// <summary>The days past, then today, then the final prize.</summary>
    public List<PremioDailyBonus> premios = [];

    public Jugador_Recursos? recursos;

    /// <summary>Seconds until the next bonus is due.</summary>
    public int siguientebonus;

    public bool isReady => premios.Count > 0;
}

/// <summary>One day's prize.</summary>
public sealed class PremioDailyBonus
{
    public string nombre = "";
    public ImagenCacheable? imagen;
    public bool obtenidohoy;
    public int fama;
    public int creditos;
    public int escudos;
}
