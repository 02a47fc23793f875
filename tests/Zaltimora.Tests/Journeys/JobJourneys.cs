using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Minigames;
using Zaltimora.Server.Career;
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
        game.UntilShown(ResultadosMinijuego.ToPuntos(job.puntuacionTotal));
        var stored = game.OnServer(player => CareerState.Of(player).Today[0]);
        Assert.True(job.puntuacionTotal > 0);
        Assert.Equal(job.puntuacionTotal, stored.Points);
        Assert.Equal(stored.Pay!.Cash, DatosJugador.Jugador.carrera!.getTrabajoActual()!.recompensa!.creditos);

        game.DoubleClick(job.PanelPost.btnVolver);
        game.ReachDay();
        Assert.Equal(1, DatosJugador.Jugador.carrera!.getIndiceTrabajoActual());
    }
}
