namespace Zaltimora.Game.Match;

/// <summary>The arrow on the grass that shows where a corner is aimed: green on target, and red far off it.</summary>
public sealed class CornerArrow : Component
{
    const string AnchorName = "AnclaFlechaPrejugada";

    static readonly Lazy<Mesh> Shape = new(() =>
    {
        var mesh = new MeshBuilder();
        return mesh.Quad(new Vector3(-0.3f, 0, 4.4f), new(0.3f, 0, 4.4f), new(0.1f, 0, 0.4f), new(-0.1f, 0, 0.4f))
            .Triangle(new Vector3(-0.85f, 0, 4.4f), new(0, 0, 6), new(0.85f, 0, 4.4f))
            .Build("CornerArrow");
    });

    readonly Material paint = new() { Lit = false, TwoSided = true };
    float leftSwing;

    /// <summary>Puts an arrow into a corner's set-up scene, which it goes with; null if that has no place for one.</summary>
    public static CornerArrow? Place(Node? scene, bool isRightCorner)
    {
        if (
            scene?.FindAll<Node>().Find(node => node.Name.Equals(AnchorName, StringComparison.OrdinalIgnoreCase))
            is not { } anchor
        )
            return null;

        var arrow = new CornerArrow { leftSwing = isRightCorner ? 20 : -22.5f };
        var shadow = new Material
        {
            Lit = false,
            TwoSided = true,
            Blend = Blend.Alpha,
            Colour = Colour.Black.WithAlpha(0.35f),
            Overlay = 2,
        };
        anchor.Add(
            new Node("Flecha")
                .Having(arrow)
                .With(
                    Shape.Value.ToNode(shadow).At(0, 0.02f),
                    Shape.Value.ToNode(arrow.paint).At(0, 0.05f).Turned(-9, 0, 0)
                )
        );
        arrow.Aim(0);
        return arrow;
    }

    /// <summary>From -1 to 1, with 0 dead on.</summary>
    public void Aim(float aim)
    {
        Node.LocalEuler = new(0, -aim * leftSwing, 0);
        paint.Colour = GradienteColorFlecha(MathF.Abs(aim));
    }

    static Colour GradienteColorFlecha(float error) =>
        error < 0.35f
            ? Colour.Lerp(Palette.Go.Lighter(0.25f), Palette.Gold, Maths.InverseLerp(0.15f, 0.35f, error))
            : Colour.Lerp(Palette.Gold, Palette.Bad, Maths.InverseLerp(0.35f, 0.6f, error));
}
