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

    public void OnCrearCuenta() => Open(I18N.Fill(Config.Rules.URL_ZNDACCOUNT_CREATE, Config.Rules.identificador));

    public void OnLostPass() =>
        Open($"{Config.Rules.URL_ZNDACCOUNT_FORGOT}?identidficador={Config.Rules.identificador}");

    public void OnSalir()
    {
        if (!_entrando)
            CloseAndGotoState(ScreenNames.GUIMiCuenta);
    }

    static void Open(string page) => App.OpenAddress(Config.Rules.URL_ZNDACCOUNT + page);

    void RecibirLogin(ErrorRedBase error, Credencial? nuevaCredencial)
    {
        _entrando = false;
        pnFullScreen.ShowLoading(false);
        ColaMensajes.EncolarMensajeBasicoServer(error);
        if (!error.isOK())
            return;
        Config.Account.ActualizarCredencial(nuevaCredencial);
        OnSalir();
    }
}
