using Zaltimora.Engine.UI;

namespace Zaltimora.Engine;

/// <summary>Fades the widget that it is on, with its children.</summary>
public class AlphaTween(float from = 1, float to = 1) : Tween<float>(from, to)
{
    protected override void Apply(float eased) => ((Widget)Node).Alpha = Maths.Lerp(From, To, eased);
}
