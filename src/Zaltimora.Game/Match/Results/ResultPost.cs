namespace Zaltimora.Game.Match;

/// <summary>Tells a social network the score of the match just played. The veil is up for as long as it takes.</summary>
public static class ResultPost
{
    public static Routine FacebookStatus()
    {
        var (facebook, posted) = (ZNDFacebookManager.Instance, (bool?)null);
        PanelesFullscreen.Instance.ShowLoading(true);
        if (!facebook.IsSessionValid || !facebook.CanWrite)
            yield return facebook.StartRoutine(facebook.StartLogin(requestWrite: true, forceDialog: false));
        if (facebook.IsSessionValid && facebook.CanWrite)
        {
            facebook.PostMessage(Boast("retos_facebook_cuerpo"), (success, _) => posted = success);
            yield return Wait.Until(() => posted is not null);
        }
        Report(posted == true, "Facebook", "facebook_actualizado", ("facebook_fallido_titulo", "facebook_fallido"));
    }

    public static Routine TwitterStatus()
    {
        var (twitter, posted) = (ZNDTwitterManager.Instance, (bool?)null);
        PanelesFullscreen.Instance.ShowLoading(true);
        yield return twitter.StartRoutine(twitter.StartLogin());
        twitter.Tweet(Boast("retos_tweet_cuerpo"), success => posted = success);
        yield return Wait.Until(() => posted is not null);
        Report(posted == true, "Twitter", "twitter_actualizado", ("tweet_fallido_titulo", "tweet_fallido_cuerpo"));
    }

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

    static void Report(bool posted, string network, string successKey, (string Title, string Text) failureKeys)
    {
        PanelesFullscreen.Instance.ShowLoading(false);
        if (posted)
        {
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(successKey));
            AnalyticsZND.SendEvent($"Publicar:{network}:FinalReto");
        }
        else
        {
            ColaMensajes.EncolarMensajeBasico(I18N.Upper(failureKeys.Title), I18N.GetString(failureKeys.Text));
        }
    }
}
