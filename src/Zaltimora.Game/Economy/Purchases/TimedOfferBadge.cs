namespace Zaltimora.Game.Economy;

/// <summary>The currency that a limited-time discount is on.</summary>
public enum SpecialOfferKind
{
    None = 0,
    Shields = 1,
    Cash = 2,
}

/// <summary>
/// The little sign on home that advertises a discount on shields or cash, with a clock running down to its close.
/// </summary>
/// <param name="SecondsLeft">How long the discount still lasts; at 0 or below the sign is gone.</param>
public readonly record struct TimedOfferBadge(SpecialOfferKind Kind, long SecondsLeft)
{
    /// <param name="kind">1 for shields, 2 for cash; any other code means there is no discount.</param>
    /// <param name="endsAt">When the discount closes, as a Unix time.</param>
    /// <param name="now">The present moment, as a Unix time.</param>
    public static TimedOfferBadge Of(int kind, long endsAt, long now) => new(KindOf(kind), endsAt - now);

    public static SpecialOfferKind KindOf(int kind) =>
        kind switch
        {
            1 => SpecialOfferKind.Shields,
            2 => SpecialOfferKind.Cash,
            _ => SpecialOfferKind.None,
        };

    public bool Shows => Kind is not SpecialOfferKind.None && SecondsLeft > 0;

    /// <summary>The clock's face: hours, minutes and seconds, padded to two digits.</summary>
    public string Countdown => $"{SecondsLeft / 3600:D2}:{SecondsLeft / 60 % 60:D2}:{SecondsLeft % 60:D2}";
}
