/*
 * Holds preferences in memory and mirrors them to a JSON file when a folder is given. The
 * constructor reads the file, the indexer marks changes as dirty, and SaveInBackground, called at
 * the end of World.Step, writes a copy on a pool thread. One such write runs at a time and hands
 * its failure back through the task. Flush waits for it, then writes on the calling thread.
 */
using System.Text.Json;

namespace Zaltimora.Engine;

/// <summary>The values behind <see cref="Prefs"/>, each a string or a double, and their file.</summary>
sealed class PreferenceStore
{
    const string FileName = "preferences.json";
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, object> values = [];
    readonly string? path;
    Task<Exception?> writing = Task.FromResult<Exception?>(null);
    bool dirty;

    public PreferenceStore(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (File.Exists(path))
            Read(path);
    }

    public IEnumerable<string> Keys => values.Keys;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Values are compared by content, so setting 5 over 5, or null over a missing key,
            // causes no write.
            dirty |= !Equals(value, this[key]);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void SaveInBackground()
    {
        if (dirty && path is not null && writing.IsCompleted)
            BeginWrite(path);
    }

    public void Flush()
    {
        AwaitWrite();
        if (!dirty || path is null)
            return;
        dirty = false;
        ReportFailure(Write(path, values));
    }

    void BeginWrite(string file)
    {
        // SaveInBackground has seen the last write complete, so this does not block; it collects
        // that write's failure.
        AwaitWrite();
        dirty = false;
        // The task enumerates its own copy, since the game may change the values meanwhile.
        var snapshot = new Dictionary<string, object>(values);
        writing = Task.Run(() => Write(file, snapshot));
    }

    void AwaitWrite()
    {
        // A failed write makes the store dirty again, as its changes did not reach the disk.
        dirty |= ReportFailure(writing.Result);
        writing = Task.FromResult<Exception?>(null);
    }

    static bool ReportFailure(Exception? failure)
    {
        if (failure is not null)
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        return failure is not null;
    }

    static Exception? Write(string file, Dictionary<string, object> snapshot)
    {
        try
        {
            AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(snapshot, Indented));
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    void Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var (key, value) in document.RootElement.EnumerateObject().Select(m => (m.Name, m.Value)))
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetDouble();
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // Entries read before the bad one go too: in {"a":1,"b":true}, a is stored before
            // GetDouble throws on true.
            values.Clear();
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{file}.damaged-{n}")
                .First(p => !File.Exists(p));
            File.Move(file, aside);
            Log.Warning($"The preferences were damaged, and were set aside as {Path.GetFileName(aside)}.");
        }
    }
}
