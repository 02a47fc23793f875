namespace Zaltimora.Game.Core;

/// <summary>A resource that comes back a point at a time: energy, or tickets.</summary>
public static class Recharge
{
    /// <summary>Adds every point that has fallen due. An amount above the ceiling is cut down when the next one does.</summary>
    public static (int Amount, float SecondsToNext) Refill(int amount, int ceiling, float secondsToNext, int interval)
    {
        if (secondsToNext > 0 || interval <= 0)
            return (amount, secondsToNext);
        var points = 1 + MathF.Floor(-secondsToNext / interval);
        return ((int)Math.Min(ceiling, amount + (double)points), interval + secondsToNext % interval);
    }
}
