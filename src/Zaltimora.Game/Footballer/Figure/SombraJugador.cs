namespace Zaltimora.Game.Footballer;

/// <summary>A blob shadow that stays flat at a fixed height under its parent.</summary>
public sealed class SombraJugador : Component
{
    /// <summary>Its height in the world, and its x and z where those do not follow the parent.</summary>
    public Vector3 Offset { get; set; }
    public float YRotation { get; set; } = 45;
    public bool AutoUpdate { get; set; }
    public bool DoXOffset { get; set; }
    public bool DoZOffset { get; set; }

    /// <summary>A shadow that follows its parent over ground at y = 0.</summary>
    public static Node Build(float width) =>
        BlobShadow.Build(width).Having(new SombraJugador { AutoUpdate = true, Offset = new(0, 0.01f, 0) });

    public void ActualizarPos()
    {
        if (Node.Parent?.Position is not { } above)
            return;
        Node.Position = new(DoXOffset ? Offset.X : above.X, Offset.Y, DoZOffset ? Offset.Z : above.Z);
        Node.Euler = new(270, YRotation, 0);
    }

    protected override void OnStart()
    {
        ActualizarPos();
        Enabled = AutoUpdate;
    }

    protected override void OnLateUpdate() => ActualizarPos();
}
