namespace Zaltimora.Game.Screens;

/// <summary>The theme's lists and their rows.</summary>
public static class Lists
{
    static readonly Surface Thumb = Surfaces.Pill(Palette.Line);

    /// <summary>A list that takes the spare height of its panel. Rows go into its items, in the order of their adding.</summary>
    public static ScrollView Scrolling(int columns = 1, float gap = 8) =>
        new(new Grid(columns, gap) { SortsByName = false }) { Thumb = Thumb };

    /// <summary>A list whose rows gather at its bottom, newest last, as a chat's lines do.</summary>
    public static ScrollView Conversation(float gap = 8) =>
        new(new Grid(1, gap) { SortsByName = false }) { Thumb = Thumb, KeepsToEnd = true };

    /// <summary>Cards side by side, which scroll sideways.</summary>
    public static ScrollView Shelf(float gap = 12) => new(new Row(gap), sideways: true) { Thumb = Thumb };

    /// <summary>A row on its own ground. Give the cell that may be long a <c>Growing()</c>, and the others widths.</summary>
    public static Row Row(params IEnumerable<Widget?> cells) => Cells(cells).On(Surfaces.Row);

    /// <summary>The captions over a table, with the spacing of its rows.</summary>
    public static Row Header(params IEnumerable<Widget?> cells) => new Row(12).Padded(16, 0).With(cells);

    /// <summary>The inside of a row.</summary>
    public static Row Cells(params IEnumerable<Widget?> cells) =>
        new Row(12) { MinHeight = Metrics.Control }
            .Padded(16, 6)
            .With(cells);

    /// <summary>A name over a line of detail, as the growing cell of a row.</summary>
    public static Column TwoLines(Widget first, Widget second) =>
        new Column(0, Alignment.Center).Growing().With(first, second);
}
