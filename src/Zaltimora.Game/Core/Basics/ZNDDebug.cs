namespace Zaltimora.Game.Core;

/// <summary>Keeps the last error in the preferences, for the fatal-error scene and the next support ticket.</summary>
public static class ZNDDebug
{
    public const string LastErrorKey = "LastError";
    public const string LastStackTraceKey = "LastStackTrace";
    public const string FatalErrorKey = "ZNDDebug.FatalError";
    public const string LastRequestKey = "LastRequest";
    public const string LastResponseKey = "LastResponse";

    public static void LogError(string message)
    {
        Keep(message, Environment.StackTrace, message);
        Log.Error(message);
    }

    public static void LogError(string message, string stack)
    {
        var report = $"{message}\n\n--STACK_TRACE\n{stack}";
        Keep(message, stack, report);
        Log.Error(report);
    }

    /// <summary>Warnings go to the log alone; they never replace the kept error.</summary>
    public static void LogWarning(string message) => Log.Warning(message);

    /// <summary>Listens to <see cref="World.Logged"/> and keeps what was thrown, with the last exchange.</summary>
    public static void LogCallback(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;

        Keep(entry.Message, entry.Stack, $"{entry.Message}\n\n\n{entry.Stack}");
        Prefs.SetString(LastRequestKey, WebRequestManager.Existing?.LastRequest);
        Prefs.SetString(LastResponseKey, WebRequestManager.Existing?.LastResponse);
    }

    static void Keep(string message, string stack, string report)
    {
        Prefs.SetString(LastErrorKey, message);
        Prefs.SetString(LastStackTraceKey, stack);
        Prefs.SetString(FatalErrorKey, report);
    }
}
