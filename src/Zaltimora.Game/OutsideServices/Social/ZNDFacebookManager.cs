using System.Text.Json.Nodes;

namespace Zaltimora.Game.OutsideServices;

/// <summary>
/// Hears from the social network, on the node that <see cref="ZNDFacebookManager.SetDelegateGameObject"/> names: how a
/// log-in ended, and what the network says of the session. Each has nothing to do unless a listener says otherwise.
/// </summary>
public interface IFacebookListener
{
    void FacebookDidLogin() { }

    void FacebookDidNotLogin(string message) { }

    /// <summary>The network has ended the session: the player is logged out, and must log in again.</summary>
    void FacebookSessionInvalidated() { }

    /// <summary>The network has renewed the session's token.</summary>
    void FacebookSessionDidExtendToken() { }

    /// <summary>A call to the network has failed for a reason of its own.</summary>
    void FacebookError() { }
}

/// <summary>The game's one door to Facebook: the log-in, the player's profile and friends, and posts.</summary>
public sealed class ZNDFacebookManager : MonoSingleton<ZNDFacebookManager>
{
    static readonly string[] ReadPermissions = ["email"];
    static readonly string[] WritePermissions = ["publish_stream", "publish_actions"];

    Node? listener;
    IFacebookClient? subscribed;
    JsonObject? userInfo;
    bool fetchingUserInfo;
    bool loggingIn;

    public delegate void PostCallback(bool success, JsonNode? obj);
    public delegate void FriendCallback(bool success, List<FriendInfo>? friends);

    public enum AuthStatus
    {
        DISCONNECTED,
        AUTHENTICATING,
        FAILED,
        LOGGED_IN,
    }

    public AuthStatus Status { get; private set; }

    /// <summary>Whether the network can be had on this machine: its stand-in always can.</summary>
    public bool Supported => true;

    /// <summary>Whether the player has allowed posts; once allowed, they stay so for the run.</summary>
    public bool CanWrite { get; private set; }
    public bool IsSessionValid => Client.IsSessionValid;
    public string AuthToken => Client.AccessToken;
    public bool UserInfoAvailable => userInfo is not null;
    public string UserId => Member(userInfo, "id");

    static IFacebookClient Client => Outside.Facebook;

    /// <summary>Names the node whose <see cref="IFacebookListener"/>s are told of log-ins and of the session.</summary>
    public void SetDelegateGameObject(Node? node) => listener = node;

    /// <summary>
    /// Logs in, fetches the profile and, if asked, the right to post. The routine always ends; the caller then reads
    /// <see cref="Status"/>, <see cref="UserInfoAvailable"/> and <see cref="CanWrite"/>.
    /// </summary>
    public Routine StartLogin(bool requestWrite, bool forceDialog)
    {
        if (loggingIn)
        {
            Log.Warning("StartLogin:Facebook Not Supported!");
            yield break;
        }

        // The work runs on the manager, so that a caller who goes with its scene cannot leave a log-in half done.
        yield return StartRoutine(LogInFully(requestWrite, forceDialog));
    }

    public void Login(bool forceDialog)
    {
        Status = AuthStatus.AUTHENTICATING;
        Client.LogIn(
            ReadPermissions,
            forceDialog,
            (error, _) =>
            {
                if (error is null)
                    FacebookLoginOK();
                else
                    FacebookLoginFailed(error);
            }
        );
    }

    public void Logout()
    {
        if (IsSessionValid)
        {
            Client.LogOut();
            Status = AuthStatus.DISCONNECTED;
        }
        userInfo = null;
    }

    public void RequestUserInfo()
    {
        if (UserInfoAvailable || fetchingUserInfo)
            return;

        Log.Info("Requesting user info ... ");
        fetchingUserInfo = true;
        Client.Graph(
            "me",
            (error, result) =>
            {
                fetchingUserInfo = false;
                userInfo = error is null ? result as JsonObject : null;
                if (error is not null)
                    Log.Warning($"ZNDFacebookManager: error requesting user info {error}");
                else if (userInfo is null)
                    Log.Warning("Userinfo is null argh !");
                else
                    Log.Info("User info received");
            }
        );
    }

    public void RequestWritePermission()
    {
        if (CanWrite)
            return;

        Status = AuthStatus.AUTHENTICATING;
        Client.RequestPublishing(
            WritePermissions,
            (error, _) =>
            {
                if (error is null)
                    (Status, CanWrite) = (AuthStatus.LOGGED_IN, true);
                else
                    FacebookLoginFailed(error);
            }
        );
    }

    public void GraphRequest(string request, PostCallback callback) => Client.Graph(request, Relay(callback));

    public void PostMessage(string message, PostCallback? callback) => Client.Post(message, null, Relay(callback));

    public void PostPhoto(string message, string photopath, PostCallback? callback)
    {
        if (PostedPicture.Read(photopath) is { } picture)
            Client.Post(message, picture, Relay(callback));
        else
            callback?.Invoke(false, null);
    }

    public void GetFriendInfo(FriendCallback callback) =>
        GraphRequest(
            "me/friends?fields=installed,first_name,name,picture",
            (success, result) =>
            {
                var friends = success ? ReadFriends(result) : null;
                callback(friends is not null, friends);
            }
        );

    /// <summary>A user's public profile, below which lies his "picture".</summary>
    public static string ProfileAddress(string idfacebook) =>
        $"{KORF_Settings.Instance.ProfilesURL ?? Config.CDN.TrimEnd('/') + "/profiles"}/{AsSegment(idfacebook)}";

    /// <summary>Looks up another user's first name; an empty one when it cannot be had.</summary>
    public void GetFirstName(string idfacebook, Action<string> cb) => LookUp(idfacebook, "first_name", cb);

    public void GetFullName(string idfacebook, Action<string> cb) => LookUp(idfacebook, "name", cb);

    static SocialAnswer Relay(PostCallback? callback) => (error, result) => callback?.Invoke(error is null, result);

    // The id comes from a server and the request carries the player's token, so the id must stay one segment.
    static void LookUp(string id, string member, Action<string> cb) =>
        Client.Graph($"v2.3/{AsSegment(id)}", (_, result) => cb(Member(result, member)));

    static string AsSegment(string id) => Uri.EscapeDataString(id).Replace(".", "%2E");

    static string Member(JsonNode? node, string name) => (node as JsonObject)?[name]?.ToString() ?? "";

    static bool Flag(JsonNode? node, string name) => bool.TryParse(Member(node, name), out var set) && set;

    static List<FriendInfo>? ReadFriends(JsonNode? result)
    {
        if ((result as JsonObject)?["data"] is not JsonArray entries)
        {
            Log.Warning("ZNDFacebookManager:GetFriendInfo null list !");
            return null;
        }

        if (entries.Any(entry => entry is not JsonObject))
            Log.Warning("ZNDFacebookManager:GetFriendInfo null friend!");
        return [.. entries.OfType<JsonObject>().Select(ReadFriend)];
    }

    static FriendInfo ReadFriend(JsonObject friend)
    {
        var picture = (friend["picture"] as JsonObject)?["data"];
        var url = Member(picture, "url");
        return new(
            id: Member(friend, "id"),
            name: Member(friend, "first_name"),
            longname: Member(friend, "name"),
            picture_url: url,
            default_picture: url != "" && Flag(picture, "is_silhouette"),
            game_installed: Flag(friend, "installed")
        );
    }

    Routine LogInFully(bool requestWrite, bool forceDialog)
    {
        loggingIn = true;
        Login(forceDialog);
        yield return Wait.While(() => Status == AuthStatus.AUTHENTICATING);

        if (Status == AuthStatus.LOGGED_IN)
        {
            RequestUserInfo();
            yield return Wait.While(() => fetchingUserInfo);
        }
        if (Status == AuthStatus.LOGGED_IN && UserInfoAvailable && requestWrite)
        {
            RequestWritePermission();
            yield return Wait.While(() => Status == AuthStatus.AUTHENTICATING);
        }

        if (Status != AuthStatus.LOGGED_IN || !UserInfoAvailable)
            Logout();
        loggingIn = false;
    }

    protected override void Init()
    {
        subscribed = Client;
        subscribed.SessionInvalidated += FacebookSessionInvalidated;
        subscribed.TokenExtended += FacebookSessionDidExtendToken;
        subscribed.Failed += FacebookError;
    }

    protected override void OnDestroy()
    {
        if (subscribed is null)
            return;
        subscribed.SessionInvalidated -= FacebookSessionInvalidated;
        subscribed.TokenExtended -= FacebookSessionDidExtendToken;
        subscribed.Failed -= FacebookError;
    }

    void FacebookLoginOK()
    {
        // The dialog may have let somebody else in.
        userInfo = null;
        Status = AuthStatus.LOGGED_IN;
        Log.Info("Facebook Login succeded");
        listener?.Send<IFacebookListener>(each => each.FacebookDidLogin());
    }

    void FacebookLoginFailed(string message)
    {
        Status = AuthStatus.FAILED;
        Log.Warning($"Facebook Login Failed {message}");
        listener?.Send<IFacebookListener>(each => each.FacebookDidNotLogin(message));
    }

    void FacebookSessionInvalidated()
    {
        (Status, userInfo) = (AuthStatus.DISCONNECTED, null);
        Log.Warning("Facebook session invalidated");
        listener?.Send<IFacebookListener>(each => each.FacebookSessionInvalidated());
    }

    void FacebookSessionDidExtendToken()
    {
        Log.Info("Facebook session extended its token");
        listener?.Send<IFacebookListener>(each => each.FacebookSessionDidExtendToken());
    }

    void FacebookError(string message)
    {
        Log.Warning($"Facebook error {message}");
        listener?.Send<IFacebookListener>(each => each.FacebookError());
    }

    /// <summary>A friend on the network; <paramref name="name"/> is the first name alone.</summary>
    public sealed record FriendInfo(
        string id,
        string name,
        string longname,
        string picture_url,
        bool default_picture,
        bool game_installed
    );
}
