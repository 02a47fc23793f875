/*
 * Shows an album photo by itself, deletes it once the player confirms, and posts it to Facebook or
 * Twitter. Opening a photo stores its name in FotoAbierta, which the delete and both posting
 * routines read. Each network has a flag that turns away a second post while one is under way, and
 * the loading veil covers the wait. PostFacebook stays suspended until a callback clears its flag
 * and then reports the result itself, while PostTwitter ends once the tweet is handed over and
 * leaves the rest to OnTwitterStatus.
 */
namespace Zaltimora.Game.OutsideServices;

// One photo in detail, which the player deletes or shares.
public sealed partial class GUIPhotos
{
    bool _sendingTweet;
    bool _postingFacebook;
    bool _facebookFailed;

    /// <summary>The photo shown in detail.</summary>
    public string? FotoAbierta { get; private set; }

    public void AbrirDetalleFoto(string foto)
    {
        FotoAbierta = foto;
        // Stops Rotate, Pinch and Pan from moving the studio camera behind the photo.
        _activarMovimiento = false;
        (pnDetalleFotos.Active, pnFotos.Active) = (true, false);
        DetailPhoto.LoadTexture(Cdn, new(foto, 0));
    }

    public void OnCerrarDetalleFoto()
    {
        DetailPhoto.ReleaseRemote();
        pnDetalleFotos.Active = false;
        OnAbrirAlbum();
    }

    public void OnBorrarFoto() =>
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.GetString("confirmar_borrar_foto_titulo"),
            I18N.GetString("confirmar_borrar_foto_cuerpo"),
            ConfirmarBorrarFoto
        );

    /// <summary>
    /// Takes the player's answer, which may come after the screen has stopped running; then, as on
    /// a refusal, nothing is deleted.
    /// </summary>
    public void ConfirmarBorrarFoto(bool conf)
    {
        if (!conf || FotoAbierta is not { } photo || !IsRunning)
            return;
        if (ElementOf(photo) is { } element)
            PageController.DeleteElement(element);
        // The photo and its thumbnail are only queued here; EndState calls DeleteImages on leaving
        // the studio.
        _listadoABorrar.Add(photo);
        _listadoABorrar.Add(ThumbnailOf(photo));
        _listadoFotos.Remove(photo);
        SaveList();
        ShowCount();
        OnCerrarDetalleFoto();
    }

    public void OnFacebookPhoto() => StartRoutine(PostFacebook());

    public void OnTweetPhoto()
    {
        if (FotoAbierta is null)
            return;
        StartRoutine(PostTwitter(Boast("foto_tweet_cuerpo", "OnTweetPhoto")));
    }

    public void FacebookDidLogin() { }

    public void FacebookDidNotLogin(string message) => (_postingFacebook, _facebookFailed) = (false, true);

    /// <summary>
    /// Clearing the first flag is what wakes PostFacebook, so the outcome is set along with it.
    /// </summary>
    public void FacebookPhotoPosted(bool success) => (_postingFacebook, _facebookFailed) = (false, !success);

    /// <summary>
    /// Fills {0} with codigosocio and {1} with nombreusuario, each left blank when there is no
    /// account. A text that asks for {2} or has a stray brace is posted unformatted instead of
    /// breaking the share.
    /// </summary>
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

    Routine PostFacebook()
    {
        // The name is copied to a local, so the post keeps to this photo even if FotoAbierta
        // changes during the waits.
        if (_postingFacebook || FotoAbierta is not { } photo)
            yield break;
        var facebook = ZNDFacebookManager.Instance;
        (_postingFacebook, _facebookFailed) = (true, false);
        pnFullScreen.ShowLoading(true);
        // FacebookShare makes its own node the listener when it posts, so this screen claims the
        // callbacks again.
        facebook.SetDelegateGameObject(Node);
        if (!facebook.IsSessionValid || !facebook.CanWrite)
            yield return facebook.StartRoutine(facebook.StartLogin(requestWrite: true, forceDialog: false));
        // The log-in routine ends whether or not it succeeded, so the session and the write
        // permission are tested afresh.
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
            // Any status but READY ends as a failed tweet, through the same method that lowers the
            // veil and frees the flag.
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
