namespace Zaltimora.Protocol;

/// <summary>A crest described as layers, for the client to compose. A layer with no colour is white.</summary>
public sealed class InfoEscudoConfigurable
{
    public int tipo = 1;
    public int forma = 1;
    public ColorEscudoConfigurable? colorforma;
    public int fondo = 1;
    public ColorEscudoConfigurable? colorfondo;
    public int borde = 1;
    public List<AdornoEscudoConfigurable> adornos = [];
}

/// <summary>The colour of a crest layer: channels out of 256, alpha out of 1.</summary>
public sealed class ColorEscudoConfigurable
{
    public int r;
    public int g;
    public int b;
    public float a;
}

/// <summary>An ornament, with its top-left corner at fractions of the crest's background (y grows downwards).</summary>
public sealed class AdornoEscudoConfigurable
{
    public float x;
    public float y;
    public int z;
    public int id;
}
