using System.Text.Json;

namespace Zaltimora.Game.OutsideServices;

// The album: the names of the photos in their preference, their files in the image cache, and the pages of thumbnails.
public sealed partial class GUIPhotos
{
    /// <summary>The album, as a JSON list of photo names, oldest first. It holds the names of every account.</summary>
    public const string ListKey = "KORF:PhotoList";

    /// <summary>Photos that one account may keep.</summary>
    public const int MaximoFotos = 36;

    List<string> _listadoFotos = [];
    readonly List<string> _listadoABorrar = [];

    /// <summary>Names at the end of the album that its pages do not show yet.</summary>
    public int FotosTomadas { get; private set; }

    /// <summary>The album: every account's photo names, oldest first.</summary>
    public IReadOnlyList<string> ListadoFotos => _listadoFotos;

    /// <summary>Reads the album from its preference, dropping the photos whose files have gone.</summary>
    public void CargarListadoFotos()
    {
        _listadoFotos = [];
        var stored = Prefs.GetString(ListKey);
        if (stored == "")
            return;
        try
        {
            var names = JsonSerializer.Deserialize<List<string>>(stored) ?? [];
            _listadoFotos = [.. names.Where(HasThumbnail)];
            FotosTomadas = _listadoFotos.Count;
        }
        catch (JsonException failure)
        {
            Log.Error($"Error cargando álbum de fotos: {failure.Message}");
        }
    }

    /// <summary>The first photos of the current account, oldest first; with <paramref name="thumbnail"/>, their thumbnails.</summary>
    public IReadOnlyList<string> ObtenerUltimas(int cuantas, bool thumbnail) =>
        OfAccount(_listadoFotos, UserId, cuantas, thumbnail);

    /// <summary>At most <paramref name="count"/> names of one account's photos, oldest first.</summary>
    public static IReadOnlyList<string> OfAccount(IEnumerable<string> album, string userId, int count, bool thumbnail)
    {
        var own = thumbnail ? $"_{userId}_thumb.png" : $"_{userId}.png";
        return
        [
            .. album.Select(name => thumbnail ? ThumbnailOf(name) : name).Where(name => name.Contains(own)).Take(count),
        ];
    }

    public static string ThumbnailOf(string photo) => photo.Replace(".png", "_thumb.png");

    /// <summary>The name of a photo taken at <paramref name="moment"/> when the album held <paramref name="albumSize"/> names.</summary>
    public static string NameOf(DateTimeOffset moment, int albumSize, string userId) =>
        $"{moment.UtcDateTime.ToBinary()}_{albumSize}_{userId}.png";

    /// <summary>Stores a photo and its thumbnail in the image cache, and adds it to the album.</summary>
    public void GuardarFoto(Texture textura)
    {
        var name = NameOf(World.Clock.GetUtcNow(), _listadoFotos.Count, UserId);
        var images = ImageManager.Instance;
        if (
            !images.SaveCacheEntry(textura, name, 0, saveOnly: true)
            || !images.SaveCacheEntry(Thumbnail(textura), ThumbnailOf(name), 0, saveOnly: true)
        )
        {
            Log.Warning($"GUIPhotos: the photo {name} could not be written");
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("foto_error_titulo"),
                I18N.GetString("foto_error_mensaje")
            );
            return;
        }
        _listadoFotos.Add(name);
        FotosTomadas++;
        SaveList();
        ShowCount();
    }

    public void OnAbrirAlbum()
    {
        _activarMovimiento = false;
        (pnAlbum.Active, pnFotos.Active) = (true, false);
        var own = $"_{UserId}.png";
        foreach (var photo in _listadoFotos.TakeLast(FotosTomadas).Where(name => name.Contains(own)))
        {
            var element = PageController.AddElement();
            element.Data = photo;
            element.PageClicked += OnPulsarFoto;
            element.PageStarted += LoadThumbnail;
        }
        PageController.SortBy(ElementComparer);
        FotosTomadas = 0;
        PageController.FirstPage();
        EmptyAlbum.Active = PageController.Elements.Count == 0;
    }

    /// <summary>The element of a photo in the album's pages, if it has one.</summary>
    public MultiPageElement? ElementOf(string photo) =>
        PageController.Elements.FirstOrDefault(element => element.Data as string == photo);

    public void OnCerrarAlbum()
    {
        (pnAlbum.Active, pnFotos.Active) = (false, true);
        _activarMovimiento = true;
    }

    public void OnPulsarFoto(MultiPageElement element)
    {
        OnCerrarAlbum();
        if (element.Data is string photo)
            AbrirDetalleFoto(photo);
    }

    /// <summary>Newest first: a photo's name begins with the moment it was taken.</summary>
    static int ElementComparer(MultiPageElement a, MultiPageElement b) =>
        string.CompareOrdinal(b.Data as string, a.Data as string);

    static void LoadThumbnail(MultiPageElement element)
    {
        if (element.Node.Find<UIRemoteTexture>(includeInactive: true) is { } picture && element.Data is string photo)
            picture.LoadTexture(Cdn, new(ThumbnailOf(photo), 0));
        else
            Log.Warning($"OnAbrirAlbum: Remotetexture for {element.Data} is null !");
    }

    static Texture Thumbnail(Texture photo) =>
        photo.Resized(Math.Max(1, photo.Width / 4), Math.Max(1, photo.Height / 4));

    /// <summary>Whether a photo can stay in the album: its file is there, and so is its thumbnail, made now if need be.</summary>
    static bool HasThumbnail(string photo)
    {
        var images = ImageManager.Instance;
        if (!images.IsCached(photo, 0))
            return false;
        var thumbnail = ThumbnailOf(photo);
        if (images.IsCached(thumbnail, 0))
            return true;
        if (images.LoadImage(photo, 0) is not { } picture)
            return false;
        return images.SaveCacheEntry(Thumbnail(picture), thumbnail, 0, saveOnly: true);
    }

    int OwnPhotos => OfAccount(_listadoFotos, UserId, int.MaxValue, thumbnail: false).Count;

    void ShowCount() => PhotoCount.Text = $"{OwnPhotos}/{MaximoFotos}";

    void SaveList() => Prefs.SetString(ListKey, JsonSerializer.Serialize(_listadoFotos));

    void DeleteImages()
    {
        foreach (var name in _listadoABorrar)
            ImageManager.Instance.DeleteCacheEntry(name, 0, deleteFile: true);
        _listadoABorrar.Clear();
    }
}
