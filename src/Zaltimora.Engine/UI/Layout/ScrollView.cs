namespace Zaltimora.Engine.UI;

/// <summary>A window on <see cref="Items"/> that scrolls by drag, with momentum, and by the wheel.</summary>
public sealed class ScrollView : Widget
{
    const float WheelStep = 72;
    const float Friction = 9;
    const float ThumbWidth = 4;
    const float ThumbLane = 10;
    const float Unbounded = 100_000;

    readonly bool sideways;
    float offset;
    float velocity;
    float draggedThisFrame;
    bool held;

    public ScrollView(Widget items, bool sideways = false)
    {
        (Items, this.sideways) = (Add(items), sideways);
        (Clips, Blocks, Grow) = (true, true, 1);
        DragEnded += () => held = false;
        Attach(new Momentum(this));
    }

    /// <summary>The grid, row or column that holds what scrolls.</summary>
    public Widget Items { get; }

    /// <summary>The bar that shows, while there is more than fits, which part is in view.</summary>
    public Surface? Thumb { get; init; }

    /// <summary>Whether what scrolls sits at the bottom of the view while it is shorter, as the lines of a chat do.</summary>
    public bool KeepsToEnd { get; init; }

    /// <summary>How far the view can scroll; 0 when everything fits.</summary>
    public float Range { get; private set; }

    /// <summary>How far it is scrolled from the start. The next layout keeps it within <see cref="Range"/>.</summary>
    public float Offset
    {
        get => offset;
        set => (offset, velocity) = (value, 0);
    }

    internal override bool TakesDrags => Range > 0;
    internal override bool TakesWheel => Range > 0;

    /// <summary>Scrolls so that one of the items, or something within one, is in the middle.</summary>
    public void ScrollTo(Widget item)
    {
        LayOutNow();
        var place = ToLocal(item.Position);
        Offset += sideways ? place.X : -place.Y;
        LayOutNow();
    }

    protected override Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var wanted = Items.Measure(sideways ? Unbounded : width);
        return sideways ? new(MathF.Min(wanted.X, width), wanted.Y + ThumbLane) : wanted;
    }

    protected override void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        var view = sideways ? area.Width : area.Height;
        var length = sideways ? Items.Measure(Unbounded).X : Items.Measure(area.Width).Y;
        if (length > view + 0.5f && Thumb is not null)
        {
            area = area.Inside(sideways ? new(0, 0, 0, ThumbLane) : new(0, 0, ThumbLane, 0));
            length = sideways ? length : Items.Measure(area.Width).Y;
        }

        Range = length > view + 0.5f ? length - view : 0;
        offset = Math.Clamp(offset, 0, Range);
        if (KeepsToEnd && !sideways && Range == 0)
        {
            Items.Place(area with { Top = area.Top - MathF.Max(view - length, 0), Height = length });
            return;
        }
        Items.Place(
            sideways
                ? area with
                {
                    Left = area.Left - offset,
                    Width = view + Range,
                }
                : area with
                {
                    Top = area.Top + offset,
                    Height = view + Range,
                }
        );
    }

    protected override void DrawOver(Painter painter)
    {
        if (Range <= 0 || Thumb is null)
            return;
        var (half, view) = (Size / 2, sideways ? Size.X : Size.Y);
        var length = MathF.Max(view * view / (view + Range), 24);
        var start = (view - length) * offset / Range - view / 2;
        if (sideways)
            painter.Box(Thumb, new(start, -half.Y), new(start + length, ThumbWidth - half.Y));
        else
            painter.Box(Thumb, new(half.X - ThumbWidth, -start - length), new(half.X, -start));
    }

    internal override void OnDrag(Vector2 delta)
    {
        held = true;
        draggedThisFrame += sideways ? -delta.X : delta.Y;
        base.OnDrag(delta);
    }

    // Friction turns this push into a glide of exactly one step for each notch.
    internal override void OnWheel(float notches) => velocity -= notches * WheelStep * Friction;

    void Glide(float seconds)
    {
        if (held || draggedThisFrame != 0)
        {
            offset += draggedThisFrame;
            velocity = float.Lerp(velocity, draggedThisFrame / MathF.Max(seconds, 1e-3f), 0.5f);
            draggedThisFrame = 0;
            return;
        }

        var share = Maths.Approach(Friction, seconds);
        offset += velocity * share / Friction;
        velocity = MathF.Abs(velocity) < 1 || offset < 0 || offset > Range ? 0 : velocity * (1 - share);
    }

    sealed class Momentum(ScrollView view) : Component
    {
        protected override void OnAnimate() => view.Glide(Time.RealDelta);

        protected override void OnDisable() => (view.held, view.velocity) = (false, 0);
    }
}
