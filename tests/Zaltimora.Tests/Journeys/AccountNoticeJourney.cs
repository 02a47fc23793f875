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
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenOptions();
        game.OpenAccount();
        game.ClickNamed("link-maker");
        var form = game.Until<GUIEnlazarZNDAccount>();
        game.ClickKey("login_crear_cuenta");
        game.Server.Handle(new(game.Opened.Single(), "name=ana@example.com&password=offside"u8.ToArray()));
        game.Type(form.User, "ana@example.com");
        game.Type(form.Password, "offside");
        game.Press(Key.Enter);
        game.ClickKey("aceptar");
        Assert.True(Config.Account.isZndAccount);
        Assert.Null(Scenes.Find<UIMensajeActualizacion>());

        game.Restart();
        game.ReachHome();
        game.UntilShown("Welcome back");
        Assert.True(game.Shows("no device can lose him"));
        Assert.Equal("70", Scenes.Find<UIMensajeActualizacion>()!.lblCantidadEscudos.Text);
        game.ClickKey("continuar");
        game.Until(() => Scenes.Find<UIMensajeActualizacion>() is null);

        game.Restart();
        game.ReachHome();
        game.Pass(2);
        Assert.Null(Scenes.Find<UIMensajeActualizacion>());
        Assert.Null(Config.Account.accountimported);
    }
}
