/*
 * Synthesises each note or drum stroke anew and offers it by name through Find. Pitched
 * instruments take a frequency and a held time, and most add a tail that Eased fades out; drums
 * have fixed pitches and lengths. Plucked and struck sounds are sums of fading partials, while pad
 * and brass filter sawtooths.
 */
using static Zaltimora.Art.Signal;

namespace Zaltimora.Art;

/// <summary>Plays one note, of a pitch and held for some seconds; it may ring on beyond them.</summary>
delegate Signal Instrument(float hertz, float held);

/// <summary>The band that plays the music and the jingles.</summary>
static class Instruments
{
    public static IReadOnlyDictionary<string, Instrument> Pitched { get; } =
        new Dictionary<string, Instrument>
        {
            ["keys"] = Keys,
            ["guitar"] = Guitar,
            ["marimba"] = Marimba,
            ["bell"] = Bell,
            ["pad"] = Pad,
            ["brass"] = Brass,
            ["flute"] = Flute,
            ["bass"] = Bass,
        };

    /// <summary>
    /// Wrapped so that drums fit the same delegate; the pitch and held time given are ignored.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Drums { get; } =
        new Dictionary<string, Instrument>
        {
            ["kick"] = (_, _) => Kick(),
            ["surdo"] = (_, _) => Surdo(),
            ["snare"] = (_, _) => Snare(),
            ["clap"] = (_, _) => Clap(),
            ["rim"] = (_, _) => Rim(),
            ["hat"] = (_, _) => Metal(0.018f),
            ["open-hat"] = (_, _) => Metal(0.09f),
            ["cymbal"] = (_, _) => Metal(0.55f),
            ["shaker"] = (_, _) => Shaker(),
        };

    /// <summary>
    /// Pitched names win over drums, and an unknown name gives null.
    /// </summary>
    public static Instrument? Find(string name) => Pitched.GetValueOrDefault(name) ?? Drums.GetValueOrDefault(name);

    /// <summary>
    /// The phase is bent by its own sine, by 1.65 at the strike and falling towards 0.35, so the
    /// note starts bright and mellows.
    /// </summary>
    public static Signal Keys(float hertz, float held) =>
        Tone(
                held + 0.2f,
                _ => hertz,
                (phase, t) => MathF.Sin(phase + (0.35f + 1.3f * MathF.Exp(-5 * t)) * MathF.Sin(phase))
            )
            .Shaped(t => MathF.Exp(-t / 1.1f) * (1 + 0.08f * MathF.Sin(28 * t)))
            .Add(Struck(0.2f, hertz, (7, 0.07f, 0.03f)))
            .Eased(0.004f, 0.2f);

    /// <summary>
    /// The factor 0.62 is close to a fifth of pi, so the fifth overtone nearly vanishes. The first
    /// rings for 0.7 s, the twelfth for about 0.12 s.
    /// </summary>
    public static Signal Guitar(float hertz, float held)
    {
        // A string plucked a fifth of the way along: the higher an overtone, the sooner it fades.
        var overtones = Enumerable
            .Range(1, 12)
            .Select(n => ((float)n, MathF.Sin(n * 0.62f) / MathF.Pow(n, 1.3f), 0.7f / (1 + 0.45f * (n - 1))));
        return Struck(held + 0.15f, hertz, [.. overtones]).Eased(0.003f, 0.15f);
    }

    /// <summary>
    /// Holding adds only half its time, and a held time of 0 still gives a full stroke of 0.6 s.
    /// </summary>
    public static Signal Marimba(float hertz, float held) =>
        Struck(0.6f + held / 2, hertz, (1, 1, 0.2f), (2, 0.1f, 0.1f), (4, 0.3f, 0.045f), (9.9f, 0.08f, 0.012f))
            .Eased(0.002f, 0.2f);

    public static Signal Bell(float hertz, float held) =>
        Struck(0.7f + held, hertz, (1, 1, 0.28f), (2, 0.3f, 0.18f), (3, 0.14f, 0.1f), (5.4f, 0.07f, 0.04f))
            .Eased(0.002f, 0.35f);

    /// <summary>
    /// Three saws 0.4% apart start at different phases and drift against each other, at 440 Hz by
    /// about 1.8 beats a second. The fade begins 0.15 s before the held time is over.
    /// </summary>
    public static Signal Pad(float hertz, float held) =>
        new Signal(held + 0.4f)
            .AddSaw(_ => hertz * 0.996f, 0.4f, 0.1f)
            .AddSaw(_ => hertz, 0.4f, 0.5f)
            .AddSaw(_ => hertz * 1.004f, 0.4f, 0.7f)
            .LowPass(Curve((0, 800), (held / 2, 1700), (held, 1000)))
            .Eased(0.25f, 0.55f);

    /// <summary>
    /// The filter opens with the attack and then half closes: at 200 Hz it goes from 200 to 1600 in
    /// 0.05 s, and back to 980 by 0.4 s.
    /// </summary>
    public static Signal Brass(float hertz, float held) =>
        new Signal(held + 0.08f)
            .AddSaw(t => hertz * Vibrato(t), 0.7f)
            .AddSaw(t => hertz * 1.003f * Vibrato(t), 0.3f, 0.1f)
            .LowPass(Curve((0, hertz), (0.05f, 900 + hertz * 3.5f), (0.4f, 500 + hertz * 2.4f)), 0.8f)
            .Shaped(Curve((0.06f, 1), (0.4f, 0.75f)))
            .Eased(0.015f, 0.11f);

    public static Signal Flute(float hertz, float held) =>
        Tone(
                held + 0.08f,
                t => hertz * Vibrato(t),
                (phase, _) => MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase) + 0.09f * MathF.Sin(3 * phase)
            )
            .Add(Noise(held + 0.08f).BandPass(hertz * 2, 5).Shaped(Decay(0.15f)), 0.7f)
            .Shaped(Curve((0.1f, 1), (1, 0.7f)))
            .Eased(0.035f, 0.12f);

    public static Signal Bass(float hertz, float held) =>
        Struck(
                held + 0.03f,
                hertz,
                (1, 1, 0.9f),
                (2, 0.55f, 0.45f),
                (3, 0.3f, 0.22f),
                (4, 0.16f, 0.12f),
                (6, 0.08f, 0.06f)
            )
            .Eased(0.005f, 0.06f);

    /// <summary>
    /// The pitch drops from 167 Hz towards 52, which gives the beater's knock before the boom.
    /// </summary>
    public static Signal Kick() =>
        Tone(0.3f, t => 52 + 115 * MathF.Exp(-t / 0.025f))
            .Shaped(Decay(0.085f))
            .Add(Noise(0.03f).BandPass(2500, 1).Shaped(Decay(0.004f)), 0.4f)
            .Eased(0.001f, 0.08f);

    public static Signal Surdo() =>
        Tone(0.6f, t => 78 + 40 * MathF.Exp(-t / 0.03f))
            .Shaped(Decay(0.15f))
            .Add(Noise(0.2f).BandPass(260, 1.5f).Shaped(Decay(0.03f)), 2)
            .Eased(0.002f, 0.2f);

    public static Signal Snare() =>
        Noise(0.25f)
            .BandPass(3200, 0.6f)
            .Shaped(Decay(0.05f))
            .Add(Struck(0.25f, 190, (1, 0.6f, 0.04f), (1.7f, 0.3f, 0.025f)))
            .Normalised()
            .Eased(0.001f, 0.08f);

    /// <summary>
    /// The remainder restarts the decay every 10 ms, so peaks fall at 0, 10 and 20 ms, and a fourth
    /// at 30 ms carries the longer tail.
    /// </summary>
    public static Signal Clap() =>
        Noise(0.25f)
            .BandPass(1400, 1.3f)
            .Shaped(t => t < 0.03f ? MathF.Exp(-(t % 0.01f) / 0.004f) : MathF.Exp((0.03f - t) / 0.04f))
            .Normalised()
            .Eased(0.001f, 0.08f);

    public static Signal Rim() =>
        Struck(0.1f, 480, (1, 0.6f, 0.014f), (3.5f, 0.5f, 0.009f), (5.7f, 0.2f, 0.005f)).Eased(0.0005f, 0.03f);

    /// <summary>
    /// The fixed seed gives the same noise at each call, so hats and cymbal differ by their ring
    /// alone. The length is five rings, 0.09 s for the closed hat and 2.75 s for the cymbal.
    /// </summary>
    public static Signal Metal(float ring) =>
        Noise(ring * 5, seed: 2).HighPass(6000).LowPass(11_000).Shaped(Decay(ring)).Normalised().Eased(0.001f, ring);

    static Signal Shaker() =>
        Noise(0.09f, seed: 3).BandPass(6500, 1.5f).Shaped(Decay(0.028f)).Eased(0.014f, 0.03f).Normalised();

    /// <summary>
    /// Steady for the first 0.18 s and at full depth, 0.6%, from about 0.51 s, so short notes
    /// hardly waver. The rate is some 5 a second.
    /// </summary>
    static float Vibrato(float t) => 1 + 0.006f * MathF.Sin(33 * t) * Maths.Clamp01((t - 0.18f) * 3);
}
