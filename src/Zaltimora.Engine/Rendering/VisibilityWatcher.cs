namespace Zaltimora.Engine;

/// <summary>Tells when the mesh on its node, or else a box around the node, enters or leaves the sight of all cameras.</summary>
public sealed class VisibilityWatcher(Action<bool>? changed = null) : Component
{
    public Vector3 Size { get; set; } = Vector3.One;
    public bool IsVisible { get; private set; }

    protected override void OnLateUpdate()
    {
        var bounds = Node.Get<MeshView>()?.WorldBounds ?? Bounds.Around(Node.Position, Size);
        var seen = false;
        foreach (var camera in Stage.Current.Cameras)
            seen = seen || camera.Mask.Has(Node.Layer) && camera.Frustum.Touches(bounds);
        Report(seen);
    }

    protected override void OnDisable() => Report(false);

    void Report(bool visible)
    {
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        changed?.Invoke(visible);
    }
}
