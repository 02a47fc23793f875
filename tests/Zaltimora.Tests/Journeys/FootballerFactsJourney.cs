/*
 * Signs a new footballer, keeps the position printed on the contract, and after a restart compares
 * it with the account page and with the number that the server stored.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tests.Journeys;

public sealed class FootballerFactsJourney
{
    /// <summary>The position on the contract is the one he is registered with, and My details says it after a restart.</summary>
    [Fact]
    public void The_contract_and_my_details_name_the_same_position()
    {
        using var game = new GameDriver();
        game.Launch().EnterCreatorAsGuest();
        game.NameFootballer("Rivera");
        game.PickLeague(0);
        game.ClickKey("creador_siguiente");
        game.PickOffer(0);
        game.ClickKey("creador_siguiente");
        var contract = game.Until<GUIFirmaContrato>();
        game.Pass(0.5f);
        var shown = contract.LabelPosicionJugador.Text;
        game.ClickKey("creador_firmar");
        game.ReachHome();

        game.Restart();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenOptions();
        game.Pass(1);
        // An advert may or may not be there, so it is closed only if found and clickable; left
        // open, it could cover the way to the account.
        if (Scenes.FindAll<Button>().Find(button => button.Name == "CloseAdvert") is { } close && game.CanClick(close))
            game.Click(close);
        var account = game.OpenAccount();
        game.ClickKey("settings_misdatos");
        // My details writes the position in capitals, so the contract's text is raised with the
        // game's culture before the two are compared.
        Assert.Equal(shown.ToUpper(I18N.Culture), account.lbDorsalPosicion.Text);
        Assert.Equal((int)EJugadorPosiciones.Delantero, game.OnServer(player => player.Profile.Position));
    }
}
