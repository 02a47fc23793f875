namespace Zaltimora.Game.Screens;

/// <summary>A screen, known to its scene's <see cref="StateManager"/> by its node's name and enabled only while current.</summary>
public abstract class GameState : Component
{
    /// <summary>Whether the screen empties the general pop-up queue while it is current.</summary>
    public virtual bool ServesGeneralQueue => false;

    public virtual void BeginState() { }

    public virtual void EndState() => StopAllRoutines();
}

/// <summary>A state that leaves for another scene as it is entered, without waiting for pop-ups or a fader.</summary>
public sealed class LoadScene : GameState
{
    public required string Scene { get; init; }

    public override void BeginState()
    {
        ImageManager.Existing?.CancelAllRequests();
        Prefs.SetString(StateManager.PreviousSceneKey, StateManager.loadedLevelName);
        Prefs.SetString(StateManager.NextSceneKey, Scene);
        Scenes.Load(SceneNames.LoadScene);
    }
}
