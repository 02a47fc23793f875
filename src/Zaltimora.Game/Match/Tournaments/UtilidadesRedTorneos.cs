namespace Zaltimora.Game.Match;

/// <summary>The requests for tournaments.</summary>
public static class UtilidadesRedTorneos
{
    public static Routine GetTorneos(CallbackGen<Torneo[]>? callback) =>
        ComunRed.GetDatos(Form("getListado"), callback);

    public static Routine RecogerRecomensaTorneo(int idtorneo, CallbackGen<ContenidoSobre>? callback) =>
        ComunRed.GetDatos(Form("setTorneoFinalizado").Add("idtorneo", idtorneo), callback);

    static WebForm Form(string task) => ComunRed.Form("torneos", task);
}
