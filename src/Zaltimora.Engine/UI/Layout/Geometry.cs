namespace Zaltimora.Engine.UI;

public enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>A place in a slot. The edges (<see cref="TopEdge"/> and the like) also stretch along that edge.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    TopEdge,
    Left,
    Center,
    Right,
    MiddleBand,
    BottomLeft,
    Bottom,
    BottomRight,
    BottomEdge,
    LeftEdge,
    CenterBand,
    RightEdge,
    Fill,
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The room that a parent gives a child, in the parent's space, where y is up.</summary>
public readonly record struct Slot(float Left, float Top, float Width, float Height)
{
    public Slot Inside(Insets insets) =>
        new(Left + insets.Left, Top - insets.Top, Width - insets.Total.X, Height - insets.Total.Y);
}

static class Alignments
{
    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    public static float Share(this Alignment alignment) =>
        alignment switch
        {
            Alignment.Start => 0,
            Alignment.End => 1,
            _ => 0.5f,
        };

    // Anchors are declared as a table: a column for each horizontal alignment, a row for each vertical one.
    public static (Alignment X, Alignment Y) Split(this Anchor anchor) =>
        ((Alignment)((int)anchor % 4), (Alignment)((int)anchor / 4));
}
