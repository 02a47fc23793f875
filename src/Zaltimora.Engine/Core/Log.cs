namespace Zaltimora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The world's log. An error or an exception fails any test that is driving the game.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Report(new(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Report(new(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Report(new(LogLevel.Error, message));

    /// <summary>Reports content that should have shipped with the game: a "picture", "text", "clip" or "scene".</summary>
    public static void Missing(string kind, string name) => Error($"Missing {kind} \"{name}\"");

    public static void Exception(Exception exception) =>
        World.Current.Report(
            new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    /// <summary>Calls into the game so that whatever it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
