namespace Zaltimora.Art;

/// <summary>The last steps of every sound: the room that it is heard in, its level, and the samples of a clip.</summary>
static class Mastering
{
    const float Knee = 0.6f;
    const float Ceiling = 0.89f;

    // In samples; primes, so that the echoes never line up.
    static readonly int[] Walls = [1409, 1693, 1979, 2311, 2647, 3001];
    static readonly int[] Diffusers = [211, 379, 547];

    /// <summary>The echoes alone of a room that rings for that long. Each side hears slightly different ones.</summary>
    public static Signal Echoes(Signal dry, float ringSeconds, int side, bool loop)
    {
        var length = dry.Samples.Length;

        // A loop is heard with the echoes of its own end.
        var runUp = loop ? Math.Min(length, Signal.Frames(ringSeconds)) : 0;
        float[] input = [.. dry.Samples.AsSpan(length - runUp), .. dry.Samples];
        var wet = new float[input.Length];
        foreach (var wall in Walls)
            Reflect(input, wet, wall + 46 * side, ringSeconds);
        foreach (var diffuser in Diffusers)
            Diffuse(wet, diffuser + 22 * side);

        var echoes = new Signal((float)length / Signal.Rate);
        wet.AsSpan(runUp, Math.Min(length, echoes.Samples.Length)).CopyTo(echoes.Samples);
        return echoes;
    }

    /// <summary>Samples whose loudest stretch of that length has the given level, in decibels below full scale.</summary>
    public static short[] Level(Signal left, Signal right, float decibels, float stretchSeconds)
    {
        var gain = MathF.Pow(10, decibels / 20) / Loudest(left.Samples, right.Samples, Signal.Frames(stretchSeconds));
        var samples = new short[2 * left.Samples.Length];
        for (var i = 0; i < left.Samples.Length; i++)
        {
            samples[2 * i] = Rounded(gain * left.Samples[i]);
            samples[2 * i + 1] = Rounded(gain * right.Samples[i]);
        }
        return samples;
    }

    static void Reflect(float[] input, float[] output, int delay, float ringSeconds)
    {
        // Keeps the dying echo clear of the tiny numbers that processors are slow with.
        const float Floor = 1e-12f;

        var feedback = MathF.Pow(0.001f, delay / (ringSeconds * Signal.Rate));
        var (line, damped) = (new float[delay], 0f);
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped += 0.55f * (line[at] - damped);
            output[i] += damped * 0.3f;
            line[at] = input[i] + damped * feedback + Floor;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var held = line[at];
            line[at] = samples[i] + 0.6f * held;
            samples[i] = held - 0.6f * line[at];
        }
    }

    static float Loudest(float[] left, float[] right, int stretch)
    {
        double energy = 0,
            most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(i) - (i >= stretch ? Power(i - stretch) : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(Math.Max(most, 1e-9) / stretch);

        double Power(int i) => (left[i] * left[i] + right[i] * right[i]) / 2;
    }

    /// <summary>Bends a peak under the ceiling instead of cutting it.</summary>
    static short Rounded(float sample)
    {
        var size = MathF.Abs(sample);
        if (size > Knee)
            size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
        return (short)(MathF.CopySign(size, sample) * short.MaxValue);
    }
}
