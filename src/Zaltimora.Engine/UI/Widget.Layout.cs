using System.Runtime.InteropServices;

namespace Zaltimora.Engine.UI;

// Every frame ends with a layout of what is showing, so nothing has to ask for one. A widget is first measured for
// the width that it may have, and is then given its rectangle.
public partial class Widget
{
    readonly List<Widget> flow = [];
    (long Pass, float Width, Vector2 Size) measured;

    /// <summary>The width asked for; without one the widget stretches, or hugs its content if it is aligned.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left along its row or column.</summary>
    public float Grow { get; set; }

    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where it sits in its slot. By default it stretches, or is centred if it has a <see cref="Width"/>.</summary>
    public Alignment? AlignX { get; set; }

    /// <summary>As <see cref="AlignX"/>; the start is the top.</summary>
    public Alignment? AlignY { get; set; }

    /// <summary>Whether it takes no room in its parent and is aligned to the parent's edges, as a badge is.</summary>
    public bool Floats { get; set; }

    /// <summary>Whether it holds its place in a row, column or grid while it is hidden.</summary>
    public bool KeepsPlace { get; set; }

    /// <summary>Whether children are laid out in the order of their names, not of their adding.</summary>
    public bool SortsByName { get; set; }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the last layout put its centre, from the parent's centre.</summary>
    public Vector2 LayoutPosition => RestPosition.AsVector2();

    /// <summary>Lays the widget's canvas out at once, for code that needs sizes before the frame ends.</summary>
    public void LayOutNow() => Canvas?.LayOut(World.State<Canvases>().NextPass());

    /// <summary>The size that the content would like, padding aside, within the given width.</summary>
    protected virtual Vector2 MeasureContent(ReadOnlySpan<Widget> children, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    /// <summary>Gives each child its slot within the padded area.</summary>
    protected virtual void ArrangeContent(ReadOnlySpan<Widget> children, Slot area)
    {
        foreach (var child in children)
            child.Place(area);
    }

    /// <summary>The room that the widget would like, margins included.</summary>
    internal Vector2 Measure(float available)
    {
        var pass = ((Widget?)Parent)?.measured.Pass ?? 0;
        return Measure(available, pass);
    }

    internal void Place(Slot slot)
    {
        slot = slot.Inside(Margin);
        var (alignX, alignY) = (Resolve(AlignX, Width), Resolve(AlignY, Height));
        var wanted = Measure(slot.Width + Margin.Total.X) - Margin.Total;
        var size = new Vector2(
            alignX == Alignment.Stretch ? MathF.Min(slot.Width, MaxWidth) : wanted.X,
            alignY == Alignment.Stretch ? slot.Height : wanted.Y
        );
        RestPosition = new(
            slot.Left + (slot.Width - size.X) * alignX.Share() + size.X / 2,
            slot.Top - (slot.Height - size.Y) * alignY.Share() - size.Y / 2,
            0
        );
        Arrange(size);

        static Alignment Resolve(Alignment? alignment, float? length) =>
            alignment ?? (length is null ? Alignment.Stretch : Alignment.Center);
    }

    private protected void LayOutAsRoot(long pass, Vector2 size)
    {
        BeginPass(pass);
        Arrange(size);
    }

    Vector2 Measure(float available, long pass)
    {
        if (measured.Pass != pass)
            BeginPass(pass);
        else if (measured.Width == available)
            return measured.Size;

        var content = Vector2.Zero;
        if (Width is null || Height is null)
        {
            var inner = (Width ?? MathF.Min(available - Margin.Total.X, MaxWidth)) - Padding.Total.X;
            content = MeasureContent(CollectionsMarshal.AsSpan(flow), MathF.Max(inner, 0)) + Padding.Total;
        }
        var size = new Vector2(
            Width ?? MathF.Min(MathF.Max(content.X, MinWidth), MaxWidth),
            Height ?? MathF.Max(content.Y, MinHeight)
        );
        measured = (pass, available, size + Margin.Total);
        return measured.Size;
    }

    void Arrange(Vector2 size)
    {
        Size = Vector2.Max(size, Vector2.Zero);
        var whole = new Slot(-Size.X / 2, Size.Y / 2, Size.X, Size.Y);
        ArrangeContent(CollectionsMarshal.AsSpan(flow), whole.Inside(Padding));
        foreach (var child in shown)
            if (child.Floats)
                child.Place(whole);
    }

    void BeginPass(long pass)
    {
        measured = (pass, float.NaN, default);
        flow.Clear();
        shown.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget child || child is Canvas)
                continue;
            if (child.Active)
                InsertInOrder(shown, child, static (a, b) => a.Depth - b.Depth);
            if ((child.Active || child.KeepsPlace) && !child.Floats)
                InsertInOrder(flow, child, SortsByName ? ByName : static (_, _) => 0);
        }

        static int ByName(Widget a, Widget b) => string.CompareOrdinal(a.Name, b.Name);
    }

    static void InsertInOrder(List<Widget> list, Widget widget, Comparison<Widget> order)
    {
        var at = list.Count;
        while (at > 0 && order(list[at - 1], widget) > 0)
            at--;
        list.Insert(at, widget);
    }
}
