using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>The bonuses of a tournament match.</summary>
sealed class TournamentTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("tournament-statistics", Statistics)];

    static void Statistics(GameDriver game, Tour tour)
    {
        game.Connect();
        var rows = new Column(16, Alignment.Center).With(
            UIEstadisticasTorneo.Build(out var won),
            UIEstadisticasTorneo.Build(out var drawn)
        );
        Scenes.Add(new Canvas().On(new(Palette.Panel)).With(rows));
        won.Actualizar(UIEstadisticasTorneo.Resultado.VICTORIA, 30, 4, 8, 3, 15, 10, 50);
        drawn.Actualizar(UIEstadisticasTorneo.Resultado.EMPATE, 10, 1, 2, 0, 0, 10, 0);
        game.Pass(0.5f);
        tour.Shot("tournament-statistics");
    }
}
