namespace Zaltimora.Protocol;

/// <summary>An advert placement, fixed in the configuration or sent with an answer.</summary>
public sealed class PublicidadBase
{
    public string codigo = "";
    public string categoria = "";
    public string proveedor = "";
    public bool inmediato;
    public int timestamp;

    /// <summary>Milliseconds between the decision and the show.</summary>
    public int delay;

    /// <summary>The weight among fixed placements of one code.</summary>
    public int probabilidad;

    /// <summary>Minutes of silence after a show.</summary>
    public int tiempo;

    /// <summary>Shows on every so many checks; never when 0 or less.</summary>
    public int veces;
}

/// <summary>The advert at the head of the news list.</summary>
public sealed class BannerPublicidadNoticias
{
    public ImagenCacheable? imagen;
    public string enlace = "";
}
