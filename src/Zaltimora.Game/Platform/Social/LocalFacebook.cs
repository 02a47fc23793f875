using System.Text.Json.Nodes;

namespace Zaltimora.Game.Platform;

/// <summary>The stand-in for Facebook. Every profile has the same few friends, who play on the local server.</summary>
public sealed class LocalFacebook() : LocalSocialNetwork("Facebook"), IFacebookClient
{
    public bool IsSessionValid => IsLoggedIn;
    public string AccessToken => IsLoggedIn ? $"local-{Me.Id}" : "";

    SocialProfile Me => SocialProfile.Named(ProfileName);

    public void LogIn(IReadOnlyList<string> permissions, bool forceDialog, SocialAnswer answer)
    {
        if (IsLoggedIn && !forceDialog)
            AnswerLater(answer, true);
        else
            SignIn(answer);
    }

    // Each post is shown to the player before it is saved, so there is nothing more to ask him here.
    public void RequestPublishing(IReadOnlyList<string> permissions, SocialAnswer answer) =>
        AnswerLater(answer, IsLoggedIn ? true : null);

    public void Graph(string path, SocialAnswer answer) => AnswerLater(answer, Read(path.Split('?')[0].Split('/')));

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
