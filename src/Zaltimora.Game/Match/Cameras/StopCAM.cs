namespace Zaltimora.Game.Match;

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
