namespace Zaltimora.Engine;

/// <summary>What a <see cref="World"/> is made from. The defaults suit a test that stores nothing.</summary>
public sealed record WorldSettings
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>Where preferences and caches live; without one, preferences last as long as the world.</summary>
    public string? DataFolder { get; init; }

    public Vector2 DisplaySize { get; init; } = new(1280, 720);

    /// <summary>Whether the developer tools are offered.</summary>
    public bool Developer { get; init; }

    /// <summary>Hears the log from the first entry on.</summary>
    public Action<LogEntry>? Log { get; init; }
}
