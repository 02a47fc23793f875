namespace Zaltimora.Protocol;

/// <summary>A picture on the content network. A changed picture has a new version, so copies are kept for good.</summary>
public sealed record ImagenCacheable
{
    public string ruta = "";
    public int version;

    public ImagenCacheable() { }

    public ImagenCacheable(string ruta, int version) => (this.ruta, this.version) = (ruta, version);
}
