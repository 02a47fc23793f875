namespace Zaltimora.Game.Competitions;

/// <summary>The requests of the league and its cup.</summary>
public static class UtilidadesRedLigas
{
    public static Routine GetLiga(CallbackGen<Liga>? callback) => ComunRed.GetDatos(Form("getLiga"), callback);

    /// <summary>Fetches the season, handing in a league or cup result that was never answered.</summary>
    public static Routine GetLigaConPartidoPerdido(DatosFinPartido datos, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(
            Form("getLiga")
                .Add("idpartido", datos.idpartido)
                .Add("resultado", datos.resultado)
                .Add("firma", datos.firma)
                .Add("acciones", Json.Write(datos.partido))
                .Add("idliga", datos.idtorneo)
                .Add("tocacopa", datos.tocacopa.ToString())
                .Add("balonalaolla", datos.balonalaolla ? 1 : 0),
            callback
        );

    public static Routine AbandonarLiga(int idliga, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(Form("setAbandonarLiga").Add("idliga", idliga), callback);

    public static Routine GetPartidoLiga(int idliga, bool copa, CallbackGen<StatusGetPartido>? callback) =>
        ComunRed.GetDatos(Form("getPartido", copa).Add("idliga", idliga), callback);

    public static Routine SetPartido(
        int idpartido,
        int idliga,
        bool copa,
        string resultado,
        string firma,
        DataSetPartido partido,
        bool balonalaolla,
        CallbackGen<Liga.DatosAvanceJornada>? callback
    ) =>
        ComunRed.GetDatos(
            Form("setPartido", copa)
                .Add("idpartido", idpartido)
                .Add("resultado", resultado)
                .Add("firma", firma)
                .Add("acciones", Json.Write(partido))
                .Add("idliga", idliga)
                .Add("balonalaolla", balonalaolla ? 1 : 0),
            callback
        );

    public static Routine CompletarRonda(int idliga, CallbackGen<Liga.DatosAvanceJornada>? callback) =>
        ComunRed.GetDatos(Form("confirmarVisionRondaProcesada", cup: true).Add("idliga", idliga), callback);

    public static Routine RecogerRecompensas(int idliga, bool premiocopa, CallbackGen<RecogidoPremioLiga>? callback) =>
        ComunRed.GetDatos(
            Form(premiocopa ? "setCopaFinalizada" : "setLigaFinalizada", premiocopa).Add("idliga", idliga),
            callback
        );

    public static Routine SeleccionarOferta(int idequipo, bool aceptar, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(
            Form("seleccionarOferta").Add("idequiponuevo", idequipo).Add("aceptado", aceptar ? 1 : 0),
            callback
        );

    static WebForm Form(string task, bool cup = false) => ComunRed.Form(cup ? "copa" : "ligas", task);
}
