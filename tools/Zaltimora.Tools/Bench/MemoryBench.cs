using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>The memory of a process with the game, its server, sound and the renderer, over a long sitting.</summary>
sealed class MemoryBench : IBenchArea
{
    const int MoreMatches = 50;

    /// <summary>Enough to draw every scene of a match, in far less time than drawing every frame.</summary>
    const int DrawEvery = 90;

    public void Measure(Table table)
    {
        using var drawn = new DrawnGame();
        var game = drawn.Game;
        using var socket = new SocketCarrier(game);
        HearSound(game);
        drawn.DrawEvery(DrawEvery);

        foreach (var scene in WatchedProgram.Round)
            Visit(scene);
        var first = AtHomeAfter(matches: 1);
        table.Add("Memory, after every main scene and a match", first, "MB", 500, $"{Peak():0} MB at its highest");
        var last = AtHomeAfter(MoreMatches);
        table.Add(
            $"Memory: growth in {MoreMatches} more matches",
            100 * (last / first - 1),
            "%",
            10,
            $"{last:0} MB; {Peak():0} MB at its highest"
        );

        double AtHomeAfter(int matches)
        {
            for (var i = 0; i < matches; i++)
                game.EnterChallenge().FinishChallenge();
            Visit(SceneNames.Home);
            return Environment.WorkingSet / 1e6;
        }

        // A pop-up may offer to go elsewhere, as the skill points and the locker's first visit do, and the offer is
        // taken; the next scene is only asked for once that change has ended, and the visit then begins again.
        void Visit(string scene)
        {
            do
            {
                StateManager.Instance.LoadLevel(scene);
                Settle();
                game.Pass(5);
                game.AcceptPopUps();
                Settle();
            } while (Scenes.CurrentName != scene);
        }

        void Settle() =>
            game.Until(
                () =>
                    StateManager.Existing is { IsChangingScene: false }
                    && Scenes.CurrentName == StateManager.loadedLevelName,
                what: "the scene to settle"
            );
    }

    /// <summary>
    /// As the program's speaker does: the effects are baked when it opens, and the device draws on the mixer, which
    /// lets go of every voice that has ended.
    /// </summary>
    static void HearSound(GameDriver game)
    {
        var mixer = new Mixer();
        game.World.Provide(mixer);
        _ = Sounds.Warm();
        var frame = new float[2 * (int)MathF.Ceiling(SoundClip.SampleRate * GameDriver.FrameLength)];
        game.Stepped += () => mixer.Fill(frame);
    }

    static double Peak()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / 1e6;
    }
}
