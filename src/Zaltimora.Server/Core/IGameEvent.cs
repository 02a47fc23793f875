namespace Zaltimora.Server;

/// <summary>Something that happened to a player, which other areas may listen for. An area declares its own.</summary>
public interface IGameEvent;

/// <summary>The player has signed his first contract.</summary>
public sealed record FootballerCreated : IGameEvent;

/// <summary>Raised once for each level, also when several are gained at once.</summary>
public sealed record LevelReached(int Level) : IGameEvent;

/// <summary>A piece of kit has come into the wardrobe, whether bought, made or won.</summary>
public sealed record ItemGained : IGameEvent;
