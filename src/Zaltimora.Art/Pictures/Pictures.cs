using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Zaltimora.Art;

/// <summary>
/// Every picture of the game, by name: the SVG files below this folder, each known by its file name alone, and the
/// pictures that are painted from what their name says. Safe to use from any thread.
/// </summary>
public static class Pictures
{
    /// <summary>Each gives the picture that a name of its own family describes, and null for any other name.</summary>
    static readonly Func<string, Texture?>[] Painters =
    [
        KitPictures.Paint,
        LookIcons.Paint,
        CrestPictures.Paint,
        FlagBadges.Paint,
    ];

    // Names come from requests too, and painters know endless ones.
    const int CacheLimit = 4096;

    static readonly EmbeddedFolder Files = new("Pictures", ".svg");
    static readonly SvgLibrary Library = new(Files.Read);
    static readonly ConcurrentDictionary<string, Texture> Cache = new();

    /// <summary>The names of the drawn pictures, by folder.</summary>
    public static ILookup<string, string> Drawn { get; } =
        Files.Names.Where(name => name != SvgLibrary.PaletteName).ToLookup(Files.FolderOf);

    /// <summary>The picture of that name, or null. Folders in the name are ignored.</summary>
    public static Texture? Find(string name) => Recall(Cache, name, Make);

    public static Texture Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no picture named \"{name}\".");

    /// <summary>
    /// The picture as a PNG file, or null. A small drawing is enlarged, to stay sharp in a large window. The file is
    /// made afresh: whoever serves it keeps it as long as he sees fit.
    /// </summary>
    public static byte[]? Png(string name) =>
        Make(name[(name.LastIndexOf('/') + 1)..]) is { } picture ? Encode(picture) : null;

    /// <summary>Reads the drawings of these folders now, on any thread, so that their first showing need not.</summary>
    public static void Parse(params IEnumerable<string> folders)
    {
        foreach (var name in folders.SelectMany(folder => Drawn[folder]))
            Get(name).Resized(1, 1);
    }

    /// <summary>A picture from SVG elements, which may use the palette and the drawn pictures.</summary>
    public static Texture Compose(string name, int width, int height, string elements) =>
        FromDrawing(
            name,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{elements}</svg>"""
        );

    /// <summary>The first element of a drawing, for places where SVG allows no reference to it.</summary>
    internal static XElement ElementOf(string name) => XElement.Parse(Files.Read(name)!).Elements().First();

    static T? Recall<T>(ConcurrentDictionary<string, T> cache, string name, Func<string, T?> make)
        where T : class
    {
        name = name[(name.LastIndexOf('/') + 1)..];
        if (cache.TryGetValue(name, out var known))
            return known;
        if (make(name) is not { } made)
            return null;
        if (cache.Count >= CacheLimit)
            cache.Clear();
        return cache.GetOrAdd(name, made);
    }

    static byte[] Encode(Texture picture)
    {
        var scale = Math.Max(picture.Width, picture.Height) switch
        {
            _ when !Files.Contains(picture.Name) => 1,
            < 128 => 4,
            <= 512 => 2,
            _ => 1,
        };
        return picture.ToPng(picture.Width * scale, picture.Height * scale);
    }

    static Texture FromDrawing(string name, string drawing) => Texture.FromSvg(name, Library.Complete(drawing));

    static Texture? Make(string name) =>
        Files.Read(name) is { } drawing
            ? FromDrawing(name, drawing)
            : Painters.Select(paint => paint(name)).FirstOrDefault(picture => picture is not null);
}
