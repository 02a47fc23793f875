using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>What one camera sees, in the order to draw it: solid things from near to far, then the rest from far to near.</summary>
public sealed class CameraPass
{
    readonly List<DrawItem> items = [];
    readonly ShadowPass shadows = new();

    public RenderTexture? Target { get; private set; }
    public Viewport Viewport { get; private set; }
    public CameraClear Clear { get; private set; }
    public Colour Background { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;
    public Fog? Fog { get; private set; }

    public ShadowPass? Shadows { get; private set; }

    /// <summary>Towards the key light, in the world.</summary>
    public Vector3 KeyDirection { get; private set; }

    /// <summary>The share of the viewport outside which nothing is drawn.</summary>
    public Viewport Coverage { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Fill(Camera camera, RenderTexture? target, Vector2 surface)
    {
        (Target, Viewport, Clear, Background) = (target, camera.Viewport, camera.Clear, camera.Background);
        (View, Projection, Eye) = (camera.View, camera.Projection(surface), camera.Node.Position);
        Lighting = camera.Lighting ?? Stage.Current.Lighting;
        Fog = camera.ShowsFog ? Lighting.Fog : null;
        var yaw = Lighting.KeyFollowsCamera ? MathF.Atan2(-View.M31, View.M11) : 0;
        KeyDirection = Vector3.Normalize(Vector3.Transform(Lighting.KeyDirection, Matrix4x4.CreateRotationY(yaw)));

        var frustum = new Frustum(View * Projection);
        FindShadows(frustum, camera.Mask);
        Gather(frustum, camera.Mask);
    }

    /// <summary>Lets go of the last frame's meshes and textures.</summary>
    internal void Release()
    {
        items.Clear();
        shadows.Release();
        Target = null;
    }

    void FindShadows(in Frustum frustum, LayerMask mask)
    {
        Shadows = null;
        foreach (var area in Stage.Current.ShadowAreas)
            if (Shadows is null && mask.Has(area.Node.Layer) && frustum.Touches(area.Bounds))
                (Shadows = shadows).Fill(area, KeyDirection, mask);
    }

    void Gather(in Frustum frustum, LayerMask mask)
    {
        items.Clear();
        var covered = Clear == CameraClear.Nothing ? Bounds.Empty : Frustum.Everything;
        foreach (var view in Stage.Current.Views)
        {
            if (view.Mesh is not { } mesh || !mask.Has(view.Node.Layer))
                continue;
            var bounds = view.WorldBounds;

            // A billboard reaches beyond its mesh's bounds, which hold only its centre.
            if (!view.Material.Billboard && !frustum.Touches(bounds))
                continue;
            covered = covered.Including(view.Material.Billboard ? Frustum.Everything : frustum.Project(bounds));
            var distance = Vector3.DistanceSquared(Eye, bounds.Centre);
            var shadowed = Shadows?.Frustum.Touches(bounds) == true;
            for (var i = 0; i < mesh.Sections.Count; i++)
                items.Add(
                    view.Item(i) with
                    {
                        Shadowed = shadowed,
                        Rank = Rank(view.MaterialOf(i), distance, items.Count),
                    }
                );
        }
        Coverage = covered.IsEmpty ? default : new(covered.Min.X, covered.Min.Y, covered.Size.X, covered.Size.Y);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    // The index breaks ties, so that things at one distance do not swap from frame to frame.
    static (int, float, int) Rank(Material material, float distance, int index) =>
        material switch
        {
            { IsSeeThrough: false } => (-material.Overlay, distance, index),
            { Overlay: > 0 } => (material.Overlay, -distance, index),
            _ => (int.MaxValue, -distance, index),
        };
}

/// <summary>One draw call. With a skeleton, the bones place the mesh and <paramref name="Transform"/> does not.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    MeshSection Section,
    Material Material,
    Matrix4x4 Transform,
    Skeleton? Skeleton
)
{
    /// <summary>Whether shadows may fall on it.</summary>
    public bool Shadowed { get; internal init; }

    internal (int Group, float Distance, int Index) Rank { get; init; }
}
