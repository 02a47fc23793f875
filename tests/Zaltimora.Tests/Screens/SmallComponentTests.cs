/*
 * Tests small screen components one at a time in a BareWorld, mostly by attaching one to a node or
 * widget, stepping or passing time, and reading the properties it drives. Each test builds its own
 * nodes, and Dispose ends the world after it. Times are chosen on either side of the moment when
 * something should happen, so a changed duration or delay usually means new numbers here.
 */
using Zaltimora.Art;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Screens;

public sealed class SmallComponentTests : IDisposable
{
    readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Two repetitions in a tween of length 1 make each wave 0.5 long. A quarter into a wave, at
    /// 0.125 and again at 0.625, alpha reaches the end value 0.2; through the second half, from
    /// 0.25 on, it rests at the starting 1.
    /// </summary>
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

    /// <summary>
    /// A zero duration must not divide time by zero or wait for a later frame to finish: the end
    /// scale is applied and the tween switches itself off, so nothing moves the widget afterwards.
    /// </summary>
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

        // At double speed the cue set for 1 second falls due at 0.5, between the checks at 0.4 and
        // 0.6.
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
        // The first step hands the unticked state to the panel and the sprite, but sends no
        // message. CheckboxSendMessage reports ticks only, so the count goes 0, 1 and stays at 1
        // when the box is cleared.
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

        // Progress is an index counted from zero and includes its own step, so 1 plays the first
        // two fades and leaves the third at 0.
        progress.SetProgress(1);
        world.Pass(2);

        Assert.Equal([1f, 1f, 0f], steps.Select(step => ((Widget)step).Alpha));
    }

    /// <summary>
    /// The sizes reduce to 4:3, 3:2 and 16:9; a square matches none of them and falls to the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, UITextureSwitcher.ScreenType.SCREEN_43)]
    [InlineData(960, 640, UITextureSwitcher.ScreenType.SCREEN_32)]
    [InlineData(1280, 720, UITextureSwitcher.ScreenType.SCREEN_169)]
    [InlineData(1000, 1000, UITextureSwitcher.ScreenType.SCREEN_DEFAULT)]
    public void A_window_is_told_apart_by_its_shape(int width, int height, UITextureSwitcher.ScreenType type) =>
        Assert.Equal(type, UITextureSwitcher.TypeOf(new(width, height)));

    /// <summary>
    /// The last column is the bar's x, set to a different number for each shape so that a mix-up
    /// shows. A square window has no version, so the picture stays without a sprite and the bar at
    /// 0.
    /// </summary>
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
        // Only the 4:3 shape is given a scale, so with the others the bar must keep 1.
        Assert.Equal(place == 3 ? 0.5f : 1, bar.LocalScale.X);
    }

    [Fact]
    public void A_camera_lent_to_a_picture_draws_into_it_and_gets_back_what_it_had()
    {
        // The camera starts disabled and on half the screen, so both the loan and the return have
        // to change something visible.
        var camera = new Camera { Enabled = false, Viewport = new(0.5f, 0, 0.5f, 1) };
        Scenes.Add(new Node("Camera").Having(camera));
        var picture = new Picture().Sized(40, 20);
        var lent = picture.Attach(new UIRenderTexture { Cam = camera, SizeMultiplier = 2 });
        Scenes.Add(new Canvas().With(picture));
        world.Step(2);

        Assert.True(camera.Enabled);
        Assert.Same(camera.Target, picture.Texture);
        Assert.Equal(new Viewport(0, 0, 1, 1), camera.Viewport);
        // The target is 40 wide times the multiplier 2, in canvas units, then turned into pixels
        // by the canvas scale.
        Assert.Equal(80 * Canvas.Scale, camera.Target!.Width, 1);

        // Disabling returns the camera's state at once, with no step in between, and takes the
        // texture off the picture.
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
        // The component is attached disabled, so even a step must leave the light alone. Same
        // compares references: the very object from before has to come back, not an equal copy.
        Assert.Same(before, Stage.Current.Lighting);

        settings.Enabled = true;
        Assert.Same(wanted, Stage.Current.Lighting);
        settings.Enabled = false;
        Assert.Same(before, Stage.Current.Lighting);
    }

    [Fact]
    public void The_progress_mover_eases_to_its_offset_scaled_by_the_window_and_a_reset_goes_back_at_once()
    {
        // The window is twice the base width, so every offset counts double.
        var marker = Scenes.Add(new Widget());
        // The base width is half the canvas, a factor of 2: offsets 100 and 300 become 200 and
        // 600, and halfway between them is 400.
        var mover = marker.Attach(
            new UIProgressOffset
            {
                BaseWidth = Canvas.Extent.X / 2,
                InitialXOffset = 100,
                FinalXOffset = 300,
            }
        );
        world.Step();
        Assert.Equal(200, marker.LocalPosition.X, 0.01f);

        mover.Actualizar(0.5f, anim: true);
        // A quarter of a second in, the marker is near 300, midway from 200 to 400, hence the wide
        // tolerance. By 0.75 seconds it has arrived.
        world.Pass(0.25f);
        Assert.Equal(300, marker.LocalPosition.X, 5f);
        world.Pass(0.5f);
        Assert.Equal(400, marker.LocalPosition.X, 0.01f);

        mover.Reset();
        world.Step();
        Assert.Equal(200, marker.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(0, "----")]
    [InlineData(2, "++--")]
    [InlineData(4, "++++")]
    public void The_first_plays_so_many_show_as_won_and_the_rest_as_lost(int won, string shown)
    {
        UIPanelGanadas.Jugada[] plays =
        [
            .. Enumerable.Range(0, 4).Select(_ => new UIPanelGanadas.Jugada(new(), new())),
        ];
        var panel = Scenes.Add(new Node()).Attach(new UIPanelGanadas(plays));

        panel.Actualizar(won);

        Assert.Equal(shown, string.Concat(plays.Select(play => play.SpriteGanada.Active ? '+' : '-')));
        // Exactly one of the two marks of each play may be active, so the won and lost marks can
        // neither both show nor both be missing.
        Assert.All(plays, play => Assert.NotEqual(play.SpriteGanada.Active, play.SpritePerdida.Active));
    }

    /// <summary>
    /// Half of a room of 200 by 50 is 100 by 25. Each axis outside the style keeps its own 40 or
    /// 30, while BasedOnHeight takes 25 from the height for both.
    /// </summary>
    [Theory]
    [InlineData(UIStretchMobile.Style.Horizontal, 100, 30)]
    [InlineData(UIStretchMobile.Style.Vertical, 40, 25)]
    [InlineData(UIStretchMobile.Style.Both, 100, 25)]
    [InlineData(UIStretchMobile.Style.BasedOnHeight, 25, 25)]
    [InlineData(UIStretchMobile.Style.None, 40, 30)]
    public void A_stretched_widget_takes_its_share_of_the_room_on_the_axes_of_its_style(
        UIStretchMobile.Style style,
        float width,
        float height
    )
    {
        var room = new Widget().Sized(200, 50);
        var stretched = new Widget().Sized(40, 30).Having(new UIStretchMobile(style, new(0.5f, 0.5f), room));
        Scenes.Add(new Canvas().With(room.With(stretched)));
        world.Step(2);

        Assert.Equal((width, height), (stretched.Width, stretched.Height));
    }

    [Fact]
    public void Tweens_play_at_each_interval_and_come_back_after_their_length_and_the_pause()
    {
        var dot = new Widget().Having(
            new AlphaTween(0.2f, 1)
            {
                Enabled = false,
                Group = 1,
                Duration = 0.3f,
            }
        );
        // The tween starts disabled and has not set anything yet, so the dot is put at the tween's
        // starting alpha by hand.
        dot.Alpha = 0.2f;
        Scenes
            .Add(new Widget().With(dot))
            .Attach(
                new UITweenPeriodActivator
                {
                    Interval = 1,
                    PingPong = true,
                    PingPongInterval = 0.2f,
                }
            );

        // The fade starts at 1 second and ends at 1.3; after the pause of 0.2 it runs back from
        // 1.5 to 1.8. The checks at 0.9, 1.4 and 1.9 fall before, between and after, and the last
        // comes before the next interval at 2.
        world.Pass(0.9f);
        Assert.Equal(0.2f, dot.Alpha, 0.001f);
        world.Pass(0.5f);
        Assert.Equal(1, dot.Alpha, 0.001f);
        world.Pass(0.5f);
        Assert.Equal(0.2f, dot.Alpha, 0.001f);
    }

    [Fact]
    public void A_ticked_sprite_swaps_at_once_and_reports_once_after_its_delay()
    {
        world.World.Provide<IAssets>(new ArtAssets());
        var look = new ControlLook(new Surface(Colour.White, 0), Colour.White);
        var (box, heart, reports) = (Scenes.Add(new Checkbox(look, look)), new Picture(), 0);
        box.Attach(new UIActivateSprite(heart, "vida-on", "vida-off") { Activated = () => reports++ });
        world.Step();
        Assert.Equal("vida-off", heart.Sprite);

        box.IsChecked = true;
        world.Step();
        // The sprite follows the tick within one step, while the report is still waiting for its
        // delay.
        Assert.Equal(("vida-on", 0), (heart.Sprite, reports));
        // Clearing and ticking again inside the delay must not add a second report.
        box.IsChecked = false;
        box.IsChecked = true;
        world.Pass(0.6f);

        Assert.Equal(1, reports);
    }

    /// <summary>
    /// The first option is keyed to the build's own Franquicia, so it is taken without a call. An
    /// unknown key leaves both font and colour as they were, instead of clearing them or falling
    /// back.
    /// </summary>
    [Fact]
    public void A_font_selector_takes_the_builds_option_and_ignores_a_key_that_it_lacks()
    {
        var label = new Label(Typefaces.Body, 20) { Colour = Colour.White };
        var selector = label.Attach(
            new UIDynamicFontSelector(
                new(Zaltimora.Game.Core.KORF_Settings.Instance.Franquicia, Typefaces.Display, Colour.Black),
                new("other", Typefaces.Bold, Colour.Hex(0xff0000))
            )
        );
        Scenes.Add(label);
        world.Step();
        Assert.Equal((Typefaces.Display, Colour.Black), (label.Font, label.Colour));

        selector.SelectOption("none such");
        Assert.Equal((Typefaces.Display, Colour.Black), (label.Font, label.Colour));
        selector.SelectOption("other");
        Assert.Equal((Typefaces.Bold, Colour.Hex(0xff0000)), (label.Font, label.Colour));
    }

    /// <summary>
    /// The target is half the printed width, so the text has to shrink to fit and may not be cut.
    /// Its pixel width is divided by the canvas scale to compare in the target's units; the range
    /// allows it to end a little narrower, but hardly wider.
    /// </summary>
    [Fact]
    public void A_label_twice_as_wide_as_its_target_is_shown_at_about_half_size_and_whole()
    {
        var label = new Label(Typefaces.Body, 20, "A label that runs on for quite a long way");
        var target = label.PrintedWidth / 2;
        label.Attach(new UILabelScaler(target));
        Scenes.Add(new Canvas().With(label));
        world.Step(2);

        Assert.False(label.IsCut);
        Assert.InRange(label.TextBounds.Width / Canvas.Scale, target * 0.9f, target * 1.02f);
    }
}
