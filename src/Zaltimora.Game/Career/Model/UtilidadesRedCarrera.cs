/*
 * Turns each career operation into a typed request and runs it through Send, which hands the error
 * and the answer to the caller's callback. A failed request also marks the player's career as in
 * doubt. Optional texts and scores are put into the form the requests take by Present and
 * Scrambled.
 */
using System.Globalization;

namespace Zaltimora.Game.Career;

/// <summary>The requests of the career: its route, its jobs, its days and its matches.</summary>
public static class UtilidadesRedCarrera
{
    /// <summary>
    /// A null list goes out as null, not as JSON text; an empty list is still written as JSON.
    /// </summary>
    public static Routine GetCarreraCompleta(List<string>? lstAmigos, CallbackGen<Carrera>? callback) =>
        Send(new Calls.Career.GetListado(lstAmigos is null ? null : Json.Write(lstAmigos)), callback);

    public static Routine AsignarTrabajos(List<Carrera.TiposTrabajo> trabajos, CallbackGen<string>? callback) =>
        Send(new Calls.Career.SetAsignarTrabajos(trabajos), callback);

    /// <param name="intento">Names the attempt, so that the server charges a start sent again only once.</param>
    public static Routine IniciarTrabajo(int indice, string? extra, string? intento, CallbackGen<string>? callback) =>
        Send(new Calls.Career.IniciarTrabajo(indice, Present(extra), Present(intento)), callback);

    /// <summary>
    /// Uses the same request as CompletarDescanso, but with the two scores, both scrambled, in
    /// place of acelerar.
    /// </summary>
    public static Routine PuntuarTrabajo(
        int indice,
        int nuevaPuntuacion,
        int puntuacionTotal,
        CallbackGen<RecompensaTrabajo>? callback
    ) =>
        Send(
            new Calls.Career.SetTrabajo(
                indice,
                puntuacion: Scrambled(nuevaPuntuacion),
                puntuaciontotal: Scrambled(puntuacionTotal)
            ),
            callback
        );

    public static Routine CompletarDescanso(int indice, CallbackGen<RecompensaTrabajo>? callback) =>
        Send(new Calls.Career.SetTrabajo(indice, acelerar: 1), callback);

    public static Routine RecogerRecompensas(CallbackGen<ResolucionJornada>? callback) =>
        Send(new Calls.Career.SetRecogerRecompensasTrabajos(), callback);

    public static Routine DesbloquearDia(CallbackGen<string>? callback) =>
        Send(new Calls.Career.SetSaltarDia(), callback);

    public static Routine GetTrabajoFinal(CallbackGen<StatusGetPartido>? callback) =>
        Send(new Calls.Career.GetTrabajoFinal(), callback);

    /// <summary>
    /// The request takes the match first and then the two strings. Those share a type, so the
    /// compiler would not notice them swapped.
    /// </summary>
    public static Routine SetTrabajoFinal(
        string resultado,
        string firma,
        DataSetPartido partido,
        bool balonalaolla,
        CallbackGen<ResolucionPartidoCarrera>? callback
    ) => Send(new Calls.Career.SetTrabajoFinal(partido, resultado, firma, balonalaolla), callback);

    static Routine Send<T>(Request<T> request, CallbackGen<T>? callback) =>
        ComunRed.GetDatos<T>(
            request,
            (error, answer) =>
            {
                // The mark is set before the callback runs, so the callback already sees it. With
                // no career loaded the assignment does nothing.
                if (!error.isOK())
                    DatosJugador.Jugador.carrera?.IsInDoubt = true;
                callback?.Invoke(error, answer);
            }
        );

    /// <summary>
    /// Empty text counts as absent, so both reach the request as null.
    /// </summary>
    static string? Present(string? value) => string.IsNullOrEmpty(value) ? null : value;

    /// <summary>
    /// The invariant culture keeps the text of a number, such as the minus sign of -5, the same
    /// whatever the device's language.
    /// </summary>
    static string Scrambled(int points) => Config.Secrets.Scramble(points.ToString(CultureInfo.InvariantCulture));
}
