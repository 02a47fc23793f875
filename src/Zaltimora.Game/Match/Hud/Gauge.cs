namespace Zaltimora.Game.Match;

/// <summary>A track in red, gold and green, along which a needle moves. Green is where the needle should stop.</summary>
public sealed class Gauge : Widget
{
    /// <summary>How much of the way from nothing to the requirement is red.</summary>
    const float PoorShare = 0.5f;

    /// <summary>Whether the best value lies at the far end, rather than in the middle.</summary>
    public bool PeaksAtEnd { get; init; }

    /// <summary>The percentage at which green begins.</summary>
    public float Required { get; set; } = 75;

    protected override void Draw(Painter painter)
    {
        painter.Box(HudPaints.Casing, -Size / 2, Size / 2);
        var required = Maths.Clamp01(Required / 100);
        Zone(painter, HudPaints.Poor, 0);
        Zone(painter, HudPaints.Fair, required * PoorShare);
        Zone(painter, HudPaints.Good, required);
    }

    /// <summary>Paints where the reading is at least so high.</summary>
    void Zone(Painter painter, Surface paint, float least)
    {
        var half = (Size - Padding.Total) / 2;
        var (from, to) = PeaksAtEnd ? (2 * least - 1, 1) : (least - 1, 1 - least);
        if (Size.Y > Size.X)
            painter.Box(paint, new(-half.X, half.Y * from), new(half.X, half.Y * to));
        else
            painter.Box(paint, new(half.X * from, -half.Y), new(half.X * to, half.Y));
    }
}
