namespace Zaltimora.Protocol;

/// <summary>
/// Every operation of the game server, a record each, grouped by section. The record's parameters are its fields as
/// they are named on the wire.
/// </summary>
public static partial class Calls
{
    /// <summary>Accounts: log-in and out, the creation of a footballer, linked credentials.</summary>
    public static class Registration
    {
        /// <param name="token">The device's push token, when it has one; else <paramref name="disablepush"/> is 1.</param>
        /// <param name="idioma">The system's language, which the server does without.</param>
        [Operation("registro", "setLogin", Open = true, OpensSession = true)]
        public sealed record SetLogin(
            string usuario,
            string contrasena,
            string? idioma,
            string? token = null,
            int? disablepush = null
        ) : Request<ConfigInicialCompleta>;

        /// <param name="idioma"><inheritdoc cref="SetLogin" path="/param[@name='idioma']"/></param>
        [Operation("registro", "setFacebook", Open = true, OpensSession = true)]
        public sealed record SetFacebook(
            string token_fb,
            string user_fb,
            string? idioma,
            string fbsignature,
            string? token = null,
            int? disablepush = null
        ) : Request<ConfigInicialCompleta>;

        [Operation("registro", "setGplus", Open = true, Unserved = true)]
        public sealed record SetGplus(
            string token_gp,
            string user_gp,
            string idioma,
            string gpsignature,
            string? token = null,
            int? disablepush = null
        ) : Request<ConfigInicialCompleta>;

        /// <param name="idioma"><inheritdoc cref="SetLogin" path="/param[@name='idioma']"/></param>
        [Operation("registro", "setLogout", Open = true)]
        public sealed record SetLogout(string? idioma) : Request<DatosLocalizacion>;

        [Operation("registro", "setEnlazarZND")]
        public sealed record SetEnlazarZND(string usuario, string contrasena) : Request<Credencial>
        {
            /// <summary>The account is already linked to another footballer.</summary>
            public const int ProfileTaken = -11;

            /// <summary>No account has the address yet: the message offers to make it.</summary>
            public const int NoAccount = 2;
        }

        [Operation("registro", "setEnlazarFacebook")]
        public sealed record SetEnlazarFacebook(string token_fb, string user_fb) : Request<Credencial>;

        /// <summary>The same link, from a minigame's results: the answer also says which friends play.</summary>
        [Operation("registro", "setEnlazarFacebook")]
        public sealed record SetEnlazarFacebookDesdeCarrera(string token_fb, string user_fb, string? idamigos)
            : Request<CredencialesFacebookDesdeCarrera>
        {
            /// <inheritdoc cref="SetEnlazarZND.ProfileTaken"/>
            public const int ProfileTaken = -11;
        }

        [Operation("registro", "setEnlazarEmail")]
        public sealed record SetEnlazarEmail(string email) : Request<Credencial>;

        /// <summary>Creates an account together with its footballer.</summary>
        /// <param name="edad">
        /// Not kept: the server does without it, and without <paramref name="pais"/> and <paramref name="dorsal"/>.
        /// </param>
        [Operation("registro", "setUsuarioAnonimo", Open = true, OpensSession = true)]
        public sealed record SetUsuarioAnonimo(
            int cabeza,
            int piel,
            int pelo,
            int colorpelo,
            int barba,
            int? edad,
            int idposicion,
            string? pais,
            int? dorsal,
            string nombre,
            int conjuntoropa,
            int idequipo,
            string? idioma,
            string? token = null,
            int? disablepush = null
        ) : Request<ConfigInicialSesgada>;

        /// <summary>Creates the footballer of an account that has none yet.</summary>
        /// <param name="edad"><inheritdoc cref="SetUsuarioAnonimo" path="/param[@name='edad']"/></param>
        [Operation("registro", "setUsuario", Open = true, OpensSession = true)]
        public sealed record SetUsuario(
            int cabeza,
            int piel,
            int pelo,
            int colorpelo,
            int barba,
            int? edad,
            int idposicion,
            string? pais,
            int? dorsal,
            string nombre,
            int idequipo,
            int conjuntoropa
        ) : Request<ConfigInicialSesgada>;

        [Operation("registro", "getOfertasIniciales", Open = true, Reads = true, OpensSession = true)]
        public sealed record GetOfertasIniciales(int idliga) : Request<Liga.OfertaEquipo[]>;

        [Operation("registro", "setDatos", Open = true, Unserved = true)]
        public sealed record SetDatos(string? token = null, int? disablepush = null) : Request<string>;

        [Operation("registro", "getNombre", Open = true, Reads = true, OpensSession = true)]
        public sealed record GetNombre(string nombre) : Request<bool>;

        [Operation("registro", "setInactividadUsuario", Open = true)]
        public sealed record SetInactividadUsuario(double tiempoinactivo) : Request<string>;

        [Operation("registro", "ping", Open = true, Reads = true, Unserved = true)]
        public sealed record Ping : Request<string>;
    }

    /// <summary>The session's start.</summary>
    public static class Configuration
    {
        /// <summary>Ends the session, if there is one; the answer opens a new one.</summary>
        /// <remarks>The server does without the device's facts, and without its language when none is sent.</remarks>
        [Operation("configuracion", "getContenido", Open = true, Reads = true, OpensSession = true)]
        public sealed record GetContenido(
            string? idioma,
            string? token,
            int? disablepush,
            string? devicemodel,
            string? deviceos,
            string? devicename,
            int? screenw,
            int? screenh
        ) : Request<ConfigInicialCompleta>;
    }

    public static class Languages
    {
        [Operation("idiomas", "setIdioma", Open = true)]
        public sealed record SetIdioma(string lang) : Request<DatosCambioIdioma>;
    }

    /// <summary>The home screen and the footballer's resources.</summary>
    public static class Home
    {
        [Operation("home", "getRecursos", Reads = true)]
        public sealed record GetRecursos : Request<Jugador_Recursos>;

        [Operation("home", "getFisico", Reads = true)]
        public sealed record GetFisico : Request<Jugador_Fisico>;

        /// <param name="contenido">A picture of the footballer, as PNG.</param>
        [Operation("home", "setCapturaPersonaje", Unserved = true)]
        public sealed record SetCapturaPersonaje(byte[] contenido) : Request<string>;

        [Operation("home", "peticionesIniciales", Reads = true)]
        public sealed record PeticionesIniciales : Request<UpdateBasicaHome>;

        /// <summary>Collects the day's bonus, when one is due.</summary>
        [Operation("home", "getDailyBonus")]
        public sealed record GetDailyBonus : Request<DatosDailyBonus>;
    }

    public static class Skills
    {
        [Operation("skills", "getUsuario", Reads = true)]
        public sealed record GetUsuario : Request<Jugador_Habilidades>;

        /// <param name="puntos">The increments, not the new values.</param>
        [Operation("skills", "setPuntos")]
        public sealed record SetPuntos(Jugador_Habilidades puntos) : Request<string>;
    }

    /// <summary>Paid changes of the footballer.</summary>
    public static class Personalisation
    {
        [Operation("personalizacion", "setCambiarNombre")]
        public sealed record SetCambiarNombre(string nuevonombre) : Request<string>;

        [Operation("personalizacion", "setCambiarAspecto")]
        public sealed record SetCambiarAspecto(int cabeza, int pelo, int barba, int piel, int colorpelo)
            : Request<string>;

        [Operation("personalizacion", "setRedistribuirPuntosHabilidad")]
        public sealed record SetRedistribuirPuntosHabilidad(
            int ataque,
            int defensa,
            int velocidad,
            int tecnica,
            int energia,
            int phabilidad
        ) : Request<Jugador_Habilidades>;
    }
}
