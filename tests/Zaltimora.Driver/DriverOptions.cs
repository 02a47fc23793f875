namespace Zaltimora.Driver;

/// <summary>How a driven game is set up.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>The device's language: "English" or "Spanish".</summary>
    public string Language { get; init; } = "English";

    public bool Developer { get; init; }

    /// <summary>A data folder to play on and leave behind, in place of an empty one that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Plugs more into each new world before the game starts, such as a renderer.</summary>
    public Action<World>? Prepare { get; init; }
}

/// <summary>The game did not do what the one who drives it expected.</summary>
public sealed class DriverException(string message) : Exception(message);
