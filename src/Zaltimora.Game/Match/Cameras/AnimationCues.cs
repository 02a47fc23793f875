namespace Zaltimora.Game.Match;

/// <summary>Passes the value of an animation's event on to whoever listens, if anyone does.</summary>
public sealed class AnimationEventRedirect<T> : Component
{
    public Action<T>? Target { get; set; }

    public void SendMsg(T val) => Target?.Invoke(val);
}

/// <summary>Switches on one of the particle effects of a reward's animation.</summary>
public sealed class EfectoAnimadoRecompensa : Component
{
    public required IReadOnlyList<Node> EfectosParticulas { get; init; }

    public void ActivarEfecto(int numEfecto) => EfectosParticulas[numEfecto].Active = true;
}

/// <summary>Starts a camera's animation again whenever its own node's hit shape is tapped.</summary>
public sealed class StopCAM : Component
{
    public required ClipPlayer camAnim { get; init; }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed() || Camera.Drawing(Node.Layer)?.ScreenRay(Input.Pointer).Cast()?.Node != Node)
            return;
        camAnim.Stop();
        camAnim.Play();
    }
}
