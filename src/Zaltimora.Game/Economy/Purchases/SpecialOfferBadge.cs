namespace Zaltimora.Game.Economy;

/// <summary>The kinds of special offer that the home's badge can stand for.</summary>
public enum SpecialOfferKind
{
    None = 0,
    Shields = 1,
    Cash = 2,
}

/// <summary>
/// What the home's special-offer badge shows for an offer: whether it stands, which kind of offer it is, and the time
/// left until the offer ends.
/// </summary>
/// <param name="SecondsLeft">Until the offer ends; the badge hides itself at 0.</param>
public readonly record struct SpecialOfferBadge(SpecialOfferKind Kind, long SecondsLeft)
{
    /// <param name="kind">The offer's kind as a number: 1 for shields, 2 for cash; any other is no offer.</param>
    /// <param name="endsAt">The offer's end, in seconds since 1970.</param>
    /// <param name="now">The time now, in the same seconds.</param>
    public static SpecialOfferBadge Of(int kind, long endsAt, long now) => new(KindOf(kind), endsAt - now);

    public static SpecialOfferKind KindOf(int kind) =>
        kind switch
        {
            1 => SpecialOfferKind.Shields,
            2 => SpecialOfferKind.Cash,
            _ => SpecialOfferKind.None,
        };

    public bool Shows => Kind is not SpecialOfferKind.None && SecondsLeft > 0;

    /// <summary>Hours, minutes and seconds left, each of two digits at least.</summary>
    public string Countdown => $"{SecondsLeft / 3600:D2}:{SecondsLeft / 60 % 60:D2}:{SecondsLeft % 60:D2}";
}
