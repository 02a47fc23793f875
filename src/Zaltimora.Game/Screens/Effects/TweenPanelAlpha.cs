/*
 * Fades a widget from the alpha it has now to a given one.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Fades a whole panel.</summary>
public sealed class TweenPanelAlpha : AlphaTween
{
    public static TweenPanelAlpha Begin(Widget go, float duration, float alpha) =>
        go.Begin<TweenPanelAlpha, float>(duration, go.Alpha, alpha);
}
