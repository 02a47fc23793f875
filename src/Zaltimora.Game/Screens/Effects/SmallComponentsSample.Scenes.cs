namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    const int Layer = 14;

    /// <summary>The samples' 3D stages stand far from any scene of the game, apart from each other.</summary>
    static readonly Vector3 StageOrigin = new(0, 0, -3100);

    static Lighting Foggy => Lighting.Studio with { Fog = new(Colour.Hex(0x9dadcc), 1.5f, 7.5f) };

    static Column SceneCards() => Page(LentCamera(), FogForOneCamera(), SceneLighting(), Cues());

    /// <summary>A camera of the samples, off until a picture borrows it.</summary>
    static Camera SampleCamera(Lighting? lighting) =>
        new()
        {
            Enabled = false,
            FieldOfView = 34,
            Far = 12,
            Mask = LayerMask.Of(Layer),
            Lighting = lighting,
        };

    /// <summary>A stage at <paramref name="x"/> metres along, seen by <paramref name="camera"/> from a metre before it.</summary>
    static Node SampleStage(float x, Camera camera, params Node[] content)
    {
        var stage = new Node("Sample stage").At(StageOrigin.X + x, StageOrigin.Y, StageOrigin.Z).With(content);
        stage.SetLayerOfTree(Layer);
        return stage.With(new Node("Camera").At(0, 0, -1).Having(camera));
    }

    /// <summary>Balls ever further away, in which fog shows.</summary>
    static Node[] Receding() =>
        [.. Enumerable.Range(0, 5).Select(i => Ball.Build().At(-0.5f + 0.45f * i, -0.2f + 0.1f * i, 0.5f + 1.6f * i))];

    static Picture Lent(Camera camera, Colour clear) =>
        new Picture().Sized(220, 124).Having(new UIRenderTexture { Cam = camera, ClearColor = clear });

    /// <summary>A ball on a turntable, seen through a picture that borrows its camera.</summary>
    static Column LentCamera()
    {
        var camera = SampleCamera(Lighting.Studio);
        camera.FieldOfView = 24;
        var ball = Ball.Build().Having(new Turntable { DegreesPerSecond = 60 });
        return Card(
            "A camera in a picture",
            Lent(camera, Palette.Ink).With(SampleStage(0, camera, ball)),
            Text.Caption().Saying("Drawn live into the card")
        );
    }

    /// <summary>A camera whose scene has fog, which that camera alone may leave out.</summary>
    static Column FogForOneCamera()
    {
        var camera = SampleCamera(Foggy);
        var (fogOn, fogOff) = (new Niebla_On_Off(true), new Niebla_On_Off(false) { Enabled = false });
        var stage = SampleStage(20, camera, Receding());
        stage.Find<Camera>()!.Node.Having(fogOn).Having(fogOff);
        var toggle = Fields.Switch().Named("Fog for this camera");
        toggle.IsChecked = true;
        toggle.Changed += on => (fogOn.Enabled, fogOff.Enabled) = (on, !on);
        return Card(
            "Fog for one camera",
            Lent(camera, Colour.Hex(0x9dadcc)).With(stage),
            new Row(10, Alignment.Center).With(toggle, Live(() => camera.ShowsFog ? "Fog on" : "Fog off"))
        );
    }

    /// <summary>Fog and a warmer fill for the whole scene while a switch is on; the light before comes back after.</summary>
    static Column SceneLighting()
    {
        var camera = SampleCamera(lighting: null);
        var settings = new ChangeRenderSettings(
            Foggy with
            {
                SkyFill = Colour.Hex(0xffc98a),
                Fog = new(Colour.Hex(0x2f4a78), 1.5f, 7.5f),
            }
        )
        {
            Enabled = false,
        };
        var toggle = Fields.Switch().Named("Scene's own light");
        toggle.Changed += on => settings.Enabled = on;
        return Card(
            "Change the scene's light",
            Lent(camera, Palette.Ink).With(SampleStage(40, camera, Receding()).Having(settings)),
            new Row(10, Alignment.Center).With(
                toggle,
                Live(() => settings.Enabled ? "The scene's own light" : "The light before")
            )
        );
    }

    /// <summary>A whistle and a spark a second into a play, or half a second at double speed.</summary>
    static Column Cues()
    {
        var sparks = new Row(6, Alignment.Center).Tall(40).Named("Cue stars");
        var (spark, whistle) = (
            sparks.Attach(
                new TimedPrefabInstance
                {
                    ActivationTime = 1,
                    Prefab = () => Icons.Glyph("star", 32).Tinted(Palette.Gold),
                }
            ),
            sparks.Attach(new TimedSoundActivation { ActivationTime = 1, Clip = "whistle-end" })
        );
        void Play(float speedup)
        {
            if (sparks.Children.Count >= 6)
                sparks.DestroyChildren();
            spark.Play(speedup);
            whistle.Play(speedup);
        }
        return Card(
            "A whistle and a star on cue",
            new Widget()
                .Sized(220, 56)
                .On(new(Palette.Ink, 8))
                .With(
                    sparks.Anchored(Anchor.Center),
                    Text.Caption()
                        .Anchored(Anchor.Center)
                        .Having(new Reading(() => sparks.Children.Count == 0 ? "Press Play" : ""))
                ),
            Actions(Press("Play", () => Play(1), "Play cue"), Press("Play ×2", () => Play(2), "Play cue faster")),
            Text.Caption().Saying("After 1 s, or 0.5 s at double speed")
        );
    }
}
