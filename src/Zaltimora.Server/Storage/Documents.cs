using System.Buffers;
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
    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },

        // The documents are never part of a page, so quotes and accents need no escapes; a kept answer is mostly quotes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Whether the end of each transaction checks that a document which was only peeked at is as it was read, and
    /// that a compiled writer wrote what the format does. It costs what writing every document would, so it is for
    /// the tests and the soak, which switch it on.
    /// </summary>
    static readonly bool Checked = AppContext.TryGetSwitch("Zaltimora.Server.CheckSavedDocuments", out var on) && on;

    // The documents are handled as the file holds them, in UTF-8, which the serializer reads and writes fastest.
    readonly Dictionary<(int Owner, string Key), Opened> opened = [];

    // What was read but not yet opened, such as a document that was only looked for; null where there is none.
    readonly Dictionary<(int Owner, string Key), byte[]?> read = [];

    KeptDocuments Kept => database.Kept;

    public bool Exists<T>(int owner)
        where T : ISaved => opened.ContainsKey((owner, T.Key)) || Read(owner, T.Key) is not null;

    /// <summary>A document that the transaction may change: it is written at the end if it changed.</summary>
    public T Open<T>(int owner)
        where T : class, ISaved, new()
    {
        var document = Find<T>(owner);
        document.Writable = true;
        return (T)document.State;
    }

    /// <summary>
    /// A document for code that only reads it: it is not written at the end, nor compared with what was read, unless
    /// the transaction opens it to change it too. A document that is not yet saved is opened as by
    /// <see cref="Open{T}"/>, so that reading it saves it as it did before.
    /// </summary>
    public T Peek<T>(int owner)
        where T : class, ISaved, new() => (T)Find<T>(owner).State;

    Opened Find<T>(int owner)
        where T : class, ISaved, new()
    {
        var key = (owner, T.Key);
        if (opened.TryGetValue(key, out var document))
            return document;

        if (Kept.Take(key) is { State: T kept } known)
            return opened[key] = new(kept, known.Json);

        var json = Read(owner, T.Key);
        var state = json is null ? new T() : JsonSerializer.Deserialize<T>(json.AsSpan(), Format)!;
        Kept.HandOut(key);
        return opened[key] = new(state, json) { Writable = json is null };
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
        foreach (var ((owner, key), document) in opened)
        {
            var (state, before) = (document.State, document.Json);
            if (!document.Writable && !Checked)
            {
                Kept.Stage((owner, key), state, before!);
                continue;
            }

            var bytes = Write(state);
            if (before is not null && bytes.SequenceEqual(before))
            {
                Kept.Stage((owner, key), state, before);
                continue;
            }
            if (!document.Writable)
                throw new InvalidOperationException(
                    $"The saved document \"{key}\" was changed by code that only peeked at it, so the change would be lost: open it to change it."
                );

            // A row changed in place keeps its place in the file, so fewer pages are written than by replacing it.
            // The bytes go in as they are, already the file's own UTF-8: only the column's type is named.
            var json = bytes.ToArray();
            if (before is null)
                database.Execute("INSERT INTO documents VALUES (@0, @1, CAST(@2 AS TEXT))", owner, key, json);
            else
                database.Execute(
                    "UPDATE documents SET json = CAST(@2 AS TEXT) WHERE owner = @0 AND key = @1",
                    owner,
                    key,
                    json
                );
            Kept.Stage((owner, key), state, json);
        }
    }

    // A kind that most requests change has a compiled writer, which a request reaches without walking its metadata.
    ReadOnlySpan<byte> Write(object state)
    {
        var (buffer, writer) = (Kept.Buffer, Kept.Writer);
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        var compiled = SavedFormat.WriterOf(state.GetType());
        if (compiled is null)
        {
            JsonSerializer.Serialize(writer, state, state.GetType(), Format);
            return buffer.WrittenSpan;
        }

        JsonSerializer.Serialize(writer, state, compiled);
        if (
            Checked
            && !buffer.WrittenSpan.SequenceEqual(JsonSerializer.SerializeToUtf8Bytes(state, state.GetType(), Format))
        )
            throw new InvalidOperationException(
                $"The compiled writer of {state.GetType().Name} does not write what the saved format does."
            );
        return buffer.WrittenSpan;
    }

    /// <summary>A document as the transaction opened it, and its JSON as read; null JSON where there was none.</summary>
    sealed class Opened(object state, byte[]? json)
    {
        public object State { get; } = state;
        public byte[]? Json { get; } = json;

        /// <summary>Whether the transaction opened it to change it; one only peeked at is never written.</summary>
        public bool Writable { get; set; }
    }

    byte[]? Read(int owner, string key)
    {
        if (read.TryGetValue((owner, key), out var json))
            return json;
        if (Kept.Find((owner, key)) is { } known)
            return read[(owner, key)] = known.Json;

        read[(owner, key)] = json = database
            .Query(
                "SELECT json FROM documents WHERE owner = @0 AND key = @1",
                row => row.GetFieldValue<byte[]>(0),
                owner,
                key
            )
            .SingleOrDefault();
        Kept.Found((owner, key), json);
        return json;
    }
}

/// <summary>
/// The documents as the last transactions committed them, kept between requests: the server is the only one that
/// writes its file, so a request need not read and parse again what the one before it left. A document handed out
/// to a transaction may be changed by it, so it is forgotten unless that transaction commits.
/// </summary>
sealed class KeptDocuments
{
    // A few players' documents: a local server has one player, and a game server may start again from the file.
    const int Most = 2048;

    /// <summary>A document as committed: its state, if one was read, and its JSON; null JSON where there is none.</summary>
    public readonly record struct Kept(object? State, byte[]? Json);

    readonly Dictionary<(int Owner, string Key), Kept> committed = [];
    readonly Dictionary<(int Owner, string Key), Kept> staged = [];
    readonly HashSet<(int Owner, string Key)> handedOut = [];

    /// <summary>Where the documents are written to be compared with what they were.</summary>
    public ArrayBufferWriter<byte> Buffer { get; } = new(16 * 1024);

    /// <summary>Writes into <see cref="Buffer"/>, reset for each document, with the escapes that the format names.</summary>
    public Utf8JsonWriter Writer { get; } =
        new(Stream.Null, new() { Encoder = Documents.Format.Encoder, SkipValidation = true });

    public Kept? Find((int Owner, string Key) key) => committed.TryGetValue(key, out var kept) ? kept : null;

    /// <summary>Gives a transaction the committed state of a document, which it may change.</summary>
    public Kept? Take((int Owner, string Key) key)
    {
        if (!committed.TryGetValue(key, out var kept) || kept.State is null)
            return null;
        handedOut.Add(key);
        return kept;
    }

    /// <summary>A state that a transaction made of the committed JSON, and may change.</summary>
    public void HandOut((int Owner, string Key) key) => handedOut.Add(key);

    /// <summary>The committed JSON of a document, as a transaction read it from the file.</summary>
    public void Found((int Owner, string Key) key, byte[]? json)
    {
        if (committed.Count >= Most)
            committed.Clear();
        committed[key] = new(null, json);
    }

    /// <summary>What a document will be once its transaction commits.</summary>
    public void Stage((int Owner, string Key) key, object state, byte[] json) => staged[key] = new(state, json);

    public void Committed()
    {
        foreach (var key in handedOut)
            committed.Remove(key);
        if (committed.Count + staged.Count > Most)
            committed.Clear();
        foreach (var (key, kept) in staged)
            committed[key] = kept;
        Clear();
    }

    public void Undone()
    {
        foreach (var key in handedOut)
            committed.Remove(key);
        foreach (var key in staged.Keys)
            committed.Remove(key);
        Clear();
    }

    void Clear()
    {
        staged.Clear();
        handedOut.Clear();
    }
}
