namespace Zaltimora.Game.Screens;

/// <summary>A developer's window that shows at work the small components that no screen of the game needs.</summary>
public static class SmallComponentsSample
{
    const int Layer = 14;

    public static void Open()
    {
        var window = new StandInWindow();
        window.Open(
            Panels.Popup(
                Text.Title().Saying("Small components"),
                width: 820,
                new Row(24).With(LentCamera(), ShapedPicture()),
                Buttons.Close(() => window.Close())
            )
        );
    }

    /// <summary>A ball on a turntable far from any scene, seen through a picture that borrows its camera.</summary>
    static Widget LentCamera()
    {
        var camera = new Camera
        {
            Enabled = false,
            FieldOfView = 24,
            Far = 10,
            Mask = LayerMask.Of(Layer),
            Lighting = Lighting.Studio,
        };
        var ball = Ball.Build().Having(new Turntable { DegreesPerSecond = 60 });
        ball.SetLayerOfTree(Layer);
        var stage = new Node("Sample stage").At(0, 0, -3100).With(ball, new Node("Camera").At(0, 0, -1).Having(camera));
        var picture = new Picture().Sized(220).Having(new UIRenderTexture { Cam = camera, ClearColor = Palette.Ink });
        return Panels.Card(Text.Heading().Saying("A camera in a picture"), picture.With(stage)).Growing();
    }

    /// <summary>A picture drawn for the window's shape, with its progress bar where that version leaves room.</summary>
    static Widget ShapedPicture()
    {
        var bar = Meters.Bar(Palette.Go).Wide(240).Anchored(Anchor.Bottom);
        bar.Value = 0.6f;
        var switcher = new UITextureSwitcher(
            new(UITextureSwitcher.ScreenType.SCREEN_43, "fondotienda"),
            new(UITextureSwitcher.ScreenType.SCREEN_32, "fondocrafting"),
            new(UITextureSwitcher.ScreenType.SCREEN_169, "stadium-night"),
            new(UITextureSwitcher.ScreenType.SCREEN_DEFAULT, "fondopropiedad")
        )
        {
            ProgressBarObj = bar,
            Posicion43 = new(0, 40, 0),
            Posicion32 = new(0, 28, 0),
            Posicion169 = new(0, 16, 0),
            Escala43 = new(0.8f, 1, 1),
        };
        var picture = new Picture { Fit = PictureFit.Cover }
            .Sized(320, 180)
            .Having(switcher);
        var caption = Text.Caption();
        return Panels
            .Card(Text.Heading().Saying("A picture for the window's shape"), picture.With(bar), caption)
            .Growing()
            .Having(new ChosenCaption(switcher, caption));
    }

    sealed class ChosenCaption(UITextureSwitcher switcher, Label caption) : Component
    {
        protected override void OnLateUpdate()
        {
            if (switcher.Chosen is { } chosen && caption.Text == "")
                caption.Text = $"Drawn for {chosen}";
        }
    }
}
