/*
 * Interpolates the node's local scale between two vectors; a single number stands for all axes.
 */
namespace Zaltimora.Engine;

public class ScaleTween(Vector3 from, Vector3 to) : Tween<Vector3>(from, to)
{
    public ScaleTween(float from = 1, float to = 1)
        : this(new Vector3(from), new Vector3(to)) { }

    protected override void Apply(float eased) => Node.LocalScale = Vector3.Lerp(From, To, eased);
}
