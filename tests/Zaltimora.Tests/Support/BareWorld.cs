namespace Zaltimora.Tests;

/// <summary>A world with no game in it, for tests of the engine. It fails the test on any error left in its log.</summary>
public sealed class BareWorld : IDisposable
{
    public const float FrameLength = 0.02f;

    public BareWorld(string? dataFolder = null) =>
        World = new(
            new()
            {
                DataFolder = dataFolder,
                DisplaySize = new(960, 640),
                Log = Entries.Add,
            }
        );

    public World World { get; }
    public List<LogEntry> Entries { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameLength);
    }

    public void Pass(float seconds) => Step(Maths.Round(seconds / FrameLength));

    public void Dispose()
    {
        World.Dispose();
        Assert.DoesNotContain(Entries, entry => entry.Level >= LogLevel.Error);
    }
}
