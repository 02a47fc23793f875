namespace Zaltimora.Server;

/// <summary>Something that happened to a player, which other areas may listen for. An area declares its own.</summary>
public interface IGameEvent;

/// <summary>An operation, named "section/task", has done its work and was not refused.</summary>
public sealed record OperationServed(string Name) : IGameEvent
{
    /// <summary>Its record: whether it can change the player, and what it sends and answers.</summary>
    public OperationInfo? Operation => OperationInfo.Find(Name);

    public bool Is<TRequest>()
        where TRequest : Request => Name == OperationInfo.Of<TRequest>().Name;
}

/// <summary>The player has signed his first contract.</summary>
public sealed record FootballerCreated : IGameEvent;

/// <summary>Raised once for each level, also when several are gained at once.</summary>
public sealed record LevelReached(int Level) : IGameEvent;

/// <summary>A piece of kit has come into the wardrobe, whether bought, made or won.</summary>
public sealed record ItemGained : IGameEvent;
