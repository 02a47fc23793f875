namespace Zaltimora.Game.Match;

/// <summary>Keeps the widget that it is on over a node of the 3D world, and goes when that node does.</summary>
public sealed class UnitHUD : Component
{
    bool mVisible = true;

    public Node? target { get; set; }
    public Vector3 offset { get; set; }

    /// <summary>When above 0, the widget is hidden while the target is this far from the camera or further.</summary>
    public float MaxCamDist { get; set; } = -1;

    /// <summary>By default, the one that draws the target's layer.</summary>
    public Camera? GameCamera { get; set; }

    protected override void OnLateUpdate()
    {
        if (target.OrNull() is not { } followed)
        {
            Node.DestroyLater();
            return;
        }
        if ((GameCamera = GameCamera.OrNull() ?? Camera.Drawing(followed.Layer)) is not { } camera)
            return;

        var point = followed.Position + offset;
        var isVisible = MaxCamDist <= 0 || Vector3.Distance(point, camera.Node.Position) < MaxCamDist;
        if (isVisible != mVisible)
            ((Widget)Node).Alpha = (mVisible = isVisible) ? 1 : 0;
        if (!isVisible)
            return;

        var seen = camera.Node.ToLocal(point);
        var place = camera.WorldToViewport(
            camera.Node.ToWorld(seen with { Z = Math.Max(Math.Abs(seen.Z), camera.Near) })
        );
        var inWindow = camera.Viewport.Corner + new Vector2(place.X, place.Y) * camera.Viewport.Size;
        Node.Position = new((inWindow - new Vector2(0.5f)) * Canvas.Extent, Node.Position.Z);
    }
}
