/*
 * Recomputes the widget's size on each late update, so that it follows a window or container that
 * changes size.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Sizes its widget as a share of the window, or of a container.</summary>
public sealed class UIStretchMobile(UIStretchMobile.Style style, Vector2 relativeSize, Widget? container = null)
    : Component
{
    public enum Style
    {
        None,
        Horizontal,
        Vertical,
        Both,
        BasedOnHeight,
        BasedOnHeightFullscreen,
    }

    protected override void OnLateUpdate()
    {
        var (widget, room) = ((Widget)Node, container?.Size ?? Canvas.Extent);
        // The two height-based styles take both sides from the height: room of 1920 by 1080 with
        // shares (0.5, 0.5) gives 540 by 540.
        var size = (style >= Style.BasedOnHeight ? new(room.Y) : room) * relativeSize;
        if (style is not (Style.None or Style.Vertical))
            widget.Width = size.X;
        if (style is not (Style.None or Style.Horizontal))
            widget.Height = size.Y;
    }
}
