namespace Zaltimora.Engine;

/// <summary>
/// Looks along its node's +z and, while enabled, draws each frame into the window or its <see cref="Target"/>.
/// Viewport points run from (0, 0) at the bottom left to (1, 1); screen points are window pixels, y up.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;

    /// <summary>Cameras and canvases draw from low to high. A canvas is at 100 unless it is a backdrop.</summary>
    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public CameraClear Clear { get; set; }
    public Colour Background { get; set; }

    /// <summary>The share of the window, or of the target, that it draws in.</summary>
    public Viewport Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Slides the picture without turning the camera, in viewports: -0.25 in x centres it on the left half.</summary>
    public Vector2 LensShift { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Width over height, in place of the viewport's own.</summary>
    public float? Aspect { get; set; }

    /// <summary>In a viewport narrower than this, the view widens so that nothing is lost at the sides.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>In place of the stage's light, for this camera alone.</summary>
    public Lighting? Lighting { get; set; }

    public bool ShowsFog { get; set; } = true;

    /// <summary>From the world to the camera's space. The node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    internal Vector2 SurfaceSize => Target is null ? App.DisplaySize : new(Target.Width, Target.Height);

    /// <summary>The first enabled camera that draws a layer, with those that draw into the window preferred.</summary>
    public static Camera? Drawing(int layer) =>
        Stage.Current.Cameras.Where(camera => camera.Mask.Has(layer)).MinBy(camera => camera.Target is not null);

    /// <summary>The point's place in the viewport, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var place = new Vector2(seen.X, seen.Y) / (2 * HalfExtent(SurfaceSize) * seen.Z);
        return new(place + new Vector2(0.5f) + LensShift, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float depth)
    {
        var seen = new Vector3((point - new Vector2(0.5f) - LensShift) * 2 * HalfExtent(SurfaceSize), 1) * depth;
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    /// <summary>The point's window pixel, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var place = WorldToViewport(point);
        return new((Viewport.Corner + new Vector2(place.X, place.Y) * Viewport.Size) * SurfaceSize, place.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => ViewportToWorld(ScreenToViewport(pixel), depth);

    public Ray ViewportRay(Vector2 point) => new(Node.Position, ViewportToWorld(point, 100) - Node.Position);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>Moves back along its line of sight until the bounds just fit, with <paramref name="margin"/> to spare.</summary>
    public void Frame(Bounds bounds, float margin = 1.1f)
    {
        var half = HalfExtent(SurfaceSize) / margin;
        var distance = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = Vector3.Transform(bounds.Corner(corner) - bounds.Centre, Quaternion.Conjugate(Node.Rotation));
            distance = Math.Max(distance, Math.Max(Math.Abs(seen.X) / half.X, Math.Abs(seen.Y) / half.Y) - seen.Z);
        }
        Node.Position = bounds.Centre - Vector3.Transform(Vector3.UnitZ, Node.Rotation) * distance;
    }

    /// <summary>A picture of what it sees now, enabled or not. With no window the picture is blank.</summary>
    public Texture Capture(int width, int height) =>
        World.OptionalService<IRenderer>()?.Capture(DrawList.Of(this, null, width, height))
        ?? new Texture("capture", width, height);

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    /// <summary>To clip space, in which all three axes run from -1 to 1.</summary>
    internal Matrix4x4 Projection(Vector2 surface)
    {
        var half = HalfExtent(surface);
        return new()
        {
            X = new(1 / half.X, 0, 0, 0),
            Y = new(0, 1 / half.Y, 0, 0),
            Z = new(2 * LensShift, (Far + Near) / (Far - Near), 1),
            W = new(0, 0, -2 * Far * Near / (Far - Near), 0),
        };
    }

    Vector2 ScreenToViewport(Vector2 pixel) => (pixel / SurfaceSize - Viewport.Corner) / Viewport.Size;

    /// <summary>Half of what it sees one metre away.</summary>
    Vector2 HalfExtent(Vector2 surface)
    {
        var pixels = Vector2.Max(surface * Viewport.Size, Vector2.One);
        var aspect = Aspect ?? pixels.X / pixels.Y;
        var height = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, NarrowestAspect / aspect);
        return new(height * aspect, height);
    }
}

/// <summary>What a camera puts behind the things that it draws.</summary>
public enum CameraClear
{
    /// <summary>Whatever was drawn before it; in a texture, nothing.</summary>
    Nothing,
    Background,
    Sky,
}

/// <summary>A share of a surface, from its bottom left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
}
