namespace Zaltimora.Game.Startup;

/// <summary>
/// Fades out a button that follows the room, as panning takes it under the tiles at the window's sides, or under the
/// panel that stands over the room beside it.
/// </summary>
sealed class FadesAtTheSides(Widget? cover = null) : Component
{
    const float Gone = 100;
    const float Whole = 132;

    protected override void OnLateUpdate()
    {
        var button = (Widget)Node;
        var alpha = Maths.InverseLerp(Gone, Whole, Canvas.Extent.X / 2 - Math.Abs(Node.Position.X));
        if (cover is { IsActiveInTree: true })
            alpha = Math.Min(alpha, Clearance(button.PixelBounds, cover.PixelBounds));
        button.Alpha = alpha;
    }

    /// <summary>1 while the button is clear of the cover, 0 once the cover hides half of it.</summary>
    static float Clearance(PixelRect button, PixelRect cover)
    {
        var hidden = button.Intersect(cover);
        if (hidden.IsEmpty || button.IsEmpty)
            return 1;
        var share = (float)hidden.Width * hidden.Height / (button.Width * button.Height);
        return Maths.InverseLerp(0.5f, 0, share);
    }
}
