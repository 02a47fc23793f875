namespace Zaltimora.Desktop;

/// <summary>The folder that holds everything of one player's, claimed for this copy of the game while it runs.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="LaunchException">It cannot be written to, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder \"{path}\" cannot be written to. Choose another with --data.");
        }

        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing stale.
            claim = new(System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"it is already running with the data folder \"{Path}\". Close that copy first.");
        }
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zaltimora"
        );

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public sealed class LaunchException(string reason) : Exception(reason);
