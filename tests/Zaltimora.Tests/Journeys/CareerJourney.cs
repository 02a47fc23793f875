/*
 * Plays the career mode through a simulated game and checks that client and server agree on its
 * outcome. A test arranges a server player, connects a GameDriver and steers the screens with it,
 * then compares what Career reads from the client's static player data with what OnServer reads
 * from the server. The driver's calls follow the game's own order: the career is opened before the
 * day, and a day is collected before it is skipped. WinTheMatch and AssertSameDay hold the steps
 * that several tests share.
 */
using System.Numerics;
using Zaltimora.Engine;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;
using Zaltimora.Tests.Screens;

namespace Zaltimora.Tests.Journeys;

public sealed class CareerJourney
{
    /// <summary>
    /// Looks the career up at each use instead of keeping a reference, so checks made after a
    /// restart see the career loaded then. It needs a signed-in player, because the null-forgiving
    /// mark checks nothing at run time.
    /// </summary>
    static Carrera Career => DatosJugador.Jugador.carrera!;

    [Fact]
    public void A_day_of_jobs_and_a_won_match_lead_to_the_next_city_for_good()
    {
        using var game = new GameDriver().SignUp().Connect().OpenCareer().OpenDay();
        foreach (var _ in GUICiudad.Rotation)
            game.StartJob().PlayJob();
        // These must be read before CollectDay: the later checks compare against them, and the
        // pending reward is expected to have moved into the wallet by then.
        var (cash, shields) = game.OnServer(player => (player.Wallet.Cash, player.Wallet.Shields));
        var earned = Career.recompensaAcumulada.creditos;

        game.CollectDay();
        game.SkipDay();
        // The exact sum also shows that the skip leaves cash alone. Shields only have to end
        // higher, so what the day brings must outweigh whatever the skip takes.
        Assert.Equal(cash + earned, game.OnServer(player => player.Wallet.Cash));
        Assert.True(game.OnServer(player => player.Wallet.Shields) > shields);
        Assert.True(game.OnServer(player => player.Level) > 1);
        AssertSameDay(game, 2);

        var rating = game.OnServer(Rating);
        game.ClickNamed("btnAbrirHabilidades");
        game.ClickKey("habilidades_auto");
        game.ClickKey("aceptar");
        // Gives the new skills a second to reach the server before its rating is read again.
        game.Pass(1);
        Assert.True(game.OnServer(Rating) > rating);

        WinTheMatch(game);
        Assert.Equal("Madrid", game.ReachMap().ciudadActual!.nombre);

        // The restart shows that the new city outlives the running game. The day is expected back
        // as settled, since the won match ended it.
        game.Restart();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenCareer();
        Assert.Equal(("Madrid", true), (Career.GetCiudadActual()!.nombre, Career.jornadaresuelta));
    }

    [Fact]
    public void A_level_that_the_day_brings_is_celebrated_on_the_day_after_its_rewards()
    {
        using var game = new GameDriver()
            .SignUp(player =>
            {
                player.WithJobs(played: 4);
                // Leaves the player one point short of level 2, so the smallest fame reward lifts
                // him. If level 2 needed 100 points and he had 30, this would add 69 and leave him
                // at 99. It comes after WithJobs so that any fame from there is already counted.
                player.Fame.Add(Pace.Rules.FameAt(2) - player.Fame.Points - 1);
            })
            .Connect();
        var day = game.OpenCareer().OpenDay().ReachDay();
        game.Click(day.btnRecoger);
        var rewards = game.PopUp<Zaltimora.Game.Economy.GUIMensajeRecompensas>();
        game.Until(() => rewards.btnAceptar.Active);
        // The level has to wait while the rewards are still up; the celebration may appear only
        // once they are accepted.
        Assert.Null(Celebration());
        game.Click(rewards.btnAceptar);

        game.Until(() => Celebration() is not null);
        // Being the same screen object proves that the celebration lies over the day and that the
        // day was not rebuilt beneath it.
        Assert.Same(day, StateManager.Instance.CurrentScreen);
        Assert.True(day.plRecompensasRecogidas.Active);
        Assert.Equal(2, DatosJugador.Jugador.recursos.nivel);
        game.AcceptPopUps();
        Assert.Null(Celebration());
        Assert.True(day.plRecompensasRecogidas.Active);
    }

    [Fact]
    public void Behind_the_day_the_map_shows_the_current_city_from_close_by_in_the_middle()
    {
        using var game = new GameDriver().SignUp(player => player.WithJobs(played: 4)).Connect().OpenCareer();
        var stage = game.ReachMap().Stage;
        game.OpenDay().CollectDay();
        game.Pass(1);

        // The map puts the place it is moved to at the origin.
        var city = Career.GetCiudadActual()!.coordenadas.CoordenadasToPosition();
        Assert.Equal(city, stage.MapaMundi.LocalPosition);
        // Viewport coordinates run from 0 to 1, so 0.5 is the middle and the range for X allows a
        // twentieth of the width to either side.
        var seen = stage.Camera.WorldToViewport(Vector3.Zero);
        Assert.InRange(seen.X, 0.45f, 0.55f);
        Assert.InRange(seen.Y, 0.4f, 0.6f);
        // With the city at the origin, the length of the camera's position is its distance from
        // the city.
        Assert.InRange(stage.Camera.Node.Position.Length(), 30, 50);

        game.ClickKey("carrera_volvermapa");
        game.ReachMap();
        game.Pass(2);
        Assert.True(stage.Camera.WorldToViewport(Vector3.Zero).X < 0.45f, "the map screen keeps clear of its panel");
    }

    /// <summary>
    /// Gives null when no panel is showing. A panel whose parent is hidden doesn't count, because
    /// the whole branch must be active.
    /// </summary>
    static Zaltimora.Game.Footballer.MsjSubidaNvlController? Celebration() =>
        Scenes.FindAll<Zaltimora.Game.Footballer.MsjSubidaNvlController>().Find(panel => panel.Node.IsActiveInTree);

    [Fact]
    public void A_filled_in_plan_goes_on_by_its_own_button_and_then_the_job_starts()
    {
        using var game = new GameDriver().SignUp().Connect().OpenCareer().OpenDay();
        var day = game.ReachDay();
        Assert.True(day.DoJob.IsVisible);
        // Fills the plan by hand, one click per control, instead of using the automatic
        // assignment. Continue is awaited only after the last control is filled.
        foreach (var control in day.controlesDragables)
            game.Click(control.goHijo1);
        game.Until(() => day.btnContinuar.IsVisible);
        Assert.False(day.DoJob.IsVisible, "the plan's Continue and Start job show together");

        game.Click(day.btnContinuar);
        game.Until(() => day.DoJob.IsVisible);
        Assert.False(day.btnContinuar.IsVisible);
        Assert.True(Career.TenemosAsignacion());
        game.StartJob().ReachJob();
    }

    [Fact]
    public void The_days_rewards_show_the_material_that_the_day_brought()
    {
        var material = MaterialCatalogue.All[0];
        using var game = new GameDriver()
            .SignUp(player =>
            {
                var job = player.WithJobs(played: 4).Today[1];
                // Changes the pay before the client connects, so the reward arrives by the normal
                // route. The copy made by "with" replaces only the materials and keeps the rest of
                // the pay.
                job.Pay = job.Pay! with { Materials = new() { [material.Id] = 2 } };
            })
            .Connect();
        game.OpenCareer().OpenDay();
        var earned = Career.recompensaAcumulada;
        // Single throws unless there is exactly one item, so this also checks that the other jobs
        // brought no material.
        Assert.Equal(2, earned.items.Single().cantidad);

        game.Click(game.ReachDay().btnRecoger);
        var popUp = game.PopUp<Zaltimora.Game.Economy.GUIMensajeRecompensas>();
        game.Until(() => popUp.btnAceptar.Active);
        // Hidden labels are left out, so a text that is present but not shown can't satisfy the
        // checks below.
        List<string> shown =
        [
            .. popUp.Node.FindAll<Label>().Where(label => label.IsVisible).Select(label => label.Text),
        ];
        Assert.Contains(I18N.GetString("recompensa_materiales"), shown);
        Assert.Contains("+2", shown);
        Assert.Contains($"+{I18N.Number(earned.creditos)}", shown);
        game.Click(popUp.btnAceptar);
        game.Until(() => game.ReachDay().plRecompensasRecogidas.Active);
        Assert.Equal(2, game.OnServer(player => player.Materials.Count(material.Id)));
    }

    [Fact]
    public void A_reward_that_comes_in_while_the_day_is_up_flies_into_the_total_within_a_second()
    {
        using var game = new GameDriver().SignUp(player => player.WithJobs(played: 1)).Connect();
        game.OpenCareer().OpenDay();
        game.Pass(1);
        var career = DatosJugador.Jugador.carrera!;
        // Read after a second on the day screen, so that the reward already due has been counted
        // in and only the planted one can change the total.
        var before = career.recompensasVisualizadas!.creditos;

        (career.trabajosasignados[1].recompensa, career.trabajosasignados[1].recompensaProcesada) = (
            new() { creditos = 37 },
            false
        );
        // The 37 credits were planted with their processed flag off. The open day must pick them
        // up by itself, add them to the displayed total and turn the flag on, so that they are
        // counted once.
        game.Pass(4);
        Assert.Equal(before + 37, career.recompensasVisualizadas!.creditos);
        Assert.True(career.trabajosasignados[1].recompensaProcesada);
    }

    [Fact]
    public void A_day_of_no_jobs_sends_an_empty_list()
    {
        using var game = new GameDriver().SignUp().Connect();
        game.OpenCareer().OpenDay();
        game.Tolerate("trabajos");
        // With no work available the assignment has nothing to send. The handler is called
        // directly, and the request must still carry "[]" rather than a missing or null field.
        DatosJugador.Jugador.carrera!.countavailableworks = 0;
        game.ReachDay().OnMandarAsignacion();
        game.Until(() => game.Network.Count<Calls.Career.SetAsignarTrabajos>() == 1);
        Assert.Equal("[]", game.Network.Last<Calls.Career.SetAsignarTrabajos>().Fields["trabajos"]);
    }

    [Fact]
    public void The_last_city_can_be_won_and_left()
    {
        using var game = new GameDriver().SignUp(player =>
        {
            var career = CareerState.Of(player);
            (career.CitiesWon, career.Weekday) = (Route.Rules.Cities.Count - 1, 2);
            player.Skills.ataque = player.Skills.defensa = player.Skills.tecnica = player.Skills.velocidad = 120;
        });
        WinTheMatch(game.Connect().OpenCareer());
        game.SkipDay();
        // No city follows the last one, so after the skip there is no next opponent.
        Assert.Null(Career.proximoenfrentamiento);
    }

    [Fact]
    public void Both_ends_agree_on_the_day_after_a_skip_and_three_days_away()
    {
        using var game = new GameDriver().SignUp(player => player.WithJobs(4).DayIsOver = true).Connect().OpenCareer();
        game.SkipDay();
        game.OpenDay();
        game.Sleep(TimeSpan.FromDays(3));
        game.ReachMap();
        // The skip leads from day 1 to day 2 and the three days away add three more, which makes
        // 5.
        AssertSameDay(game, 5);

        game.OpenDay().ClickKey("carrera_asignar_auto");
        game.Until(Career.TenemosAsignacion);
        // Compares the order of the jobs as well as their kinds, so the automatic plan must follow
        // Rotation entry by entry.
        Assert.Equal(
            GUICiudad.Rotation,
            game.OnServer(player => CareerState.Of(player).Today.ConvertAll(job => job.Kind))
        );
    }

    static int Rating(Player player) =>
        player.Skills.ataque + player.Skills.defensa + player.Skills.tecnica + player.Skills.velocidad;

    /// <summary>
    /// Needs a day on which the match can be played, and leaves the game on the map, where callers
    /// can read the current city.
    /// </summary>
    static void WinTheMatch(GameDriver game)
    {
        game.OpenDay().ClickKey("carrera_jugarpartido");
        game.EnterMatch().PlayMatch().LeaveResult();
        game.ReachMap();
    }

    /// <summary>
    /// Compares both clocks in one tuple, so a failure shows the client's day and the server's side
    /// by side.
    /// </summary>
    static void AssertSameDay(GameDriver game, int day) =>
        Assert.Equal(
            (day, day),
            (Career.tiempos.diaTotal, game.OnServer(player => CareerState.Of(player).Clock().diaTotal))
        );
}
