namespace Zaltimora.Engine.UI;

/// <summary>The room that a parent gives a child, in the parent's space, where y is up.</summary>
public readonly record struct Slot(float Left, float Top, float Width, float Height)
{
    public Slot Inside(Insets insets) =>
        new(Left + insets.Left, Top - insets.Top, Width - insets.Total.X, Height - insets.Total.Y);
}
