/*
 * Checks that textures written as PNG read back alike, at their own size and at others. Disc
 * paints a test picture with soft edges, partial alpha and a gradient, and AssertAlike compares
 * the bytes. A resized PNG is measured against Resized, so the two ways of scaling must agree.
 */
using SkiaSharp;

namespace Zaltimora.Tests.Engine;

public sealed class PngTests
{
    [Fact]
    public void APictureWrittenAsPngReadsBackAsItWas()
    {
        var painted = Disc();
        var read = Texture.Decode("disc", painted.ToPng())!;

        Assert.Equal((64, 48), (read.Width, read.Height));
        AssertAlike(painted.Pixels, read.Pixels);
        // Guards the test itself: with nothing but bytes of 0 and 255, errors in rounding or alpha
        // could go unseen.
        Assert.Contains(painted.Pixels, value => value is > 0 and < 255);
    }

    [Theory]
    [InlineData(false, 128, 96)]
    [InlineData(true, 128, 96)]
    [InlineData(false, 32, 24)]
    [InlineData(true, 64, 48)]
    public void APictureWrittenAtAnotherSizeIsTheSameAsItsResizedCopy(bool fromPixels, int width, int height)
    {
        // The same picture once as painted and once rebuilt from its bytes, so both kinds of
        // texture are written.
        var disc = fromPixels ? new Texture("disc", 64, 48, Disc().Pixels) : Disc();

        var read = Texture.Decode("disc", disc.ToPng(width, height))!;

        Assert.Equal((width, height), (read.Width, read.Height));
        AssertAlike(disc.Resized(width, height).Pixels, read.Pixels);
    }

    static void AssertAlike(byte[] expected, byte[] actual)
    {
        // Compared first, because the loop runs over the expected bytes and would not notice extra
        // ones.
        Assert.Equal(expected.Length, actual.Length);
        // The bytes are subtracted as int, so a difference can be negative. One step either way is
        // allowed for rounding.
        Assert.All(Enumerable.Range(0, expected.Length), i => Assert.InRange(actual[i] - expected[i], -1, 1));
    }

    static Texture Disc() =>
        Texture.Painted(
            "disc",
            64,
            48,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 160, 90, 200) };
                canvas.DrawCircle(30, 24, 20, paint);
                // Set after the circle is drawn, so the gradient colours the band alone. The band
                // starts at y 40 and overlaps the circle, which ends at 44.
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(64, 0),
                    [SKColors.Red, SKColors.Blue],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawRect(0, 40, 64, 8, paint);
            }
        );
}
