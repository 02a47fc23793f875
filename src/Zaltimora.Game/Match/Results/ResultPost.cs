namespace Zaltimora.Game.Match;

/// <summary>Tells a social network of a result. The veil is up for as long as it takes.</summary>
public static class ResultPost
{
    public static Routine FacebookStatus() => ToFacebook(Boast("retos_facebook_cuerpo"), "FinalReto");

    public static Routine TwitterStatus() => ToTwitter(Boast("retos_tweet_cuerpo"), "FinalReto");

    /// <summary>Posts a text. The <paramref name="occasion"/> names it for the analytics.</summary>
    public static Routine ToFacebook(string text, string occasion)
    {
        var (facebook, posted) = (ZNDFacebookManager.Instance, (bool?)null);
        PanelesFullscreen.Instance.ShowLoading(true);
        if (!facebook.IsSessionValid || !facebook.CanWrite)
            yield return facebook.StartRoutine(facebook.StartLogin(requestWrite: true, forceDialog: false));
        if (facebook.IsSessionValid && facebook.CanWrite)
        {
            facebook.PostMessage(text, (success, _) => posted = success);
            yield return Wait.Until(() => posted is not null);
        }
        Report(
            posted == true,
            $"Facebook:{occasion}",
            "facebook_actualizado",
            ("facebook_fallido_titulo", "facebook_fallido")
        );
    }

    public static Routine ToTwitter(string text, string occasion)
    {
        var (twitter, posted) = (ZNDTwitterManager.Instance, (bool?)null);
        PanelesFullscreen.Instance.ShowLoading(true);
        yield return twitter.StartRoutine(twitter.StartLogin());
        twitter.Tweet(text, success => posted = success);
        yield return Wait.Until(() => posted is not null);
        Report(
            posted == true,
            $"Twitter:{occasion}",
            "twitter_actualizado",
            ("tweet_fallido_titulo", "tweet_fallido_cuerpo")
        );
    }

    [BuildsNames(ContentKind.Text, "retos_{facebook|tweet}_cuerpo_{liga|boss|torneo|reto}")]
    static string Boast(string keyPrefix)
    {
        var kind = Retos.TipoRetoActual switch
        {
            TipoReto.LIGA => "liga",
            TipoReto.BOSS => "boss",
            TipoReto.TORNEO => "torneo",
            _ => "reto",
        };
        return I18N.Format(
            $"{keyPrefix}_{kind}",
            Retos.RivalSeleccionado?.nombre,
            Retos.HistorialPartido?.golesfavor,
            Retos.HistorialPartido?.golescontra,
            Config.Account.codigosocio,
            Config.Account.nombreusuario
        );
    }

    static void Report(bool posted, string post, string successKey, (string Title, string Text) failureKeys)
    {
        PanelesFullscreen.Instance.ShowLoading(false);
        if (posted)
        {
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(successKey));
            AnalyticsZND.SendEvent($"Publicar:{post}");
        }
        else
        {
            ColaMensajes.EncolarMensajeBasico(I18N.Upper(failureKeys.Title), I18N.GetString(failureKeys.Text));
        }
    }
}
