/*
 * Runs a small season through matchdays, cup rounds, prizes and offers without a server. The
 * constructor builds a bare world and a season of two divisions with a cup of two rounds, which
 * each test gets afresh and then changes. Most tests play on with AvanzarJornada, passing the
 * player's result and what a server would send, and then read the tables, the window of matchdays
 * and the prizes. The last one tests the row colours of tables.
 */
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Competitions;

public sealed class LeagueModelTests : IDisposable
{
    const int Mine = 2;

    /// <summary>
    /// Made before the constructor's body runs, which writes to the configuration and the player,
    /// and given up after each test.
    /// </summary>
    readonly BareWorld world = new();
    readonly Liga season;

    public LeagueModelTests()
    {
        // Keeps the window at two matchdays, so that moving on by one already drops the oldest.
        Config.ConfigActual = new() { config = new() { maxjornadasvisibles = 2 } };
        // The player's match is put second in both matchdays on purpose, so that tests can see it
        // being moved to the front.
        DatosJugador.Jugador.liga = season = new()
        {
            idliga = 7,
            idmidivision = 1,
            idmiequipo = Mine,
            totaljornadas = 3,
            divisiones = [Division(1, 1, 2, 3, 4), Division(2, 5, 6)],
            partidos =
            [
                [new(3, 4) { r1 = 2, r2 = 2 }, new(1, Mine)],
                [new(1, 4), new(Mine, 3)],
            ],
            copa = new()
            {
                rondastotales = 2,
                partidos =
                [
                    [new(1, 6), new(5, Mine)],
                ],
                premios =
                [
                    new()
                    {
                        // The first prize is for place 1 alone. The one below has no bounds and
                        // goes to a finalist who does not win.
                        posmin = 1,
                        posmax = 1,
                        escudos = 50,
                    },
                    new() { escudos = 5 },
                ],
            },
        };
        // Must follow the filling of the season: the tests rely on the player's matches being
        // marked and standing first.
        season.PreprocesarJornadas();
    }

    public void Dispose() => world.Dispose();

    /// <summary>A season whose list of matchdays or rounds came empty still runs; only one that came without it is over.</summary>
    [Theory]
    [InlineData("", 2, true)]
    [InlineData(",\"partidos\":[]", 2, false)]
    [InlineData(",\"partidos\":[[]]", 2, false)]
    [InlineData(",\"partidos\":[]", 4, true)]
    public void A_league_or_a_cup_is_over_once_it_is_sent_without_fixtures_or_past_its_last_one(
        string fixtures,
        int played,
        bool over
    )
    {
        // Three braces mark a value, so single and double ones stay plain JSON. League and cup get
        // the same numbers and the same fixtures, and must agree.
        var sent = Json.Read<Liga>(
            $$$"""
            {"jornadaactual":{{{played}}},"totaljornadas":4{{{fixtures}}},
             "copa":{"rondaactual":{{{played}}},"rondastotales":4{{{fixtures}}}}}
            """
        )!;
        Assert.Equal((over, over), (sent.LigaAcabada, sent.CopaAcabada));
    }

    [Fact]
    public void AMatchdayCountsEachResultOnceAndSlidesTheWindow()
    {
        // After the reordering, place 1 holds the match of teams 3 and 4. It is finished twice,
        // yet each of them ends with a single point.
        Assert.True(season.partidos![0][0].mio && season.FaltanEquiposPorJugar());
        season.partidos![0][1].Finalizar();
        season.partidos![0][1].Finalizar();
        Assert.False(season.FaltanEquiposPorJugar());

        // The first number is the player's own score even though his team is named second in the
        // fixture: team 2 ends on 3 points with a goal average of 2. The results are keyed by
        // division.
        season.AvanzarJornada(
            3,
            1,
            new()
            {
                resultados = new() { ["2"] = [new(5, 6) { r2 = 1 }] },
                proximospartidos = [new(1, 3), new(4, Mine)],
                addproximajornada = true,
            }
        );

        Assert.Equal(
            [(Mine, 3, 2), (3, 1, 0), (4, 1, 0), (1, 0, -2), (6, 3, 1), (5, 0, -1)],
            season
                .divisiones.SelectMany(division => division.equipos)
                .Select(team => (team.id, team.p, team.golaverage))
        );
        // Matchdays count from 0. The window now starts at matchday 1, so the rival is team 3, and
        // the fixtures just sent follow it with the player's match moved to the front.
        Assert.Equal((1, 1, 3), (season.jornadaactual, season.jornadaminima, season.GetRivalActual()!.id));
        Assert.True(season.partidos![1][0].mio);
    }

    [Fact]
    public void LevelTeamsRankByGoalsAndThenThePlayerGoesFirst()
    {
        // Index 3 is team 4. A 1 in both fields is enough to lift it to the top, and the player's
        // team then goes ahead of team 1, which stood before it.
        var table = season.divisionActual!;
        (table.equipos[3].ga, table.equipos[3].gc) = (1, 1);

        season.CalcularPosiciones();

        Assert.Equal([4, Mine, 1, 3], table.equipos.Select(team => team.id));
        Assert.Equal(2, season.GetMio()!.posicion);
    }

    [Fact]
    public void TheLastMatchdayLeavesThePrizeWaitingAndAddsNoFixtures()
    {
        // With one matchday in all, the next advance ends the season, so the fixtures sent with it
        // are not added and the window stays at 0.
        season.totaljornadas = 1;
        season.divisionActual!.premios =
        [
            new()
            {
                posmin = 1,
                posmax = 1,
                fama = 100,
            },
            new() { fama = 1 },
        ];
        Assert.Null(season.PremioGanado);

        // The defeat keeps the player from first place, so he gets the prize without bounds, with
        // a fama of 1.
        season.AvanzarJornada(0, 1, new() { proximospartidos = [new(4, Mine)], addproximajornada = true });

        Assert.Equal((true, 0, 1), (season.premiospendientes, season.jornadaminima, season.PremioGanado?.fama));
    }

    [Theory]
    [InlineData(2, 1, 1, 50)]
    [InlineData(4, 5, 2, 5)]
    public void ACupRunChangesNoStandingsAndEndsInItsPrize(int scored, int conceded, int place, int shields)
    {
        season.tocacopa = true;

        // The win over team 5 leads to the final against team 6. The second advance is sent no
        // fixtures and ends the cup, while the league's matchday stays at 0.
        season.AvanzarJornada(1, 0, new() { tocacopa = true, proximospartidos = [new(6, Mine)] });
        Assert.Equal((5, 6), (season.ultimopartido!.id1, season.GetRivalActual()!.id));
        season.AvanzarJornada(scored, conceded, new());

        Assert.Equal((place, shields), (season.copa!.posicion, season.PremioCopaGanado!.escudos));
        Assert.Equal(
            (true, true, 0, 0),
            (season.tocacopa, season.premiospendientes, season.GetMio()!.pj, season.jornadaactual)
        );
    }

    [Fact]
    public void AKnockedOutPlayerWatchesTheFinalAndCollectsNothing()
    {
        season.tocacopa = true;

        // The defeat leaves a final between teams 6 and 5, which is passed with
        // AvanzarCopaNoParticipada. One more advance closes the cup: no prize waits, though one of
        // them has no bounds, and the turn goes back to the league.
        season.AvanzarJornada(0, 1, new() { tocacopa = true, proximospartidos = [new(6, 5)] });
        season.AvanzarCopaNoParticipada();
        season.AvanzarJornada(0, 0, new());

        Assert.Equal((6, false, false), (season.copa!.posicion, season.premiospendientes, season.tocacopa));
    }

    [Fact]
    public void AnOfferWithinTheSeasonMovesThePlayerAndANewSeasonReplacesIt()
    {
        season.ofertaspendientes = [new()];
        // The same league and season, so the existing object is kept and takes on the new
        // division, team and fixtures, and its offers are cleared.
        Liga.ProcesarOfertas(
            new()
            {
                idliga = 7,
                idmidivision = 2,
                idmiequipo = 6,
                totaljornadas = 2,
                partidos =
                [
                    [new(5, 6)],
                ],
            }
        );
        Assert.Same(season, DatosJugador.Jugador.liga);
        Assert.Equal((5, null), (season.GetRivalActual()!.id, season.ofertaspendientes));

        // Another temporada makes it a new season, and the player's object is replaced.
        var next = new Liga { idliga = 7, temporada = 1 };
        Liga.ProcesarOfertas(next);
        Assert.Same(next, DatosJugador.Jugador.liga);
    }

    static Liga.Division Division(int id, params int[] teams) =>
        new() { iddivision = id, equipos = [.. teams.Select(team => new EquipoLiga { id = team })] };

    [Fact]
    public void TableStripesCarryOverFromOneDrawingToTheNextAndCountThePlayersRow()
    {
        // Row 3 is the player's and still uses up a turn, so row 4 is plain again. Nineteen rows,
        // an odd number, make the carry-over visible: a fresh start would give Row next, not
        // OtherRow.
        var first = Enumerable.Range(0, 19).Select(row => TableStripes.Next(mio: row == 3)).ToList();
        var second = TableStripes.Next(mio: false);

        Assert.Equal(Surfaces.OwnRow, first[3]);
        Assert.Equal((Surfaces.Row, Surfaces.Row, Surfaces.OtherRow), (first[0], first[4], first[5]));
        Assert.Equal(Surfaces.OtherRow, second);
    }
}
