/*
 * ConfigurarWidgets picks the terms, price and gain for the kind of recharge, and starts a loop
 * that keeps the video button up to date. Paying goes through OnAceptarEscudos, which runs the
 * message's callback. A video goes from OnVerVideo to MostrarVideoCallback, which claims the
 * reward from the server, and then to OnSetRecompensa, which celebrates or reports the error and
 * closes through OnCancelar. The flags for the video are reset at each configuration, because the
 * panel can be configured again for another message.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The two ways out of a shortage of energy, tickets or days: pay shields, or watch a video.</summary>
public sealed class GUIMensajeRecarga : GUIPanelesFront
{
    const string PictureFolder = "Texturas/Recarga";
    const float VideoCheckSeconds = 0.1f;

    Terms terms = Terms.Day;
    /// <summary>
    /// Set from the server's answer to the claim, not from the end of the video.
    /// </summary>
    bool videoReproducidoOk;
    /// <summary>
    /// Stays true through the video and the claim after it, so that a second press cannot start
    /// another video meanwhile.
    /// </summary>
    bool isWatching;

    public required WidgetsRecarga widgetsMensajes { get; init; }

    /// <summary>What shows only while there is a video to watch.</summary>
    public required Widget IconoVideo { get; init; }

    public required Label LabelVerVideo { get; init; }

    /// <summary>The price in shields.</summary>
    public int CosteRecarga { get; private set; }

    /// <summary>What a video gives: no more than there is room for.</summary>
    public int CantidadARecargar { get; private set; }

    /// <summary>
    /// The cast fails for any other type of message, so this panel must be given a
    /// MensajeGUIRecarga.
    /// </summary>
    MensajeGUIRecarga mensajeRecarga => (MensajeGUIRecarga)mensajeActual!;

    /// <summary>
    /// The video service's zone for each kind of recharge, as the boot hands them over. The panel itself shows the one
    /// rewarded placement whatever the kind: the server tells the kinds apart by the claim key.
    /// </summary>
    public static string EnergyZoneId
    {
        get => Zones.Energy;
        set => Zones.Energy = value;
    }

    public static string TicketsZoneId
    {
        get => Zones.Tickets;
        set => Zones.Tickets = value;
    }

    public static string DayZoneId
    {
        get => Zones.Day;
        set => Zones.Day = value;
    }

    static VideoZones Zones => World.State<VideoZones>();

    /// <summary>
    /// Either source of videos is enough, but the premium edition offers none.
    /// </summary>
    public static bool GetVideoDisponible() =>
        !Services.isPremium && (Outside.Offers.IsRewardedVideoAvailable || ChartBoostWrapper.VideoReady());

    public void OnAceptarEscudos()
    {
        if (Cerrando)
            return;
        OnCerrar();
        // Having exactly the price is enough: at a cost of 50, 50 shields run the callback and 49
        // queue the offer to buy shields. Missing resources count as 0.
        if ((DatosJugador.Jugador.recursos?.escudos ?? 0) < CosteRecarga)
            ColaMensajes.EncolarMensajeCompraEscudos();
        else
            mensajeRecarga.callback?.Invoke(true);
        mensajeRecarga.callbackRecarga?.Invoke(true, videoReproducidoOk);
    }

    /// <summary>The video button, which in the premium edition only closes the panel.</summary>
    public void OnAceptarFacebook()
    {
        if (Services.isPremium)
            OnCancelar();
        else
            OnVerVideo();
    }

    public void OnVerVideo()
    {
        if (Services.isPremium || Cerrando || isWatching)
            return;
        isWatching = true;
        ZNDPlexaAds.Instance.ShowVideoRewardedAd(MostrarVideoCallback, IVideoAdverts.RewardedVideo);
    }

    public void OnCancelar()
    {
        if (Cerrando)
            return;
        Answer(false);
        // A plain cancel reports false twice; a claimed video also leaves through here and reports
        // true twice.
        mensajeRecarga.callbackRecarga?.Invoke(videoReproducidoOk, videoReproducidoOk);
    }

    [BuildsNames(
        ContentKind.Picture,
        "Texturas/Recarga/img_{energia|tickets|trabajos}_popup",
        "Texturas/Recarga/x_{energia|tickets|trabajos}"
    )]
    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        // Missing resources or video amounts are replaced by new objects, so the sums below have
        // something to read.
        var (rules, owned) = (Config.Rules, DatosJugador.Jugador.recursos ?? new());
        var video = rules.videosrecarga ?? new();
        (terms, CosteRecarga, CantidadARecargar) = mensajeRecarga.tipoRecarga switch
        {
            eRecargables.TICKETS => (
                Terms.Tickets,
                rules.costerecargatickets,
                Fitting(video.tickets, owned.ticketsmaxima - owned.ticketsactual)
            ),
            eRecargables.ENERGIA => (
                Terms.Energy,
                rules.costerecargaenergia,
                Fitting(video.energia, owned.energia - owned.energiaactual)
            ),
            _ => (Terms.Day, rules.costedesbloqueodiacarrera, 0),
        };
        // Tickets and energy replace the message's callback with their own purchase. A day has no
        // Buy, so the callback set by whoever asked for the panel stays.
        if (terms.Buy is { } buy)
        {
            mensaje.callback = aceptado =>
            {
                if (aceptado)
                    buy();
            };
        }
        videoReproducidoOk = isWatching = false;

        var widgets = widgetsMensajes;
        widgets.lbTitulo.Text = I18N.Upper(terms.TitleKey);
        widgets.lbMensaje.Text = I18N.Format(terms.BodyKey, CantidadARecargar);
        widgets.TexturaIcono.Sprite = $"{PictureFolder}/img_{terms.Picture}_popup";
        widgets.textureIconoRecarga.Sprite = $"{PictureFolder}/x_{terms.Picture}";
        widgets.lbCosteRecarga.Text = $"{CosteRecarga}";
        widgets.lbRecarga.Text = $"{CantidadARecargar}";
        // A day gives no amount, and a full bar has no room for one, so the figure is hidden at 0.
        widgets.lbRecarga.Active = CantidadARecargar != 0;
        widgets.BuyCaption.Text = I18N.GetString(terms.Buy is null ? "recarga_desbloquear" : "recarga_completa");
        // Restarting by name keeps a loop left from an earlier showing from running beside the new
        // one.
        RestartRoutine(FollowVideoAvailability(), nameof(FollowVideoAvailability));

        // A video worth 5 with room for 3 gives 3; a bar that is full or over its maximum gives 0,
        // not a negative amount.
        static int Fitting(int units, int room) => Math.Max(Math.Min(units, room), 0);
    }

    Routine FollowVideoAvailability()
    {
        // Availability can change while the panel is open, so it is checked again every 0.1
        // seconds until the main panel is inactive.
        while (pMain.Active)
        {
            IconoVideo.Active = GetVideoDisponible();
            LabelVerVideo.Text = I18N.Upper(IconoVideo.Active ? "gratis" : "continuar");
            yield return Wait.Seconds(VideoCheckSeconds);
        }
    }

    void MostrarVideoCallback(ShowResult result)
    {
        // The panel may be gone by the time the video ends, in which case nothing is claimed. A
        // video that does not count clears the flag, so the player can try again.
        isWatching = IsAlive && VideoReward.WasWatched(result, terms.EventSuffix);
        if (isWatching)
            StartRoutine(VideoReward.Claim(terms.ClaimKey, terms.EventSuffix, OnSetRecompensa));
    }

    void OnSetRecompensa(ErrorRedBase error, RecompensaMision? recompensa)
    {
        // Must be set before OnCancelar below, which passes it on to the message's callback.
        videoReproducidoOk = error.isOK();
        if (videoReproducidoOk)
            Celebrate(recompensa);
        else
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(error, null);
        OnCancelar();
    }

    void Celebrate(RecompensaMision? recompensa)
    {
        // The pop-up shows what the bar will gain, which may be less than the server offered.
        if (recompensa is { tickets: > 0 })
            recompensa.tickets = CantidadARecargar;
        if (recompensa is { energia: > 0 })
            recompensa.energia = CantidadARecargar;

        // A caller with its own recharge callback is told the result through it, so the thank-you
        // pop-up is queued only when there is none.
        if (mensajeRecarga.callbackRecarga is null)
        {
            var thanks = Config.Localizacion.GetMensaje("regalo_video_exito");
            ColaMensajes.EncolarMensajeObtencionesRecompensasGenerico(
                recompensa,
                thanks.titulo,
                thanks.mensaje,
                null,
                thanks.imagen,
                colaMisiones: false
            );
        }

        // A successful claim may come without a reward; that is logged, and no gain is sent to
        // analytics.
        if (recompensa is null)
        {
            ZNDDebug.LogWarning("OnSetRecompensa: Recompensa == null !");
        }
        else if (terms == Terms.Day)
        {
            AnalyticsZND.SendEvent("DiasGanados:VideoRecompensa");
        }
        else
        {
            // The tickets sent here are the amount already cut down to the room available, not the
            // server's figure.
            AnalyticsZND.SendEvent("DineroGanado:VideoRecompensa", recompensa.creditos);
            AnalyticsZND.SendEvent("TicketsGanados:VideoRecompensa", recompensa.tickets);
        }
    }

    sealed class VideoZones
    {
        public string Energy { get; set; } = "";
        public string Tickets { get; set; } = "";
        public string Day { get; set; } = "";
    }

    /// <summary>The recharge panel's widgets.</summary>
    public sealed class WidgetsRecarga : WidgetsMensajes
    {
        public required Label lbCosteRecarga { get; init; }
        public required Label lbRecarga { get; init; }
        public required Picture textureIconoRecarga { get; init; }

        /// <summary>What paying gives.</summary>
        public required Label BuyCaption { get; init; }
    }

    /// <summary>What differs between the kinds of recharge. A day is bought by whoever asked for the panel.</summary>
    sealed record Terms(
        string TitleKey,
        string BodyKey,
        string ClaimKey,
        string Picture,
        string EventSuffix,
        Action? Buy
    )
    {
        public static readonly Terms Tickets = new(
            "mensaje_tickets_insuf_titulo",
            "mensaje_tickets_insuf_cuerpo_video",
            VideoClaimKeys.Tickets,
            "tickets",
            "Tickets",
            DatosJugador.RecargarTickets
        );

        public static readonly Terms Energy = new(
            "mensaje_energia_insuf_titulo",
            "mensaje_energia_insuf_cuerpo_video",
            VideoClaimKeys.Energy,
            "energia",
            "Energia",
            DatosJugador.RecargarEnergia
        );

        /// <summary>
        /// The null Buy also selects the unlocking caption instead of the refill one.
        /// </summary>
        public static readonly Terms Day = new(
            "mensaje_recarga_dia_titulo",
            "mensaje_recarga_dia_cuerpo",
            VideoClaimKeys.Day,
            "trabajos",
            "DiaCarrera",
            null
        );
    }
}
