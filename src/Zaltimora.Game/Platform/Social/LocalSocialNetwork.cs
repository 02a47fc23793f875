using System.Text;
using System.Text.Json.Nodes;

namespace Zaltimora.Game.Platform;

/// <summary>
/// What the two stand-ins for social networks share: a profile that is only a name, kept in the preferences, and
/// posts that are saved as files in the data folder. Nothing leaves the machine.
/// </summary>
public abstract class LocalSocialNetwork(string network)
{
    public const string PostsFolder = "Posts";

    const string Cancelled = "Cancelled by the player.";
    const string Unavailable = "The service is unavailable.";

    /// <summary>Makes every call fail, as a service that is down would.</summary>
    public bool IsDown { get; set; }

    public bool IsLoggedIn => ProfileName != "";

    protected string ProfileName => Prefs.GetString(ProfileKey);

    protected string ProfileKey => $"LocalSocialNetwork:{network}";

    public void LogOut()
    {
        Prefs.Delete(ProfileKey);
        SignedOut();
    }

    /// <summary>Shows the post to the player, once the network has taken the call.</summary>
    public void Post(string message, byte[]? picture, SocialAnswer answer) =>
        Courier.Instance.Deliver(() =>
        {
            if (Admit() is { } refusal)
                answer(refusal, null);
            else if (!IsLoggedIn)
                answer(Unavailable, null);
            else
                Compose(message, picture, answer);
        });

    /// <summary>What the network says of a call as it answers it: null when it takes it, else why it refuses.</summary>
    protected virtual string? Admit() => IsDown ? Unavailable : null;

    protected virtual void SignedIn() { }

    protected virtual void SignedOut() { }

    void Compose(string message, byte[]? picture, SocialAnswer answer)
    {
        var window = new StandInWindow();
        var preview = picture is null ? null : Texture.Decode("post", picture);
        window.Open(
            SocialDialogs.Post(
                network,
                ProfileName,
                message,
                preview,
                accept: () => window.Close(() => answer(Save(message, picture), null)),
                cancel: () => window.Close(() => answer(Cancelled, null))
            )
        );
    }

    /// <summary>Asks for a profile's name. The same name is the same profile, on any device of the server.</summary>
    protected void SignIn(SocialAnswer answer)
    {
        var window = new StandInWindow();
        window.Open(
            SocialDialogs.SignIn(
                network,
                IsLoggedIn ? ProfileName : I18N.GetString("social_perfil_inicial"),
                accept: name => window.Close(() => Enter(name)),
                cancel: () => window.Close(() => answer(Cancelled, null))
            )
        );

        void Enter(string name)
        {
            if (!IsDown)
            {
                Prefs.SetString(ProfileKey, name);
                SignedIn();
            }
            answer(IsDown ? Unavailable : null, name);
        }
    }

    /// <summary>Answers in the next frame; a null result is a failure.</summary>
    protected void AnswerLater(SocialAnswer answer, JsonNode? result) =>
        Courier.Instance.Deliver(() =>
        {
            if (Admit() is { } refusal)
                answer(refusal, null);
            else if (result is null)
                answer(Unavailable, null);
            else
                answer(null, result);
        });

    /// <returns>Why the post could not be saved, or null.</returns>
    string? Save(string message, byte[]? picture)
    {
        var stem = Path.Combine(
            App.DataFolder,
            PostsFolder,
            FormattableString.Invariant($"{network}-{World.Clock.GetLocalNow():yyyyMMdd-HHmmss-fff}")
        );
        try
        {
            AtomicFile.Write(stem + ".txt", Encoding.UTF8.GetBytes(message));
            if (picture is not null)
                AtomicFile.Write(stem + ".png", picture);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    sealed class Courier : MonoSingleton<Courier>
    {
        public void Deliver(Action delivery) => StartRoutine(NextFrame(delivery));

        static Routine NextFrame(Action delivery)
        {
            yield return Wait.Frame;
            delivery();
        }
    }
}
