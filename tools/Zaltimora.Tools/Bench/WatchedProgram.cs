using System.Diagnostics;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tools;

/// <summary>Runs the program itself, by the real clock, and times its launch and its changes of scene.</summary>
sealed class WatchedProgram(Table table) : Component
{
    public const string Option = "--play";

    /// <summary>The boot pauses for a second after the master server's answer, and for five after the configuration.</summary>
    const double BootWaits = 6;

    /// <summary>The scenes that the menu bar and home lead to.</summary>
    public static readonly string[] Round =
    [
        SceneNames.Carrera,
        SceneNames.Tienda,
        SceneNames.Retos,
        SceneNames.WorldCup,
        SceneNames.Propiedades,
        SceneNames.Home,
    ];

    public void Run(string folder) =>
        Launcher.Run(
            new(folder, null, PixelSize.Standard, FullScreen: false, FrameRate: null, Developer: false),
            _ => Scenes.Keep(new Node()).Attach(this)
        );

    protected override void OnStart() => StartRoutine(Watch());

    IEnumerator<Wait> Watch()
    {
        var isFirstRun = !Prefs.Has(CargaCasaJugador.LastLoftKey);
        yield return Wait.Until(() => Scenes.Find<GUIPrincipal>() is { DatosLoft: not null });
        yield return Wait.Frame;
        using var process = Process.GetCurrentProcess();
        table.Add(
            $"{(isFirstRun ? "The very first launch" : "Launch")} to home, beyond the boot's waits",
            (DateTime.Now - process.StartTime).TotalSeconds - BootWaits,
            "s",
            isFirstRun ? 5 : 2
        );
        if (!isFirstRun)
            yield return StartRoutine(GoRound());
        App.Quit();
    }

    // Each scene is opened for the first time in this run, which is its slowest.
    IEnumerator<Wait> GoRound()
    {
        List<(string Scene, double Seconds)> changes = [];
        foreach (var scene in Round)
        {
            yield return Wait.RealSeconds(1);
            var start = Stopwatch.GetTimestamp();
            StateManager.loadedLevelName = scene;
            Prefs.SetString(StateManager.NextSceneKey, scene);
            Scenes.Load(SceneNames.LoadScene);
            yield return Wait.Until(() =>
                Scenes.CurrentName == scene && StateManager.Existing?.CurrentScreen is not null
            );
            yield return Wait.Frame;
            var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

            // A stadium or a footballer comes a few frames later, and holds that frame up.
            var longest = 0.0;
            for (var end = Time.RealNow + 1; Time.RealNow < end; )
            {
                start = Stopwatch.GetTimestamp();
                yield return Wait.Frame;
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalSeconds - 1.0 / App.FrameRate);
            }
            changes.Add((scene, seconds + longest));
        }

        table.Add(
            "The slowest scene change, beyond its fades",
            changes.Max(change => change.Seconds),
            "s",
            0.3,
            string.Join(", ", changes.Select(change => $"{change.Scene} {change.Seconds:0.00}"))
        );
    }
}
