/*
 * Stacks children downwards at the full width of the area: measuring adds up their heights and
 * gaps, and arranging gives the height left by the fixed children to those that grow, or else uses
 * it to justify the stack.
 */
namespace Zaltimora.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 8, Alignment justify = Alignment.Start) : Widget
{
    public float Gap { get; set; } = gap;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Alignment Justify { get; set; } = justify;

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var size = new Vector2(0, Gap * Math.Max(children.Length - 1, 0));
        foreach (var child in children)
        {
            var wanted = child.Measure(width);
            size = new(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        var (spare, growth) = (area.Height - Gap * (children.Length - 1), 0f);
        foreach (var child in children)
        {
            growth += child.Grow;
            if (child.Grow == 0)
                spare -= child.Measure(area.Width).Y;
        }

        // When children overflow, spare is negative, so End starts above the area and the last
        // child still meets its bottom.
        var top = area.Top - (growth > 0 ? 0 : spare * Justify.Share());
        foreach (var child in children)
        {
            // With 60 spare, children growing by 1 and 2 get 20 and 40.
            var height = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / growth : child.Measure(area.Width).Y;
            child.Place(area with { Top = top, Height = height });
            top -= height + Gap;
        }
    }
}
