namespace Zaltimora.Game.OutsideServices;

/// <summary>The games-service button: it signs the player in, and then drops down to achievements and leaderboards.</summary>
public sealed partial class EfectosGooglePlay : Component
{
    const float RankingTimeout = 30;

    bool visible;

    public required Widget Dropdown { get; init; }

    public void OnClick()
    {
        var social = SocialManager.Instance;
        if (social.Status == SocialManager.LoginStatus.LOGGED_IN)
            ToggleVisibility();
        else
            social.Login();
    }

    public void ToggleVisibility() => RestartRoutine(Unfold(!visible), nameof(Unfold));

    public void OnAchievements() => SocialManager.Instance.ShowAchievements();

    /// <summary>The routine runs on the manager, so that the veil is lifted even if this button goes.</summary>
    public void OnRanking() =>
        SocialManager.Instance.StartRoutine(
            SocialManager.ShowTops(locked => PanelesFullscreen.Existing?.ShowLoading(locked), RankingTimeout)
        );

    protected override void OnDisable() => Dropdown.Active = visible = false;

    Routine Unfold(bool open)
    {
        (visible, Dropdown.Active) = (open, true);
        yield return Wait.RealSeconds(UtilidadesLumo.PlayAllTweens(Dropdown, open, reset: open, TweenGroups.Widget));
        Dropdown.Active = open;
    }
}
