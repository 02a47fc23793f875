namespace Zaltimora.Engine;

/// <summary>What is switched on in a world's 3D space.</summary>
public sealed class Stage
{
    public static Stage Current => World.State<Stage>();

    /// <summary>That of the <see cref="SceneLight"/> enabled last, or else the studio light.</summary>
    public Lighting Lighting => Lights.Count > 0 ? Lights[^1].Lighting : Lighting.Studio;

    internal List<MeshView> Views { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<SceneLight> Lights { get; } = [];
    internal List<ShadowArea> ShadowAreas { get; } = [];
    internal List<HitShape> Shapes { get; } = [];
}

/// <summary>Lights the whole stage while it is enabled; the light before it returns when it goes.</summary>
public sealed class SceneLight(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}

/// <summary>Turns draw lists into pixels. The host provides one to a world that has a window.</summary>
public interface IRenderer
{
    /// <summary>Draws the passes in order, each into its texture, and the last into a new transparent picture of the list's size.</summary>
    Texture Capture(DrawList list);

    /// <summary>
    /// Readies a texture for the frames that will show it, a step at each call: true once it is on the graphics card,
    /// where it then stays for the rest of the scene, drawn or not. Call it on the game's thread.
    /// </summary>
    bool Upload(Texture texture);
}
