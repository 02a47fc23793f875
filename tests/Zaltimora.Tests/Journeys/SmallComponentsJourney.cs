/*
 * Walks through the tabs of the small components in one long test, clicking as a user would and
 * checking the text, position or light that results. The steps build on one another, because
 * counters, the open tab and the window size carry over from one click to the next.
 * PiecesAreLinedUp measures the layout tab in display pixels from the Placed table, first at the
 * starting size and then on a wide window.
 */
using Zaltimora.Game;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Journeys;

public class SmallComponentsJourney
{
    [Fact]
    public void The_developer_tools_open_the_small_components_and_each_tab_works_when_clicked()
    {
        using var game = new GameDriver(new() { Developer = true }).SignUp().Connect();
        game.Jump(SceneNames.Home);
        game.AcceptPopUps();
        game.ClickNamed("Developer");
        game.Click("Small components");
        game.UntilShown("Fade a whole panel");

        game.ClickNamed("Progress");
        game.UntilShown("0 of 5");
        game.ClickNamed("Step on");
        game.ClickNamed("Step on");
        game.UntilShown("2 of 5");
        game.ClickNamed("Fewer won");
        game.UntilShown("1 of 5 won");
        var marker = (Widget)Scenes.FindNamed("Progress marker")!;
        game.ClickNamed("Progress 100");
        game.UntilShown("100%");
        // Easing takes time, so the marker is measured after 0.6 seconds; the reset below gets a
        // single step, which demands a jump straight back to -90.
        game.Pass(0.6f);
        Assert.True(marker.LocalPosition.X > 80, "the marker eases to the end of the bar");
        game.ClickNamed("Reset progress");
        game.Step();
        Assert.Equal(-90, marker.LocalPosition.X, 0.1f);

        game.ClickNamed("Fitting");
        game.ClickNamed("Fewer stars");
        game.UntilShown("2 stars");
        game.ClickNamed("Narrower");
        game.UntilShown("162 of 180");
        game.ClickNamed("Next text");
        game.ClickNamed("Classic font");
        game.UntilShown("Build \"classic\"");
        game.UntilShown("Reserved a tile by three: 18 × 54");
        PiecesAreLinedUp();
        game.Resize(new(2560, 1080));
        PiecesAreLinedUp();
        game.Resize(new(1280, 720));

        game.ClickNamed("Input");
        var field = (TextInput)Scenes.FindNamed("Cleared field")!;
        game.Click(field);
        game.Pass(0.2f);
        Assert.Equal("", field.Text);
        game.Hold((Widget)Scenes.FindNamed("Hold me")!, 3);
        game.UntilShown("Steps of 5");
        var ball = (Widget)Scenes.FindNamed("Spring ball")!;
        // Read before the drag, since this is the place the ball is compared with two seconds
        // later.
        var rest = ball.PixelAt();
        game.Drag(ball, new(60, 0));
        game.Pass(2);
        Assert.True(Vector2.Distance(rest, ball.PixelAt()) < 2, "the ball springs back to where it was");
        game.Drag((Widget)Scenes.FindNamed("Swipe strip")!, new(-120, 0));
        game.Until(() => !game.Shows("Page 1"));
        game.ClickNamed("Brazil");
        game.UntilShown("Chosen: Brazil");
        game.ClickNamed("Toggle background");
        game.UntilShown("Background hidden");

        game.ClickNamed("Ticks");
        game.ClickNamed("Show panel");
        game.UntilShown("Not ticked: it hides");
        game.ClickNamed("Swap sprite");
        game.UntilShown("Reported 1×");
        game.ClickNamed("Report tick");
        game.UntilShown("Ticked 1×");

        game.ClickNamed("Scenes");
        // Kept from before the switch, so that the last check can show that closing the screen
        // brings this light back.
        var lit = Stage.Current.Lighting;
        game.ClickNamed("Scene's own light");
        game.UntilShown("The scene's own light");
        Assert.NotEqual(lit, Stage.Current.Lighting);
        game.ClickNamed("Fog for this camera");
        game.UntilShown("Fog off");
        game.ClickNamed("Play cue faster");
        var stars = (Widget)Scenes.FindNamed("Cue stars")!;
        game.Pass(0.3f);
        // The star is due between 0.3 and 0.7 seconds after the click: none may exist yet here,
        // and one must after the further 0.4.
        Assert.Empty(stars.Children);
        game.Pass(0.4f);
        Assert.Single(stars.Children);

        game.ClickNamed("close");
        game.Pass(1);
        Assert.Equal(lit, Stage.Current.Lighting);
    }

    /// <summary>
    /// On the display, each piece of the lined-up card sits against the padding of its end of the track, or in its
    /// middle, and the reserved slot is a tile wide and three tall.
    /// </summary>
    static void PiecesAreLinedUp()
    {
        // The padding, 4 across and 3 down, is in canvas units, so it is scaled anew at each call;
        // at a scale of 2 a left piece must start 8 pixels inside its track.
        var (across, down) = (4 * Canvas.Scale, 3 * Canvas.Scale);
        foreach (var (track, piece, place) in Placed)
        {
            var (outer, inner) = (Bounds(track), Bounds(piece));
            (float From, float To, float Room) gap = place switch
            {
                "left" => (inner.X, outer.X, across),
                "right" => (outer.Right, inner.Right, across),
                "top" => (inner.Y, outer.Y, down),
                "bottom" => (outer.Bottom, inner.Bottom, down),
                "centre" => (inner.X + inner.Width / 2f, outer.X + outer.Width / 2f, 0),
                _ => (inner.Y + inner.Height / 2f, outer.Y + outer.Height / 2f, 0),
            };
            // From minus To is the distance inwards from the track's edge and should equal Room.
            // In the two middle cases Room is 0, so the centres must coincide.
            Assert.True(Math.Abs(gap.From - gap.To - gap.Room) <= 1.5f, $"{piece} is not at the {place} of {track}");
        }
        var reserved = Bounds("Reserved slot");
        var size = new Vector2(reserved.Width, reserved.Height);
        Assert.True(Vector2.Distance(size, new Vector2(18, 54) * Canvas.Scale) <= 1.5f, $"the reserved slot is {size}");

        static PixelRect Bounds(string name) => ((Widget)Scenes.FindNamed(name)!).PixelBounds;
    }

    /// <summary>
    /// The names must match widgets on the screen. "middle" has no case of its own in the switch
    /// but takes the default, so a misspelt place would be measured as a vertical middle too.
    /// </summary>
    static readonly (string Track, string Piece, string Place)[] Placed =
    [
        ("Left row", "Left piece", "left"),
        ("Centre row", "Centre piece", "centre"),
        ("Right row", "Right piece", "right"),
        ("Row without a middle", "First of two", "left"),
        ("Row without a middle", "Last of two", "right"),
        ("Top column", "Top piece", "top"),
        ("Middle column", "Reserved slot", "middle"),
        ("Bottom column", "Bottom piece", "bottom"),
    ];
}
