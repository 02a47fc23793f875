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

    /// <summary>The camera that it is of.</summary>
    internal Camera? Camera { get; private set; }

    /// <summary>Differs whenever something about the view or its light does.</summary>
    internal int Signature { get; private set; }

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
        Camera = camera;
        Signature = HashCode.Combine(
            HashCode.Combine(Target, Viewport, Clear, Background, Eye, Lighting, Fog, KeyDirection),
            View,
            Projection
        );
    }

    /// <summary>Lets go of the last frame's meshes and textures.</summary>
    internal void Release()
    {
        items.Clear();
        shadows.Release();
        (Target, Camera) = (null, null);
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
            var box = view.Material.Billboard ? Frustum.Everything : frustum.Project(bounds);
            covered = covered.Including(box);
            var distance = Vector3.DistanceSquared(Eye, bounds.Centre);
            var shadowed = Shadows?.Frustum.Touches(bounds) == true;
            for (var i = 0; i < mesh.Sections.Count; i++)
            {
                var item = view.Item(i);
                items.Add(
                    item with
                    {
                        Shadowed = shadowed,
                        Rank = Rank(item.Material, distance, items.Count),
                        Look = LookOf(item, shadowed),
                        Box = box,
                    }
                );
            }
        }
        Coverage = covered.IsEmpty ? default : new(covered.Min.X, covered.Min.Y, covered.Size.X, covered.Size.Y);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    // Whatever moves or is posed anew, and whatever shows a texture that is drawn into, looks different each frame.
    int LookOf(in DrawItem item, bool shadowed)
    {
        var (material, changes) = (item.Material, item.Skeleton is not null);
        changes |= material.Texture?.Changes == true || material.Decal?.Changes == true;
        return HashCode.Combine(
            item.Mesh,
            item.Mesh.Version,
            item.Section,
            material.Fingerprint(),
            item.Transform,
            changes ? Time.Frame : 0,
            shadowed ? Shadows!.Signature : 0
        );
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

    /// <summary>Differs whenever something about the way it is drawn does; see <see cref="PictureChanges"/>.</summary>
    internal int Look { get; init; }

    /// <summary>The rectangle of the viewport that it lies in.</summary>
    internal Bounds Box { get; init; }
}
