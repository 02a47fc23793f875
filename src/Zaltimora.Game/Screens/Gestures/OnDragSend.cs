namespace Zaltimora.Game.Screens;

/// <summary>Reports each time that a drag on its widget has covered a share of the window.</summary>
public sealed class OnDragSend : Component
{
    float accumulatedDrag;

    public enum DragDirection
    {
        Horizontal,
        Vertical,
    }

    public DragDirection Direction { get; init; }
    public required float Threshold { get; init; }

    /// <summary>For a drag to the right, or upwards.</summary>
    public Action? Positive { get; init; }

    public Action? Negative { get; init; }

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        widget.Dragged += OnDrag;
        widget.DragEnded += () => accumulatedDrag = 0;
    }

    protected override void OnEnable() => accumulatedDrag = 0;

    void OnDrag(Vector2 delta)
    {
        var share = delta / Canvas.Extent;
        accumulatedDrag += Direction == DragDirection.Horizontal ? share.X : share.Y;
        if (MathF.Abs(accumulatedDrag) <= Threshold)
            return;
        (var report, accumulatedDrag) = (accumulatedDrag > 0 ? Positive : Negative, 0);
        report?.Invoke();
    }
}
