/*
 * Synthesises the sounds of a crowd from two sources: Voices, which sends a mass of sawtooth
 * throats through the resonances of a vowel, and Claps, which scatters short bursts of noise. The
 * public methods choose how pitch, vowel and loudness move, then layer the results with drums,
 * brass or a whistle. One Random made from the seed is drawn on in turn, so the same arguments
 * give the same sound, and a change in the order of the draws changes it.
 */
using static Zaltimora.Art.Signal;

namespace Zaltimora.Art;

/// <summary>The stands: many voices through one mouth, and many hands. Each seed is another set of people.</summary>
static class Crowd
{
    /// <summary>The two lowest resonances of the mouth, in hertz, which make a vowel.</summary>
    static readonly Vector2 Ah = new(760, 1250),
        Eh = new(590, 1750),
        Oh = new(500, 900),
        Oo = new(350, 780);

    public static Signal Murmur(float seconds, int seed)
    {
        const float Overlap = 1.5f;

        var random = new Random(seed);
        // The bed outlasts the loop by Overlap, and that tail is laid over the start. The fades
        // are quarter sines, whose squares add up to 1 where they cross, so the join keeps an even
        // power; halfway through, each stands at about 0.71.
        var bed = Voices(
                seconds + Overlap,
                random,
                _ => 0.9f,
                t => Vector2.Lerp(Oh, Ah, 0.5f + 0.3f * MathF.Sin(0.9f * t + seed))
            )
            .Shaped(t => 1 + 0.12f * MathF.Sin(0.7f * t) + 0.08f * MathF.Sin(1.9f * t + seed))
            .Shaped(t => MathF.Sin(MathF.PI / 2 * Maths.Clamp01(MathF.Min(t, seconds + Overlap - t) / Overlap)));
        return new Signal(seconds).Add(bed, loop: true).Add(Claps(seconds - 0.1f, random, 5), 0.25f);
    }

    /// <summary>
    /// The seed also places the lone whistle: seed 2 peaks at 2880 Hz and starts at 1.5 s, so a
    /// large seed pushes it past the end. The keys of the claps' curve stay in order only if
    /// seconds is above about 0.91.
    /// </summary>
    public static Signal Roar(float seconds, int seed)
    {
        var random = new Random(seed);
        return Voices(
                seconds,
                random,
                Curve((0, 1.1f), (0.45f, 1.75f), (seconds, 1.4f)),
                t => Vector2.Lerp(Eh, Ah, Maths.Clamp01(t))
            )
            .Shaped(Curve((0, 0), (0.22f, 1), (seconds * 0.45f, 0.9f), (seconds, 0)))
            .Add(Claps(seconds, random, 130).Shaped(Curve((0.5f, 0), (seconds * 0.55f, 1), (seconds, 0))), 0.4f)
            .Add(
                Tone(0.7f, Curve((0, 1900), (0.15f, 2700 + 90 * seed), (0.7f, 2350))).Eased(0.1f, 0.3f),
                0.035f,
                0.7f + 0.4f * seed
            );
    }

    /// <summary>
    /// A throat at 200 Hz starts at 250 and has sunk to 136 by 70% of the length.
    /// </summary>
    public static Signal Groan(float seconds, int seed) =>
        Voices(
                seconds,
                new(seed),
                Curve((0, 1.25f), (seconds * 0.7f, 0.68f)),
                t => Vector2.Lerp(Ah, Oh, Maths.Clamp01(t * 2))
            )
            .Shaped(Curve((0, 0), (0.2f, 1), (seconds, 0)));

    /// <summary>The gasp at a near miss.</summary>
    public static Signal Gasp(float seconds, int seed) =>
        Voices(
                seconds,
                new(seed),
                Curve((0, 1), (0.4f, 1.7f), (seconds * 0.8f, 0.85f)),
                t => Vector2.Lerp(Oo, Oh, Maths.Clamp01(t))
            )
            .Shaped(Curve((0, 0), (0.35f, 1), (seconds, 0)));

    public static Signal Swell(float seconds, int seed) =>
        Voices(
                seconds,
                new(seed),
                Curve((0, 0.9f), (seconds * 0.55f, 1.4f), (seconds, 1.1f)),
                t => Vector2.Lerp(Oh, Ah, t / seconds)
            )
            .Shaped(Curve((0, 0), (seconds * 0.55f, 1), (seconds, 0)));

    public static Signal Applause(float seconds, int seed) =>
        Claps(seconds, new(seed), 150)
            .Add(Swell(seconds * 0.7f, seed), 0.25f)
            .Shaped(Curve((0, 0), (0.18f, 1), (seconds * 0.45f, 0.9f), (seconds, 0)));

    /// <summary>A terrace song on "oh", to a drum.</summary>
    public static Signal Chant(float seconds, int seed)
    {
        (int Note, float Beats)[] tune =
        [
            (55, 1.5f),
            (55, 0.5f),
            (59, 1),
            (57, 1),
            (55, 0.5f),
            (52, 0.5f),
            (50, 1),
            (55, 2),
        ];
        // The tune adds up to 8 beats, as many as the drum strikes below, or 3.68 s. It is sung
        // once, however long the signal is.
        const float Beat = 0.46f;

        var (chant, random, at) = (new Signal(seconds), new Random(seed), 0f);
        foreach (var (note, beats) in tune)
        {
            // Voices in unison sing around 170 Hz, so dividing by 170 brings them to the note
            // itself. The extra 0.14 s lets each note fade under the next.
            var sung = Voices(
                beats * Beat + 0.14f,
                random,
                _ => Hertz(note) / 170,
                _ => beats < 1 ? Ah : Oh,
                unison: true
            );
            chant.Add(sung.Eased(0.09f, 0.2f), 1, at);
            at += beats * Beat;
        }
        for (var beat = 0; beat < 8; beat++)
            chant.Add(Instruments.Surdo(), 0.35f, beat * Beat + 0.04f);
        return chant.Eased(0.5f, 0.8f);
    }

    /// <summary>A drum calls and the stand claps its answer.</summary>
    public static Signal Drums(float seconds, int seed)
    {
        // The pattern has 16 steps, about 3.4 s in all. Each answering clap is some 126 single
        // claps packed into 0.14 s.
        const float Step = 0.21f;

        var (drums, random) = (new Signal(seconds), new Random(seed));
        foreach (var step in (int[])[0, 2, 8, 9, 10])
            drums.Add(Instruments.Surdo(), 1, step * Step);
        foreach (var step in (int[])[4, 5, 6, 12, 14, 15])
            drums.Add(Claps(0.14f, random, 900).Eased(0.025f, 0.11f), 0.9f, step * Step);
        return drums;
    }

    public static Signal Horns(float seconds, int seed)
    {
        var horns = Swell(seconds, seed);
        foreach (var (at, held) in ((float, float)[])[(0.2f, 0.16f), (0.5f, 0.16f), (0.8f, 0.9f)])
            horns.Add(Instruments.Brass(Hertz(63), held), 0.45f, at).Add(Instruments.Brass(Hertz(67), held), 0.3f, at);
        return horns;
    }

    /// <summary>
    /// The pitch is multiplied by lift, which each throat reads up to 0.16 s late so that the crowd
    /// does not move as one; lift must therefore accept times slightly below zero. In unison the
    /// throats keep within 2.5% of one pitch, every third an octave down.
    /// </summary>
    static Signal Voices(
        float seconds,
        Random random,
        Func<float, float> lift,
        Func<float, Vector2> vowel,
        bool unison = false
    )
    {
        var throats = Noise(seconds, random.Next()).LowPass(1500).Shaped(_ => unison ? 1.5f : 3.2f);
        for (var i = 0; i < 36; i++)
        {
            var hertz = unison ? 170 * Between(0.975f, 1.025f) * (i % 3 == 0 ? 0.5f : 1) : Between(105, 270);
            var (late, waver, depth) = (Between(0, 0.16f), Between(2, 9), unison ? 0.012f : 0.07f);
            throats.AddSaw(
                t => hertz * lift(t - late) * (1 + depth * MathF.Sin(waver * (t + 9 * late))),
                0.3f,
                random.NextSingle()
            );
        }

        // Filters work on the signal in place, so the two vowel bands take copies, and only the
        // last band may use up throats itself.
        return throats
            .Copy()
            .BandPass(t => vowel(t).X, 2.4f)
            .Add(throats.Copy().BandPass(t => vowel(t).Y, 3.5f), 0.8f)
            .Add(throats.BandPass(2700, 3), 0.35f)
            .LowPass(4200)
            .Normalised();

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    /// <summary>
    /// Fourteen kinds of hands, centred from 850 to 2540 Hz, are used in rotation at random
    /// moments. Cubing the draw makes loud claps rare: a draw of 0.5 gives a level of only 0.21.
    /// </summary>
    static Signal Claps(float seconds, Random random, int perSecond)
    {
        var hands = Enumerable
            .Range(0, 14)
            .Select(i => Noise(0.05f, random.Next()).BandPass(850 + 130 * i, 2.2f).Shaped(Decay(0.007f)).Normalised())
            .ToList();
        var claps = new Signal(seconds);
        for (var i = 0; i < seconds * perSecond; i++)
            claps.Add(
                hands[i % hands.Count],
                0.15f + 0.5f * MathF.Pow(random.NextSingle(), 3),
                random.NextSingle() * seconds
            );
        return claps.LowPass(6000);
    }
}
