/*
 * Turns the listing, the purchase and the change of skin into routines run by ComunRed.GetDatos,
 * whose callback takes the player's ladders for the listing and a string for the other two.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The requests for properties.</summary>
public static class UtilidadesRedPropiedades
{
    public static Routine GetPropiedades(CallbackGen<PropiedadesJugador>? callback) =>
        ComunRed.GetDatos(new Calls.Properties.GetListado(), callback);

    public static Routine ComprarPropiedad(int idPropiedad, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Properties.SetComprar(idPropiedad), callback);

    public static Routine CambiarPropiedad(int idPropiedad, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Properties.SetSkin(idPropiedad), callback);
}
