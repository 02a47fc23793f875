namespace Zaltimora.Game.Screens;

/// <summary>The order in which a scene's canvases are drawn. Cameras come at 0.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Background = -10;
    public const int Dimmer = 50;
    public const int Screens = Canvas.DefaultOrder;
    public const int Bars = 110;
    public const int Notices = 150;
    public const int Overlay = 200;
    public const int Fader = 300;
}

/// <summary>
/// Makes a whole scene round its screens: manager, backdrop, bars, overlay and fader. Content that is no widget, such
/// as a 3D set that several screens share, stands beside them.
/// </summary>
public static class Scene
{
    /// <summary>A scene without bars.</summary>
    public static Node Of(string firstScreen, params IEnumerable<Node?> content) => Build(firstScreen, content, []);

    /// <summary>A scene of a main section, with both bars.</summary>
    public static Node WithBars(EOpcionesBarraMenu section, string firstScreen, params IEnumerable<Node?> content)
    {
        var scene = Build(firstScreen, content, [ResourceBarLayout.Build(), MenuBarLayout.Build(section)]);
        var isReported = Scenes.CurrentName == $"{section}" && section != EOpcionesBarraMenu.Crafting;
        return isReported ? scene.Having(new LogScreens()) : scene;
    }

    public static Node WithResourceBar(string firstScreen, params IEnumerable<Node?> content) =>
        Build(firstScreen, content, [ResourceBarLayout.Build()]);

    /// <summary>
    /// A scene that must stand before any texts have arrived. It has no screens and no pop-ups, but can still be left
    /// through its manager.
    /// </summary>
    public static Node Unattended(params IEnumerable<Node?> content) => Frame("", content);

    /// <summary>For a scene whose cameras fill the window, where the backdrop would be drawn for nothing.</summary>
    public static Node WithoutBackdrop(this Node scene)
    {
        scene.Child(nameof(Backdrop))?.Destroy();
        return scene;
    }

    /// <summary>The night sky behind everything.</summary>
    public static Canvas Backdrop() =>
        new Canvas(nameof(Backdrop), CanvasOrder.Backdrop).With(new Picture("backdrop") { Fit = PictureFit.Cover });

    /// <summary>"LoadScene", the dark between two scenes.</summary>
    public static Node Loader() =>
        new Canvas("Loader", CanvasOrder.Fader)
            .On(new(Palette.Ink))
            .Having(new LoadSceneStandalone())
            .With(Icons.Spinner(40).Anchored(Anchor.BottomRight, 32, 32));

    static Node Build(string firstScreen, IEnumerable<Node?> content, IEnumerable<Widget> bars) =>
        Frame(firstScreen, content, OverlayLayout.Build(), new Canvas("Bars", CanvasOrder.Bars).With(bars));

    static Node Frame(string firstScreen, IEnumerable<Node?> content, params IEnumerable<Node> fittings)
    {
        var screens = new Canvas("Screens", CanvasOrder.Screens);
        var scene = new Node("StateManager")
            .Having(new StateManager { InitialState = firstScreen, FaderPrefab = Fader })
            .With([Backdrop(), .. fittings, screens]);
        foreach (var node in content.OfType<Node>())
            (node is Widget and not Canvas ? screens : scene).Add(node);
        return scene.With(Reveal());
    }

    static Canvas Fader()
    {
        var fade = new AlphaTween(0, 1) { Duration = Transitions.Seconds, Easing = Ease.Out };
        return new Canvas("Fader", CanvasOrder.Fader) { Blocks = true }
            .On(new(Palette.Ink))
            .Having(fade, new UIRootFader { Tween = fade });
    }

    static Canvas Reveal()
    {
        var cover = new Canvas("Reveal", CanvasOrder.Fader).On(new(Palette.Ink));
        return cover.Having(new AlphaTween(1, 0) { Duration = Transitions.Seconds, Finished = cover.DestroyLater });
    }
}
