namespace Zaltimora.Engine.UI;

/// <summary>The look of a row or column that <see cref="LayoutGroup"/> builds: its paint, its padding and its gap.</summary>
public sealed record GroupLook(Surface? Surface = null, Insets Padding = default, float Gap = 8)
{
    /// <summary>No paint and no padding, with the usual gap.</summary>
    public static readonly GroupLook Plain = new();

    public Row Row() => Dress(new Row(Gap));

    public Column Column() => Dress(new Column(Gap));

    T Dress<T>(T group)
        where T : Widget
    {
        (group.Surface, group.Padding) = (Surface, Padding);
        return group;
    }
}
