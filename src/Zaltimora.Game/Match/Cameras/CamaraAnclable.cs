namespace Zaltimora.Game.Match;

/// <summary>A camera that glides after a node, by the given shares of the way in each fixed step.</summary>
public sealed class CamaraAnclable : Component
{
    public Node? Target { get; set; }
    public float PositionSlerp { get; set; } = 0.1f;
    public float RotationSlerp { get; set; } = 0.1f;

    protected override void OnLateUpdate()
    {
        if (Target.OrNull() is not { } target)
            return;
        Node.Position = Maths.Slerp(Node.Position, target.Position, ThisFrame(PositionSlerp));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target.Rotation, ThisFrame(RotationSlerp));
    }

    static float ThisFrame(float share) => 1 - MathF.Pow(1 - share, Time.Delta / Time.FixedStep);
}
