/*
 * Indexes the assembly's embedded resources under one folder by bare file name, so that callers
 * can list, locate and read them.
 */
namespace Zaltimora.Art;

/// <summary>The text files of one kind that are packed from a folder and its subfolders, by file name alone.</summary>
sealed class EmbeddedFolder(string folder, string extension)
{
    /// <summary>
    /// Two files with the same name in different subfolders make ToDictionary throw on
    /// construction.
    /// </summary>
    readonly Dictionary<string, string> resources = typeof(EmbeddedFolder)
        .Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(folder + "/", StringComparison.Ordinal))
        .Where(resource => resource.EndsWith(extension, StringComparison.Ordinal))
        .ToDictionary(resource => Path.GetFileNameWithoutExtension(resource));

    public IEnumerable<string> Names => resources.Keys.Order(StringComparer.Ordinal);

    public bool Contains(string name) => resources.ContainsKey(name);

    /// <summary>
    /// Gives the innermost folder's name. An unknown name throws here, whereas Read returns null.
    /// </summary>
    public string FolderOf(string name) => Path.GetFileName(Path.GetDirectoryName(resources[name]))!;

    public string? Read(string name)
    {
        if (!resources.TryGetValue(name, out var resource))
            return null;
        using var reader = new StreamReader(typeof(EmbeddedFolder).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
