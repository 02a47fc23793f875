namespace Zaltimora.Protocol;

/// <summary>The script of a match. It holds no outcomes: the client decides every goal.</summary>
public sealed class StatusGetPartido
{
    public int error;
    public int idpartido;
    public LineaPartido[] partido = [];
    public JugadorPartido[] alineacion = [];

    /// <summary>Non-zero when the precision marker is used.</summary>
    public int precision;

    /// <summary>The chance in percent that the last-minute header scores; 0 for no offer.</summary>
    public int probabilidadolla;

    public int escudosolla = 2;
    public int segundosolla = 10;
    public int penaltis = 1;
    public int precisionpenalty = 75;
    public float tiempopenalty = 1;
    public List<Mision>? misionesactualizadas;

    /// <summary>Replaces the rival's details whole.</summary>
    public DetalleRival? detallesactualizados;
}

/// <summary>An entry of the line-up.</summary>
public sealed class JugadorPartido
{
    public string nombre = "";
    public int numero;
    public int dorsalalternativo;
    public int portero;
    public int posicion;
    public ImagenCacheable? imagen;
    public ImagenCacheable? imagenhd;
}
