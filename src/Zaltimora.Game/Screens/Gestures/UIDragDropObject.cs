/*
 * Drag events move the widget and mark it as held; while it is not held, each late update eases it
 * back to the position it had at creation.
 */
namespace Zaltimora.Game.Screens;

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

    /// <summary>
    /// A drag cut short by disabling may never report its end, which would leave the widget stuck
    /// away from its place.
    /// </summary>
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
