/*
 * Holds a club's name, crest, colours and strip as plain data; `Fan.GenerarRival` copies only name
 * and crest into a new instance.
 */
namespace Zaltimora.Protocol;

/// <summary>A club's name, crest, colours and strip.</summary>
public sealed class DatosBaseEquipo
{
    public string nombreequipo = "";
    public InfoEscudoConfigurable? jsonescudo;
    public ImagenCacheable? imagenescudo;
    public ImagenCacheable? imagenlow;
    public string color = "";
    public string secondcolor = "";
    public Equipo? equipacionoficial;
    public Incremento? bonus;
}
