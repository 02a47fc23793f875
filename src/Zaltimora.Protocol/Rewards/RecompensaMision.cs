namespace Zaltimora.Protocol;

/// <summary>A reward to be shown. The server has already credited it.</summary>
public sealed class RecompensaMision
{
    public int creditos;
    public int escudos;
    public int fama;
    public int tickets;
    public int energia;
    public int phabilidad;
    public List<Item> objetos = [];
    public List<MaterialInventario> materiales = [];

    /// <summary>The division that the player is promoted to, or 0.</summary>
    public int subidaDivision;

    public int NumRecompensas =>
        new[] { fama, escudos, creditos, tickets, energia, phabilidad, subidaDivision }.Count(amount => amount > 0)
        + objetos.Count
        + materiales.Count;
}
