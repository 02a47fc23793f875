namespace Zaltimora.Game.Screens;

/// <summary>Turns between two sets of Euler angles, swung into each other as vectors.</summary>
public sealed class TweenRotationAlternative : RotationTween
{
    public static RotationTween Begin(Node go, float duration, Vector3 euler) =>
        go.Begin<TweenRotationAlternative, Vector3>(duration, go.LocalEuler, euler);

    protected override void Apply(float eased) => Node.LocalEuler = Maths.Slerp(From, To, eased);
}
