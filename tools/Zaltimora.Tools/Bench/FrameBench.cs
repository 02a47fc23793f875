using Zaltimora.Game.Match;
using Zaltimora.Server;

namespace Zaltimora.Tools;

/// <summary>The frames of one scene, against those of a <see cref="BareLoop"/> drawn between them.</summary>
abstract class FrameBench(string scene) : IBenchArea
{
    public void Measure(Table table)
    {
        using var yardstick = new Yardstick();
        FrameLog frames;
        using (var drawn = new DrawnGame { Yardstick = yardstick })
            frames = Play(drawn);
        var bare = yardstick.Frames.Median;

        table.Add(
            $"{scene}: a whole frame against the bare loop",
            frames.Whole.Median / bare,
            "times",
            1.5,
            $"{frames.Whole.Median:0.0} ms against {bare:0.0}; up to {frames.MostTriangles:N0} triangles, {frames.MostDrawCalls} draw calls"
        );
        Report(table, frames);
    }

    protected abstract FrameLog Play(DrawnGame drawn);

    protected virtual void Report(Table table, FrameLog frames) =>
        table.Add($"{scene}: allocation a frame", frames.BytesPerFrame, "bytes", 0);

    protected static FrameLog Rest(DrawnGame drawn)
    {
        drawn.Game.Pass(20);
        drawn.Watch(() => drawn.Game.Pass(1));
        return drawn.Watch(() => drawn.Game.Pass(5));
    }
}

sealed class HomeBench() : FrameBench("Home")
{
    protected override FrameLog Play(DrawnGame drawn) => Rest(drawn);
}

sealed class MapBench() : FrameBench("Map")
{
    protected override FrameLog Play(DrawnGame drawn)
    {
        drawn.Game.OpenCareer();
        return Rest(drawn);
    }
}

/// <summary>The first match of a run, with every kind of line, from the kick-off to the final whistle.</summary>
sealed class MatchBench() : FrameBench("Match")
{
    protected override FrameLog Play(DrawnGame drawn)
    {
        MatchPlayer player = null!;
        drawn.Game.EnterChallenge();

        // The program sends the match's calls to its server over a socket, and draws on while the answer is on its
        // way: played here through the driver's network, the server's work would stop the frame that sends the result.
        using var host = new LoopbackHost(drawn.Game.Server);
        using var http = new HttpTransport();
        drawn.Game.World.Provide<ITransport>(http);
        KORF_Settings.Instance.MasterURL = host.MasterUrl;
        drawn.Watch(() => player = drawn.Game.BeginMatch(MatchPlays.WithEveryKindOfLine));
        drawn.Watch(() => player.Play(1));
        return drawn.Watch(() => player.PlayUntil(() => Retos.HistorialPartido is not null));
    }

    protected override void Report(Table table, FrameLog frames)
    {
        table.Add("Match: the game's own work, median", frames.Own.Median, "ms", 1);
        table.Add("Match: the game's own work, 99th percentile", frames.Own.Percentile(99), "ms", 3);
        table.Add("Match: allocation a frame", frames.BytesPerFrame, "bytes", 1023);
        table.Add(
            "Match: the longest frame against the median",
            frames.Whole.Longest / frames.Whole.Median,
            "times",
            3,
            $"the longest {frames.Longest}; the median {frames.Whole.Median:0.0} ms; "
                + $"{frames.Sent.Count} textures sent in the match, in {frames.Sent.Milliseconds:0} ms"
        );
    }
}
