/*
 * Keeps achievement steps and best scores in one Saved object, read from a JSON file when the
 * service is built and written back after each change. Unlock is an Increment by the full number
 * of steps, so both share the same cap, save and toast. Callbacks run before the method returns;
 * they report false when the service is offline or the achievement is unknown, but not when the
 * file cannot be written.
 */
using System.Text;
using System.Text.Json;

namespace Zaltimora.Game.Platform;

/// <summary>Stands in for the games service. Achievements and best scores stay in a file in the data folder.</summary>
public sealed class LocalGamesService : IGamesService
{
    public const string FileName = "achievements.json";

    /// <summary>
    /// Null without a data folder: Load then finds no file and Save writes nothing, so progress
    /// lasts only as long as this object. It is set before the constructor body runs, which Load
    /// needs.
    /// </summary>
    readonly string? path = World.Current.Settings.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
    readonly Saved saved;
    StandInWindow? window;

    public LocalGamesService() => saved = Load() ?? new();

    /// <summary>Makes every call fail, as a service that cannot be reached would.</summary>
    public bool Offline { get; set; }

    public int StepsDone(Achievement achievement) => saved.Steps.GetValueOrDefault(achievement.Id);

    public bool IsUnlocked(Achievement achievement) => StepsDone(achievement) >= achievement.Steps;

    public long? BestScore(string leaderboardId) => saved.Scores.TryGetValue(leaderboardId, out var best) ? best : null;

    public void Authenticate(Action<bool> answered) => answered(!Offline);

    public void Unlock(string achievementId, Action<bool>? answered) =>
        Increment(achievementId, Achievement.Find(achievementId)?.Steps ?? 0, answered);

    public void Increment(string achievementId, int steps, Action<bool>? answered)
    {
        if (Offline || Achievement.Find(achievementId) is not { } achievement)
        {
            answered?.Invoke(false);
            return;
        }

        if (!IsUnlocked(achievement))
        {
            // Capped at the total: with 10 steps needed and 8 done, 5 more store 10, not 13.
            saved.Steps[achievement.Id] = Math.Min(achievement.Steps, StepsDone(achievement) + steps);
            Save();
            // Only a locked achievement gets this far, so the toast marks the very step that
            // completes it.
            if (IsUnlocked(achievement))
                Toasts.Show(achievement.Icon, "juegos_logro_conseguido", achievement.Title);
        }
        answered?.Invoke(true);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool>? answered)
    {
        // A first score is kept whatever its value, and later ones only when higher; a lower or
        // equal score still answers true.
        if (!Offline && (BestScore(leaderboardId) is not { } best || score > best))
        {
            saved.Scores[leaderboardId] = score;
            Save();
        }
        answered?.Invoke(!Offline);
    }

    public void ShowAchievements() => Open(GamesServiceWindows.Achievements);

    public void ShowLeaderboards() => Open(GamesServiceWindows.Leaderboards);

    void Open(Func<LocalGamesService, Action, Widget> build)
    {
        // One field serves both windows, so neither opens over the other. It is not reset on
        // closing: opening again depends on OrNull giving null for the old window.
        if (window.OrNull() is not null)
            return;
        var opened = window = new();
        opened.Open(build(this, () => opened.Close()));
    }

    /// <summary>
    /// Null makes the constructor start with an empty Saved, and the next Save then replaces a file
    /// that could not be read.
    /// </summary>
    Saved? Load()
    {
        try
        {
            return File.Exists(path) ? Json.Read<Saved>(File.ReadAllText(path)) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read, so achievements start afresh: {failure.Message}");
            return null;
        }
    }

    void Save()
    {
        try
        {
            if (path is not null)
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(Json.Write(saved)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
        }
    }

    sealed class Saved
    {
        public Dictionary<string, int> Steps { get; set; } = [];
        public Dictionary<string, long> Scores { get; set; } = [];
    }
}
