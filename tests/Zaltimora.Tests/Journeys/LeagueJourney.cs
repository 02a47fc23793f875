/*
 * Plays league and cup seasons through the game's own screens and checks that the client's view
 * agrees with what the server holds. Each test class owns one GameDriver, which signs a player up,
 * clicks, waits and reads server state through OnServer; xUnit builds a new instance per test case
 * and disposes it afterwards. Client state is read from the game's static objects, such as
 * DatosJugador and Config, so asserts come after the driver has reached or waited for the right
 * screen. RelegationJourney borrows the matchday and cup-page helpers of LeagueJourney.
 */
using Zaltimora.Art;
using Zaltimora.Driver;
using Zaltimora.Engine;
using Zaltimora.Game.Career;
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Leagues;

namespace Zaltimora.Tests.Journeys;

/// <summary>
/// The tests lean on one season shape: seven league matches, a cup of four rounds, then seven more
/// league matches. A count passed to PlayMatchdays therefore decides whether the next rival is a
/// league or a cup one.
/// </summary>
public sealed class LeagueJourney : IDisposable
{
    // At the last level nothing pops up between matches.
    readonly GameDriver game = new GameDriver().SignUp(player => player.Fame.JumpTo(50)).Connect();

    /// <summary>
    /// The field initialiser has already signed up and connected the player when this runs, so
    /// every test starts with the league open.
    /// </summary>
    public LeagueJourney()
    {
        game.Jump(SceneNames.Retos);
        game.OpenLeague();
    }

    /// <summary>
    /// Looked up at each use, not kept in a field, so that asserts made after a restart or a change
    /// of season see the league held at that moment.
    /// </summary>
    static Liga League => DatosJugador.Jugador.liga!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Walks a whole winning season: 1 match played and 6 reported make the 7 before the cup, 4 cup
    /// wins take the trophy, and 7 more wins end the league.
    /// </summary>
    [Fact]
    public void A_champion_wins_the_cup_is_paid_once_and_moves_to_a_new_club()
    {
        // The first match goes through the real match and result screens; the later ones are only
        // reported, which keeps the season short.
        game.MeetLeagueRival().EnterMatch().PlayMatch().LeaveResult();
        game.ReachLeague();
        TablesAgree(game);
        PlayMatchdays(6, won: true);
        // The first round has eight ties, so sixteen clubs are halved four times: 8, 4, 2, then 1
        // tie.
        for (var round = 0; round < 4; round++)
            game.MeetLeagueRival().ReportLeagueMatch(won: true);
        Assert.Equal(1, League.copa!.posicion);
        IsPaidOnce(League.PremioCopaGanado!, cup: true);

        PlayMatchdays(7, won: true);
        Assert.True(League.PremioGanado!.Ascenso2);
        IsPaidOnce(League.PremioGanado, cup: false);

        // The club is taken from the picked offer before accepting, because it is what the client
        // and the server are both compared with once the new season has begun.
        var club = game.PickOffer(1).datosequipo;
        game.ClickKey("oferta_aceptar");
        game.AcceptPopUps();
        game.ClickKey("continuar");
        game.ReachLeague();
        Assert.Equal((2, 0, club.idequipo), (League.temporada, League.jornadaactual, League.idmiequipo));
        Assert.Equal((club.idequipo, 2), game.OnServer(player => (player.Club.Id, player.Club.Division)));
        // One more match shows that the new season can be played and that its tables agree too.
        PlayMatchdays(1, won: false);
    }

    [Fact]
    public void A_player_out_of_the_cup_watches_the_rest_and_goes_on_with_the_league()
    {
        PlayMatchdays(7, won: false);
        game.MeetLeagueRival().ReportLeagueMatch(won: false);
        // Round names are counted back from the final: with n rounds the first is 7 - n and the
        // last is always 6. Four rounds use keys 3 to 6.
        var firstRound = I18N.GetString($"retos_copa_ronda{7 - League.copa!.rondastotales}");
        var notice = I18N.Format("ligas_copa_eliminado", firstRound);
        game.UntilShown(notice);
        // The notice has to come back after a restart, so it cannot depend on what the running
        // game remembered.
        game.Restart();
        game.ReachHome();
        game.ClickKey("menu_retos");
        game.OpenLeague();
        game.UntilShown(notice);
        // Starts at 1 because the player's own lost tie was the first round. The three left are
        // watched and confirmed one by one, and the last has a button of its own that closes the
        // cup.
        for (var round = 1; round < 4; round++)
        {
            LeagueJourney.EveryTieShowsWithoutScrolling(game);
            game.WatchFixtures();
            game.ClickKey(round < 3 ? "ligas_copa_completarronda" : "ligas_copa_completarcopa");
            game.Pass(0.5f);
        }

        // With the cup closed the turn is back with the league, which the next reported match then
        // proves.
        Assert.False(League.tocacopa);
        PlayMatchdays(1, won: true);
    }

    /// <summary>Under the notice that he is out, each round's ties fit the page, the first round's eight as well.</summary>
    internal static void EveryTieShowsWithoutScrolling(GameDriver game)
    {
        var panel = Scenes.Find<WidgetsCopaRondas>()!;
        var rounds = League.copa!.partidos!.Count;
        for (var round = 0; round < rounds; round++)
        {
            game.Click(I18N.GetString($"retos_copa_ronda{7 - League.copa.rondastotales + round}"));
            game.Pass(0.3f);
            Assert.True(panel.KnockedOutLabel.IsVisible);
            // A range of zero or less means the list is no taller than its view, so there is
            // nothing to scroll.
            Assert.True(panel.pnListado.Range <= 0, $"Round {round + 1} scrolls by {panel.pnListado.Range}");
        }
        // Goes back to the round in progress, since the loop leaves the last round's tab open and
        // the callers carry on with the current round. With four rounds and rondaactual at 1 the
        // key is 7 - 4 + 1 = 4.
        game.Click(I18N.GetString($"retos_copa_ronda{7 - League.copa.rondastotales + League.copa.rondaactual}"));
        game.Pass(0.3f);
    }

    [Fact]
    public void A_refused_round_confirmation_stays_on_the_cup_and_is_offered_again()
    {
        PlayMatchdays(7, won: false);
        game.MeetLeagueRival().ReportLeagueMatch(won: false);
        game.WatchFixtures();
        var round = League.copa!.rondaactual;
        // The expected error is announced and the fault set up before the click, as both have to
        // be in place when the call is made.
        game.Tolerate("The connection broke");
        game.Network.Spoil<Calls.Cup.ConfirmarVisionRondaProcesada>(Mishap.RequestLost);
        game.ClickKey("ligas_copa_completarronda");
        // Closes the error message; the confirm button must then still be there, without the
        // fixtures being watched again.
        game.ClickKey("aceptar");

        game.ClickKey("ligas_copa_completarronda");
        // Exactly one round further: the lost attempt must neither count nor block the second one.
        game.Until(() => League.copa!.rondaactual == round + 1);
        Assert.IsType<GUILigas>(StateManager.Instance.CurrentScreen);
    }

    [Fact]
    public void A_rebuild_keeps_the_page_and_the_division_on_show()
    {
        game.ClickKey("ligas_tab_clasificacion");
        // A division other than the player's own is needed, or a page that fell back to its
        // default after the rebuild would look the same as one that kept its choice.
        var other = League.divisiones.First(division => division.iddivision != League.idmidivision);
        game.Click(other.nombredivision);
        game.Pass(0.3f);
        Assert.True(game.Shows(other.equipos[0].datosbaseequipo!.nombreequipo));

        game.Until<GUILigas>().OnReconfigurarForzado();
        game.Pass(0.3f);
        Assert.True(game.Shows(other.equipos[0].datosbaseequipo!.nombreequipo));
        // The other club being shown is not enough; the first club of the current division must
        // also be absent.
        Assert.False(game.Shows(League.divisionActual!.equipos[0].datosbaseequipo!.nombreequipo));
    }

    [Fact]
    public void A_level_cup_tie_is_clicked_through_and_settled_by_its_shoot_out_under_the_cup_backdrop()
    {
        // The screen and its backdrop are kept in variables and read again after seven matches, so
        // the test expects the same objects to switch from league to cup dressing.
        var screen = game.ReachLeague();
        var backdrop = screen.personalizacionCompeticiones;
        Assert.False(screen.ContenedorBanner.Node.Active);
        game.ClickKey("ligas_tab_clasificacion");
        game.UntilShown(League.GetRivalActual()!.Club.nombreequipo);
        Assert.True(screen.ContenedorBanner.Node.Active);
        game.ClickKey("ligas_tab_jornada");
        game.Until(() => !screen.ContenedorBanner.Node.Active);
        game.Pass(0.1f);
        Assert.Equal(CompetitionFlags.League, backdrop.Banderas!.Get<MeshView>()!.Material.Texture);
        Assert.Null(backdrop.camGeneral.Lighting);
        Assert.Equal((25f, false), (backdrop.orbCamara.Distancia, backdrop.goTrofeos.Active));
        // Seven matches bring the season to its cup, which is what changes the flags, camera,
        // trophies, sky and fog checked below.
        PlayMatchdays(7, won: true);
        game.ReachLeague();
        game.Pass(0.1f);
        Assert.Equal(CompetitionFlags.Cup, backdrop.Banderas!.Get<MeshView>()!.Material.Texture);
        Assert.Equal(
            (0f, 10f, true),
            (backdrop.orbCamara.Distancia, backdrop.orbCamara.Velocidad, backdrop.goTrofeos.Active)
        );
        Assert.Equal(
            (backdrop.skyboxCopa, backdrop.colorNieblaCopa),
            (backdrop.camGeneral.Lighting?.Sky, backdrop.camGeneral.Lighting?.Fog?.Colour)
        );

        game.MeetLeagueRival().EnterMatch();
        game.Until(() => Scenes.CurrentName == SceneNames.JugarReto);
        // With every shot saved on both sides the match ends 0-0, leaving the shoot-out to decide
        // the tie.
        game.BeginMatch(script => MatchPlays.AllSaved(script))
            .PlayUntil(() => Scenes.CurrentName == SceneNames.FinalReto);
        // Taken while the result is still on show, before leaving it moves the game on.
        var played = Retos.HistorialPartido!;
        game.LeaveResult();
        game.ReachLeague();

        var tie = League.copa!.partidos![0][0];
        // A tie stores its scores by side, not by player, so they are turned round when he is the
        // second club: r1 = 3 and r2 = 4 then give own 4 and other 3.
        var (own, other) = tie.id1 == League.idmiequipo ? (tie.r1, tie.r2) : (tie.r2, tie.r1);
        Assert.Equal((0, 0), (played.golesfavor, played.golescontra));
        Assert.NotEqual(played.penaltisfavor, played.penaltiscontra);
        // The tie carries the shoot-out's score, not the 0-0 of play, and the cup has moved on to
        // its second round.
        Assert.Equal((played.penaltisfavor, played.penaltiscontra, 1), (own, other, League.copa.rondaactual));
        Assert.Equal(new Season.Score(own, other), game.OnServer(player => Season.Of(player).CupScores[0]));
    }

    [Fact]
    public void The_match_that_opens_the_cup_ends_as_the_league_match_that_it_began_as()
    {
        // Six matches leave the seventh to be played for real, and its result is the one that
        // opens the cup.
        PlayMatchdays(6, won: true);
        var analytics = World.State<LocalAnalytics>();
        // Only events logged after this count are examined, so the six earlier matches cannot
        // satisfy or spoil the checks.
        var before = analytics.Recent.Count;
        game.MeetLeagueRival().EnterMatch().PlayMatch(MatchForm.Idle);
        game.Until<GUIFinalReto>();
        game.Pass(0.5f);

        // His result has moved the season on to its cup, but this match was the league's.
        Assert.True(League.tocacopa);
        var events = analytics.Recent.Skip(before).Select(entry => entry.ToString()).ToList();
        Assert.Contains("RetoJugado:LIGA", events);
        Assert.Contains("RetoPerdido:LIGA", events);
        Assert.DoesNotContain(events, entry => entry.Contains("COPA"));
        // Six reported results and the one just played make seven league calls, and none may have
        // gone to the cup.
        Assert.Equal(
            (7, 0),
            (game.Network.Count<Calls.Leagues.SetPartido>(), game.Network.Count<Calls.Cup.SetPartido>())
        );
        Assert.Equal(TipoReto.LIGA, Retos.TipoRetoActual);

        // The next one is the cup's.
        game.LeaveResult();
        // The kind of match changes only here, when the next rival is met, not when the result
        // comes in.
        game.MeetLeagueRival();
        Assert.Equal(TipoReto.COPA, Retos.TipoRetoActual);
    }

    /// <summary>
    /// The two cases differ in what the server knows: with the request lost it has not heard of the
    /// match, with the answer lost it has already counted it. Both must end with one match played.
    /// </summary>
    [Theory]
    [InlineData(Mishap.RequestLost)]
    [InlineData(Mishap.AnswerLost)]
    public void An_unanswered_result_is_sent_again_after_a_restart_and_counts_once(Mishap mishap)
    {
        game.Tolerate("Error resolviendo partido de liga");
        game.Network.Spoil<Calls.Leagues.SetPartido>(mishap);
        game.MeetLeagueRival().EnterMatch();
        // Stops as soon as the result has been sent once, so the restart comes while it is still
        // unanswered.
        new MatchPlayer(game).PlayUntil(() => game.Network.Count<Calls.Leagues.SetPartido>() == 1);

        game.Restart();
        game.ReachHome();

        // Handed over again, and that answer lost too: it is kept for the next visit.
        game.Tolerate("ComunRed: Error");
        game.Network.Spoil<Calls.Leagues.GetLiga>(Mishap.AnswerLost);
        game.Jump(SceneNames.Retos);
        // Clicked directly instead of through OpenLeague, because this visit is meant to fail and
        // return to the same screen.
        game.Click(game.Until<GUIRetos>().btnCompeticiones);
        game.Until(() => game.Network.Count<Calls.Leagues.GetLiga>() == 1);
        game.Until<GUIRetos>();
        game.AcceptPopUps();
        // The report must stay stored until an answer arrives, and the failed visit must not leave
        // the loading cover up.
        Assert.True(Zaltimora.Engine.Prefs.Has(MatchReport.LeagueKey));
        Assert.False(GUIEstadoBase.pnFullScreen.ShowLoadingForced);
        game.OpenLeague();

        // The stored match travels with the request that fetches the league, so opening the league
        // is what settles it.
        Assert.True(game.Network.Last<Calls.Leagues.GetLiga>().Fields.ContainsKey("idpartido"));
        Assert.Equal((1, 1), (League.jornadaactual, League.GetMio()!.pj));
        Assert.Equal(1, game.OnServer(player => Season.Of(player).LeagueScores.Count));
        Assert.False(Zaltimora.Engine.Prefs.Has(MatchReport.LeagueKey));
    }

    void PlayMatchdays(int count, bool won) => PlayMatchdays(game, count, won);

    /// <summary>Reports so many matches, and after each compares every table with the server's.</summary>
    internal static void PlayMatchdays(GameDriver game, int count, bool won)
    {
        for (var i = 0; i < count; i++)
        {
            game.MeetLeagueRival().ReportLeagueMatch(won);
            TablesAgree(game);
        }
    }

    /// <summary>
    /// Compares whole tables in order, division by division, so a wrong rank fails just as a wrong
    /// total does.
    /// </summary>
    static void TablesAgree(GameDriver game)
    {
        foreach (var division in League.divisiones)
            Assert.Equal(
                game.OnServer(player => Season.Of(player).Table(division.orden)).Select(Line),
                division.equipos.Select(Line)
            );

        // The tuple compares by value even when boxed as an object, which lets rows from the
        // server and the client be matched directly.
        static object Line(EquipoLiga team) => (team.id, team.posicion, team.pj, team.p, team.ga, team.gc);
    }

    /// <summary>
    /// The balance is read before collecting: 100 in the wallet and a prize of 50 must give 150.
    /// The prize is then claimed again, and that claim must come back as an error and leave the 150
    /// alone.
    /// </summary>
    void IsPaidOnce(PremioLiga prize, bool cup)
    {
        var expected = game.OnServer(player => player.Wallet.Cash) + prize.creditos;
        game.CollectLeaguePrize();
        game.Run(UtilidadesRedLigas.RecogerRecompensas(League.idliga, cup, (error, _) => Assert.False(error.isOK())));
        Assert.Equal(expected, game.OnServer(player => player.Wallet.Cash));
    }
}

public sealed class RelegationJourney : IDisposable
{
    /// <summary>
    /// Moves the player to the first club of the second division, so that there is a division below
    /// to drop into. The list counts from 0 and the profile from 1, hence index 1 beside division
    /// 2.
    /// </summary>
    readonly GameDriver game = new GameDriver()
        .SignUp(player =>
        {
            player.Fame.JumpTo(50);
            var club = player.Club.League.Divisions[1][0];
            (player.Profile.ClubId, player.Profile.Division) = (club.Id, 2);
        })
        .Connect();

    static Liga League => DatosJugador.Jugador.liga!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bad_season_goes_down_with_its_prize_and_turning_the_offers_down_keeps_the_club()
    {
        // Fourteen matches over two runs bring the advert that follows every third match.
        game.WhileWaiting = game.CloseAdvert;
        game.Jump(SceneNames.Retos);
        game.OpenLeague();
        var club = League.idmiequipo;
        Assert.Equal(2, League.divisionActual!.orden);
        // Seven defeats, a lost first cup tie and seven more defeats put the club last of its
        // eight, which is what sets off relegation.
        LeagueJourney.PlayMatchdays(game, 7, won: false);
        game.MeetLeagueRival().ReportLeagueMatch(won: false);
        var firstRound = I18N.GetString($"retos_copa_ronda{7 - League.copa!.rondastotales}");
        var notice = I18N.Format("ligas_copa_eliminado", firstRound);
        game.UntilShown(notice);
        game.Restart();
        game.ReachHome();
        game.ClickKey("menu_retos");
        game.OpenLeague();
        game.UntilShown(notice);
        for (var round = 1; round < 4; round++)
        {
            LeagueJourney.EveryTieShowsWithoutScrolling(game);
            game.WatchFixtures();
            game.ClickKey(round < 3 ? "ligas_copa_completarronda" : "ligas_copa_completarcopa");
            game.Pass(0.5f);
        }
        LeagueJourney.PlayMatchdays(game, 7, won: false);

        Assert.Equal((8, true), (League.GetMio()!.posicion, League.PremioGanado!.Descenso));
        game.ClickKey("ligas_tab_temporada");
        game.ClickKey("ligas_verpremios");
        game.UntilShown("Relegated");
        Assert.Contains(
            Scenes.FindAll<Picture>(),
            picture => picture is { IsVisible: true, Sprite: "Icon-Premio-bajar-categoria" }
        );
        game.Press(Key.Back);
        game.ClickKey("ligas_tab_jornada");
        // Worked out before the end-of-season pages are opened, as collecting the prize there
        // changes the wallet.
        var cash = game.OnServer(player => player.Wallet.Cash) + League.PremioGanado.creditos;
        game.Click(game.ReachLeague().btnJugar.goBotonJugar);
        // The post is shared and saved before the prize is collected, and the wallet check
        // afterwards shows that this adds nothing to the prize.
        game.ClickNamed("Facebook");
        game.ClickKey("social_entrar");
        game.UntilShown("season 1 of the Albion League in place 8");
        game.ClickKey("social_guardar");
        game.UntilShown("Your post is saved in the Posts folder");
        game.AcceptPopUps();
        game.CollectShownPrize();
        Assert.Equal(cash, game.OnServer(player => player.Wallet.Cash));

        // A relegated player gets a single offer, from a club in division 2, so accepting it would
        // spare him the drop.
        var rescue = game.Until<GUISeleccionarEquipo>().OfertaSeleccionada!;
        Assert.Equal((2, 1), (rescue.datosequipo.niveldivision, League.ofertaspendientes!.Count));
        game.ClickKey("oferta_rechazar");
        game.AcceptPopUps();
        game.ReachLeague();
        // Turning it down starts season 2 with the old club, now in division 3. The league, the
        // server and the account each hold the division and must agree.
        Assert.Equal(
            (2, 0, club, 3),
            (League.temporada, League.jornadaactual, League.idmiequipo, League.divisionActual!.orden)
        );
        Assert.Equal((club, 3), game.OnServer(player => (player.Club.Id, player.Club.Division)));
        Assert.Equal(3, Config.Account.equipoactual!.niveldivision);
        // A refusal is sent through the same call as a choice, and only once.
        Assert.Equal(1, game.Network.Count<Calls.Leagues.SeleccionarOferta>());
    }
}

public sealed class SecondKitJourney : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_league_rival_in_the_players_colours_is_shown_in_the_second_kit_from_the_preview_on()
    {
        // Holds the rival's figure in the preview; the line-up shows another one, so the kit is
        // checked again there.
        var preview = game.MeetRivalInOwnColours().Until<GUISeleccionarRival>().Jugador2.Figure.Character;
        var second = Config.Configuracion!.segundaequipacionoficial!.camiseta!.textura!.ruta;
        // Polled rather than asserted at once, since the figure has to be ready before its
        // configuration is looked at.
        game.Until(() => preview.IsCharacterReady && preview.GetConfigString().Contains(second));

        var lineUp = game.EnterMatch().Until<GUIAlineacion>().Oponente;
        game.Until(() => lineUp.IsCharacterReady && lineUp.GetConfigString().Contains(second));
    }

    /// <summary>The result shows each footballer as he played: the player in his club's kit, the rival in the second.</summary>
    [Fact]
    public void The_result_shows_both_footballers_in_the_kits_of_the_match()
    {
        game.MeetRivalInOwnColours().EnterMatch().PlayMatch();
        var result = game.Until<GUIFinalReto>();
        var (own, rival) = (result.Jugador1.Figure.Character, result.Jugador2.Figure.Character);
        var (club, worn) = (Config.Cuenta!.equipoactual!.equipacionoficial!, DatosJugador.Jugador.equipo!);
        // Guards the test itself: if the player's own shirt were the same as the club's, the check
        // below could not tell which one was shown.
        Assert.NotEqual(worn.camiseta?.textura?.ruta, club.camiseta!.textura!.ruta);
        // A footballer plays in his club's shirt and shorts but his own boots, so the expected
        // textures come from two outfits.
        string[] played = [club.camiseta.textura.ruta!, club.pantalon!.textura!.ruta!, worn.botas!.textura!.ruta!];
        game.Until(() => own.IsCharacterReady && played.All(own.GetConfigString().Contains));
        var second = Config.Configuracion!.segundaequipacionoficial!.camiseta!.textura!.ruta!;
        game.Until(() => rival.IsCharacterReady && rival.GetConfigString().Contains(second));
    }
}
