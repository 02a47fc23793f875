/*
 * Picks and shows the notices of a finished arrival at home. ShowNotices gathers the facts,
 * HomeNotices.Of decides from them, and Show turns each chosen notice into a dialog, an advert or
 * a queued message. What must outlast the run is kept in Prefs, while the once-a-run checks go
 * through SessionVariables.
 */
namespace Zaltimora.Game.Startup;

// What the home screen says once it stands: the review prompt, an advert and the one-off notices.
public sealed partial class GUIPrincipal
{
    static void MarkInstalled()
    {
        const string Key = "KORF:GameInstalledOK";
        // The stored 1 keeps the event from being sent again on later entries.
        if (Prefs.GetInt(Key) != 0)
            return;
        Prefs.SetInt(Key, 1);
        AnalyticsZND.SendEvent("JuegoInstaladoOK");
    }

    static void DialogOK()
    {
        Prefs.SetInt("ReviewDone", 1);
        WebPage.Show(Config.Rules.URL_REVIEW);
        AnalyticsZND.SendEvent("Review:Aceptada");
    }

    static void DialogCancel()
    {
        Prefs.SetInt("RejectedReviews", Prefs.GetInt("RejectedReviews") + 1);
        AnalyticsZND.SendEvent("Review:Rechazada");
    }

    void ShowNotices()
    {
        // Each run's first pass is marked here, whatever is shown.
        var notices = HomeNotices.Of(
            new(
                ReviewAskedBefore: SessionVariables.Instance.CheckOnceSet("FirstReviewRequested"),
                ReviewRequested: Prefs.Has("RequestReview"),
                HasReviewAddress: Config.Rules.URL_REVIEW != "",
                ReviewDone: Prefs.Has("ReviewDone"),
                AccountCheckedBefore: SessionVariables.Instance.CheckOnceSet("CheckUsuarioActualizado"),
                AccountImported: Config.Cuenta?.accountimported is not null,
                SkillPointsGrew: World.State<SkillPointsPrompt>().Grew(SkillPointsPrompt.PointsOf(Player)),
                Player.recursos.nivel,
                Config.Rules.banner_promo
            )
        );
        // The request counts by the mere presence of its key, so it has to be deleted, not set to
        // 0, or it would be raised again.
        if (notices.TakesReviewRequest)
            Prefs.Delete("RequestReview");
        if (notices.ReachedLevel4)
            Prefs.SetInt("KORF:Level4", 1);
        // One at a time: the skill points wait for the welcome into an account, which is no pop-up of the queue.
        var afterWelcome = notices.Shown.Contains(HomeNotice.AccountNotice);
        foreach (var notice in notices.Shown)
        {
            // With both AccountNotice and SkillPoints in the list, the second is skipped here and
            // shown by the callback handed to the first; without the account notice it is shown
            // directly by this loop.
            if (notice == HomeNotice.SkillPoints && afterWelcome)
                continue;
            Show(
                notice,
                skillPointsNext: notice == HomeNotice.AccountNotice && notices.Shown.Contains(HomeNotice.SkillPoints)
            );
        }
        banner.Active = notices.ShowsBanner;
    }

    /// <summary>
    /// The flag matters only to AccountNotice, which then calls this method again for the skill
    /// points.
    /// </summary>
    void Show(HomeNotice notice, bool skillPointsNext = false)
    {
        switch (notice)
        {
            case HomeNotice.ReviewDialog:
                HomeLayout.OpenReviewDialog(DialogOK, DialogCancel);
                break;
            case HomeNotice.Interstitial:
                AdManager.CheckInterstitial("Home");
                break;
            case HomeNotice.AccountNotice:
                Scenes.Add(MessageLayouts.AccountNotice(skillPointsNext ? () => Show(HomeNotice.SkillPoints) : null));
                break;
            case HomeNotice.SkillPoints:
                ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
                    Config.Localizacion.GetMensaje("puntos_habilidad_disponibles"),
                    SpendSkillPoints
                );
                break;
        }
    }

    void SpendSkillPoints(bool accepted)
    {
        // The answer can come after the screen has gone, and must not change screens then.
        if (!accepted || !IsAlive)
            return;
        // Written before the change of screen, so that the tab is already set when GUIJugador
        // opens.
        Prefs.SetString(LumoTabControl.DefaultTabKey, "tab_habilidades");
        CloseAndGotoState(ScreenNames.GUIJugador);
    }
}
