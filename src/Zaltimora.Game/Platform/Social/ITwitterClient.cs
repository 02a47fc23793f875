namespace Zaltimora.Game.Platform;

/// <summary>The social network for short posts. Every call is answered once, in a later frame.</summary>
public interface ITwitterClient
{
    bool IsLoggedIn { get; }

    void Start(string consumerKey, string consumerSecret, string callbackScheme);

    /// <summary>Shows the log-in dialog; the answer's result is the user's name.</summary>
    void LogIn(SocialAnswer answer);

    void LogOut();

    void Post(string text, byte[]? picture, SocialAnswer answer);
}
