namespace Zaltimora.Protocol;

/// <summary>The pictures that the client asks for by role.</summary>
public sealed class ImagenesEstaticas
{
    public ImagenCacheable? escudomenu;
    public ImagenCacheable? defaultmail;
    public ImagenCacheable? iconoescudo;
    public ImagenCacheable? managerrecibemision;
    public ImagenCacheable? managerterminamision;
    public ImagenCacheable? iconoiraescudo;
}

/// <summary>A picture that the client asks for by name.</summary>
public sealed class ImagenDict
{
    public string nombre = "";
    public ImagenCacheable imagen = new();
}

/// <summary>A bundle of assets and the name it is kept under.</summary>
public sealed class BundleInfo
{
    public string nombre = "";
    public BundleFile fichero = new();
}

/// <summary>Where a bundle lies below the content address.</summary>
public sealed class BundleFile
{
    public string fichero = "";
    public int version;

    /// <summary>0 for a bundle that is loaded at start-up.</summary>
    public int niveles;
}

/// <summary>The addresses of the help and legal pages.</summary>
public sealed class DatosAyuda
{
    public string avisolegalurl = "";
    public string ayudaurl = "";
    public string politicaurl = "";
    public string basesurl = "";
    public string zndhome = "";
}
