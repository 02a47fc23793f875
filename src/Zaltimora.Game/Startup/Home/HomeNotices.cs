namespace Zaltimora.Game.Startup;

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
