/*
 * Derives a job kind's icon name, text key and background colour as extension properties, which
 * WidgetListadoAsignable reads when it shows a job.
 */
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>How each kind of job is shown.</summary>
public static class JobLooks
{
    extension(TiposTrabajo job)
    {
        public string Icon => $"ico-{GetTipoString(job)}";

        public string NameKey => $"carrera_tipo_{GetTipoString(job)}";

        // A kind without an arm of its own gets white rather than an exception.
        public Colour Tint =>
            job switch
            {
                TiposTrabajo.descanso => new(0.015f, 0.302f, 0.384f),
                TiposTrabajo.entrenar => new(0.059f, 0.384f, 0.486f),
                TiposTrabajo.medios => new(0.07f, 0.502f, 0.635f),
                TiposTrabajo.equipo => new(0.051f, 0.616f, 0.788f),
                TiposTrabajo.jackpot => new(0.094f, 0.757f, 0.957f),
                _ => Colour.White,
            };
    }
}
