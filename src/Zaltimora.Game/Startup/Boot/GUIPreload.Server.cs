/*
 * Holds the network half of the boot, whose routines PreloaderRoutine starts in turn. FindServer
 * asks for the master's answer, which sets the base address, and FetchConfiguration then asks that
 * address for the configuration. Their callbacks report back through _needsMaster, _needsConfig
 * and _needsUpdate, which the loops here and the main routine read. ServerStatusCallback can cut
 * in with a scene change when the server closes the session. RecheckFacebook and OfferUpdate talk
 * to the player through the boot's pop-up.
 */
namespace Zaltimora.Game.Startup;

// Finding the game server, fetching its configuration, and checking the account and the version against it.
public sealed partial class GUIPreload
{
    const int MaxAttempts = 5;
    const float MasterPauseSeconds = 1;
    const float ConfigTickSeconds = 5;
    /// <summary>
    /// Limits the wait for the profile, counted in frame time, so that a silent network cannot hold
    /// the boot.
    /// </summary>
    const float ProfilePatienceSeconds = 15;

    /// <summary>
    /// Both flags start true and are cleared only by a usable answer, so a failed request needs no
    /// state of its own.
    /// </summary>
    bool _needsMaster = true;
    bool _needsConfig = true;
    bool _needsUpdate;
    string _urlDownload = "";

    Routine FindServer()
    {
        SetStatus("Connecting to server...");
        for (var attempt = 1; _needsMaster && attempt <= MaxAttempts; attempt++)
        {
            yield return StartRoutine(UtilidadesRedConfig.GetMasterServer(OnMaster));
            // Pauses after a success and between tries, but not after the last failure: five
            // failures make four pauses.
            if (!_needsMaster || attempt < MaxAttempts)
                yield return Wait.Seconds(MasterPauseSeconds);
        }
    }

    void OnMaster(string error, MasterServerResponse? master)
    {
        SetStatus("Received master ... ");
        if (master is null)
        {
            Log.Warning($"Error requesting master {error}");
            return;
        }

        ComunRed.BaseURL = master.URL_RAIZ;
        (_needsMaster, _needsUpdate) = (false, master.version_obsoleta);
        if (!_needsUpdate)
            return;
        _urlDownload = master.URL_DOWNLOAD;
        // An obsolete version never fetches the configuration, so the dictionary sent by the
        // master is kept here to give the update pop-up its texts.
        Config.ConfigActual = new() { localizacion = new() { diccionario = master.localizacion?.diccionario ?? [] } };
    }

    Routine FetchConfiguration()
    {
        SetStatus("Getting config ...");
        for (var attempt = 1; _needsConfig && attempt <= MaxAttempts; attempt++)
        {
            // Null marks the configuration as still being asked for; ServerStatusCallback relies
            // on this to avoid restarting the boot during an attempt.
            Config.ConfigActual = null;
            var request = StartRoutine(UtilidadesRedConfig.GetConfig(GetConfig));
            // Waits one whole tick before looking, so an answer after 6 seconds is noticed at 10,
            // and a quick one still takes 5.
            do yield return Wait.Seconds(ConfigTickSeconds);
            while (!request.IsDone);
        }
        if (_needsConfig)
            yield break;

        SetStatus(Config.Localizacion is null ? "Could not set language !" : "Setting language ... ");
        yield return Wait.Seconds(StepDelay);
    }

    void GetConfig(ErrorRedBase error, ConfigInicialCompleta? conf)
    {
        SetStatus("Got config ! ... ");
        // Passes only when there is no error and both the status and its config are present;
        // otherwise _needsConfig stays true and the loop tries again.
        if (!error.isOK() || conf?.status is not { config: { } config } status)
        {
            SetStatus("Config error !");
            ZNDDebug.LogError($"GetConfig: Error {error.codigo} '{error.mensaje}'");
            return;
        }

        var settings = KORF_Settings.Instance;
        // A new root address is adopted without clearing _needsConfig, so the next attempt asks
        // there. The redirect uses up one of the attempts.
        if (config.URL_RAIZ is { Length: > 0 } elsewhere && elsewhere != settings.ServerURL)
        {
            settings.ServerURL = ComunRed.BaseURL = elsewhere;
        }
        else if (config.version_obsoleta)
        {
            (_needsConfig, _needsUpdate) = (false, true);
        }
        else
        {
            // Unscrambled in place before the status is stored below, so that the bundle and
            // picture downloads read a usable path.
            config.config_cdn_ruta = Config.Secrets.Unscramble(config.config_cdn_ruta);
            UtilidadesRedRegistro.TicketActual = conf.ticket;
            _needsConfig = false;
        }

        Config.ConfigActual = status;
        if (conf.datosiniciales is { } data)
            DatosJugador.SetDatosIniciales(data);

        // The boot is waiting for its next tick anyway, so the pictures get a head start.
        if (!_needsConfig && !_needsUpdate)
            RequestPictures();
    }

    // While the configuration is still being asked for, a closing status only makes that attempt a failed one.
    static void ServerStatusCallback(int open, ServerStatusCode status, ErrorRedBase error)
    {
        var closing = status switch
        {
            ServerStatusCode.OBSOLETE_VERSION => "Obsolete Version !",
            ServerStatusCode.USER_BLOCKED => "User blocked !",
            ServerStatusCode.USER_IS_CHEATER => "User banned !",
            ServerStatusCode.DISCONNECTED => "No internet connection",
            ServerStatusCode.CLOSED_GAME => "Server Closed! Please wait ...",
            _ => null,
        };
        // Other statuses need nothing from the boot and leave the ticket alone.
        if (closing is null)
            return;

        SetStatus(closing);
        UtilidadesRedRegistro.TicketActual = null;
        if (status == ServerStatusCode.CLOSED_GAME)
        {
            // Saved before the scene changes, under the key that belongs to UIFatalError.
            Prefs.SetInt(UIFatalError.StatusCodeKey, (int)status);
            Scenes.Load(SceneNames.FatalError);
        }
        else if (Config.ConfigActual is not null)
        {
            // With a configuration already in hand the boot starts over; without one, the running
            // attempt simply fails.
            Scenes.Load(SceneNames.Preloader);
        }
    }

    /// <summary>Goes on until the social network's user is the account's own, or the player gives up logging in.</summary>
    Routine RecheckFacebook(Credencial credential)
    {
        var facebook = ZNDFacebookManager.Instance;
        var forced = false;
        do
        {
            if (facebook.IsSessionValid)
            {
                // Asks for the profile and waits until it arrives or patience runs out; the
                // identity is compared in both cases.
                facebook.RequestUserInfo();
                for (
                    var waited = 0f;
                    !facebook.UserInfoAvailable && waited < ProfilePatienceSeconds;
                    waited += Time.Delta
                )
                    yield return Wait.Frame;
                if (facebook.UserId == credential.id)
                    yield break;
                facebook.Logout();
                // Once a session of another user has been closed, every later login in this loop
                // is a forced one.
                forced = true;
            }

            yield return Tell("alerta_relogin_facebook");
            yield return StartRoutine(facebook.StartLogin(requestWrite: false, forced));
        } while (facebook.Status == ZNDFacebookManager.AuthStatus.LOGGED_IN);

        yield return Tell("alerta_cancelar_relogin_facebook");
    }

    /// <summary>
    /// Returns a wait that lasts while the pop-up is open. No callback is passed, so accepting and
    /// closing both just let the routine go on. The texts come from the configuration, which must
    /// have arrived.
    /// </summary>
    Wait Tell(string messageKey)
    {
        var message = Config.Localizacion.GetMensaje(messageKey);
        Popup.MostrarConfirmacion(message.titulo, message.mensaje, I18N.GetString("aceptar"));
        return Wait.While(() => Popup.IsOpen);
    }

    void OfferUpdate() =>
        Popup.MostrarConfirmacion(
            I18N.GetString("aviso_nueva_version_titulo"),
            I18N.GetString("aviso_nueva_version"),
            I18N.GetString("preload_descarga"),
            ConfirmarObsoleta
        );

    void ConfirmarObsoleta(bool accepted)
    {
        // Either answer quits the game; accepting opens the download page first. The master's
        // address wins, and the configuration's is used when the master gave none.
        if (accepted)
            App.OpenAddress(_urlDownload == "" ? Config.Configuracion?.URL_DOWNLOAD : _urlDownload);
        App.Quit();
    }
}
