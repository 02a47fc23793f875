using System.Globalization;

namespace Zaltimora.Game.Career;

/// <summary>The requests of the career: its route, its jobs, its days and its matches.</summary>
public static class UtilidadesRedCarrera
{
    public static Routine GetCarreraCompleta(List<string>? lstAmigos, CallbackGen<Carrera>? callback) =>
        Send(Form("getListado").AddIfPresent("idamigos", lstAmigos is null ? null : Json.Write(lstAmigos)), callback);

    public static Routine AsignarTrabajos(List<Carrera.TiposTrabajo> trabajos, CallbackGen<string>? callback) =>
        Send(Form("setAsignarTrabajos").Add("trabajos", Json.Write(trabajos)), callback);

    /// <param name="intento">Names the attempt, so that the server charges a start sent again only once.</param>
    public static Routine IniciarTrabajo(int indice, string? extra, string? intento, CallbackGen<string>? callback) =>
        Send(
            Form("iniciarTrabajo").Add("indice", indice).AddIfPresent("extra", extra).AddIfPresent("intento", intento),
            callback
        );

    public static Routine PuntuarTrabajo(
        int indice,
        int nuevaPuntuacion,
        int puntuacionTotal,
        CallbackGen<RecompensaTrabajo>? callback
    ) =>
        Send(
            Form("setTrabajo")
                .Add("indice", indice)
                .Add("puntuacion", Scrambled(nuevaPuntuacion))
                .Add("puntuaciontotal", Scrambled(puntuacionTotal)),
            callback
        );

    public static Routine CompletarDescanso(int indice, CallbackGen<RecompensaTrabajo>? callback) =>
        Send(Form("setTrabajo").Add("indice", indice).Add("acelerar", 1), callback);

    public static Routine RecogerRecompensas(CallbackGen<ResolucionJornada>? callback) =>
        Send(Form("setRecogerRecompensasTrabajos"), callback);

    public static Routine DesbloquearDia(CallbackGen<string>? callback) => Send(Form("setSaltarDia"), callback);

    public static Routine GetTrabajoFinal(CallbackGen<StatusGetPartido>? callback) =>
        Send(Form("getTrabajoFinal"), callback);

    public static Routine SetTrabajoFinal(
        string resultado,
        string firma,
        DataSetPartido partido,
        bool balonalaolla,
        CallbackGen<ResolucionPartidoCarrera>? callback
    ) =>
        Send(
            Form("setTrabajoFinal")
                .Add("acciones", Json.Write(partido))
                .Add("resultado", resultado)
                .Add("firma", firma)
                .Add("balonalaolla", balonalaolla ? 1 : 0),
            callback
        );

    static Routine Send<T>(WebForm form, CallbackGen<T>? callback) =>
        ComunRed.GetDatos<T>(
            form,
            (error, answer) =>
            {
                if (!error.isOK())
                    DatosJugador.Jugador.carrera?.IsInDoubt = true;
                callback?.Invoke(error, answer);
            }
        );

    static WebForm Form(string task) => ComunRed.Form("carrera", task);

    static string Scrambled(int points) => Config.Secrets.Scramble(points.ToString(CultureInfo.InvariantCulture));
}
