namespace Zaltimora.Protocol;

/// <summary>The answer to a change of language.</summary>
public sealed class DatosCambioIdioma
{
    public DatosLocalizacion? localizacion;
    public DatosIniciales? iniciales;
}
