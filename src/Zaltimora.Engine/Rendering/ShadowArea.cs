using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>
/// Within this sphere about its node, solid lit things cast the key light's shadows on lit things. A camera shows
/// those of the first area that it sees. Faces turned away from the light let it through, so a room whose walls and
/// ceiling face only inwards is still lit. The shadows are drawn again only when something in the area has moved.
/// Where the camera moves, turn <see cref="Lighting.KeyFollowsCamera"/> off, or they swing round with it.
/// </summary>
public sealed class ShadowArea(float radius, Vector3 centre = default) : Component
{
    public float Radius { get; set; } = radius;

    internal Bounds Bounds => Bounds.Around(Node.ToWorld(centre), new(2 * Radius));

    protected override void OnEnable() => Stage.Current.ShadowAreas.Add(this);

    protected override void OnDisable() => Stage.Current.ShadowAreas.Remove(this);
}

/// <summary>What the key light sees of a <see cref="ShadowArea"/>.</summary>
public sealed class ShadowPass
{
    readonly List<DrawItem> casters = [];

    public Matrix4x4 ViewProjection { get; private set; }
    public float Radius { get; private set; }
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Stays the same for as long as the shadows do.</summary>
    public int Signature { get; private set; }

    internal Frustum Frustum => new(ViewProjection);

    internal void Fill(ShadowArea area, Vector3 towardsLight, LayerMask mask)
    {
        // Twice as deep as it is wide, to take in tall things at its edge.
        Radius = area.Radius;
        ViewProjection =
            Matrix4x4.CreateTranslation(-area.Bounds.Centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.LookRotation(-towardsLight)))
            * Matrix4x4.CreateScale(new Vector3(1, 1, 0.5f) / Radius);

        var (frustum, signature) = (Frustum, new HashCode());
        signature.Add(ViewProjection);
        casters.Clear();
        foreach (var view in Stage.Current.Views)
        {
            if (view.Mesh is not { } mesh || !mask.Has(view.Node.Layer) || !frustum.Touches(view.WorldBounds))
                continue;
            for (var i = 0; i < mesh.Sections.Count; i++)
            {
                if (
                    view.MaterialOf(i)
                    is not { CastsShadow: true, Lit: true, IsSeeThrough: false, Overlay: 0, Billboard: false }
                )
                    continue;
                casters.Add(view.Item(i));
                signature.Add(
                    (
                        mesh,
                        mesh.Version,
                        i,
                        view.Node.WorldMatrix,
                        view.Skeleton,
                        view.Skeleton is null ? 0 : Time.Frame
                    )
                );
            }
        }
        Signature = signature.ToHashCode();
    }

    internal void Release() => casters.Clear();
}
