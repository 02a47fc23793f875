namespace Zaltimora.Game.Startup;

/// <summary>The options menu: the way to the account, support, fans, news, codes and the maker's pages.</summary>
public sealed class GUIOpciones : GUIEstadoBase
{
    public required Widget btnFans { get; init; }
    public required IReadOnlyList<(WebPage Page, Widget Button)> Links { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        btnFans.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.fans);
        foreach (var (page, button) in Links)
            button.Active = page.Exists;
        pnFullScreen.MostrarFondo("fondocrearavatar");
        AdManager.ShowDirect("mas");
    }

    public void OnCerrar() => StateManager.Instance.LoadLevel(SceneNames.Home);

    public void OnMiCuenta() => CloseAndGotoState(ScreenNames.GUIMiCuenta);

    public void OnSoporte() => CloseAndGotoState(ScreenNames.GUISoporte);

    public void OnFans() => CloseAndGotoState(ScreenNames.GUIFans);

    public void OnNews() => CloseAndGotoState(ScreenNames.GUINews);

    public void OnAbout() => CloseAndGotoState(ScreenNames.GUIAbout);

    public void OnCodigosPromocionales() => CloseAndGotoState(ScreenNames.GUICodigosPromocionales);
}

/// <summary>The version of the game, and the way to its maker's page.</summary>
public sealed class GUIAbout : GUIEstadoBase
{
    public required Label LabelVersion { get; init; }
    public required Widget WebButton { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        // The player reads the game's name and its version; the build's full version text is for support tickets.
        var settings = KORF_Settings.Instance;
        // A build that was given no number is not shown as build 0.
        LabelVersion.Text =
            settings.BuildNumber > 0
                ? I18N.Format("opciones_version", settings.GetVersionShort(), settings.BuildNumber)
                : I18N.Format("opciones_version_sola", settings.GetVersionShort());
        WebButton.Active = WebPage.Maker.Exists;
    }

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIOpciones);
}
