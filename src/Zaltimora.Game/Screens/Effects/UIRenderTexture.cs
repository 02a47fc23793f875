namespace Zaltimora.Game.Screens;

/// <summary>
/// Shows what a camera sees on the picture that it is on, while it is enabled. The camera is lent: it draws into a
/// texture of the picture's size, and gets back its own target, switch, viewport and clearing when this is disabled.
/// </summary>
public sealed class UIRenderTexture : Component
{
    (RenderTexture? Target, bool Enabled, Viewport Viewport, CameraClear Clear, Colour Background)? saved;

    /// <summary>The camera shown. One given while enabled is shown from the next enabling.</summary>
    public Camera? Cam { get; set; }

    /// <summary>Pixels of the texture for each pixel of the picture on the display.</summary>
    public float SizeMultiplier { get; init; } = 1;

    public CameraClear ClearMode { get; init; } = CameraClear.Background;
    public Colour ClearColor { get; init; } = Colour.Clear;

    Picture Texture => (Picture)Node;

    protected override void OnEnable() => saved = null;

    // The picture has its size only once it is laid out.
    protected override void OnLateUpdate()
    {
        if (saved is not null || Cam.OrNull() is not { } camera || Texture.Size is not { X: > 0, Y: > 0 } size)
            return;
        saved = (camera.Target, camera.Enabled, camera.Viewport, camera.Clear, camera.Background);
        var pixels = Vector2.Max(Vector2.Round(size * Canvas.Scale * SizeMultiplier), Vector2.One);
        var target = new RenderTexture(camera.Node.Name, (int)pixels.X, (int)pixels.Y);
        (camera.Target, camera.Viewport, camera.Clear, camera.Background, camera.Enabled) = (
            target,
            new(0, 0, 1, 1),
            ClearMode,
            ClearColor,
            true
        );
        Texture.Texture = target;
    }

    protected override void OnDisable()
    {
        Texture.Texture = null;
        if (saved is var (target, enabled, viewport, clear, background) && Cam.OrNull() is { } camera)
            (camera.Target, camera.Enabled, camera.Viewport, camera.Clear, camera.Background) = (
                target,
                enabled,
                viewport,
                clear,
                background
            );
        saved = null;
    }
}
