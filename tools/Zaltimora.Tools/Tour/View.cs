namespace Zaltimora.Tools;

/// <summary>Where the camera of a <see cref="Sheet"/>'s cell stands.</summary>
sealed record View
{
    readonly Action<Camera, Node> place;

    View(Action<Camera, Node> place) => this.place = place;

    public float FieldOfView { get; init; } = 25;
    public Lighting? Lighting { get; init; }
    public bool ShowsSky { get; init; }

    /// <summary>Whether it frames the model afresh for each frame of a clip.</summary>
    public bool Follows { get; init; }

    /// <summary>The whole model. Yaw 0 looks at the face of one that faces +z, 90 at its right side, 180 at its back.</summary>
    public static View Orbit(float yaw, float pitch = 8, float margin = 1.08f) =>
        new(
            (camera, model) =>
            {
                camera.Node.Euler = new(pitch, 180 + yaw, 0);
                camera.Frame(MeshView.BoundsOf(model), margin);
            }
        );

    /// <summary>The same angles about a point, with <paramref name="height"/> metres filling the cell from top to bottom.</summary>
    public static View Close(Vector3 centre, float height, float yaw = 0, float pitch = 4) =>
        new(
            (camera, _) =>
            {
                camera.Node.Euler = new(pitch, 180 + yaw, 0);
                var distance = height / 2 / MathF.Tan(camera.FieldOfView / 2 * Maths.Degree);
                camera.Node.Position = centre - camera.Node.Forward * distance;
            }
        );

    /// <summary>From inside a scene, with its sky.</summary>
    public static View From(Vector3 eye, Vector3 target, float fieldOfView = 45) =>
        new(
            (camera, _) =>
            {
                camera.Node.Position = eye;
                camera.Node.LookAt(target);
            }
        )
        {
            FieldOfView = fieldOfView,
            ShowsSky = true,
        };

    public void Place(Camera camera, Node model, bool again = false)
    {
        if (again && !Follows)
            return;
        (camera.FieldOfView, camera.Lighting, camera.Far) = (FieldOfView, Lighting, 2000);
        camera.Clear = ShowsSky ? CameraClear.Sky : CameraClear.Nothing;
        place(camera, model);
    }
}
