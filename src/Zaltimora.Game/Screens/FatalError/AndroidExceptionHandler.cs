namespace Zaltimora.Game.Screens;

/// <summary>Where a host reports a failure of its native layer.</summary>
public static class AndroidExceptionHandler
{
    public static void OnError(string error) => Log.Warning($"AndroidExceptionHandler :{error}");
}
