/*
 * Plays one match in two stages that share a driver and a player. The first stops at an action
 * line that awaits its answer and measures drawn frames there; the second plays on from that point
 * to the end, keeping only the highest counts and the step times.
 */
using System.Diagnostics;
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>A match in the largest stadium: one frame while a play is offered, and the worst frames of a whole match.</summary>
sealed class MatchBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench)
    {
        using var game = bench.NewGame();
        game.SignUp().Connect();
        Config.Account.equipoactual!.niveldivision = 1;
        var player = game.BeginMatch(MatchPlays.WithEveryKindOfLine);
        player.PlayUntil(() => player.Match is { AwaitsAnswer: true, Line.tipo: TipoLinea.ACCION });
        // Frames steps the world and not the player, so nobody answers the play while it is
        // measured.
        var offered = bench.Frames("A play on offer").Figures(drawCallsGoal: 150).ToList();

        var (frame, steps, triangles, drawCalls) = (new DrawList(), new Timings(8000), 0, 0);
        // The end is tested after each step, so the step that brings the match's history is
        // counted too. The draw list is filled outside the timed part and is not presented.
        for (var done = false; !done; done = Retos.HistorialPartido is not null)
        {
            var start = Stopwatch.GetTimestamp();
            player.Step();
            steps.AddSince(start);
            frame.Fill();
            (triangles, drawCalls) = (Math.Max(triangles, frame.Triangles), Math.Max(drawCalls, frame.DrawCalls));
        }

        return
        [
            .. offered,
            new("A whole match: most triangles in a frame", triangles, Goal: 60_000),
            new("A whole match: most draw calls in a frame", drawCalls, Goal: 150),
            new("A whole match: longest step, loading of scenes included", steps.Longest, "ms", 33),
        ];
    }
}
