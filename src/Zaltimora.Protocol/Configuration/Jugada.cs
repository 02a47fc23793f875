namespace Zaltimora.Protocol;

/// <summary>A play that a match can offer.</summary>
public sealed class Jugada
{
    public int idjugada;
    public int tipo;
    public string escena = "";
    public string[] habilidades = [];
    public int portero;
    public int gol;
    public ImagenCacheable? imagen;
    public ImagenCacheable? imagenhd;
}
