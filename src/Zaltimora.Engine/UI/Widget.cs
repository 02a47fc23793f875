namespace Zaltimora.Engine.UI;

/// <summary>
/// A rectangle of the user interface, under a <see cref="Canvas"/> through other widgets only. Its origin is its
/// centre, and y is up. A plain widget draws its <see cref="Surface"/> and stacks its children on top of each other.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    readonly List<Widget> shown = [];

    public Surface? Surface { get; set; }

    /// <summary>Tints what the widget itself draws, but not its children.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Fades the widget with its children. Fully faded, they take no clicks either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether children are cut off at the widget's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Among siblings, a greater depth is drawn on top; equal ones are drawn in order.</summary>
    public int Depth { get; set; }

    /// <summary>Whether it is also tinted by the ink of the control around it, as a button's caption is.</summary>
    public bool UsesInk { get; set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>Whether the widget is active, on a canvas, and not faded away.</summary>
    public bool IsVisible =>
        IsActiveInTree && Alpha > Invisible && (this is Canvas || Parent is Widget { IsVisible: true });

    /// <summary>The box round the widget on the display.</summary>
    public PixelRect PixelBounds => Painter.Bounds(ToPixels, -Size / 2, Size / 2);

    /// <summary>From the widget's own space to pixels from the top left of the display.</summary>
    internal Matrix3x2 ToPixels
    {
        get
        {
            var (m, scale, centre) = (WorldMatrix, Canvas.Scale, App.DisplaySize / 2);
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42)
                * new Matrix3x2(scale, 0, 0, -scale, centre.X, centre.Y);
        }
    }

    static float Invisible => 0.004f;

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
        if (Surface is not null)
            painter.Box(Surface, -Size / 2, Size / 2);
    }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    internal void DrawTree(Painter painter)
    {
        if (Alpha <= Invisible || !IsActiveInTree)
            return;

        var outer = painter.State;
        painter.State = outer with { Alpha = outer.Alpha * Alpha };
        painter.Enter(this);
        if (painter.CanSee(Size))
            Draw(painter);
        if (Clips)
            painter.ClipTo(Size);
        if (!painter.State.Clip.IsEmpty)
        {
            foreach (var child in shown)
                child.DrawTree(painter);
            painter.Enter(this);
            DrawOver(painter);
        }
        painter.State = outer;
    }
}
