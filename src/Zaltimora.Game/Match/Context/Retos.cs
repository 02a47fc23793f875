namespace Zaltimora.Game.Match;

/// <summary>The kinds of match.</summary>
public enum TipoReto
{
    RETO,
    LIGA,
    BOSS,
    TORNEO,
    COPA,
    INVALIDO,
}

/// <summary>The match in hand, as the screens that choose, play and close it pass it on. Nothing of it is saved.</summary>
public static class Retos
{
    public static Rival? RivalSeleccionado
    {
        get => Match.Rival;
        set => Match.Rival = value;
    }

    public static DetalleRival? DetallesRival
    {
        get => Match.Details;
        set => Match.Details = value;
    }

    public static StatusGetPartido? PartidoJugado
    {
        get => Match.Script;
        set => Match.Script = value;
    }

    public static DataSetPartido? HistorialPartido
    {
        get => Match.Statistics;
        set => Match.Statistics = value;
    }

    public static HistoriaGoles? HistorialGolesActual
    {
        get => Match.Goals;
        set => Match.Goals = value;
    }

    public static RecompensaPartidoBase? ResultadoPartido
    {
        get => Match.Reward;
        set => Match.Reward = value;
    }

    /// <summary>Why there is no <see cref="ResultadoPartido"/>: the server refused the result, or never answered.</summary>
    public static ErrorRedBase? ErrorPartido
    {
        get => Match.Error;
        set => Match.Error = value;
    }

    public static bool isDeCarrera
    {
        get => Match.IsCareer;
        set => Match.IsCareer = value;
    }

    /// <summary>The energy that the career match costs.</summary>
    public static int energiaTrabajo
    {
        get => World.State<Context>().CareerEnergy;
        set => World.State<Context>().CareerEnergy = value;
    }

    /// <summary>The league whose matchday or cup round is played; -1 for none.</summary>
    public static int IdLiga
    {
        get => Match.LeagueId;
        set => Match.LeagueId = value;
    }

    public static int ticketsPartidoLiga
    {
        get => Match.LeagueTickets;
        set => Match.LeagueTickets = value;
    }

    /// <summary>
    /// The kind of the match in hand. Once its script has come it stays the kind that the match began as, though the
    /// result moves the season on: the league's last matchday before the cup still ends as a league match.
    /// </summary>
    public static TipoReto TipoRetoActual => Match.Kind ?? KindNow;

    /// <summary>Fixes the kind of the match in hand as it begins.</summary>
    public static void FijarTipo() => Match.Kind = KindNow;

    static TipoReto KindNow =>
        RivalSeleccionado is null ? TipoReto.INVALIDO
        : IdLiga > 0 && DatosJugador.Jugador.liga is { tocacopa: true } ? TipoReto.COPA
        : Torneos.TorneoSeleccionado is not null ? TipoReto.TORNEO
        : isDeCarrera ? TipoReto.BOSS
        : IdLiga > 0 ? TipoReto.LIGA
        : TipoReto.RETO;

    static MatchInHand Match => World.State<Context>().Match;

    public static void LimpiarDatos() => World.State<Context>().Match = new();

    sealed class Context
    {
        public MatchInHand Match = new();
        public int CareerEnergy;
    }

    sealed class MatchInHand
    {
        public Rival? Rival;
        public DetalleRival? Details;
        public StatusGetPartido? Script;
        public DataSetPartido? Statistics;
        public HistoriaGoles? Goals;
        public RecompensaPartidoBase? Reward;
        public ErrorRedBase? Error;
        public bool IsCareer;
        public int LeagueId = -1;
        public int LeagueTickets;
        public TipoReto? Kind;
    }
}
