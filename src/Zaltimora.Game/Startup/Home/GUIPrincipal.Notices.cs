namespace Zaltimora.Game.Startup;

// What the home screen says once it stands: the review prompt, an advert and the one-off notices.
public sealed partial class GUIPrincipal
{
    static void MarkInstalled()
    {
        const string Key = "KORF:GameInstalledOK";
        if (Prefs.GetInt(Key) != 0)
            return;
        Prefs.SetInt(Key, 1);
        AnalyticsZND.SendEvent("JuegoInstaladoOK");
    }

    static void AskForReview()
    {
        if (
            !SessionVariables.Instance.CheckOnceSet("FirstReviewRequested")
            || !Prefs.Has("RequestReview")
            || Config.Rules.URL_REVIEW == ""
        )
            return;
        Prefs.Delete("RequestReview");
        if (!Prefs.Has("ReviewDone"))
            HomeLayout.OpenReviewDialog(DialogOK, DialogCancel);
    }

    static void DialogOK()
    {
        Prefs.SetInt("ReviewDone", 1);
        App.OpenAddress(Config.Rules.URL_REVIEW);
        AnalyticsZND.SendEvent("Review:Aceptada");
    }

    static void DialogCancel()
    {
        Prefs.SetInt("RejectedReviews", Prefs.GetInt("RejectedReviews") + 1);
        AnalyticsZND.SendEvent("Review:Rechazada");
    }

    void ShowNotices()
    {
        AskForReview();
        if (Player.recursos.nivel >= 4)
            Prefs.SetInt("KORF:Level4", 1);
        AdManager.CheckInterstitial("Home");
        if (
            !SessionVariables.Instance.CheckOnceSet("CheckUsuarioActualizado")
            && Config.Cuenta?.accountimported is not null
        )
            Scenes.Add(MessageLayouts.AccountNotice());
        if (Player.recursos.phabilidad != 0 || Player.habilidades is { phabilidad: not 0 })
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                Config.Localizacion.GetMensaje("puntos_habilidad_disponibles"),
                SpendSkillPoints
            );
        banner.Active = Config.Rules.banner_promo;
    }

    void SpendSkillPoints(bool accepted)
    {
        if (!accepted || !IsAlive)
            return;
        Prefs.SetString(LumoTabControl.DefaultTabKey, "tab_habilidades");
        CloseAndGotoState(ScreenNames.GUIJugador);
    }
}
