namespace Zaltimora.Engine.UI;

/// <summary>A track, which is its <see cref="Widget.Surface"/>, filled from the left.</summary>
public class Bar(Surface fill) : Widget
{
    public Surface FillSurface { get; set; } = fill;

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    protected override void Draw(Painter painter)
    {
        var track = new Slot(-Size.X / 2, Size.Y / 2, Size.X, Size.Y).Inside(Padding);
        var min = new Vector2(track.Left, track.Top - track.Height);
        if (Surface is not null)
            painter.Box(Surface, min, new(track.Left + track.Width, track.Top));
        if (Value > 0)
            painter.Box(FillSurface, min, new(track.Left + MathF.Max(track.Width * Value, track.Height), track.Top));
    }
}

/// <summary>A bar that the player sets. Its padding is the room for the knob round the track.</summary>
public sealed class Slider(Surface fill, Surface knob) : Bar(fill)
{
    /// <summary>The player has moved it.</summary>
    public event Action<float>? Changed;

    /// <summary>If above 1, the number of evenly spaced values that the player can choose.</summary>
    public int Steps { get; set; }

    internal override bool TakesDrags => true;
    internal override CursorShape Cursor => CursorShape.Hand;

    float Travel => Size.X - Padding.Total.X;

    protected override void DrawOver(Painter painter)
    {
        var (centre, half) = (
            new Vector2((Value - 0.5f) * Travel, 0),
            new Vector2(Size.Y * (IsHovered ? 0.45f : 0.4f))
        );
        painter.Box(knob, centre - half, centre + half);
    }

    internal override void OnPress(bool down)
    {
        base.OnPress(down);
        if (down)
            FollowPointer();
    }

    internal override void OnDrag(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        var (before, wanted) = (Value, PointAt(Input.Pointer).X / Travel + 0.5f);
        Value = Steps > 1 ? MathF.Round(wanted * (Steps - 1)) / (Steps - 1) : wanted;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}

/// <summary>A ring in the widget's colour, filled clockwise from the top. Thick enough, it is a disc.</summary>
public sealed class Ring(float thickness) : Widget
{
    public float Thickness { get; set; } = thickness;

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Arc(MathF.Min(Size.X, Size.Y) / 2, Thickness, 0, Maths.Clamp01(Fill), Colour.White);
    }
}
