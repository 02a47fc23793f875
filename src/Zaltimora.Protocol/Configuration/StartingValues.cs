namespace Zaltimora.Protocol;

/// <summary>The skills and resources that a new footballer starts with.</summary>
public sealed class StartingValues
{
    public int tecnica;
    public int ataque;
    public int velocidad;
    public int defensa;
    public int energia;
    public int moral;
    public int tickets;
    public int dinero;
    public int escudos;
}
