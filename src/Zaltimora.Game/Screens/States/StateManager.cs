namespace Zaltimora.Game.Screens;

/// <summary>Keeps one of a scene's screens current, and is the road to the next scene.</summary>
public sealed class StateManager : Component
{
    /// <summary>The preference that names the first screen of the next scene.</summary>
    public const string InitialStateKey = "StateManager_InitialState";

    public const string PreviousSceneKey = "LoadScene_Prev";
    public const string NextSceneKey = "LoadScene_Next";

    readonly Dictionary<string, GameState> gameStates = [];
    GameState? nextState;

    public static StateManager Instance =>
        Existing ?? throw new InvalidOperationException("This scene has no screens.");

    /// <summary>Null in a scene without screens, such as the loader.</summary>
    public static StateManager? Existing => Current<StateManager>.Value;

    /// <summary>The last scene asked for through <see cref="LoadLevel"/>; a direct load leaves it as it is.</summary>
    public static string loadedLevelName
    {
        get => World.State<History>().LoadedLevel;
        set => World.State<History>().LoadedLevel = value;
    }

    /// <summary>The first screen, unless another one is handed over.</summary>
    public string InitialState { get; init; } = "";

    /// <summary>Builds what covers the scene as it goes.</summary>
    public Func<Node>? FaderPrefab { get; init; }

    public GameState? CurrentScreen { get; private set; }

    /// <summary>The current screen's name. Setting it asks for another screen.</summary>
    public string currentState
    {
        get => CurrentScreen?.Name ?? "";
        set => ChangeState(value);
    }

    /// <summary>The screen that was current at the last valid request.</summary>
    public string prevState { get; private set; } = "";

    public bool IsChangingScene { get; private set; }

    /// <summary>Whether the change waits for no more pop-ups: one that opened now would be lost with the scene.</summary>
    public bool IsLeaving { get; private set; }

    public GameState? GetStateObject(string name) => gameStates.GetValueOrDefault(name);

    /// <summary>Asks for a screen. The switch comes with the next update, and the last request wins.</summary>
    public void ChangeState(string name)
    {
        nextState = GetStateObject(name);
        if (nextState is null)
        {
            Log.Warning($"StateManager: Invalid state name: {name}");
            return;
        }

        prevState = currentState;
        if (nextState == CurrentScreen)
            nextState = null;
    }

    /// <summary>
    /// The scene that was left, to go back to after a failure; home in place of a match, which only the screens
    /// before it can set up. Empty after a forced load.
    /// </summary>
    public static string ReturnScene =>
        Prefs.GetString(PreviousSceneKey) is var previous && previous == SceneNames.JugarReto
            ? SceneNames.Home
            : previous;

    /// <summary>Goes to another scene once the pending pop-ups are answered. The loaded scene is not loaded again.</summary>
    public void LoadLevel(string name) => TryLoadLevel(name);

    /// <summary>
    /// Goes to another scene, and opens it on the given screen. A request that is not taken leaves the first screen
    /// of whatever scene comes next as it was.
    /// </summary>
    public void LoadLevel(string name, string firstScreen)
    {
        if (TryLoadLevel(name))
            Prefs.SetString(InitialStateKey, firstScreen);
    }

    public void LoadLevelForced(string name)
    {
        if (!IsChangingScene)
            loadedLevelName = "";
        LoadLevel(name);
    }

    protected override void OnCreate() => Current<StateManager>.Value = this;

    bool TryLoadLevel(string name)
    {
        if (name == loadedLevelName || IsChangingScene)
            return false;
        if (!Scenes.Exists(name))
        {
            Log.Missing("scene", name);
            return false;
        }

        IsChangingScene = true;
        StartRoutine(ChangeScene(name));
        return true;
    }

    protected override void OnStart()
    {
        foreach (var state in Node.FindAll<GameState>())
        {
            state.Enabled = false;
            if (gameStates.ContainsKey(state.Name))
                Log.Warning($"Duplicate GameState found with name {state.Name}. Will overwrite !");
            gameStates[state.Name] = state;
        }

        var first = ScreenNames.Current(Prefs.GetString(InitialStateKey, InitialState));
        Prefs.Delete(InitialStateKey);
        if (first != "")
            ChangeState(first);

        // A link to a screen that the scene lacks must not leave the player before an empty window.
        if (nextState is null && InitialState != "" && first != InitialState)
            ChangeState(InitialState);
    }

    protected override void OnUpdate()
    {
        if (IsChangingScene || nextState is not { } next)
            return;

        nextState = null;
        if (CurrentScreen is { } left)
        {
            left.EndState();
            left.StopAllRoutines();
            left.Enabled = false;
        }
        CurrentScreen = next;
        next.Enabled = true;
        next.BeginState();
    }

    Routine ChangeScene(string name)
    {
        Node.Broadcast<ISceneChangeListener>(listener => listener.OnLoadScene(name));
        ImageManager.Existing?.CancelAllRequests();
        Prefs.SetString(PreviousSceneKey, loadedLevelName);
        Prefs.SetString(NextSceneKey, name);
        loadedLevelName = name;

        while (ColaMensajes.TieneMensajesPendientes() && CurrentScreen is { ServesGeneralQueue: true })
            yield return Wait.EndOfFrame;
        while (PanelesFullscreen.Existing?.IsMostrandoMensaje() == true)
            yield return Wait.EndOfFrame;

        IsLeaving = true;
        BarraMenuBehavior.barraActual?.OcultarYDesactivar();
        if (FaderPrefab is not null && Scenes.Add(FaderPrefab()).Get<UIRootFader>() is { } fader)
        {
            fader.Tween.Restart();
            yield return Wait.RealSeconds(fader.Tween.Duration);
        }
        yield return Wait.While(() => Scenes.IsLoading);
        Scenes.Load(SceneNames.LoadScene);
    }

    sealed class History
    {
        public string LoadedLevel = "";
    }
}
