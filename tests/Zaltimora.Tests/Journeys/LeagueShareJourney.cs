/*
 * Plays a player whose season is already finished and shares it from the league panel, checking
 * what he is told after each answer of the network. The Facebook test runs one long sequence in a
 * single game, so each step starts from the session and token that the step before left. Share
 * opens the post, and Posted or NotPosted answers the message and waits until the button can be
 * pressed again. The network's events are gathered in a list that is compared at the end. The
 * Twitter test follows the same path with its own log-in.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Server.Leagues;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

/// <summary>A season at its end, told to the social network in every way that the network can answer.</summary>
public sealed class LeagueShareJourney : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp(Finish).Connect();
    readonly List<string> said = [];

    /// <summary>
    /// Field initialisers run before this body, so the game exists by the time the network's events
    /// are subscribed to.
    /// </summary>
    public LeagueShareJourney()
    {
        Network.SessionInvalidated += () => said.Add("invalidated");
        Network.TokenExtended += () => said.Add("extended");
        Network.Failed += _ => said.Add("failed");
    }

    static LocalFacebook Network => World.State<LocalFacebook>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_answer_of_the_network_ends_the_post_as_it_should_and_the_next_one_works()
    {
        game.Jump(SceneNames.Retos);
        game.Click(game.OpenLeague().btnJugar.goBotonJugar);

        Share();
        game.ClickKey("cancelar");
        NotPosted();

        Share();
        // The log-in outlives the cancelled post: the next Share goes straight to saving, with no
        // log-in asked for.
        game.ClickKey("social_entrar");
        game.UntilShown("season 1 of the");
        game.ClickKey("cancelar");
        NotPosted();

        Share();
        Posted();

        Network.IsDown = true;
        Share();
        NotPosted();
        Network.IsDown = false;

        // An hour past the renewal age the token is extended and the post still goes out. A full
        // lifetime later it has run out, so that post fails and the session is no longer valid.
        game.Sleep(LocalFacebook.TokenRenewal + TimeSpan.FromHours(1));
        Share();
        Posted();

        game.Sleep(LocalFacebook.TokenLifetime);
        Share();
        NotPosted();
        Assert.False(ZNDFacebookManager.Instance.IsSessionValid);

        Share();
        game.ClickKey("social_entrar");
        Posted();
        // The two cancelled posts raise no event. The outage, the renewal and the expiry raise one
        // each, in that order, and the three calls of Posted account for the three files.
        Assert.Equal(["failed", "extended", "invalidated"], said);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(game.DataFolder, LocalSocialNetwork.PostsFolder)).Length);
    }

    [Fact]
    public void A_tweet_waits_for_the_log_in_and_a_refused_one_says_so()
    {
        game.Jump(SceneNames.Retos);
        game.Click(game.OpenLeague().btnJugar.goBotonJugar);

        game.ClickNamed("Twitter");
        game.ClickKey("cancelar");
        Told(I18N.GetString("tweet_fallido_cuerpo"), "Twitter");

        game.ClickNamed("Twitter");
        game.ClickKey("social_entrar");
        game.ClickKey("social_guardar");
        Told("Your post is saved in the Posts folder", "Twitter");
        Assert.True(ZNDTwitterManager.Instance is { IsInitilized: true, Status: ZNDTwitterManager.AuthStatus.READY });
    }

    /// <summary>
    /// Each loop adds just the scores still lacking, so a season that already holds some ends with
    /// the full number.
    /// </summary>
    static void Finish(Player player)
    {
        player.Fame.JumpTo(50);
        var season = Season.Of(player);
        while (season.LeagueScores.Count < LeagueRules.Matchdays)
            season.LeagueScores.Add(new(2, 0));
        while (season.CupScores.Count < LeagueRules.Rules.CupRounds)
            season.CupScores.Add(new(1, 0));
        (season.CupRound, season.CupIsClosed) = (LeagueRules.Rules.CupRounds, true);
    }

    void Share() => game.ClickNamed("Facebook");

    void Posted()
    {
        game.ClickKey("social_guardar");
        Told("Your post is saved in the Posts folder");
    }

    void NotPosted() => Told(I18N.GetString("facebook_fallido"));

    void Told(string message, string network = "Facebook")
    {
        game.UntilShown(message);
        game.ClickKey("aceptar");
        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
        Assert.True(game.CanClick((Widget)Scenes.FindNamed(network)!));
    }
}
