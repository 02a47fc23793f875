namespace Zaltimora.Engine.UI;

/// <summary>
/// The top of a tree of widgets. It covers the display, in units such that <see cref="SafeArea"/> always just fits.
/// </summary>
public sealed class Canvas : Widget
{
    public const int DefaultOrder = 100;

    readonly UiMesh mesh = new();

    public Canvas(string name = "Canvas", int order = DefaultOrder)
        : base(name)
    {
        Order = order;
        Attach(new Presence(this));
    }

    /// <summary>The area that is there at any window size.</summary>
    public static Vector2 SafeArea => new(960, 640);

    /// <summary>Pixels to a unit.</summary>
    public static float Scale =>
        MathF.Max(MathF.Min(App.DisplaySize.X / SafeArea.X, App.DisplaySize.Y / SafeArea.Y), 0.01f);

    /// <summary>The whole display in units.</summary>
    public static Vector2 Extent => App.DisplaySize / Scale;

    /// <summary>The active canvases, bottom first.</summary>
    public static IReadOnlyList<Canvas> Showing => World.State<Canvases>().Showing;

    /// <summary>Its turn among canvases and cameras: greater is drawn later, and gets the pointer first.</summary>
    public int Order { get; }

    /// <summary>The triangles of this frame, good until the next call.</summary>
    public UiMesh Draw()
    {
        var painter = World.State<Painter>();
        painter.Begin(mesh);
        DrawTree(painter);
        return mesh;
    }

    internal void LayOut(long pass) => LayOutAsRoot(pass, Extent);

    sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnable() => World.State<Canvases>().Add(canvas);

        protected override void OnDisable() => World.State<Canvases>().Showing.Remove(canvas);
    }
}

sealed class Canvases
{
    long pass;

    public List<Canvas> Showing { get; } = [];

    public void Add(Canvas canvas) => Showing.Insert(Showing.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    public long NextPass() => ++pass;

    public void LayOut()
    {
        foreach (var canvas in Showing)
            canvas.LayOut(NextPass());
    }
}
