using System.Text.Json;

namespace Zaltimora.Game.OutsideServices;

/// <summary>
/// The photo studio: the player steers a camera round his footballer in the loft, takes photos and keeps them in an
/// album, from which he views, deletes and shares them. The photos are files of the image cache, each with a
/// quarter-size thumbnail; the album's names are kept in a preference, which the home reads to hang them on the walls.
/// </summary>
public sealed class GUIPhotos : GUIEstadoBase, IFacebookLoginListener
{
    /// <summary>The album, as a JSON list of photo names, oldest first. It holds the names of every account.</summary>
    public const string ListKey = "KORF:PhotoList";

    /// <summary>Set once the player has closed the help.</summary>
    public const string HideHelpKey = "EsconderAyuda";

    /// <summary>Photos that one account may keep.</summary>
    public const int MaximoFotos = 36;

    /// <summary>Off-screen size of a photo.</summary>
    public const int PhotoWidth = 800,
        PhotoHeight = 600;

    /// <summary>The change of pinch distance, as a share of the window, that one notch of the wheel stands for.</summary>
    const float PinchPerNotch = 0.1f;

    const string Cdn = "FOO";

    List<string> _listadoFotos = [];
    readonly List<string> _listadoABorrar = [];
    bool _activarMovimiento;
    bool _tomandoFoto;
    bool _sendingTweet;
    bool _postingFacebook;
    bool _facebookFailed;

    public required Widget pnAlbum { get; init; }
    public required Widget pnFotos { get; init; }
    public required Widget pnDetalleFotos { get; init; }
    public required Widget CamaraFlash { get; init; }
    public required Widget CamaraFocus { get; init; }
    public required Widget PanelAyuda { get; init; }

    /// <summary>The home's own camera, off while the studio's is on.</summary>
    public required Camera CamaraEscena { get; init; }

    /// <summary>The studio camera, which <see cref="Orbita"/> drives.</summary>
    public required Camera CamaraFotos { get; init; }

    /// <summary>The camera that takes the photo off screen, from where the studio camera stands.</summary>
    public required Camera CamaraFotosScreenShot { get; init; }
    public required CamaraOrbit Orbita { get; init; }

    /// <summary>The album's pages of thumbnails, newest first. Elements stay until the studio is left.</summary>
    public required MultiPageController PageController { get; init; }
    public required Widget AlbumVacio { get; init; }
    public required Label lbCuenta { get; init; }
    public required UIRemoteTexture FotoDetalle { get; init; }

    public float VelocidadRotacion { get; init; } = 0.5f;
    public float VelocidadZoom { get; init; } = 0.5f;
    public float VelocidadAltura { get; init; } = 0.5f;
    public float VelocidadPanning { get; init; } = 0.5f;

    /// <summary>Names at the end of the album that its pages do not show yet.</summary>
    public int FotosTomadas { get; private set; }

    /// <summary>The photo shown in detail.</summary>
    public string? FotoAbierta { get; private set; }

    /// <summary>The album: every account's photo names, oldest first.</summary>
    public IReadOnlyList<string> ListadoFotos => _listadoFotos;

    public bool TomandoFoto => _tomandoFoto;

    static string UserId => Config.Cuenta?.idusuario ?? "";

    public override void BeginState()
    {
        base.BeginState();
        PanelAyuda.Active = Prefs.GetInt(HideHelpKey) != 1;
        ZNDFacebookManager.Instance.SetDelegateGameObject(Node);
        (pnAlbum.Active, pnDetalleFotos.Active, pnFotos.Active) = (false, false, true);
        (CamaraEscena.Enabled, CamaraFotos.Enabled, CamaraFotosScreenShot.Enabled) = (false, true, false);
        CamaraFlash.Active = CamaraFocus.Active = false;
        (_tomandoFoto, _activarMovimiento, _sendingTweet) = (false, true, false);
        CargarListadoFotos();
        MostrarCuenta();
    }

    public override void EndState()
    {
        (CamaraEscena.Enabled, CamaraFotos.Enabled) = (true, false);
        PageController.ClearPages();
        DeleteImages();
        base.EndState();
    }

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
            _listadoFotos = [.. names.Where(ComprobarThumbnail)];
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
            Log.Warning($"GuardarFoto: the photo {name} could not be written");
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("foto_error_titulo"),
                I18N.GetString("foto_error_mensaje")
            );
            return;
        }
        _listadoFotos.Add(name);
        FotosTomadas++;
        Guardar();
        MostrarCuenta();
    }

    public void OnTomaFoto() => StartRoutine(TomarFoto());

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
        AlbumVacio.Active = PageController.Elements.Count == 0;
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

    public void AbrirDetalleFoto(string foto)
    {
        FotoAbierta = foto;
        _activarMovimiento = false;
        (pnDetalleFotos.Active, pnFotos.Active) = (true, false);
        FotoDetalle.LoadTexture(Cdn, new(foto, 0));
    }

    public void OnCerrarDetalleFoto()
    {
        FotoDetalle.ReleaseRemote();
        pnDetalleFotos.Active = false;
        OnAbrirAlbum();
    }

    public void OnBorrarFoto() =>
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.GetString("confirmar_borrar_foto_titulo"),
            I18N.GetString("confirmar_borrar_foto_cuerpo"),
            ConfirmarBorrarFoto
        );

    public void ConfirmarBorrarFoto(bool conf)
    {
        if (!conf || FotoAbierta is not { } photo || !IsRunning)
            return;
        if (ElementOf(photo) is { } element)
            PageController.DeleteElement(element);
        _listadoABorrar.Add(photo);
        _listadoABorrar.Add(ThumbnailOf(photo));
        _listadoFotos.Remove(photo);
        Guardar();
        MostrarCuenta();
        OnCerrarDetalleFoto();
    }

    public void OnFacebookPhoto() => StartRoutine(PostFacebook());

    public void OnTweetPhoto()
    {
        if (FotoAbierta is null)
            return;
        StartRoutine(PostTwitter(Boast("foto_tweet_cuerpo", "OnTweetPhoto")));
    }

    public void OnCerrarAyuda()
    {
        Prefs.SetInt(HideHelpKey, 1);
        PanelAyuda.Active = false;
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    public void FacebookDidLogin() { }

    public void FacebookDidNotLogin(string message) => (_postingFacebook, _facebookFailed) = (false, true);

    public void FacebookPhotoPosted(bool success) => (_postingFacebook, _facebookFailed) = (false, !success);

    /// <summary>Turns the camera round him, by a drag in canvas units.</summary>
    public void Rotar(Vector2 movement)
    {
        if (!_activarMovimiento)
            return;
        Orbita.RotacionGrados += movement.X * VelocidadRotacion / 5.5f;
        Orbita.AlturaGrados += movement.Y * VelocidadAltura / -5.5f;
    }

    /// <summary>Brings the camera nearer as the pinch opens; the wheel turns away from the player to open it.</summary>
    public void Pellizcar(float change)
    {
        if (_activarMovimiento)
            Orbita.Distancia += change * VelocidadZoom * -10;
    }

    /// <summary>Slides the camera by a two-finger drag, in shares of the window.</summary>
    public void Desplazar(Vector2 movement)
    {
        if (!_activarMovimiento)
            return;
        Orbita.PanX += movement.X * VelocidadPanning;
        Orbita.PanY += movement.Y * VelocidadPanning;
    }

    public void OnWheel(float notches) => Pellizcar(notches * PinchPerNotch);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_activarMovimiento && Input.IsHeld(PointerButton.Secondary) && pnFotos.IsActiveInTree)
            Desplazar(Input.PointerDelta / App.DisplaySize);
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
    static bool ComprobarThumbnail(string photo)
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

    static string Boast(string key, string caller)
    {
        var format = I18N.GetString(key);
        try
        {
            return string.Format(format, Config.Cuenta?.codigosocio, Config.Cuenta?.nombreusuario);
        }
        catch (FormatException failure)
        {
            Log.Warning($"{caller}:FormatException {failure.Message}");
            return format;
        }
    }

    int OwnPhotos => OfAccount(_listadoFotos, UserId, int.MaxValue, thumbnail: false).Count;

    void MostrarCuenta() => lbCuenta.Text = $"{OwnPhotos}/{MaximoFotos}";

    void Guardar() => Prefs.SetString(ListKey, JsonSerializer.Serialize(_listadoFotos));

    void DeleteImages()
    {
        foreach (var name in _listadoABorrar)
            ImageManager.Instance.DeleteCacheEntry(name, 0, deleteFile: true);
        _listadoABorrar.Clear();
    }

    Routine TomarFoto()
    {
        // Only the account's own photos can be deleted here, so only they count towards its limit.
        if (OwnPhotos >= MaximoFotos)
        {
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("fotos_maximas_titulo"),
                I18N.GetString("fotos_maximas_mensaje")
            );
            yield break;
        }
        if (_tomandoFoto)
            yield break;

        (_tomandoFoto, _activarMovimiento) = (true, false);
        yield return Wait.EndOfFrame;
        var photo = CamaraFotosScreenShot.Capture(PhotoWidth, PhotoHeight);
        CamaraFlash.Active = true;
        GuardarFoto(photo);

        yield return Play(CamaraFocus);
        Sound.Play("shutter");
        yield return Play(CamaraFlash);
        CamaraFlash.Active = CamaraFocus.Active = false;
        (_tomandoFoto, _activarMovimiento) = (false, true);
    }

    /// <summary>Plays an overlay's tweens from their start, and waits for the longest.</summary>
    static Wait Play(Widget overlay)
    {
        overlay.Active = true;
        var tweens = overlay.FindAll<Tween>(includeInactive: true);
        foreach (var tween in tweens)
            tween.Restart();
        return Wait.Seconds(tweens.Count == 0 ? 0 : tweens.Max(tween => tween.Length));
    }

    Routine PostFacebook()
    {
        if (_postingFacebook || FotoAbierta is not { } photo)
            yield break;
        var facebook = ZNDFacebookManager.Instance;
        (_postingFacebook, _facebookFailed) = (true, false);
        pnFullScreen.ShowLoading(true);
        facebook.SetDelegateGameObject(Node);
        if (!facebook.IsSessionValid || !facebook.CanWrite)
            yield return facebook.StartRoutine(facebook.StartLogin(requestWrite: true, forceDialog: false));
        if (!facebook.IsSessionValid || !facebook.CanWrite)
        {
            _postingFacebook = false;
            pnFullScreen.ShowLoading(false);
            ColaMensajes.EncolarMensajeBasico(
                I18N.Upper("facebook_fallido_titulo"),
                I18N.GetString("facebook_fallido")
            );
            yield break;
        }

        facebook.PostPhoto(
            Boast("foto_facebook_cuerpo", "OnFacebookPhoto"),
            ImageManager.Instance.GetPath(photo, 0),
            (success, _) => FacebookPhotoPosted(success)
        );
        yield return Wait.While(() => _postingFacebook);
        pnFullScreen.ShowLoading(false);
        if (_facebookFailed)
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("facebook_fallido_titulo"),
                I18N.GetString("facebook_fallido")
            );
        else
        {
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("facebook_actualizado"));
            AnalyticsZND.SendEvent("Publicar:Facebook:Foto");
        }
    }

    Routine PostTwitter(string text)
    {
        if (_sendingTweet || FotoAbierta is not { } photo)
            yield break;
        _sendingTweet = true;
        pnFullScreen.ShowLoading(true);
        var twitter = ZNDTwitterManager.Instance;
        yield return twitter.StartRoutine(twitter.StartLogin());
        if (twitter.Status != ZNDTwitterManager.AuthStatus.READY)
        {
            OnTwitterStatus(false);
            yield break;
        }
        twitter.Tweet(text, ImageManager.Instance.GetPath(photo, 0), OnTwitterStatus);
    }

    void OnTwitterStatus(bool ok)
    {
        pnFullScreen.ShowLoading(false);
        _sendingTweet = false;
        if (ok)
        {
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("twitter_actualizado"));
            AnalyticsZND.SendEvent("Publicar:Twitter:Foto");
        }
        else
            ColaMensajes.EncolarMensajeBasico(
                I18N.Upper("tweet_fallido_titulo"),
                I18N.GetString("tweet_fallido_cuerpo")
            );
    }
}
