using Zaltimora.Engine.UI;

namespace Zaltimora.Engine;

/// <summary>Moves the node's local position: for a widget, its offset from its place in the layout.</summary>
public class PositionTween(Vector3 from = default, Vector3 to = default) : Tween<Vector3>(from, to)
{
    protected override void Apply(float eased) => Node.LocalPosition = Vector3.Lerp(From, To, eased);
}

public class ScaleTween(Vector3 from, Vector3 to) : Tween<Vector3>(from, to)
{
    public ScaleTween(float from = 1, float to = 1)
        : this(new Vector3(from), new Vector3(to)) { }

    protected override void Apply(float eased) => Node.LocalScale = Vector3.Lerp(From, To, eased);
}

/// <summary>Runs through the Euler angles themselves, so that it can turn any number of times.</summary>
public class RotationTween(Vector3 from = default, Vector3 to = default) : Tween<Vector3>(from, to)
{
    protected override void Apply(float eased) => Node.LocalEuler = Vector3.Lerp(From, To, eased);
}

/// <summary>Fades the widget that it is on, with its children.</summary>
public class AlphaTween(float from = 1, float to = 1) : Tween<float>(from, to)
{
    protected override void Apply(float eased) => ((Widget)Node).Alpha = Maths.Lerp(From, To, eased);
}

/// <summary>Hands a number to a function.</summary>
public class ValueTween(float from, float to, Action<float> set) : Tween<float>(from, to)
{
    protected override void Apply(float eased) => set(float.Lerp(From, To, eased));
}
