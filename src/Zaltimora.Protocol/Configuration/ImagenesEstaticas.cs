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
