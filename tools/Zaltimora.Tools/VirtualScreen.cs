using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zaltimora.Tools;

/// <summary>An X server of the tool's own, for a Linux machine that has no screen.</summary>
sealed class VirtualScreen(Process server) : IDisposable
{
    const int Terminate = 15;

    /// <summary>Null if there is a screen already, or no Xvfb to make one.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        try
        {
            var server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;

            // The runtime keeps its own copy of the environment, which native code does not see.
            var display = $":{server.StandardOutput.ReadLine()}";
            setenv("DISPLAY", display, 1);
            Environment.SetEnvironmentVariable("DISPLAY", display);
            return new(server);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (!server.HasExited)
            kill(server.Id, Terminate);
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
