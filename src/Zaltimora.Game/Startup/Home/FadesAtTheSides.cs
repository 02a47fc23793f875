namespace Zaltimora.Game.Startup;

/// <summary>
/// Fades out a button that follows the room, as panning takes it towards the window's sides, or towards any of the
/// widgets that stand over the room: the tiles at the sides and the panel beside them. It is gone before it would
/// slide under one of them, so that none is ever seen cut by one.
/// </summary>
sealed class FadesAtTheSides(params Widget[] covers) : Component
{
    const float Gone = 100;
    const float Whole = 132;

    protected override void OnLateUpdate()
    {
        var button = (Widget)Node;
        var alpha = Maths.InverseLerp(Gone, Whole, Canvas.Extent.X / 2 - Math.Abs(Node.Position.X));
        foreach (var cover in covers)
            if (cover.IsActiveInTree)
                alpha = Math.Min(alpha, Clearance(button.PixelBounds, cover.PixelBounds));
        button.Alpha = alpha;
    }

    /// <summary>
    /// 1 while the button keeps an eighth of its height clear of the cover, falling to 0 as it comes up to the cover's
    /// edge.
    /// </summary>
    static float Clearance(PixelRect button, PixelRect cover)
    {
        if (button.IsEmpty || cover.IsEmpty)
            return 1;
        var margin = Math.Max(1, button.Height / 8);
        var near = PixelRect.Between(cover.X - margin, cover.Y - margin, cover.Right + margin, cover.Bottom + margin);
        var reach = button.Intersect(near);
        return reach.IsEmpty ? 1 : Maths.InverseLerp(margin, 0, Math.Min(reach.Width, reach.Height));
    }
}
