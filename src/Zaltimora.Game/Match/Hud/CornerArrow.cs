namespace Zaltimora.Game.Match;

/// <summary>The arrow on the grass that shows where a corner is aimed: green while the accuracy is enough, then gold and red.</summary>
public sealed class CornerArrow : Component
{
    const string AnchorName = "AnclaFlechaPrejugada";

    static readonly Mesh Body = Shape(margin: 0);
    static readonly Mesh Outline = Shape(margin: 0.07f);

    readonly Material paint = new() { Lit = false, TwoSided = true };
    float tolerance;

    /// <summary>Its turn, in degrees, for the aim that is widest on the one side and on the other.</summary>
    public (float From, float To) Swing { get; private init; }

    /// <summary>
    /// Its turn from the set-up scene's anchor, in degrees, counter-clockwise seen from above. The anchor is turned so
    /// that the middle of <see cref="Swing"/> points at the mark.
    /// </summary>
    public float Angle { get; private set; }

    /// <summary>Puts an arrow into a corner's set-up scene, which it goes with; null if that has no place for one.</summary>
    public static CornerArrow? Place(Node? scene, bool isRightCorner, float required = 70)
    {
        if (
            scene?.FindAll<Node>().Find(node => node.Name.Equals(AnchorName, StringComparison.OrdinalIgnoreCase))
            is not { } anchor
        )
            return null;

        var arrow = new CornerArrow { Swing = isRightCorner ? (-8, 32) : (45, 0), tolerance = 1 - required / 100 };
        var shadow = new Material
        {
            Lit = false,
            TwoSided = true,
            Blend = Blend.Alpha,
            Colour = Colour.Black.WithAlpha(0.35f),
            Overlay = 2,
        };
        var rim = Outline
            .ToNode(
                new()
                {
                    Lit = false,
                    TwoSided = true,
                    Colour = Colour.White,
                }
            )
            .At(0, -0.02f);
        var body = Body.ToNode(arrow.paint).At(0, 0.05f).Turned(-9, 0, 0).With(rim);
        anchor.Add(new Node("Flecha").Having(arrow).With(Outline.ToNode(shadow).At(0, 0.02f), body));
        arrow.Aim(0);
        return arrow;
    }

    /// <summary>From -1 to 1, with 0 dead on.</summary>
    public void Aim(float aim)
    {
        Angle = Maths.Lerp(Swing.From, Swing.To, (aim + 1) / 2);
        Node.LocalEuler = new(0, -Angle, 0);
        paint.Colour = GradienteColorFlecha(MathF.Abs(aim));
    }

    static Mesh Shape(float margin)
    {
        var (neck, tail, barb) = (0.3f + margin, 0.1f + margin / 2, 0.85f + 2.4f * margin);
        return new MeshBuilder()
            .Quad(
                new Vector3(-neck, 0, 4.4f),
                new(neck, 0, 4.4f),
                new(tail, 0, 0.4f - margin),
                new(-tail, 0, 0.4f - margin)
            )
            .Triangle(
                new Vector3(-barb, 0, 4.4f - 2 * margin),
                new(0, 0, 6 + 3 * margin),
                new(barb, 0, 4.4f - 2 * margin)
            )
            .Build("CornerArrow");
    }

    Colour GradienteColorFlecha(float error) =>
        error <= tolerance
            ? Colour.Lerp(Palette.Go, Palette.Gold, 0.4f * Maths.InverseLerp(tolerance / 2, tolerance, error))
            : Colour.Lerp(Palette.Gold, Palette.Bad, Maths.InverseLerp(tolerance, tolerance + 0.2f, error));
}
