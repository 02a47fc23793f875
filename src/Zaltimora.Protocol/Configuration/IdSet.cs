namespace Zaltimora.Protocol;

/// <summary>A kit that a new footballer may start in.</summary>
public sealed class IdSet
{
    public int id;
    public ImagenCacheable? imagen;
    public Equipo? objetos;
}
