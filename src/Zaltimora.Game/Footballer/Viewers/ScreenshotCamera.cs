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

    public void RequestScreenshot(int w, int h) => requested = (w, h);

    protected override void OnStart()
    {
        if (Node.Get<Camera>() is { } camera)
            (camera.Enabled, camera.Aspect) = (false, 1);
        orbit = WantedOrbit;
    }

    protected override void OnLateUpdate()
    {
        orbit = Vector3.Lerp(orbit, WantedOrbit, SmoothMovement ? SmoothSpeed : 1);
        if (Target.OrNull() is { } target)
        {
            if (TargetBoneName != "" && targetBone.OrNull()?.Name != TargetBoneName)
                targetBone = target.Descendant(TargetBoneName) ?? targetBone;
            Node.Euler = new(orbit.X, orbit.Y, 0);
            Node.Position = (targetBone.OrNull() ?? target).Position + TargetOffset - Node.Forward * orbit.Z;
        }

        if (requested is not var (width, height))
            return;
        LastScreenShot = Node.Get<Camera>()?.Capture(width, height);
        requested = null;
    }
}
