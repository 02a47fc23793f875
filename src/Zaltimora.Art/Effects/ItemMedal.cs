/*
 * Builds a medal node with a card for the item's picture, a hidden group of light effects behind
 * it, and a player for three clips. The clips move only the medal; the effects stay hidden until a
 * caller shows the node at SparklesPath. Each clip is written as a pose over a share of its
 * length, from 0 to 1, which Motion bakes into tracks. The meshes are built on first use and then
 * shared by later medals.
 */
namespace Zaltimora.Art;

/// <summary>The medal that shows a new piece of kit: it spins in, sways in a burst of light, and spins out.</summary>
public static class ItemMedal
{
    /// <summary>
    /// This must match the names that Build gives the medal and its picture card.
    /// </summary>
    public const string PicturePath = "Medal/Picture";
    public const string SparklesPath = "Sparkles";

    const string Medal = "Medal";
    const float Thickness = 0.09f;

    static readonly Lazy<Mesh> Rim = new(BuildRim);
    static readonly Lazy<Mesh> Face = new(BuildFace);
    static readonly Lazy<Mesh> Square = new(() => new MeshBuilder().Wall(default, Vector2.One).Build("Square"));

    /// <summary>
    /// The poses meet at scale 1, yaw 0 and lift 0, so one clip can follow another without a jump.
    /// "entrada" unwinds two whole turns, from -720 to 0, and its growth is over at 1 / 1.6 of the
    /// clip, about 0.56 of 0.9 seconds. "bucle" uses whole sine periods, one for the sway and two
    /// for the lift, so its end joins its start.
    /// </summary>
    static readonly Clip[] Clips =
    [
        Motion(
            "entrada",
            0.9f,
            Wrap.Hold,
            t => (Ease.Overshoot(Maths.Clamp01(t * 1.6f)), 720 * (Ease.CubicOut(t) - 1), 0)
        ),
        Motion("bucle", 4, Wrap.Loop, t => (1, 20 * MathF.Sin(t * MathF.Tau), 0.04f * MathF.Sin(t * 2 * MathF.Tau))),
        Motion("salida", 0.3f, Wrap.Hold, t => (1 - Ease.In(t), 180 * Ease.In(t), 0)),
    ];

    /// <summary>A medal two metres across that faces -z. It is unseen until "entrada" plays.</summary>
    public static Node Build()
    {
        // A thousandth, the same floor as in Motion, hides the medal while its transform stays
        // invertible, which zero would not allow. The picture's -0.16 puts it in front of the
        // rim's lips, which reach -0.13.
        var medal = new Node(Medal) { LocalScale = new(0.001f) }.With(
            Rim.Value.ToNode(
                new()
                {
                    Colour = Colour.Hex(0xe0a126),
                    Emissive = Colour.Hex(0x1e0f00),
                    Gloss = 0.8f,
                }
            ),
            Face.Value.ToNode(new() { Lit = false }),
            Card("Picture", "icon-gift", 1.3f, Colour.White).At(0, 0, -0.16f)
        );
        var spin = new RotationTween(to: new(0, 0, -360))
        {
            Duration = 24,
            Style = TweenStyle.Loop,
            Group = -1,
        };
        var sparkles = new Node(SparklesPath)
            .Hidden()
            .With(
                Card("Glow", "effect-glow", 4.2f, Colour.Hex(0xffb52e)).At(0, 0, 1.3f),
                Card("Rays", "effect-rays", 4.2f, Colour.Hex(0xffd76a)).At(0, 0, 1.2f).Having(spin),
                new Node("Burst").At(0, 0, 0.3f).Having(Sparks())
            );
        return new Node(nameof(ItemMedal)).With(medal, sparkles).Having(new ClipPlayer(Clips));
    }

    /// <summary>
    /// The shared square is one unit wide, so the scale is the card's width. Each card has its own
    /// material because pictures and tints differ.
    /// </summary>
    static Node Card(string name, string picture, float side, Colour tint)
    {
        var card = Square.Value.ToNode(
            new()
            {
                Texture = Pictures.Get(picture),
                Colour = tint,
                Lit = false,
                Blend = Blend.Alpha,
            }
        );
        card.LocalScale = new(side);
        return card.Named(name);
    }

    static Emitter Sparks() =>
        new(96)
        {
            Material = { Texture = Pictures.Get("effect-sparkle") },
            Burst = 40,
            Rate = 18,
            Area = new(1.4f, 1.4f, 0),
            Speed = (0.9f, 2),
            Drag = 1.6f,
            Life = (0.8f, 1.5f),
            Size = (0.12f, 0.3f),
            EndScale = 0.3f,
            Spin = 90,
            Colours = [Colour.White, Colour.Hex(0xffe98a), Colour.Hex(0xffc53d)],
        };

    static Mesh BuildRim()
    {
        const int Beads = 36;

        var builder = new MeshBuilder();
        // The profile starts on the axis at the back, goes round the edge and ends inside the
        // front lip, leaving the middle open for the enamel. Turning by -90 degrees about x sends
        // its +y to -z, the side that faces the viewer.
        Vector2[] profile =
        [
            new(0, -Thickness),
            new(0.96f, -Thickness),
            new(1, -0.04f),
            new(1, 0.06f),
            new(0.96f, 0.13f),
            new(0.92f, 0.13f),
            new(0.91f, 0.1f),
            new(0.84f, 0.1f),
            new(0.83f, 0.13f),
            new(0.8f, 0.13f),
            new(0.77f, 0.04f),
        ];
        using (builder.At(default, new Vector3(-90, 0, 0)))
        {
            builder.Lathe(default, profile, sides: 64, creaseDegrees: 50);
            for (var bead = 0; bead < Beads; bead++)
            {
                var (sin, cos) = MathF.SinCos(bead * MathF.Tau / Beads);
                // The beads sit half sunk in the groove between radii 0.84 and 0.91, and their
                // tops, at 0.128, stay just under the lips at 0.13.
                builder.Sphere(new(0.875f * cos, 0.1f, 0.875f * sin), 0.028f, sides: 8);
            }
        }
        return builder.Build("Rim");
    }

    /// <summary>Enamel, light in the middle so that dark kit stands out from it too.</summary>
    static Mesh BuildFace()
    {
        const float Radius = 0.8f;

        var builder = new MeshBuilder();
        // The outer edge, at radius 0.8, tucks under the rim's inner slope, which narrows to 0.77,
        // so no gap shows.
        using (builder.At(default, new Vector3(-90, 0, 0)))
            builder.Lathe(default, [new(Radius, 0.05f), new(0.6f, 0.06f), new(0.3f, 0.065f), new(0, 0.07f)], sides: 48);
        return builder
            .Change(vertex => vertex with { Colour = Enamel(vertex.Position.AsVector2().Length() / Radius) })
            .Build("Face");

        // Squaring keeps the light middle wide: the rings at shares 0, 0.375, 0.75 and 1 are 0,
        // 0.14, 0.56 and 1 of the way to dark.
        static Colour Enamel(float outwards) =>
            Colour.Lerp(Colour.Hex(0x6fa6ec), Colour.Hex(0x1b3768), outwards * outwards);
    }

    /// <summary>
    /// Yaw is baked at 60 keys a second because "entrada" starts at roughly 2400 degrees a second,
    /// some 40 a key; keys over 180 degrees apart would be joined the short way round.
    /// </summary>
    static Clip Motion(string name, float length, Wrap wrap, Func<float, (float Scale, float Yaw, float Lift)> pose) =>
        new(
            name,
            length,
            () =>
                [
                    new Track(
                        Medal,
                        Keys.Bake(length, time => Vector3.UnitY * pose(time / length).Lift),
                        Keys.Bake(length, time => Maths.Euler(0, pose(time / length).Yaw, 0), rate: 60),
                        Keys.Bake(length, time => new Vector3(MathF.Max(pose(time / length).Scale, 0.001f)))
                    ),
                ]
        )
        {
            Wrap = wrap,
        };
}
