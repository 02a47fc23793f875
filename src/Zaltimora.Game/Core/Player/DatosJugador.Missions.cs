/*
 * Keeps the mission list in step with the server. ActualizarMisiones replaces the list,
 * ActualizarMisionesPendientes merges progress that came with other answers, such as those of
 * crafting and fans, and RecibirMisionesAcabadas fetches the completed missions and passes each to
 * MissionCompleted. Completed missions are announced and then leave the list.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    /// <summary>
    /// The last step runs after success and failure alike: a failure keeps the list already held,
    /// and where there is none an empty one takes its place.
    /// </summary>
    public static void ActualizarMisiones() =>
        Send<Misiones>(
            UtilidadesRedMisiones.GetListadoMisiones,
            missions => Jugador.misiones = missions,
            done: _ => Jugador.misiones ??= new()
        );

    /// <summary>Asks which missions were completed, and announces each.</summary>
    public static void RecibirMisionesAcabadas() =>
        Send<ResultadosMisiones>(
            UtilidadesRedMisiones.GetMisionesAcabadas,
            results =>
            {
                results?.listado.ForEach(MissionCompleted);
                // Inventory and skill points are replaced only if the answer carries them.
                Jugador.inventario = results?.inventario ?? Jugador.inventario;
                if (results?.puntoshabilidad is { } points)
                    Jugador.habilidades?.phabilidad = points;
            },
            Ignore,
            ok =>
            {
                Jugador.misiones ??= new();
                // With the flag left up, every idle frame would ask a failing server again. Its next answer raises it anew.
                if (!ok)
                    ComunRed.flgMisionesCompletadas = false;
            }
        );

    /// <summary>Takes the progress that another answer reported into the missions' texts.</summary>
    public static void ActualizarMisionesPendientes(List<Mision>? listado)
    {
        if (listado is null || Jugador.misiones is not { } current)
            return;
        foreach (var update in listado)
        {
            // Progress for an unknown id is logged and dropped; it does not add a mission.
            if (current.Find(update.id) is { } mission)
                mission.Actualizar(update);
            else
                ZNDDebug.LogWarning(
                    $"DatosJugador: Intentando actualizar una mision de la que no tengo constancia (id{update.id})"
                );
        }
    }

    static void MissionCompleted(Mision mission)
    {
        mission.MarcarAcabada();
        ColaMensajes.EncolarMensajeObtencionesMisiones(mission, mission.OnCambiarSeccion, recibida: false);
        // The completed mission comes from the answer and need not be the object in the list, so
        // it is matched by id.
        Jugador.misiones?.listado.RemoveAll(other => other.id == mission.id);

        AnalyticsZND.SendEvent("MisionTerminada", mission.id);
        if (mission.recompensa is not { } reward)
            return;
        AnalyticsZND.SendAmount("EscudosGanados:MisionTerminada", reward.escudos);
        AnalyticsZND.SendAmount("FamaGanada:MisionTerminada", reward.fama);
        AnalyticsZND.SendAmount("DineroGanado:MisionTerminada", reward.creditos);
    }
}
