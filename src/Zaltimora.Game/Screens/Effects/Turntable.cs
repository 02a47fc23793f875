namespace Zaltimora.Game.Screens;

/// <summary>Turns its node about the vertical, a little way each frame.</summary>
public sealed class Turntable : Component
{
    float angle;

    /// <summary>Negative turns the other way.</summary>
    public float DegreesPerSecond { get; init; } = 40;

    protected override void OnUpdate()
    {
        angle = Maths.Wrap(angle + DegreesPerSecond * Time.Delta, 360);
        Node.Rotation = Maths.Euler(0, angle, 0);
    }
}
