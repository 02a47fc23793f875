/*
 * Opens, closes and links the player's account by building registration calls and handing them to
 * ComunRed.GetDatos. Log-ins send the device's language and the push fields. Passwords go through
 * Md5Sum; social tokens, user ids and e-mail addresses go through Scrambled. The session ticket is
 * shared state held in World: UtilidadesRedConfig.GetConfig clears it, and the log-in and log-out
 * methods here do not touch it themselves.
 */
using static Zaltimora.Game.Core.ComunRed;

namespace Zaltimora.Game.Core;

/// <summary>The session's ticket, and the requests that log in and out, create a footballer and link credentials.</summary>
public static class UtilidadesRedRegistro
{
    /// <summary>Sent with every request while it is set.</summary>
    public static string? TicketActual
    {
        // Kept in the world's state, not in a static field of this class.
        get => World.State<Session>().Ticket;
        set => World.State<Session>().Ticket = value;
    }

    /// <summary>
    /// Empty while push messages are unavailable.
    /// </summary>
    public static string PushMsgToken => PushMsgManager.Available ? PushMsgManager.Token : "";

    public static Routine GetLogin(string user, string pass, CallbackGen<ConfigInicialCompleta> cb)
    {
        // A device with the token "abc" gives ("abc", null); one with an empty token gives (null,
        // 1).
        var (token, disablepush) = PushFields();
        // The password is sent as its Md5Sum. EnlazarCuentaZND does the same, so a change here has
        // to be made there too.
        return GetDatos(new Calls.Registration.SetLogin(user, Md5Sum(pass), Language, token, disablepush), cb);
    }

    public static Routine GetLoginFacebook(string? token, string? userid, CallbackGen<ConfigInicialCompleta> cb)
    {
        var (push, disablepush) = PushFields();
        // Signed over the token and user id as received, while the request carries them scrambled;
        // signing the scrambled values would change the input of the signature.
        var signature = Signatures.SocialLogin(Config.Secrets, token, userid);
        return GetDatos(
            new Calls.Registration.SetFacebook(
                Scrambled(token),
                Scrambled(userid),
                Language,
                signature,
                push,
                disablepush
            ),
            cb
        );
    }

    /// <summary>
    /// Follows the same steps as GetLoginFacebook and differs in the call alone, so a change to the
    /// signature or the push fields concerns both.
    /// </summary>
    public static Routine GetLoginGPlus(string? token, string? userid, CallbackGen<ConfigInicialCompleta> cb)
    {
        var (push, disablepush) = PushFields();
        var signature = Signatures.SocialLogin(Config.Secrets, token, userid);
        return GetDatos(
            new Calls.Registration.SetGplus(
                Scrambled(token),
                Scrambled(userid),
                Language,
                signature,
                push,
                disablepush
            ),
            cb
        );
    }

    /// <summary>
    /// Answers with localisation data, not with a new configuration.
    /// </summary>
    public static Routine LogOut(CallbackGen<DatosLocalizacion> cb) =>
        GetDatos(new Calls.Registration.SetLogout(Language), cb);

    public static Routine EnlazarCuentaZND(string user, string pass, CallbackGen<Credencial> cb) =>
        GetDatos(new Calls.Registration.SetEnlazarZND(user, Md5Sum(pass)), cb);

    /// <summary>
    /// Unlike the log-in, linking sends no signature, language or push fields, and answers with a
    /// Credencial instead of a configuration.
    /// </summary>
    public static Routine EnlazarCuentaFacebook(string? token, string? userid, CallbackGen<Credencial> cb) =>
        GetDatos(new Calls.Registration.SetEnlazarFacebook(Scrambled(token), Scrambled(userid)), cb);

    /// <summary>
    /// The friends travel as one JSON text, so the ids a and b become an array of two strings. A
    /// null list stays null, while an empty one is still written as JSON.
    /// </summary>
    public static Routine EnlazarCuentaFacebookCarrera(
        string? token,
        IEnumerable<string>? amigos,
        string? userid,
        CallbackGen<CredencialesFacebookDesdeCarrera> cb
    ) =>
        GetDatos(
            new Calls.Registration.SetEnlazarFacebookDesdeCarrera(
                Scrambled(token),
                Scrambled(userid),
                amigos is null ? null : Json.Write(amigos)
            ),
            cb
        );

    public static Routine EnlazarEmail(string? email, CallbackGen<Credencial> cb) =>
        GetDatos(new Calls.Registration.SetEnlazarEmail(Scrambled(email)), cb);

    /// <summary>Creates an account together with its footballer.</summary>
    public static Routine SetUsuarioAnonimo(NewFootballer footballer, CallbackGen<ConfigInicialSesgada> cb)
    {
        // Unlike the log-ins, the guest's sign-up sends its token even when it is empty.
        var person = footballer;
        // The values go by position up to the language: equipamiento comes before idequipo here,
        // but after it in SetUsuario. Both are ints, so a swap would compile.
        return GetDatos(
            new Calls.Registration.SetUsuarioAnonimo(
                person.cabeza,
                person.piel,
                person.pelo,
                person.colorpelo,
                person.barba,
                person.edad,
                person.posicion,
                person.pais,
                person.dorsal,
                person.nombre,
                person.equipamiento,
                person.idequipo,
                Language,
                token: PushMsgToken
            ),
            cb
        );
    }

    /// <summary>Creates the footballer of an account that has none yet.</summary>
    public static Routine SetUsuario(NewFootballer footballer, CallbackGen<ConfigInicialSesgada> cb)
    {
        var person = footballer;
        // Here idequipo comes before equipamiento, the reverse of the guest's sign-up. Neither
        // language nor push token is sent.
        return GetDatos(
            new Calls.Registration.SetUsuario(
                person.cabeza,
                person.piel,
                person.pelo,
                person.colorpelo,
                person.barba,
                person.edad,
                person.posicion,
                person.pais,
                person.dorsal,
                person.nombre,
                person.idequipo,
                person.equipamiento
            ),
            cb
        );
    }

    public static Routine GetOfertasIniciales(int idliga, CallbackGen<Liga.OfertaEquipo[]> cb) =>
        GetDatos(new Calls.Registration.GetOfertasIniciales(idliga), cb);

    /// <summary>
    /// Despite its name it sends data: the push token, or the mark that asks for no notifications.
    /// </summary>
    public static Routine GetRegistro(CallbackGen<string> cb)
    {
        var (token, disablepush) = PushFields();
        return GetDatos(new Calls.Registration.SetDatos(token, disablepush), cb);
    }

    /// <summary>
    /// Answers with a bool about the given name, not with a name.
    /// </summary>
    public static Routine GetNombre(string nombre, CallbackGen<bool> cb) =>
        GetDatos(new Calls.Registration.GetNombre(nombre), cb);

    /// <summary>
    /// The callback may be null, for a caller that does not need the outcome.
    /// </summary>
    public static Routine SetInactividadUsuario(double segundos, CallbackGen<string>? cb) =>
        GetDatos(new Calls.Registration.SetInactividadUsuario(segundos), cb);

    /// <summary>
    /// Without a callback, the caller is not told how the ping went.
    /// </summary>
    public static Routine Ping() => GetDatos(new Calls.Registration.Ping(), null);

    /// <summary>The device's push token when it has one; else the request asks for no notifications.</summary>
    internal static (string? Token, int? DisablePush) PushFields() =>
        PushMsgToken is { Length: > 0 } token ? (token, null) : (null, 1);

    static string Language => PlatformInfo.SystemLanguage;

    /// <summary>
    /// A null value is passed on to Scramble, not handled here.
    /// </summary>
    static string Scrambled(string? value) => Config.Secrets.Scramble(value);

    /// <summary>
    /// The type by which World.State finds this class's data. It is private, so other classes reach
    /// the ticket through TicketActual.
    /// </summary>
    sealed class Session
    {
        /// <summary>
        /// Null when there is no session; GetConfig sets it so before it asks for a new one.
        /// </summary>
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
