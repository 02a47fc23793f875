namespace Zaltimora.Game.OutsideServices;

/// <summary>
/// The game's door to the video-advert service. It counts the game's starts as it comes to life, and shows at most
/// one interstitial a run, and none in the first.
/// </summary>
public sealed class ZNDPlexaAds : MonoSingleton<ZNDPlexaAds>
{
    const string StartsKey = "TrackSesiones";

    bool unaVezInterstitial;

    public static bool IsRewardedVideoAvailable() => !Services.isPremium;

    public void ShowInterstitial(Action<ShowResult>? callback = null)
    {
        if (!Services.isPremium && !IsFirstSession())
            Show(IVideoAdverts.Interstitial, callback ?? HandleShowResult);
    }

    /// <summary>Shows a rewarded video. One that cannot be shown is reported as failed, so nobody waits for good.</summary>
    public void ShowVideoRewardedAd(Action<ShowResult>? callback = null, string placement = IVideoAdverts.RewardedVideo)
    {
        if (Services.isPremium)
            callback?.Invoke(ShowResult.Failed);
        else
            Show(placement, callback ?? HandleShowResult);
    }

    protected override void Init() => Prefs.SetInt(StartsKey, Prefs.GetInt(StartsKey) + 1);

    static void Show(string placement, Action<ShowResult> ended)
    {
        if (Outside.VideoAdverts.IsReady(placement))
        {
            Outside.VideoAdverts.Show(placement, ended);
            return;
        }
        Log.Info($"Ads not ready for placement '{placement}'");
        ended(ShowResult.Failed);
    }

    static void HandleShowResult(ShowResult result)
    {
        if (result == ShowResult.Failed)
            Log.Warning("The ad failed to be shown.");
        else
            Log.Info(
                result == ShowResult.Skipped
                    ? "The ad was skipped before reaching the end."
                    : "The ad was successfully shown."
            );
    }

    bool IsFirstSession()
    {
        var usedUp = unaVezInterstitial || Prefs.GetInt(StartsKey) <= 1;
        unaVezInterstitial = true;
        return usedUp;
    }
}
