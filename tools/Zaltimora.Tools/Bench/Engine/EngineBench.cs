/*
 * Measures scenes built in code, with no game behind them. Each scene gets a world of its own from
 * Run, which draws it through Bench.Frames and disposes the world before the next is built. The
 * balls are measured twice, the second time with a shadow area, and of that run only the ratio to
 * the bare loop is kept.
 */
namespace Zaltimora.Tools;

/// <summary>The engine alone: a crowded still screen, and the bare loop's scene with everything in it moving.</summary>
sealed class EngineBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench) =>
        [
            .. Run(bench, "300 widgets", Widgets).Figures(bytesGoal: 0, drawCallsGoal: 20),
            .. Run(bench, "23 skinned balls", Balls).Figures(bytesGoal: 0),
            new(
                "The same with cast shadows: against the bare loop",
                Run(bench, "", () => Balls().Having(new ShadowArea(12))).TimesBare,
                "times"
            ),
        ];

    /// <summary>
    /// Takes a function and not a node, so that the scene is built after its world exists.
    /// </summary>
    static FrameCosts Run(Bench bench, string name, Func<Node> build)
    {
        using var world = bench.NewWorld();
        Scenes.Add(build());
        return bench.Frames(name);
    }

    static Node Widgets() =>
        new Canvas()
            .On(new(Palette.Ink))
            .Padded(Metrics.Edge)
            .With(
                new Grid(10).With(
                    Enumerable
                        .Range(0, 100)
                        .Select(i => Lists.Row(Icons.Of(Icons.Cash, 24), Text.Number().Saying($"{i}")))
                )
            );

    static Node Balls()
    {
        var ball = new MeshBuilder { Skin = BoneWeights.Between(0, 1, 0.5f) }
            .Sphere(default, 0.9f, 50)
            .Build();
        // The height is 0 at the start, 1 halfway and 0 again at the end, so the loop closes
        // without a jump.
        var bounce = new Clip("bounce", 1, new Track("Bone", Keys.Bake(1, time => Vector3.UnitY * float.SinPi(time))))
        {
            Wrap = Wrap.Loop,
        };
        var scene = new Node().With(
            new Node().At(0, 6, -16).Turned(20.5f, 0, 0).Having(new Camera { Clear = CameraClear.Sky }),
            new MeshBuilder().Paint(0x35a853).Floor(default, new(200)).Build().ToNode(new() { Rim = 0 })
        );
        for (var i = 0; i < 23; i++)
        {
            // Six to a row by whole-number division: ball 0 stands at x -7.5, z 5, and ball 22 at
            // x 4.5, z -4.
            var root = scene.Add(
                new Node().At(i % 6 * 3 - 7.5f, 0.9f, 5 - i / 6 * 3).With(new Node("Bone").Keep(out var bone))
            );
            // The order of root and bone has to match the indices 0 and 1 in the ball's weights.
            root.Having(
                new MeshView(ball, new() { Gloss = 0.3f }) { Skeleton = new(root, [root, bone]) },
                new ClipPlayer(bounce) { AutoPlay = true }
            );
        }
        return scene;
    }
}
