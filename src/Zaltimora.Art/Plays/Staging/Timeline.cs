namespace Zaltimora.Art;

/// <summary>A number sampled evenly through a scene, from a little before its start to a little after its end.</summary>
sealed class Timeline(float length)
{
    public const float Step = 1f / 30;

    const float Margin = 1;

    readonly float[] values = new float[(int)((length + 2 * Margin) / Step) + 1];

    public int Count => values.Length;

    public ref float this[int index] => ref values[index];

    public static float TimeOf(int index) => index * Step - Margin;

    /// <summary>Asks for the values in the order of time.</summary>
    public static Timeline Of(float length, Func<float, float> value)
    {
        var timeline = new Timeline(length);
        for (var i = 0; i < timeline.Count; i++)
            timeline[i] = value(TimeOf(i));
        return timeline;
    }

    public float At(float time)
    {
        var place = Math.Clamp((time + Margin) / Step, 0, Count - 1.001f);
        return float.Lerp(values[(int)place], values[(int)place + 1], place % 1);
    }

    /// <summary>Each value as a weighted mean of those within some seconds of it, so that it neither lags nor leads.</summary>
    public Timeline Smoothed(float seconds)
    {
        var (smooth, reach) = (new Timeline(length), (int)(seconds / Step) + 1);
        for (var i = 0; i < Count; i++)
        for (var j = 1 - reach; j < reach; j++)
            smooth[i] += values[Math.Clamp(i + j, 0, Count - 1)] * (reach - Math.Abs(j)) / (reach * reach);
        return smooth;
    }
}
