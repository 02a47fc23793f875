using System.Text.Json;

namespace Zaltimora.Engine;

/// <summary>The values behind <see cref="Prefs"/>, each a string or a double, and their file.</summary>
/// <remarks>
/// A change is written in the background once it has waited <see cref="GatherSeconds"/>, with whatever followed it:
/// a burst of changes costs one write, and the write seldom lands while the game's own server waits for the same
/// disk to answer a request. What must outlive a crash at once is written with <see cref="Flush"/>.
/// </remarks>
sealed class PreferenceStore
{
    const string FileName = "preferences.json";

    /// <summary>How long a change waits, by the frames' wall clock, before the background writes it.</summary>
    public const double GatherSeconds = 1;
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, object> values = [];
    readonly string? path;
    Task<Exception?> writing = Task.FromResult<Exception?>(null);
    bool dirty;

    // When the background first saw the changes that wait to be written.
    double? changedAt;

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
            dirty |= !Equals(value, this[key]);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    /// <summary>Starts a write of the changes that have waited long enough, or of any change at all if told not to wait.</summary>
    /// <param name="now">The frames' wall clock, in seconds.</param>
    public void SaveInBackground(double now, bool gather = true)
    {
        if (!dirty || path is null || !writing.IsCompleted)
            return;
        changedAt ??= now;
        if (!gather || now - changedAt >= GatherSeconds)
            BeginWrite(path);
    }

    public void Flush()
    {
        AwaitWrite();
        if (!dirty || path is null)
            return;
        (dirty, changedAt) = (false, null);
        ReportFailure(Write(path, values));
    }

    void BeginWrite(string file)
    {
        AwaitWrite();
        (dirty, changedAt) = (false, null);
        var snapshot = new Dictionary<string, object>(values);
        writing = Task.Run(() => Write(file, snapshot));
    }

    void AwaitWrite()
    {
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
