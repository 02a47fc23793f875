/*
 * Bakes the game's sounds and its decoded music and checks the samples themselves, and makes sure
 * that a faulty score gives null instead of an exception.
 */
using System.Text;
using Zaltimora.Art;

namespace Zaltimora.Tests.Art;

public class SoundsTests
{
    [Fact]
    public async Task EverySoundIsAudibleUnclippedAndEndsWhereItBegan()
    {
        var music = Music.BundleAssets.Select(asset => Music.Decode(asset.Key, asset.Value)!).ToList();
        Assert.Equal(["main", "main2", "main3"], music.Select(piece => piece.Name));

        foreach (var clip in Sounds.All.Concat(music))
        {
            var samples = await clip.Bake();
            // Two samples, one for each channel, make one moment of sound, so the count is halved
            // before it is divided by the rate.
            Assert.Equal(clip.Seconds, samples.Length / 2f / SoundClip.SampleRate, tolerance: 0.001f);
            Assert.True(samples.Max() is > 2000 and < 30_000, $"{clip} peaks at {samples.Max()}.");
            // Compares the first and the last sample of the same channel, which is why it takes
            // the last but one. A large step there would be heard when the clip repeats.
            Assert.True(Math.Abs(samples[0] - samples[^2]) < 600, $"{clip} clicks where its ends meet.");
        }
    }

    /// <summary>
    /// The last case gives its tune two notes marked 16, where the second and third cases give one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("tempo 0 0\nbar C2 E4\ntrack bass 1 0 0\ntune 1 C4:16")]
    [InlineData("bar C2 E4\ntrack kazoo 1 0 0\ntune 1 C4:16")]
    [InlineData("bar C2 E4\ntrack bass 1 0 0\nplay 1 2 r---------------")]
    [InlineData("bar C2 E4\ntrack bass 1 0 0\nplay 1 1 4---------------")]
    [InlineData("bar C2 E4\ntrack bass 1 0 0\ntune 1 C4:16 D4:16")]
    public void AFaultyScoreIsNoMusic(string score) => Assert.Null(Music.Decode("bad", Encoding.UTF8.GetBytes(score)));
}
