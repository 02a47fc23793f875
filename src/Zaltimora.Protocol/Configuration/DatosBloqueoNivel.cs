namespace Zaltimora.Protocol;

/// <summary>The level that opens each section.</summary>
public sealed class DatosBloqueoNivel
{
    public int fans;
    public int crafting;
    public int tienda_materiales;
    public int ligas;
    public int propiedades;
    public int crafting_materiales;
    public int torneos;
}
