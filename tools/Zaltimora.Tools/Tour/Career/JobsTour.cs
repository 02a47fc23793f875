using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tools;

sealed class JobsTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Job("job-training", TiposTrabajo.entrenar, 5),
            Job("job-press", TiposTrabajo.medios, 7),
            Job("job-slots", TiposTrabajo.jackpot, 4.2f),
            Job("job-free-kick", TiposTrabajo.equipo, 2.8f),
            Job("job-penalty", TiposTrabajo.equipo, 2.8f, setPiece: 1),
            Job("job-corner", TiposTrabajo.equipo, 5, setPiece: 2),
        ];

    static Stop Job(string name, TiposTrabajo kind, float seconds, int setPiece = 0) =>
        Stop.Play(
            name,
            (game, tour) =>
            {
                game.OpenJob(kind, setPiece).ReachJob();
                game.Pass(1.5f);
                tour.Shot($"{name}-how-to");
                var moment = Time.Now + seconds;
                game.PlayToResults(() =>
                {
                    if (Time.Now < moment)
                        return;
                    moment = float.PositiveInfinity;
                    tour.Shot($"{name}-play");
                });
                game.Pass(2.5f);
                tour.Shot($"{name}-results");
            }
        );
}
