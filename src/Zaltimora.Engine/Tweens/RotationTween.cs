namespace Zaltimora.Engine;

/// <summary>Runs through the Euler angles themselves, so that it can turn any number of times.</summary>
public class RotationTween(Vector3 from = default, Vector3 to = default) : Tween<Vector3>(from, to)
{
    protected override void Apply(float eased) => Node.LocalEuler = Vector3.Lerp(From, To, eased);
}
