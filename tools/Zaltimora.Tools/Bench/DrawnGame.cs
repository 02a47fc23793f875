namespace Zaltimora.Tools;

/// <summary>A driven game in a real window of the standard size, booted as far as home.</summary>
sealed class DrawnGame : IDisposable
{
    readonly Window window = Window.Shown(PixelSize.Standard, followsScreen: false);
    readonly DrawList frame = new();

    public DrawnGame()
    {
        Game = new(new() { Size = window.Size, Prepare = world => world.Provide<IRenderer>(window.Renderer) });
        Scenes.Keep(new Node().Having(new MemorySweeper(window.Renderer)));
        Game.SignUp().Launch().ReachHome();
    }

    public GameDriver Game { get; }

    /// <summary>From now on draws one frame in so many, and lets the renderer count the others.</summary>
    public void DrawEvery(int frames) =>
        Game.Stepped += () =>
        {
            if (Time.Frame % frames == 0)
                window.Present(frame.Fill());
            else
                window.Renderer.EndFrame();
        };

    /// <summary>Draws a few of its frames before, between and after those that are watched.</summary>
    public Yardstick? Yardstick { get; init; }

    /// <summary>Draws every frame of what is played.</summary>
    public FrameLog Watch(Action play)
    {
        using var log = new FrameLog(Game, window, frame);
        if (Yardstick is not { } yardstick)
        {
            play();
            return log;
        }

        yardstick.Sample();
        Game.Stepped += yardstick.AfterFrame;
        try
        {
            play();
        }
        finally
        {
            Game.Stepped -= yardstick.AfterFrame;
        }
        yardstick.Sample();
        return log;
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }
}
