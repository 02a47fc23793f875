namespace Zaltimora.Game.Career;

/// <summary>The requests for fans, visits and gifts.</summary>
public static class UtilidadesRedFans
{
    public static Routine GetInfoFans(CallbackGen<InfoFans>? callback) => ComunRed.GetDatos(Form("getFans"), callback);

    public static Routine AgregarFan(string codigo, CallbackGen<ResultadoAgregarFan>? callback) =>
        ComunRed.GetDatos(Form("setAgregarAmigo").Add("codigo", codigo), callback);

    public static Routine InvitarEmail(string datos, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setEnviarInvitacion").Add("email", datos), callback);

    public static Routine MarcarFavorito(int id, int favorito, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setMarcarFavorito").Add("idfan", id).Add("favorito", favorito), callback);

    public static Routine BorrarFan(int id, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setBorrarFan").Add("idfan", id), callback);

    public static Routine GetDatosFanVisita(int id, CallbackGen<DatosFanVisita>? callback) =>
        ComunRed.GetDatos(Form("getVisita").Add("idusuario", id), callback);

    /// <summary>Material 0 sends a surprise.</summary>
    public static Routine EnviarRegalo(int id, float x, int idMaterial, CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(
            Form("setEnviarRegalo").Add("idusuario", id).Add("x", x).Add("idinventario", idMaterial),
            callback
        );

    public static Routine GetInfoRegalos(CallbackGen<InfoRegalos>? callback) =>
        ComunRed.GetDatos(Form("getRegalos"), callback);

    public static Routine SetRecogerRegalo(int id, CallbackGen<ContenidoRegalo>? callback) =>
        ComunRed.GetDatos(Form("setRecogerRegalo").Add("idregalo", id), callback);

    static WebForm Form(string task) => ComunRed.Form("fans", task);
}
