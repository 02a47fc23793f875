/*
 * Wraps the network requests for rivals and matches. Each method pairs a call object with the
 * caller's callback and returns the routine from ComunRed.GetDatos; no state is kept here, so
 * answers reach the game only through the callback.
 */
namespace Zaltimora.Game.Match;

/// <summary>The requests of a challenge: its rival, its script and its result.</summary>
public static class UtilidadesRedRetos
{
    public static Routine GetRivales(CallbackGen<ListaRivales>? callback) =>
        ComunRed.GetDatos(new Calls.Challenges.GetRivales(), callback);

    public static Routine GetDetalleRival(int id_rival, int id_juego, CallbackGen<DetalleRival>? callback) =>
        ComunRed.GetDatos(new Calls.Challenges.GetRival(id_rival, id_juego), callback);

    /// <summary>
    /// Takes no ids, unlike GetDetalleRival, but delivers the same DetalleRival type, so one
    /// callback can serve both a career boss and an ordinary rival.
    /// </summary>
    public static Routine GetDetalleBoss(CallbackGen<DetalleRival>? callback) =>
        ComunRed.GetDatos(new Calls.Career.GetBoss(), callback);

    public static Routine GetPartido(int id_oponente, int id_juego, CallbackGen<StatusGetPartido>? callback) =>
        ComunRed.GetDatos(new Calls.Challenges.GetPartido(id_oponente, id_juego), callback);

    public static Routine SetPartido(
        int idpartido,
        string resultado,
        string firma,
        DataSetPartido partido,
        bool balonalaolla,
        CallbackGen<RecompensaPartidoBase>? callback
    ) =>
        ComunRed.GetDatos(
            new Calls.Challenges.SetPartido(idpartido, resultado, firma, partido, balonalaolla),
            callback
        );
}
