namespace Zaltimora.Game.Match;

/// <summary>A round option button, ringed with a sector for each skill of its play.</summary>
public sealed class UIBotonRadialReto : Widget
{
    const float RingInset = 5;
    const float RingWidth = 12;
    const float SectorGap = 0.007f;

    readonly ValueTween filling;
    float[] previous = new float[PlaySkills.Count];
    float[] target = new float[PlaySkills.Count];
    float progress;

    public UIBotonRadialReto()
    {
        filling = Attach(
            new ValueTween(0, 1, value => progress = value)
            {
                Enabled = false,
                Group = -1,
                Easing = Ease.Out,
            }
        );
        Pressed += down =>
        {
            Pulsado = down;
            if (down)
                Tapped?.Invoke();
        };
    }

    /// <summary>Told as the button goes down, since a moving marker does not wait for the release.</summary>
    public Action? Tapped { get; init; }

    public float SegundosAnimacion { get; init; } = 1;

    /// <summary>Whether it is held down.</summary>
    public bool Pulsado { get; private set; }

    public override bool IsClickable => true;

    public void ResetPulsado() => Pulsado = false;

    /// <summary>Moves the sectors from where they stand to those of a play; none empties the ring.</summary>
    public void Actualizar(Jugada? jugada, bool anim)
    {
        previous = [.. Enumerable.Range(0, PlaySkills.Count).Select(Fill)];
        target = PlaySkills.Fills(jugada);
        filling.Duration = anim && IsActiveInTree ? SegundosAnimacion : 0;
        filling.Restart();
    }

    protected override void Draw(Painter painter)
    {
        var isSunk = IsPressed && IsHovered;
        var radius =
            Size.X / 2
            + (
                isSunk ? -3
                : IsHovered ? 3
                : 0
            );
        painter.Box(
            IsHovered ? HudPaints.HoveredOption : HudPaints.Option,
            new(-radius),
            new(radius),
            isSunk ? 0.12f : 0
        );
        painter.Arc(radius - RingInset, RingWidth, 0, 1, IsHovered ? HudPaints.HoveredRing : HudPaints.EmptyRing);

        var start = 0f;
        for (var skill = 0; skill < PlaySkills.Count; skill++)
        {
            var end = Fill(skill);
            if (end <= start)
                continue;
            var gap = start == 0 && end == 1 ? 0 : SectorGap;
            painter.Arc(radius - RingInset, RingWidth, start + gap, end - gap, PlaySkills.ColourOf(skill));
            start = end;
        }
    }

    float Fill(int skill) => float.Lerp(previous[skill], target[skill], progress);
}
