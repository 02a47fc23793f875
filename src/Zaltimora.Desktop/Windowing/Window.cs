using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>
/// The process's one window, and the renderer that draws in it. If there is no screen or no OpenGL 3.3, opening it
/// says so and ends the process.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Zaltimora Football";

    static readonly string[] NoDisplay = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to get primary monitor"];

    // The numbers are GLFW's for a missing API, version and pixel format.
    static readonly string[] NoOpenGl =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    Window(PixelSize size, ConfigFlags flags)
    {
        Open(size, flags);
        Renderer = new();
    }

    public Renderer Renderer { get; }

    /// <summary>In real pixels, also on a dense screen.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>A window that nobody sees, for drawing into pictures.</summary>
    public static Window Hidden() => new(PixelSize.Smallest, ConfigFlags.HiddenWindow);

    /// <param name="size">Without one, the standard size at the screen's density, as far as that fits.</param>
    /// <param name="followsScreen">Whether a frame waits for the screen's refresh.</param>
    public static Window Shown(PixelSize? size, bool followsScreen)
    {
        // Only macOS counts windows in anything but pixels.
        var flags =
            ConfigFlags.ResizableWindow
            | ConfigFlags.AlwaysRunWindow
            | (followsScreen ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        var window = new Window(size ?? PixelSize.Standard, flags);
        Raylib.SetWindowMinSize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null && !OperatingSystem.IsMacOS())
            FitScreen();
        return window;
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();

        // Or else a browser that the game opens would be hidden behind it.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Draws a frame and shows it.</summary>
    public void Present(DrawList frame)
    {
        Renderer.Draw(frame);
        Renderer.EndFrame();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Opens Raylib's window with no renderer of ours in it.</summary>
    public static void Open(PixelSize size, ConfigFlags flags)
    {
        NativeHeap.KeepLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
    }

    static void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var standard = new Vector2(PixelSize.Standard.Width, PixelSize.Standard.Height);
        var room = 0.94f * screen / standard;
        var scale = Math.Min(Math.Max(1, Raylib.GetWindowScaleDPI().X), Math.Min(room.X, room.Y));
        if (scale is 1 or <= 0)
            return;
        var size = standard * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib only warns when it gets no window, and then goes on and crashes: this is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady())
            return;
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem =
            NoDisplay.Any(message.StartsWith) ? "there is no display to open a window on"
            : NoOpenGl.Any(message.StartsWith) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (problem is null)
            return;
        Console.Error.WriteLine($"{Title} cannot start: {problem}.");
        Environment.Exit(1);
    }
}
