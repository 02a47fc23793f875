namespace Zaltimora.Protocol;

/// <summary>A footballer's looks. Every index counts from 1.</summary>
public sealed class Jugador_Fisico
{
    public int cabeza;
    public int pelo;
    public int piel;
    public int colorpelo;
    public int barba;
    public bool chinegro;
}
