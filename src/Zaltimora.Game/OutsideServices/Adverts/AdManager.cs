namespace Zaltimora.Game.OutsideServices;

/// <summary>Decides when an interstitial is due: by the caps of the configuration, or because an answer asks for one.</summary>
public sealed class AdManager : MonoSingleton<AdManager>
{
    const string Provider = "chartboost";

    readonly Dictionary<string, AdShow> stored = [];
    readonly Queue<AdShow> queue = [];
    bool ready;
    bool isMatchOnShow;

    /// <summary>Set by the boot once it has read the keys of the outside services; until then placements wait.</summary>
    public static bool Ready
    {
        get => Instance.ready;
        set => Instance.ready = value;
    }

    public static string DefaultAdProvider => Config.Configuracion?.publicidad?.proveedorpublicidad ?? "";

    /// <summary>The advert services' keys, as the boot hands them over from the configuration.</summary>
    public static string ChartBoostId
    {
        get => Keys.ChartBoostId;
        set => Keys.ChartBoostId = value;
    }

    public static string ChartBoostSecret
    {
        get => Keys.ChartBoostSecret;
        set => Keys.ChartBoostSecret = value;
    }

    public static string PlexaAdsId
    {
        get => Keys.PlexaAdsId;
        set => Keys.PlexaAdsId = value;
    }

    public static string PlexaAdsInterstitialZoneId
    {
        get => Keys.InterstitialZone;
        set => Keys.InterstitialZone = value;
    }

    static ServiceKeys Keys => World.State<ServiceKeys>();

    /// <summary>Counts a visit to a place, and shows its fixed placement when the cap allows.</summary>
    public static void CheckInterstitial(string id)
    {
        if (Config.Configuracion is not { publicidad: { } settings } config)
            return;
        if (DatosJugador.Jugador.recursos.nivel < settings.nivelminimo)
            return;
        if (Instance.GetAd(id) is not null || config.GetPublicidadFija(id) is not { } placement)
            return;

        var session = SessionVariables.Instance;
        var (nextKey, timesKey) = ($"NextImpression:{id}", $"Times:{id}");
        if (PlatformInfo.UnixTime < session.Get<long>(nextKey))
            return;

        var count = session.Get<int>(timesKey) + 1;
        var isDue = placement.veces > 0 && count >= placement.veces;
        session.Set(timesKey, isDue ? 0 : count);
        if (!isDue)
            return;

        session.Set(nextKey, PlatformInfo.UnixTime + placement.tiempo * 60L);
        Instance.FetchAndShow(
            placement.codigo,
            placement.categoria,
            placement.proveedor,
            placement.timestamp,
            placement.delay
        );
    }

    /// <summary>Shows an uncapped placement ("mas", "abandonar_app", "ganar_partido"), unless the player has paid.</summary>
    public static void ShowDirect(string code)
    {
        if (Config.Configuracion?.publicidadpagadores != true || !DatosJugador.Jugador.sinpublicidad)
            Instance.FetchAndShow(code, "interstitial", Provider, (int)PlatformInfo.UnixTime, 0);
    }

    public AdShow? GetAd(string code) => stored.GetValueOrDefault(code);

    public void QueueAd(string code, string category, string provider, bool immediate, int timestamp, int delay) =>
        queue.Enqueue(new(code, category, OrDefault(provider), immediate, timestamp, delay));

    public void FetchAndShow(string code, string category, string provider, int timestamp, int delay) =>
        FetchAd(new(code, category, OrDefault(provider), true, timestamp, delay));

    protected override void OnLateUpdate()
    {
        FollowMatch();
        while (ready && queue.TryDequeue(out var ad))
            FetchAd(ad);
    }

    static string OrDefault(string? provider) => string.IsNullOrEmpty(provider) ? DefaultAdProvider : provider;

    static Routine Show(AdShow ad)
    {
        if (ad.delay > 0)
            yield return Wait.Seconds(ad.delay / 1000f);
        // The answer to a match's result may ask for an advert: it waits until he has read the result and gone on.
        yield return Wait.While(IsMatchOnShow);
        ChartBoostWrapper.ShowAd();
        AnalyticsZND.SendEvent($"Publicidad:{ad.id}:ChartBoost");
    }

    /// <summary>
    /// A match is played, or its result is on the screen: from the line-up, through the dark on the way to the result,
    /// to the screen after it.
    /// </summary>
    static bool IsMatchOnShow() => Instance.isMatchOnShow;

    void FollowMatch() =>
        isMatchOnShow = Scenes.CurrentName switch
        {
            SceneNames.JugarReto => true,
            SceneNames.LoadScene => isMatchOnShow,
            SceneNames.FinalReto => StateManager.Existing?.currentState != ScreenNames.GUIExtrasFinalReto,
            _ => false,
        };

    void FetchAd(AdShow ad)
    {
        if (string.IsNullOrEmpty(ad.id))
            return;

        var provider = ad.provider.Trim().ToLowerInvariant();
        if (ad.immediate)
        {
            if (Config.APIs is not null && provider == Provider)
                StartRoutine(Show(ad));
            return;
        }

        if (Config.APIs is not null && provider is not (Provider or "everyplay"))
            Log.Warning($"AdManager:FetchAdInternal: provider not supported :{ad.provider}");
        stored[ad.id] = ad;
    }

    /// <summary>A placement that is queued, or stored; a stored one silences the cap of its code.</summary>
    public sealed record AdShow(string id, string category, string provider, bool immediate, int timestamp, int delay);
}

sealed class ServiceKeys
{
    public string ChartBoostId { get; set; } = "";
    public string ChartBoostSecret { get; set; } = "";
    public string PlexaAdsId { get; set; } = "";
    public string InterstitialZone { get; set; } = "";
}
