namespace Zaltimora.Engine;

/// <summary>The world's one random source.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Reseed(int seed) => World.Current.Random = new Random(seed);
}
