/*
 * Follows a guest who links a new account and is welcomed back by the next run of the game.
 * LinkANewAccount does the linking through the screens, and Restart then starts the run in which
 * the notice is due. The tests check that the notice comes once, pays nothing, and holds back the
 * skill points pop-up until it is closed.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tests.Journeys;

public sealed class AccountNoticeJourney
{
    [Fact]
    public void AFootballerTakenIntoAnAccountIsWelcomedBackOnceByTheNextRunOfTheGame()
    {
        using var game = new GameDriver().SignUp().Launch();
        LinkANewAccount(game);
        Assert.True(Config.Account.isZndAccount);
        // The run that did the linking must not show the notice itself.
        Assert.Null(Scenes.Find<UIMensajeActualizacion>());

        game.Restart();
        game.ReachHome();
        game.UntilShown("Welcome back");
        var shields = DatosJugador.Jugador.recursos.escudos;
        // The 70 were paid when he linked: the notice recalls them, and gives nothing twice.
        Assert.True(game.Shows("already in your balance"));
        Assert.Equal("70", Scenes.Find<UIMensajeActualizacion>()!.lblCantidadEscudos.Text);
        game.ClickKey("continuar");
        game.Until(() => Scenes.Find<UIMensajeActualizacion>() is null);
        // The client's balance was read while the notice stood open, so a payment made on closing
        // it would show as a difference here.
        Assert.Equal(shields, game.OnServer(player => player.Wallet.Shields));

        game.Restart();
        game.ReachHome();
        game.Pass(2);
        Assert.Null(Scenes.Find<UIMensajeActualizacion>());
        Assert.Null(Config.Account.accountimported);
    }

    [Fact]
    public void TheSkillPointsWaitForTheWelcomeBackToClose()
    {
        using var game = new GameDriver().SignUp().Launch();
        LinkANewAccount(game);
        // Granted on the server between the runs, so that the next start has both a welcome and
        // new points to announce.
        game.Server.Arrange(GameDriver.Device, player => player.Skills.phabilidad = 3);

        game.Restart();
        game.ReachHome();
        game.UntilShown("Welcome back");
        var skillPoints = Config.Localizacion.GetMensaje("puntos_habilidad_disponibles").titulo!;
        // Checked once a second for four seconds, because a pop-up that came late would slip past
        // a single look.
        for (var second = 0; second < 4; second++)
        {
            game.Pass(1);
            Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje(), "a pop-up stands over the welcome back");
        }
        game.ClickKey("continuar");
        game.Until(() => Scenes.Find<UIMensajeActualizacion>() is null);
        game.UntilShown(skillPoints);
    }

    /// <summary>Makes an account on its page, as the player does from the account screen, and links it.</summary>
    static void LinkANewAccount(GameDriver game)
    {
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenOptions();
        game.OpenAccount();
        game.ClickNamed("link-maker");
        var form = game.Until<GUIEnlazarZNDAccount>();
        game.ClickKey("login_crear_cuenta");
        // The form of the opened page is posted straight to the server, with no browser. Single
        // also fails the test if linking opened more than one page.
        game.Server.Handle(new(game.Opened.Single(), "name=ana@example.com&password=offside"u8.ToArray()));
        game.Type(form.User, "ana@example.com");
        game.Type(form.Password, "offside");
        game.Press(Key.Enter);
        game.ClickKey("aceptar");
    }
}
