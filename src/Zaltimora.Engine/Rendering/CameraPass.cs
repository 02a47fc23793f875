using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>What one camera sees, in the order to draw it: solid things from near to far, then the rest from far to near.</summary>
public sealed class CameraPass
{
    readonly List<DrawItem> items = [];

    public RenderTexture? Target { get; private set; }
    public Viewport Viewport { get; private set; }
    public CameraClear Clear { get; private set; }
    public Colour Background { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;
    public Fog? Fog { get; private set; }

    /// <summary>Towards the key light, in the world.</summary>
    public Vector3 KeyDirection { get; private set; }

    /// <summary>The share of the viewport outside which nothing is drawn.</summary>
    public Viewport Coverage { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Fill(Camera camera, RenderTexture? target, Vector2 surface)
    {
        var stage = Stage.Current;
        (Target, Viewport, Clear, Background) = (target, camera.Viewport, camera.Clear, camera.Background);
        (View, Projection, Eye) = (camera.View, camera.Projection(surface), camera.Node.Position);
        Lighting = camera.Lighting ?? stage.Lighting;
        Fog = camera.ShowsFog ? Lighting.Fog : null;
        var yaw = Lighting.KeyFollowsCamera ? MathF.Atan2(-View.M31, View.M11) : 0;
        KeyDirection = Vector3.Normalize(Vector3.Transform(Lighting.KeyDirection, Matrix4x4.CreateRotationY(yaw)));

        items.Clear();
        var frustum = new Frustum(View * Projection);
        var covered = Clear == CameraClear.Nothing ? Bounds.Empty : Frustum.Everything;
        foreach (var view in stage.Views)
        {
            if (view.Mesh is not { } mesh || !camera.Mask.Has(view.Node.Layer))
                continue;
            var bounds = view.WorldBounds;

            // A billboard reaches beyond its mesh's bounds, which hold only its centre.
            if (!view.Material.Billboard && !frustum.Touches(bounds))
                continue;
            covered = covered.Including(view.Material.Billboard ? Frustum.Everything : frustum.Project(bounds));
            var distance = Vector3.DistanceSquared(Eye, bounds.Centre);
            for (var i = 0; i < mesh.Sections.Count; i++)
            {
                var material = view.MaterialOf(i);
                items.Add(
                    new(mesh, mesh.Sections[i], material, view.Node.WorldMatrix, view.Skeleton)
                    {
                        Rank = Rank(material, distance, items.Count),
                    }
                );
            }
        }
        Coverage = covered.IsEmpty ? default : new(covered.Min.X, covered.Min.Y, covered.Size.X, covered.Size.Y);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>Lets go of the last frame's meshes and textures.</summary>
    internal void Release()
    {
        items.Clear();
        Target = null;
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
    internal (int Group, float Distance, int Index) Rank { get; init; }
}
