namespace Zaltimora.Protocol;

/// <summary>
/// What raising an item's stats costs in shields, the same on the screen that offers it and on the server that charges
/// it. A point costs the base price until the item's points pass the step; from there the price grows with them.
/// </summary>
public static class UpgradePrice
{
    /// <summary>The price of one row: so many points, on an item that already has <paramref name="existing"/>.</summary>
    /// <param name="step">The points after which a point gets dearer; 0 counts as 1.</param>
    public static int Row(int points, int existing, int basePrice, int step)
    {
        double divisor = Step(step);
        return (int)Math.Ceiling(basePrice * (double)points * Math.Max(1, existing / divisor));
    }

    /// <summary>The points that an item may have before each new one costs more: the configured step, 0 counting as 1.</summary>
    public static int Step(int configured) => configured == 0 ? 1 : configured;

    /// <summary>What the rows cost together, each priced on the item as it is before the upgrade.</summary>
    public static int Of(IEnumerable<int> rows, int existing, int basePrice, int step) =>
        rows.Sum(points => Row(points, existing, basePrice, step));
}
