using System.Diagnostics;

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

    void Begin() => (allocatedBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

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
    }
}
