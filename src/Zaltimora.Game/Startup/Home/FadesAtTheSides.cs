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

    /// <summary>1 while the button is half its height clear of the cover, 0 once it touches it.</summary>
    static float Clearance(PixelRect button, PixelRect cover)
    {
        if (button.Bottom <= cover.Y || cover.Bottom <= button.Y)
            return 1;
        var gap = Math.Max(cover.X - button.Right, button.X - cover.Right);
        return Maths.InverseLerp(0, button.Height / 2f, gap);
    }
}
