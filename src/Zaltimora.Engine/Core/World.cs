using Zaltimora.Engine.UI;

namespace Zaltimora.Engine;

/// <summary>
/// One running game: its nodes, clocks, random source, preferences and every piece of otherwise static state.
/// The static members of the engine and of the game resolve through the world that is current on their thread.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> parts = [];
    readonly List<Node> doomed = [];
    float fixedDebt;

    public World(WorldSettings settings)
    {
        Settings = settings;
        Random = new Random(settings.Seed);
        DisplaySize = settings.DisplaySize;
        Root = new Node("World", this);
        MakeCurrent();
        Preferences = new PreferenceStore(settings.DataFolder);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The wall clock. Frame time is in <see cref="Time"/>.</summary>
    public static TimeProvider Clock => Current.Settings.Clock;

    public static IAssets Assets => Service<IAssets>();

    /// <summary>Raised for every entry of the <see cref="Log"/>.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised at the start of a frame, after input: the moment to hand over work done on other threads.</summary>
    public event Action? FrameStarting;

    public WorldSettings Settings { get; }

    /// <summary>Above every node in the world: the current scene and whatever is kept across scenes.</summary>
    public Node Root { get; }

    public InputFeed InputFeed { get; } = new();

    /// <summary>The drawing surface in pixels. The host keeps it up to date.</summary>
    public Vector2 DisplaySize { get; set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>The frames a second that the game asks for.</summary>
    public int FrameRate { get; internal set; } = 60;

    internal Random Random { get; set; }
    internal FrameClock FrameClock { get; } = new();
    internal PreferenceStore Preferences { get; }
    internal ComponentLoop Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use: the home of "static" state.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var parts = Current.parts;
        if (!parts.TryGetValue(typeof(T), out var state))
            parts[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>What the host plugged in with <see cref="Provide"/>.</summary>
    public static T Service<T>()
        where T : class =>
        OptionalService<T>() ?? throw new InvalidOperationException($"The world was given no {typeof(T).Name}.");

    public static T? OptionalService<T>()
        where T : class => (T?)Current.parts.GetValueOrDefault(typeof(T));

    public World Provide<T>(T service)
        where T : class
    {
        parts[typeof(T)] = service;
        return this;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        FrameClock.Advance(seconds);
        State<SceneLoader>().FinishReplacement();

        InputFeed.Apply();
        Log.Guard(static pointer => pointer.Dispatch(), State<Pointer>());
        Log.Guard(FrameStarting);
        RunFixedSteps();
        Components.StartNewcomers();
        Components.Run(FramePhase.Update);

        State<SceneLoader>().FinishAdditions();
        Routines.Resume(endOfFrame: false);
        Components.Run(FramePhase.Animate);

        // What was made during this frame sets itself up before it is first seen.
        Components.StartNewcomers();
        Components.Run(FramePhase.LateUpdate);
        Routines.Resume(endOfFrame: true);
        DestroyDoomed();
        State<Canvases>().LayOut();
        Preferences.SaveInBackground();
    }

    /// <summary>Tells the game that frames have stopped, or are about to run again.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        foreach (var component in Root.FindAll<Component>())
            component.RaisePause(paused);
        Preferences.SaveInBackground();
    }

    /// <summary>Ends the game: quit callbacks, then the preferences are flushed and the world's state is released.</summary>
    public void Dispose()
    {
        if (!Root.IsAlive)
            return;
        MakeCurrent();
        foreach (var component in Root.FindAll<Component>())
            component.RaiseQuit();
        Root.Destroy();
        Preferences.Flush();
        foreach (var part in parts.Values.OfType<IDisposable>().Distinct().ToList())
            part.Dispose();
    }

    internal void Report(LogEntry entry)
    {
        Settings.Log?.Invoke(entry);
        Logged?.Invoke(entry);
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Add(node);

    void RunFixedSteps()
    {
        var frameDelta = FrameClock.Delta;
        FrameClock.Delta = Time.FixedStep;
        for (fixedDebt += frameDelta; fixedDebt >= Time.FixedStep; fixedDebt -= Time.FixedStep)
            Components.Run(FramePhase.FixedStep);
        FrameClock.Delta = frameDelta;
    }

    void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Destroy();
        doomed.Clear();
    }
}
