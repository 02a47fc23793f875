namespace Zaltimora.Server.Configuration;

/// <summary>
/// Where and how often the game shows adverts: the fixed placements of the configuration, with their caps, and the
/// one that an answer asks for after some matches. A player who has paid for currency is spared all of them.
/// </summary>
static class Adverts
{
    static readonly Rules Placements = DataFile.Load<Rules>("adverts.json", Rules.Faults);

    static readonly int MinimumLevel = DataFile.Load<ConfigData>("configuration.json").publicidad!.nivelminimo;

    internal static void Register(Registry add)
    {
        add.Configuration(Place);
        add.On<MatchPlayed>(CountMatch);
        add.Envelope(Report);
    }

    /// <summary>Whether the player has ever had currency credited for real money.</summary>
    public static bool IsSpared(Player player) => Purchases.HasPaid(player);

    static void Place(Visit visit, ConfigData config) =>
        config.listadopublicidadfija = visit.Player is { } player && IsSpared(player) ? [] : Copy(Placements.Fixed);

    static void CountMatch(Player player, MatchPlayed played)
    {
        if (player.Level < MinimumLevel || IsSpared(player))
            return;
        var ledger = player.State<Ledger>();
        ledger.Matches = (ledger.Matches + 1) % Placements.AfterMatches;
        ledger.Due |= ledger.Matches == 0;
    }

    static void Report(Player player, RespuestaBase envelope)
    {
        envelope.sinpublicidad = IsSpared(player);
        if (!player.Peek<Ledger>().Due)
            return;
        player.State<Ledger>().Due = false;
        if (!envelope.sinpublicidad)
            envelope.listapublicidad = Copy([
                Placements.AfterMatch with
                {
                    Timestamp = (int)player.Now.ToUnixTimeSeconds(),
                },
            ]);
    }

    static PublicidadBase[] Copy(IEnumerable<Placement> placements) =>
        [
            .. placements.Select(placement => new PublicidadBase
            {
                codigo = placement.Codigo,
                categoria = placement.Categoria,
                proveedor = placement.Proveedor,
                inmediato = placement.Inmediato,
                timestamp = placement.Timestamp,
                delay = placement.Delay,
                probabilidad = placement.Probabilidad,
                tiempo = placement.Tiempo,
                veces = placement.Veces,
            }),
        ];

    /// <summary>How far a player is towards the advert after matches, and whether his next answer asks for it.</summary>
    internal sealed class Ledger : ISaved
    {
        public static string Key => "adverts";

        public int Matches { get; set; }
        public bool Due { get; set; }
    }

    sealed record Placement(
        string Codigo,
        string Categoria,
        string Proveedor,
        bool Inmediato,
        int Delay = 0,
        int Probabilidad = 0,
        int Tiempo = 0,
        int Veces = 0,
        int Timestamp = 0
    );

    sealed record Rules(Placement[] Fixed, int AfterMatches, Placement AfterMatch)
    {
        public static IEnumerable<string> Faults(Rules rules) =>
            [
                .. rules.Fixed.Where(each => each.Veces <= 0).Select(each => $"{each.Codigo} would never show."),
                .. rules.AfterMatches > 0 ? [] : new[] { "afterMatches must be 1 or more." },
            ];
    }
}
