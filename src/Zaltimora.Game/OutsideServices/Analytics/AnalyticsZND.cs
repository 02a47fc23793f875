/*
 * Turns what the player does into named events with optional parameters, which all leave through
 * the private Send to Outside.Analytics. Club, league and look are noted first, in a Choices
 * object held by World.State, and are read back only when a later event needs them. The noting
 * methods send nothing themselves, so they have to run before the event that reports the choice.
 * Until they do, ids go out as 0 and names as empty text.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>The one door through which the game reports what the player does.</summary>
public static class AnalyticsZND
{
    const string Registration = "Register";
    const string Home = "Home";

    /// <summary>
    /// SendLook appends Chosen.LookPrefix to each head to get the preference key: with the prefix
    /// "x", Pelo is read from "CharacterConfigHair_x".
    /// </summary>
    static readonly (string Parameter, string KeyHead)[] LookPreferences =
    [
        ("Cabeza", "CharacterConfigHead_"),
        ("Pelo", "CharacterConfigHair_"),
        ("Piel", "CharacterConfigSkin_"),
        ("ColorPelo", "CharacterConfigHairColor_"),
        ("Barba", "CharacterConfigBeard_"),
        ("ColorBarba", "CharacterConfigBeardColor_"),
    ];

    public static string nombreLiga
    {
        get => Chosen.LeagueName;
        set => Chosen.LeagueName = value;
    }

    static Choices Chosen => World.State<Choices>();

    /// <summary>Logs the name as it is written, colons included.</summary>
    public static void SendEvent(string eventName) => Send(eventName);

    /// <summary>"Event:Parameter" logs that parameter with the value. Any further pieces of the name are dropped.</summary>
    public static void SendEvent(string eventName, float eventValue)
    {
        // "DineroGanado:VideoRecompensa" with 5 logs the event DineroGanado with VideoRecompensa =
        // 5. A name without a colon logs the number under "value".
        var pieces = eventName.Split(':');
        Send(pieces[0], (pieces.Length > 1 ? pieces[1] : "value", (double)eventValue));
    }

    /// <summary>Logs a gain or a cost, unless there is none.</summary>
    public static void SendAmount(string eventName, int amount)
    {
        // Negative amounts are dropped along with zero, so a cost has to be passed as a positive
        // number.
        if (amount > 0)
            SendEvent(eventName, amount);
    }

    public static void EquipoSeleccionado(int idEquipo, string nombreEquipo) =>
        (Chosen.ClubId, Chosen.ClubName) = (idEquipo, nombreEquipo);

    public static void LigaSeleccionada(int idLiga) => Chosen.LeagueId = idLiga;

    /// <summary>Notes which stored look the next look event reads.</summary>
    public static void PersonajeSeleccionado(string prefix) => Chosen.LookPrefix = prefix;

    /// <summary>Sends one registration event: the first that is asked for.</summary>
    public static void MandaEventosRegister(bool equipo, bool liga, bool personaje)
    {
        // The order sets the precedence: with equipo and liga both true only the club is sent, and
        // with all three false nothing is.
        if (equipo)
            SendClub("Equipo_seleccionado", Registration);
        else if (liga)
            Send("Liga_seleccionada", ("Lugar", Registration), ("idLiga", Chosen.LeagueId), ("nombreLiga", nombreLiga));
        else if (personaje)
            SendLook("Personaje_seleccionado", Registration);
    }

    public static void CambiarPersonaje(string lugar) => SendLook("Personaje_seleccionado_apariencia", lugar);

    public static void AceptarOferta()
    {
        // Both events read the noted choices, so the club and league of the accepted offer must be
        // noted before this call.
        SendClub("Equipo_seleccionado_oferta", Home);
        Send("Liga_seleccionada_oferta", ("Lugar", Home), ("idLiga", Chosen.LeagueId));
    }

    public static void Log_Home() => Send("Home");

    public static void Log_Jugar() => Send("Jugar");

    public static void Log_Carrera() => Send("Carrera");

    public static void Log_WorldCup() => Send("WorldCup");

    public static void Log_Vestuario() => Send("Vestuario");

    public static void Log_Propiedades() => Send("Propiedades");

    public static void Log_More() => Send("More");

    static void SendClub(string name, string place) =>
        Send(name, ("Lugar", place), ("idEquipo", Chosen.ClubId), ("nombreEquipo", Chosen.ClubName));

    /// <summary>
    /// Reads the preferences at the moment of sending, so a changed look has to be stored first.
    /// The numbers go out as text, unlike the ids in SendClub.
    /// </summary>
    static void SendLook(string name, string place) =>
        Send(
            name,
            [
                ("Lugar", place),
                .. LookPreferences.Select(look =>
                    (look.Parameter, (object)$"{Prefs.GetInt(look.KeyHead + Chosen.LookPrefix)}")
                ),
            ]
        );

    static void Send(string name, params (string, object)[] parameters) => Outside.Analytics.Log(new(name, parameters));

    sealed class Choices
    {
        public long ClubId { get; set; }
        public string ClubName { get; set; } = "";
        public long LeagueId { get; set; }
        public string LeagueName { get; set; } = "";
        public string LookPrefix { get; set; } = "";
    }
}
