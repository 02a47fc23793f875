namespace Zaltimora.Protocol;

/// <summary>A timed offer on shields or cash, which any answer may carry.</summary>
public sealed class OfertaEspecial
{
    public int codigo;
    public string titulo = "";
    public string mensaje = "";
    public EErroresEspeciales? tipoespecial;

    /// <summary>When the offer ends, in Unix seconds.</summary>
    public long tiempo;
}
