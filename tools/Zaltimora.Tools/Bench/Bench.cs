using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>A run of the benchmark, in a real window of the standard size.</summary>
/// <param name="bareFrame">The milliseconds of a <see cref="BareLoop"/> frame in this run.</param>
sealed class Bench(Window window, double bareFrame)
{
    const int WarmUp = 30;

    /// <summary>A world with the game's art and the real renderer, but no game.</summary>
    public World NewWorld() =>
        new World(new() { DisplaySize = window.Size, Log = FailOnError })
            .Provide<IAssets>(new ArtAssets())
            .Provide<IRenderer>(window.Renderer);

    public GameDriver NewGame() =>
        new(new() { Size = window.Size, Prepare = world => world.Provide<IRenderer>(window.Renderer) });

    /// <summary>Runs and draws frames of the current world, as the program does.</summary>
    /// <param name="step">In place of a plain step of the world: that of a driver, say.</param>
    public FrameCosts Frames(string name, int count = 120, Action? step = null)
    {
        var (world, frame) = (World.Current, new DrawList());
        step ??= () => world.Step(1 / 60f);
        for (var i = 0; i < WarmUp; i++)
        {
            step();
            window.Present(frame.Fill());
        }

        var (whole, own) = (new Timings(count), new Timings(count));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            frame.Fill();
            own.AddSince(start);
            window.Present(frame);
            whole.AddSince(start);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new(
            name,
            whole,
            own,
            whole.Median / bareFrame,
            (double)allocated / count,
            frame.DrawCalls,
            frame.Triangles
        );
    }

    static void FailOnError(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        Console.Error.WriteLine($"{entry.Message}\n{entry.Stack}");
        Environment.Exit(1);
    }
}

/// <summary>What the frames of one scene cost. <paramref name="Own"/> leaves the renderer out.</summary>
sealed record FrameCosts(
    string Name,
    Timings Whole,
    Timings Own,
    double TimesBare,
    double Bytes,
    int DrawCalls,
    int Triangles
)
{
    /// <summary>The usual rows, with the goals that every scene has and those given.</summary>
    public IEnumerable<Figure> Figures(double? bytesGoal = null, int? drawCallsGoal = null) =>
        [
            new($"{Name}: whole frame", Whole.Median, "ms"),
            new($"{Name}: against the bare loop", TimesBare, "times", 1.5),
            new($"{Name}: without the renderer", Own.Median, "ms", 1),
            new($"{Name}: without the renderer, 99th percentile", Own.Percentile(99), "ms", 3),
            new($"{Name}: allocation a frame", Bytes, "bytes", bytesGoal),
            new($"{Name}: draw calls", DrawCalls, Goal: drawCallsGoal),
            new($"{Name}: triangles", Triangles),
        ];
}
