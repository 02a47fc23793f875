namespace Zaltimora.Game.Platform;

/// <summary>Stands in for analytics and attribution: a log in the data folder, which nothing ever sends.</summary>
public sealed class LocalAnalytics : IAnalytics, IAttribution
{
    public const string FileName = "analytics.log";

    /// <summary>At this size the log takes the place of the one before it, and a new one begins.</summary>
    public const int MaxFileBytes = 256 * 1024;
    const int MaxRecent = 500;

    readonly Queue<AnalyticsEvent> recent = [];
    string? path = World.Current.Settings.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Recent => recent;

    public void Start(string appId) => Log(new("attribution_start", ("app", appId)));

    public void Track(AnalyticsEvent entry) => Log(entry);

    public void Log(AnalyticsEvent entry)
    {
        if (recent.Count == MaxRecent)
            recent.Dequeue();
        recent.Enqueue(entry);
        Append($"{World.Clock.GetUtcNow():u} {entry.ToString().ReplaceLineEndings(" ")}\n");
    }

    void Append(string line)
    {
        if (path is null)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The analytics log is off for this run: {failure.Message}");
            path = null;
        }
    }
}
