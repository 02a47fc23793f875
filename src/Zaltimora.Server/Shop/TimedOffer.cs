/*
 * Keeps a player's one timed offer: its package, its end and whether its pop-up was sent. OnLevel
 * opens it, PackageCatalogue puts its package on sale while RunningAt returns it, and Report tells
 * the client. It stops at Ends, or earlier when Purchases.Validate resets Ends after crediting a
 * special package.
 */
namespace Zaltimora.Server.Shop;

/// <summary>The timed offer that every fourth level brings, on shields and on cash in turn.</summary>
public sealed class TimedOffer : ISaved
{
    const int LevelsApart = 4;
    static readonly TimeSpan Length = TimeSpan.FromHours(6);

    public static string Key => "special-offer";

    public int PackageId { get; set; }
    public DateTimeOffset Ends { get; set; }
    public bool Announced { get; set; }

    /// <summary>
    /// The moment Ends itself is already too late. A default Ends lies far in the past, so
    /// PackageId is then not looked up.
    /// </summary>
    public Package? RunningAt(DateTimeOffset now) => now < Ends ? PackageCatalogue.Get(PackageId) : null;

    /// <summary>
    /// Replaces an offer still running, and clears Announced so that the new one gets its own
    /// pop-up.
    /// </summary>
    public void Open(Currency currency, DateTimeOffset now)
    {
        PackageId = PackageCatalogue.All.First(package => package.Special && package.Currency == currency).Id;
        (Ends, Announced) = (now + Length, false);
    }

    internal static void OnLevel(Player player, LevelReached reached)
    {
        // Level 4 gives turn 1, shields; level 8 gives turn 2, cash; level 6 leaves a remainder of
        // 2 and opens nothing.
        if (Math.DivRem(reached.Level, LevelsApart) is (var turn, 0))
            player.State<TimedOffer>().Open(turn % 2 == 1 ? Currency.Shields : Currency.Cash, player.Now);
    }

    /// <summary>Every answer keeps the badge alive; only the first brings the pop-up.</summary>
    internal static void Report(Player player, RespuestaBase envelope)
    {
        var offer = player.Peek<TimedOffer>();
        if (offer.RunningAt(player.Now) is not { } package || envelope.recursos is not { } resources)
            return;

        (resources.tipoofertatienda, resources.ofertaespecial) = (
            (int)package.Currency,
            offer.Ends.ToUnixTimeSeconds()
        );
        if (offer.Announced)
            return;

        // An answer without recursos has returned before this, so the pop-up waits for a later
        // one.
        player.State<TimedOffer>().Announced = true;
        var isCash = package.Currency == Currency.Cash;
        var words = Texts
            .All.Messages[isCash ? "offer_cash" : "offer_shields"]
            .In(player.Language, package.Amount, Length.TotalHours);
        envelope.ofertaespecial = new()
        {
            titulo = words.titulo,
            mensaje = words.mensaje,
            tipoespecial = isCash ? EErroresEspeciales.Mensaje_Cash : EErroresEspeciales.Mensaje_Escudos,
            tiempo = resources.ofertaespecial,
        };
    }
}
