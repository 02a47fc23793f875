namespace Zaltimora.Protocol;

/// <summary>From which level adverts show, and whose they are.</summary>
public sealed class DatosPublicidad
{
    public int nivelminimo;
    public string proveedorpublicidad = "";
}
