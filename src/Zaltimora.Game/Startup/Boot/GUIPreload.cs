/*
 * Runs the boot as one long routine, started by OnStart, whose steps each wait for the one before.
 * It prepares the device, finds the server and configuration, checks account and version, then
 * loads bundles and pictures. It can end early in the FalloServidor scene or in the update pop-up;
 * otherwise it darkens the screen and loads the log-in scene. Each step moves the bar through
 * Progress.Reach, and the two download steps also move it while they poll. The server exchanges
 * and their flags are in the other part of the class.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Takes the game from launch to the log-in scene: server, configuration, version, bundles and pictures.</summary>
public sealed partial class GUIPreload : Component
{
    public const string SoundVolumeKey = "volumen_sonidos";

    const int PushPatienceSeconds = 6;
    const float PollSeconds = 0.1f;
    const float MusicVolume = 0.3f;

    /// <summary>Where the last run's error is kept for the next support ticket, by the key that it was logged under.</summary>
    [BuildsNames(
        ContentKind.Preference,
        ZNDDebug.LastErrorKey,
        ZNDDebug.LastStackTraceKey,
        ZNDDebug.LastRequestKey,
        ZNDDebug.LastResponseKey
    )]
    static readonly (string Logged, string Support)[] CrashKeys =
    [
        (ZNDDebug.LastErrorKey, "SupportError"),
        (ZNDDebug.LastStackTraceKey, "SupportStack"),
        (ZNDDebug.LastRequestKey, "SupportRequest"),
        (ZNDDebug.LastResponseKey, "SupportResponse"),
    ];

    public required BootProgress Progress { get; init; }
    public required BootPopup Popup { get; init; }

    /// <summary>Darkens the scene as the boot ends.</summary>
    public required Tween Curtain { get; init; }

    /// <summary>The pause after the configuration has arrived.</summary>
    public float StepDelay { get; init; }

    protected override void OnStart()
    {
        MobileEventManager.Install();
        // Off for the whole boot and turned on again just before the log-in scene loads.
        MobileEventManager.GlobalEnable = false;
        App.FrameRate = 30;
        SocialManager.Instance.Login();
        AppsflyerStart.instance.Start();
        SendCrashes();

        // The boot can come round again in one run.
        World.Current.Logged -= ZNDDebug.LogCallback;
        // Removing the handler first leaves exactly one subscription however often this method
        // runs, since removing an absent handler does nothing.
        World.Current.Logged += ZNDDebug.LogCallback;

        // An empty or missing setting leaves the address that ComunRed already has.
        if (KORF_Settings.Instance.MasterURL is { Length: > 0 } master)
            ComunRed.MasterURL = master;
        StartRoutine(PreloaderRoutine());
    }

    /// <summary>
    /// Moves the last error to the support keys. Only the error key is tested, and the four entries
    /// then move together. A run without an error returns early, so the support keys keep the older
    /// one.
    /// </summary>
    static void SendCrashes()
    {
        if (!Prefs.Has(ZNDDebug.LastErrorKey))
            return;
        foreach (var (logged, support) in CrashKeys)
        {
            Prefs.SetString(support, Prefs.GetString(logged));
            Prefs.Delete(logged);
        }
    }

    static void SetStatus(string text) => Log.Info(text);

    Routine PreloaderRoutine()
    {
        yield return StartRoutine(PrepareDevice());

        Progress.Reach(0.1f);
        // Set before the first request, so that a closing status is handled from then on.
        ComunRed.ServerStatusCallback = ServerStatusCallback;
        yield return StartRoutine(FindServer());

        Progress.Reach(0.2f);
        ArtWarmUp.Start();
        // Skipped when no master answered, as there is no address to ask, and when the version is
        // already known to be obsolete.
        if (!_needsMaster && !_needsUpdate)
            yield return StartRoutine(FetchConfiguration());
        // With an obsolete version _needsConfig may still be true, and the boot must go on to
        // offer the update. Five failed master requests, or a configuration that never came, end
        // here.
        if (_needsMaster || (_needsConfig && !_needsUpdate))
        {
            Scenes.Load(SceneNames.FalloServidor);
            yield break;
        }

        SetStatus("Configuring user accounts ... ");
        // Runs only when the account holds a Facebook credential. It returns even if the player
        // gives up logging in, and the boot then goes on.
        if (Config.Cuenta?.GetCredencial(CredencialesConocidas.facebook) is { } credential)
            yield return StartRoutine(RecheckFacebook(credential));

        Progress.Reach(0.3f);
        SetStatus("Checking device compatibility ... ");
        Prefs.Delete("KORF:Device:Unsupported");

        Progress.Reach(0.4f);
        SetStatus("Checking new versions ... ");
        // Stops here for good: the pop-up's callback quits the game whatever the answer.
        if (_needsUpdate)
        {
            OfferUpdate();
            yield break;
        }

        Progress.Reach(0.5f);
        // From here on the configuration is certain to be present, which the keys, bundles and
        // pictures all depend on.
        ConfigurarAPIs();
        yield return StartRoutine(LoadBundles());

        Progress.Reach(0.75f);
        MusicManager.Instance.Volume = MusicVolume;
        MusicManager.Instance.StartBackGroundMusic();
        yield return StartRoutine(FetchPictures());

        Progress.Reach(1);
        SetStatus("Warming up ... ");
        Curtain.Play();
        // Waits in real time for the length of the curtain, so that the scene changes only once
        // the screen is dark.
        yield return Wait.RealSeconds(Curtain.Length);
        ImageManager.Instance.ClearCache(removeFiles: false);
        MobileEventManager.GlobalEnable = true;
        Scenes.Load(SceneNames.Login);
    }

    static Routine PrepareDevice()
    {
        // Writes the default on a first run, so the read below finds 1 and the sound is on.
        if (!Prefs.Has(SoundVolumeKey))
            Prefs.SetInt(SoundVolumeKey, 1);
        Sound.Volume = Prefs.GetInt(SoundVolumeKey);

        // Each pass destroys one tagged object, and the loop ends when none is found.
        while (Scenes.FindTagged("Player") is { } leftOver)
            leftOver.Destroy();

        SetStatus("Configuring push messages");
        PushMsgManager.Init();
        // Gives push messages at most six waits of a second each, then goes on without them.
        for (var waited = 0; waited < PushPatienceSeconds && !PushMsgManager.Ready; waited++)
            yield return Wait.Seconds(1);
    }

    static void ConfigurarAPIs()
    {
        // Read only for the effect of reaching the instance, and placed before the check so that
        // it happens even without any keys.
        _ = ZNDPlexaAds.Instance;
        if (Config.APIs is null)
            return;
        AdManager.ChartBoostId = Config.GetApiKey("chartboost", "id");
        AdManager.ChartBoostSecret = Config.GetApiKey("chartboost", "secret");
        KORF_Settings.Instance.FacebookID = Config.GetApiKey("facebook", "id");
        ZNDTwitterManager.ConsumerKey = Config.GetApiKey("twitter", "id");
        ZNDTwitterManager.SecretKey = Config.GetApiKey("twitter", "secret");
        KORF_Settings.Instance.AppBillingAndroidKey = Config.GetApiKey("ap_billing_android", "key");
        AdManager.PlexaAdsId = Config.GetApiKey("plexaads", "game_id");
        AdManager.PlexaAdsInterstitialZoneId = Config.GetApiKey("plexaads", "interstitial_zone_id");
        GUIMensajeRecarga.EnergyZoneId = Config.GetApiKey("plexaads", "energy_zone_id");
        GUIMensajeRecarga.TicketsZoneId = Config.GetApiKey("plexaads", "tickets_zone_id");
        GUIMensajeRecarga.DayZoneId = Config.GetApiKey("plexaads", "day_zone_id");
        // Set last, once every identifier above is in place.
        AdManager.Ready = true;
    }

    Routine LoadBundles()
    {
        const string BundleErrorKey = "BundleError";

        SetStatus("Downloading bundles ... ");
        AssetBundleManager.Instance.UnloadAllCaches(clear: true);
        // A nonzero flag asks for a clean start: it is deleted first so that the clearing happens
        // once, then the manager and its download cache are dropped.
        if (Prefs.GetInt(BundleErrorKey) != 0)
        {
            Prefs.Delete(BundleErrorKey);
            AssetBundleManager.ClearInstance();
            AssetBundleManager.ClearDownloadCache();
        }

        // Fetched only now, because the branch above may have cleared the earlier instance.
        var manager = AssetBundleManager.Instance;
        // Only bundles whose niveles is 0 are loaded during the boot.
        var bundles = Config.Rules.bundles.Where(bundle => bundle.fichero.niveles == 0).ToList();
        var loaded = 0;
        foreach (var (name, file) in bundles.Select(bundle => (bundle.nombre, bundle.fichero)))
        {
            manager.LoadAssetBundle(
                name,
                file.fichero,
                Config.CDN,
                file.version,
                cache: true,
                (_, bundle) =>
                {
                    // A failed bundle is logged but still counted, otherwise the loop below would
                    // never end.
                    if (bundle is null)
                        Log.Warning($"Error loading bundle {file.fichero}");
                    loaded++;
                }
            );
        }

        while (loaded < bundles.Count)
        {
            // Spreads the downloads over the bar from 0.5 to 0.75. With 5 bundles, 2 done and the
            // current one half way, it gives 0.5 + 0.25 * 2.5 / 5 = 0.625. An empty list skips the
            // loop, so nothing is divided by zero.
            Progress.Reach(0.5f + 0.25f * (loaded + manager.CurrentProgres) / bundles.Count);
            yield return Wait.Seconds(PollSeconds);
        }
    }

    Routine FetchPictures()
    {
        var images = ImageManager.Instance;
        // GetConfig may already have requested these pictures. Pending requests are cancelled and
        // all are asked for again, so that the pending number can be measured against count.
        images.ClearCache(removeFiles: false);
        images.CancelAllRequests();

        var count = RequestPictures();
        while (images.PendingRequests > 0)
        {
            // Covers the last quarter of the bar: with 10 of 40 pictures pending it gives 1 - 0.25
            // * 10 / 40 = 0.9375.
            Progress.Reach(1 - 0.25f * images.PendingRequests / count);
            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>Fetches the starting kits and the named pictures onto the disk, and says how many there are.</summary>
    static int RequestPictures()
    {
        // Takes each set's own picture, then one for each inventory slot, then the dictionary's.
        // Missing objects and textures come through as null and OfType drops them. Repeats are
        // kept, so the count equals the number of download calls.
        var pictures = Config
            .Rules.setsiniciales.SelectMany(set =>
                Enum.GetValues<EInventarioSlot>()
                    .Select(slot => set.objetos?.GetItemSlot(slot)?.textura)
                    .Prepend(set.imagen)
            )
            .Concat(Config.Rules.imagenesdiccionario.Select(entry => entry.imagen))
            .OfType<ImagenCacheable>()
            .ToList();
        foreach (var picture in pictures)
            ImageManager.Instance.DownloadImage(Config.CDN, picture.ruta, picture.version);
        return pictures.Count;
    }
}
