namespace Zaltimora.Game.Footballer;

/// <summary>The requests for properties.</summary>
public static class UtilidadesRedPropiedades
{
    public static Routine GetPropiedades(CallbackGen<PropiedadesJugador>? callback) =>
        ComunRed.GetDatos(Form("getListado"), callback);

    public static Routine ComprarPropiedad(int idPropiedad, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setComprar").Add("idpropiedad", idPropiedad), callback);

    public static Routine CambiarPropiedad(int idPropiedad, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setSkin").Add("idpropiedad", idPropiedad), callback);

    static WebForm Form(string task) => ComunRed.Form("propiedadesgame", task);
}
