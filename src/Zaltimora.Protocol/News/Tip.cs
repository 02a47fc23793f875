namespace Zaltimora.Protocol;

/// <summary>A piece of advice that any answer may carry. Accepting it follows its link.</summary>
public sealed class Tip
{
    public string titulo = "";
    public string mensaje = "";
    public string? seccion;
    public string? subseccion;
    public string? subseccionextra;

    /// <summary>A web address, followed when there is no <see cref="seccion"/>.</summary>
    public string? enlace;
}
