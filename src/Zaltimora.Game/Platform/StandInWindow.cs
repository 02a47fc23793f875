namespace Zaltimora.Game.Platform;

/// <summary>
/// The window of a stand-in for an outside service. Like a system dialog, it lies above the whole game, loading veil
/// included, and outlives a change of scene. It ends once, however it is closed.
/// </summary>
public sealed class StandInWindow : Component
{
    const int Order = 900;

    bool closed;

    /// <summary>Whether a stand-in's window lies over the game now.</summary>
    public static bool IsAnyOpen => World.State<Showing>().Count > 0;

    /// <summary>The line by which a stand-in says what it is.</summary>
    public static Widget Notice(string key) =>
        new Row(8, Alignment.Center).With(Icons.Glyph("info", 16).Tinted(Palette.Muted), Text.Caption(key));

    public void Open(Widget content)
    {
        var scrim = Panels.Scrim().FadingIn(TweenGroups.PopUp);
        Scenes.Keep(new Canvas("StandIn", Order).Having(this).With(scrim, content.PoppingIn(TweenGroups.PopUp)));
        UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true, TweenGroups.PopUp);
    }

    /// <summary>Eases the window out, and then reports.</summary>
    public void Close(Action? closedAction = null)
    {
        if (closed)
            return;
        closed = true;
        StartRoutine(Leave(closedAction));
    }

    Routine Leave(Action? closedAction)
    {
        yield return Wait.RealSeconds(
            UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false, TweenGroups.PopUp)
        );
        Node.DestroyLater();
        closedAction?.Invoke();
    }

    protected override void OnCreate() => World.State<Showing>().Count++;

    protected override void OnDestroy() => World.State<Showing>().Count--;

    sealed class Showing
    {
        public int Count;
    }
}
