namespace Zaltimora.Game.Career;

/// <summary>The requests for fans, visits and gifts.</summary>
public static class UtilidadesRedFans
{
    public static Routine GetInfoFans(CallbackGen<InfoFans>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.GetFans(), callback);

    public static Routine AgregarFan(string codigo, CallbackGen<ResultadoAgregarFan>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetAgregarAmigo(codigo), callback);

    public static Routine InvitarEmail(string datos, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetEnviarInvitacion(datos), callback);

    public static Routine MarcarFavorito(int id, int favorito, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetMarcarFavorito(id, favorito), callback);

    public static Routine BorrarFan(int id, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetBorrarFan(id), callback);

    public static Routine GetDatosFanVisita(int id, CallbackGen<DatosFanVisita>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.GetVisita(id), callback);

    /// <summary>Material 0 sends a surprise.</summary>
    public static Routine EnviarRegalo(int id, float x, int idMaterial, CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetEnviarRegalo(id, x, idMaterial), callback);

    public static Routine GetInfoRegalos(CallbackGen<InfoRegalos>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.GetRegalos(), callback);

    public static Routine SetRecogerRegalo(int id, CallbackGen<ContenidoRegalo>? callback) =>
        ComunRed.GetDatos(new Calls.Fans.SetRecogerRegalo(id), callback);
}
