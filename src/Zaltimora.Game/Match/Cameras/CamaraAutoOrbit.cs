namespace Zaltimora.Game.Match;

/// <summary>A camera that circles a target by itself.</summary>
public sealed class CamaraAutoOrbit : Component
{
    // A tenth of the way in each sixtieth of a second.
    const float EasingRate = 6.3f;

    float _x;

    public Node? Objetivo { get; set; }
    public Vector3 Offset { get; set; }
    public float Distancia { get; set; } = 1;

    /// <summary>In degrees a second.</summary>
    public float Velocidad { get; set; } = 10;
    public float AlturaGrados { get; set; } = 15;

    protected override void OnStart() => Approach(1);

    protected override void OnUpdate()
    {
        _x = Maths.Wrap(_x + Velocidad * Time.Delta, 360);
        Approach(Maths.Approach(EasingRate, Time.Delta));
    }

    void Approach(float share)
    {
        if (Objetivo.OrNull() is not { } target)
            return;
        var rotation = Maths.Euler(AlturaGrados, _x, 0);
        var position = target.Position + Offset + rotation.Apply(new(0, 0, -Distancia));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, share);
        Node.Position = Maths.Slerp(Node.Position, position, share);
    }
}
