namespace Zaltimora.Protocol;

/// <summary>The places that offer a rewarded video, as a claim names them.</summary>
public static class VideoClaimKeys
{
    public const string FreeShields = "default";
    public const string AbandonedPurchase = "abandon_in_app_purchase";
    public const string Energy = "recharge_energy";
    public const string Tickets = "recharge_tickets";
    public const string Day = "recharge_days";
}
