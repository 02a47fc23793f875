/*
 * Builds short effects from a few parts: gliding tones, struck partials that each have a multiple
 * of the pitch, a strength and a ring, and noise through a band. Simple effects serve as layers in
 * others, as Kick does in Post and Net, and Click in Shutter and Ratchet. Lengths and offsets are
 * in seconds.
 */
using static Zaltimora.Art.Signal;

namespace Zaltimora.Art;

/// <summary>The noises that things make.</summary>
static class Foley
{
    /// <summary>A drop of a tone, gliding between two pitches.</summary>
    public static Signal Blip(float from, float to, float seconds) =>
        Tone(seconds, Curve((0, from), (seconds / 2, to))).Shaped(Decay(seconds / 3.5f)).Eased(0.002f, seconds / 3);

    public static Signal Click(float hertz, float ring = 0.008f) =>
        Struck(ring * 8, hertz, (1, 1, ring), (2.3f, 0.4f, ring / 2))
            .Add(Noise(ring * 8).BandPass(hertz * 2, 1).Shaped(Decay(ring / 3)), 0.8f);

    /// <summary>Air rushing by, at its highest pitch as it passes.</summary>
    public static Signal Swish(float seconds, float hertz) =>
        Noise(seconds)
            .BandPass(Curve((0, hertz / 4), (seconds * 0.45f, hertz), (seconds, hertz / 3)), 1.8f)
            .LowPass(5000)
            .Shaped(Curve((0, 0), (seconds * 0.4f, 1), (seconds, 0)));

    /// <summary>A referee's whistle: two close pipes, fluttered by the pea.</summary>
    public static Signal Whistle(float seconds)
    {
        return Pipe(2480).Add(Pipe(2660), 0.5f).Add(Noise(seconds).BandPass(2600, 3), 0.5f).Eased(0.018f, 0.06f);

        // Each pipe starts about 10% flat and rises to pitch within a few hundredths of a second.
        // The same flutter, near 37 times a second, moves pitch and loudness together.
        Signal Pipe(float hertz) =>
            Tone(seconds, t => hertz * (1 - 0.1f * MathF.Exp(-t / 0.02f) + 0.022f * Pea(t)))
                .Shaped(t => 0.7f + 0.3f * Pea(t));

        static float Pea(float t) => MathF.Sin(235 * t + 1.5f * MathF.Sin(17 * t));
    }

    /// <summary>A boot on a ball: the thud, the slap of leather, and the ring of the air inside.</summary>
    public static Signal Kick(float hertz, float slap) =>
        Tone(0.22f, t => hertz * (1 + 1.4f * MathF.Exp(-t / 0.012f)))
            .Shaped(Decay(0.035f))
            .Add(Noise(0.1f).BandPass(1100, 0.8f).Shaped(Decay(0.011f)), slap)
            .Add(Struck(0.22f, hertz * 6, (1, 0.12f, 0.03f), (1.6f, 0.08f, 0.025f)));

    /// <summary>
    /// The partials at 2.76 and 2.8 lie some 16 Hz apart, so they beat against each other as they
    /// ring.
    /// </summary>
    public static Signal Post() =>
        Struck(0.9f, 410, (1, 0.6f, 0.16f), (2.76f, 0.5f, 0.12f), (2.8f, 0.3f, 0.14f), (5.4f, 0.2f, 0.06f))
            .Add(Kick(110, 1.5f));

    /// <summary>
    /// A slap of 0 leaves only the thud of the kick beneath the rustle.
    /// </summary>
    public static Signal Net() =>
        Noise(0.6f)
            .BandPass(Curve((0, 3200), (0.5f, 1100)), 1)
            .Shaped(t => MathF.Exp(-t / 0.13f) * (1 + 0.5f * MathF.Sin(130 * t)))
            .Add(Kick(70, 0), 0.35f)
            .Eased(0.012f, 0.2f);

    public static Signal Shutter() =>
        new Signal(0.25f)
            .Add(Click(2100, 0.004f))
            .Add(Swish(0.07f, 4000), 0.7f, 0.01f)
            .Add(Click(1400, 0.006f), 1, 0.085f);

    /// <summary>
    /// Each coin falls in the first 60% of its own slot, so they keep their order: of 10 over 2 s,
    /// coin 3 lands between 0.6 and 0.72 s. The count seeds the draws, and the extra 0.4 s lets the
    /// last one ring.
    /// </summary>
    public static Signal Coins(int count, float seconds)
    {
        var (coins, random) = (new Signal(seconds + 0.4f), new Random(count));
        for (var i = 0; i < count; i++)
        {
            var coin = Struck(
                0.4f,
                2300 + 1300 * random.NextSingle(),
                (1, 1, 0.05f),
                (1.51f, 0.5f, 0.04f),
                (2.3f, 0.25f, 0.02f)
            );
            coins.Add(
                coin.Eased(0.001f, 0.1f),
                1 - 0.6f * i / count,
                (i + 0.6f * random.NextSingle()) * seconds / count
            );
        }
        return coins;
    }

    /// <summary>Clicks at an even pace, as of a ratchet or a turning reel.</summary>
    public static Signal Ratchet(float seconds, int clicks, float hertz)
    {
        var ratchet = new Signal(seconds);
        for (var i = 0; i < clicks; i++)
            ratchet.Add(Click(hertz * (i % 2 == 0 ? 1 : 0.84f), 0.005f), 1, (i + 0.1f) * seconds / clicks);
        return ratchet;
    }

    public static Signal Phone()
    {
        var phone = new Signal(1.6f);
        // The whole-number division i / 8 splits the notes into two trills: note 7 starts at 0.364
        // s, note 8 at 0.616 s. The last ends at 1.58 s, just within the signal.
        for (var i = 0; i < 16; i++)
            phone.Add(Instruments.Marimba(Hertz(i % 2 == 0 ? 83 : 88), 0), 1, i * 0.052f + i / 8 * 0.2f);
        return phone;
    }
}
