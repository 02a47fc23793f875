namespace Zaltimora.Engine;

/// <summary>What the game can ask of the operating system. A world without one simply asks nothing.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens a web address in the system's browser; false when there is none to open it with.</summary>
    bool Open(Uri address);
}

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static string DataFolder =>
        World.Current.Settings.DataFolder ?? throw new InvalidOperationException("This world has no data folder.");

    public static bool IsDeveloper => World.Current.Settings.Developer;

    /// <summary>The drawing surface in pixels.</summary>
    public static Vector2 DisplaySize => World.Current.DisplaySize;

    public static int FrameRate
    {
        get => World.Current.FrameRate;
        set => World.Current.FrameRate = value;
    }

    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>
    /// Opens a web address in the player's browser. Anything but http and https is refused: the system's opener
    /// would just as well start a program. False when the address was refused or no browser could be started.
    /// </summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("An address that is not a web address was not opened.");
            return false;
        }
        return World.OptionalService<IShell>()?.Open(uri) ?? false;
    }
}
