/*
 * Each method wraps one league or cup action in a call object and hands it, with the caller's
 * callback, to ComunRed.GetDatos, whose routine it returns. Nothing is kept between calls. Where
 * league and cup share an action, a bool picks the Calls.Cup or the Calls.Leagues class, and both
 * answer with the same type, so the caller needs one handler.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The requests of the league and its cup.</summary>
public static class UtilidadesRedLigas
{
    /// <summary>
    /// Uses the same call class as GetLigaConPartidoPerdido, but without arguments, so no result is
    /// handed in.
    /// </summary>
    public static Routine GetLiga(CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(new Calls.Leagues.GetLiga(), callback);

    /// <summary>Fetches the season, handing in a league or cup result that was never answered.</summary>
    public static Routine GetLigaConPartidoPerdido(DatosFinPartido datos, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(
            new Calls.Leagues.GetLiga(
                datos.idpartido,
                datos.resultado,
                datos.firma,
                datos.partido,
                datos.idtorneo,
                datos.tocacopa.ToString(),
                datos.balonalaolla
            ),
            callback
        );

    public static Routine AbandonarLiga(int idliga, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(new Calls.Leagues.SetAbandonarLiga(idliga), callback);

    public static Routine GetPartidoLiga(int idliga, bool copa, CallbackGen<StatusGetPartido>? callback) =>
        copa
            ? ComunRed.GetDatos(new Calls.Cup.GetPartido(idliga), callback)
            : ComunRed.GetDatos(new Calls.Leagues.GetPartido(idliga), callback);

    /// <summary>
    /// The order of the ids changes on the way: idliga is second here but fifth in both calls. Both
    /// ids are ints, so swapping them would still compile.
    /// </summary>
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
        copa
            ? ComunRed.GetDatos(
                new Calls.Cup.SetPartido(idpartido, resultado, firma, partido, idliga, balonalaolla),
                callback
            )
            : ComunRed.GetDatos(
                new Calls.Leagues.SetPartido(idpartido, resultado, firma, partido, idliga, balonalaolla),
                callback
            );

    /// <summary>
    /// Cup only; it answers with the same DatosAvanceJornada as SetPartido.
    /// </summary>
    public static Routine CompletarRonda(int idliga, CallbackGen<Liga.DatosAvanceJornada>? callback) =>
        ComunRed.GetDatos(new Calls.Cup.ConfirmarVisionRondaProcesada(idliga), callback);

    public static Routine RecogerRecompensas(int idliga, bool premiocopa, CallbackGen<RecogidoPremioLiga>? callback) =>
        premiocopa
            ? ComunRed.GetDatos(new Calls.Cup.SetCopaFinalizada(idliga), callback)
            : ComunRed.GetDatos(new Calls.Leagues.SetLigaFinalizada(idliga), callback);

    /// <summary>
    /// Takes the id of a team, not of a league, and a refusal goes through the same call.
    /// </summary>
    public static Routine SeleccionarOferta(int idequipo, bool aceptar, CallbackGen<Liga>? callback) =>
        ComunRed.GetDatos(new Calls.Leagues.SeleccionarOferta(idequipo, aceptar), callback);
}
