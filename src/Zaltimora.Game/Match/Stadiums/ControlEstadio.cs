namespace Zaltimora.Game.Match;

/// <summary>A stadium's index of its own objects.</summary>
public sealed class ControlEstadio : Component
{
    /// <summary>The visitors' net, then the home net. They are hidden while a play shows a net of its own.</summary>
    public required IReadOnlyList<Node> RedesPorteria { get; init; }
}
