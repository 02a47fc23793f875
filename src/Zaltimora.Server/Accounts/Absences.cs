namespace Zaltimora.Server.Accounts;

/// <summary>The long absences from the game that a player's client has reported: how many, and the last of them.</summary>
public sealed class Absences : ISaved
{
    public static string Key => "absences";

    public int Count { get; set; }
    public double LastSeconds { get; set; }

    /// <summary>When the player came back from the last one.</summary>
    public DateTimeOffset LastReturn { get; set; }

    internal void Note(double seconds, DateTimeOffset now) =>
        (Count, LastSeconds, LastReturn) = (Count + 1, seconds, now);
}
