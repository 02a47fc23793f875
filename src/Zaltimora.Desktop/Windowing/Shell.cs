using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>The desktop's clipboard and browser.</summary>
sealed class Shell : IShell
{
    /// <summary>How long the system's opener is given to say that it found no browser.</summary>
    static readonly TimeSpan OpenerAnswer = TimeSpan.FromSeconds(1);

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <remarks>
    /// The opener ends at once, with a failure, when it finds no browser; one that is still at work has started one,
    /// or handed the address to a browser that runs already.
    /// </remarks>
    public bool Open(Uri address)
    {
        try
        {
            using var opener = Process.Start(Opener(address));
            if (opener is null || !opener.WaitForExit(OpenerAnswer) || opener.ExitCode == 0)
                return true;
        }
        catch (Win32Exception) { }
        Log.Warning("There is no browser to open a web address with.");
        return false;
    }

    // Elsewhere than on Windows the system's opener is a command, whose complaints would end up on the game's console.
    // The address goes in as an argument of its own, never as part of the shell's script.
    static ProcessStartInfo Opener(Uri address) =>
        OperatingSystem.IsWindows()
            ? new(address.AbsoluteUri) { UseShellExecute = true }
            : new(
                "/bin/sh",
                [
                    "-c",
                    "exec \"$0\" \"$1\" >/dev/null 2>&1",
                    OperatingSystem.IsMacOS() ? "open" : "xdg-open",
                    address.AbsoluteUri,
                ]
            );
}
