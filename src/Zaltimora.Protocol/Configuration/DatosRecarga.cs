namespace Zaltimora.Protocol;

/// <summary>What watching a video gives back.</summary>
public sealed class DatosRecarga
{
    public int energia;
    public int tickets;
}
