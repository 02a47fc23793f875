namespace Zaltimora.Protocol;

/// <summary>The statistics that go with a match result.</summary>
public sealed class DataSetPartido
{
    public int ganadas;
    public int perdidas;
    public int golesfavor;
    public int golescontra;
    public int penaltisfavor;
    public int penaltiscontra;

    /// <summary>The mean share of the answer time that was used.</summary>
    public float respuesta_acumulado;

    /// <summary>The sum of the player's margins over the action plays.</summary>
    public float puntos_acumulados;
}

/// <summary>A result on its way, kept on the device until the server answers.</summary>
public sealed class DatosFinPartido
{
    public int idpartido;

    /// <summary>The league or tournament; -1 for neither.</summary>
    public int idtorneo;

    public string resultado = "";
    public string firma = "";
    public DataSetPartido partido = new();
    public bool balonalaolla;
    public bool tocacopa;
}

/// <summary>What a match paid.</summary>
public class RecompensaPartidoBase
{
    public int creditos;
    public int fama;
    public int nivel;
    public List<Mision>? misionesactualizadas;
    public Jugador_Habilidades? nuevashabilidades;
}
