namespace Zaltimora.Tests.Engine;

public class FramePacingTests
{
    [Theory]
    // A thread held up past the frame's time naps not at all: a negative nap would throw, or wait for ever at -1.
    [InlineData(-0.003, 0)]
    [InlineData(-0.001, 0)]
    [InlineData(0.0004, 0)]
    [InlineData(0.0025, 2)]
    [InlineData(0.016, 4)]
    public void ANapIsNeverLessThanNoneNorLongerThanALittle(double secondsLeft, int milliseconds) =>
        Assert.Equal(milliseconds, FramePacing.Nap(secondsLeft));
}
