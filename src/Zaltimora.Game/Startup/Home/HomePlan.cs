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

/// <summary>One of what the home shows once it stands, in the order of <see cref="HomeNotices.Shown"/>.</summary>
public enum HomeNotice
{
    ReviewDialog,

    /// <summary>The advert layer is asked whether an interstitial is due; it decides.</summary>
    Interstitial,
    AccountNotice,
    SkillPoints,
}

/// <summary>What the home screen knows when it stands, for the notices that it may show.</summary>
/// <param name="ReviewAskedBefore">The review was already considered in this run: the first pass never asks.</param>
/// <param name="AccountCheckedBefore">The imported account was already considered in this run.</param>
public readonly record struct HomeFacts(
    bool ReviewAskedBefore,
    bool ReviewRequested,
    bool HasReviewAddress,
    bool ReviewDone,
    bool AccountCheckedBefore,
    bool AccountImported,
    bool SkillPointsGrew,
    int Level,
    bool BannerPromo
);

/// <summary>What the home shows once it stands, and in which order; the screen only carries it out.</summary>
/// <param name="TakesReviewRequest">The session's request for a review is answered, and so forgotten.</param>
/// <param name="ReachedLevel4">The footballer is at level 4 or more, which is kept for good.</param>
public sealed record HomeNotices(
    bool TakesReviewRequest,
    IReadOnlyList<HomeNotice> Shown,
    bool ReachedLevel4,
    bool ShowsBanner
)
{
    public static HomeNotices Of(HomeFacts facts)
    {
        var takesReview = facts.ReviewAskedBefore && facts.ReviewRequested && facts.HasReviewAddress;
        var shown = new List<HomeNotice>();
        if (takesReview && !facts.ReviewDone)
            shown.Add(HomeNotice.ReviewDialog);
        shown.Add(HomeNotice.Interstitial);
        if (!facts.AccountCheckedBefore && facts.AccountImported)
            shown.Add(HomeNotice.AccountNotice);
        if (facts.SkillPointsGrew)
            shown.Add(HomeNotice.SkillPoints);
        return new(takesReview, shown, facts.Level >= 4, facts.BannerPromo);
    }
}

/// <summary>
/// The skill-points prompt comes once in a run, and again only when the footballer has more points than when he last
/// came home. One lives for the run.
/// </summary>
public sealed class SkillPointsPrompt
{
    int known;

    /// <summary>The points of the footballer as he stands: those of his resources, or else those of his skills.</summary>
    public static int PointsOf(Jugador player) =>
        player.recursos.phabilidad != 0 ? player.recursos.phabilidad : player.habilidades?.phabilidad ?? 0;

    /// <summary>Takes the points of this arrival and tells whether they call for the prompt.</summary>
    public bool Grew(int points)
    {
        var grew = points > known;
        known = points;
        return grew;
    }
}

/// <summary>What the missions button shows for the count of new missions, and whether it opens one by itself.</summary>
/// <param name="Count">The new missions; the button with their count shows, and rings, only for more than none.</param>
public readonly record struct MissionsBadge(int Count, bool OpensByItself)
{
    /// <summary>How many new missions ever open by themselves, on an installation.</summary>
    public const int MostAutomatic = 4;

    public bool ShowsNew => Count > 0;

    /// <param name="openedByItself">How many new missions have opened by themselves so far.</param>
    public static MissionsBadge Of(int count, int openedByItself) =>
        new(count, count > 0 && openedByItself < MostAutomatic);
}

/// <summary>How the mail icon takes a new unread count.</summary>
public enum MailEffect
{
    /// <summary>Nothing new: the count is set without animation.</summary>
    Still,

    /// <summary>The bubble, empty before, pops up with the count.</summary>
    Messages,

    /// <summary>The count in the bubble turns from the old number to the new.</summary>
    NewMessages,
}

/// <summary>The home's rules for the displays that the home data answer refreshes.</summary>
public static class HomeDisplays
{
    public static MailEffect Mail(int before, int after) =>
        before >= after ? MailEffect.Still
        : before == 0 ? MailEffect.Messages
        : MailEffect.NewMessages;

    /// <summary>The gift boxes are laid out again only when the number of gifts changed.</summary>
    /// <param name="before">The gifts known before the answer; none known when null.</param>
    public static bool GiftsChanged(int? before, int after) => before != after;
}
