using System.Text.Json;

namespace Zaltimora.Game.Career;

/// <summary>The career's rules, fed with the running game's clock.</summary>
public static class CareerRules
{
    static DateTimeOffset Now => World.Clock.GetUtcNow();

    extension(Carrera career)
    {
        /// <summary>The reward of the play that was scored last; null while it is awaited, and if there was none.</summary>
        public static RecompensaTrabajo? ultimaRealizacion
        {
            get => World.State<LastPlay>().Reward;
            set => World.State<LastPlay>().Reward = value;
        }

        /// <summary>Makes a career that has just arrived, or grown, ready for use.</summary>
        public void RevincularPaises()
        {
            career.LinkRoute();
            career.tiempos.ProcesarTiempos(Now);
            foreach (var job in career.trabajosasignados)
                job.PreprocesarDatos();
        }

        public void AmpliarDatos(Carrera nuevosDatos, bool partidoGanado)
        {
            // The answer speaks of the server's today, and days may have ended during the match.
            career.CambiarDia();
            career.Merge(nuevosDatos, partidoGanado);
            career.RevincularPaises();
        }

        /// <summary>Passes the days that have ended, and says whether there were any.</summary>
        public bool CambiarDia() => career.CambiarDia(Now);

        public void SaltarDia() => career.SaltarDia(Now);
    }

    extension(TiemposCarrera clock)
    {
        /// <summary>Negative once the day has ended.</summary>
        public TimeSpan TimeLeft => clock.findia - Now;
    }

    extension(TrabajoCarreraAsignado job)
    {
        /// <summary>Hands a rest that was running on the server over to the rest job, once.</summary>
        public void PreprocesarDatos()
        {
            if (job.segundosesperaactualdescanso is not { } seconds)
                return;
            var rest = World.State<RunningRest>();
            (rest.horafinal, rest.indiceElegido) = (Now.AddSeconds(seconds), job.indiceactualdescanso);
            job.segundosesperaactualdescanso = null;
        }
    }

    extension(TipoTrabajoCarrera kind)
    {
        /// <summary>The minigame's tuning; its defaults when there is none, or none that can be read.</summary>
        public T DatosExtraToObject<T>()
            where T : new()
        {
            try
            {
                return (kind.datosextra.Length > 0 ? Json.Read<T>(kind.datosextra) : default) ?? new T();
            }
            catch (JsonException failure)
            {
                ZNDDebug.LogError($"Problema convirtiendo datosextra: {failure.Message} con tipo {typeof(T).Name}");
                return new T();
            }
        }
    }

    extension(AmigoCarrera friend)
    {
        public string GetProfileURL() => ZNDFacebookManager.ProfileAddress(friend.idfacebook);

        /// <summary>The path of the friend's picture below his profile.</summary>
        public string GetImageURL() => "picture";
    }

    sealed class LastPlay
    {
        public RecompensaTrabajo? Reward { get; set; }
    }
}
