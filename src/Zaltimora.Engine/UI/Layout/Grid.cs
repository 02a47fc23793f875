namespace Zaltimora.Engine.UI;

/// <summary>
/// Children in lines of cells, ordered by name unless <see cref="Widget.SortsByName"/> is cleared. Without a cell
/// width the columns share the grid's width; without a cell height each line is as tall as it needs, like a table's.
/// </summary>
public class Grid : Widget
{
    /// <param name="columns">Cells to a line; 0 puts all children on one line.</param>
    /// <param name="gap">The room between cells.</param>
    public Grid(int columns = 1, float gap = 8) => (Columns, Gap, SortsByName) = (columns, gap, true);

    public int Columns { get; set; }
    public float Gap { get; set; }
    public float? CellWidth { get; set; }
    public float? CellHeight { get; set; }

    /// <summary>If set, this many lines share the grid's height, as on a page that is always the same size.</summary>
    public int? Lines { get; set; }

    /// <summary>Where the cells of a line gather when they do not fill it.</summary>
    public Alignment Justify { get; set; }

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        if (children.IsEmpty)
            return Vector2.Zero;
        var (columns, cellWidth) = Divide(children.Length, width);
        var height = -Gap;
        for (var first = 0; first < children.Length; first += columns)
            height += LineHeight(Line(children, first, columns), cellWidth) + Gap;
        // Cells of a set width take only the room of those shown, so that a grid of few hugs them.
        var across = CellWidth is null ? columns : Math.Min(columns, children.Length);
        return new(across * (cellWidth + Gap) - Gap, height);
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        var (columns, cellWidth) = Divide(children.Length, area.Width);
        var top = area.Top;
        for (var first = 0; first < children.Length; first += columns)
        {
            var line = Line(children, first, columns);
            var height = Lines is { } lines ? (area.Height + Gap) / lines - Gap : LineHeight(line, cellWidth);
            var left = area.Left + (area.Width + Gap - line.Length * (cellWidth + Gap)) * Justify.Share();
            for (var i = 0; i < line.Length; i++)
                line[i].Place(new(left + i * (cellWidth + Gap), top, cellWidth, height));
            top -= height + Gap;
        }
    }

    static ReadOnlySpan<Widget> Line(ReadOnlySpan<Widget> children, int first, int columns) =>
        children.Slice(first, Math.Min(columns, children.Length - first));

    (int Columns, float CellWidth) Divide(int count, float width)
    {
        var columns = Columns > 0 ? Columns : Math.Max(count, 1);
        return (columns, CellWidth ?? (width + Gap) / columns - Gap);
    }

    float LineHeight(ReadOnlySpan<Widget> line, float cellWidth)
    {
        if (CellHeight is { } fixedHeight)
            return fixedHeight;
        var height = 0f;
        foreach (var child in line)
            height = MathF.Max(height, child.Measure(cellWidth).Y);
        return height;
    }
}
