namespace Zaltimora.Server.Localisation;

/// <summary>A pop-up's title and body, and the name of its picture on the content network.</summary>
public sealed record Message(Phrase Title, Phrase Text, string? Picture = null)
{
    public ErrorRedBase In(Language language, params object[] values) =>
        new()
        {
            titulo = Title.In(language, values),
            mensaje = Text.In(language, values),
            imagen = Picture is null ? null : ContentNetwork.Picture(Picture),
        };
}

/// <summary>Every text of the game, merged from the files of Data/Texts. A key lives in one file only.</summary>
public sealed class Texts
{
    static readonly Lazy<Texts> Shipped = new(() =>
        new Texts(DataFile.In("Texts").Select(name => (name, DataFile.ReadText(name))))
    );

    public Texts(IEnumerable<(string Name, string Json)> sources)
    {
        var files = sources.Select(file => (file.Name, Texts: DataFile.Parse<TextFile>(file.Name, file.Json))).ToList();
        List<string> faults = [];

        Dictionary = Merge(file => file.Dictionary);
        Messages = Merge(file => file.Messages);
        Match = Merge(file => file.Match);
        Reminders = Merge(file => file.Reminders);

        faults.AddRange(
            Dictionary.Keys.Where(key => key.Any(char.IsUpper)).Select(key => $"{key} must be lower case.")
        );
        faults.AddRange(Match.Where(pool => pool.Value.Length == 0).Select(pool => $"{pool.Key} has no lines."));
        DataFile.ThrowIfAny(faults);

        Dictionary<string, T> Merge<T>(Func<TextFile, Dictionary<string, T>?> section)
        {
            Dictionary<string, T> merged = [];
            Dictionary<string, string> homes = [];
            foreach (var (name, file) in files)
            foreach (var (key, value) in section(file) ?? [])
            {
                if (homes.TryAdd(key, name))
                    merged[key] = value;
                else
                    faults.Add($"{key} is in both Data/{homes[key]} and Data/{name}.");
            }
            return merged;
        }
    }

    public static Texts All => Shipped.Value;

    /// <summary>The words of the screens, which the client looks up by lower-case key.</summary>
    public IReadOnlyDictionary<string, Phrase> Dictionary { get; }

    /// <summary>Pop-ups, which the client looks up by key and the server refuses or confirms with.</summary>
    public IReadOnlyDictionary<string, Message> Messages { get; }

    /// <summary>Pools of commentary lines to draw from.</summary>
    public IReadOnlyDictionary<string, Phrase[]> Match { get; }

    /// <summary>The notifications that call an absent player back.</summary>
    public IReadOnlyDictionary<string, Phrase> Reminders { get; }

    sealed record TextFile(
        Dictionary<string, Phrase>? Dictionary = null,
        Dictionary<string, Message>? Messages = null,
        Dictionary<string, Phrase[]>? Match = null,
        Dictionary<string, Phrase>? Reminders = null
    );
}
