/*
 * Checks the rules that a career record keeps: how its day turns, when matches fall, how a merge
 * extends the route, and how rewards and records are totalled. The time is handed in with each
 * call, so the cases are counted in hours from Noon and need no waiting. LastDayOfWeekTwo supplies
 * a day whose clock has started, for the two tests of the day's end; the others build their own
 * careers.
 */
using Zaltimora.Protocol;
using static Zaltimora.Protocol.Carrera.TiposTrabajo;

namespace Zaltimora.Tests.Wire;

public sealed class CareerRecordTests
{
    static readonly DateTimeOffset Noon = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// At the end itself nothing changes yet. Two hours late, day 7 of week 2 becomes day 1 of week
    /// 3, which ends at Noon + 24 h and not + 26, and the two jobs move to yesterday. After 26
    /// hours two days have gone by, so yesterday is the jobless day between and both lists are
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 2, 0, 0, 2)]
    [InlineData(2, 1, 3, 24, 2, 0)]
    [InlineData(26, 2, 3, 48, 0, 0)]
    public void TheDayChangesByWholeDaysFromItsOldEnd(
        int hoursLate,
        int day,
        int week,
        int endsAfter,
        int yesterday,
        int today
    )
    {
        var career = LastDayOfWeekTwo();

        var changed = career.CambiarDia(Noon.AddHours(hoursLate));

        Assert.Equal(
            (day, week, Noon.AddHours(endsAfter)),
            (career.tiempos.dia, career.tiempos.semana, career.tiempos.findia)
        );
        Assert.Equal((yesterday, today), (career.trabajosasignadosprevios.Count, career.trabajosasignados.Count));
        Assert.Equal(
            (today == 0, !changed, changed),
            (changed, career.jornadaresuelta, career.recompensasVisualizadas is null)
        );
    }

    [Fact]
    public void ASkippedDayEndsInAnHourAndTheClockStartsOnlyOnce()
    {
        var career = LastDayOfWeekTwo();

        career.SaltarDia(Noon.AddHours(-5));
        // The clock has run since LastDayOfWeekTwo. Starting it again here would move the end to
        // Noon + 60 s, instead of leaving it one hour after the skip.
        career.tiempos.ProcesarTiempos(Noon);

        Assert.Equal(
            (15, Noon.AddHours(-4), 2),
            (career.tiempos.diaTotal, career.tiempos.findia, career.trabajosasignadosprevios.Count)
        );
    }

    /// <summary>
    /// With a cycle of 3, day 3 is a match day, and day 4 has a match behind it and two days to go
    /// until day 6. With a cycle of 0 no match is found, and the count is minus the day.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, false, false, 2)]
    [InlineData(2, 3, false, false, true, 1)]
    [InlineData(3, 3, false, true, false, 0)]
    [InlineData(4, 3, true, false, false, 2)]
    [InlineData(4, 0, false, false, false, -4)]
    public void MatchDaysComeRound(int day, int cycle, bool yesterday, bool today, bool tomorrow, int daysToGo)
    {
        var career = new Carrera
        {
            proximoenfrentamiento = new(),
            tiempos = new()
            {
                dia = day,
                semana = 1,
                diasentrepartidos = cycle,
            },
        };

        Assert.Equal(
            (yesterday, today, tomorrow, daysToGo),
            (
                career.AyerTocaPartido(),
                career.TocaPartido(),
                career.MananaTocaPartido(),
                career.tiempos.DiasParaPartido()
            )
        );
    }

    [Fact]
    public void TheRouteIsNumberedAcrossCountriesAndGrowsWithoutLosingWhatItKnew()
    {
        var career = new Carrera
        {
            idciudadactual = 11,
            proximoenfrentamiento = new(),
            paises = [Country(1, 10, 11), Country(2)],
        };
        career.LinkRoute();
        Assert.Null(career.GetCiudadActual()!.GetSiguienteCiudad());

        // City 99 is not taken, because country 1 already has its cities, while the empty country
        // 2 gets 20 and country 3 is added. Linking again then lets city 11, which had no
        // successor, lead on to 20.
        career.Merge(new() { paises = [Country(1, 99), Country(2, 20), Country(3, 30)] }, partidoGanado: false);
        career.LinkRoute();

        var cities = career.paises.SelectMany(country => country.ciudades).ToList();
        Assert.Equal([(10, 0), (11, 1), (20, 2), (30, 3)], cities.Select(city => (city.idciudad, city.indice)));
        Assert.Equal([true, false, false, false], cities.Select(city => city.IsCompletada()));
        Assert.Same(cities[2], career.GetCiudadActual()!.GetSiguienteCiudad());
        Assert.Null(cities[3].GetSiguienteCiudad());
        Assert.NotNull(career.proximoenfrentamiento);
    }

    [Fact]
    public void TheDaysRewardsAddUpWithoutChangingAnyJob()
    {
        var career = new Carrera
        {
            trabajosasignados =
            [
                new()
                {
                    terminado = true,
                    recompensa = new() { creditos = 10, items = [new() { id = 7, cantidad = 2 }] },
                },
                new(),
                new()
                {
                    recompensa = new()
                    {
                        creditos = 5,
                        items = [new() { id = 7, cantidad = 3 }, new() { id = 9, cantidad = 1 }],
                    },
                },
            ],
        };

        // The total is read twice, here and for the items below: a sum that added into the first
        // job's own item would leave 5 there and give 8 the second time. The job without a reward
        // counts as nothing, and is the current one because the first is finished.
        Assert.Equal((15, 1), (career.recompensaAcumulada.creditos, career.getIndiceTrabajoActual()));
        Assert.Equal([(7, 5), (9, 1)], career.recompensaAcumulada.items.Select(item => (item.id, item.cantidad)));
    }

    [Fact]
    public void OnlyABetterScoreReplacesThePlayersRecord()
    {
        var career = new Carrera
        {
            trabajosasignados = [new() { tipo = medios }],
            amigos =
            [
                new() { idfacebook = "a", records = [new() { minijuego = medios, record = 50 }] },
                new() { idfacebook = "b" },
            ],
        };

        // With no type given, a score counts for the current job's game, here medios. The 60 is
        // below the 80, the 999 belongs to another type, and friend "b" has no record and so no
        // place in the ranking.
        career.AlmacenarRecords(80);
        career.AlmacenarRecords(60);
        career.AlmacenarRecords(999, entrenar);

        Assert.Equal(
            [("", 80), ("a", 50)],
            career.GetRanking().Select(entry => (entry.idfacebook, entry.GetRecord(medios)))
        );
    }

    static DatosPaisCarrera Country(int id, params int[] cities) =>
        new() { idpais = id, ciudades = [.. cities.Select(city => new DatosCiudadCarrera { idciudad = city })] };

    static Carrera LastDayOfWeekTwo()
    {
        var career = new Carrera
        {
            tiempos = new()
            {
                dia = 7,
                semana = 2,
                segundosfindia = 60,
            },
            trabajosasignados = [new(), new()],
            jornadaresuelta = true,
            recompensasVisualizadas = new(),
        };
        // The day has 60 s left at 60 s before Noon, so it ends at Noon exactly.
        career.tiempos.ProcesarTiempos(Noon.AddSeconds(-60));
        return career;
    }
}
