using Zaltimora.Server;

namespace Zaltimora.Tests;

/// <summary>
/// The tests' own process, which the test runner does not use: a test starts it to hold what only the end of a process
/// lets go of.
/// </summary>
static class Program
{
    public const string HoldDataFolder = "hold-data-folder";

    static int Main(string[] args)
    {
        if (args is not [HoldDataFolder, var path])
            return 2;
        using var folder = new DataFolder(path);
        Console.WriteLine("held");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
