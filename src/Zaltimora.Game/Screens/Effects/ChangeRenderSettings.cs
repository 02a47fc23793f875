namespace Zaltimora.Game.Screens;

/// <summary>Gives the scene its own fog, fill and sky while it is enabled.</summary>
public sealed class ChangeRenderSettings(Lighting wanted) : Component
{
    // Off until the component itself is enabled, so that one made disabled changes nothing.
    readonly SceneLight light = new(wanted) { Enabled = false };

    protected override void OnCreate() => Node.Attach(light);

    protected override void OnEnable() => light.Enabled = true;

    protected override void OnDisable() => light.Enabled = false;
}
