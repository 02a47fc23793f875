/*
 * Sends the kit requests through ComunRed.GetDatos, with the callback typed by the expected
 * answer: the owned items, the worn kit, text for wearing or breaking an item, and a mission
 * update for repairs.
 */
namespace Zaltimora.Game.Core;

/// <summary>The requests for the worn kit and the owned items.</summary>
public static class UtilidadesRedEquipamiento
{
    /// <summary>
    /// The owned items, as opposed to the worn kit that GetEquipo asks for.
    /// </summary>
    public static Routine GetEquipamiento(CallbackGen<Equipamiento>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.GetObjetos(), callback);

    public static Routine GetEquipo(CallbackGen<Equipo>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.GetEquipacion(), callback);

    public static Routine EquiparObjeto(int idObjeto, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.SetObjeto(idObjeto), callback);

    public static Routine RomperObjeto(int idObjeto, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.SetRomper(idObjeto), callback);

    /// <summary>
    /// Takes no id, and like RepararObjeto answers with an ActualizacionMisiones rather than text.
    /// </summary>
    public static Routine RepararTodo(CallbackGen<ActualizacionMisiones>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.SetRepararTodo(), callback);

    public static Routine RepararObjeto(int idObjeto, CallbackGen<ActualizacionMisiones>? callback) =>
        ComunRed.GetDatos(new Calls.Kit.SetReparar(idObjeto), callback);
}
