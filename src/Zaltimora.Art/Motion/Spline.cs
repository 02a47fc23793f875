namespace Zaltimora.Art;

/// <summary>
/// A smooth line through timed values that never overshoots them. It eases into every turning point, and between
/// two equal keys it stands perfectly still, which is what keeps a planted foot from creeping.
/// </summary>
sealed class Spline
{
    readonly SortedList<float, Vector3> keys = [];

    public Spline(params IEnumerable<(float Time, Vector3 Value)> keys)
    {
        foreach (var (time, value) in keys)
            Set(time, value);
    }

    public void Set(float time, Vector3 value) => keys[MathF.Round(time, 3)] = value;

    /// <summary>The value of the last key up to that time.</summary>
    public Vector3 Before(float time) => keys.LastOrDefault(key => key.Key <= time).Value;

    public Vector3 At(float time)
    {
        if (keys.Count == 0)
            return default;
        var next = 0;
        while (next < keys.Count && keys.Keys[next] <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys.Values[Math.Max(next - 1, 0)];

        var span = keys.Keys[next] - keys.Keys[next - 1];
        var t = (time - keys.Keys[next - 1]) / span;
        return Vector3.Lerp(keys.Values[next - 1], keys.Values[next], t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
    }

    Vector3 Tangent(int key)
    {
        if (key == 0 || key == keys.Count - 1)
            return default;
        var (before, after) = (Slope(key - 1), Slope(key));
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    Vector3 Slope(int key) => (keys.Values[key + 1] - keys.Values[key]) / (keys.Keys[key + 1] - keys.Keys[key]);
}
