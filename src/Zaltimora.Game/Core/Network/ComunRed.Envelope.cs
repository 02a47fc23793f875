namespace Zaltimora.Game.Core;

// What rides along with an answer, applied in a fixed order around the operation's callback.
public static partial class ComunRed
{
    const float SlowRequestSeconds = 1.5f;

    /// <summary>The last tip that arrived, until a screen takes it.</summary>
    public static Tip? consejo
    {
        get => State.Tip;
        set => State.Tip = value;
    }

    /// <summary>The last special offer that arrived, until a screen takes it.</summary>
    public static OfertaEspecial? ofertaespecial
    {
        get => State.Offer;
        set => State.Offer = value;
    }

    static void ApplyBeforeCallback(RespuestaBase envelope)
    {
        if (envelope.CDN is { Length: > 0 } cdn)
            Config.Configuracion?.config_cdn_ruta = cdn;
        if (envelope.URL is { Length: > 0 } url)
        {
            Config.Configuracion?.URL_RAIZ = url;
            BaseURL = url;
        }

        flgMisionesCompletadas = envelope.cambiomision;
        Config.OverrideConfig(envelope.nuevaconfiguracion);
        if (envelope.fixligas != 0)
            Prefs.SetInt(GUILigas.StaleKey, 1);
        foreach (var ad in envelope.listapublicidad ?? [])
            AdManager.Instance.QueueAd(ad.codigo, ad.categoria, ad.proveedor, ad.inmediato, ad.timestamp, ad.delay);

        consejo = envelope.consejo ?? consejo;
        if (envelope.ofertaespecial is { } offer)
            TakeOffer(offer);

        DatosJugador.Jugador.sinpublicidad = envelope.sinpublicidad;
        if (envelope.requesttime > SlowRequestSeconds)
            AnalyticsZND.SendEvent(
                $"SlowRequest:{envelope.requestsection}:{envelope.requesttask}",
                envelope.requesttime
            );
    }

    static void TakeOffer(OfertaEspecial offer)
    {
        ofertaespecial = offer;
        var resources = DatosJugador.Jugador.recursos;
        resources.ofertaespecial = offer.tiempo;
        resources.tipoofertatienda = offer.tipoespecial switch
        {
            EErroresEspeciales.Mensaje_Escudos => 1,
            EErroresEspeciales.Mensaje_Cash => 2,
            _ => 0,
        };
        resources.SaveNewItems();
    }

    static void ApplyAfterCallback(RespuestaBase envelope)
    {
        if (envelope.recursos is { } resources)
            DatosJugador.ObtenerDatosJugador().AsignarRecursos(resources);
        Config.Banners = envelope.banners ?? Config.Banners;
    }

    sealed partial class Link
    {
        public Tip? Tip;
        public OfertaEspecial? Offer;
    }
}
