namespace Zaltimora.Game.Screens;

/// <summary>Gives the scene its own fog, fill and sky while it is enabled.</summary>
public sealed class ChangeRenderSettings(Lighting wanted) : Component
{
    readonly SceneLight light = new(wanted);

    protected override void OnCreate() => Node.Attach(light);

    protected override void OnEnable() => light.Enabled = true;

    protected override void OnDisable() => light.Enabled = false;
}

/// <summary>Switches the fog on or off for the camera of its node alone.</summary>
public sealed class Niebla_On_Off(bool onOff) : Component
{
    protected override void OnEnable() => Node.Get<Camera>()?.ShowsFog = onOff;
}
