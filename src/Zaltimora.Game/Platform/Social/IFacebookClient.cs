using System.Text.Json.Nodes;

namespace Zaltimora.Game.Platform;

/// <summary>Ends a call to a social network: <paramref name="error"/> is null on success.</summary>
public delegate void SocialAnswer(string? error, JsonNode? result);

/// <summary>
/// The social network that a player can log in with. Every call is answered once, in a later frame, and what the
/// network says of the session on the way comes first, as one of the events.
/// </summary>
public interface IFacebookClient
{
    /// <summary>The network has ended the session, whose token it no longer takes: the player must log in again.</summary>
    event Action? SessionInvalidated;

    /// <summary>The network has given the session a fresh token, so that it lasts.</summary>
    event Action? TokenExtended;

    /// <summary>A call has failed for a reason of the network's own, such as its being down.</summary>
    event Action<string>? Failed;

    /// <summary>Whether a token is held. Only the network can tell whether it still holds good.</summary>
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
