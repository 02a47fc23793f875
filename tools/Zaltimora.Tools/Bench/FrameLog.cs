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

    /// <summary>The textures sent to the graphics card in all the frames, and the time that took.</summary>
    public (int Count, double Milliseconds) Sent { get; private set; }

    /// <summary>What the longest frame was spent on, for finding what held it up.</summary>
    public LongestFrame Longest { get; private set; }

    TimeSpan compilingBefore;
    int collectionsBefore;
    (int Count, TimeSpan Time) sentBefore;

    void Begin()
    {
        (compilingBefore, collectionsBefore) = (JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0));
        sentBefore = window.Renderer.Sent;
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
        var (sent, sending) = (
            window.Renderer.Sent.Count - sentBefore.Count,
            (window.Renderer.Sent.Time - sentBefore.Time).TotalMilliseconds
        );
        Sent = (Sent.Count + sent, Sent.Milliseconds + sending);
        if (whole.TotalMilliseconds > Longest.Milliseconds)
            Longest = new(
                whole.TotalMilliseconds,
                own.TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds,
                GC.CollectionCount(0) - collectionsBefore,
                sent,
                sending
            );
    }
}

/// <param name="Own">The game's own work, without the renderer's.</param>
/// <param name="Compiling">What the game's thread spent in the frame on compiling code that it met for the first time.</param>
/// <param name="Sending">What it spent on sending textures to the graphics card.</param>
readonly record struct LongestFrame(
    double Milliseconds,
    double Own,
    double Compiling,
    int Collections,
    int Sent,
    double Sending
)
{
    public override string ToString() =>
        $"{Milliseconds:0.0} ms: the game's own {Own:0.0} ms, compiling {Compiling:0.0} ms, {Collections} collections, "
        + $"{Sent} textures sent in {Sending:0.0} ms";
}
