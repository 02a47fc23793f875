namespace Zaltimora.Protocol;

/// <summary>The addresses of the help and legal pages.</summary>
public sealed class DatosAyuda
{
    public string avisolegalurl = "";
    public string ayudaurl = "";
    public string politicaurl = "";
    public string basesurl = "";
    public string zndhome = "";
}
