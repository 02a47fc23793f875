namespace Zaltimora.Game.Startup;

/// <summary>The three ways in: as a guest, with an account, or through the social network.</summary>
public sealed class GUILoginSelect : GUIEstadoBase
{
    bool _entrando;

    /// <summary>A stripe that shows which franchise this build is.</summary>
    public required Widget barraColor { get; init; }

    public required Colour clBarraFranquicias { get; init; }
    public required PathAnimation AnimacionCamara { get; init; }

    /// <summary>What hides the stadium until it has loaded.</summary>
    public required Node Fader { get; init; }
    public required LoadAdditive CargaEstadio { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        _entrando = false;
        pnFullScreen.OcultarFondo();
        if (!KORF_Settings.Instance.Franquicia.Equals("korf", StringComparison.OrdinalIgnoreCase))
            barraColor.Colour = clBarraFranquicias;
        CargaEstadio.Enabled = true;
    }

    public void FadeEstadio()
    {
        AnimacionCamara.ResetPath();
        AnimacionCamara.Play(direction: true, reset: true);
        UtilidadesLumo.PlayAllTweens(Fader, forward: true, reset: true);
    }

    public void OnCrearPersonaje() => GUILogin.Enter();

    public void OnZNDLogin() => Choose(ScreenNames.GUILoginZND);

    public void OnFacebookLogin() => Choose(ScreenNames.GUILoginFacebook);

    void Choose(string screen)
    {
        if (_entrando)
            return;
        _entrando = true;
        CloseAndGotoState(screen);
    }
}
