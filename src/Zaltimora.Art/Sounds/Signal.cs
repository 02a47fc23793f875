namespace Zaltimora.Art;

/// <summary>One channel of sound in the making. Methods change it in place and return it; times are in seconds.</summary>
sealed class Signal(float seconds)
{
    public const int Rate = SoundClip.SampleRate;

    // Curves change slowly next to the samples, so filters read theirs this many samples apart.
    const int ControlPeriod = 16;

    public float[] Samples { get; } = new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The frequency of a note, by its number of semitones; 69 is the A of 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Func<float, float> Decay(float time) => t => MathF.Exp(-t / time);

    /// <summary>A curve that eases through the given points, and holds the first and the last.</summary>
    public static Func<float, float> Curve(params (float Time, float Value)[] points) =>
        t =>
        {
            var next = 0;
            while (next < points.Length && points[next].Time <= t)
                next++;
            var (from, to) = (points[Math.Max(next - 1, 0)], points[Math.Min(next, points.Length - 1)]);
            return from == to ? to.Value : float.Lerp(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, t));
        };

    public static Signal Noise(float seconds, int seed = 1)
    {
        var (noise, random) = (new Signal(seconds), new Random(seed));
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return noise;
    }

    /// <summary>An oscillator. Its shape is given the phase in radians and the time; without one it is a sine.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz, Func<float, float, float>? shape = null)
    {
        var (tone, phase) = (new Signal(seconds), 0f);
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var t = (float)i / Rate;
            tone.Samples[i] = shape?.Invoke(phase, t) ?? MathF.Sin(phase);
            phase = (phase + MathF.Tau * hertz(t) / Rate) % MathF.Tau;
        }
        return tone;
    }

    /// <summary>Adds a sawtooth, its edge rounded so that high notes stay in tune with themselves.</summary>
    public Signal AddSaw(Func<float, float> hertz, float gain = 1, float phase = 0)
    {
        var step = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
                step = hertz((float)i / Rate) / Rate;
            var edge = MathF.Max(0, 1 - MathF.Min(phase, 1 - phase) / step);
            Samples[i] += gain * (2 * phase - 1 + (phase < 0.5f ? edge : -edge) * edge);
            phase += phase + step >= 1 ? step - 1 : step;
        }
        return this;
    }

    /// <summary>Something struck: each overtone is a ratio to the pitch, a gain, and the time in which it dies away.</summary>
    public static Signal Struck(float seconds, float hertz, params (float Ratio, float Gain, float Time)[] overtones)
    {
        var struck = new Signal(seconds);
        foreach (var (ratio, gain, time) in overtones.Where(overtone => overtone.Ratio * hertz < Rate * 0.4f))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (time * Rate)), Math.Tau * ratio * hertz / Rate);
            Complex swing = gain;
            foreach (ref var sample in struck.Samples.AsSpan(0, Math.Min(struck.Samples.Length, Frames(time * 12))))
                sample += (float)(swing *= turn).Imaginary;
        }
        return struck;
    }

    public Signal Shaped(Func<float, float> envelope)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= envelope((float)i / Rate);
        return this;
    }

    /// <summary>Fades both ends, so that neither clicks.</summary>
    public Signal Eased(float attack, float release)
    {
        var (rise, fall) = (Math.Min(Frames(attack), Samples.Length), Math.Min(Frames(release), Samples.Length));
        for (var i = 0; i < rise; i++)
            Samples[i] *= Maths.SmoothStep(0, 1, (float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Maths.SmoothStep(0, 1, (float)i / fall);
        return this;
    }

    /// <summary>Mixes another signal in. What runs past the end is cut, or in a loop comes round to the start.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0, bool loop = false)
    {
        var start = Frames(at);
        var source = other.Samples.AsSpan();
        do
        {
            var target = Samples.AsSpan(Math.Min(start, Samples.Length));
            var count = Math.Min(source.Length, target.Length);
            for (var i = 0; i < count; i++)
                target[i] += gain * source[i];
            source = source[count..];
            start = 0;
        } while (loop && !source.IsEmpty);
        return this;
    }

    public Signal Copy() => new Signal(seconds).Add(this);

    /// <summary>Scales it so that its highest sample is 1.</summary>
    public Signal Normalised()
    {
        var peak = Samples.Max(MathF.Abs);
        return Shaped(_ => 1 / peak);
    }

    public Signal LowPass(float hertz) => LowPass(_ => hertz);

    public Signal LowPass(Func<float, float> hertz, float q = 0.7f) => Filter(hertz, q, new(1, 0, 0));

    public Signal BandPass(float hertz, float q) => BandPass(_ => hertz, q);

    public Signal BandPass(Func<float, float> hertz, float q) => Filter(hertz, q, new(0, 1 / q, 0));

    public Signal HighPass(float hertz) => Filter(_ => hertz, 0.7f, new(0, 0, 1));

    /// <summary>A state-variable filter; <paramref name="mix"/> weighs its low, band and high outputs.</summary>
    Signal Filter(Func<float, float> hertz, float q, Vector3 mix)
    {
        float first = 0,
            second = 0,
            g = 0,
            scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                g = MathF.Tan(MathF.PI * MathF.Min(hertz((float)i / Rate) / Rate, 0.45f));
                scale = 1 / (1 + g * (g + 1 / q));
            }
            var high = (Samples[i] - (g + 1 / q) * first - second) * scale;
            var band = g * high + first;
            var low = g * band + second;
            (first, second) = (g * high + band, g * band + low);
            Samples[i] = mix.X * low + mix.Y * band + mix.Z * high;
        }
        return this;
    }
}
