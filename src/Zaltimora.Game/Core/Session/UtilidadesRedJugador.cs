/*
 * Builds the requests about the footballer and passes them, with the caller's callback, to
 * ComunRed.GetDatos. Reads answer with a typed record and changes with text, except RedistPuntos,
 * which brings back skills. These methods do not write to the player's records themselves; that is
 * left to whoever handles the answer.
 */
namespace Zaltimora.Game.Core;

/// <summary>The requests about the footballer himself: skills, resources, recharges, name and looks.</summary>
public static class UtilidadesRedJugador
{
    public static Routine GetHabilidades(CallbackGen<Jugador_Habilidades> cb) =>
        ComunRed.GetDatos(new Calls.Skills.GetUsuario(), cb);

    /// <summary>
    /// The record holds the points to add, not the resulting totals, though its type is the one
    /// GetHabilidades answers with.
    /// </summary>
    public static Routine SetPuntosHabilidades(Jugador_Habilidades incremento, CallbackGen<string> cb) =>
        ComunRed.GetDatos(new Calls.Skills.SetPuntos(incremento), cb);

    public static Routine GetRecursos(CallbackGen<Jugador_Recursos> cb) =>
        ComunRed.GetDatos(new Calls.Home.GetRecursos(), cb);

    public static Routine GetFisico(CallbackGen<Jugador_Fisico> cb) =>
        ComunRed.GetDatos(new Calls.Home.GetFisico(), cb);

    /// <summary>
    /// Passes the bytes on as they are; encoding the picture is the caller's part.
    /// </summary>
    public static Routine SetCapturaPersonaje(byte[] png, CallbackGen<string> cb) =>
        ComunRed.GetDatos(new Calls.Home.SetCapturaPersonaje(png), cb);

    /// <summary>
    /// Both recharges are calls of the shop, and answer with text rather than a Jugador_Recursos.
    /// </summary>
    public static Routine RecargaEnergia(CallbackGen<string> cb) =>
        ComunRed.GetDatos(new Calls.Shop.SetRecargaEnergia(), cb);

    public static Routine RecargaTickets(CallbackGen<string> cb) =>
        ComunRed.GetDatos(new Calls.Shop.SetRecargaTickets(), cb);

    public static Routine SetNombre(string nombre, CallbackGen<string> cb) =>
        ComunRed.GetDatos(new Calls.Personalisation.SetCambiarNombre(nombre), cb);

    /// <summary>
    /// Five ints go by position, so a swap would compile. The order differs from NewFootballer,
    /// which runs cabeza, piel, pelo, colorpelo, barba.
    /// </summary>
    public static Routine SetCambiarAspecto(
        int cabeza,
        int pelo,
        int barba,
        int piel,
        int colorpelo,
        CallbackGen<string> cb
    ) => ComunRed.GetDatos(new Calls.Personalisation.SetCambiarAspecto(cabeza, pelo, barba, piel, colorpelo), cb);

    /// <summary>
    /// Sends six separate numbers by position, where SetPuntosHabilidades sends a whole
    /// Jugador_Habilidades.
    /// </summary>
    public static Routine RedistPuntos(
        int ataque,
        int defensa,
        int velocidad,
        int tecnica,
        int energia,
        int phabilidad,
        CallbackGen<Jugador_Habilidades> cb
    ) =>
        ComunRed.GetDatos(
            new Calls.Personalisation.SetRedistribuirPuntosHabilidad(
                ataque,
                defensa,
                velocidad,
                tecnica,
                energia,
                phabilidad
            ),
            cb
        );
}
