using static Zaltimora.Game.Footballer.EPosicionesCamaraJugador;

namespace Zaltimora.Game.Footballer;

/// <summary>
/// A footballer facing a camera of his own under studio light, with his shadow, his viewer and its seven anchors. The
/// camera is off until a <see cref="CameraView"/> shows it. Most screens want a <see cref="FootballerView"/>.
/// </summary>
public sealed class FootballerBooth : Node
{
    /// <summary>The headroom that the leap of "levelup" needs.</summary>
    public const float RoomToLeap = 0.85f;

    const float FieldOfView = 22;

    /// <param name="character">The footballer, not yet on a node.</param>
    /// <param name="headroom">Metres to leave over his head in the general view, for a leap or raised arms.</param>
    public FootballerBooth(Character character, float headroom = 0.16f)
        : base("Footballer booth")
    {
        var ball = FootballerModel.BallPlace * new Vector3(-1, 1, -1);
        AnclaCamaraJugador[] anchors =
        [
            Anchor(Camiseta, new(0, 1.39f, 0), height: 1.1f, pitch: 2),
            Anchor(Pantalon, new(0, 0.86f, 0), height: 1.05f, pitch: 4),
            Anchor(Medias, new(0, 0.37f, 0), height: 1, pitch: 8),
            Anchor(Botas, new(0, 0.23f, -0.04f), height: 0.75f, pitch: 15, yaw: -22),
            Anchor(Balon, ball + new Vector3(0.01f, 0.05f, 0), height: 0.75f, pitch: 13),
            Anchor(Amuleto, new(0, 1.63f, 0), height: 0.64f, pitch: 0),
            Anchor(General, new(0, (Rig.Height + headroom - 0.16f) / 2, 0), Rig.Height + headroom + 0.16f, pitch: 5),
        ];

        // With his arms over his head, his hands would be cut off by the top of the picture.
        if (headroom < RoomToLeap / 2)
            character.IdleAnimationAccents = [.. character.IdleAnimationAccents.Except(["home-stretch"])];

        Character = character;
        Camera = Add(new Node("Camera"))
            .Attach(
                new Camera
                {
                    Enabled = false,
                    FieldOfView = FieldOfView,
                    NarrowestAspect = 0.55f,
                    Far = 12,
                    Lighting = Lighting.Studio,
                }
            );
        Controls = new() { CamaraJugador = Camera, ListadoAnclas = anchors };
        Add(new Node("Footballer").Turned(0, 180, 0).Having(character, Controls).With(BlobShadow.Build(1.25f)));
        Controls.CambiarZoom(General, fijar: true);
    }

    public Character Character { get; }
    public Camera Camera { get; }
    public ControlesJugador Controls { get; }

    /// <summary>Puts the booth into the scene, far below the ground and out of sight of every other booth.</summary>
    public FootballerBooth Open()
    {
        const int Places = 32;

        Scenes.Add(this.At(World.State<Row>().Opened++ % Places * 16, -600));
        return this;
    }

    AnclaCamaraJugador Anchor(
        EPosicionesCamaraJugador position,
        Vector3 centre,
        float height,
        float pitch,
        float yaw = 0
    )
    {
        var anchor = Add(new Node($"{position}").Turned(pitch, yaw, 0));
        anchor.LocalPosition = centre - anchor.Forward * height / 2 / MathF.Tan(FieldOfView / 2 * Maths.Degree);
        return new(position, anchor);
    }

    sealed class Row
    {
        public int Opened;
    }
}
