using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>There is no screen, or no OpenGL 3.3, to draw on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The process's one window, and the renderer that draws in it.</summary>
public sealed class Window : IDisposable
{
    Window(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Zaltimora Football");
        Renderer = new();
    }

    public Renderer Renderer { get; }

    /// <summary>A window that nobody sees, for drawing into pictures.</summary>
    public static Window Hidden(int width = 64, int height = 64) => new(width, height, ConfigFlags.HiddenWindow);

    public void Dispose()
    {
        Raylib.CloseWindow();
    }
}
