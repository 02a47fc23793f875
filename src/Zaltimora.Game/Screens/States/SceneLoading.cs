namespace Zaltimora.Game.Screens;

/// <summary>Marks a fader, and names the tween that a scene change waits for.</summary>
public sealed class UIRootFader : Component
{
    public required Tween Tween { get; init; }
}

/// <summary>The loader scene's script: lets go of the last scene's pictures, and loads the scene handed over.</summary>
public sealed class LoadSceneStandalone : Component
{
    protected override void OnStart()
    {
        var scene = Prefs.GetString(StateManager.NextSceneKey);
        Prefs.Delete(StateManager.NextSceneKey);
        if (scene == "")
        {
            ZNDDebug.LogError("LoadSceneStandalone: No scene defined !");
            return;
        }

        ImageManager.Existing?.ClearCache(removeFiles: false);
        Scenes.Load(scene);
    }
}

/// <summary>Adds a scene to the current one as it starts.</summary>
public sealed class LoadAdditive : Component
{
    public required string Level { get; init; }
    public Action? Loaded { get; set; }

    protected override void OnStart() => StartRoutine(Load());

    Routine Load()
    {
        yield return Scenes.LoadAdditive(Level);
        Loaded?.Invoke();
    }
}

/// <summary>What a button that leads home does.</summary>
public static class GoHome
{
    public static void IrHome() => StateManager.Instance.LoadLevel(SceneNames.Home);
}
