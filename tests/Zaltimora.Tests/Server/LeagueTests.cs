/*
 * Follows seasons from the first matchday to the offers that end them, through the league and cup
 * requests a client sends. No match is played here: Play appends scores to the player's Season,
 * and the next ligas/getLiga shows tables, fixtures, cup and next rival as they follow from those
 * scores. At the end the order matters: the prize is collected with ligas/setLigaFinalizada, and
 * only then does ligas/seleccionarOferta accept or refuse an offer and begin the next season.
 * Refusals are read from the envelope that Send returns, and effects on the wallet or profile
 * through Inspect.
 */
using System.Security.Cryptography;
using System.Text;
using Zaltimora.Protocol;
using Zaltimora.Server.Leagues;

namespace Zaltimora.Tests.Server;

/// <summary>What the client takes for granted in a season, a cup and the offers that end it.</summary>
public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// The number of league matchdays after which getLiga says that the cup is due.
    /// </summary>
    const int CupAfter = 7;
    /// <summary>
    /// Play adds as many scores as it is told to, so this must equal the length of the season the
    /// server builds; the first test compares it with the fixture list.
    /// </summary>
    const int Matchdays = 14;

    readonly TestServer test = TestServer.WithPlayer(player => player.Fame.JumpTo(50));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_season_is_whole_sound_and_names_nothing_that_only_the_client_keeps()
    {
        // With three matchdays counted, the current one has index 3, the fourth in the list.
        Play(matchdays: 3);
        var envelope = test.Send("ligas/getLiga");
        var season = Json.Read<Liga>(envelope.respuesta!)!;

        // The two short names carry their JSON quotes so that they match only a whole property
        // name and not part of a longer word.
        string[] clientSide =
        [
            "divisionActual",
            "flJornadaCambiada",
            "flClasificacionCambiada",
            "flCopaCambiada",
            "equipoAnfitrion",
            "equipoVisitante",
            "MostrarMensajeBienvenida",
            "LastProcessedDate",
            "addproximajornada",
            "\"mio\"",
            "\"isplayer\"",
        ];
        // The raw text is searched because the typed object has these members whether or not they
        // were sent.
        Assert.All(clientSide, name => Assert.DoesNotContain(name, envelope.respuesta!));
        Assert.Equal(0, envelope.error!.codigo);

        var teams = season.divisiones.SelectMany(division => division.equipos).Select(team => team.id).ToList();
        var own = season.divisiones.Single(division => division.iddivision == season.idmidivision);
        Assert.True(season.idliga > 0 && season.divisiones.All(division => division.iddivision > 0));
        Assert.Distinct(teams);
        // With an odd number of clubs one would be left without a rival on each matchday.
        Assert.All(season.divisiones, division => Assert.Equal(0, division.equipos.Count % 2));
        Assert.Equal((0, Matchdays, 3), (season.jornadaminima, season.partidos!.Count, season.jornadaactual));
        Assert.All(
            season.partidos!.SelectMany(matchday => matchday),
            fixture =>
                Assert.True(
                    own.equipos.Exists(team => team.id == fixture.id1)
                        && own.equipos.Exists(team => team.id == fixture.id2)
                )
        );

        // The tables leave the current matchday out, and its other results are already decided.
        Assert.All(season.divisiones.SelectMany(division => division.equipos), team => Assert.Equal(3, team.pj));
        // The expected table starts from the standing after three matchdays, as points, goals for
        // and goals against, and the fourth is added by hand below.
        var expected = own.equipos.ToDictionary(team => team.id, team => (team.p, team.ga, team.gc));
        // The player's own fixture is left out, since its score is known only once he has played
        // it.
        foreach (var fixture in season.partidos![3].Where(fixture => !fixture.Involves(season.idmiequipo)))
        {
            expected[fixture.id1] = Add(expected[fixture.id1], fixture.r1, fixture.r2);
            expected[fixture.id2] = Add(expected[fixture.id2], fixture.r2, fixture.r1);
        }
        // A goalless draw gives both clubs one point and no goals, so it does not matter which of
        // them is at home.
        Play(matchdays: 1, scored: 0, conceded: 0);
        var own0 = season.partidos![3].Single(fixture => fixture.Involves(season.idmiequipo));
        foreach (var id in new[] { own0.id1, own0.id2 })
            expected[id] = Add(expected[id], 0, 0);
        // The season is asked for again because the object above still holds the answer from
        // before the fourth matchday.
        var after = Division(test.Ask<Liga>("ligas/getLiga"), season.idmidivision);
        Assert.Equal(expected, after.equipos.ToDictionary(team => team.id, team => (team.p, team.ga, team.gc)));

        // His next rival is told in full, and the configuration has what the client needs for a clash of kits.
        var rival = season
            .divisiones.SelectMany(division => division.equipos)
            .Single(team => team.id == (own0.id1 == season.idmiequipo ? own0.id2 : own0.id1));
        // That earlier answer is the right one here: its next rival is the opponent on the
        // matchday that was then still to be played.
        Assert.Equal(rival.datosbaseequipo.nombreequipo, season.proximorival!.datosbaseequipo?.nombreequipo);
        Assert.NotNull(season.proximorivaldetalles!.equipacionoficial!.camiseta);
        var config = test.Ask<ConfigInicialCompleta>(
            "configuracion/getContenido",
            ("idioma", "English")
        ).status!.config!;
        Assert.True(config.ligastiemposimulacionpartido > 0);
        Assert.NotNull(config.segundaequipacionoficial?.camiseta);
        Assert.NotNull(config.segundaequipacionimagenlow);
        Assert.NotNull(config.segundaequipacionimagenultralow);

        // Adds one result as seen by one club, so each fixture is added twice with the goals
        // swapped. A 2-1 adds (3, 2, 1) to the winner and (0, 1, 2) to the loser.
        static (int, int, int) Add((int P, int For, int Against) row, int scored, int conceded) =>
            (
                row.P
                    + (
                        scored > conceded ? 3
                        : scored == conceded ? 1
                        : 0
                    ),
                row.For + scored,
                row.Against + conceded
            );
    }

    [Fact]
    public void Every_prize_row_pays_something_and_the_table_shows_who_goes_up_and_down()
    {
        var season = test.Ask<Liga>("ligas/getLiga");
        // The cup's prize rows must obey the same rules as those of the divisions, so they are
        // checked in one list.
        var rows = season.divisiones.Select(division => division.premios).Append(season.copa!.premios).ToList();

        Assert.All(
            rows,
            prizes =>
            {
                Assert.InRange(prizes.Count, 1, 7);
                Assert.All(prizes, prize => Assert.True(prize.creditos > 0, "A row that pays nothing"));
                // Only the last row may have a posmax of zero.
                Assert.All(prizes.SkipLast(1), prize => Assert.NotEqual(0, prize.posmax));
            }
        );
        // Sorted by orden, the top division comes first. The first prize row tells what the best
        // places bring and the last row what the worst bring, so the top division has no promotion
        // and the bottom one no relegation.
        var moves = season
            .divisiones.OrderBy(division => division.orden)
            .Select(division => (division.premios[0].ascensodescenso, division.premios[^1].ascensodescenso));
        Assert.Equal(
            [
                (PremioLigaAscensoDescenso.nada, PremioLigaAscensoDescenso.descenso),
                (PremioLigaAscensoDescenso.ascenso1, PremioLigaAscensoDescenso.descenso),
                (PremioLigaAscensoDescenso.ascenso2, PremioLigaAscensoDescenso.nada),
            ],
            moves
        );
    }

    [Fact]
    public void A_player_knocked_out_of_the_cup_confirms_each_round_and_the_last_closes_it_without_a_prize()
    {
        // Before the cup is due there is no round to confirm.
        Assert.False(test.Send("copa/confirmarVisionRondaProcesada").error!.isOK());
        Play(matchdays: CupAfter);
        var season = test.Ask<Liga>("ligas/getLiga");
        var cup = season.copa!;
        Assert.True(season.tocacopa);
        // Eight ties take sixteen clubs, and halving them leaves 8, 4, 2 and 1 ties over the four
        // rounds.
        Assert.Equal((0, 4, 8), (cup.rondaactual, cup.rondastotales, cup.partidos![0].Count));
        var own = cup.partidos![0].Single(tie => tie.Involves(season.idmiequipo));
        var opponent = season
            .divisiones.SelectMany(division => division.equipos)
            .Single(team => team.id == (own.id1 == season.idmiequipo ? own.id2 : own.id1));
        Assert.Equal(opponent.datosbaseequipo.nombreequipo, season.proximorival!.datosbaseequipo?.nombreequipo);
        Assert.NotNull(season.proximorivaldetalles!.equipacionoficial!.camiseta);
        // The cup invites no outsiders: both clubs of each tie must also stand in one of the
        // league's divisions.
        var clubs = season.divisiones.SelectMany(division => division.equipos).Select(team => team.id).ToHashSet();
        Assert.All(cup.partidos![0], tie => Assert.True(clubs.Contains(tie.id1) && clubs.Contains(tie.id2)));

        // Out in the first round: a level score would say nothing of who goes on.
        test.Arrange(player => Season.Of(player).CupScores.Add(new(1, 2)));
        // The score and the round are set together: one score recorded, and the round with index 1
        // now current.
        test.Arrange(player => Season.Of(player).CupRound = 1);
        var ties = new List<int>();
        // He is out, so each confirmation moves the cup on without a match of his. The first two
        // answers bring the ties of the third and fourth rounds, and the third closes the cup and
        // must leave the list out of the JSON altogether.
        for (var round = 2; round <= 4; round++)
        {
            var envelope = test.Send("copa/confirmarVisionRondaProcesada");
            var answer = Json.Read<Liga.DatosAvanceJornada>(envelope.respuesta!)!;
            Assert.Equal(round < 4, answer.tocacopa);
            if (round < 4)
                ties.Add(answer.proximospartidos!.Count);
            else
                Assert.DoesNotContain("proximospartidos", envelope.respuesta!);
        }

        // The second round's four ties are absent because CupRound was set to 1 directly, not by a
        // confirmation.
        Assert.Equal([2, 1], ties);
        var refused = test.Send("copa/confirmarVisionRondaProcesada");
        Assert.False(refused.error!.isOK());
        Assert.Equal("null", refused.respuesta);
        // With no prize to collect, the request that would finish the cup is refused too.
        Assert.False(test.Send("copa/setCopaFinalizada").error!.isOK());
        var closed = test.Ask<Liga>("ligas/getLiga");
        Assert.False(closed.tocacopa || closed.premiospendientes);
        // No tie may end level, in rounds played without him as well, or nothing would show who
        // went through.
        Assert.All(closed.copa!.partidos!.SelectMany(round => round), tie => Assert.NotEqual(tie.r1, tie.r2));
        Assert.Equal(31, closed.copa.GetPosicion(closed.idmiequipo));
    }

    [Fact]
    public void A_bad_season_relegates_and_a_refusal_begins_the_next_at_the_same_club_once()
    {
        // A server of its own, since the player must start in the second division to have one to
        // fall into. Divisions is indexed from 0 and Profile.Division from 1, so index 1 goes with
        // division 2.
        using var second = TestServer.WithPlayer(player =>
        {
            player.Fame.JumpTo(50);
            var club = player.Club.League.Divisions[1][0];
            (player.Profile.ClubId, player.Profile.Division) = (club.Id, 2);
        });
        Play(second, matchdays: Matchdays - 1, scored: 0, conceded: 3, cupDone: true);
        // Thirteen of the fourteen matchdays are counted, and no offers may appear before the
        // last.
        Assert.Null(second.Ask<Liga>("ligas/getLiga").ofertaspendientes);
        Play(second, matchdays: 1, scored: 0, conceded: 3);

        var season = second.Ask<Liga>("ligas/getLiga");
        var own = Division(season, season.idmidivision);
        var place = own.equipos.Single(team => team.id == season.idmiequipo).posicion;
        Assert.Equal((8, true), (place, season.premiospendientes));
        var rescue = Assert.Single(season.ofertaspendientes!);
        // The one offer is a free place in division 2, the level he is losing, and it may be
        // turned down.
        Assert.Equal((2, 1, 0), (rescue.datosequipo.niveldivision, rescue.rechazable, rescue.costeescudos));
        Assert.Equal(PremioLigaAscensoDescenso.descenso, own.premios[own.GetRangoPremio(place)].ascensodescenso);
        // The offer cannot be answered while the prize is still waiting, even though it is already
        // shown.
        Assert.False(Refuse(second, season.idmiequipo).error!.isOK());

        var cash = second.Inspect(player => player.Wallet.Cash);
        var prize = second.Ask<RecogidoPremioLiga>("ligas/setLigaFinalizada");
        Assert.NotNull(prize.habilidades);
        // The second request must be refused, and the cash compared afterwards shows that the
        // prize was paid only once.
        Assert.False(second.Send("ligas/setLigaFinalizada").error!.isOK());
        Assert.Equal(
            cash + own.premios[own.GetRangoPremio(place)].creditos,
            second.Inspect(player => player.Wallet.Cash)
        );

        // Refused, and refused again because the first answer was lost.
        var next = Json.Read<Liga>(Refuse(second, season.idmiequipo).respuesta!)!;
        // The repeated refusal must return the season already begun. If it were carried out again,
        // temporada would be 3 and not 2.
        var again = Json.Read<Liga>(Refuse(second, season.idmiequipo).respuesta!)!;
        foreach (var answer in new[] { next, again })
        {
            Assert.Equal((2, 0, season.idmiequipo), (answer.temporada, answer.jornadaactual, answer.idmiequipo));
            // Refusing keeps the club but not the level: the same idmiequipo now plays in the
            // third division.
            Assert.Equal(3, Division(answer, answer.idmidivision).orden);
        }
        Assert.Equal(3, second.Inspect(player => player.Profile.Division));
    }

    [Fact]
    public void The_offer_that_costs_shields_is_refused_to_who_cannot_pay_and_charged_once()
    {
        Play(matchdays: Matchdays, cupDone: true);
        test.Ask<RecogidoPremioLiga>("ligas/setLigaFinalizada");
        var premium = test.Ask<Liga>("ligas/getLiga").ofertaspendientes!.Single(offer => offer.costeescudos > 0);
        // One shield short is the closest failing case, and the season must still be the first
        // afterwards.
        test.Arrange(player => player.Wallet.Shields = premium.costeescudos - 1);
        Assert.False(Accept(premium).error!.isOK());
        Assert.Equal(1, test.Ask<Liga>("ligas/getLiga").temporada);

        // One shield above the price shows a double charge. At a price of 10 he has 11, pays 10,
        // keeps 1 and receives the offer's own escudos, and the second Accept must change none of
        // it.
        test.Arrange(player => player.Wallet.Shields = premium.costeescudos + 1);
        var moved = Json.Read<Liga>(Accept(premium).respuesta!)!;
        Accept(premium);

        Assert.Equal((2, premium.datosequipo.idequipo), (moved.temporada, moved.idmiequipo));
        Assert.Equal(1 + premium.escudos, test.Inspect(player => player.Wallet.Shields));
    }

    [Fact]
    public void Leaving_the_league_starts_the_season_again_but_not_once_it_is_over()
    {
        Play(matchdays: 3);
        var again = test.Ask<Liga>("ligas/setAbandonarLiga");
        // Leaving counts as a new season, so temporada rises to 2 while the matchday and all the
        // tables go back to zero.
        Assert.Equal((2, 0), (again.temporada, again.jornadaactual));
        Assert.All(again.divisiones.SelectMany(division => division.equipos), team => Assert.Equal(0, team.pj));

        // The new season is now played to its end, where leaving would skip its prize and offers;
        // the refusal must keep temporada at 2.
        Play(matchdays: Matchdays, cupDone: true);
        Assert.False(test.Send("ligas/setAbandonarLiga").error!.isOK());
        Assert.Equal(2, test.Ask<Liga>("ligas/getLiga").temporada);
    }

    /// <summary>
    /// Every table, result, cup tie and offer of a season that follows from one seed, and the divisions of the next.
    /// Worked out on request each time, they must never drift from what earlier answers said.
    /// </summary>
    [Fact]
    public void A_seeded_season_always_comes_out_the_same()
    {
        // Set before the first request, so that all the answers below follow from this seed.
        test.Arrange(player => Season.Of(player).Seed = 20261228);
        List<string> lines = [];
        // The upper bound is included to record the standing after the last matchday too: fifteen
        // snapshots, with a match added after each but the last.
        for (var matchday = 0; matchday <= Matchdays; matchday++)
        {
            var season = test.Ask<Liga>("ligas/getLiga");
            // Rows and fixtures go in as the answer orders them, so a change of order alone alters
            // the digest.
            lines.AddRange(season.divisiones.SelectMany(division => division.equipos.Select(Row)));
            lines.AddRange(season.partidos!.SelectMany(day => day).Select(Fixture));
            lines.AddRange(season.copa!.partidos!.SelectMany(round => round).Select(Fixture));
            // The snapshot for this matchday has already been taken with the cup open. Four wins
            // then carry him through all four rounds, so later snapshots hold a finished cup.
            if (matchday == CupAfter)
                test.Arrange(player =>
                {
                    var own = Season.Of(player);
                    own.CupScores.AddRange([new(2, 1), new(1, 0), new(3, 2), new(2, 0)]);
                    (own.CupRound, own.CupIsClosed) = (4, true);
                });
            // The remainders give 0-0, 1-1, 2-0, 0-1, 1-0 and 2-1 in turn, which brings wins,
            // draws and defeats into the tables.
            if (matchday < Matchdays)
                Play(matchdays: 1, scored: matchday % 3, conceded: matchday % 2);
        }

        // The prize has to be collected first, or the offer accepted below would be refused.
        test.Ask<RecogidoPremioLiga>("ligas/setLigaFinalizada");
        var offers = test.Ask<Liga>("ligas/getLiga").ofertaspendientes!;
        lines.AddRange(
            offers.Select(offer =>
                $"{offer.datosequipo.idequipo} {offer.datosequipo.niveldivision} {offer.puesto} {offer.creditos} {offer.costeescudos}"
            )
        );
        // Needs at least two offers at the end of this season.
        var next = Json.Read<Liga>(Accept(offers[1]).respuesta!)!;
        // The ids are sorted because only which clubs share a division is compared, not their
        // order in the answer.
        lines.AddRange(
            next.divisiones.Select(division => string.Join(",", division.equipos.Select(row => row.id).Order()))
        );

        // A mismatch shows only two digests. To find what moved, compare the joined lines before
        // and after the change.
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join("\n", lines))));
        Assert.Equal("FA958D93ED4E7681566BAEBD226C5B9D2D0C64A4E60BD2413D2359F06F06DEAF", digest);

        // The text made here and in Fixture is part of what is hashed, so even a different
        // separator changes the digest.
        static string Row(EquipoLiga row) => $"{row.id} {row.posicion} {row.pj} {row.p} {row.ga} {row.gc}";

        static string Fixture(PartidoLiga fixture) => $"{fixture.id1}-{fixture.id2} {fixture.r1}:{fixture.r2}";
    }

    [Fact]
    public void A_table_asked_for_again_shows_what_changed_since_and_not_what_was_done_to_the_first()
    {
        Play(matchdays: 2);
        test.Arrange(player =>
        {
            var season = Season.Of(player);
            // FindIndex counts from 0 and Table from 1, hence the added one.
            var division = Array.FindIndex(season.Divisions, clubs => clubs.Contains(season.ClubId)) + 1;
            var first = season.Table(division);
            // Spoils the rows of the first answer; the next call must return rows that do not
            // share this change.
            first.ForEach(row => row.p += 100);

            Assert.Equal(first.Select(row => row.p - 100), season.Table(division).Select(row => row.p));
            // A score added after the table was first asked for must still count. Two 2-1 wins and
            // this 5-0 make 3 matches, 9 points and 2 + 2 + 5 = 9 goals.
            season.LeagueScores.Add(new(5, 0));
            var own = season.Table(division).Single(row => row.id == season.ClubId);
            Assert.Equal((3, 9, 9), (own.pj, own.p, own.ga));
        });
    }

    /// <summary>The same rival is shown again and again; he must follow the player's strength as it stands now.</summary>
    [Fact]
    public void The_next_rival_is_as_strong_as_the_player_is_now_not_as_he_was_when_first_shown()
    {
        var before = NextRival();
        test.Arrange(player => player.Skills.ataque += 60);
        var stronger = NextRival();
        // Taking the same 60 off again must bring back the very first total, so the rival may not
        // keep any of the earlier rise.
        test.Arrange(player => player.Skills.ataque -= 60);
        var again = NextRival();

        // The comparison means something only if it is the same rival, so no matchday is played
        // between the requests.
        Assert.Equal(before.Id, stronger.Id);
        Assert.True(stronger.Total > before.Total, $"{stronger.Total} is not above {before.Total}");
        Assert.Equal(before, again);

        (int Id, int Total) NextRival()
        {
            var season = test.Ask<Liga>("ligas/getLiga");
            var skills = season.proximorivaldetalles!.habilidades!;
            return (season.proximorival!.idusuario, skills.ataque + skills.defensa + skills.tecnica + skills.velocidad);
        }
    }

    RespuestaBase Accept(Liga.OfertaEquipo offer) =>
        test.Send("ligas/seleccionarOferta", ("idequiponuevo", offer.datosequipo.idequipo), ("aceptado", 1));

    /// <summary>
    /// A refusal names the club he stays with, where an acceptance names the club he moves to.
    /// </summary>
    static RespuestaBase Refuse(TestServer server, int club) =>
        server.Send("ligas/seleccionarOferta", ("idequiponuevo", club), ("aceptado", 0));

    /// <summary>
    /// Looks up by iddivision, which is not the rank: orden holds that.
    /// </summary>
    static Liga.Division Division(Liga season, int id) => season.divisiones.Single(each => each.iddivision == id);

    void Play(int matchdays, int scored = 2, int conceded = 1, bool cupDone = false) =>
        Play(test, matchdays, scored, conceded, cupDone);

    /// <summary>Stands for matches that he has played and that the server has counted.</summary>
    static void Play(TestServer server, int matchdays, int scored = 2, int conceded = 1, bool cupDone = false) =>
        server.Arrange(player =>
        {
            var season = Season.Of(player);
            // Scores are appended, so repeated calls add up: 3 matchdays and then 1 make 4.
            season.LeagueScores.AddRange(Enumerable.Repeat(new Season.Score(scored, conceded), matchdays));
            // Closes the cup after its four rounds without recording any cup scores, for tests
            // that need only the end of the season.
            if (cupDone)
                (season.CupRound, season.CupIsClosed) = (4, true);
        });
}
