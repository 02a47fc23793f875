namespace Zaltimora.Protocol;

/// <summary>A picture that the client asks for by name.</summary>
public sealed class ImagenDict
{
    public string nombre = "";
    public ImagenCacheable imagen = new();
}
