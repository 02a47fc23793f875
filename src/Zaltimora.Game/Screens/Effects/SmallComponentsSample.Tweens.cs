/*
 * Builds the page of cards for tweens: fading, blinking, sliding, swinging, growing and hopping at
 * intervals. Most builders start a tween with a static Begin, which takes the widget, the duration
 * and the end value, and then set its style and easing on the tween returned. GrowingWithSound
 * attaches a fresh tween at each click, and PeriodicTweens leaves disabled tweens to an activator.
 * The looping cards need no buttons.
 */
namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    static Column TweenCards() =>
        Page(FadingPanel(), BlinkingLabel(), SlidingContent(), SwingingNeedle(), GrowingWithSound(), PeriodicTweens());

    /// <summary>
    /// The tween is given the panel and not its children, so the star and the label fade along with
    /// it. PingPong takes the alpha back again after it reaches 0.15.
    /// </summary>
    static Column FadingPanel()
    {
        var panel = new Row(8, Alignment.Center)
            .Sized(180, 64)
            .On(new(Palette.Go, 12))
            .With(Icons.Glyph("star", 28).Tinted(Palette.Ink), Text.Heading(size: 18).Saying("All of it").Inked());
        panel.Find<Label>()!.Colour = Palette.Ink;
        var fade = TweenPanelAlpha.Begin(panel, 1.2f, 0.15f);
        (fade.Style, fade.Easing) = (TweenStyle.PingPong, Ease.InOut);
        return Card("Fade a whole panel", panel, Live(() => $"Alpha {panel.Alpha:0.00}"));
    }

    static Column BlinkingLabel()
    {
        var label = Text.Display().Saying("Goal!").Tinted(Palette.Gold);
        // Set before Begin, which is given the far end of the blink, 1, but no starting value.
        label.Alpha = 0.15f;
        var blink = TweenParpadeo.Begin(label, 2.4f, 1, repeticiones: 3);
        blink.Style = TweenStyle.Loop;
        return Card("Blink a label", label, Text.Caption().Saying("Three waves, then a rest"));
    }

    /// <summary>A strip longer than its window slides behind it, and the window stays put.</summary>
    static Column SlidingContent()
    {
        // Eight tiles of 40 and seven gaps of 12 make a strip 404 wide, about twice the window's
        // 200, so part of it is hidden wherever it stands.
        var strip = new Row(12).With(
            Enumerable.Range(1, 8).Select(i => Tile(i % 2 == 0 ? Palette.Go : Palette.Gold, 40, "star"))
        );
        // Begin is given the left end, and From then sets the right one, so the strip travels 300
        // about the window's centre. At -150 its right edge stands at 202 - 150 = 52, inside the
        // window's own edge at 100.
        var slide = TweenPositionPanelClip.Begin(strip, 3, new(-150, 0, 0));
        (slide.From, slide.Style, slide.Easing) = (new(150, 0, 0), TweenStyle.PingPong, Ease.InOut);
        var window = new Widget { Clips = true }
            .Sized(200, 56)
            .On(new(Palette.Ink, 10))
            .With(strip.Anchored(Anchor.Center));
        return Card("Slide behind a window", window, Text.Caption().Saying("The window stays where it is"));
    }

    /// <summary>
    /// From is set after Begin so that the swing is even, from -70 to 70 degrees, and does not
    /// start from the needle's upright rest. The caption reads the needle's own angle.
    /// </summary>
    static Column SwingingNeedle()
    {
        var needle = Icons.Glyph("up", 64).Tinted(Palette.Gold);
        var swing = TweenRotationAlternative.Begin(needle, 1.6f, new(0, 0, 70));
        (swing.From, swing.Style, swing.Easing) = (new(0, 0, -70), TweenStyle.PingPong, Ease.InOut);
        return Card(
            "Swing between two angles",
            new Widget().Sized(96).On(Surfaces.Pill(Palette.Ink)).With(needle.Anchored(Anchor.Center)),
            Live(() => $"{needle.LocalEuler.Z:0}°")
        );
    }

    /// <summary>Each click grows the star again, with a sound as it starts.</summary>
    static Column GrowingWithSound()
    {
        var star = Tile(Palette.Gold, 56, "star");
        var plays = 0;
        void Grow()
        {
            // Takes off the tween of the last click before adding another, so that two never scale
            // the star at once, even when clicks come faster than its half second. On the first
            // click there is none and the call is skipped.
            star.Get<TweenScaleSound>()?.Remove();
            star.Attach(
                new TweenScaleSound
                {
                    sound = "coin",
                    From = new(0.4f, 0.4f, 1),
                    To = Vector3.One,
                    Duration = 0.5f,
                    Easing = Ease.Overshoot,
                }
            );
            plays++;
        }
        return Card(
            "Grow with a sound",
            star,
            Actions(Press("Grow", Grow, "Grow"), Live(() => plays == 0 ? "Click to grow" : $"Grown {plays}×"))
        );
    }

    /// <summary>Three dots hop every second and a half, and come back down.</summary>
    static Column PeriodicTweens()
    {
        // The delays of 0, 0.12 and 0.24 s make the dots rise in turn, and the last is up after
        // 0.54 s, well within the interval of 1.5 s. The tweens start disabled so that the
        // activator decides when they play.
        var dots = new Row(16, Alignment.Center).With(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Tile(Palette.Go, 32, "ball")
                        .Having(
                            new PositionTween(Vector3.Zero, new(0, 28, 0))
                            {
                                Enabled = false,
                                Group = 1,
                                Duration = 0.3f,
                                Delay = i * 0.12f,
                                Easing = Ease.Out,
                            }
                        )
                )
        );
        // Attached to the row and not to the dots, so one timer serves all three and their delays
        // count from the same moment.
        dots.Attach(
            new UITweenPeriodActivator
            {
                Interval = 1.5f,
                PingPong = true,
                PingPongInterval = 0.1f,
            }
        );
        return Card("Play tweens at intervals", dots.Tall(80), Text.Caption().Saying("Every 1.5 s, there and back"));
    }
}
