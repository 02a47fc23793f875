using System.Text.Json.Nodes;

namespace Zaltimora.Game.Platform;

/// <summary>Ends a call to a social network: <paramref name="error"/> is null on success.</summary>
public delegate void SocialAnswer(string? error, JsonNode? result);

/// <summary>The social network that a player can log in with. Every call is answered once, in a later frame.</summary>
public interface IFacebookClient
{
    bool IsSessionValid { get; }
    string AccessToken { get; }

    /// <param name="forceDialog">Whether to ask even a player who is known.</param>
    void LogIn(IReadOnlyList<string> permissions, bool forceDialog, SocialAnswer answer);

    void RequestPublishing(IReadOnlyList<string> permissions, SocialAnswer answer);

    void LogOut();

    /// <summary>Reads a path of the network's graph, such as "me". The client adds the access token.</summary>
    void Graph(string path, SocialAnswer answer);

    void Post(string message, byte[]? picture, SocialAnswer answer);
}
