namespace Zaltimora.Game.Screens;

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
