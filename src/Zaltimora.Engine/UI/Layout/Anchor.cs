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
