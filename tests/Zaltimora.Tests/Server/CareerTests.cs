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
