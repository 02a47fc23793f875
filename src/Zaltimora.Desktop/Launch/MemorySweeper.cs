using Zaltimora.Game.Screens;

namespace Zaltimora.Desktop;

/// <summary>
/// Gives what the last scene used back to the system, while the window is dark between two scenes, and what building
/// the next one left behind, once it has settled.
/// </summary>
public sealed class MemorySweeper(Renderer renderer) : Component
{
    // Building a scene leaves litter of its own, and the heaps keep the room it took. Once the scene has settled, that
    // goes back too: a sweep of the heaps costs about 20 ms, a frame's hitch.
    const int SettlingFrames = 45;

    bool wasBetweenScenes;
    int framesSinceArrival = -1;

    protected override void OnLateUpdate()
    {
        var isBetweenScenes = Scenes.CurrentName == SceneNames.LoadScene;
        if (isBetweenScenes && !wasBetweenScenes)
        {
            renderer.ReleaseCopies();
            Sweep();
        }
        if (wasBetweenScenes && !isBetweenScenes)
            framesSinceArrival = 0;
        else if (framesSinceArrival >= 0 && ++framesSinceArrival == SettlingFrames)
        {
            framesSinceArrival = -1;
            Sweep();
        }
        wasBetweenScenes = isBetweenScenes;
    }

    /// <summary>The heaps only: the scene on show keeps what the renderer holds for it.</summary>
    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }
}
