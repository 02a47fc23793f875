/*
 * Redeems promotional codes, each once per player, ignoring case and surrounding spaces.
 */
namespace Zaltimora.Server.Rewards;

/// <summary>The promotional codes that a player has used.</summary>
sealed class Coupons : ISaved
{
    public static string Key => "coupons";

    public SortedSet<string> Used { get; init; } = [];

    public static RecompensaMision Redeem(Player player, Calls.Coupons.SetComprobarCupon redeem)
    {
        var code = redeem.cupon.Trim().ToUpperInvariant();
        Refusal.Unless(RewardRules.Current.Coupons.TryGetValue(code, out var reward), "coupon_unknown");
        // Add returns false for a code already in the set, so this one step both checks and
        // records the use.
        Refusal.Unless(player.State<Coupons>().Used.Add(code), "coupon_used");
        player.Visit.Confirm("coupon_redeemed");
        return player.Grant(reward);
    }
}
