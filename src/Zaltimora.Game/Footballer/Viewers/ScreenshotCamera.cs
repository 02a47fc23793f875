namespace Zaltimora.Game.Footballer;

/// <summary>An off-screen square camera that orbits a model and takes its portrait on request.</summary>
public sealed class ScreenshotCamera : Component
{
    Node? targetBone;
    (int Width, int Height)? requested;

    /// <summary>The elevation, rotation and distance in use.</summary>
    Vector3 orbit;

    public float Rotation { get; set; }
    public float Elevation { get; set; }
    public float Distance { get; set; } = 5;
    public Node? Target { get; set; }
    public Vector3 TargetOffset { get; set; }
    public bool SmoothMovement { get; set; }

    /// <summary>The share of the remaining way that it takes each frame.</summary>
    public float SmoothSpeed { get; set; } = 0.1f;

    /// <summary>Aims at the bone of that name under <see cref="Target"/>, as soon as there is one.</summary>
    public string TargetBoneName { get; set; } = "";

    public Texture? LastScreenShot { get; private set; }

    public bool ScreenShotReady => LastScreenShot is not null && requested is null;

    Vector3 WantedOrbit => new(Elevation, Rotation, Distance);

    /// <summary>A camera for the head and shoulders of a footballer who stands at yaw 0.</summary>
    public static ScreenshotCamera Portrait(Node footballer)
    {
        var portrait = new ScreenshotCamera
        {
            Target = footballer,
            TargetBoneName = Rig.Name(Bone.Head),
            TargetOffset = new(0, -0.01f, 0),
            Rotation = 192,
            Elevation = 2,
            Distance = 1.6f,
        };
        var camera = new Camera
        {
            Enabled = false,
            FieldOfView = 20,
            Far = 4,
            Lighting = Lighting.Studio,
        };
        new Node("Portrait camera").Having(camera, portrait);
        return portrait;
    }

    /// <summary>Asks for a portrait of that size, taken at the end of this frame. Asking twice in a frame takes one.</summary>
    public void RequestScreenshot(int w, int h) => requested = (w, h);

    /// <inheritdoc cref="RequestScreenshot"/>
    public void RequestScreenShot(int w, int h) => RequestScreenshot(w, h);

    /// <summary>The first node under <paramref name="root"/>, depth first and not the root itself, of that name.</summary>
    public static Node? FindBone(Node root, string name) => root.Descendant(name);

    /// <summary>For a request whose answer nobody needs.</summary>
    public static void CallbackCaptura(ErrorRedBase error, string? nousar) { }

    protected override void OnStart()
    {
        if (Node.Get<Camera>() is { } camera)
            (camera.Enabled, camera.Aspect) = (false, 1);
        orbit = WantedOrbit;
    }

    // Again each time that it comes back, since a routine ends with its node.
    protected override void OnEnable() => RestartRoutine(Capture(), nameof(Capture));

    protected override void OnLateUpdate()
    {
        orbit = Vector3.Lerp(orbit, WantedOrbit, SmoothMovement ? SmoothSpeed : 1);
        if (Target.OrNull() is { } target)
        {
            if (TargetBoneName != "" && targetBone.OrNull()?.Name != TargetBoneName)
                targetBone = FindBone(target, TargetBoneName) ?? targetBone;
            Node.Euler = new(orbit.X, orbit.Y, 0);
            Node.Position = (targetBone.OrNull() ?? target).Position + TargetOffset - Node.Forward * orbit.Z;
        }
    }

    /// <summary>Takes what was asked for once the frame is complete, with every figure in its final pose.</summary>
    Routine Capture()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (requested is not var (width, height))
                continue;
            LastScreenShot = Node.Get<Camera>()?.Capture(width, height);
            requested = null;
        }
    }
}
