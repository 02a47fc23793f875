namespace Zaltimora.Engine;

/// <summary>
/// Adds up whatever is sounding. A host with a sound device provides one to the world and calls <see cref="Fill"/>
/// from the device's thread; a world without one is silent.
/// </summary>
public sealed class Mixer
{
    const int MostOneShots = 24;
    const float Ceiling = 0.95f;

    // The limiter ducks at once, and recovers in about a fifth of a second.
    const float Recovery = 1 / (0.2f * SoundClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float limiter = 1;

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= limiter;
            output[i + 1] *= limiter;
        }
    }

    internal Voice Start(SoundClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(clip.Bake(), volume, pitch, loops);
        lock (gate)
            if (loops || voices.Count < MostOneShots)
                voices.Add(voice);
        return voice;
    }
}

/// <summary>One playing of a clip. The game's thread sets its level; the device's thread reads it.</summary>
sealed class Voice(Task<short[]> baking, float volume, float pitch, bool loops)
{
    // A change of level takes up to 10 ms, since a jump would click.
    const float Slew = 1 / (0.01f * SoundClip.SampleRate);

    volatile bool stopping;
    float level = volume;
    double position;

    public float Volume { get; set; } = volume;
    public float Pitch { get; set; } = pitch;
    public bool HasEnded { get; private set; }

    public void Stop() => stopping = true;

    public void AddTo(Span<float> output)
    {
        if (!baking.IsCompletedSuccessfully || baking.Result.Length < 2)
        {
            HasEnded = stopping || baking.IsCompleted;
            return;
        }

        var samples = baking.Result;
        var frames = samples.Length / 2;
        var target = stopping ? 0 : Volume;
        var step = MathF.Max(Pitch, 0);
        for (var i = 0; i + 1 < output.Length && position < frames; i += 2)
        {
            var now = (int)position;
            var next = now + 1 < frames ? now + 1 : 0;
            var between = (float)(position - now);
            level = Maths.MoveTowards(level, target, Slew);
            var gain = level / short.MaxValue;
            output[i] += gain * float.Lerp(samples[2 * now], samples[2 * next], between);
            output[i + 1] += gain * float.Lerp(samples[2 * now + 1], samples[2 * next + 1], between);

            position += step;
            if (loops && position >= frames)
                position %= frames;
        }
        HasEnded = position >= frames || (stopping && level == 0);
    }
}
