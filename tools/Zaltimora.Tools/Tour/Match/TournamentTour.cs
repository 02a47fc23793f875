/*
 * Opens the sample statistics once `GUIRetos` is up, then updates that same view to a draw, so the
 * second picture needs the view of the first to be still open.
 */
using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>The bonuses of a tournament match.</summary>
sealed class TournamentTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("tournament-statistics", Statistics)];

    static void Statistics(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.Retos);
        game.Until<GUIRetos>();
        var statistics = UIEstadisticasTorneo.OpenSample();
        game.Pass(1);
        tour.Shot("tournament-statistics");
        statistics.Actualizar(UIEstadisticasTorneo.Resultado.EMPATE, 10, 1, 2, 0, 0, 10, 0);
        game.Pass(0.5f);
        tour.Shot("tournament-statistics-draw");
    }
}
