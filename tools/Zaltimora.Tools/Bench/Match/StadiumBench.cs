/*
 * Goes through the stadium levels from 1 up, giving each its own world. The rows come lazily, so a
 * level is baked and drawn only when the caller reaches it.
 */
using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>Each stadium: baking it, and drawing it from the orbit that menus use.</summary>
sealed class StadiumBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench) =>
        Enumerable.Range(1, Stadium.Levels).SelectMany(level => Measure(bench, level));

    static Figure[] Measure(Bench bench, int level)
    {
        // Baked ahead of the scene, so this time holds no scene building. With a single run, the
        // longest is that run.
        var baking = Timings.Of(1, () => Stadium.Prepare(level));
        using var world = bench.NewWorld();
        var stadium = Scenes.Add(StadiumScenes.Build(level));
        Scenes.Add(StadiumBackdrop.Camera().Having(StadiumBackdrop.Orbit(stadium)));
        return
        [
            new($"Stadium {level}: baking", baking.Longest, "ms"),
            new(
                $"Stadium {level}: size",
                stadium.FindAll<MeshView>().Sum(view => view.Mesh!.TriangleCount),
                "triangles"
            ),
            .. bench.Frames($"Stadium {level}", 40).Figures(bytesGoal: 0, drawCallsGoal: 15),
        ];
    }
}
