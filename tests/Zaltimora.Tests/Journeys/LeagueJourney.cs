using Zaltimora.Driver;
using Zaltimora.Game.Career;
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Leagues;

namespace Zaltimora.Tests.Journeys;

public sealed class LeagueJourney : IDisposable
{
    // At the last level nothing pops up between matches.
    readonly GameDriver game = new GameDriver().SignUp(player => player.Fame.JumpTo(50)).Connect();

    public LeagueJourney()
    {
        game.Jump(SceneNames.Retos);
        game.OpenLeague();
    }

    static Liga League => DatosJugador.Jugador.liga!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_champion_wins_the_cup_is_paid_once_and_moves_to_a_new_club()
    {
        game.MeetLeagueRival().EnterMatch().PlayMatch().LeaveResult();
        PlayMatchdays(6, won: true);
        for (var round = 0; round < 4; round++)
            game.MeetLeagueRival().ReportLeagueMatch(won: true);
        Assert.Equal(1, League.copa!.posicion);
        IsPaidOnce(League.PremioCopaGanado!, cup: true);

        PlayMatchdays(7, won: true);
        Assert.True(League.PremioGanado!.Ascenso2);
        IsPaidOnce(League.PremioGanado, cup: false);

        var club = game.PickOffer(1).datosequipo;
        game.ClickKey("oferta_aceptar");
        game.AcceptPopUps();
        game.ClickKey("continuar");
        game.ReachLeague();
        Assert.Equal((2, 0, club.idequipo), (League.temporada, League.jornadaactual, League.idmiequipo));
        Assert.Equal((club.idequipo, 2), game.OnServer(player => (player.Club.Id, player.Club.Division)));
        PlayMatchdays(1, won: false);
    }

    [Fact]
    public void A_player_out_of_the_cup_watches_the_rest_and_goes_on_with_the_league()
    {
        PlayMatchdays(7, won: false);
        game.MeetLeagueRival().ReportLeagueMatch(won: false);
        for (var round = 1; round < 4; round++)
        {
            game.WatchFixtures();
            game.ClickKey(round < 3 ? "ligas_copa_completarronda" : "ligas_copa_completarcopa");
            game.Pass(0.5f);
        }

        Assert.False(League.tocacopa);
        PlayMatchdays(1, won: true);
    }

    [Theory]
    [InlineData(Mishap.RequestLost)]
    [InlineData(Mishap.AnswerLost)]
    public void An_unanswered_result_is_sent_again_after_a_restart_and_counts_once(Mishap mishap)
    {
        game.Tolerate("Error resolviendo partido de liga");
        game.Network.Spoil("ligas/setPartido", mishap);
        game.MeetLeagueRival().EnterMatch();
        new MatchPlayer(game).PlayUntil(() => game.Network.Count("ligas/setPartido") == 1);

        game.Restart();
        game.ReachHome();
        game.Jump(SceneNames.Retos);
        game.OpenLeague();

        Assert.Equal((1, 1), (League.jornadaactual, League.GetMio()!.pj));
        Assert.False(Zaltimora.Engine.Prefs.Has(MatchReport.LeagueKey));
    }

    void PlayMatchdays(int count, bool won)
    {
        for (var i = 0; i < count; i++)
        {
            game.MeetLeagueRival().ReportLeagueMatch(won);
            foreach (var division in League.divisiones)
                Assert.Equal(
                    game.OnServer(player => Season.Of(player).Table(division.orden)).Select(Line),
                    division.equipos.Select(Line)
                );
        }

        static object Line(EquipoLiga team) => (team.id, team.posicion, team.pj, team.p, team.ga, team.gc);
    }

    void IsPaidOnce(PremioLiga prize, bool cup)
    {
        var expected = game.OnServer(player => player.Wallet.Cash) + prize.creditos;
        game.CollectLeaguePrize();
        game.Run(UtilidadesRedLigas.RecogerRecompensas(League.idliga, cup, (error, _) => Assert.False(error.isOK())));
        Assert.Equal(expected, game.OnServer(player => player.Wallet.Cash));
    }
}
