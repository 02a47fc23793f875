namespace Zaltimora.Engine;

/// <summary>A smooth function through keys in ascending order of time. It is level at its peaks, and beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var bend = t * (1 - t) * span * (Slope(i - 1) * (1 - t) - Slope(i) * t);
            return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
        }
        return keys[^1].Value;
    }

    // The harmonic mean of the neighbouring slopes never carries the curve past a key.
    float Slope(int key)
    {
        var (before, after) = (Chord(Math.Max(key - 1, 0)), Chord(Math.Min(key, keys.Length - 2)));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Chord(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
