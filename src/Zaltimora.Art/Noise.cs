using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>Chance that depends only on a place, from 0 to 1.</summary>
static class Noise
{
    // A sky or a map calls these millions of times, sooner than the runtime would optimise them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(Vector2 point)
    {
        var bits = (uint)(int)MathF.Floor(point.X) * 0x9E3779B1 ^ (uint)(int)MathF.Floor(point.Y) * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        return ((bits ^ bits >> 13) * 0x297A2D39 >> 8) / (float)(1 << 24);
    }

    /// <summary>Eases from one whole point's value to the next, and repeats after the period.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector2 point, int period = int.MaxValue)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var (across, down) = (Ease.InOut(point.X - cell.X), Ease.InOut(point.Y - cell.Y));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), down);

        float At(int x, int y) => Hash(new(((int)cell.X + x) % period, ((int)cell.Y + y) % period));
    }
}
