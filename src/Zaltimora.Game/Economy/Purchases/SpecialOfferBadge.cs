namespace Zaltimora.Game.Economy;

/// <summary>What a special offer sells at its discount.</summary>
public enum SpecialOfferKind
{
    None = 0,
    Shields = 1,
    Cash = 2,
}

/// <summary>
/// The home's special-offer badge: shown while an offer of shields or cash runs, with the time it has left.
/// </summary>
/// <param name="SecondsLeft">Until the offer ends; the badge hides itself at 0.</param>
public readonly record struct SpecialOfferBadge(SpecialOfferKind Kind, long SecondsLeft)
{
    /// <param name="kind">The offer's kind as the server sends it with the player's resources.</param>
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
