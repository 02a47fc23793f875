using System.Globalization;
using System.Text.Json.Nodes;

namespace Zaltimora.Game.Platform;

/// <summary>
/// The stand-in for Facebook. Every profile has the same few friends, who play on the local server. Its tokens last
/// as a real network's do: one in use is renewed once a day, and one left unused for two months has lapsed, which
/// the network says at the next call.
/// </summary>
public sealed class LocalFacebook() : LocalSocialNetwork("Facebook"), IFacebookClient
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);
    public static readonly TimeSpan TokenRenewal = TimeSpan.FromDays(1);

    const string Lapsed = "The session has expired.";

    public event Action? SessionInvalidated;
    public event Action? TokenExtended;
    public event Action<string>? Failed;

    public bool IsSessionValid => IsLoggedIn;
    public string AccessToken => IsLoggedIn ? $"local-{Me.Id}" : "";

    SocialProfile Me => SocialProfile.Named(ProfileName);

    string IssuedKey => $"{ProfileKey}:Issued";

    TimeSpan TokenAge =>
        long.TryParse(Prefs.GetString(IssuedKey), CultureInfo.InvariantCulture, out var issued)
            ? World.Clock.GetUtcNow() - DateTimeOffset.FromUnixTimeSeconds(issued)
            : TimeSpan.Zero;

    public void LogIn(IReadOnlyList<string> permissions, bool forceDialog, SocialAnswer answer)
    {
        if (IsLoggedIn && !forceDialog && TokenAge < TokenLifetime)
            AnswerLater(answer, true);
        else
            SignIn(answer);
    }

    // Each post is shown to the player before it is saved, so there is nothing more to ask him here.
    public void RequestPublishing(IReadOnlyList<string> permissions, SocialAnswer answer) =>
        AnswerLater(answer, IsLoggedIn ? true : null);

    public void Graph(string path, SocialAnswer answer) => AnswerLater(answer, Read(path.Split('?')[0].Split('/')));

    protected override void SignedIn() =>
        Prefs.SetString(IssuedKey, World.Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    protected override void SignedOut() => Prefs.Delete(IssuedKey);

    /// <summary>What the network says of the call and of the session's token, as it answers.</summary>
    protected override string? Admit()
    {
        if (base.Admit() is { } refusal)
        {
            Failed?.Invoke(refusal);
            return refusal;
        }
        if (!IsLoggedIn)
            return null;
        if (TokenAge >= TokenLifetime)
        {
            LogOut();
            SessionInvalidated?.Invoke();
            return Lapsed;
        }
        if (TokenAge >= TokenRenewal)
        {
            SignedIn();
            TokenExtended?.Invoke();
        }
        return null;
    }

    static JsonNode? Describe(SocialProfile? profile) =>
        profile is null
            ? null
            : new JsonObject
            {
                ["id"] = profile.Id,
                ["name"] = profile.Name,
                ["first_name"] = profile.Name.Split(' ')[0],
                ["installed"] = true,
            };

    JsonNode? Read(string[] path) =>
        path switch
        {
            ["v2.3", var id] => Describe(IsLoggedIn && id == Me.Id ? Me : SocialProfile.FindFriend(id)),
            _ when !IsLoggedIn => null,
            ["me"] => Describe(Me),
            ["me", "friends"] => new JsonObject
            {
                ["data"] = new JsonArray([.. SocialProfile.Friends.Select(Describe)]),
            },
            _ => null,
        };
}
