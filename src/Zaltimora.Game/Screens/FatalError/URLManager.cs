namespace Zaltimora.Game.Screens;

/// <summary>Where a host reports the address with which the game was opened.</summary>
public static class URLManager
{
    public static void HandleOpenURL(string url) => Log.Info($"Opened WWW {url}");
}
