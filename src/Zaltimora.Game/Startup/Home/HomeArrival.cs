namespace Zaltimora.Game.Startup;

/// <summary>What the arrival at home does with the news shown once a run.</summary>
public enum HomeNews
{
    /// <summary>Already offered in this run.</summary>
    Seen,

    /// <summary>The news screen opens.</summary>
    Opens,

    /// <summary>A footballer just created is spared the news, and the creator's mark is forgotten.</summary>
    Spared,
}

/// <summary>
/// Where the arrival at home turns aside before the loft shows, and whether it refreshes the home data afterwards: the
/// loading routine's rules, apart from the screen, so that a test can read them without one.
/// </summary>
/// <param name="OpensDailyBonus">A bonus waits from the log-in or the next one is due: its screen comes first.</param>
/// <param name="News">What becomes of the news shown once a run; the screen marks it seen in every case but
/// <see cref="HomeNews.Seen"/>.</param>
/// <param name="Refreshes">Not the run's first arrival, whose log-in data is fresh: the home data is asked again.</param>
public sealed record HomeArrival(bool OpensDailyBonus, HomeNews News, bool Refreshes)
{
    /// <summary>How long the laid-out displays stand before the home data is asked again.</summary>
    public const float RefreshDelay = 2.5f;

    /// <param name="now">The game's steady clock, as <see cref="Jugador.SiguienteDailybonus"/> is.</param>
    public static HomeArrival Of(Jugador player, double now, bool justCreated) =>
        new(
            OpensDailyBonus: player.PrimerDailyBonus is not null || now > player.SiguienteDailybonus,
            News: player.NoticiasPrimero ? HomeNews.Seen
                : justCreated ? HomeNews.Spared
                : HomeNews.Opens,
            Refreshes: !player.PrimerAccesoEjecucion
        );
}
