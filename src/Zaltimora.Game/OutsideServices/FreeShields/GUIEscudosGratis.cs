/*
 * Runs the free-shields popup. ConfigurarWidgets fills the cards and starts listening; after that
 * a routine and each page change refresh what can be taken, and OnAceptar acts on the card in
 * view. A video's end reaches OnFinalizarVideoAd from the advert callback or from the events of
 * Outside.Offers, and a watched one is claimed, announced and followed by closing.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>The three ways to shields that cost nothing: linking an account, a video, and the offerwall.</summary>
public sealed class GUIEscudosGratis : GUIPanelesFront
{
    const int ShieldsForLinking = 70;
    const string Place = "Escudos";

    /// <summary>
    /// True from the start of a video. A failed or skipped end clears it, while a watched one
    /// leaves it set so that the accept button stays off on the video card during the claim.
    /// </summary>
    bool isWatching;

    public required Widget BotonAceptar { get; init; }
    public required ElementoTiendaGratis BotonZND { get; init; }
    public required ElementoTiendaGratis BotonVerVideo { get; init; }
    public required ElementoTiendaGratis BotonTapjoy { get; init; }
    public required UIPanelPageController menu { get; init; }

    ElementoTiendaGratis CurrentTile =>
        menu.CurrentPage switch
        {
            1 => BotonVerVideo,
            2 => BotonTapjoy,
            _ => BotonZND,
        };

    public void OnAceptar()
    {
        if (Cerrando || !CurrentTile.Activo)
            return;

        if (CurrentTile == BotonZND)
            OnZND();
        else if (CurrentTile == BotonVerVideo)
            OnVerVideo();
        else
            Outside.Offers.ShowOfferwall();
    }

    public override void OnCerrar()
    {
        StopListening();
        base.OnCerrar();
    }

    /// <summary>
    /// Refreshes at once, so that the accept button fits the new card without waiting for the
    /// routine's next second.
    /// </summary>
    protected override void OnCreate() => menu.PageShown += _ => RefreshOffers();

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        BotonZND.LabelEscudos.Text = I18N.Format("escudos_gratis_cantidad", ShieldsForLinking);
        BotonZND.LabelDescripcion.Text = I18N.Format("escudos_gratis_znd_desc", ShieldsForLinking);
        // With no account loaded the comparison gives false, so the card is greyed just as it is
        // for an account that is not anonymous.
        BotonZND.Activo = Config.Cuenta?.isAnonimo == true;
        BotonVerVideo.LabelEscudos.Text = BotonTapjoy.LabelEscudos.Text = I18N.Upper("tienda_escudos_gratis");
        // Read once per configuration, whereas RefreshOffers reads the video's availability again
        // each time.
        BotonTapjoy.Activo = Outside.Offers.IsOfferwallAvailable;
        isWatching = false;

        // Old handlers go first. If the panel were configured twice without this, each event would
        // be heard twice and one video claimed twice.
        StopListening();
        Listen();
        menu.Reset();
    }

    void Listen()
    {
        var offers = Outside.Offers;
        offers.OfferwallFailed += FailedOfferwall;
        offers.OfferwallClosed += OnCerrar;
        offers.VideoRewarded += OnNetworkVideoRewarded;
        offers.VideoClosed += OnNetworkVideoClosed;
        StartRoutine(FollowAvailability(), nameof(FollowAvailability));
    }

    /// <summary>
    /// Runs on closing, on destruction and before Listen, often with nothing attached; removing an
    /// absent handler does nothing. Any handler added in Listen must be removed here too.
    /// </summary>
    void StopListening()
    {
        var offers = Outside.Offers;
        offers.OfferwallFailed -= FailedOfferwall;
        offers.OfferwallClosed -= OnCerrar;
        offers.VideoRewarded -= OnNetworkVideoRewarded;
        offers.VideoClosed -= OnNetworkVideoClosed;
        StopRoutine(nameof(FollowAvailability));
    }

    Routine FollowAvailability()
    {
        while (true)
        {
            RefreshOffers();
            yield return Wait.Seconds(1);
        }
    }

    void RefreshOffers()
    {
        BotonVerVideo.Activo = Outside.Offers.IsRewardedVideoAvailable;
        // During a video the button is off on the video card only; the other two cards can still
        // be accepted.
        BotonAceptar.Active = CurrentTile.Activo && !(isWatching && CurrentTile == BotonVerVideo);
    }

    void OnZND()
    {
        Tip.GotoSeccion(SceneNames.Opciones, ScreenNames.GUIMiCuenta, "OnPromo");
        OnCerrar();
    }

    void OnVerVideo()
    {
        if (Services.isPremium || isWatching)
            return;
        // Set before the call because ShowVideoRewardedAd can report a failure from inside it. Set
        // afterwards, it would overwrite that result and stay true.
        isWatching = true;
        RefreshOffers();
        ZNDPlexaAds.Instance.ShowVideoRewardedAd(OnFinalizarVideoAd);
    }

    void OnNetworkVideoRewarded() => OnFinalizarVideoAd(ShowResult.Finished);

    void OnNetworkVideoClosed() => OnFinalizarVideoAd(ShowResult.Skipped);

    void OnFinalizarVideoAd(ShowResult result)
    {
        // StopListening does not withdraw the advert callback, so a video may end after the panel
        // has gone; its result is then dropped.
        if (!IsAlive)
            return;
        isWatching = VideoReward.WasWatched(result, Place);
        RefreshOffers();
        if (isWatching)
            StartRoutine(VideoReward.Claim(VideoClaimKeys.FreeShields, Place, OnSetRecompensa));
    }

    void OnSetRecompensa(ErrorRedBase error, RecompensaMision? recompensa)
    {
        // No answer handler is passed, so the message is only queued and the panel closes whether
        // the claim succeeded or not.
        VideoReward.Announce(error, recompensa);
        OnCerrar();
    }

    void FailedOfferwall(string reason)
    {
        ZNDDebug.LogWarning($"GUIEscudosGratis: Offerwall failed {reason}");
        OnCerrar();
    }
}

/// <summary>One of the free-shields panel's offers, which is greyed while it cannot be taken.</summary>
public sealed class ElementoTiendaGratis
{
    public required Widget FondoOcultable { get; init; }
    public required Label LabelEscudos { get; init; }
    public required Label LabelDescripcion { get; init; }

    /// <summary>
    /// The cover's visibility is the only record of availability, so toggling FondoOcultable
    /// elsewhere also changes what OnAceptar lets through.
    /// </summary>
    public bool Activo
    {
        get => !FondoOcultable.Active;
        set => FondoOcultable.Active = !value;
    }
}
