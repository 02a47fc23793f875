using static Zaltimora.Game.Core.ComunRed;

namespace Zaltimora.Game.Core;

/// <summary>The session's ticket, and the requests that log in and out, create a footballer and link credentials.</summary>
public static class UtilidadesRedRegistro
{
    /// <summary>Sent with every request while it is set.</summary>
    public static string? TicketActual
    {
        get => World.State<Session>().Ticket;
        set => World.State<Session>().Ticket = value;
    }

    public static string PushMsgToken => PushMsgManager.Available ? PushMsgManager.Token : "";

    public static Routine GetLogin(string user, string pass, CallbackGen<ConfigInicialCompleta> cb) =>
        GetDatos(Registro("setLogin").AddPassword(user, pass).AddLanguage().TryPushToken(), cb);

    public static Routine GetLoginFacebook(string? token, string? userid, CallbackGen<ConfigInicialCompleta> cb) =>
        GetDatos(SocialLogin("setFacebook", "fb", token, userid), cb);

    public static Routine GetLoginGPlus(string? token, string? userid, CallbackGen<ConfigInicialCompleta> cb) =>
        GetDatos(SocialLogin("setGplus", "gp", token, userid), cb);

    public static Routine LogOut(CallbackGen<DatosLocalizacion> cb) =>
        GetDatos(Registro("setLogout").AddLanguage(), cb);

    public static Routine EnlazarCuentaZND(string user, string pass, CallbackGen<Credencial> cb) =>
        GetDatos(Registro("setEnlazarZND").AddPassword(user, pass), cb);

    public static Routine EnlazarCuentaFacebook(string? token, string? userid, CallbackGen<Credencial> cb) =>
        GetDatos(Registro("setEnlazarFacebook").AddSocialUser("fb", token, userid), cb);

    public static Routine EnlazarCuentaFacebookCarrera(
        string? token,
        IEnumerable<string>? amigos,
        string? userid,
        CallbackGen<CredencialesFacebookDesdeCarrera> cb
    )
    {
        var form = Registro("setEnlazarFacebook").AddSocialUser("fb", token, userid);
        return GetDatos(amigos is null ? form : form.Add("idamigos", Json.Write(amigos)), cb);
    }

    public static Routine EnlazarEmail(string? email, CallbackGen<Credencial> cb) =>
        GetDatos(Registro("setEnlazarEmail").Add("email", Config.Secrets.Scramble(email)), cb);

    /// <summary>Creates an account together with its footballer.</summary>
    public static Routine SetUsuarioAnonimo(NewFootballer footballer, CallbackGen<ConfigInicialSesgada> cb)
    {
        var form = Registro("setUsuarioAnonimo")
            .AddPerson(footballer)
            .Add("conjuntoropa", footballer.equipamiento)
            .Add("idequipo", footballer.idequipo)
            .AddLanguage()
            .TryPushToken();
        return GetDatos(form, cb);
    }

    /// <summary>Creates the footballer of an account that has none yet.</summary>
    public static Routine SetUsuario(NewFootballer footballer, CallbackGen<ConfigInicialSesgada> cb)
    {
        var form = Registro("setUsuario")
            .AddPerson(footballer)
            .Add("idequipo", footballer.idequipo)
            .Add("conjuntoropa", footballer.equipamiento);
        return GetDatos(form, cb);
    }

    public static Routine GetOfertasIniciales(int idliga, CallbackGen<Liga.OfertaEquipo[]> cb) =>
        GetDatos(Registro("getOfertasIniciales").Add("idliga", idliga), cb);

    public static Routine GetRegistro(CallbackGen<string> cb) => GetDatos(Registro("setDatos").TryPushToken(), cb);

    public static Routine GetNombre(string nombre, CallbackGen<bool> cb) =>
        GetDatos(Registro("getNombre").Add("nombre", nombre), cb);

    public static Routine SetInactividadUsuario(double segundos, CallbackGen<string>? cb) =>
        GetDatos(Registro("setInactividadUsuario").Add("tiempoinactivo", segundos), cb);

    public static Routine Ping() => GetDatos<string>(Registro("ping"), null);

    internal static WebForm TryPushToken(this WebForm form) =>
        PushMsgToken is { Length: > 0 } token ? form.Add("token", token) : form.Add("disablepush", 1);

    static WebForm Registro(string task) => Form("registro", task);

    static WebForm SocialLogin(string task, string network, string? token, string? userid) =>
        Registro(task)
            .AddSocialUser(network, token, userid)
            .AddLanguage()
            .Add($"{network}signature", Signatures.SocialLogin(Config.Secrets, token, userid))
            .TryPushToken();

    static WebForm AddLanguage(this WebForm form) => form.Add("idioma", PlatformInfo.SystemLanguage);

    static WebForm AddPassword(this WebForm form, string user, string pass) =>
        form.Add("usuario", user).Add("contrasena", Md5Sum(pass));

    static WebForm AddSocialUser(this WebForm form, string network, string? token, string? userid) =>
        form.Add($"token_{network}", Config.Secrets.Scramble(token))
            .Add($"user_{network}", Config.Secrets.Scramble(userid));

    static WebForm AddPerson(this WebForm form, NewFootballer footballer) =>
        form.Add("cabeza", footballer.cabeza)
            .Add("piel", footballer.piel)
            .Add("pelo", footballer.pelo)
            .Add("colorpelo", footballer.colorpelo)
            .Add("barba", footballer.barba)
            .Add("edad", footballer.edad)
            .Add("idposicion", footballer.posicion)
            .Add("pais", footballer.pais)
            .Add("dorsal", footballer.dorsal)
            .Add("nombre", footballer.nombre);

    sealed class Session
    {
        public string? Ticket;
    }
}

/// <summary>Everything chosen in the creator and at the signing. Looks count from 1.</summary>
public sealed record NewFootballer(
    int cabeza,
    int piel,
    int pelo,
    int colorpelo,
    int barba,
    int edad,
    int posicion,
    string pais,
    int dorsal,
    string nombre,
    int equipamiento,
    int idequipo
);
