namespace Zaltimora.Server.Fans;

/// <summary>The gifts that wait in a player's loft, and those that he has left in his fans' today.</summary>
public sealed class Gifts : ISaved
{
    public static string Key => "gifts";

    public List<Gift> Waiting { get; init; } = [];
    public int LastId { get; set; }
    public DateTimeOffset NextAt { get; set; }
    public DateOnly Day { get; set; }

    /// <summary>Where each stands, by the fan's id.</summary>
    public Dictionary<int, float> Left { get; init; } = [];

    static FanRules Rules => FanRules.Shipped;

    internal static Gifts Of(Player player)
    {
        var (gifts, today) = (player.State<Gifts>(), DateOnly.FromDateTime(player.Now.UtcDateTime));
        if (gifts.Day != today)
            gifts.Left.Clear();
        gifts.Day = today;
        return gifts;
    }

    /// <summary>What stands in his loft, with one more if a fan is due to have called.</summary>
    internal List<Regalo> InLoft(Player player)
    {
        var free = Rules.GiftPlaces.Except(Waiting.Select(gift => gift.X)).ToList();
        if (player.State<FanClub>().Members.Count > 0 && player.Now >= NextAt && free.Count > 0)
        {
            var material = MaterialCatalogue.All[player.Random.Next(MaterialCatalogue.All.Count / 2)].Id;
            Waiting.Add(new(++LastId, free[0], player.Random.Chance(0.5) ? material : null));
            NextAt = player.Now.AddMinutes(Rules.MinutesPerGift);
        }
        return Waiting.ConvertAll(gift => new Regalo { id = gift.Id, x = gift.X });
    }

    /// <summary>Without a material it is a surprise, which opens as cash.</summary>
    public sealed record Gift(int Id, float X, int? Material);
}
