namespace Zaltimora.Tools;

/// <summary>The stops of one area of the game. Every class that implements it is found by the tour.</summary>
interface ITourArea
{
    IEnumerable<Stop> Stops { get; }
}

/// <summary>A named step of the tour, which starts from nothing and writes pictures.</summary>
sealed record Stop(string Name, Action<Tour> Visit)
{
    /// <summary>A play of the real game against its server, which takes its pictures with <see cref="Tour.Shot"/>.</summary>
    public static Stop Play(string name, Action<GameDriver, Tour> play, bool developer = false) =>
        new(
            name,
            tour =>
            {
                using var game = tour.NewGame(developer);
                play(game, tour);
            }
        );

    /// <summary>One picture of a tree, with its own cameras and canvases, once it has settled.</summary>
    public static Stop Scene(string name, Func<Node> build, float seconds = 1) =>
        new(
            name,
            tour =>
            {
                using var world = tour.NewWorld();
                Scenes.Add(build());
                Tour.Pass(seconds);
                tour.Shot(name);
            }
        );

    /// <summary>One picture of captioned cells, each of the given size in pixels.</summary>
    public static Stop Sheet(string name, int columns, int cellWidth, int cellHeight, Action<Sheet> fill) =>
        new(
            name,
            tour =>
            {
                using var world = tour.NewWorld();
                var sheet = new Sheet(columns, cellWidth, cellHeight);
                fill(sheet);
                tour.Save(name, sheet.Compose());
                foreach (var problem in sheet.Problems)
                    tour.Fail($"In \"{name}\": {problem}.");
            }
        );
}
