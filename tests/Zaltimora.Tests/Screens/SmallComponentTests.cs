using Zaltimora.Art;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Screens;

public sealed class SmallComponentTests : IDisposable
{
    readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.125f, 0.2f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.375f, 1f)]
    [InlineData(0.625f, 0.2f)]
    public void A_blink_rises_to_its_end_and_rests_at_its_start_for_the_other_half_of_each_wave(float at, float alpha)
    {
        var widget = Scenes.Add(new Widget());
        var blink = TweenParpadeo.Begin(widget, 1, 0.2f, repeticiones: 2);

        blink.Sample(at);

        Assert.Equal(alpha, widget.Alpha, 0.001f);
    }

    [Fact]
    public void A_tween_begun_without_time_ends_at_once_and_stays_there()
    {
        var widget = Scenes.Add(new Widget());
        TweenScaleSound.Begin(widget, 0, new Vector3(2, 2, 1));
        world.Pass(1);

        Assert.Equal(new Vector3(2, 2, 1), widget.LocalScale);
        Assert.False(widget.Get<TweenScaleSound>()!.Enabled);
    }

    [Fact]
    public void A_cue_fires_sooner_when_the_play_runs_faster()
    {
        var parent = Scenes.Add(new Node());
        var cue = parent.Attach(new TimedPrefabInstance { ActivationTime = 1, Prefab = () => new Node("spark") });

        cue.Play(speedup: 2);
        world.Pass(0.4f);
        Assert.Empty(parent.Children);
        world.Pass(0.2f);

        Assert.Equal("spark", Assert.Single(parent.Children).Name);
    }

    [Fact]
    public void Checkbox_followers_take_its_first_state_and_every_change()
    {
        var (panel, sprite) = (new Widget(), new Picture());
        var look = new ControlLook(new Surface(Colour.White, 0), Colour.White);
        var box = Scenes.Add(new Checkbox(look, look));
        var reports = 0;
        box.Attach(new UIActivablePanel(panel));
        box.Attach(new UICheckboxControlledColor(sprite, Colour.White, Colour.Black));
        box.Attach(new CheckboxSendMessage(() => reports++));
        world.Step();
        Assert.Equal((false, Colour.Black, 0), (panel.Active, sprite.Colour, reports));

        box.IsChecked = true;
        world.Step();
        Assert.Equal((true, Colour.White, 1), (panel.Active, sprite.Colour, reports));

        box.IsChecked = false;
        world.Step();
        Assert.Equal((false, Colour.Black, 1), (panel.Active, sprite.Colour, reports));
    }

    [Fact]
    public void Steps_reached_play_forwards_and_the_others_go_back()
    {
        Node[] steps = [.. Enumerable.Range(0, 3).Select(_ => new Widget().Having(new AlphaTween(0, 1)))];
        var progress = Scenes.Add(new Node().With(steps)).Attach(new UITweenProgress { Objects = steps });
        world.Step();

        progress.SetProgress(1);
        world.Pass(2);

        Assert.Equal([1f, 1f, 0f], steps.Select(step => ((Widget)step).Alpha));
    }

    [Theory]
    [InlineData(1024, 768, UITextureSwitcher.ScreenType.SCREEN_43)]
    [InlineData(960, 640, UITextureSwitcher.ScreenType.SCREEN_32)]
    [InlineData(1280, 720, UITextureSwitcher.ScreenType.SCREEN_169)]
    [InlineData(1000, 1000, UITextureSwitcher.ScreenType.SCREEN_DEFAULT)]
    public void A_window_is_told_apart_by_its_shape(int width, int height, UITextureSwitcher.ScreenType type) =>
        Assert.Equal(type, UITextureSwitcher.TypeOf(new(width, height)));

    [Theory]
    [InlineData(1024, 768, "fondotienda", 3)]
    [InlineData(960, 640, "fondocrafting", 2)]
    [InlineData(1280, 720, "stadium-night", 1)]
    [InlineData(1000, 1000, "", 0)]
    public void A_picture_takes_the_version_for_the_window_and_places_its_progress_bar(
        int width,
        int height,
        string picture,
        float place
    )
    {
        world.World.DisplaySize = new(width, height);
        world.World.Provide<IAssets>(new ArtAssets());
        var bar = new Widget();
        var switcher = new UITextureSwitcher(
            new(UITextureSwitcher.ScreenType.SCREEN_43, "fondotienda"),
            new(UITextureSwitcher.ScreenType.SCREEN_32, "fondocrafting"),
            new(UITextureSwitcher.ScreenType.SCREEN_169, "stadium-night")
        )
        {
            ProgressBarObj = bar,
            Posicion169 = new(1, 0, 0),
            Posicion32 = new(2, 0, 0),
            Posicion43 = new(3, 0, 0),
            Escala43 = new(0.5f, 0.5f, 1),
        };
        var shown = Scenes.Add(new Widget().With(new Picture().Having(switcher), bar)).Find<Picture>()!;
        world.Step();

        Assert.Equal((picture, place), (shown.Sprite ?? "", bar.LocalPosition.X));
        Assert.Equal(place == 3 ? 0.5f : 1, bar.LocalScale.X);
    }

    [Fact]
    public void A_camera_lent_to_a_picture_draws_into_it_and_gets_back_what_it_had()
    {
        var camera = new Camera { Enabled = false, Viewport = new(0.5f, 0, 0.5f, 1) };
        Scenes.Add(new Node("Camera").Having(camera));
        var picture = new Picture().Sized(40, 20);
        var lent = picture.Attach(new UIRenderTexture { Cam = camera, SizeMultiplier = 2 });
        Scenes.Add(new Canvas().With(picture));
        world.Step(2);

        Assert.True(camera.Enabled);
        Assert.Same(camera.Target, picture.Texture);
        Assert.Equal(new Viewport(0, 0, 1, 1), camera.Viewport);
        Assert.Equal(80 * Canvas.Scale, camera.Target!.Width, 1);

        lent.Enabled = false;
        Assert.Equal((false, null, new Viewport(0.5f, 0, 0.5f, 1)), (camera.Enabled, camera.Target, camera.Viewport));
        Assert.Null(picture.Texture);
    }

    [Fact]
    public void Scene_settings_apply_only_while_enabled_and_give_back_the_light_before()
    {
        var before = Stage.Current.Lighting;
        var wanted = Lighting.Studio with { Fog = new(Colour.White, 1, 5) };
        var settings = Scenes.Add(new Node()).Attach(new ChangeRenderSettings(wanted) { Enabled = false });
        world.Step();
        Assert.Same(before, Stage.Current.Lighting);

        settings.Enabled = true;
        Assert.Same(wanted, Stage.Current.Lighting);
        settings.Enabled = false;
        Assert.Same(before, Stage.Current.Lighting);
    }
}
