namespace Zaltimora.Game.Platform;

/// <summary>The stand-in for the advert service: a short clip for an invented drink, and a card of the same.</summary>
public sealed class LocalAdverts : IVideoAdverts
{
    StandInWindow? showing;

    /// <summary>Has no video ready and makes every show fail, as a service that is down would.</summary>
    public bool IsDown { get; set; }

    public bool IsReady(string placement) => !IsDown && showing.OrNull() is null;

    public void Show(string placement, Action<ShowResult> ended)
    {
        if (IsDown)
        {
            ended(ShowResult.Failed);
            return;
        }

        var window = showing = new();
        void End(ShowResult result) => window.Close(() => ended(result));
        window.Open(placement == IVideoAdverts.Interstitial ? AdvertClip.Card(End) : AdvertClip.Video(End));
    }
}
