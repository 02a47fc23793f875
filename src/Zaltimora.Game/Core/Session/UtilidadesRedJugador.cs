using static Zaltimora.Game.Core.ComunRed;

namespace Zaltimora.Game.Core;

/// <summary>The requests about the footballer himself: skills, resources, recharges, name and looks.</summary>
public static class UtilidadesRedJugador
{
    public static Routine GetHabilidades(CallbackGen<Jugador_Habilidades> cb) => GetDatos("skills", "getUsuario", cb);

    public static Routine SetPuntosHabilidades(Jugador_Habilidades incremento, CallbackGen<string> cb) =>
        GetDatos(Form("skills", "setPuntos").Add("puntos", Json.Write(incremento)), cb);

    public static Routine GetRecursos(CallbackGen<Jugador_Recursos> cb) => GetDatos("home", "getRecursos", cb);

    public static Routine GetFisico(CallbackGen<Jugador_Fisico> cb) => GetDatos("home", "getFisico", cb);

    public static Routine SetCapturaPersonaje(byte[] png, CallbackGen<string> cb) =>
        GetDatos(Form("home", "setCapturaPersonaje").AddFile("contenido", png, "contenido.png", "image/png"), cb);

    public static Routine RecargaEnergia(CallbackGen<string> cb) => GetDatos("tienda", "setRecargaEnergia", cb);

    public static Routine RecargaTickets(CallbackGen<string> cb) => GetDatos("tienda", "setRecargaTickets", cb);

    public static Routine SetNombre(string nombre, CallbackGen<string> cb) =>
        GetDatos(Form("personalizacion", "setCambiarNombre").Add("nuevonombre", nombre), cb);

    public static Routine SetCambiarAspecto(
        int cabeza,
        int pelo,
        int barba,
        int piel,
        int colorpelo,
        CallbackGen<string> cb
    )
    {
        var form = Form("personalizacion", "setCambiarAspecto")
            .Add("cabeza", cabeza)
            .Add("pelo", pelo)
            .Add("barba", barba)
            .Add("piel", piel)
            .Add("colorpelo", colorpelo);
        return GetDatos(form, cb);
    }

    public static Routine RedistPuntos(
        int ataque,
        int defensa,
        int velocidad,
        int tecnica,
        int energia,
        int phabilidad,
        CallbackGen<Jugador_Habilidades> cb
    )
    {
        var form = Form("personalizacion", "setRedistribuirPuntosHabilidad")
            .Add("ataque", ataque)
            .Add("defensa", defensa)
            .Add("velocidad", velocidad)
            .Add("tecnica", tecnica)
            .Add("energia", energia)
            .Add("phabilidad", phabilidad);
        return GetDatos(form, cb);
    }
}
