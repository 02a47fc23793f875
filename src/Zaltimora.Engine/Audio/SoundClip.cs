namespace Zaltimora.Engine;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first needed,
/// so a game without a sound device never pays for them. Clips may be shared between worlds.
/// </summary>
/// <param name="name">What it is asked for by.</param>
/// <param name="seconds">Its length.</param>
/// <param name="bake">Makes the samples: left and right in turn, <see cref="SampleRate"/> pairs a second.</param>
public sealed class SoundClip(string name, float seconds, Func<short[]> bake)
{
    public const int SampleRate = 44_100;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(bake));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Bake() => samples.Value;

    public override string ToString() => name;
}
