namespace Zaltimora.Game.Screens;

/// <summary>Moves the content of a clipping widget, whose window stays where it is.</summary>
public sealed class TweenPositionPanelClip : PositionTween
{
    public static TweenPositionPanelClip Begin(Widget go, float duration, Vector3 position) =>
        go.Begin<TweenPositionPanelClip, Vector3>(duration, go.LocalPosition, position);
}
