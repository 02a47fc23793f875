/*
 * Disturbs the career with lost messages, defeats and long pauses, then checks that day, city and
 * money still come out right. AtHome launches the game for an arranged player and goes through the
 * home screen, and ReturnToMap finds the way back to the career after a failed action. A mishap is
 * set with Spoil before the click that sends the call it should hit. Career reads the client's
 * static player data, and OnServer the server's side.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;

namespace Zaltimora.Tests.Journeys;

/// <summary>The career off its main road: lost answers, a lost match, the video skip and the map under the mouse.</summary>
public sealed class CareerMishapsJourney
{
    /// <summary>
    /// Fetched at each use, so that checks made after a trip through the home screen don't look at
    /// an outdated career.
    /// </summary>
    static Carrera Career => DatosJugador.Jugador.carrera!;

    [Theory]
    [InlineData(Mishap.RequestLost)]
    [InlineData(Mishap.AnswerLost)]
    public void A_day_whose_collection_is_lost_is_paid_once(Mishap mishap)
    {
        using var game = AtHome(player => player.WithJobs(played: 4)).OpenCareer().OpenDay();
        // Fixes the amount due before anything goes wrong: 500 in cash and 120 pending would make
        // 620, however often the player has to collect.
        var due = game.OnServer(player => player.Wallet.Cash) + Career.recompensaAcumulada.creditos;

        game.Network.Spoil<Calls.Career.SetRecogerRecompensasTrabajos>(mishap);
        game.Click(game.ReachDay().btnRecoger);
        ReturnToMap(game);
        // If only the answer was lost, the server has already paid and the reopened day is
        // settled. If the request was lost, the day is still open and has to be collected again.
        // Both ways must end at the same sum.
        if (!Career.jornadaresuelta)
            game.OpenDay().CollectDay();

        Assert.Equal((due, due), (game.OnServer(player => player.Wallet.Cash), DatosJugador.Jugador.recursos.creditos));
    }

    [Fact]
    public void A_skip_whose_answer_is_lost_still_brings_the_next_day()
    {
        using var game = AtHome(player => player.WithJobs(played: 4).DayIsOver = true).OpenCareer();
        game.Network.Spoil<Calls.Career.SetSaltarDia>(Mishap.AnswerLost);
        game.ClickKey("carrera_siguientedia");
        game.ClickKey("comprar");
        ReturnToMap(game);

        // The count of one shows that the skip was not sent a second time; the client learns of
        // day 2 by opening the career again.
        Assert.Equal((2, 1), (Career.tiempos.diaTotal, game.Network.Count<Calls.Career.SetSaltarDia>()));
    }

    [Fact]
    public void A_video_skips_the_day_on_both_ends_and_costs_nothing()
    {
        using var game = AtHome(player => player.WithJobs(played: 4).DayIsOver = true).OpenCareer();
        var shields = game.OnServer(player => player.Wallet.Shields);
        game.ClickKey("carrera_siguientedia");
        game.ClickKey("gratis");
        // The settled flag falls when the new day begins, which makes it the signal that the skip
        // has gone through.
        game.Until(() => !Career.jornadaresuelta);

        Assert.Equal(2, Career.tiempos.diaTotal);
        Assert.Equal((2, shields), game.OnServer(p => (CareerState.Of(p).Clock().diaTotal, p.Wallet.Shields)));
    }

    [Fact]
    public void The_day_panel_steps_aside_for_the_next_day_offer_and_returns_when_the_shields_are_short()
    {
        using var game = AtHome(player => player.WithJobs(played: 4)).OpenCareer().OpenDay();
        game.CollectDay();
        // Emptied after the collection, so that nothing the day brings can refill them. The
        // client's copy is set as well, because this change goes straight to the server's wallet.
        game.OnServer(player => player.Wallet.Shields = 0);
        DatosJugador.Jugador.recursos.escudos = 0;
        var day = game.ReachDay();
        var panel = day.plRecompensasRecogidas;
        Assert.Contains($"BONUS OF {Route.Rules.DayBonus.Shields} SHIELDS", day.lbMensajeRecompensasRecogidas.Text);

        game.ClickKey("carrera_siguientedia");
        Assert.False(panel.Active);
        game.ClickKey("comprar");
        game.Until(() => panel.Active);

        // The day is still settled, so the refused purchase has not started a new one.
        Assert.True(Career.jornadaresuelta);
    }

    [Fact]
    public void A_lost_match_can_be_played_again()
    {
        using var game = AtHome(player => player.WithJobs(played: 4).Skip(player.Now)).OpenCareer();
        game.OpenDay().ClickKey("carrera_jugarpartido");
        // An idle player loses, and the city must then stay Seville. The second match, played in
        // the driver's default form, is won and leads to Madrid.
        game.EnterMatch().PlayMatch(MatchForm.Idle).LeaveResult();
        Assert.Equal("Seville", game.ReachMap().ciudadActual!.nombre);

        game.OpenDay().ClickKey("carrera_jugarpartido");
        game.EnterMatch().PlayMatch().LeaveResult();
        Assert.Equal("Madrid", game.ReachMap().ciudadActual!.nombre);
    }

    [Fact]
    public void A_match_won_two_days_after_its_kick_off_ends_the_same_day_on_both_ends()
    {
        using var game = AtHome(player => player.WithJobs(played: 4).Skip(player.Now)).OpenCareer();
        game.OpenDay().ClickKey("carrera_jugarpartido");
        // Waits until the match is really on, so that the long pause falls between kick-off and
        // result.
        game.EnterMatch().Until<GUIJugarReto>(seconds: 60);
        game.Sleep(TimeSpan.FromHours(30));
        game.PlayMatch().LeaveResult().ReachMap();

        // The match starts on day 2, and the 30 hours cross two changes of day, so the result
        // belongs to day 4.
        Assert.Equal((4, true), (Career.tiempos.diaTotal, Career.jornadaresuelta));
    }

    [Fact]
    public void The_wheel_zooms_the_map_and_the_map_follows_a_drag()
    {
        using var game = AtHome(_ => { }).OpenCareer();
        var (map, sea) = (game.ReachMap(), new Vector2(120, 300));
        game.TurnWheel(sea, 1);
        game.Pass(2);
        Assert.NotNull(map.paisEnZoom);

        var pin = map.Nodes.First(node => node.ciudad == map.ciudadActual).btnMinimizado;
        // The pin's place is taken after zooming in, because the zoom itself moves it.
        var (before, by) = (pin.PixelAt(), new Vector2(-80, -60));
        game.PressAt(sea);
        game.MoveTo(sea + by);
        game.Pass(2);
        game.Release();
        // The pin must shift as far as the mouse did: from (600, 400) it would go to (520, 340),
        // with 15 pixels of leeway.
        Assert.InRange(Vector2.Distance(before + by, pin.PixelAt()), 0, 15);

        game.TurnWheel(sea, -1);
        Assert.Null(map.paisEnZoom);
    }

    [Fact]
    public void The_wheel_zooms_the_map_over_the_pin_of_the_current_city_too()
    {
        using var game = AtHome(_ => { }).OpenCareer();
        var map = game.ReachMap();
        // A node without a city stands for the country itself, and this one is the country that
        // the current city belongs to. The wheel zooms in over it and back out over the city's own
        // pin.
        var node = map.Nodes.First(node => node.pais == map.ciudadActual!.pais && node.ciudad is null);
        game.TurnWheel(node.btnMinimizado.PixelAt(), 1);
        game.Pass(2);
        Assert.NotNull(map.paisEnZoom);

        var pin = map.Nodes.First(node => node.ciudad == map.ciudadActual).btnMinimizado;
        game.TurnWheel(pin.PixelAt(), -1);
        Assert.Null(map.paisEnZoom);
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose of it.
    /// </summary>
    static GameDriver AtHome(Action<Zaltimora.Server.Players.Player> arrange)
    {
        var game = new GameDriver().SignUp(arrange).Launch();
        game.ReachHome();
        return game;
    }

    /// <summary>A failed action tells the player so and sends him to the scene before.</summary>
    static void ReturnToMap(GameDriver game)
    {
        // The broken connection is announced as expected before the message is accepted. The
        // career can only be reopened once the home scene is current and its pop-ups are out of
        // the way.
        game.Tolerate("The connection broke");
        game.ClickKey("aceptar");
        game.Until(() => Scenes.CurrentName == SceneNames.Home);
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenCareer();
    }
}
