/*
 * Hands a log-in to the inherited SignIn under the network name "Twitter", while Start ignores its
 * arguments.
 */
namespace Zaltimora.Game.Platform;

/// <summary>The stand-in for Twitter.</summary>
public sealed class LocalTwitter() : LocalSocialNetwork("Twitter"), ITwitterClient
{
    public void Start(string consumerKey, string consumerSecret, string callbackScheme) { }

    public void LogIn(SocialAnswer answer) => SignIn(answer);
}
