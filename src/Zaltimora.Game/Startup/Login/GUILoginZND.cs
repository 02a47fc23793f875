/*
 * Runs the log-in form with one request at a time. OnLogin checks the fields, swaps the form for
 * the spinner and sends them; RecibirLogin swaps back, then shows a message or lets GUILogin.Adopt
 * enter the game. While an answer is awaited, _entrando also bars leaving and the account pages.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Logging in with a user name and a password.</summary>
public sealed class GUILoginZND : GUIEstadoBase
{
    bool _entrando;

    public required Widget ContenedorLogin { get; init; }
    public required Widget Spinner { get; init; }
    public required TextInput User { get; init; }
    public required TextInput Password { get; init; }
    public required Widget CreateAccountLink { get; init; }
    public required Widget LostPasswordLink { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrearavatar");
        ShowWaiting(false);
        // Each link shows only when its address is configured; a missing configuration, a null and
        // an empty text all hide it.
        CreateAccountLink.Active = Config.Configuracion?.URL_ZNDACCOUNT_CREATE is { Length: > 0 };
        LostPasswordLink.Active = Config.Configuracion?.URL_ZNDACCOUNT_FORGOT is { Length: > 0 };
        Password.Text = "";
        User.HasFocus = true;
    }

    public void OnLogin()
    {
        // The checks stop at the first that holds, so with both fields empty only the user name is
        // complained of.
        if (_entrando || IsLacking(User, "login_usuario_vacio") || IsLacking(Password, "login_pass_vacio"))
            return;
        ShowWaiting(true);
        StartRoutine(UtilidadesRedRegistro.GetLogin(User.Text, Password.Text, RecibirLogin));
    }

    public void OnCrearCuenta() =>
        OpenAccountPage(config => I18N.Fill(config.URL_ZNDACCOUNT_CREATE, config.identificador));

    public void OnLostPass() => OpenAccountPage(config => config.URL_ZNDACCOUNT_FORGOT);

    public void OnSalir()
    {
        if (!_entrando)
            CloseAndGotoState(ScreenNames.GUILoginSelect);
    }

    /// <summary>
    /// A test that also complains: login_pass_vacio is the message, and login_pass_vacio_titulo its
    /// title.
    /// </summary>
    [BuildsNames(ContentKind.Text, "login_{usuario|pass}_vacio_titulo")]
    static bool IsLacking(TextInput field, string complaintKey)
    {
        if (field.Text != "")
            return false;
        field.HasFocus = false;
        ColaMensajes.EncolarMensajeBasico(I18N.Upper($"{complaintKey}_titulo"), I18N.GetString(complaintKey));
        return true;
    }

    void RecibirLogin(ErrorRedBase error, ConfigInicialCompleta? conf)
    {
        // Comes before the outcome is looked at, so that after a refusal the form is back with
        // what was typed.
        ShowWaiting(false);
        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasico("ERROR", error.mensaje, error.imagen);
        else if (!GUILogin.Adopt(conf))
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("login_sin_cuenta"));
        else if (Config.Account.GetCredencial(CredencialesConocidas.zndaccount) is { validado: true })
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("znd_recordatorio_validacion"));
    }

    void OpenAccountPage(Func<ConfigData, string> page)
    {
        if (!_entrando && Config.Configuracion is { } config)
            WebPage.Show(config.URL_ZNDACCOUNT + page(config));
    }

    /// <summary>
    /// The one place that sets the flag, so that flag, spinner and form cannot drift apart.
    /// </summary>
    void ShowWaiting(bool waiting) =>
        (_entrando, Spinner.Active, ContenedorLogin.Active) = (waiting, waiting, !waiting);
}
