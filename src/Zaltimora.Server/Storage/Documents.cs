using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zaltimora.Server.Storage;

/// <summary>
/// A class that is saved as one JSON document. Its fields and settable properties are saved; one that an older save
/// lacks keeps its initial value.
/// </summary>
public interface ISaved
{
    /// <summary>The document's name in the saved games. It must never change.</summary>
    static abstract string Key { get; }
}

/// <summary>The documents that one transaction has opened. Those that changed are written at its end.</summary>
sealed class Documents(Database database)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },

        // The documents are never part of a page, so quotes and accents need no escapes; a kept answer is mostly quotes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The documents are handled as the file holds them, in UTF-8, which the serializer reads and writes fastest.
    readonly Dictionary<(int Owner, string Key), (object State, byte[]? Json)> opened = [];

    // What was read but not yet opened, such as a document that was only looked for; null where there is none.
    readonly Dictionary<(int Owner, string Key), byte[]?> read = [];

    public bool Exists<T>(int owner)
        where T : ISaved => opened.ContainsKey((owner, T.Key)) || Read(owner, T.Key) is not null;

    public T Open<T>(int owner)
        where T : class, ISaved, new()
    {
        if (opened.TryGetValue((owner, T.Key), out var document))
            return (T)document.State;

        var json = Read(owner, T.Key);
        var state = json is null ? new T() : JsonSerializer.Deserialize<T>(json.AsSpan(), Format)!;
        opened[(owner, T.Key)] = (state, json);
        return state;
    }

    /// <summary>The text at a path of every saved document of this kind but the owner's.</summary>
    public List<string> TextsOfOthers<T>(string path, int? owner)
        where T : ISaved =>
        database.Query(
            "SELECT json_extract(json, @0) FROM documents WHERE key = @1 AND owner IS NOT @2 AND json_extract(json, @0) IS NOT NULL",
            row => row.GetString(0),
            path,
            T.Key,
            owner
        );

    /// <summary>
    /// Reads every saved document as the kind that its key names, so that a save which this build cannot use is
    /// found before play, not by a request. Returns why it cannot be used, or null when all is well.
    /// </summary>
    public static string? Unreadable(Database database)
    {
        var kinds = SavedKinds.Value;
        foreach (
            var (key, json) in database.Query(
                "SELECT key, json FROM documents",
                row => (row.GetString(0), row.GetFieldValue<byte[]>(1))
            )
        )
        {
            if (!kinds.TryGetValue(key, out var kind))
                return Newer;
            try
            {
                JsonSerializer.Deserialize(json, kind, Format);
            }
            catch (JsonException)
            {
                return IsJson(json) ? Newer : Damaged;
            }
        }
        return null;
    }

    public const string Newer = "newer",
        Damaged = "damaged";

    static readonly Lazy<Dictionary<string, Type>> SavedKinds = new(() =>
        typeof(ISaved)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(ISaved).IsAssignableFrom(type))
            .ToDictionary(type =>
                (string)
                    type.GetProperty(
                                nameof(ISaved.Key),
                                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
                            )!
                        .GetValue(null)!
            )
    );

    static bool IsJson(byte[] json)
    {
        try
        {
            using var _ = JsonDocument.Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public void Save()
    {
        foreach (var ((owner, key), (state, before)) in opened)
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(state, state.GetType(), Format);
            if (before is not null && bytes.AsSpan().SequenceEqual(before))
                continue;

            // A row changed in place keeps its place in the file, so fewer pages are written than by replacing it.
            // The bytes go in as they are, already the file's own UTF-8: only the column's type is named.
            if (before is null)
                database.Execute("INSERT INTO documents VALUES (@0, @1, CAST(@2 AS TEXT))", owner, key, bytes);
            else
                database.Execute(
                    "UPDATE documents SET json = CAST(@2 AS TEXT) WHERE owner = @0 AND key = @1",
                    owner,
                    key,
                    bytes
                );
        }
    }

    byte[]? Read(int owner, string key)
    {
        if (!read.TryGetValue((owner, key), out var json))
            read[(owner, key)] = json = database
                .Query(
                    "SELECT json FROM documents WHERE owner = @0 AND key = @1",
                    row => row.GetFieldValue<byte[]>(0),
                    owner,
                    key
                )
                .SingleOrDefault();
        return json;
    }
}
