/*
 * Ties the daily bonus, paid videos and coupon codes to the methods that answer them, and holds
 * the tuning from which VideoClaims takes its shield amount and daily cap.
 */
namespace Zaltimora.Server.Rewards;

/// <summary>What is given for a watched video or a promotional code.</summary>
static class RewardsArea
{
    public static void Register(Registry add)
    {
        add.Operation<Calls.Home.GetDailyBonus, DatosDailyBonus>(DailyBonus.Collect);
        add.InitialData(DailyBonus.Report);
        add.Operation<Calls.Rewards.SetRecompensaVideo, RecompensaMision>(VideoClaims.Claim);
        add.Operation<Calls.Coupons.SetComprobarCupon, RecompensaMision>(Coupons.Redeem);
    }
}

/// <summary>The tuning in rewards.json.</summary>
sealed record RewardRules(int ShieldsPerVideo, int ShieldVideosPerDay, Dictionary<string, Reward> Coupons)
{
    public static RewardRules Current { get; } = DataFile.Load<RewardRules>("rewards.json", rules => rules.Faults());

    /// <summary>
    /// Yields the faults of each coupon's reward, and a line for each code that differs from its
    /// upper-case form: "GOL5" passes, "Gol5" is reported.
    /// </summary>
    IEnumerable<string> Faults() =>
        [
            .. Coupons.Values.SelectMany(reward => reward.Faults()),
            .. Coupons.Keys.Where(code => code != code.ToUpperInvariant()).Select(code => $"{code} is not upper case."),
        ];
}
