namespace Zaltimora.Game.Screens;

/// <summary>Switches the fog on or off for the camera of its node alone.</summary>
public sealed class Niebla_On_Off(bool onOff) : Component
{
    protected override void OnEnable() => Node.Get<Camera>()?.ShowsFog = onOff;
}
