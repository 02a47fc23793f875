/*
 * Finds the value of an animation track at a time by blending the two keys around it. The blend is
 * fixed when the keys are made: Lerp for vectors, Slerp for quaternions. Baking samples a function
 * at even steps into the same kind of keys. Times must already rise, since the lookup is a binary
 * search.
 */
namespace Zaltimora.Engine;

/// <summary>Values at rising times, joined by straight lines and held beyond both ends. Made by <see cref="Keys"/>.</summary>
public sealed class Keys<T>
    where T : struct
{
    readonly float[] times;
    readonly T[] values;
    readonly Func<T, T, float, T> mix;

    internal Keys(float[] times, T[] values, Func<T, T, float, T> mix)
    {
        if (times.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(times));
        (this.times, this.values, this.mix) = (times, values, mix);
    }

    public T At(float time)
    {
        var next = times.AsSpan().BinarySearch(time);
        if (next >= 0)
            return values[next];
        // A miss gives the complement of the first later key's index. With keys at 0, 1 and 3,
        // time 2 gives next = 2 and a blend of (2 - 1) / (3 - 1) = 0.5.
        next = ~next;
        if (next == 0 || next == times.Length)
            return values[Math.Max(next - 1, 0)];
        return mix(values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }
}

/// <summary>Makes the keys of a <see cref="Track"/>.</summary>
public static class Keys
{
    public static Keys<Vector3> Of(params (float Time, Vector3 Value)[] keys) =>
        new([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)], Vector3.Lerp);

    public static Keys<Quaternion> Of(params (float Time, Quaternion Value)[] keys) =>
        new([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)], Quaternion.Slerp);

    /// <summary>Samples a function of time, <paramref name="rate"/> times a second.</summary>
    public static Keys<Vector3> Bake(float length, Func<float, Vector3> value, float rate = 30) =>
        Of([.. Times(length, rate).Select(time => (time, value(time)))]);

    /// <inheritdoc cref="Bake(float, Func{float, Vector3}, float)"/>
    public static Keys<Quaternion> Bake(float length, Func<float, Quaternion> value, float rate = 30) =>
        Of([.. Times(length, rate).Select(time => (time, value(time)))]);

    static IEnumerable<float> Times(float length, float rate)
    {
        // At least one step, so the division below is never by zero. Length 0.5 at rate 3 rounds
        // 1.5 up to 2 steps: 0, 0.25 and 0.5.
        var steps = Math.Max(1, (int)MathF.Ceiling(length * rate));
        return Enumerable.Range(0, steps + 1).Select(step => length * step / steps);
    }
}
