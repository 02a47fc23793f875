using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Zaltimora.Game;

namespace Zaltimora.Driver;

/// <summary>
/// A fresh game and its server, on a manual clock and with no window, played as a player would: by clicking what he
/// can see. Any error that either side logs throws a <see cref="DriverException"/> that says what was showing.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const string Device = "0123456789abcdef0123456789abcdef";
    public const float FrameLength = 1 / 30f;

    readonly DriverOptions options;
    readonly SharedSecrets secrets;
    readonly List<string> errors = [];
    readonly List<string> tolerated = [];

    /// <summary>Makes the game with an empty data folder and no scene; <see cref="Launch"/> boots it.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("zaltimora-").FullName;
        File.WriteAllText(Path.Combine(DataFolder, PlatformInfo.DeviceIdFile), Device);
        secrets = SharedSecrets.LoadOrCreate(DataFolder);
        Network = new(() => Server!);
        Open();
    }

    /// <summary>Raised just before and just after the game's own work of each frame.</summary>
    public event Action? Stepping,
        Stepped;

    public World World { get; private set; }
    public GameServer Server { get; private set; }
    public MemoryNetwork Network { get; }
    public ManualClock Clock { get; } = new();
    public string DataFolder { get; }

    /// <summary>The addresses that the game has asked the system to open.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the system has a browser: without one, nothing opens and the game is told so.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<string> Warnings { get; } = [];

    /// <summary>The sound effects that have played, by name, oldest first.</summary>
    public List<string> SoundsPlayed { get; } = [];

    /// <summary>Changes the server's settings from the next start of the server on.</summary>
    public Func<ServerOptions, ServerOptions>? ServerSettings { get; set; }

    /// <summary>
    /// Runs in each frame of a wait, to clear away what may come up at any time, such as an advert: see
    /// <see cref="CloseAdvert"/>.
    /// </summary>
    public Action? WhileWaiting { get; set; }

    /// <summary>Closes the interstitial advert that is up, if any.</summary>
    public void CloseAdvert()
    {
        if (Scenes.FindAll<Button>().Find(button => button.Name == "CloseAdvert") is { } close && CanClick(close))
            ClickAt(close.PixelAt());
    }

    /// <summary>Starts the boot scene, as the program does.</summary>
    public GameDriver Launch()
    {
        World.MakeCurrent();
        GameSetup.Boot();
        Step();
        return this;
    }

    /// <summary>Quits the game and its server, lets some time pass, and launches both on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        Open();
        Launch();
    }

    /// <summary>Stops the server and starts it again on its saved games, while the game plays on.</summary>
    public void RestartServer()
    {
        Server.Dispose();
        Server = StartServer();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Stepping?.Invoke();
            World.Step(FrameLength);
            Stepped?.Invoke();
            ThrowOnErrors();
        }
    }

    /// <summary>Runs the frames of so many seconds.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Lets a long time go by in one go, as it does while the window is minimised.</summary>
    public void Sleep(TimeSpan span)
    {
        World.SetPaused(true);
        Clock.Advance(span);
        World.SetPaused(false);
        Step();
    }

    /// <summary>Runs frames until the condition holds, for at most so many seconds of the game's time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        World.MakeCurrent();
        for (var frames = (int)(seconds / FrameLength); !condition(); frames--)
        {
            if (frames <= 0)
                Fail($"Waited {seconds} s in vain for {what}.");
            WhileWaiting?.Invoke();
            Step();
        }
    }

    /// <summary>Waits for a running <typeparamref name="T"/>: the current screen, say.</summary>
    public T Until<T>(float seconds = 20)
        where T : Component
    {
        T? found = null;
        Until(() => (found = Scenes.FindAll<T>().Find(c => c.IsRunning)) is not null, seconds, typeof(T).Name);
        return found!;
    }

    /// <summary>Lets errors that hold this text pass from now on, for a test that provokes them.</summary>
    public void Tolerate(string error) => tolerated.Add(error);

    /// <summary>The errors logged since the last frame that are not tolerated. They are reported only once.</summary>
    public List<string> TakeErrors()
    {
        var unexpected = errors.Where(error => !tolerated.Exists(error.Contains)).Distinct().ToList();
        errors.Clear();
        return unexpected;
    }

    public void Resize(Vector2 pixels)
    {
        World.DisplaySize = pixels;
        Step();
    }

    [DoesNotReturn]
    public void Fail(string problem) => throw new DriverException($"{problem}\n{Describe()}");

    public void Dispose()
    {
        Close();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(World), nameof(Server))]
    void Open()
    {
        Server = StartServer();
        World = new(
            new()
            {
                Clock = Clock,
                Seed = options.Seed,
                DataFolder = DataFolder,
                DisplaySize = options.Size,
                Developer = options.Developer,
                Log = Hear,
            }
        );
        World.Provide<IShell>(new Shell(this));
        PlatformInfo.SystemLanguage = options.Language;
        options.Prepare?.Invoke(World);
        GameSetup.Install(World, Network, secrets, MemoryNetwork.MasterUrl);
        World.MakeCurrent();
        Sound.Started += clip => SoundsPlayed.Add(clip.Name);
    }

    GameServer StartServer()
    {
        var settings = new ServerOptions
        {
            Keys = secrets,
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = options.Seed,
            LogError = errors.Add,
        };
        return new(ServerSettings?.Invoke(settings) ?? settings);
    }

    void Close()
    {
        World.Dispose();
        Server.Dispose();
    }

    void Hear(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry.Level == LogLevel.Exception ? entry.Stack : entry.Message);
        else if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Message);
    }

    void ThrowOnErrors()
    {
        if (errors.Count > 0 && TakeErrors() is [_, ..] unexpected)
            Fail($"An error was logged:\n{string.Join('\n', unexpected)}");
    }

    sealed class Shell(GameDriver game) : IShell
    {
        public string Clipboard { get; set; } = "";

        public bool Open(Uri address)
        {
            if (game.HasBrowser)
                game.Opened.Add(address);
            return game.HasBrowser;
        }
    }
}
