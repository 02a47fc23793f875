using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class TicketJourney
{
    /// <summary>
    /// A match from full tickets, played at the pace of a person who reads his rival and his result for a while, as a
    /// new player does, so that the whole takes more than three minutes: back on the menu the bar still shows the
    /// ticket that it cost, which comes back only later.
    /// </summary>
    [Fact]
    public void A_match_is_seen_to_cost_a_ticket()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        var (most, started) = (DatosJugador.Jugador.recursos.ticketsmaxima, game.Clock.GetUtcNow());
        Assert.Equal(most, DatosJugador.Jugador.recursos.ticketsactual);

        game.Click("Challenges");
        game.ChooseRival();
        game.Pass(30);
        game.EnterMatch().PlayMatch();
        game.Until<GUIFinalReto>();
        game.Pass(40);
        game.LeaveResult().Until<GUIRetos>();

        var played = game.Clock.GetUtcNow() - started;
        Assert.True(played.TotalSeconds < Pace.Rules.SecondsPerTicket, $"the match took {played}");
        Assert.Equal(most - 1, DatosJugador.Jugador.recursos.ticketsactual);
        Assert.Equal($"{most - 1}/{most}", BarraRecursosBehavior.barraActual!.ValorTiquets.Text);
        Assert.Equal(most - 1, game.OnServer(player => player.Tickets.Value));
    }
}
