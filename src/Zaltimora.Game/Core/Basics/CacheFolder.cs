namespace Zaltimora.Game.Core;

/// <summary>
/// Files in the data folder that can be fetched again if they are lost. They are named after what a server sent, so
/// every name is escaped to one flat file name that cannot lead out of the folder.
/// </summary>
sealed class CacheFolder(string name)
{
    readonly string folder = Path.GetFullPath(Path.Combine(App.DataFolder, name));

    public IEnumerable<string> FileNames =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name) : [];

    public static string FileName(string name, int version) =>
        FormattableString.Invariant($"{Uri.EscapeDataString(name)}_{version}");

    public string PathOf(string name, int version) => Path.Combine(folder, FileName(name, version));

    public byte[]? Read(string name, int version)
    {
        byte[]? bytes = null;
        var path = PathOf(name, version);
        if (File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public bool Write(string name, int version, byte[] bytes) =>
        Attempt(() =>
        {
            var path = PathOf(name, version);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path + ".tmp", bytes);
            File.Move(path + ".tmp", path, overwrite: true);
        });

    public void Delete(string name, int version)
    {
        if (File.Exists(PathOf(name, version)))
            Attempt(() => File.Delete(PathOf(name, version)));
    }

    public void Clear()
    {
        if (Directory.Exists(folder))
            Attempt(() => Directory.Delete(folder, recursive: true));
    }

    bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name}: {failure.Message}");
            return false;
        }
    }
}
