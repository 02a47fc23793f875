namespace Zaltimora.Game.Startup;

/// <summary>What the missions button shows for the count of new missions, and whether it opens one by itself.</summary>
/// <param name="Count">The new missions; the button with their count shows, and rings, only for more than none.</param>
public readonly record struct MissionsBadge(int Count, bool OpensByItself)
{
    /// <summary>How many new missions ever open by themselves, on an installation.</summary>
    public const int MostAutomatic = 4;

    public bool ShowsNew => Count > 0;

    /// <param name="openedByItself">How many new missions have opened by themselves so far.</param>
    public static MissionsBadge Of(int count, int openedByItself) =>
        new(count, count > 0 && openedByItself < MostAutomatic);
}
