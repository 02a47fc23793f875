/*
 * Pairs each tournament request with the caller's callback and returns the routine that carries it
 * out, for the caller to run.
 */
namespace Zaltimora.Game.Match;

/// <summary>The requests for tournaments.</summary>
public static class UtilidadesRedTorneos
{
    public static Routine GetTorneos(CallbackGen<Torneo[]>? callback) =>
        ComunRed.GetDatos(new Calls.Tournaments.GetListado(), callback);

    public static Routine RecogerRecomensaTorneo(int idtorneo, CallbackGen<ContenidoSobre>? callback) =>
        ComunRed.GetDatos(new Calls.Tournaments.SetTorneoFinalizado(idtorneo), callback);
}
