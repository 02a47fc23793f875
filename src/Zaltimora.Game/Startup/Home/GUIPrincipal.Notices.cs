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
        if (IsNewsOfSkillPoints())
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                Config.Localizacion.GetMensaje("puntos_habilidad_disponibles"),
                SpendSkillPoints
            );
        banner.Active = Config.Rules.banner_promo;
    }

    // The prompt comes once in a run, and again only when he has more points than when he last came home.
    static bool IsNewsOfSkillPoints()
    {
        var points = Player.recursos.phabilidad != 0 ? Player.recursos.phabilidad : Player.habilidades?.phabilidad ?? 0;
        var known = World.State<SkillPointsAsked>();
        var grew = points > known.Points;
        known.Points = points;
        return grew;
    }

    void SpendSkillPoints(bool accepted)
    {
        if (!accepted || !IsAlive)
            return;
        Prefs.SetString(LumoTabControl.DefaultTabKey, "tab_habilidades");
        CloseAndGotoState(ScreenNames.GUIJugador);
    }

    sealed class SkillPointsAsked
    {
        public int Points;
    }
}
