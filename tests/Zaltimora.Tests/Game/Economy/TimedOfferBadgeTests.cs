using Zaltimora.Game.Economy;

namespace Zaltimora.Tests.Game.Economy;

public sealed class TimedOfferBadgeTests
{
    const long Now = 1_780_000_000;

    // Each row: the discount's code, how long until it closes, and the sign's face (empty when no sign is up).
    [Theory]
    [InlineData(1, 3661, "Shields 01:01:01")]
    [InlineData(2, 59, "Cash 00:00:59")]
    [InlineData(2, 1, "Cash 00:00:01")]
    [InlineData(1, 86_399, "Shields 23:59:59")]
    [InlineData(2, 100 * 3600 + 5, "Cash 100:00:05")]
    [InlineData(1, 0, "")]
    [InlineData(2, -30, "")]
    [InlineData(0, 3600, "")]
    [InlineData(3, 3600, "")]
    [InlineData(-1, 3600, "")]
    public void The_badge_stands_for_a_shields_or_cash_offer_until_its_end_and_counts_down_to_it(
        int kind,
        long secondsLeft,
        string shown
    )
    {
        var badge = TimedOfferBadge.Of(kind, Now + secondsLeft, Now);

        Assert.Equal(shown, badge.Shows ? $"{badge.Kind} {badge.Countdown}" : "");
    }
}
