using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>
/// The C heap, where a software renderer keeps its textures and buffers. Only glibc's is tuned; another system's
/// allocator is left as it is.
/// </summary>
static unsafe class NativeHeap
{
    const int MmapThresholdOption = -3;

    /// <summary>
    /// glibc gives a block this large pages of its own, which go back to the system as soon as it is freed. Left to
    /// itself, it raises that bar to the largest block freed so far, and then a scene's textures come and go in the
    /// middle of the heap, whose holes a sweep can only partly return: a long sitting ended some 40 MB larger.
    /// </summary>
    const int OwnPagesFrom = 1 << 20;

    static readonly nint Options = Export("mallopt");
    static readonly nint Trim = Export("malloc_trim");

    /// <summary>Before the renderer allocates: large blocks get pages of their own.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (Options != 0)
            _ = ((delegate* unmanaged<int, int, int>)Options)(MmapThresholdOption, OwnPagesFrom);
    }

    /// <summary>Gives the free pages inside the heap back to the system.</summary>
    public static void GiveBack()
    {
        if (Trim != 0)
            _ = ((delegate* unmanaged<nuint, int>)Trim)(0);
    }

    static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
