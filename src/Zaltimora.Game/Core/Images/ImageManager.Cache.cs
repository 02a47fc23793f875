namespace Zaltimora.Game.Core;

// One file for each picture and version, never evicted. A texture stays in memory while anybody holds it.
public sealed partial class ImageManager
{
    readonly CacheFolder folder = new("ImageManagerCache");
    Dictionary<string, CacheEntry> entries = [];

    /// <summary>Splits the name of a cache file into the picture's name and version.</summary>
    public static bool GetCanonicalName(string fileName, out string name, out int version)
    {
        (name, version) = ("", 0);
        if (fileName.LastIndexOf('_') is not (> 0 and var split))
            return false;

        name = Uri.UnescapeDataString(fileName[..split]);
        version = int.TryParse(fileName[(split + 1)..], out var number) ? number : 0;
        return true;
    }

    public bool IsCached(string image, int version) => Entry(image, version) is not null;

    public string GetPath(string name, int version) => folder.PathOf(name, version);

    public byte[]? GetBytes(string name, int version) => folder.Read(name, version);

    /// <summary>A texture of the caller's own from a cached file; null when the file is gone or damaged.</summary>
    public Texture? LoadImage(string name, int version) =>
        GetBytes(name, version) is { } file ? Texture.Decode(name, file) : null;

    public void ReleaseImage(string image, int version)
    {
        if (Entry(image, version) is { } entry && --entry.Holders <= 0)
            entry.Unload();
    }

    /// <summary>Keeps a picture made on this device, in place of any of that name and version.</summary>
    /// <returns>Whether its file was written.</returns>
    public bool SaveCacheEntry(Texture texture, string name, int version, bool saveOnly)
    {
        if (!folder.Write(name, version, texture.ToPng()))
            return false;
        entries[CacheFolder.FileName(name, version)] = new() { Texture = saveOnly ? null : texture };
        return true;
    }

    public void DeleteCacheEntry(string id, int version, bool deleteFile)
    {
        if (entries.Remove(CacheFolder.FileName(id, version)) && deleteFile)
            folder.Delete(id, version);
    }

    public void ClearTextures()
    {
        foreach (var entry in entries.Values)
            entry.Unload();
    }

    public void ClearCache(bool removeFiles)
    {
        ClearTextures();
        if (!removeFiles)
            return;
        folder.Clear();
        PrepopulateCacheEntries();
    }

    void PrepopulateCacheEntries() => entries = folder.FileNames.ToDictionary(name => name, _ => new CacheEntry());

    CacheEntry? Entry(string image, int version) => entries.GetValueOrDefault(CacheFolder.FileName(image, version));

    /// <summary>The shared texture of a cached picture. An unreadable file is forgotten, so that it is fetched again.</summary>
    Texture? Share(string image, int version)
    {
        var entry = Entry(image, version)!;
        entry.Texture ??= LoadImage(image, version);
        if (entry.Texture is null)
            DeleteCacheEntry(image, version, deleteFile: true);
        entry.Holders++;
        return entry.Texture;
    }

    sealed class CacheEntry
    {
        public Texture? Texture;
        public int Holders;

        public void Unload() => (Texture, Holders) = (null, 0);
    }
}
