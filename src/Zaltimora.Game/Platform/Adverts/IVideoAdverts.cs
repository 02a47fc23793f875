namespace Zaltimora.Game.Platform;

/// <summary>How the showing of an advert ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A service that shows interstitials and rewarded videos.</summary>
public interface IVideoAdverts
{
    const string Interstitial = "Interstitial";
    const string RewardedVideo = "rewardedVideo";

    bool IsReady(string placement);

    /// <summary>Shows a placement that is ready, and reports exactly once how it ended.</summary>
    void Show(string placement, Action<ShowResult> ended);
}
