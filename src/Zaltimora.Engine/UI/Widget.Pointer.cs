namespace Zaltimora.Engine.UI;

// The pointer goes to the topmost widget under it that listens or blocks. Drags and the wheel rise from there to the
// first widget that takes them, so that a list scrolls when it is dragged by one of its buttons.
public partial class Widget
{
    public event Action? Clicked;

    /// <summary>Follows the second of two quick clicks.</summary>
    public event Action? DoubleClicked;

    /// <summary>True as the button goes down on the widget, false as it comes up, wherever that is.</summary>
    public event Action<bool>? Pressed;

    /// <summary>The pointer's move in canvas units. A press that becomes a drag gives no click.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Whether it keeps the pointer from what lies under it even though it does not listen.</summary>
    public bool Blocks { get; set; }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; private set; }

    /// <summary>Whether a click on it does something.</summary>
    public virtual bool IsClickable => Clicked is not null;

    internal virtual CursorShape Cursor => IsClickable ? CursorShape.Hand : CursorShape.Arrow;
    internal virtual bool TakesDrags => Dragged is not null;
    internal virtual bool TakesWheel => Scrolled is not null;

    bool CatchesPointer =>
        Blocks || IsClickable || TakesDrags || TakesWheel || Pressed is not null || DoubleClicked is not null;

    /// <summary>The point of the widget's own space that lies at a pixel, counted from the bottom left.</summary>
    public Vector2 PointAt(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var inverse)
            ? Vector2.Transform(new(pixel.X, App.DisplaySize.Y - pixel.Y), inverse)
            : new(float.PositiveInfinity);

    /// <summary>The pixel, counted from the bottom left, at which a point of the widget's own space lies.</summary>
    public Vector2 PixelAt(Vector2 point = default)
    {
        var pixel = Vector2.Transform(point, ToPixels);
        return new(pixel.X, App.DisplaySize.Y - pixel.Y);
    }

    internal virtual void OnClick() => Clicked?.Invoke();

    internal void OnDoubleClick() => DoubleClicked?.Invoke();

    internal virtual void OnPress(bool down)
    {
        IsPressed = down;
        Pressed?.Invoke(down);
    }

    internal virtual void OnDrag(Vector2 delta) => Dragged?.Invoke(delta);

    internal void OnDragEnd() => DragEnded?.Invoke();

    internal virtual void OnWheel(float notches) => Scrolled?.Invoke(notches);

    internal Widget? HitTest(Vector2 pixel)
    {
        if (Alpha <= Invisible || !IsActiveInTree || (Clips && !Contains(pixel)))
            return null;
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].HitTest(pixel) is { } hit)
                return hit;
        return CatchesPointer && Contains(pixel) ? this : null;
    }

    bool Contains(Vector2 pixel)
    {
        var offset = Vector2.Abs(PointAt(pixel));
        return offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
    }
}
