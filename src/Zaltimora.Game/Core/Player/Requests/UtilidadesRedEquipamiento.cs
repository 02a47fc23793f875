namespace Zaltimora.Game.Core;

/// <summary>The requests for the worn kit and the owned items.</summary>
public static class UtilidadesRedEquipamiento
{
    public static Routine GetEquipamiento(CallbackGen<Equipamiento>? callback) =>
        ComunRed.GetDatos(Form("getObjetos"), callback);

    public static Routine GetEquipo(CallbackGen<Equipo>? callback) =>
        ComunRed.GetDatos(Form("getEquipacion"), callback);

    public static Routine EquiparObjeto(int idObjeto, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setObjeto").Add("id", idObjeto), callback);

    public static Routine RomperObjeto(int idObjeto, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setRomper").Add("id", idObjeto), callback);

    public static Routine RepararTodo(CallbackGen<ActualizacionMisiones>? callback) =>
        ComunRed.GetDatos(Form("setRepararTodo"), callback);

    public static Routine RepararObjeto(int idObjeto, CallbackGen<ActualizacionMisiones>? callback) =>
        ComunRed.GetDatos(Form("setReparar").Add("id", idObjeto), callback);

    static WebForm Form(string task) => ComunRed.Form("equipacion", task);
}
