namespace Zaltimora.Engine;

/// <summary>Hands a number to a function.</summary>
public class ValueTween(float from, float to, Action<float> set) : Tween<float>(from, to)
{
    protected override void Apply(float eased) => set(float.Lerp(From, To, eased));
}
