namespace Zaltimora.Game.Screens;

/// <summary>Marks a fader, and names the tween that a scene change waits for.</summary>
public sealed class UIRootFader : Component
{
    public required Tween Tween { get; init; }
}
