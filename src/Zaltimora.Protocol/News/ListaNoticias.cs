namespace Zaltimora.Protocol;

/// <summary>The newspaper.</summary>
public sealed class ListaNoticias
{
    public List<NoticiaNews> listado = [];
    public BannerPublicidadNoticias? banner;
}

/// <summary>One news item, which may lead to a screen or a web page.</summary>
public sealed class NoticiaNews
{
    public int idnoticia;
    public string titulo = "";
    public string texto = "";
    public ImagenCacheable? imagen;
    public string? seccion;
    public string? subseccion;
    public string? subseccionextra;
    public string? enlace;
}
