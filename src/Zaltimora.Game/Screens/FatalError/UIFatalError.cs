/*
 * Stops the music on start, turns the stored status into a message and then deletes the stored
 * keys. Reboot, run by the retry button, clears the account and player data, ends a valid Facebook
 * session, destroys the tagged survivors and loads the preloader.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Says why the game cannot go on, even with no texts loaded, and starts it afresh.</summary>
public sealed class UIFatalError : Component
{
    /// <summary>The preference that carries the server's status to this scene.</summary>
    public const string StatusCodeKey = "Zaltimora.StatusCode";

    /// <summary>
    /// Set by the first press and not cleared here, so further presses do nothing while the scene
    /// changes.
    /// </summary>
    bool rebooting;

    public required Label lbReintentar { get; init; }
    public required Label lbMensaje { get; init; }
    public required Picture spImagen { get; init; }
    public required string imagenMantenimiento { get; init; }

    public void Reboot()
    {
        if (rebooting)
            return;
        rebooting = true;

        Config.ClearDatosCuenta();
        DatosJugador.ClearDatosJugador();
        Config.ConfigActual = null;
        if (ZNDFacebookManager.Existing is { IsSessionValid: true } facebook)
            facebook.Logout();
        // These go before the preloader is loaded, so that it does not start among the old
        // session's nodes.
        foreach (var survivor in Scenes.FindAll<Node>().Where(node => node.Tag is "Player" or "singleton"))
            survivor.Destroy();
        Prefs.SetInt("Crashed", 1);

        // Forced, since the boot that failed may itself have been a retry.
        StateManager.Instance.LoadLevelForced(SceneNames.Preloader);
    }

    protected override void OnStart()
    {
        MusicManager.Existing?.StopBackgroundMusic();
        MusicManager.Existing?.ForceStop();

        var status = (ServerStatusCode)Prefs.GetInt(StatusCodeKey);
        // A status not listed falls to the lost-connection text and keeps the picture that the
        // layout gave; CLOSED_GAME alone changes the picture.
        lbMensaje.Text = status switch
        {
            ServerStatusCode.NEEDS_LOGIN or ServerStatusCode.SESSION_CLOSED => I18N.GetStringOr(
                "aviso_otro_usuario",
                "A SESSION WAS STARTED WITH YOUR ACCOUNT IN ANOTHER DEVICE. PLEASE LOGOUT AND TRY AGAIN"
            ),
            ServerStatusCode.CLOSED_GAME => I18N.GetStringOr(
                "aviso_servidor_mantenimiento",
                "SERVER UNDER MAINTENANCE. PLEASE TRY AGAIN LATER"
            ),
            _ => I18N.GetStringOr(
                "aviso_error_servidor",
                "SERVER CONNECTION LOST. CHECK YOUR INTERNET CONECTION AND TRY AGAIN."
            ),
        };
        if (status == ServerStatusCode.CLOSED_GAME)
            spImagen.Sprite = imagenMantenimiento;
        lbReintentar.Text = I18N.GetStringOr("aviso_error_reintentar", "RETRY");

        // Deleted only after the status has been read above, so that a later visit does not show
        // this failure's message again.
        Prefs.Delete(ZNDDebug.FatalErrorKey);
        Prefs.Delete(StatusCodeKey);
    }
}
