namespace Zaltimora.Game.Screens;

/// <summary>Joins a pop-up panel's behaviour to its layout.</summary>
public static class PopUp
{
    /// <summary>
    /// The node of a panel. The scene dims, and the widgets, as a rule one <see cref="Panels.Popup"/>, spring up over
    /// it. Any other node is simply there while the panel is open.
    /// </summary>
    public static Widget Of(GUIPanelesFront panel, params IEnumerable<Node?> content)
    {
        // The screen under it takes no back key while it shows: the key presses the pop-up's cancel, which its layout
        // marks with OnBackKey, or its only button.
        panel.pMain = Dimmed(content).Hidden();
        return new Widget(panel.GetType().Name).Having(panel).With(panel.pMain);
    }

    /// <summary>The look of a pop-up alone, for a window that a screen opens itself by playing <see cref="TweenGroups.PopUp"/>.</summary>
    public static Widget Dimmed(params IEnumerable<Node?> content)
    {
        var window = new Widget("Window").Padded(Metrics.Edge).PoppingIn(TweenGroups.PopUp);
        var frame = new Widget("Main") { Blocks = true }
            .Having(new PopUpShown())
            .With(Panels.Scrim().FadingIn(TweenGroups.PopUp), window);
        foreach (var node in content.OfType<Node>())
            (node is Widget and not Canvas ? window : frame).Add(node);
        return frame;
    }
}

/// <summary>Counts the world's pop-ups on show, for what must never cover one.</summary>
public sealed class PopUpShown : Component
{
    public static bool Any => World.State<Count>().Value > 0;

    protected override void OnEnable() => World.State<Count>().Value++;

    protected override void OnDisable() => World.State<Count>().Value--;

    sealed class Count
    {
        public int Value;
    }
}
