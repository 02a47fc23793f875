using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Rewards;

namespace Zaltimora.Tests.Server;

public sealed class CareerTests
{
    [Theory]
    [InlineData(true, "200", "100", true)]
    [InlineData(false, "200", "100", false)]
    [InlineData(true, "-200", "100", false)]
    [InlineData(true, "many", "100", false)]
    [InlineData(true, "200", "900", false)]
    [InlineData(true, "2000000", "1000000", false)]
    public void Only_a_possible_score_of_a_started_play_is_paid(bool started, string points, string total, bool paid)
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 0));
        if (started)
            test.Send("carrera/iniciarTrabajo", ("indice", 0));

        var answer = test.Send(
            "carrera/setTrabajo",
            ("indice", 0),
            ("puntuacion", test.Secrets.Scramble(points)),
            ("puntuaciontotal", test.Secrets.Scramble(total))
        );

        Assert.Equal(paid, answer.error!.isOK());
        Assert.Equal(paid, test.Ask<Carrera>("carrera/getListado").trabajosasignados[0].terminado);
    }

    [Theory]
    [InlineData("a a", 1)]
    [InlineData("a b", 2)]
    [InlineData("- -", 2)]
    [InlineData("a scored a", 2)]
    [InlineData("a a b b", 2)]
    public void A_start_sent_again_for_the_same_attempt_is_charged_once(string starts, int charged)
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 0));
        var (energy, cost) = test.Inspect(player =>
            (player.Energy.Value, JobKind.Get(CareerState.Of(player).Today[0].Kind).Energy)
        );
        foreach (var attempt in starts.Split(' '))
        {
            if (attempt == "scored")
                test.Send(
                    "carrera/setTrabajo",
                    ("indice", 0),
                    ("puntuacion", test.Secrets.Scramble("20")),
                    ("puntuaciontotal", test.Secrets.Scramble("10"))
                );
            else
                Assert.True(Start(attempt == "-" ? null : attempt).error!.isOK());
        }

        Assert.Equal(
            (energy - charged * cost, charged),
            test.Inspect(player => (player.Energy.Value, CareerState.Of(player).Today[0].Plays))
        );

        RespuestaBase Start(string? attempt) =>
            attempt is null
                ? test.Send("carrera/iniciarTrabajo", ("indice", 0))
                : test.Send("carrera/iniciarTrabajo", ("indice", 0), ("intento", attempt));
    }

    [Fact]
    public void A_day_is_paid_once_and_a_video_opens_the_next_for_an_hour()
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 4));
        Assert.False(test.Send("carrera/setSaltarDia").error!.isOK());
        test.Ask<ResolucionJornada>("carrera/setRecogerRecompensasTrabajos");
        var cash = test.Inspect(player => player.Wallet.Cash);
        test.Ask<ResolucionJornada>("carrera/setRecogerRecompensasTrabajos");
        test.Arrange(player => player.Raise(new DayVideoWatched()));

        var career = test.Ask<Carrera>("carrera/getListado");
        Assert.Equal(cash, test.Inspect(player => player.Wallet.Cash));
        Assert.Equal((2, 3600, false), (career.tiempos.dia, career.tiempos.segundosfindia, career.jornadaresuelta));
        Assert.Empty(test.Inspect(player => CareerState.Of(player).Today));
    }
}
