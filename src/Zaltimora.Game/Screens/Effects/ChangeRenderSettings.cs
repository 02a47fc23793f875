namespace Zaltimora.Game.Screens;

/// <summary>Gives the scene its own fog, fill and sky while it is enabled.</summary>
public sealed class ChangeRenderSettings(Lighting wanted) : Component
{
    readonly SceneLight light = new(wanted);

    protected override void OnCreate() => Node.Attach(light);

    protected override void OnEnable() => light.Enabled = true;

    protected override void OnDisable() => light.Enabled = false;
}
