/*
 * Celebrates a goal with a tinted word, moving bands and a burst of paper. MostrarGol wakes the
 * banner's node, colours the widgets in Tinted, throws the confetti and plays the node's tweens;
 * OcultarGol plays them backwards or switches the node off. Confetti stores only a random reach
 * and spin for each scrap, and Draw works out the places from these and from age, which a tween
 * advances.
 */
namespace Zaltimora.Game.Match;

/// <summary>The great "Goal!" across the window, with its confetti.</summary>
public sealed class GoalBanner : Component
{
    /// <summary>What takes the scoring side's colour.</summary>
    public required IReadOnlyList<Widget> Tinted { get; init; }

    public required Confetti Confetti { get; init; }

    public void MostrarGol(Colour color, float seconds)
    {
        Node.Active = true;
        foreach (var piece in Tinted)
            piece.Colour = color;
        Confetti.Throw(seconds);
        UtilidadesLumo.PlayAllTweens(Node, forward: true, reset: true);
    }

    public void OcultarGol(bool anim)
    {
        if (anim)
            UtilidadesLumo.PlayAllTweens(Node, forward: false, reset: false);
        else
            Node.Active = false;
    }
}

/// <summary>Scraps of paper that burst from the bottom corners of the widget and flutter down.</summary>
public sealed class Confetti : Widget
{
    const int Scraps = 140;
    const float Drag = 3.2f;
    const float FallSpeed = 0.2f;

    static readonly Surface[] Papers =
    [
        .. ((Colour[])[Palette.Gold, Palette.Go, Palette.Text, Palette.Sky, Palette.Gold]).Select(
            (colour, i) => new Surface(colour) { Slant = i * 0.3f - 0.65f }
        ),
    ];

    readonly (Vector2 Reach, float Spin)[] scraps = new (Vector2, float)[Scraps];
    readonly ValueTween clock;
    float age;

    public Confetti() => clock = Attach(new ValueTween(0, 0, seconds => age = seconds) { Enabled = false, Group = -1 });

    /// <summary>
    /// The tween's end value and duration both become seconds, so age counts the time since the
    /// throw and clock.To tells Draw when the flight ends.
    /// </summary>
    public void Throw(float seconds)
    {
        for (var i = 0; i < scraps.Length; i++)
            scraps[i] = (new(Rng.Range(0.02f, 0.62f), Rng.Range(0.3f, 1.3f)), Rng.Range(5f, 14f));
        (clock.To, clock.Duration) = (seconds, seconds);
        clock.Restart();
    }

    protected override void Draw(Painter painter)
    {
        // Drag makes the burst quick and then slow: after 0.5 s a scrap has covered 1 - e^-1.6,
        // about 80%, of its reach.
        var flown = 1 - MathF.Exp(-Drag * age);
        // Full size until the last third of a second, then down to nothing as age reaches
        // clock.To.
        var shrink = Maths.Clamp01(3 * (clock.To - age));
        for (var i = 0; i < scraps.Length; i++)
        {
            var (reach, spin) = scraps[i];
            // Measured in shares of the widget's size from its centre, so the flight starts at
            // about (-0.5, -0.5); odd scraps are mirrored to the other corner below.
            var place =
                reach * flown + new Vector2(0.012f * MathF.Sin(age * spin / 2 + i) - 0.5f, -0.5f - FallSpeed * age);
            var centre = place * Size * new Vector2(i % 2 == 0 ? 1 : -1, 1);
            var half = new Vector2(5, 1 + 6 * MathF.Abs(MathF.Cos(age * spin + i))) * shrink;
            painter.Box(Papers[i % Papers.Length], centre - half, centre + half);
        }
    }
}
