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

        game.ClickNamed("Input");
        var field = (TextInput)Scenes.FindNamed("Cleared field")!;
        game.Click(field);
        game.Pass(0.2f);
        Assert.Equal("", field.Text);
        game.Hold((Widget)Scenes.FindNamed("Hold me")!, 3);
        game.UntilShown("Steps of 5");
        var ball = (Widget)Scenes.FindNamed("Spring ball")!;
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
        var lit = Stage.Current.Lighting;
        game.ClickNamed("Scene's own light");
        game.UntilShown("The scene's own light");
        Assert.NotEqual(lit, Stage.Current.Lighting);
        game.ClickNamed("Fog for this camera");
        game.UntilShown("Fog off");
        game.ClickNamed("Play cue faster");
        var stars = (Widget)Scenes.FindNamed("Cue stars")!;
        game.Pass(0.3f);
        Assert.Empty(stars.Children);
        game.Pass(0.4f);
        Assert.Single(stars.Children);

        game.ClickNamed("close");
        game.Pass(1);
        Assert.Equal(lit, Stage.Current.Lighting);
    }
}
