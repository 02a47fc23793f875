namespace Zaltimora.Game.Economy;

/// <summary>The requests for missions.</summary>
public static class UtilidadesRedMisiones
{
    public static Routine GetListadoMisiones(CallbackGen<Misiones>? callback) =>
        ComunRed.GetDatos(Form("getMisionesActuales"), callback);

    public static Routine GetMisionesAcabadas(CallbackGen<ResultadosMisiones>? callback) =>
        ComunRed.GetDatos(Form("getEstadoMision"), callback);

    static WebForm Form(string task) => ComunRed.Form("misionesgame", task);
}
