namespace Zaltimora.Game.Economy;

/// <summary>The rewarded video that a store offers, once, to whoever leaves it.</summary>
public sealed class PartingVideo
{
    /// <summary>The key of the message that makes the offer.</summary>
    public const string Question = "mensaje_ver_video";

    const string Place = "Escudos";

    bool videoshown;

    /// <summary>Whether the player has paid, and the configuration shows no adverts to those who have.</summary>
    public static bool IsSparedAdverts =>
        Config.Configuracion?.publicidadpagadores == true && DatosJugador.Jugador.sinpublicidad;

    public bool IsDue => !videoshown && !IsSparedAdverts;

    public void Waive() => videoshown = true;

    /// <summary>Makes the offer if it is due, and calls <paramref name="leave"/> when all is over.</summary>
    public void OfferBefore(Action leave, Component host)
    {
        if (IsDue)
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                Config.Localizacion.GetMensaje(Question),
                accepted => Answer(accepted, host, leave)
            );
        else
            leave();
    }

    /// <summary>
    /// Shows the video if the offer was taken, and has <paramref name="host"/> claim its reward. A declined offer is
    /// over, and <paramref name="done"/> is called. A taken offer with no video to show says so, calls
    /// <paramref name="stay"/> instead, and stands for the next time.
    /// </summary>
    public void Answer(bool accepted, Component host, Action? done = null, Action? stay = null)
    {
        if (!accepted || Services.isPremium)
        {
            videoshown = true;
            done?.Invoke();
            return;
        }
        if (!Outside.VideoAdverts.IsReady(IVideoAdverts.RewardedVideo))
        {
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("escudos_gratis_video_no"),
                I18N.GetString("video_no_listo")
            );
            stay?.Invoke();
            return;
        }

        ZNDPlexaAds.Instance.ShowVideoRewardedAd(OnFinalizarVideoAd);

        void OnFinalizarVideoAd(ShowResult result)
        {
            videoshown = true;
            if (!host.IsAlive)
                return;

            if (VideoReward.WasWatched(result, Place))
                host.StartRoutine(VideoReward.Claim(VideoClaimKeys.AbandonedPurchase, Place, OnSetRecompensa));
            else
                done?.Invoke();
        }

        void OnSetRecompensa(ErrorRedBase error, RecompensaMision? reward)
        {
            VideoReward.Announce(error, reward);
            done?.Invoke();
        }
    }
}
