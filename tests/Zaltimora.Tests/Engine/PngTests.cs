using SkiaSharp;

namespace Zaltimora.Tests.Engine;

public sealed class PngTests
{
    [Fact]
    public void APictureWrittenAsPngReadsBackAsItWas()
    {
        var painted = Texture.Painted(
            "disc",
            64,
            48,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 160, 90, 200) };
                canvas.DrawCircle(30, 24, 20, paint);
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(64, 0),
                    [SKColors.Red, SKColors.Blue],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawRect(0, 40, 64, 8, paint);
            }
        );

        var read = Texture.Decode("disc", painted.ToPng())!;

        Assert.Equal((64, 48), (read.Width, read.Height));
        var (before, after) = (painted.Pixels, read.Pixels);
        Assert.All(Enumerable.Range(0, before.Length), i => Assert.InRange(after[i] - before[i], -1, 1));
        Assert.Contains(before, value => value is > 0 and < 255);
    }
}
