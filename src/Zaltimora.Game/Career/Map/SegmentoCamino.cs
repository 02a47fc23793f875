namespace Zaltimora.Game.Career;

/// <summary>A straight piece of the route: a line of dots from its own place over the map to another widget's.</summary>
public sealed class SegmentoCamino : Widget
{
    /// <summary>It draws far from its centre, so it must not be left out when that is off the window.</summary>
    const float Reach = 20_000;

    static readonly Surface Ahead = Surfaces.Pill(Palette.Text) with { Border = Palette.Ink, BorderWidth = 1.5f };
    static readonly Surface Behind = Ahead with { Fill = Palette.Go };

    public SegmentoCamino(string name, UnitHUD seguidor)
        : base(name)
    {
        this.Sized(Reach).Floating(Anchor.Center).Having(seguidor);
        Depth = -1;
    }

    /// <summary>The distance from one dot to the next.</summary>
    public float divisorTileado { get; init; } = 15;

    public float alturaTile { get; init; } = 9;
    public bool IsTravelled { get; init; }
    public Node? fin { get; set; }

    protected override void Draw(Painter painter)
    {
        if (fin is null)
            return;
        var way = ToLocal(fin.Position).AsVector2();
        var (dots, half) = (Math.Max(1, Maths.Round(way.Length() / divisorTileado)), new Vector2(alturaTile / 2));
        for (var i = 0; i < dots; i++)
            painter.Box(IsTravelled ? Behind : Ahead, way * i / dots - half, way * i / dots + half);
    }
}
