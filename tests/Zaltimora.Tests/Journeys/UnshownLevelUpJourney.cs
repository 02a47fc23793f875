/*
 * Checks that a level won in a match, whose result screen is cut off by a restart, is celebrated
 * at the next start and not at the one after. The player begins one fame point short of level 2,
 * so that a single match is enough, and Celebration finds the level-up panel if one is open.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class UnshownLevelUpJourney
{
    [Fact]
    public void ALevelUpWonInAMatchWhoseResultScreenWasClosedIsCelebratedOnceWhenTheGameOpensAgain()
    {
        using var game = new GameDriver()
            .SignUp(player => player.Fame.Add(Pace.Rules.FameAt(2) - player.Fame.Points - 1))
            .Launch();
        game.ReachHome();
        game.Click("Challenges");
        game.ChooseRival();
        game.EnterMatch().PlayMatch();
        game.Until<GUIFinalReto>();
        // The mark is out of ten, and sits beside stars out of five.
        game.UntilShown("/10");
        Assert.Equal(2, DatosJugador.Jugador.recursos.nivel);
        var shields = DatosJugador.Jugador.recursos.coinsearned;
        Assert.True(shields > 0);

        game.Restart();
        game.Until(() => Celebration() is not null, seconds: 40);
        Assert.Equal($"+{shields}", Celebration()!.escudosText.Text);
        game.AcceptPopUps();
        game.ReachHome();
        Assert.Null(Celebration());

        game.Restart();
        // The wait ends at once if a panel appears, otherwise on the 901st check, so a quiet start
        // does not run into the timeout.
        var (seen, frames) = (false, 0);
        game.Until(() => (seen |= Celebration() is not null) || ++frames > 900, seconds: 40);
        Assert.False(seen);
    }

    static MsjSubidaNvlController? Celebration() =>
        Scenes.FindAll<MsjSubidaNvlController>().Find(panel => panel.Node.IsActiveInTree);
}
