namespace Zaltimora.Protocol;

/// <summary>The three star ratings of a finished match.</summary>
public sealed class DatosPuntuacion
{
    public DatosCalidad[] reaccion = [];
    public DatosCalidad[] calidad = [];
    public DatosCalidad[] acierto = [];
}

/// <summary>One band of a star rating.</summary>
public sealed class DatosCalidad
{
    public float? min;
    public float? max;
    public float estrellas;
    public float media;
}
