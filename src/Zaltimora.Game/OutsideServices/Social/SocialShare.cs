namespace Zaltimora.Game.OutsideServices;

/// <summary>
/// Posts a screen's text on the player's wall. It goes on the screen's node, which it makes the network's listener
/// while it posts, and there it hears how the log-in, the session and the post go. The veil is up meanwhile.
/// </summary>
public sealed class FacebookShare : Component, IFacebookListener
{
    bool posting;
    bool failed;

    public bool IsPosting => posting;

    /// <summary>The screen's own, made on its first post.</summary>
    public static FacebookShare Of(Node screen) => screen.Get<FacebookShare>() ?? screen.Attach(new FacebookShare());

    /// <summary>Posts a text; the <paramref name="occasion"/> names it for the analytics. One post at a time.</summary>
    public Routine Post(string text, string occasion)
    {
        var facebook = ZNDFacebookManager.Instance;
        if (posting || !facebook.Supported)
            yield break;
        (posting, failed) = (true, false);
        SocialShare.Veil(true);
        facebook.SetDelegateGameObject(Node);
        if (!facebook.IsSessionValid)
            facebook.Login(forceDialog: false);

        yield return Wait.Until(() => facebook.IsSessionValid || failed);
        if (failed)
        {
            GiveUp(I18N.GetString("facebook_fallido_titulo"));
            yield break;
        }
        if (!facebook.CanWrite)
            facebook.RequestWritePermission();

        yield return Wait.Until(() => facebook.CanWrite || failed);
        if (failed)
        {
            GiveUp(I18N.Upper("facebook_fallido_titulo"));
            yield break;
        }
        facebook.PostMessage(text, (success, _) => FacebookStatusPosted(success));

        yield return Wait.While(() => posting);
        SocialShare.Veil(false);
        if (failed)
            SocialShare.Failure(I18N.GetString("facebook_fallido_titulo"), "facebook_fallido");
        else
            SocialShare.Success("facebook_actualizado", $"Publicar:Facebook:{occasion}");
    }

    public void FacebookStatusPosted(bool success) => (posting, failed) = (false, !success);

    public void FacebookDidNotLogin(string message) => (posting, failed) = (false, true);

    public void FacebookSessionInvalidated() => (posting, failed) = (false, true);

    public void FacebookError() => (posting, failed) = (false, true);

    public void FacebookSessionDidExtendToken() => failed = false;

    void GiveUp(string title)
    {
        posting = false;
        SocialShare.Veil(false);
        SocialShare.Failure(title, "facebook_fallido");
    }
}

/// <summary>Tells the social networks of what the player has done, and tells him how that went.</summary>
public static class SocialShare
{
    /// <summary>Tweets a text; the <paramref name="occasion"/> names it for the analytics.</summary>
    public static Routine ToTwitter(string text, string occasion)
    {
        var (twitter, posted) = (ZNDTwitterManager.Instance, (bool?)null);
        Veil(true);
        yield return Wait.Until(() => twitter.IsInitilized);
        yield return twitter.StartRoutine(twitter.StartLogin());
        if (twitter.Status == ZNDTwitterManager.AuthStatus.FAILED)
        {
            Veil(false);
            Failure(I18N.GetString("tweet_fallido_titulo"), "tweet_fallido_cuerpo");
            yield break;
        }
        twitter.Tweet(text, success => posted = success);
        yield return Wait.Until(() => posted is not null);
        Veil(false);
        if (posted == true)
            Success("twitter_actualizado", $"Publicar:Twitter:{occasion}");
        else
            Failure(I18N.Upper("tweet_fallido_titulo"), "tweet_fallido_cuerpo");
    }

    internal static void Veil(bool up) => PanelesFullscreen.Instance.ShowLoading(up);

    internal static void Success(string messageKey, string analyticsEvent)
    {
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(messageKey));
        AnalyticsZND.SendEvent(analyticsEvent);
    }

    internal static void Failure(string title, string textKey) =>
        ColaMensajes.EncolarMensajeBasico(title, I18N.GetString(textKey));
}
