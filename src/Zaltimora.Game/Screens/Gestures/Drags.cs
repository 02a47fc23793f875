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

/// <summary>Lets its widget be dragged about, and springs it back when it is let go.</summary>
public sealed class UIDragDropObject : Component
{
    const float SpringStrength = 6;

    Vector3 initialPos;
    bool held;

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        initialPos = widget.LocalPosition;
        widget.Dragged += delta => (held, widget.LocalPosition) = (true, widget.LocalPosition + new Vector3(delta, 0));
        widget.DragEnded += () => held = false;
    }

    protected override void OnDisable() => held = false;

    protected override void OnLateUpdate()
    {
        if (!held)
            Node.LocalPosition = Vector3.Lerp(
                Node.LocalPosition,
                initialPos,
                Maths.Approach(SpringStrength, Time.RealDelta)
            );
    }
}
