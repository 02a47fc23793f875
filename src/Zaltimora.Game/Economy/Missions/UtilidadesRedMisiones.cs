/*
 * Builds the two mission requests and returns their routines; the optional callback receives the
 * typed answer.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The requests for missions.</summary>
public static class UtilidadesRedMisiones
{
    public static Routine GetListadoMisiones(CallbackGen<Misiones>? callback) =>
        ComunRed.GetDatos(new Calls.Missions.GetMisionesActuales(), callback);

    public static Routine GetMisionesAcabadas(CallbackGen<ResultadosMisiones>? callback) =>
        ComunRed.GetDatos(new Calls.Missions.GetEstadoMision(), callback);
}
