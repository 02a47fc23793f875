namespace Zaltimora.Engine;

/// <summary>Moves the node's local position: for a widget, its offset from its place in the layout.</summary>
public class PositionTween(Vector3 from = default, Vector3 to = default) : Tween<Vector3>(from, to)
{
    protected override void Apply(float eased) => Node.LocalPosition = Vector3.Lerp(From, To, eased);
}
