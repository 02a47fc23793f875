namespace Zaltimora.Protocol;

/// <summary>The scoring tables of a match. Bands are listed in rising order.</summary>
public sealed class DatosPartido
{
    public TiempoPartido[] tiempos = [];
    public DiferencialHabilidades[] diferencial = [];
    public FactorPrecision[] precision = [];
    public DatosPuntuacion puntos = new();
    public int porcentajebasemarcargol;
    public int porcentajebasemarcargolrival;
}

/// <summary>The bonus for a band of reaction times.</summary>
public sealed class TiempoPartido
{
    public float min;
    public float max;
    public float bonus;
}

/// <summary>What a lead in skill adds to a play's chance.</summary>
public sealed class DiferencialHabilidades
{
    public float diferencial;
    public float incremento;
}

/// <summary>The factor for a band of precision.</summary>
public sealed class FactorPrecision
{
    public int precision;
    public int factor;
}
