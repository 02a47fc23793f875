using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>The desktop's clipboard and browser.</summary>
sealed class Shell : IShell
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            Log.Warning("There is no browser to open a web address with.");
            return false;
        }
    }
}
