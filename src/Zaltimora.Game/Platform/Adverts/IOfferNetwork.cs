namespace Zaltimora.Game.Platform;

/// <summary>A network with a wall of offers, and rewarded videos of its own.</summary>
public interface IOfferNetwork
{
    event Action<string>? OfferwallFailed;
    event Action? OfferwallClosed;

    /// <summary>One of the network's own videos was watched to its end.</summary>
    event Action? VideoRewarded;
    event Action? VideoClosed;

    bool IsOfferwallAvailable { get; }
    bool IsRewardedVideoAvailable { get; }

    /// <summary>Called once there is an account to credit.</summary>
    void Start(string userId);

    void SetPaused(bool paused);

    void ShowOfferwall();
}

/// <summary>The stand-in: it has no offers, and counts the local advert clip as its video.</summary>
public sealed class LocalOfferNetwork : IOfferNetwork
{
    public event Action<string>? OfferwallFailed;

    // The wall never opens, and the clip reports through its own result: a second report would start a second claim.
    event Action? IOfferNetwork.OfferwallClosed
    {
        add { }
        remove { }
    }
    event Action? IOfferNetwork.VideoRewarded
    {
        add { }
        remove { }
    }
    event Action? IOfferNetwork.VideoClosed
    {
        add { }
        remove { }
    }

    public bool IsOfferwallAvailable => false;
    public bool IsRewardedVideoAvailable => true;

    public void Start(string userId) { }

    public void SetPaused(bool paused) { }

    public void ShowOfferwall() => OfferwallFailed?.Invoke("There are no offers.");
}
