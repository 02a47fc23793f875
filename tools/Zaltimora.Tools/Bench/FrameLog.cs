using System.Diagnostics;
using System.Runtime;

namespace Zaltimora.Tools;

/// <summary>Draws each frame of a driven game until it is disposed, and notes what it costs without the driver's share.</summary>
sealed class FrameLog : IDisposable
{
    readonly GameDriver game;
    readonly Window window;
    readonly DrawList frame;
    long started;
    long allocatedBefore;
    long allocated;
    int count;

    public FrameLog(GameDriver game, Window window, DrawList frame)
    {
        (this.game, this.window, this.frame) = (game, window, frame);
        game.Stepping += Begin;
        game.Stepped += Finish;
    }

    public Timings Whole { get; } = new();

    /// <summary>The same frames without the renderer.</summary>
    public Timings Own { get; } = new();

    public double BytesPerFrame => (double)allocated / count;
    public int MostTriangles { get; private set; }
    public int MostDrawCalls { get; private set; }

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= Finish;
    }

    /// <summary>What the longest frame was spent on, for finding what held it up.</summary>
    public LongestFrame Longest { get; private set; }

    TimeSpan compilingBefore;
    int collectionsBefore;

    void Begin()
    {
        (compilingBefore, collectionsBefore) = (JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0));
        (allocatedBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    void Finish()
    {
        frame.Fill();
        var own = Stopwatch.GetElapsedTime(started);
        window.Present(frame);
        var whole = Stopwatch.GetElapsedTime(started);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        allocated += bytes;
        count++;
        Own.Add(own);
        Whole.Add(whole);
        MostTriangles = Math.Max(MostTriangles, frame.Triangles);
        MostDrawCalls = Math.Max(MostDrawCalls, frame.DrawCalls);
        if (whole.TotalMilliseconds > Longest.Milliseconds)
            Longest = new(
                whole.TotalMilliseconds,
                own.TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds,
                GC.CollectionCount(0) - collectionsBefore
            );
    }
}

/// <param name="Own">The game's own work, without the renderer's.</param>
/// <param name="Compiling">What the game's thread spent in the frame on compiling code that it met for the first time.</param>
readonly record struct LongestFrame(double Milliseconds, double Own, double Compiling, int Collections)
{
    public override string ToString() =>
        $"{Milliseconds:0.0} ms: the game's own {Own:0.0} ms, compiling {Compiling:0.0} ms, {Collections} collections";
}
