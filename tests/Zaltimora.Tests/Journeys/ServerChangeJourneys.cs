/*
 * Alters the server under a running client and checks that the client follows, both at once and
 * after a restart. Arrange edits the stored player, ServerSettings followed by RestartServer
 * brings new options into force, and the network's Carrier decides which requests get an answer.
 * The client learns of such changes from answers to its own requests, so a test calls VisitHome
 * after a change and then waits for the effect. Every test owns its driver and disposes it through
 * using.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Accounts;

namespace Zaltimora.Tests.Journeys;

/// <summary>What the server changes while a game is open: its promotion, its configuration, its address.</summary>
public sealed class ServerChangeJourneys
{
    const string Promotion = "New kit in the shop";
    static readonly OperationInfo Absence = OperationInfo.Of<Calls.Registration.SetInactividadUsuario>();

    [Fact]
    public void TheHomeBannerLeadsToTheNewPackGoesOnceItIsBoughtAndReturnsWithTheNextLevel()
    {
        using var game = new GameDriver().SignUp(player => player.Wallet.Shields = 100).Launch();
        var home = game.ReachHome();
        game.UntilShown(Promotion);
        game.Click(home.banner);
        game.Until<GUIPacksStore>();
        game.BuyPack(1);
        game.ClickKey("continuar");
        // Waits for the pop-up to come up first, so that AcceptPopUps does not run before there is
        // anything to accept.
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        game.AcceptPopUps();
        // The purchase alone has to clear the flag, before any return home.
        Assert.False(Config.Rules.banner_promo);
        game.Server.Arrange(GameDriver.Device, player => player.Skills.phabilidad = 0);

        game.ClickKey("menu_inicio");
        home = game.ReachHome();
        // A second's grace, so that a banner which appears late is caught as well.
        game.Pass(1);
        Assert.False(home.banner.Active);
        game.Restart();
        home = game.ReachHome();
        game.Pass(1);
        Assert.False(home.banner.Active);

        // The next level opens the next pack: the answer that follows brings the banner back.
        game.Server.Arrange(GameDriver.Device, player => player.Fame.JumpTo(2));
        VisitHome(game);
        game.Until(() => Config.Rules.banner_promo);
        game.AcceptPopUps();
        // The first visit brings the flag and the second shows it, since the home screen was
        // already open when the answer came.
        VisitHome(game);
        home = game.ReachHome();
        Assert.True(home.banner.Active);
        game.UntilShown(Promotion);
    }

    [Fact]
    public void AServerThatRaisesItsConfigurationOrMovesIsFollowedByTheOpenGameAndAfterARestart()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        // Kept to compare by reference below: the test waits for a new configuration object, not
        // for some changed value in it.
        var before = Config.Configuracion;

        game.ServerSettings = options => options with { ConfigurationVersion = 2 };
        game.RestartServer();
        VisitHome(game);
        game.Until(() => !ReferenceEquals(Config.Configuracion, before));
        Assert.Equal(MemoryNetwork.MasterUrl + "/content", Config.CDN);
        Assert.NotEmpty(Config.Rules.jugadas);

        List<Uri> addresses = [];
        game.Network.Carrier = request =>
        {
            // Noted before the decision below, so on the first request the count is already 1.
            // That one request is let through at the old address, which lets the client hear of
            // the move.
            addresses.Add(request.Address);
            // Once the game server has moved, only the master answers at the old address.
            var answers =
                request.Address.Host == "elsewhere.test"
                || request.Address.AbsolutePath == GameServer.MasterPath
                || addresses.Count == 1;
            return answers ? game.Server.Handle(request) : ServerResponse.Failure(404, "Moved.");
        };
        // The version stays at 2, so the address is the only thing that changes this time.
        game.ServerSettings = options =>
            options with
            {
                ConfigurationVersion = 2,
                Address = new("http://elsewhere.test:8080"),
            };
        game.RestartServer();
        VisitHome(game);
        game.Until(() => ComunRed.BaseURL.Contains("elsewhere"));
        // Opening another screen makes the client send game requests after the move, which the
        // checks below need.
        game.ClickKey("menu_retos");
        game.Until<Zaltimora.Game.Match.GUIRetos>();
        VisitHome(game);

        Assert.Equal("http://elsewhere.test:8080/game/index.php", ComunRed.BaseURL);
        Assert.Equal("http://elsewhere.test:8080/content", Config.CDN);
        Assert.Equal("127.0.0.1", addresses[0].Host);
        // Marks where the restart begins in the list, so that the later check looks only at
        // requests sent after it.
        var moved = addresses.Count;
        // Skips the one request allowed at the old address. Requests to the master are filtered
        // out, because the master still answers there.
        Assert.All(
            addresses.Skip(1).Where(address => address.AbsolutePath == GameServer.GamePath),
            address => Assert.Equal("elsewhere.test", address.Host)
        );

        game.Restart();
        game.ReachHome();
        Assert.All(
            addresses.Skip(moved).Where(address => address.AbsolutePath == GameServer.GamePath),
            address => Assert.Equal("elsewhere.test", address.Host)
        );
        Assert.Equal("http://elsewhere.test:8080/game/index.php", ComunRed.BaseURL);
        Assert.Equal("http://elsewhere.test:8080/content", Config.CDN);
    }

    [Fact]
    public void ALongAbsenceFromTheGameIsReportedToTheServerWhichKeepsIt()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.Sleep(TimeSpan.FromMinutes(20));
        game.Pass(1);
        // Twenty minutes away is too short to be reported.
        Assert.Equal(0, game.Network.Count(Absence));

        game.Sleep(TimeSpan.FromHours(2));
        game.Until(() => game.Network.Count(Absence) == 1);
        game.Pass(1);
        var kept = game.OnServer(player => player.State<Absences>());
        Assert.Equal(1, kept.Count);
        // Two hours are 7200 seconds, with one more allowed for time that passes around the sleep.
        // The earlier twenty minutes are not added in.
        Assert.InRange(kept.LastSeconds, 7200, 7201);

        game.Restart();
        game.ReachHome();
        // Still one: the server kept the record, and restarting did not count as another absence.
        Assert.Equal(1, game.OnServer(player => player.State<Absences>().Count));
    }

    /// <summary>Goes out to the shop and back home, whose return asks the server for the home's news.</summary>
    static void VisitHome(GameDriver game)
    {
        game.OpenShop();
        game.ClickKey("menu_inicio");
        game.ReachHome();
        // Leaves time for the home's request to be answered and applied before the caller checks
        // anything.
        game.Pass(3);
    }
}
