/*
 * Writes a sentence about the last match and hands it to Facebook or Twitter. Both posts go
 * through Boast, which picks the text by network and kind of match and fills it from the current
 * match and account.
 */
namespace Zaltimora.Game.Match;

/// <summary>Tells a social network of a match's result.</summary>
public static class ResultPost
{
    /// <summary>Posts from a screen, which hears how the post goes.</summary>
    public static Routine FacebookStatus(Node screen) =>
        FacebookShare.Of(screen).Post(Boast("retos_facebook_cuerpo"), "FinalReto");

    public static Routine TwitterStatus() => SocialShare.ToTwitter(Boast("retos_tweet_cuerpo"), "FinalReto");

    /// <summary>
    /// The names in the attribute must follow the switch below: a new kind needs its text for both
    /// networks.
    /// </summary>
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
        // With "retos_tweet_cuerpo" and a league match the key is "retos_tweet_cuerpo_liga". The
        // rival and the goals are null when there is no match to tell of.
        return I18N.Format(
            $"{keyPrefix}_{kind}",
            Retos.RivalSeleccionado?.nombre,
            Retos.HistorialPartido?.golesfavor,
            Retos.HistorialPartido?.golescontra,
            Config.Account.codigosocio,
            Config.Account.nombreusuario
        );
    }
}
