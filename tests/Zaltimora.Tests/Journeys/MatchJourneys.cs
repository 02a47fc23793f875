/*
 * Plays whole matches, and the ways they can be broken off, and checks what is shown against what
 * is sent and stored. BeginMatch loads a match, sometimes with its script rewritten to give a
 * known course, and the player it returns answers the plays in the form that was set. PlayUntil
 * goes on until its condition holds, and several tests use that condition to record what happens
 * on the way. Results are read back from the last request sent, through Sent, and from the reports
 * that the client keeps in Prefs until they are answered.
 */
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Clubs;

namespace Zaltimora.Tests.Journeys;

public sealed class MatchJourneys : IDisposable
{
    static readonly OperationInfo SetResult = OperationInfo.Of<Calls.Challenges.SetPartido>();

    /// <summary>
    /// Ten shields, so that a header can be paid for in the tests that do not set another sum.
    /// </summary>
    readonly GameDriver game = new GameDriver().SignUp(player => player.Wallet.Shields = 10).Connect();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MatchForm.Well)]
    [InlineData(MatchForm.Badly)]
    [InlineData(MatchForm.Idle)]
    public void Every_kind_of_line_is_played_and_the_score_on_show_is_the_one_accepted(MatchForm form)
    {
        var player = game.BeginMatch(MatchPlays.WithEveryKindOfLine);
        var (match, kinds) = (player.Match, new HashSet<TipoLinea>());
        player.Form = form;
        // The condition is asked again and again while the match goes on, so it also serves to
        // collect the kind of each line that passes.
        player.PlayUntil(() =>
        {
            kinds.Add(match.Line.tipo);
            return Retos.ResultadoPartido is not null;
        });

        var sent = Sent(SetResult);
        // GOL is left out of the kinds that must appear; the rest of the enumeration must have
        // been met at least once.
        Assert.Superset(new HashSet<TipoLinea>(Enum.GetValues<TipoLinea>().Except([TipoLinea.GOL])), kinds);
        Assert.Equal(
            ($"{sent.golesfavor}", $"{sent.golescontra}"),
            (match.Scoreboard.Jugador.LabelGoles.Text, match.Scoreboard.Oponente.LabelGoles.Text)
        );
        // Each playable line must end as won or lost, so none is dropped or counted twice in the
        // result.
        Assert.Equal(Retos.PartidoJugado!.partido.Count(line => line.EsJugable), sent.ganadas + sent.perdidas);
        Assert.Equal(sent.golescontra, Retos.HistorialGolesActual!.goles.Count(goal => !goal.afavor));
        // The limits are loose, because play varies: good form must score at least 6, and no form
        // at all must concede at least 3. The result is printed when a limit is missed.
        Assert.True(
            form switch
            {
                MatchForm.Well => sent.golesfavor >= 6 && sent.respuesta_acumulado < 0.4f,
                MatchForm.Badly => sent.perdidas >= 3,
                _ => sent.ganadas <= 1 && sent.golescontra >= 3,
            },
            Json.Write(sent)
        );
        Assert.DoesNotContain(
            game.Warnings,
            warning =>
                warning.Contains("LoadEscena") || warning.Contains("NotFound") || warning.Contains("PlayAnimation")
        );
        // An answered result clears its stored report, so it is not sent again later.
        Assert.Equal("", Prefs.GetString(MatchReport.ChallengeKey));
        game.PlayMatch();
    }

    [Fact]
    public void A_challenge_rival_in_the_players_colours_changes_into_the_second_kit()
    {
        // He plays for a club whose shirt looks like the rival's, and the rival is in his own club's details.
        Retos.LimpiarDatos();
        game.Run(UtilidadesRedRetos.GetRivales((_, list) => Retos.RivalSeleccionado = list!.rivales[0]));
        var rival = Retos.RivalSeleccionado!;
        game.Run(
            UtilidadesRedRetos.GetDetalleRival(
                rival.idusuario,
                rival.idjuego,
                (_, details) => Retos.DetallesRival = details
            )
        );
        var (rivalShirt, rivalLow) = (
            Retos.DetallesRival!.equipacionoficial!.camiseta!,
            Retos.DetallesRival.imagenlow!
        );
        // Looks for a club whose official shirt has the same id as the rival's, which makes the
        // clash certain.
        var alike = ClubCatalogue
            .Leagues.SelectMany(league => league.Clubs)
            .First(club => club.OfficialKit().camiseta!.idobjeto == rivalShirt.idobjeto);
        game.Server.Arrange(GameDriver.Device, player => player.Profile.ClubId = alike.Id);
        // Connecting again brings the changed club to the client, whose own data still held the
        // former one.
        game.Connect();
        var fetched = new List<string>();
        // Notes the path of each request and hands it on to the server unchanged, so the match
        // runs as usual while the test sees which pictures are asked for.
        game.Network.Carrier = request =>
        {
            fetched.Add(request.Address.AbsolutePath);
            return game.Server.Handle(request);
        };

        game.Jump(SceneNames.JugarReto);
        var player = game.BeginMatch();
        // By the first play that awaits an answer the kits are dressed, so their pictures have
        // been requested.
        player.PlayUntil(() => player.Match.AwaitsAnswer);

        var second = Config.Configuracion!;
        Assert.Contains(fetched, path => path.EndsWith(second.segundaequipacionoficial!.camiseta!.textura!.ruta));
        Assert.Contains(fetched, path => path.EndsWith(second.segundaequipacionimagenlow!.ruta));
        Assert.DoesNotContain(fetched, path => path.EndsWith(rivalLow.ruta));
        player.PlayUntil(() => Retos.ResultadoPartido is not null);
    }

    [Theory]
    [InlineData(true, "0")]
    [InlineData(false, "1")]
    public void The_header_is_free_only_after_a_whole_video(bool watches, string charged)
    {
        var player = game.BeginMatch(EndLevel);
        player.Form = MatchForm.Idle;
        player.PlayUntil(() => player.Match.UIBalonOlla.ButtonVideo.IsVisible);
        game.ClickKey("gratis");
        if (!watches)
            game.ClickKey("anuncio_saltar");
        // After a whole video the header is already his and must not be pressed for again. After a
        // skipped one the player has to take it for shields.
        player.TakesHeader = !watches;
        player.PlayUntil(() => Retos.HistorialPartido is not null);
        game.Pass(1);

        // The other plays are saved, so the one goal is the header, however it was obtained.
        Assert.Equal(1, Sent(SetResult).golesfavor);
        Assert.Equal(charged, game.Network.Last(SetResult).Fields["balonalaolla"]);
        Assert.NotNull(Retos.ResultadoPartido);
    }

    [Theory]
    [InlineData("twice", 1)]
    [InlineData("at the last moment", 1)]
    [InlineData("as the offer leaves", 0)]
    public void A_header_is_paid_once_however_it_is_pressed_and_not_at_all_once_its_time_is_up(string press, int taken)
    {
        var player = game.BeginMatch(EndLevel);
        player.Form = MatchForm.Idle;
        var offer = player.Match.UIBalonOlla;
        player.PlayUntil(() => offer.ButtonCoins.IsVisible);
        switch (press)
        {
            case "twice":
                game.DoubleClick(offer.ButtonCoins);
                break;
            case "at the last moment":
                // Less than a hundredth of the countdown is left, yet the press still counts.
                player.PlayUntil(() => offer.SpriteRadial.Fill < 0.01f);
                game.Click(offer.ButtonCoins);
                break;
            default:
                // The button is already disabled, so the click goes to its place on the screen
                // instead of to the button.
                player.PlayUntil(() => !offer.ButtonCoins.Enabled);
                game.ClickAt(offer.ButtonCoins.PixelAt());
                break;
        }
        player.PlayUntil(() => Retos.ResultadoPartido is not null);

        // The header cannot miss here; the server charges it once for the one result that says it was taken.
        Assert.Equal(
            (1, taken, $"{taken}"),
            (
                game.Network.Count(SetResult),
                Sent(SetResult).golesfavor,
                game.Network.Last(SetResult).Fields["balonalaolla"]
            )
        );
        // The client's sum must agree with the server's, so a header charged twice on one side
        // would show.
        Assert.Equal(game.OnServer(account => account.Wallet.Shields), DatosJugador.Jugador.recursos.escudos);
    }

    [Fact]
    public void Short_of_shields_he_buys_some_while_the_countdown_waits_and_then_cannot_miss()
    {
        game.Server.Arrange(GameDriver.Device, account => account.Wallet.Shields = 0);
        var player = game.BeginMatch(EndLevel);
        // A chance of 1 makes the bought header a sure goal, which the score then proves.
        Retos.PartidoJugado!.probabilidadolla = 1;
        player.PlayUntil(() => player.Match.UIBalonOlla.ButtonCoins.IsVisible);
        game.ClickKey("balonalaolla_comprar");
        // Fifteen seconds in the purchase window must not use up the countdown, or the throw below
        // could no longer be pressed.
        game.Pass(15);
        game.Click(player.Match.UIBalonOlla.VentanaCompra.Shelf.Node.Find<Button>()!);
        game.ClickKey("billing_confirmar");
        game.ClickKey("balonalaolla_lanzar");
        game.PlayMatch();

        Assert.Equal(1, Sent(SetResult).golesfavor);
        Assert.NotNull(Retos.ResultadoPartido);
    }

    [Fact]
    public void A_result_whose_answer_is_lost_can_be_sent_again_and_is_paid_once()
    {
        game.Tolerate("ComunRed: Error");
        game.Tolerate("Error resolviendo partido");
        game.Network.Spoil(SetResult, Mishap.AnswerLost);
        game.BeginMatch().PlayUntil(() => game.Shows("Result not sent"));
        // Read after the first sending, which the server has already settled and paid. Sending
        // again must leave the sum as it is.
        var cash = game.OnServer(player => player.Wallet.Cash);
        Assert.NotEqual("", Prefs.GetString(MatchReport.ChallengeKey));

        game.ClickKey("aceptar");
        game.Until(() => Scenes.CurrentName == SceneNames.FinalReto);

        Assert.NotNull(Retos.ResultadoPartido);
        Assert.Equal(cash, game.OnServer(player => player.Wallet.Cash));
    }

    [Theory]
    [InlineData(MatchForm.Well)]
    [InlineData(MatchForm.Idle)]
    public void A_level_cup_tie_goes_to_penalties_and_its_result_is_kept_until_answered(MatchForm form)
    {
        game.Tolerate("ComunRed: Error");
        game.Tolerate("Error resolviendo partido de liga");
        // Here the request itself is lost, so the server knows nothing of the result and the
        // stored report is the one record of it.
        game.Network.Spoil<Calls.Cup.SetPartido>(Mishap.RequestLost);
        var player = game.BeginMatch(MatchPlays.Goalless);
        (Retos.IdLiga, DatosJugador.Jugador.liga, player.Form) = (3, new() { tocacopa = true }, form);
        // Called once the league and the cup tie are set, as the kind of match is fixed from them.
        Retos.FijarTipo();
        player.PlayUntil(() => game.Shows("Result not sent"));

        // The stored report is scrambled and has to be unscrambled before it can be read.
        var kept = Json.Read<DatosFinPartido>(Config.Secrets.Unscramble(Prefs.GetString(MatchReport.LeagueKey)))!;
        Assert.Equal((3, true, 0), (kept.idtorneo, kept.tocacopa, kept.partido.golesfavor));
        // Normal time gives 0 goals, so the penalties must differ for the tie to have a winner.
        Assert.NotEqual(kept.partido.penaltisfavor, kept.partido.penaltiscontra);
        // The kept signature is the one already sent, so a later sending can repeat the same
        // report.
        Assert.Equal(kept.firma, game.Network.Last<Calls.Cup.SetPartido>().Fields["firma"]);
    }

    [Fact]
    public void The_shoot_outs_kicks_are_paced_by_the_narration()
    {
        var player = game.BeginMatch(MatchPlays.Goalless);
        var match = player.Match;
        (Retos.IdLiga, DatosJugador.Jugador.liga, player.Form) = (3, new() { tocacopa = true }, MatchForm.Idle);
        Retos.FijarTipo();
        var shootOut = match.Tally.ShootOut;
        var (kicks, now, ownSince) = (new List<(float At, bool AfterOwn)>(), 0f, false);
        player.PlayUntil(() =>
        {
            now += Time.Delta;
            // Stays true once he has been asked to answer and is reset when a kick is recorded, so
            // each kick knows whether one of his own turns came before it.
            ownSince |= match.AwaitsAnswer;
            if (shootOut.KicksTaken > kicks.Count)
                (kicks, ownSince) = ([.. kicks, (now, ownSince)], false);
            // "And" binds before "or": it stops when the shoot-out is decided and a kick has been
            // seen, or when the final scene is reached.
            return shootOut.IsDecided && kicks.Count > 0 || Scenes.CurrentName == SceneNames.FinalReto;
        });

        // Between two kicks that he does not take: the banner for the pause, and the pause again.
        var pause = match.Tuning.IntervaloNarracion;
        // Pairs each kick with the next and leaves out those that waited for his answer, as their
        // gap depends on him. With a pause of 1.5 s, kicks at 10 s and 13 s just pass.
        var gaps = kicks
            .Zip(kicks.Skip(1))
            .Where(pair => !pair.Second.AfterOwn)
            .Select(pair => pair.Second.At - pair.First.At);
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.True(gap >= 2 * pause, $"{gap} s between two kicks"));
    }

    [Fact]
    public void A_career_match_is_asked_for_and_settled_with_the_career()
    {
        game.Server.Arrange(GameDriver.Device, account => CareerState.Of(account).Weekday = 2);
        Retos.isDeCarrera = true;
        // The career holds the next rival, so it must be fetched before his details and before the
        // match scene.
        game.Run(
            UtilidadesRedCarrera.GetCarreraCompleta(
                null,
                (_, career) =>
                    (DatosJugador.Jugador.carrera, Retos.RivalSeleccionado) = (
                        career!,
                        career!.proximoenfrentamiento!.rival
                    )
            )
        );
        game.Run(UtilidadesRedRetos.GetDetalleBoss((_, details) => Retos.DetallesRival = details));
        game.Jump(SceneNames.JugarReto);

        game.PlayMatch();

        Assert.IsType<ResolucionPartidoCarrera>(Retos.ResultadoPartido);
        Assert.Equal("", Prefs.GetString(MatchReport.CareerKey));
    }

    [Fact]
    public void A_script_that_never_comes_leads_back_with_a_message()
    {
        game.Tolerate("ComunRed: Error");
        game.Tolerate("Could not get match");
        game.Network.Spoil<Calls.Challenges.GetPartido>(Mishap.RequestLost);
        // The scene to return to is read from this key, so it is set before the line-up that
        // fails.
        Prefs.SetString(StateManager.PreviousSceneKey, SceneNames.Retos);

        game.LineUp().UntilShown("Match postponed");

        Assert.Equal(SceneNames.Retos, Scenes.CurrentName);
    }

    [Fact]
    public void An_action_that_fails_after_a_postponed_match_does_not_enter_the_match_again()
    {
        game.Tolerate("ComunRed: Error");
        game.Tolerate("Could not get match");
        game.Network.Spoil<Calls.Challenges.GetPartido>(Mishap.RequestLost);
        Prefs.SetString(StateManager.PreviousSceneKey, SceneNames.Retos);
        game.LineUp().UntilShown("Match postponed");
        game.AcceptPopUps();

        // A second failure, unrelated to the match. Its handling must not take up the postponed
        // match once more.
        game.Network.Spoil<Calls.Shop.SetRecargaTickets>(Mishap.AnswerLost);
        DatosJugador.RecargarTickets();
        game.Pass(3);

        Assert.NotEqual(SceneNames.JugarReto, Scenes.CurrentName);
        Assert.Null(Scenes.Find<GUIAlineacion>());
    }

    /// <summary>Keeps the number of plays, but makes each a penalty that is saved, and the header a sure goal.</summary>
    [Fact]
    public void Escape_offers_to_leave_the_game_at_once_and_the_play_waits_for_the_answer()
    {
        var player = game.BeginMatch();
        var match = player.Match;
        player.Form = MatchForm.Idle;
        // Stops at an action that is waiting for him, so that a timer and a moving marker are
        // there to be held still.
        player.PlayUntil(() => match.AwaitsAnswer && match.Line.tipo == TipoLinea.ACCION);
        game.Press(Key.Back);
        game.UntilShown("Leave the game?", seconds: 1);
        var (line, waiting, marker) = (
            match.Line,
            match.Hud.UIBotones.TemporizadorEvento.Text,
            match.Hud.UIBotones.GetPrecision()
        );
        // Eight seconds with the question open, in which the line, the timer and the marker must
        // not move.
        game.Pass(8);

        Assert.Same(line, match.Line);
        Assert.Equal(waiting, match.Hud.UIBotones.TemporizadorEvento.Text);
        Assert.Equal(marker, match.Hud.UIBotones.GetPrecision());
        game.ClickKey("cancelar");
        player.Form = MatchForm.Well;
        player.PlayUntil(() => Retos.ResultadoPartido is not null);
    }

    [Fact]
    public void Escape_between_plays_stands_the_clock_the_scene_and_the_next_play_still_until_answered()
    {
        var player = game.BeginMatch();
        var match = player.Match;
        // The clock is counting and no answer is awaited, so this is the time between two plays.
        player.PlayUntil(() => match.Scoreboard.IsCounting && match.Line.minuto > 1 && !match.AwaitsAnswer);
        game.Press(Key.Back);
        game.UntilShown("Leave the game?", seconds: 1);
        var (line, minute, scene) = (match.Line, match.Scoreboard.TemporizadorPartido.Text, match.Plays.EscenaActual);
        game.Pass(10);

        Assert.Same(line, match.Line);
        Assert.Same(scene, match.Plays.EscenaActual);
        Assert.Equal(minute, match.Scoreboard.TemporizadorPartido.Text);
        Assert.False(match.AwaitsAnswer);
        game.ClickKey("cancelar");
        // The clock has to move on after the refusal, which shows that the match was held and not
        // broken.
        player.PlayUntil(() => match.Scoreboard.TemporizadorPartido.Text != minute);
        player.PlayUntil(() => Retos.ResultadoPartido is not null);
    }

    [Fact]
    public void The_rival_keeps_his_own_looks_in_every_scene_of_the_match()
    {
        var player = game.BeginMatch();
        var match = player.Match;
        var looks = Character.SkinOptions.From(Retos.DetallesRival!.fisico!.ToFisico());
        var scenes = new HashSet<string>();
        player.PlayUntil(() =>
        {
            if (match.Plays.EscenaActual is { } scene && match.PersoOponente.IsCharacterReady)
            {
                scenes.Add(scene.Name);
                // The field nihao is copied from the expected looks, so it takes no part in the
                // comparison.
                Assert.Equal(looks, match.PersoOponente.GetSkinOptions() with { nihao = looks.nihao });
            }
            return Retos.ResultadoPartido is not null;
        });
        // Makes sure that the looks were compared in at least one of these scenes, or the check
        // above could pass without having met them.
        Assert.Contains(scenes, scene => scene.StartsWith("secuencia-", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_penalty_sets_the_marker_off_from_another_point_of_its_track()
    {
        var player = game.BeginMatch(script => MatchPlays.AllSaved(script));
        var (match, starts) = (player.Match, new List<float>());
        player.Form = MatchForm.Idle;
        var opened = false;
        player.PlayUntil(() =>
        {
            // Adds a start just at the moment when a play opens; without the flag each look at the
            // same penalty would add another.
            if (match.AwaitsAnswer && !opened)
                starts.Add(MathF.Round(match.Hud.UIBotones.GetPrecision()));
            opened = match.AwaitsAnswer;
            return Retos.ResultadoPartido is not null;
        });

        Assert.True(starts.Count >= 3, $"{starts.Count} penalties");
        // One coincidence is allowed, since rounded starts may meet by chance: of 5 penalties at
        // least 4 must differ.
        Assert.True(starts.Distinct().Count() >= starts.Count - 1, string.Join(", ", starts));
    }

    /// <summary>
    /// With the plays saved and the header certain, the goals for him tell whether the header was
    /// taken: 1 if it was, 0 if not.
    /// </summary>
    static void EndLevel(StatusGetPartido script) => MatchPlays.AllSaved(script, headerChance: 100);

    /// <summary>
    /// Reads the result from the last request of the operation, that is, what the server was told
    /// and not what the client shows.
    /// </summary>
    DataSetPartido Sent(OperationInfo operation) =>
        Json.Read<DataSetPartido>(game.Network.Last(operation).Fields["acciones"])!;
}
