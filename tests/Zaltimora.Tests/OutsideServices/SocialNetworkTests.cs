using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using static Zaltimora.Game.OutsideServices.ZNDFacebookManager;

namespace Zaltimora.Tests.OutsideServices;

public sealed class SocialNetworkTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp().Connect();

    static ZNDFacebookManager Facebook => ZNDFacebookManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALogInThatIsCancelledOrLosesItsProfileEndsAndTheNextOneWorks()
    {
        LogIn("cancelar");
        Assert.Equal((AuthStatus.FAILED, ""), (Facebook.Status, Facebook.UserId));

        // The network goes down between the sign-in and the request for the profile.
        var login = Facebook.StartRoutine(Facebook.StartLogin(requestWrite: false, forceDialog: true));
        game.ClickKey("social_entrar");
        // The session becomes valid before the profile has arrived, and the network must drop in
        // exactly that gap. The failed profile request then ends the session too, as DISCONNECTED
        // instead of the FAILED of a cancelled sign-in.
        game.Until(() => Facebook.IsSessionValid);
        World.State<LocalFacebook>().IsDown = true;
        game.Until(() => login.IsDone);
        Assert.Equal((AuthStatus.DISCONNECTED, false), (Facebook.Status, Facebook.IsSessionValid));

        World.State<LocalFacebook>().IsDown = false;
        LogIn("social_entrar");
        Assert.True(Facebook is { Status: AuthStatus.LOGGED_IN, CanWrite: true, UserId.Length: > 0 });
    }

    [Fact]
    public void FriendsHaveNamesAndFacesAndAnIdCannotLeadToAnotherPath()
    {
        LogIn("social_entrar");
        List<FriendInfo>? friends = null;
        Facebook.GetFriendInfo((_, found) => friends = found);
        game.Until(() => friends is not null);
        Assert.All(friends!, friend => Assert.True(friend.game_installed));

        var names = new List<string>();
        Facebook.GetFirstName(friends![0].id, names.Add);
        // The id carries a query of its own. It must give an empty name and not change what is
        // requested, while the plain id gives "Teo".
        Facebook.GetFullName($"{friends[0].id}?fields=email", names.Add);
        game.Until(() => names.Count == 2);
        Assert.Equal(["Teo", ""], names);

        Texture? face = null;
        game.Run(ComunRed.GetImagen($"{ProfileAddress(friends[0].id)}/picture", picture => face = picture));
        Assert.NotNull(face);
    }

    [Fact]
    public void OneTweetGoesAtATimeAndIsSavedInTheDataFolder()
    {
        // Results arrive in the order in which calls finish. "Too early" is refused before sign-in
        // and "Too soon" while "Goal!" is still being posted, so both false values precede its
        // true.
        var (twitter, results) = (ZNDTwitterManager.Instance, new List<bool>());
        twitter.Tweet("Too early", results.Add);
        twitter.Reset();
        game.ClickKey("social_entrar");
        game.Until(() => twitter.Status == ZNDTwitterManager.AuthStatus.READY);

        twitter.Tweet("Goal!", results.Add);
        twitter.Tweet("Too soon", results.Add);
        game.ClickKey("social_guardar");
        game.Until(() => !twitter.IsPosting);

        Assert.Equal([false, false, true], results);
        // Exactly one file shows that the refused tweets wrote nothing.
        var post = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, LocalSocialNetwork.PostsFolder)));
        Assert.Equal("Goal!", File.ReadAllText(post));
    }

    /// <summary>
    /// Starts a sign-in, answers its window with the given button and waits for the routine to end.
    /// It does not check the outcome, so it serves for a cancelled sign-in as well.
    /// </summary>
    void LogIn(string buttonKey)
    {
        var login = Facebook.StartRoutine(Facebook.StartLogin(requestWrite: true, forceDialog: true));
        game.ClickKey(buttonKey);
        game.Until(() => login.IsDone);
    }
}
