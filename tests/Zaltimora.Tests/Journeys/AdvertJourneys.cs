/*
 * Plays through several runs of the game and counts the adverts a player meets: none in the first
 * run, one on the third home visit of the next, one after a match, and none once he has paid. A
 * handler on the driver's Stepped event keeps the count, so adverts are noticed whichever helper
 * is moving the game on. The parts build on each other, and the count carries over from restart to
 * restart.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server.Matches;

namespace Zaltimora.Tests.Journeys;

/// <summary>The adverts that the server places, as a player meets them from one run to the next.</summary>
public sealed class AdvertJourneys : IDisposable
{
    const string StandIn = "A stand-in advert for an invented drink";

    readonly GameDriver game = new GameDriver()
        .SignUp(player =>
        {
            player.Fame.JumpTo(3);
            // With no skill points, the prompt for them has nothing to announce on the home
            // visits.
            player.Skills.phabilidad = 0;
        })
        .Launch();
    int adverts;
    bool showing;

    public AdvertJourneys()
    {
        game.Stepped += () =>
        {
            var shows = Scenes.Find<StandInWindow>() is not null && game.Shows(StandIn);
            // Counts only the change from hidden to shown, so an advert that stays up for many
            // frames adds one.
            adverts += shows && !showing ? 1 : 0;
            showing = shows;
        };
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void HomeShowsItsAdvertOnTheThirdVisitAMatchAsksForOneAndAPlayerWhoPaysSeesNoneAgain()
    {
        // The very first run of the game shows none.
        VisitHome(times: 4);
        Assert.Equal(0, adverts);

        game.Restart();
        VisitHome(times: 2);
        Assert.Equal(0, adverts);
        VisitHome(times: 1);
        game.UntilShown(StandIn);
        game.ClickNamed("CloseAdvert");
        game.Until(() => Scenes.Find<StandInWindow>() is null);
        // Three more visits in the same run bring the total to six, and the advert must not come
        // round again.
        VisitHome(times: 3);
        Assert.Equal(1, adverts);

        game.Restart();
        game.ReachHome();
        // Two earlier challenges are put on the server's record, which makes the match about to be
        // played the third.
        game.Server.Arrange(GameDriver.Device, player => PlayedBefore(player, 2));
        game.Click("Challenges");
        game.ChooseRival().EnterMatch().PlayMatch(MatchForm.Idle);
        var result = game.Until<GUIFinalReto>();
        // The advert that the match's answer asks for leaves its result in view until he goes on.
        game.Pass(8);
        Assert.Equal(1, adverts);
        Assert.True(game.Shows(result.LabelResultadoFinal.Text));
        game.ClickKey("continuar");
        game.ClickKey("recoger");
        game.UntilShown(StandIn);
        // Count and state are compared together: the second advert may come only when the extras
        // screen has been reached, not over the result.
        Assert.Equal((2, ScreenNames.GUIExtrasFinalReto), (adverts, StateManager.Instance.currentState));
        game.ClickNamed("CloseAdvert");
        game.Until<GUIRetos>();

        game.ClickKey("menu_inicio");
        game.ReachHome();
        game.OpenShop();
        game.ClickKey("escudos");
        game.PickPackage(66);
        game.ClickKey("billing_confirmar");
        game.UntilShown("Purchase complete");
        Assert.True(DatosJugador.Jugador.sinpublicidad);

        game.Restart();
        VisitHome(times: 4);
        // Sets up the same two earlier matches as before the purchase, so the coming match would
        // again be the one with an advert. The total has to stay at 2.
        game.Server.Arrange(GameDriver.Device, player => PlayedBefore(player, 2));
        game.ClickKey("menu_opciones");
        game.Until<GUIOpciones>();
        game.ClickKey("menu_inicio");
        game.ReachHome();
        game.Click("Challenges");
        game.ChooseRival().EnterMatch().PlayMatch();
        game.LeaveResult().Until<GUIRetos>();
        Assert.Equal(2, adverts);
        Assert.Empty(Config.Rules.listadopublicidadfija);
    }

    void VisitHome(int times)
    {
        for (var visit = 0; visit < times; visit++)
        {
            // A visit needs a fresh arrival, so a home that is already running is left through the
            // challenges first. Right after a restart there is none, and ReachHome alone makes the
            // visit.
            if (Scenes.Find<GUIPrincipal>() is { IsRunning: true })
            {
                game.Click("Challenges");
                game.Until<GUIRetos>();
                game.ClickKey("menu_inicio");
            }
            game.ReachHome();
            game.Pass(1);
        }
    }

    /// <summary>
    /// Raises the played matches as events on the server's player, without playing them.
    /// </summary>
    static void PlayedBefore(Zaltimora.Server.Players.Player player, int matches)
    {
        for (var i = 0; i < matches; i++)
            player.Raise(new MatchPlayed(MatchKind.Challenge, 1, NivelDesafio.FACIL, new()));
    }
}
