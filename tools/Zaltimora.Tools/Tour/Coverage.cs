using Zaltimora.Game;

namespace Zaltimora.Tools;

/// <summary>Which of the game's screens the pictures of a run have shown, and which they never did.</summary>
sealed class Coverage
{
    readonly HashSet<string> shown = [];

    /// <summary>
    /// Every screen that a player or a developer can open: each screen of each scene (or the scene itself, if it has
    /// none), each kind of pop-up, and each entry of the developer's list.
    /// </summary>
    public static IReadOnlyList<string> All(Tour tour)
    {
        using var game = tour.NewGame(developer: true);
        var screens = Scenes
            .Names.SelectMany(scene =>
                Scenes.Build(scene) is var tree && tree.FindAll<GameState>() is { Count: > 0 } states
                    ? states.Select(state => Of(scene, state.Name))
                    : [Plain(scene, tree)]
            )
            .Concat(PopUpPanels.ByKind.Keys.Select(PopUp))
            .Concat(DeveloperScreens.Titles.Select(Developer));
        return [.. screens.Distinct().Order(StringComparer.Ordinal)];
    }

    public IEnumerable<string> Missing(IEnumerable<string> all) => all.Where(screen => !shown.Contains(screen));

    /// <summary>Notes what the current frame shows: its scenes, their current screens, and the open pop-ups.</summary>
    public void Note()
    {
        var scenes = Scenes.Shown.ToList();
        foreach (var scene in scenes)
            shown.Add(Plain(scene.Name, scene.Root!));
        foreach (var manager in Scenes.FindAll<StateManager>())
            if (manager.CurrentScreen is { Enabled: true } screen && SceneOf(manager.Node, scenes) is { } scene)
                shown.Add(Of(scene, screen.Name));
        foreach (var panel in Scenes.FindAll<GUIPanelesFront>())
            if (panel.pMain.IsActiveInTree && panel.mensajeActual is { } message)
                shown.Add(PopUp(message.tipoPanelNecesario));
    }

    /// <summary>Notes an entry of the developer's list, which the tour has opened by clicking it.</summary>
    public void NoteDeveloper(string title) => shown.Add(Developer(title));

    static string? SceneOf(Node node, List<SceneLoad> scenes)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (scenes.Find(scene => scene.Root == above) is { } scene)
                return scene.Name;
        return null;
    }

    /// <summary>A scene without screens, under the name of the one that it repeats, if it does.</summary>
    static string Plain(string scene, Node tree) => Scenes.Exists(tree.Name) ? tree.Name : scene;

    static string Of(string scene, string screen) => $"{scene} > {screen}";

    static string PopUp(TiposPanelesMensajes kind) => $"pop-up {kind}";

    static string Developer(string title) => $"developer: {title}";
}
