using System.Text.Json.Nodes;

namespace Zaltimora.Game.OutsideServices;

/// <summary>The game's one door to Twitter. It sends one post at a time.</summary>
public sealed class ZNDTwitterManager : MonoSingleton<ZNDTwitterManager>
{
    public delegate void TweetCallback(bool success);

    public enum AuthStatus
    {
        AUTHENTICATING,
        READY,
        FAILED,
        LOGGED_OFF,
    }

    /// <summary>The application's keys with the network, as the boot hands them over from the configuration.</summary>
    public static string ConsumerKey
    {
        get => World.State<Keys>().Consumer;
        set => World.State<Keys>().Consumer = value;
    }

    public static string SecretKey
    {
        get => World.State<Keys>().Secret;
        set => World.State<Keys>().Secret = value;
    }

    public AuthStatus Status { get; private set; } = AuthStatus.LOGGED_OFF;
    public bool IsPosting { get; private set; }
    public bool IsLoggedIn => Client.IsLoggedIn;

    static ITwitterClient Client => Outside.Twitter;

    /// <summary>Gets ready to post, by way of the log-in dialog when nobody is logged in.</summary>
    public void Reset()
    {
        IsPosting = false;
        Status = IsLoggedIn ? AuthStatus.READY : AuthStatus.AUTHENTICATING;
        if (Status == AuthStatus.AUTHENTICATING)
            Client.LogIn(OnLogin);
    }

    /// <summary>What a screen runs before it posts. When it ends, <see cref="Status"/> is READY or FAILED.</summary>
    public Routine StartLogin()
    {
        if (Status is AuthStatus.FAILED or AuthStatus.LOGGED_OFF)
            Reset();
        yield return Wait.While(() => Status == AuthStatus.AUTHENTICATING);
    }

    public void Logout()
    {
        Client.LogOut();
        Status = AuthStatus.LOGGED_OFF;
    }

    public void Tweet(string text, TweetCallback? cback)
    {
        if (CanPost("TwitterManager: Cannot launch two posts at a time !"))
            Post(text, null, cback);
        else
            cback?.Invoke(false);
    }

    public void Tweet(string text, string path, TweetCallback? cback)
    {
        if (CanPost("TwitterManager: Cannot lauch two posts a a time") && PostedPicture.Read(path) is { } picture)
            Post(text, picture, cback);
        else
            cback?.Invoke(false);
    }

    /// <summary>Whether the network's client has been started, which a post waits for.</summary>
    public bool IsInitilized { get; private set; }

    protected override void Init()
    {
        Client.Start(Config.GetApiKey("twitter", "id"), Config.GetApiKey("twitter", "secret"), "twitterplugin");
        IsInitilized = true;
    }

    bool CanPost(string busyWarning)
    {
        if (IsPosting)
            Log.Warning(busyWarning);
        else if (Status != AuthStatus.READY)
            Log.Warning($"TwitterManager: auth state is {Status} please Reset() first!");
        return !IsPosting && Status == AuthStatus.READY;
    }

    void Post(string text, byte[]? picture, TweetCallback? cback)
    {
        IsPosting = true;
        Client.Post(
            text,
            picture,
            (error, _) =>
            {
                Log.Info(error is null ? "Twitter: Request OK!" : $"Twitter: Request failed: {error}");
                IsPosting = false;
                cback?.Invoke(error is null);
            }
        );
    }

    void OnLogin(string? error, JsonNode? name)
    {
        Status = error is null ? AuthStatus.READY : AuthStatus.FAILED;
        if (error is null)
            Log.Info($"Twitter Login OK ({name}) ");
        else
            Log.Warning($"Twitter login Failed !{error}");
    }

    sealed class Keys
    {
        public string Consumer { get; set; } = "";
        public string Secret { get; set; } = "";
    }
}
