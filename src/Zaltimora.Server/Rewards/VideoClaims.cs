namespace Zaltimora.Server.Rewards;

/// <summary>The player has watched a video to have the next career day at once. No other request follows.</summary>
public sealed record DayVideoWatched : IGameEvent;

/// <summary>The videos that a player was lately paid for.</summary>
sealed class VideoClaims : ISaved
{
    /// <summary>A claim is good for this long, so that only as much need be remembered to refuse a replay.</summary>
    const int FreshSeconds = 600;

    public static string Key => "video-claims";

    public List<PaidClaim> Recent { get; init; } = [];
    public DateOnly Day { get; set; }
    public int ShieldVideosThatDay { get; set; }

    public static RecompensaMision Claim(Player player, Calls.Rewards.SetRecompensaVideo watched)
    {
        var claim = new PaidClaim(Check.Within(watched.ts, min: 0), watched.clave);
        Check.Signature(watched.firma, Signatures.VideoReward(player.Visit.Secrets, claim.Timestamp, claim.Place));

        var claims = player.State<VideoClaims>();
        claims.Enter(claim, player.Now.ToUnixTimeSeconds());
        if (claim.Place == VideoClaimKeys.Day)
            player.Raise(new DayVideoWatched());

        return player.Grant(
            claim.Place switch
            {
                VideoClaimKeys.FreeShields or VideoClaimKeys.AbandonedPurchase => claims.FreeShields(player.Now),
                VideoClaimKeys.Energy => new() { Energy = player.Energy.Ceiling - player.Energy.Value },
                VideoClaimKeys.Tickets => new() { Tickets = player.Tickets.Ceiling - player.Tickets.Value },
                VideoClaimKeys.Day => new(),
                _ => throw Refusal.BadRequest(),
            }
        );
    }

    void Enter(PaidClaim claim, long now)
    {
        Refusal.Unless(Math.Abs(now - claim.Timestamp) <= FreshSeconds, "video_claim_stale");
        Refusal.Unless(!Recent.Contains(claim), "video_claim_repeated");
        Recent.RemoveAll(earlier => now - earlier.Timestamp > FreshSeconds);
        Recent.Add(claim);
    }

    Reward FreeShields(DateTimeOffset now)
    {
        var (today, rules) = (DateOnly.FromDateTime(now.UtcDateTime), RewardRules.Current);
        (Day, ShieldVideosThatDay) = (today, today == Day ? ShieldVideosThatDay + 1 : 1);
        if (ShieldVideosThatDay > rules.ShieldVideosPerDay)
            throw new Refusal("video_daily_cap", rules.ShieldVideosPerDay);
        return new() { Shields = rules.ShieldsPerVideo };
    }

    public sealed record PaidClaim(long Timestamp, string Place);
}
