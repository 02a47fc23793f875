/*
 * Checks playback against a world whose clock the tests advance by hand. Without a mixer a source
 * can only be judged by IsPlaying. Where the mixer is provided, Hear pulls samples from it and so
 * moves the sound on, while world steps move the nodes. Steady supplies a constant level, which
 * makes the expected sums easy to work out.
 */
using System.Runtime.CompilerServices;

namespace Zaltimora.Tests.Engine;

public sealed class SoundTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Mixer mixer = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void WithoutADeviceASourceEndsOnTheClockAndNothingIsBaked()
    {
        // One second at pitch 2 lasts 0.5 s, so the source still plays at 0.45 s and has ended at
        // 0.55 s. The throwing delegate would expose a bake.
        var source = Source(new() { Clip = new("never", 1, () => throw new InvalidOperationException()), Pitch = 2 });

        source.Play();
        world.Pass(0.45f);
        Assert.True(source.IsPlaying);
        world.Pass(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EffectsAddUpWithoutClippingAndEndSoonerAtAHigherPitch()
    {
        world.World.Provide(mixer);
        var clip = Steady();

        for (var i = 0; i < 5; i++)
            Sound.Play(clip, pitch: 2);

        // Five sounds at 0.5 would add up to 2.5 and have to be held under 1. At pitch 2 the clip
        // lasts 0.05 s, so 0.051 s ends in silence.
        Assert.All(Hear(0.049f), sample => Assert.InRange(sample, 0.9f, 1));
        Assert.Equal(0, Hear(0.002f)[^1]);
    }

    [Fact]
    public void TheSoundSwitchSparesMusicAndALoopEndsWithItsNode()
    {
        world.World.Provide(mixer);
        var clip = Steady();
        var music = Source(
            new()
            {
                Clip = clip,
                Loops = true,
                PlaysWhenEnabled = true,
                IsMusic = true,
                Volume = 0.4f,
            }
        );
        Source(
            new()
            {
                Clip = clip,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );

        Sound.Volume = 0;
        Sound.Play(clip);
        world.Step();
        // Only the music is left: 0.5 times its volume of 0.4 gives 0.2. Hearing 0.35 s of a 0.1 s
        // clip also needs the loop.
        Assert.Equal(0.2f, Hear(0.35f)[^1], precision: 2);

        music.Node.Destroy();
        var tail = Hear(0.02f);
        Assert.True(tail[2] > 0.1f, "A stop must fade, or it clicks.");
        Assert.Equal(0, tail[^1]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(SoundClip.LongestKept + 1, 2)]
    public async Task OnlyAPieceLongerThanAnEffectIsMadeAgainOnceNothingHoldsIt(float seconds, int bakes)
    {
        var made = 0;
        var clip = new SoundClip(
            "counted",
            seconds,
            () =>
            {
                Interlocked.Increment(ref made);
                return [0, 0];
            }
        );

        BakeAndLetGo(clip);
        Collect();
        var held = clip.Bake();
        await held;
        Assert.Equal(bakes, made);

        Collect();
        Assert.Same(held, clip.Bake());
        Assert.Equal(bakes, made);

        // Inlined, the finished task could stay reachable from the caller's frame and survive the
        // collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void BakeAndLetGo(SoundClip clip) => clip.Bake().Wait();

        static void Collect()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    /// <summary>A tenth of a second at half of full scale.</summary>
    static SoundClip Steady()
    {
        // Two channels for a tenth of a second make SampleRate / 5 samples.
        var clip = new SoundClip("steady", 0.1f, () => [.. Enumerable.Repeat((short)16384, SoundClip.SampleRate / 5)]);
        clip.Bake().Wait();
        return clip;
    }

    SoundSource Source(SoundSource source) => world.World.Root.Add(new Node()).Attach(source);

    float[] Hear(float seconds)
    {
        var samples = new float[2 * (int)(seconds * SoundClip.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}
