/*
 * Runs the account screen: its three tabs, the sound, music and language settings, the clearing of
 * the cache and the logout. Opening a tab or finishing a change leads to Refresh, which reads the
 * account, the preferences and the rules again and writes them into the widgets, so no copy of
 * them is kept here. Clearing the cache and logging out wait for a confirmation. Server calls go
 * through Request, which keeps the loading veil up until the call's routine has ended.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The player's account: its data, its settings and the credentials that lead back to it.</summary>
public sealed partial class GUIMiCuenta : GUIEstadoBase
{
    /// <summary>What clearing the cache spares: a paid purchase and a played match that the server has yet to hear of.</summary>
    static readonly string[] Unsettled = [PurchaseManager.SavedPurchaseKey, MatchReport.LeagueKey];

    public required Checkbox AccountsTab { get; init; }
    public required Checkbox DataTab { get; init; }
    public required Checkbox SettingsTab { get; init; }
    public required Label lbNombre { get; init; }
    public required Label lbId { get; init; }
    public required Label lbCodigo { get; init; }
    public required Widget goCodigo { get; init; }
    public required Label lbDorsalPosicion { get; init; }
    public required Label lbIdioma { get; init; }
    public required Label lbCerrarSesion { get; init; }
    public required Checkbox cbSonido { get; init; }
    public required Checkbox cbMusica { get; init; }

    /// <summary>
    /// One key serves both as the caption of the button and as the question asked before logging
    /// out, so the two agree: an anonymous account is told of deletion, another of closing the
    /// session.
    /// </summary>
    static string LogoutKey => Config.Account.isAnonimo ? "settings_borrarcuenta" : "settings_cerrarsesion";

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrearavatar");
        // The accounts tab is opened before the redirection is checked, so that a tab asked for
        // from elsewhere is the one left open.
        OnMisCuentas();
        CheckForRedirection();
    }

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIOpciones);

    public void OnMisCuentas() => Show(AccountsTab);

    public void OnMisDatos() => Show(DataTab);

    public void OnAjustes() => Show(SettingsTab);

    public void OnToggleEfectos(bool check)
    {
        Prefs.SetInt(GUIPreload.SoundVolumeKey, check ? 1 : 0);
        Sound.Volume = check ? 1 : 0;
    }

    public void OnToggleMusica(bool check) => MusicManager.Instance.MusicEnabled = check;

    /// <summary>Asks first: the album's photos live only among the downloads, and go with them for good.</summary>
    public void OnBorrarCache() =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje("confirmacion_borrarcache"),
            OnClearCacheAnswered
        );

    void OnClearCacheAnswered(bool aceptar)
    {
        if (!aceptar)
            return;
        // Keys are spared by prefix, so one that adds a suffix to an unsettled key is kept as
        // well. The comparison is ordinal, so capitals count and the language plays no part.
        foreach (
            var key in Prefs.Keys.Where(key => !Unsettled.Any(kept => key.StartsWith(kept, StringComparison.Ordinal)))
        )
            Prefs.Delete(key);
        AssetBundleManager.ClearDownloadCache();
        ImageManager.Instance.ClearCache(removeFiles: true);
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("settings_cacheborrada"));
    }

    public void OnLogout() =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje(LogoutKey),
            OnRealmenteLogout
        );

    public void OnAbrirSelectorIdiomas() =>
        ColaMensajes.EncolarMensajeSelector(
            [.. Config.Rules.idiomas],
            Config.Rules.GetIdiomaActual(),
            chosen => Request(UtilidadesRedConfig.CambiarIdioma(((Idioma)chosen).locale, OnCambiadoIdioma)),
            I18N.GetString("settings_idioma")
        );

    /// <summary>
    /// Steps are the names of the methods that open the tabs, so renaming one of these changes the
    /// step that callers must give. An unknown step gives null.
    /// </summary>
    protected override Action? Redirection(string step) =>
        step switch
        {
            nameof(OnMisCuentas) => OnMisCuentas,
            nameof(OnMisDatos) => OnMisDatos,
            nameof(OnAjustes) => OnAjustes,
            _ => null,
        };

    /// <summary>
    /// Three outcomes: success clears everything and goes to the login; no answer does the same but
    /// leaves the error to be read; another error is shown and the player stays, with nothing
    /// cleared.
    /// </summary>
    static void LogOut(ErrorRedBase error, DatosLocalizacion? localizacion)
    {
        // With no answer the server may have logged him out, and would then refuse whatever he did next.
        var leaves = error.isOK() || error.codigo == ErrorRedBase.NoAnswer;
        // Emptied before the error is queued, or the error would be thrown away with the rest.
        if (leaves)
            ColaMensajes.Vaciar();
        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasicoServer(error);
        if (!leaves)
            return;

        Config.ClearDatosCuenta();
        DatosJugador.ClearDatosJugador();
        ZNDFacebookManager.Instance.Logout();
        if (ZNDTwitterManager.Instance.IsLoggedIn)
            ZNDTwitterManager.Instance.Logout();
        StateManager.Instance.LoadLevelForced(SceneNames.Login);
        UtilidadesRedRegistro.TicketActual = null;
        WorldCup.Existing?.ClearData();
        // The answer may bring texts of its own, which then replace the current ones; without them
        // the language stays as it was.
        if (localizacion is not null)
            Config.ConfigActual!.localizacion = localizacion;
    }

    void OnRealmenteLogout(bool aceptar)
    {
        if (aceptar)
            Request(UtilidadesRedRegistro.LogOut(LogOut));
    }

    void OnCambiadoIdioma(ErrorRedBase error, DatosCambioIdioma? datos)
    {
        if (!error.isOK())
            ColaMensajes.EncolarMensajeBasicoServer(error);
        // Stops when there is nothing to apply: an error, an answer without texts, or texts in the
        // language already in use.
        if (!error.isOK() || datos?.localizacion is not { } texts || texts.idioma == Config.Localizacion?.idioma)
            return;

        // The new texts go in first, because LocalizeAll and Refresh read them. Player data and
        // the World Cup's are dropped as they came with the old language, and the answer's initial
        // data takes their place for the player.
        Config.ConfigActual!.localizacion = texts;
        DatosJugador.ClearDatosJugador();
        DatosJugador.SetDatosIniciales(datos.iniciales);
        WorldCup.Existing?.ClearData();
        UII18N.LocalizeAll();
        Refresh();
    }

    void Request(Routine request) => StartRoutine(Veiled(request));

    Routine Veiled(Routine request)
    {
        pnFullScreen.ShowLoading(true);
        // Waits for the whole request, including routines that it starts and waits for itself,
        // such as the Facebook login before the link.
        yield return StartRoutine(request);
        pnFullScreen.ShowLoading(false);
    }

    void Show(Checkbox tab)
    {
        tab.IsChecked = true;
        Refresh();
    }

    void Refresh()
    {
        // With no account there is nothing to show, and the widgets keep their last contents.
        if (Config.Cuenta is not { } account)
            return;
        ShowCredentials(account);
        (lbNombre.Text, lbId.Text, lbCodigo.Text) = (account.nombreusuario, account.idusuario, account.codigosocio);
        goCodigo.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.fans);
        lbDorsalPosicion.Text = I18N.Upper(account.codigoposicion);
        lbCerrarSesion.Text = I18N.Upper(LogoutKey);
        lbIdioma.Text = Config.Rules.GetIdiomaActual().name;
        // The default of 1 means that sound is on until the player turns it off. OnToggleEfectos
        // writes the same key.
        cbSonido.IsChecked = Prefs.GetInt(GUIPreload.SoundVolumeKey, 1) > 0;
        cbMusica.IsChecked = MusicManager.Instance.MusicEnabled;
    }
}
