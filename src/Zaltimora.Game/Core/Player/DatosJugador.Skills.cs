namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    /// <summary>A failure leaves no skills, so that the home screen asks again.</summary>
    public static void ActualizarHabilidades() =>
        SendRaw<Jugador_Habilidades>(UtilidadesRedJugador.GetHabilidades, (_, skills) => Jugador.habilidades = skills);

    public static void ActualizarFisico() =>
        Send<Jugador_Fisico>(UtilidadesRedJugador.GetFisico, looks => Jugador.fisico = looks, Ignore);

    /// <summary>
    /// Spends skill points. It takes the skills as they are to be, and sends the difference. A refusal keeps the
    /// skills and shows why, so that the panel's reload does not silently undo what the player spent.
    /// </summary>
    public static void IncrementarHabilidades(Jugador_Habilidades nuevasHabilidades)
    {
        var gain = nuevasHabilidades.GainOver(Jugador.habilidades ?? new());
        Send<string>(
            reply => UtilidadesRedJugador.SetPuntosHabilidades(gain, reply),
            _ =>
            {
                Jugador.habilidades = nuevasHabilidades;
                AnalyticsZND.SendAmount("IncrementoHabilidad:ATAQUE", gain.ataque);
                AnalyticsZND.SendAmount("IncrementoHabilidad:DEFENSA", gain.defensa);
                AnalyticsZND.SendAmount("IncrementoHabilidad:VELOCIDAD", gain.velocidad);
                AnalyticsZND.SendAmount("IncrementoHabilidad:TECNICA", gain.tecnica);
                AnalyticsZND.SendAmount("IncrementoHabilidad:ENERGIA", gain.energia);
                GradedAchievement.Skills.UnlockReached(nuevasHabilidades.CalcularTotalPuntosRepartidos());
            },
            ShowMessage
        );
    }

    /// <summary>Deals points round attack, defence, speed and technique, in that order.</summary>
    public static Jugador_Habilidades GetAutoHabilidades(int puntos)
    {
        const int Skills = 4;
        int Share(int turn) => Math.Max(0, (puntos - turn + Skills - 1) / Skills);

        return new()
        {
            ataque = Share(0),
            defensa = Share(1),
            velocidad = Share(2),
            tecnica = Share(3),
        };
    }
}
