namespace Zaltimora.Game.OutsideServices;

/// <summary>Carries out the placements of the provider "chartboost" with the video-advert service.</summary>
public static class ChartBoostWrapper
{
    public static bool VideoReady() => ZNDPlexaAds.IsRewardedVideoAvailable();

    public static void ShowAd() => ZNDPlexaAds.Instance.ShowInterstitial();

    public static void ShowVideo() => ZNDPlexaAds.Instance.ShowVideoRewardedAd();
}
