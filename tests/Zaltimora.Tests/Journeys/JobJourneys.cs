/*
 * Plays the jobs of a career day from start to reward, and compares what the screen shows, what
 * the client holds in DatosJugador and what the server has stored. A test opens a job through
 * GameDriver, plays it to the results or breaks it off, and returns to the day, where the index of
 * the current job tells whether the day moved on. Other tests spoil replies, empty scenes or drain
 * energy to see that a job can still be left. Counting IniciarTrabajo calls shows how many plays
 * were asked of the server.
 */
using Zaltimora.Art;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Minigames;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Accounts;
using Zaltimora.Server.Career;
using Zaltimora.Tests.Screens;
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tests.Journeys;

public sealed class JobJourneys
{
    [Theory]
    [InlineData(TiposTrabajo.entrenar, 0)]
    [InlineData(TiposTrabajo.medios, 0)]
    [InlineData(TiposTrabajo.jackpot, 0)]
    [InlineData(TiposTrabajo.equipo, 0)]
    [InlineData(TiposTrabajo.equipo, 1)]
    [InlineData(TiposTrabajo.equipo, 2)]
    public void The_score_shown_is_stored_and_leaving_twice_ends_one_job(TiposTrabajo kind, int setPiece)
    {
        using var game = new GameDriver().OpenJob(kind, setPiece);
        var job = game.PlayToResults();
        // Waiting for the points to appear comes first, so that the server is asked for the stored
        // score once the results are on show.
        game.UntilShown(ResultadosMinijuego.ToPuntos(job.puntuacionTotal));
        var stored = game.OnServer(player => CareerState.Of(player).Today[0]);
        Assert.True(job.puntuacionTotal > 0);
        Assert.Equal(job.puntuacionTotal, stored.Points);
        // The reward that the client holds must be the one the server paid, not a sum of its own.
        Assert.Equal(stored.Pay!.Cash, DatosJugador.Jugador.carrera!.getTrabajoActual()!.recompensa!.creditos);

        // Two quick clicks must finish one job. The index then stands at 1; had both counted, the
        // day would have skipped a job.
        game.DoubleClick(job.PanelPost.FinishButton);
        game.ReachDay();
        Assert.Equal(1, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
    }

    /// <summary>A play without points sends no score, and the day goes on to the next job all the same.</summary>
    [Fact]
    public void An_interview_that_scores_nothing_still_leads_to_the_next_job()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.medios);
        var interview = (GUIMinijuegoMedios)game.ReachJob();
        game.Click(interview.PanelTutorial.btnEmpezar);
        game.Until(() => game.CanClick(interview.btnPlay));
        game.Click(interview.btnPlay);
        // Nobody answers the questions, so the play ends by itself, within 60 seconds.
        game.Until(() => interview.IsAsking, seconds: 60);
        Assert.Equal(0, interview.puntuacionTotal);
        game.Click(interview.PanelPost.FinishButton);
        game.ReachDay();

        game.StartJob();
        game.PlayToResults();
        var day = game.OnServer(player => CareerState.Of(player).Today);
        // The start was counted as a play, but with no score there is no pay. The second job is
        // paid, and the index stays at 1 because its results have not been left yet.
        Assert.Equal((1, null), (day[0].Plays, day[0].Pay));
        Assert.NotNull(day[1].Pay);
        Assert.Equal(1, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_team_controls_wait_for_the_view_from_behind_the_kicker(int setPiece)
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.equipo, setPiece);
        var team = ((GUIMinijuegoEquipo)game.ReachJob()).miniJuegoEquipo;
        var (shown, early) = (0, new List<string>());
        // The callback looks at the controls while the job is being played. In a scene whose name
        // starts with "prejugada", buttons on show before the kicker is framed are noted by that
        // scene's name.
        game.PlayToResults(() =>
        {
            if (!team.Hud.UIBotones.Node.IsActiveInTree)
                return;
            shown++;
            if (
                team.Plays.EscenaActual?.Name.StartsWith("prejugada", StringComparison.Ordinal) == true
                && !team.IsKickerFramed
            )
                early.Add(team.Plays.EscenaActual.Name);
        });
        // Had the controls not appeared at all, the empty list below would prove nothing.
        Assert.True(shown > 0);
        Assert.Empty(early);
    }

    /// <summary>Penalties and free kicks each keep their own best, on the server and on the results, after a restart too.</summary>
    [Fact]
    public void Each_set_piece_keeps_a_record_of_its_own()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.equipo, setPiece: 1);
        var penalties = game.PlayToResults().puntuacionTotal;
        Assert.True(penalties > 0);
        game.UntilShown(ResultadosMinijuego.ToPuntos(penalties));
        // Exactly one set piece has a record, and the record of the job as a whole stays at 0, so
        // penalties are not mixed into it.
        Assert.Equal([penalties], game.OnServer(player => CareerState.Of(player).SetPieceRecords.Values.ToList()));
        Assert.Equal(0, game.OnServer(player => CareerState.Of(player).Records.GetValueOrDefault(TiposTrabajo.equipo)));

        // After a restart the client has to get its career afresh, so the figures below come from
        // what was stored and not from memory.
        game.Restart();
        game.ReachHome();
        game.OpenCareer();
        var career = DatosJugador.Jugador.carrera!;
        Assert.Equal(penalties, career.GetRecord(TiposTrabajo.equipo, jugada: 1));
        Assert.Equal(0, career.GetRecord(TiposTrabajo.equipo, jugada: 0));
        Assert.Equal(0, career.GetRecord(TiposTrabajo.equipo));
    }

    /// <summary>After "Again" the points and the touches both go on from the first try, as the results add them up.</summary>
    [Fact]
    public void The_training_counters_and_the_results_count_the_same_whole_visit()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.entrenar);
        var training = (GUIMinijuegoEntrenamiento)game.PlayToResults();
        // Taken before the second play, because TotalToques starts again with each round while
        // puntuacionTotal goes on growing.
        var (touches, points) = (training.Minijuego.TotalToques, training.puntuacionTotal);
        Assert.True(touches > 0);

        (string, string)? atKickOff = null;
        // ??= keeps the first reading made while the ball lies on the ground, which is the second
        // try's kick-off. The counters must then show the first try's totals instead of zero.
        game.PlayToResults(() =>
        {
            if (training.Minijuego.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND)
                atKickOff ??= (training.MarcadorPuntosMinijuego.Text, training.TouchesLabel.Text);
        });
        Assert.Equal((I18N.Number(points), I18N.Number(touches)), atKickOff);
        // With 12 touches in the first try and 9 in the second, both the counter and the first
        // line of the results must say 21.
        var both = touches + training.Minijuego.TotalToques;
        Assert.Equal(I18N.Number(both), training.TouchesLabel.Text);
        Assert.Equal($"×{I18N.Number(both)}", training.PanelPost.Estadisticas[0].lbCantidad.Text);
        game.UntilShown(I18N.GetString("minijuego_record"));
    }

    [Theory]
    [InlineData(TiposTrabajo.entrenar)]
    [InlineData(TiposTrabajo.medios)]
    [InlineData(TiposTrabajo.jackpot)]
    [InlineData(TiposTrabajo.equipo)]
    public void Again_plays_once_more_and_the_reward_grows_with_the_whole_visit(TiposTrabajo kind)
    {
        using var game = new GameDriver().OpenJob(kind);
        var first = game.PlayToResults().puntuacionTotal;
        // The pay after one play is noted here, since the second play replaces it in the same job
        // of the day.
        var paid = game.OnServer(player => CareerState.Of(player).Today[0].Pay!.Cash);

        var job = game.PlayToResults();
        game.UntilShown(ResultadosMinijuego.ToPuntos(job.puntuacionTotal));
        var stored = game.OnServer(player => CareerState.Of(player).Today[0]);
        // puntuacionTotal covers the whole visit, so it must exceed the first play's points, and
        // the server must store the sum as one score.
        Assert.True(job.puntuacionTotal > first);
        Assert.Equal(job.puntuacionTotal, stored.Points);
        Assert.True(stored.Pay!.Cash > paid);
        Assert.Equal(stored.Pay.Cash, DatosJugador.Jugador.carrera!.getTrabajoActual()!.recompensa!.creditos);
        // Each start is one play, charged once; the slot machine starts one with each pull.
        Assert.True(stored.Plays >= 2);
        // As many starts were sent as the server counted, so none was lost and none was charged
        // twice.
        Assert.Equal(game.Network.Count<Calls.Career.IniciarTrabajo>(), stored.Plays);

        game.Click(job.PanelPost.FinishButton);
        game.ReachDay();
        Assert.Equal(1, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
    }

    [Theory]
    [InlineData(TiposTrabajo.entrenar)]
    [InlineData(TiposTrabajo.medios)]
    [InlineData(TiposTrabajo.jackpot)]
    [InlineData(TiposTrabajo.equipo)]
    public void Too_little_energy_offers_a_refill_and_the_job_can_still_be_left(TiposTrabajo kind)
    {
        // Spending exactly what the player has leaves no energy for a start.
        using var game = new GameDriver().OpenJob(kind, arrange: player => player.Energy.Spend(player.Energy.Value));
        var job = game.ReachJob();
        game.Click(job.PanelTutorial.btnEmpezar);
        // The slot machine opens without asking for energy; it is the pull that needs it. The
        // lever must therefore be tried before the offer of a refill appears.
        if (job is GUIMinijuegoTragaperras slots)
        {
            game.Until(() => slots.faseJuego == GUIMinijuegoTragaperras.Fase.esperarInput);
            game.Click(slots.ControlTragaperras.SpinButton);
        }
        game.Click(game.PopUp<GUIMensajeRecarga>().widgetsMensajes.btnCancelar);
        // Collecting is the way out of the machine and back to the tutorial panel, which the other
        // jobs still have on show after the refill is declined.
        if (job is GUIMinijuegoTragaperras machine)
            game.Click(machine.ControlTragaperras.CollectButton);

        game.Click(game.ReachJob().PanelTutorial.BackButton);
        game.ReachDay();
        // The client turned the player away without sending a start, so the server counts no play
        // and the job remains the current one.
        Assert.Equal(0, game.Network.Count<Calls.Career.IniciarTrabajo>());
        Assert.Equal(0, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
        Assert.Equal(0, game.OnServer(player => CareerState.Of(player).Today[0].Plays));
    }

    [Fact]
    public void Linking_a_profile_ranks_the_record_among_friends_unless_it_is_somebody_elses()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.entrenar);
        var job = game.PlayToResults();
        // The profile belongs to another player on the server before this one tries to link it, so
        // the attempt below has to be refused.
        var taken = new Credential(CredencialesConocidas.facebook, "taken", game.Server.SignUp("another device"));
        // OnServer expects a result from its function, so 0 is returned for an action that has
        // none.
        game.OnServer(player =>
        {
            player.Visit.Accounts.Link(taken);
            return 0;
        });
        var code = 0;
        // Runs the linking to its end and keeps the code handed to its callback. The -11 is how
        // the client learns that the profile is somebody else's, and a different profile can be
        // linked afterwards.
        game.Run(UtilidadesRedRegistro.EnlazarCuentaFacebook("token", taken.Name, (error, _) => code = error.codigo));
        Assert.Equal(-11, code);

        game.ClickKey("minijuego_comparar");
        game.ClickKey("social_entrar");
        game.Until(() => job.PanelPost.Ranking.Active);
        // The panel has a set of rows and hides those it does not need, so just the active ones
        // count. More than one means that friends are listed beside the player.
        var places = job.PanelPost.EntradasRanking.Where(place => place.go.Active).ToList();
        Assert.True(places.Count > 1);
        Assert.Contains(places, place => place.lbPuntuacion.Text == ResultadosMinijuego.ToPuntos(job.puntuacionTotal));
    }

    [Fact]
    public void A_job_whose_day_ends_while_it_loads_leads_back_to_the_city()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenCareer().OpenDay();
        game.Click(game.ReachDay().DoJob);
        // The jobs must vanish after the city has been left and before the minigame is ready.
        // Clearing them any earlier would test the city's screen instead.
        game.Until(() => StateManager.Instance.CurrentScreen is not GUICiudad);
        DatosJugador.Jugador.carrera!.trabajosasignados.Clear();

        game.Until(() => StateManager.Instance.CurrentScreen is GUICiudad, seconds: 20);
    }

    [Fact]
    public void A_score_whose_answer_is_lost_is_kept_and_the_day_goes_on()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenCareer().OpenDay().StartJob();
        // The broken connection is expected here, so its message in the log must not fail the
        // test.
        game.Tolerate("The connection broke");
        // Set before the play, so that it strikes the one call which carries the score.
        game.Network.Spoil<Calls.Career.SetTrabajo>(Mishap.AnswerLost);
        var scored = game.PlayToResults().puntuacionTotal;
        // The lost reply leaves a message to accept, and a moment later the day is opened again as
        // a player would do it.
        game.AcceptPopUps();
        game.Pass(2);
        game.OpenCareer().OpenDay();
        Assert.True(scored > 0);
        Assert.Equal(scored, game.OnServer(player => CareerState.Of(player).Today[0].Points));
        // The stored score must also have let the day move on, which playing the next job through
        // proves.
        game.StartJob().PlayJob();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_whose_answer_is_lost_is_charged_once_when_it_is_sent_again(bool restarts)
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.AcceptPopUps();
        game.OpenCareer().OpenDay().StartJob();
        game.Tolerate("The connection broke");
        game.Network.Spoil<Calls.Career.IniciarTrabajo>(Mishap.AnswerLost);
        // This start reaches the server and is counted, but the client gets no answer and so has
        // to send it again later.
        game.Click(game.ReachJob().PanelTutorial.btnEmpezar);
        game.ClickKey("aceptar");
        // With a restart, the client can repeat the attempt only if its mark outlives the running
        // game.
        if (restarts)
            game.Restart();
        game.ReachHome();
        game.AcceptPopUps();

        game.OpenCareer().OpenDay().StartJob().PlayJob();
        var starts = game.Network.Sent.Where(form => form.Is<Calls.Career.IniciarTrabajo>()).ToList();
        Assert.Equal(2, starts.Count);
        // Both calls carry the same intento, so the server can tell a repeat from a new play. Two
        // starts were sent, yet Plays is 1.
        Assert.Equal(starts[0].Fields["intento"], starts[1].Fields["intento"]);
        Assert.Equal(1, game.OnServer(player => CareerState.Of(player).Today[0].Plays));
    }

    [Fact]
    public void The_reels_stop_on_the_faces_that_pay()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.jackpot);
        var slots = (GUIMinijuegoTragaperras)game.ReachJob();
        var table = slots.infoTrabajo.DatosExtraToObject<InfoTragaperras>();
        // The prize table shows the combinations in the order in which they are tried, which starts at the top prize.
        int[] prizes = [.. table.listacombinaciones.Select(prize => prize.puntos)];
        Assert.Equal(prizes.OrderDescending(), prizes);
        game.Click(slots.PanelTutorial.btnEmpezar);
        for (var pull = 0; pull < 8; pull++)
        {
            // The points add up over the pulls, so the prize of one pull is the difference between
            // the totals before and after it.
            var before = slots.puntuacionTotal;
            game.Click(slots.ControlTragaperras.SpinButton);
            game.Until(() => slots.faseJuego == GUIMinijuegoTragaperras.Fase.esperarInput);
            // Reads the face on which each of the three reels has stopped, so the prize is checked
            // against what the player sees.
            FigurasTragaperras[] shown =
            [
                .. Enumerable.Range(0, 3).Select(reel => InfoTragaperras.Faces[slots.ControlTragaperras.FaceOn(reel)]),
            ];
            // A combination that pays nothing gives null and counts as 0, so a pull without a
            // prize must leave the total as it was.
            Assert.Equal(table.IsPremio(shown)?.puntos ?? 0, slots.puntuacionTotal - before);
        }
        // At least one of the eight pulls must have paid, or the loop would have compared nothing
        // but zeros.
        Assert.True(slots.puntuacionTotal > 0);
    }

    /// <summary>
    /// A click while the prize is on show only ends it, wherever it falls: over the lever it pulls no more, and spends no
    /// energy; over collect it collects nothing. Once the prize has gone, the buttons answer as ever.
    /// </summary>
    [Theory]
    [InlineData(3f, "spin")]
    [InlineData(4.9f, "spin")]
    [InlineData(3f, "collect")]
    [InlineData(4.9f, "collect")]
    [InlineData(3f, "beside")]
    [InlineData(6f, "collect")]
    public void A_click_while_the_prize_shows_only_ends_it(float seconds, string where)
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.jackpot);
        var slots = (GUIMinijuegoTragaperras)game.ReachJob();
        var machine = slots.ControlTragaperras;
        game.Click(slots.PanelTutorial.btnEmpezar);
        // Pulls until a prize is on show and tiradaGratis is not set. The wait ends either with
        // the effect or, when nothing was won, with the machine ready for another pull, so a pull
        // without a prize does not hang the loop.
        do
        {
            game.Click(machine.SpinButton);
            game.Until(() =>
                machine.RaizEfectoPremio.Children.Count > 0
                || slots.faseJuego == GUIMinijuegoTragaperras.Fase.esperarInput
            );
        } while (machine.RaizEfectoPremio.Children.Count == 0 || slots.tiradaGratis);

        game.Pass(seconds);
        // Energy is spent by a start alone, so no start is no energy spent.
        var starts = game.Network.Count<Calls.Career.IniciarTrabajo>();
        // Recorded before the click, since the click itself takes the prize away. After 6 seconds
        // the prize may have gone already, and then the same click has another meaning.
        var prizeShows = machine.RaizEfectoPremio.Children.Count > 0;
        game.ClickAt(
            where switch
            {
                "spin" => machine.SpinButton.PixelAt(),
                "collect" => machine.CollectButton.PixelAt(),
                _ => Canvas.Extent * Canvas.Scale / 2,
            }
        );
        // Leaves time for a wrongly accepted click to show itself as a new start or as the final
        // phase.
        game.Pass(2);
        Assert.Empty(machine.RaizEfectoPremio.Children);
        Assert.Equal(starts, game.Network.Count<Calls.Career.IniciarTrabajo>());
        var collected = slots.faseJuego == GUIMinijuegoTragaperras.Fase.fasefinal;
        // Collecting works only if the prize had gone and the click fell on collect. A click on
        // collect at 3 seconds, with the prize still up, must give false; at 6 seconds, with it
        // gone, true.
        Assert.Equal(!prizeShows && where == "collect", collected);
        if (collected)
            game.UntilShown(ResultadosMinijuego.ToPuntos(slots.puntuacionTotal));
        else
            Assert.Equal(GUIMinijuegoTragaperras.Fase.esperarInput, slots.faseJuego);
    }

    [Fact]
    public void The_slot_machine_can_be_left_before_the_first_pull()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.jackpot);
        var slots = (GUIMinijuegoTragaperras)game.ReachJob();
        game.Click(slots.PanelTutorial.btnEmpezar);
        // With nothing pulled there is no score to show, so collecting leads back to the tutorial
        // panel, and from there the job is left without the day moving on.
        game.Click(slots.ControlTragaperras.CollectButton);
        game.Click(slots.PanelTutorial.BackButton);
        game.ReachDay();
        Assert.Equal(0, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
    }

    [Fact]
    public void Training_that_is_broken_off_offers_only_leaving()
    {
        using var game = new GameDriver().OpenJob(TiposTrabajo.entrenar);
        var training = (GUIMinijuegoEntrenamiento)game.ReachJob();
        game.Click(training.PanelTutorial.btnEmpezar);
        var drill = training.Minijuego;
        game.Until(() => drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND);

        // On the grass the back key does nothing: the round is broken off only once the ball is up.
        game.Press(Key.Back);
        Assert.Equal(ControlMinijuegoEntrenamiento.State.IN_GROUND, drill.GameState);
        // The kick-off puts the ball in the air, the state in which the back key does break off
        // the round.
        game.ClickAt(Canvas.Extent * Canvas.Scale / 2);
        game.Until(() => drill.GameState == ControlMinijuegoEntrenamiento.State.IN_AIR);
        game.Press(Key.Back);
        // The results come up without the button for another try, so finishing is the one way on.
        Assert.False(game.ReachJob().PanelPost.btnJugar.Active);
        game.Click(training.PanelPost.FinishButton);
        game.ReachDay();
    }

    [Fact]
    public void The_samples_keep_the_ball_up_and_hold_the_interview_with_no_job_round_them()
    {
        using var game = new GameDriver(new() { Developer = true }).SignUp().Connect();
        game.Jump(SceneNames.Home);
        game.ClickNamed("Developer");
        game.Click("Keeping the ball up, on its own");
        var touches = game.Until<EjemploUsoToques>();
        // The sample's own screen is there before its scene has loaded, so the test waits for the
        // scene as well.
        game.Until(() => touches.Escena is not null);
        var end = Time.Now + 60;
        // Plays one whole round, giving up after 60 seconds of game time; the count of rounds is
        // checked straight after.
        while (touches.Rondas == 0 && Time.Now < end)
        {
            JobPlays.Juggle(game, touches.Escena!);
            game.Step();
        }
        Assert.Equal(1, touches.Rondas);
        Assert.True(touches.Escena!.PuntuacionTotal > 0);
        game.UntilShown(I18N.Number(touches.Escena.PuntuacionTotal));
        game.ClickKey("atras");
        game.Until(() => Scenes.CurrentName == SceneNames.Home);
        // Leaving the sample must take its scene along, or the drill would go on behind the home
        // screen.
        Assert.Empty(Scenes.FindAll<ControlMinijuegoEntrenamiento>());

        game.ReachHome();
        game.AcceptPopUps();
        game.ClickNamed("Developer");
        game.Click("The interview, on its own");
        var interview = game.Until<EjemploUsoEntrevista>();
        // The pattern is false for a null scene as well as for one still loading, so one test
        // covers both.
        game.Until(() => interview.Escena is { IsLoading: false });
        game.ClickKey("ejemplo_entrevista_reaccion");
        Assert.NotEqual(EscenaEntrevistaJugador.Animacion.ANIM_NINGUNA, interview.Escena!.AnimacionActual);
        // The first reaction must be over before the key is tried, or the animation seen below
        // could be the one from the button.
        game.Until(() => interview.Escena.AnimacionActual == EscenaEntrevistaJugador.Animacion.ANIM_NINGUNA);
        game.World.InputFeed.Type("g");
        // The typed letter is picked up as the game steps, so one step has to pass before the
        // animation is checked.
        game.Step();
        Assert.NotEqual(EscenaEntrevistaJugador.Animacion.ANIM_NINGUNA, interview.Escena.AnimacionActual);
        game.ClickKey("atras");
        game.Until(() => Scenes.CurrentName == SceneNames.Home);
        Assert.Empty(Scenes.FindAll<EscenaEntrevistaJugador>());
        // The samples run without a job, so neither of them may have asked the server to start
        // one.
        Assert.Equal(0, game.Network.Count<Calls.Career.IniciarTrabajo>());
    }

    [Fact]
    public void The_ball_meets_the_foot_thigh_or_head_that_strikes_it()
    {
        // How far from the bone, across the ground, each clip means to meet the ball.
        var meant = new[] { "toque-pie-der", "toque-pie-izq", "toque-muslo-der", "toque-muslo-izq", "toque-cabeza" }
            .Select(Motions.Get)
            .ToDictionary(
                motion => Rig.Name(motion.Contact.Bone),
                motion => Across(motion.Contact.Ball - motion.BoneAt(motion.Contact.Bone, motion.Contact.Time))
            );
        // The distances in meant come from the clips themselves and are keyed by bone name, so
        // each touch logged in play can be compared with the clip that made it.
        using var game = new GameDriver().OpenJob(TiposTrabajo.entrenar);
        var job = (GUIMinijuegoEntrenamiento)game.ReachJob();
        // The log rides on the ball's node as a component, so it sees each frame, including those
        // that pass inside game.Pass.
        var (drill, touches) = (job.Minijuego, job.Minijuego.Balon.Node.Attach(new TouchLog(job.Minijuego)));

        // Clicks early, on time and late, so that the head, a thigh and a foot each meet the ball.
        var delays = new Queue<float>([0, 0.06f, 0.12f, 0, 0.07f, 0.13f, 0.03f, 0.09f, 0.14f, 0, 0.05f, 0.11f]);
        game.Click(job.PanelTutorial.btnEmpezar);
        var end = Time.Now + 90;
        while (delays.Count > 0 && Time.Now < end)
        {
            if (drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND && drill.Balon.EnSuelo)
                game.ClickAt(Canvas.Extent * Canvas.Scale / 2);
            else if (drill.IsTimeToTouch)
            {
                // The click comes this long after the touch first becomes possible. The half
                // second that follows keeps the same fall from using up a second delay.
                game.Pass(delays.Dequeue());
                game.ClickAt(Canvas.Extent * Canvas.Scale / 2);
                game.Pass(0.5f);
            }
            game.Step();
        }

        // Of the twelve clicks planned, at least eight must have met the ball, so the checks below
        // have enough to work on.
        Assert.True(touches.Met.Count >= 8);
        Assert.All(touches.Met, touch => Assert.InRange(MathF.Abs(touch.Jump), 0, 0.2f));
        // Within most of the ball's radius: a touch may meet it a little before or after its clip's moment.
        Assert.All(touches.Met, touch => Assert.InRange(MathF.Abs(touch.Apart - meant[touch.Bone]), 0, 0.08f));
        // Just the last word of each bone's name is compared, which puts the five clips into three
        // kinds: foot, thigh and head.
        Assert.Equal(3, touches.Met.Select(touch => touch.Bone.Split(' ')[^1]).Distinct().Count());
    }

    /// <summary>
    /// Height is left out, so an offset of (0.03, 0.5, 0.04) gives 0.05.
    /// </summary>
    static float Across(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    /// <summary>
    /// At each touch, how far the ball was put from where its fall would have taken it in that frame, and how far it lay
    /// from the bone across the ground.
    /// </summary>
    sealed class TouchLog(ControlMinijuegoEntrenamiento drill) : Component
    {
        /// <summary>
        /// What the last pass saw: the touch count, the ball's height then, and its height one
        /// frame before that.
        /// </summary>
        int counted;
        float height,
            before;

        public List<(string Bone, float Jump, float Apart)> Met { get; } = [];

        /// <summary>
        /// A touch shows as a changed count with a bone set. The expected height carries the last
        /// frame's movement on: from 1.20 to 1.15 gives 2 * 1.15 - 1.20 = 1.10, so a ball at 1.12
        /// has jumped 0.02. The closing assignment reads the old height before it overwrites it,
        /// which is how before falls one frame behind.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var ball = drill.Balon.Node.Position;
            if (drill.TotalToques != counted && drill.BoneToque is { } bone)
                Met.Add((bone.Name, ball.Y - (2 * height - before), Across(ball - bone.Position)));
            (counted, before, height) = (drill.TotalToques, height, ball.Y);
        }
    }

    [Theory]
    [InlineData(TiposTrabajo.entrenar, SceneNames.MinijuegoEntrenamiento)]
    [InlineData(TiposTrabajo.entrenar, "stadium")]
    [InlineData(TiposTrabajo.medios, SceneNames.MinijuegoMedios)]
    [InlineData(TiposTrabajo.equipo, SceneNames.MinijuegoEquipo)]
    [InlineData(TiposTrabajo.jackpot, SceneNames.MinijuegoTragaperras)]
    public void A_minigame_that_cannot_stand_is_logged_and_the_day_comes_back_unveiled(TiposTrabajo kind, string broken)
    {
        using var game = new GameDriver()
            .SignUp(player => player.WithJobs(played: 0).Today[0] = new() { Kind = kind })
            .Connect()
            .OpenCareer()
            .OpenDay();
        game.Tolerate("No puede cargar");
        game.Tolerate("No pude cargar estadio");
        // Registers an empty scene under the name, before the job starts. It still loads, but has
        // none of the parts that the minigame looks for. "stadium" is not itself a scene name and
        // is turned into that of stadium 1.
        Scenes.Register(broken == "stadium" ? StadiumScenes.NameOf(1) : broken, () => new Node("Empty"));
        game.StartJob();

        var day = game.ReachDay();
        Assert.True(game.CanClick(day.DoJob));
        // A veil that is still active and not fully transparent would leave the player looking at
        // a covered screen, even with the day back behind it.
        Assert.DoesNotContain(
            Scenes.FindAll<UIAlphaFader>(),
            veil => veil.Node.IsActiveInTree && veil.Node is Widget { Alpha: > 0 }
        );
        // Neither the stage of the failed job nor a charged play may be left over.
        Assert.Empty(Scenes.FindAll<JobStage>());
        Assert.Equal(0, game.Network.Count<Calls.Career.IniciarTrabajo>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_rest_is_waited_out_or_paid_for(bool hurries, int cost)
    {
        using var game = new GameDriver().SignUp().Connect().OpenCareer().OpenDay();
        // Noted before the rest begins, so that the cost can be told from whatever the player
        // started with.
        var shields = game.OnServer(player => player.Wallet.Shields);
        JobsWithoutMinigame.OpenRest();
        var rest = game.Until<GUIMinijuegoDescanso>();
        game.Click(rest.OptionBlocks[0].goBoton);
        // The countdown shows 59 seconds left, so the first option is a rest of about a minute,
        // and sleeping for 60 seconds sees it out.
        game.UntilShown("000:59");
        game.Sleep(TimeSpan.FromSeconds(hurries ? 0 : 60));
        // The rest is either cut short at once, for a shield, or concluded after its time for
        // nothing.
        game.Click(hurries ? rest.btnAcelerar : rest.btnConcluir);
        game.AcceptPopUps();
        game.ReachDay();

        Assert.Equal(1, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
        // Both ways earn the same single skill point, and the shields differ by the cost alone: 1
        // for hurrying, 0 for waiting.
        Assert.Equal(
            (1, shields - cost),
            game.OnServer(player => (CareerState.Of(player).Today[0].Pay!.SkillPoints, player.Wallet.Shields))
        );
    }
}
