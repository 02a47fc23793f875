namespace Zaltimora.Game.Footballer;

/// <summary>
/// What the home and a visit have in common: the house loader, a footballer and the camera that looks at him. It
/// brings its own backdrop, which stands in while the camera is off, so its scene needs none.
/// </summary>
public sealed class LoftStage : Node
{
    /// <summary>Where the footballer stands. The floor is at the height of a gift.</summary>
    public static readonly Vector3 Spot = new(0, 0.5f, -5.6f);

    /// <summary>
    /// Where the gifts' own floor lies: their place on it puts them on the footballer's line, beside him, where no bar
    /// at the foot of the window covers them and nothing of the room's stands.
    /// </summary>
    static readonly Vector3 GiftFloor = new(0, 0, 0.5f);

    readonly Canvas backdrop = Scene.Backdrop();

    public LoftStage(Character character, CargaCasaJugador loader)
        : base("Loft stage")
    {
        var view = Add(new Node("View") { LocalPosition = Spot + new Vector3(0, 1.38f, -4.7f) }.Turned(4.4f, 0, 0));
        Camera = Add(new Node("Camera"))
            .Attach(
                new Camera
                {
                    Enabled = false,
                    FieldOfView = 34,
                    NarrowestAspect = 1.5f,
                    Far = 30,
                    Clear = CameraClear.Background,
                    Background = Palette.Ink,
                }
            );
        Controls = new() { CamaraJugador = Camera, ListadoAnclas = [new(EPosicionesCamaraJugador.General, view)] };
        (Character, Loader) = (character, Attach(loader));
        var footballer = new Node("Footballer") { LocalPosition = Spot }.Turned(0, 180, 0);
        this.With(backdrop, footballer.Having(character, Controls).With(BlobShadow.Build(1.3f, 0.7f).At(0, 0.012f)));
        Controls.CambiarZoomYFijar(EPosicionesCamaraJugador.General);
        Gifts = Add(new Node("Gifts") { LocalPosition = GiftFloor });
    }

    public Camera Camera { get; }
    public Character Character { get; }
    public ControlesJugador Controls { get; }
    public CargaCasaJugador Loader { get; }

    /// <summary>What the gifts in the loft are placed under.</summary>
    public Node Gifts { get; }

    /// <summary>Switches between the loft and the backdrop.</summary>
    public void Show(bool show) => (Camera.Enabled, backdrop.Active) = (show, !show);
}
