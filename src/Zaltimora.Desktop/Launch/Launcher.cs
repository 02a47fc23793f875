using System.Runtime;
using Zaltimora.Art;
using Zaltimora.Game;
using Zaltimora.Game.Core;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Desktop;

/// <summary>Puts the program together: data folder, window, local server, sound and game.</summary>
public static class Launcher
{
    /// <param name="watch">Is given the world before the game starts in it.</param>
    public static int Run(LaunchOptions options, Action<World>? watch = null)
    {
        try
        {
            Play(options, watch);
            return 0;
        }
        catch (Exception failure) when (LaunchException.Explaining(failure) is { } refusal)
        {
            Console.Error.WriteLine($"{Window.Title} cannot start: {refusal.Message}");
            ShowWhy(options, Sentence(refusal.Message), refusal.Spanish);
            return 1;
        }
    }

    /// <summary>
    /// A player who started the game from a menu sees no console, so the reason gets a window of its own, when a window
    /// can open at all: the console has the reason already if it cannot.
    /// </summary>
    static void ShowWhy(LaunchOptions options, string reason, string spanish)
    {
        try
        {
            ShowWindow(options, reason, spanish);
        }
        catch (Exception noWindow)
            when (noWindow is LaunchException or InvalidOperationException or DllNotFoundException) { }
    }

    static void ShowWindow(LaunchOptions options, string reason, string spanish)
    {
        using var window = Window.Shown(options.Size, followsScreen: true);
        using var world = new World(
            new() { DisplaySize = window.Size, Log = entry => Print(entry, options.Developer) }
        );
        world.Provide<IRenderer>(window.Renderer).Provide<IShell>(new Shell());
        GameSetup.CannotStart(world, reason, spanish);
        new FrameLoop(window, null, world, options.FrameRate).Run();
    }

    // The console's line goes on from "cannot start: "; the window's stands alone.
    static string Sentence(string reason) =>
        reason.Length == 0 ? reason : char.ToUpperInvariant(reason[0]) + reason[1..];

    static void Play(LaunchOptions options, Action<World>? watch)
    {
        using var data = new DataFolder(options.Data);

        // Spare processors compile what the last start needed, before this one asks for it.
        ProfileOptimization.SetProfileRoot(data.Path);
        ProfileOptimization.StartProfile("startup.profile");

        var icon = Task.Run(() => Pictures.Get("app-icon").Resized(128, 128));
        ArtWarmUp.StartOnBootScreen();
        var secrets = data.Secrets();
        // Made afresh at each start and known only to this process: the local server serves only this game.
        var launchKey = LoopbackHost.NewKey();
        // The local server opens while the window does.
        using var local = options.Server is null ? new LocalServer(LocalOptions(data, secrets), launchKey) : null;

        using var window = Window.Shown(options.Size, followsScreen: options.FrameRate is null);
        window.SetIcon(icon.Result);
        if (options.FullScreen)
            window.ToggleFullScreen();
        using var speaker = Speaker.Open();

        using var world = new World(
            new()
            {
                Seed = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue),
                DataFolder = data.Path,
                DisplaySize = window.Size,
                Developer = options.Developer,
                Log = entry => Print(entry, options.Developer),
            }
        );
        world.Provide<IRenderer>(window.Renderer).Provide<IShell>(new Shell());
        if (speaker is not null)
            world.Provide(speaker.Mixer);
        GameSetup.Install(
            world,
            new HttpTransport((LoopbackHost.KeyHeader, launchKey)),
            secrets,
            options.Server ?? local!.Host.MasterUrl
        );
        Scenes.Keep(new Node().Having(new MemorySweeper(window.Renderer)));
        watch?.Invoke(world);
        GameSetup.Boot();
        new FrameLoop(window, speaker, world, options.FrameRate).Run();
    }

    static ServerOptions LocalOptions(DataFolder data, SharedSecrets secrets) =>
        new()
        {
            Keys = secrets,
            DataFolder = data.Path,
            LogError = text => Console.Error.WriteLine($"Server: {text}"),
        };

    static void Print(LogEntry entry, bool everything)
    {
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(entry.Stack.Length > 0 ? entry.Stack : entry.Message);
        else if (everything)
            Console.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
