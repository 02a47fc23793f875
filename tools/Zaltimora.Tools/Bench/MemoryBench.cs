namespace Zaltimora.Tools;

/// <summary>The memory of a process with the game, its server, sound and the renderer, over a long sitting.</summary>
sealed class MemoryBench : IBenchArea
{
    const int MoreMatches = 50;

    /// <summary>Enough to draw every scene of a match, in far less time than drawing every frame.</summary>
    const int DrawEvery = 60;

    public void Measure(Table table)
    {
        using var drawn = new DrawnGame();
        var game = drawn.Game;
        using var socket = new SocketCarrier(game);
        game.World.Provide(new Mixer());
        game.Stepped += () =>
        {
            if (Time.Frame % DrawEvery == 0)
                drawn.Draw();
        };

        foreach (var scene in WatchedProgram.Round)
        {
            StateManager.Instance.LoadLevel(scene);
            game.Until(() => Scenes.CurrentName == scene);
            game.Pass(5);
            game.AcceptPopUps();
        }
        PlayMatch();
        var first = Megabytes();
        table.Add("Memory, after every main scene and a match", first, "MB", 500);

        for (var i = 0; i < MoreMatches; i++)
            PlayMatch();
        var last = Megabytes();
        table.Add($"Memory: growth in {MoreMatches} more matches", 100 * (last / first - 1), "%", 10, $"{last:0} MB");

        void PlayMatch()
        {
            drawn.EnterMatch();
            game.PlayMatch().LeaveResult().Pass(3);
            game.AcceptPopUps();
        }
    }

    static double Megabytes() => Environment.WorkingSet / 1e6;
}
