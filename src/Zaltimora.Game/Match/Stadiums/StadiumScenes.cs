/*
 * Registers each stadium under a scene name and builds it on demand, with its nets indexed and its
 * fly-in paths added. Register has to run before a loader asks for a stadium by name.
 */
namespace Zaltimora.Game.Match;

/// <summary>The stadiums as scenes to add to another, each with the paths of its fly-in.</summary>
public static class StadiumScenes
{
    /// <summary>
    /// The camera's fly-in looks its paths up by these names.
    /// </summary>
    public const string FlyInPath = "FlyIn";
    public const string FlyInLookPath = "FlyInLook";

    public static string NameOf(int level) => $"Estadio_nivel{level}";

    public static void Register()
    {
        // Each pass has its own level, so each builder keeps the right one.
        foreach (var level in Enumerable.Range(1, Stadium.Levels))
            Scenes.Register(NameOf(level), () => Build(level));

        // What a build of another franchise asks for.
        Scenes.Register("Estadio", () => Build(Stadium.Levels));
    }

    public static Node Build(int level)
    {
        var stadium = Stadium.Build(level);
        var nets = stadium.FindAll<GoalNet>(includeInactive: true).ConvertAll(net => net.Node);
        // Gives 13, 18 and 23 for levels 1 to 3: the flight starts higher over a bigger stadium,
        // but ends at 1.1 in each.
        var height = 8 + 5 * level;
        return stadium
            .Named(NameOf(level))
            .Having(new ControlEstadio { RedesPorteria = nets })
            .With(
                NamedPath.Of(
                    FlyInPath,
                    new(-30, height, -52),
                    new(-6, height * 0.7f, -42),
                    new(14, height * 0.35f, -26),
                    new(14, 1.1f, -9)
                ),
                NamedPath.Of(FlyInLookPath, new(6, 6, 10), new(2, 6, 16), new(-6, 6, 22), new(-14, 4, 28))
            );
    }
}
