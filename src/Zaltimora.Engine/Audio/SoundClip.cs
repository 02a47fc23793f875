namespace Zaltimora.Engine;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first needed,
/// so a game without a sound device never pays for them. Clips may be shared between worlds.
/// </summary>
/// <remarks>
/// An effect keeps its samples. A loop or piece longer than <see cref="LongestKept"/> keeps them only while something plays
/// it: a minute of music is ten megabytes, and a playlist would otherwise hold every track that it ever played.
/// </remarks>
/// <param name="name">What it is asked for by.</param>
/// <param name="seconds">Its length.</param>
/// <param name="bake">Makes the samples: left and right in turn, <see cref="SampleRate"/> pairs a second.</param>
public sealed class SoundClip(string name, float seconds, Func<short[]> bake)
{
    public const int SampleRate = 44_100;

    /// <summary>In seconds.</summary>
    public const float LongestKept = 10;

    readonly Lock gate = new();
    Task<short[]>? kept;
    WeakReference<Task<short[]>>? lent;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Starts making the samples, unless that has begun already and they are still held.</summary>
    public Task<short[]> Bake()
    {
        lock (gate)
        {
            if (kept is not null)
                return kept;
            if (lent is not null && lent.TryGetTarget(out var held))
                return held;

            var baking = Task.Run(bake);
            if (seconds <= LongestKept)
                kept = baking;
            else
                lent = new(baking);
            return baking;
        }
    }

    public override string ToString() => name;
}
