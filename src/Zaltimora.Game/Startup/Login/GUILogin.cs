namespace Zaltimora.Game.Startup;

/// <summary>
/// The log-in scene's first screen, which sends a device with an account straight on. It also holds what every way
/// out of the scene shares, and the answer to the server's statuses for the rest of the run.
/// </summary>
public sealed class GUILogin : GUIEstadoBase
{
    /// <summary>Ends the session and starts over from the scene that a status calls for, without waiting for pop-ups.</summary>
    public static void ServerStCallback(int open, ServerStatusCode status, ErrorRedBase error)
    {
        var scene = status switch
        {
            ServerStatusCode.OBSOLETE_VERSION
            or ServerStatusCode.USER_BLOCKED
            or ServerStatusCode.USER_IS_CHEATER
            or ServerStatusCode.CLOSED_GAME
            or ServerStatusCode.DISCONNECTED => SceneNames.Preloader,
            ServerStatusCode.NEEDS_LOGIN or ServerStatusCode.SESSION_CLOSED => SceneNames.FatalError,
            ServerStatusCode.NO_SECTION or ServerStatusCode.DEVICE_UID_MISMATCH or ServerStatusCode.USER_NOT_EXISTS =>
                SceneNames.Login,
            _ => null,
        };
        if (scene is null)
            return;

        if (scene == SceneNames.FatalError)
            Prefs.SetInt(UIFatalError.StatusCodeKey, (int)ServerStatusCode.NEEDS_LOGIN);
        UtilidadesRedRegistro.TicketActual = null;
        ImageManager.ClearGameObject();
        DatosJugador.ClearDatosJugador();
        Scenes.Load(scene);
    }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.OcultarFondo();
        StartRoutine(DecidirSalto());
    }

    /// <summary>Takes over the account of a log-in's answer and enters the game; false when the answer has none.</summary>
    internal static bool Adopt(ConfigInicialCompleta? conf)
    {
        if (conf?.status is not { cuenta: { } account } status || Config.ConfigActual is not { } current)
            return false;

        current.cuenta = account;
        current.localizacion = status.localizacion ?? current.localizacion;
        Config.OverrideConfig(status.config);
        if (conf.datosiniciales is { } data)
            DatosJugador.SetDatosIniciales(data);
        Enter();
        return true;
    }

    /// <summary>Leaves for home, or for the creator while there is no footballer.</summary>
    internal static void Enter()
    {
        ComunRed.ServerStatusCallback = ServerStCallback;

        // Forced, since after a status has led back here the manager still takes the scene left for the loaded one.
        StateManager.Instance.LoadLevelForced(
            Config.Cuenta is { alta: false } ? SceneNames.Home : SceneNames.CreadorPersonaje
        );
    }

    const int ReopenAttempts = 3;
    const float ReopenPause = 2;

    // Only the ticket and the account are taken: the rest of the configuration stands as the boot received it.
    static void Reopen(ErrorRedBase error, ConfigInicialCompleta? conf)
    {
        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasicoServer(error);
        if (!error.isOK() || conf?.status is not { } status || Config.ConfigActual is not { } current)
            return;
        UtilidadesRedRegistro.TicketActual = conf.ticket;
        current.cuenta = status.cuenta;
        if (conf.datosiniciales is { } data)
            DatosJugador.SetDatosIniciales(data);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ComunRed.ServerStatusCallback = null;
    }

    Routine DecidirSalto()
    {
        yield return Wait.Frame;

        // A log-out, or a status that led here, ended the session: a new one is opened before anything else is sent.
        for (
            var attempt = 1;
            UtilidadesRedRegistro.TicketActual is null && Config.ConfigActual is not null && attempt <= ReopenAttempts;
            attempt++
        )
        {
            if (attempt > 1)
                yield return Wait.Seconds(ReopenPause);
            yield return StartRoutine(UtilidadesRedConfig.GetConfig(Reopen));
        }
        if (Config.Cuenta is null)
            StateManager.Instance.currentState = ScreenNames.GUILoginSelect;
        else
            Enter();
    }
}
