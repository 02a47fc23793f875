namespace Zaltimora.Server.Players;

/// <summary>A player's cash and shields, and the last readings of his two meters.</summary>
public sealed class Wallet : ISaved
{
    /// <summary>
    /// The codes with which the client offers its two stores after a purchase of kit or property, whose records all
    /// name the same two.
    /// </summary>
    public const int ShortOfShields = Calls.Shop.SetComprarObjeto.ShortOfShields,
        ShortOfCash = Calls.Shop.SetComprarObjeto.ShortOfCash;

    const int MostThatFits = 999_999_999;

    public static string Key => "wallet";

    public int Cash { get; set; }

    public int Shields { get; set; }

    public MeterReading Energy { get; init; } = new();

    public MeterReading Tickets { get; init; } = new();

    public void Earn(int cash = 0, int shields = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(cash, shields));
        Cash = (int)Math.Min((long)Cash + cash, MostThatFits);
        Shields = (int)Math.Min((long)Shields + shields, MostThatFits);
    }

    /// <summary>Takes the price, or refuses the request with the code when he has too little.</summary>
    public void PayCash(int price, int code = ShortOfCash)
    {
        Refusal.Unless(price >= 0);
        Refusal.Unless(price <= Cash, "short_of_cash", code);
        Cash -= price;
    }

    /// <inheritdoc cref="PayCash"/>
    public void PayShields(int price, int code = ShortOfShields)
    {
        Refusal.Unless(price >= 0);
        Refusal.Unless(price <= Shields, "short_of_shields", code);
        Shields -= price;
    }
}
