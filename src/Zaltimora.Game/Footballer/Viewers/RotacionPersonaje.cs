namespace Zaltimora.Game.Footballer;

/// <summary>On a widget: dragging it spins a footballer.</summary>
public sealed class RotacionPersonaje : Component
{
    ControlesJugador? controles;
    float spin;

    /// <summary>The node that carries the viewer. After changing it, call <see cref="ActualizarComponentes"/>.</summary>
    public Node? Jugador { get; set; }

    public void ActualizarComponentes() => controles = Jugador?.Get<ControlesJugador>();

    protected override void OnCreate() => ((Widget)Node).Dragged += delta => spin -= delta.X;

    protected override void OnStart() => ActualizarComponentes();

    protected override void OnUpdate()
    {
        controles.OrNull()?.SetRotando(spin);
        spin = 0;
    }

    // Hidden in the middle of a drag, it would leave him spinning.
    protected override void OnDisable() => controles.OrNull()?.SetRotando(0);
}
