namespace Zaltimora.Game.Startup;

/// <summary>Behind the log-in screens: the boot's poster, which gives way to a flight down to a footballer in the great bowl.</summary>
sealed class LoginStage
{
    // Under the full-screen backgrounds, which some of the screens put over it.
    const int Order = CanvasOrder.Background - 2;

    public LoginStage()
    {
        Poster = new Canvas("Poster", Order + 1).With(BootLayout.KeyArt());
        Poster.Attach(
            new AlphaTween(1, 0)
            {
                Duration = 0.8f,
                Enabled = false,
                Finished = () => Poster.Active = false,
            }
        );
    }

    public static string Stadium => StadiumScenes.NameOf(3);

    public Canvas Poster { get; }
    public Node Set { get; } = new("Set");
    public PathAnimation Flight { get; } = StadiumBackdrop.FlyIn(seconds: 6);

    /// <summary>Brings on the camera and the footballer. A player who already has an account never needs them.</summary>
    public void Open()
    {
        var strip = TeamStrip.Of(KitPattern.Sash, Colour.White, Palette.Sky.Darker(0.3f));
        var boots = new KitDesign(Garment.Boots, KitPattern.Plain, Palette.Gold, Palette.Ink, Colour.White);
        var footballer = FootballerModel.Dressed([strip.Shirt, strip.Shorts, strip.Socks, boots]);
        var camera = StadiumBackdrop.Camera().Having(Flight);
        camera.Get<Camera>()!.Order = Order;
        Set.With(
            camera,
            footballer
                .At(10.7f, 0, -7.1f)
                .Turned(0, 112, 0)
                .With(
                    BlobShadow.Build(1.1f),
                    new Node().At(0.34f, 0, 0.3f).With(BlobShadow.Build(0.4f), Ball.Build().At(0, Ball.Radius))
                )
        );
        footballer.Get<ClipPlayer>()!.Play("home");
    }
}
