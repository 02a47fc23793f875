namespace Zaltimora.Server.Crafting;

/// <summary>What a player has in production in the workshop: when each recipe is done, by recipe id.</summary>
public sealed class Workshop : ISaved
{
    public static string Key => "workshop";

    public SortedDictionary<int, DateTimeOffset> Producing { get; init; } = [];
}

/// <summary>The player has set the workshop to make something, with his materials or bought ones.</summary>
public sealed record ProductionStarted : IGameEvent;
