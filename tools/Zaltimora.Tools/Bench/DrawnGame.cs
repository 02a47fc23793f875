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

    public void Draw() => window.Present(frame.Fill());

    /// <summary>Draws every frame of what is played.</summary>
    public FrameLog Watch(Action play)
    {
        using var log = new FrameLog(Game, window, frame);
        play();
        return log;
    }

    /// <summary>Goes to the line-up of a challenge in the largest stadium, whatever is left of his energy.</summary>
    public void EnterMatch()
    {
        Game.Sleep(TimeSpan.FromHours(2));
        Config.Account.equipoactual!.niveldivision = 1;
        StateManager.Instance.LoadLevel(SceneNames.Retos);
        Game.ChooseRival().EnterMatch();
        Game.Until(() => Scenes.CurrentName == SceneNames.JugarReto);
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }
}
