/*
 * Lays children side by side by first working out, in Share, how the width is divided, then asking
 * the resulting Shares for each child's width. Measuring and arranging both go through Share, so
 * they follow the same rules.
 */
namespace Zaltimora.Engine.UI;

/// <summary>Children from left to right. When they do not fit, those without a width of their own give way.</summary>
public class Row(float gap = 8, Alignment justify = Alignment.Start) : Widget
{
    public float Gap { get; set; } = gap;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Alignment Justify { get; set; } = justify;

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var shares = Share(children, width);
        var size = new Vector2(Gap * Math.Max(children.Length - 1, 0), 0);
        foreach (var child in children)
        {
            // Each child is measured again at the width it will get, since its height may depend
            // on that.
            var wanted = child.Measure(shares.WidthOf(child, width));
            size = new(size.X + wanted.X, MathF.Max(size.Y, wanted.Y));
        }
        // The row asks for no more than the width offered, unless its gaps and fixed children
        // alone need more.
        return size with { X = MathF.Min(size.X, MathF.Max(width, shares.Rigid)) };
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        var shares = Share(children, area.Width);
        var left = area.Left + shares.Spare * Justify.Share();
        foreach (var child in children)
        {
            var width = shares.WidthOf(child, area.Width);
            child.Place(area with { Left = left, Width = width });
            left += width + Gap;
        }
    }

    /// <summary>
    /// With a width of 100, 60 rigid and 80 yielding, spare is -40 and Squeeze is 0.5, so the
    /// yielding children take 40. Spare is zero when children grow or overflow, so such a row
    /// starts at the left whatever Justify says.
    /// </summary>
    Shares Share(ReadOnlySpan<Widget> children, float width)
    {
        var (rigid, yielding, growth) = (Gap * Math.Max(children.Length - 1, 0), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Grow > 0)
                growth += child.Grow;
            else if (child.Width is null)
                yielding += child.Measure(width).X;
            else
                rigid += child.Measure(width).X;
        }

        var spare = width - rigid - yielding;
        return new(
            rigid,
            Squeeze: spare < 0 && yielding > 0 ? MathF.Max(1 + spare / yielding, 0) : 1,
            PerShare: growth > 0 ? MathF.Max(spare, 0) / growth : 0,
            Spare: growth > 0 ? 0 : MathF.Max(spare, 0)
        );
    }

    readonly record struct Shares(float Rigid, float Squeeze, float PerShare, float Spare)
    {
        /// <summary>
        /// The row width must be the one given to Share, or the widths will not add up.
        /// </summary>
        public float WidthOf(Widget child, float rowWidth) =>
            child.Grow > 0 ? child.Grow * PerShare : child.Measure(rowWidth).X * (child.Width is null ? Squeeze : 1);
    }
}
