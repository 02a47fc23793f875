namespace Zaltimora.Game.Startup;

/// <summary>Links one of the maker's accounts, by its address and password, to the footballer.</summary>
public sealed class GUIEnlazarZNDAccount : GUIEstadoBase
{
    bool _entrando;

    public required TextInput User { get; init; }
    public required TextInput Password { get; init; }
    public required Widget CreateAccountLink { get; init; }
    public required Widget LostPasswordLink { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrearavatar");
        CreateAccountLink.Active = Config.Rules.URL_ZNDACCOUNT_CREATE != "";
        LostPasswordLink.Active = Config.Rules.URL_ZNDACCOUNT_FORGOT != "";
        (_entrando, Password.Text) = (false, "");
    }

    public void OnLogin()
    {
        Password.HasFocus = false;
        if (!AddressField.Accepts(User.Text) || _entrando || Password.Text == "")
            return;
        _entrando = true;
        pnFullScreen.ShowLoading(true);
        StartRoutine(UtilidadesRedRegistro.EnlazarCuentaZND(User.Text, Password.Text, RecibirLogin));
    }

    /// <summary>
    /// With an address and a password typed in, the account is made from here and linked at once, so that no browser is
    /// needed; with the fields empty, the maker's page opens.
    /// </summary>
    public void OnCrearCuenta()
    {
        var page =
            Config.Rules.URL_ZNDACCOUNT + I18N.Fill(Config.Rules.URL_ZNDACCOUNT_CREATE, Config.Rules.identificador);
        if (_entrando)
            return;
        if (User.Text.Trim() == "" && Password.Text == "")
            WebPage.Show(page, "login_crear_cuenta_sin_navegador");
        else if (AddressField.Accepts(User.Text.Trim()))
            StartRoutine(CreateAndLink(page));
    }

    public void OnLostPass() =>
        Open($"{Config.Rules.URL_ZNDACCOUNT_FORGOT}?identidficador={Config.Rules.identificador}");

    public void OnSalir()
    {
        if (!_entrando)
            CloseAndGotoState(ScreenNames.GUIMiCuenta);
    }

    Routine CreateAndLink(string page)
    {
        (_entrando, Password.HasFocus) = (true, false);
        pnFullScreen.ShowLoading(true);
        using var transfer = Transfer.Post(
            page,
            new WebForm().Add("name", User.Text.Trim()).Add("password", Password.Text)
        );
        yield return transfer.Within(ImageManager.TimeoutSeconds);
        var outcome = transfer.Succeeded ? AccountPageOutcome(transfer.Text) : null;
        _entrando = false;
        pnFullScreen.ShowLoading(false);
        switch (outcome)
        {
            // An address that is taken may be his own, made before: the link says whether the password is right.
            case "done" or "taken":
                OnLogin();
                break;
            case "invalid":
                ColaMensajes.EncolarMensajeBasico(
                    I18N.GetString("email_invalido_titulo"),
                    I18N.GetString("login_crear_cuenta_invalida")
                );
                break;
            default:
                ColaMensajes.EncolarMensajeBasico(
                    I18N.GetString("aviso_conexion_titulo"),
                    I18N.GetString("login_crear_cuenta_fallo")
                );
                break;
        }
    }

    /// <summary>What the page that makes accounts says it did: "done", "taken" or "invalid".</summary>
    static string? AccountPageOutcome(string html) =>
        System.Text.RegularExpressions.Regex.Match(html, "<main class=\"(\\w+)\"") is { Success: true } found
            ? found.Groups[1].Value
            : null;

    static void Open(string page) => WebPage.Show(Config.Rules.URL_ZNDACCOUNT + page);

    void RecibirLogin(ErrorRedBase error, Credencial? nuevaCredencial)
    {
        _entrando = false;
        pnFullScreen.ShowLoading(false);
        // The server's words say that the address has no account yet and ask whether to make it with this password.
        if (error.codigo == Calls.Registration.SetEnlazarZND.NoAccount)
        {
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                error,
                accepted =>
                {
                    if (accepted && IsAlive)
                        OnCrearCuenta();
                }
            );
            return;
        }
        ColaMensajes.EncolarMensajeBasicoServer(error);
        if (!error.isOK())
            return;
        Config.Account.ActualizarCredencial(nuevaCredencial);
        OnSalir();
    }
}
