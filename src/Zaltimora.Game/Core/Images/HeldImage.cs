namespace Zaltimora.Game.Core;

/// <summary>The one remote picture that a widget or a surface shows. Asking for another lets go of the last.</summary>
public sealed class HeldImage
{
    ImagenCacheable? held;
    int? requestId;

    /// <summary>Fetches a picture. <paramref name="arrived"/> is given null when it cannot be had.</summary>
    public void Load(string cdn, ImagenCacheable image, bool useCache, Action<Texture?> arrived)
    {
        Release();
        var answered = false;
        var id = ImageManager.Instance.RequestImage(
            cdn,
            image.ruta,
            image.version,
            useCache,
            (_, texture) =>
            {
                (answered, requestId) = (true, null);
                held = useCache && texture is not null ? image : null;
                arrived(texture);
            }
        );
        if (!answered)
            requestId = id;
    }

    public void Release()
    {
        // A download that is still under way would otherwise arrive late, and cover a newer picture.
        if (requestId is { } id)
            ImageManager.Existing?.CancelRequest(id);
        if (held is not null)
            ImageManager.Existing?.ReleaseImage(held.ruta, held.version);
        (held, requestId) = (null, null);
    }
}
