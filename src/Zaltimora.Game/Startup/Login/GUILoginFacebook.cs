/*
 * Starts by itself when the screen begins: a routine logs in at the network, sends its token and
 * user id on, and GetLoginFacebook takes the answer. GUILogin.Adopt enters the game when the
 * answer holds an account.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Logging in through the social network. Whatever goes wrong leads back to the choice.</summary>
public sealed class GUILoginFacebook : GUIEstadoBase
{
    public override void BeginState()
    {
        base.BeginState();
        StartRoutine(FacebookLogin());
    }

    static void GetLoginFacebook(ErrorRedBase error, ConfigInicialCompleta? conf)
    {
        if (error.isOK() && GUILogin.Adopt(conf))
            return;
        // An answer without error can still lack an account, and then has no message of its own to
        // show.
        ColaMensajes.EncolarMensajeBasicoServer(
            error.isOK() ? Config.Localizacion.GetMensaje("login_sin_cuenta") : error
        );
        Return();
    }

    static void Return() => StateManager.Instance.currentState = ScreenNames.GUILoginSelect;

    Routine FacebookLogin()
    {
        yield return Wait.Frame;
        var facebook = ZNDFacebookManager.Instance;
        yield return StartRoutine(facebook.StartLogin(requestWrite: false, forceDialog: false));
        if (facebook.Status == ZNDFacebookManager.AuthStatus.LOGGED_IN)
            StartRoutine(UtilidadesRedRegistro.GetLoginFacebook(facebook.AuthToken, facebook.UserId, GetLoginFacebook));
        else
            Return();
    }
}
