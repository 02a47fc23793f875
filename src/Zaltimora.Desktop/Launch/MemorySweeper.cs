using System.Runtime.InteropServices;
using Zaltimora.Game.Screens;

namespace Zaltimora.Desktop;

/// <summary>Gives what the last scene used back to the system, while the window is dark between two scenes.</summary>
public sealed unsafe class MemorySweeper(Renderer renderer) : Component
{
    // A software renderer's textures live in the C heap, which glibc does not shrink unasked.
    static readonly nint TrimHeap = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? address
        : 0;

    bool wasBetweenScenes;

    protected override void OnLateUpdate()
    {
        var isBetweenScenes = Scenes.CurrentName == SceneNames.LoadScene;
        if (isBetweenScenes && !wasBetweenScenes)
            Sweep();
        wasBetweenScenes = isBetweenScenes;
    }

    void Sweep()
    {
        renderer.ReleaseCopies();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimHeap != 0)
            ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
    }
}
