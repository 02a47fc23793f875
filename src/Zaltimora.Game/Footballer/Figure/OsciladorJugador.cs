namespace Zaltimora.Game.Footballer;

/// <summary>Bobs its node up and down about the ground.</summary>
public sealed class OsciladorJugador : Component
{
    public float Amplitud { get; set; } = 0.12f;
    public float Frecuencia { get; set; } = 1;

    /// <summary>Whether it bounces on the ground in place of swinging through it.</summary>
    public bool Absoluto { get; set; } = true;

    protected override void OnUpdate()
    {
        var height = MathF.Sin(Time.RealNow * Frecuencia) * Amplitud;
        Node.Position = Node.Position with { Y = Absoluto ? MathF.Abs(height) : height };
    }
}
