/*
 * Dispatch finds the widget under the pointer, then handles a press or movement, a release, the
 * wheel, the back key and the keyboard, in that order, so a press and release seen in one call
 * still click. Press remembers the hovered widget, Move may hand the gesture to an ancestor that
 * takes drags, and Release clears both and decides whether it was a click.
 */
namespace Zaltimora.Engine.UI;

/// <summary>Turns a world's input into the events of its widgets.</summary>
public sealed class Pointer
{
    const float DragThreshold = 8;
    const float DoubleClickSeconds = 0.35f;

    Widget? hovered;
    Widget? pressed;
    Widget? dragged;
    Vector2 travel;
    (Widget? Target, float Time) lastClick;

    /// <summary>Raised for each click that does something, before the widget hears of it: the place for a sound.</summary>
    public event Action<Widget>? Clicking;

    public static Pointer Current => World.State<Pointer>();

    /// <summary>The field that takes the keyboard.</summary>
    public TextInput? Focus { get; private set; }

    /// <summary>The widget that a click would go to at a pixel, counted from the bottom left.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var canvases = Canvas.Showing;
        // Goes from the last canvas to the first, so where two overlap the later one gets the
        // pointer.
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].HitTest(pixel) is { } hit)
                return hit;
        return null;
    }

    public void SetFocus(TextInput? field)
    {
        if (field == Focus)
            return;
        (var previous, Focus) = (Focus, field);
        // Focus has already changed here, so a handler that reads it sees the new field, and the
        // old field hears before the new one.
        previous?.OnFocus(false);
        field?.OnFocus(true);
    }

    internal void Dispatch()
    {
        if (Focus is { IsActiveInTree: false })
            SetFocus(null);

        hovered?.IsHovered = false;
        hovered = WidgetAt(Input.Pointer);
        // While a press is held, no widget but the pressed one is marked as hovered.
        hovered?.IsHovered = pressed is null || pressed == hovered;
        World.Current.InputFeed.Cursor = hovered?.Cursor ?? CursorShape.Arrow;

        if (Input.WasPressed())
            Press();
        else if (pressed is not null && Input.PointerDelta != Vector2.Zero)
            Move(Input.PointerDelta / Canvas.Scale);
        if (Input.WasReleased())
            Release();
        if (Input.Wheel != 0)
            Nearest(hovered, static widget => widget.TakesWheel)?.OnWheel(Input.Wheel);
        if (Input.WasPressed(Key.Back) && BackButton() is { } back)
        {
            World.Current.InputFeed.ConsumeKey();
            Click(back);
        }
        Focus?.TakeKeys();
    }

    static Button? BackButton() =>
        Scenes
            .FindAll<Button>()
            .FindLast(b => b is { AnswersBackKey: true, Enabled: true } && WidgetAt(b.PixelAt()) == b);

    void Click(Widget target)
    {
        Clicking?.Invoke(target);
        target.OnClick();
    }

    void Press()
    {
        (pressed, dragged, travel) = (hovered, null, Vector2.Zero);
        SetFocus(hovered as TextInput);
        pressed?.OnPress(true);
    }

    void Move(Vector2 delta)
    {
        travel += delta;
        // The first drag step carries the whole travel, so nothing is lost to the threshold: after
        // steps of 5 and 5 to the right, the drag starts with 10.
        if (dragged is null && travel.Length() > DragThreshold)
            (dragged, delta) = (Nearest(pressed, static widget => widget.TakesDrags), travel);
        if (dragged is { IsActiveInTree: true })
            dragged.OnDrag(delta);
    }

    void Release()
    {
        // Both fields are emptied before the widgets are told, so their handlers find no press in
        // progress.
        var (target, dragTarget) = (pressed.OrNull(), dragged.OrNull());
        (pressed, dragged) = (null, null);
        target?.OnPress(false);
        dragTarget?.OnDragEnd();
        if (target is not { IsActiveInTree: true } || target != hovered || dragTarget is not null)
            return;

        if (target.IsClickable)
            Click(target);
        var isSecond = lastClick.Target == target && Time.RealNow - lastClick.Time < DoubleClickSeconds;
        // A second click clears the memory, so a third one starts a new pair instead of counting
        // as another double click.
        lastClick = isSecond ? default : (target, Time.RealNow);
        if (isSecond)
            target.OnDoubleClick();
    }

    static Widget? Nearest(Widget? widget, Func<Widget, bool> takes)
    {
        while (widget is not null && !takes(widget))
            widget = widget.Parent as Widget;
        return widget;
    }
}
