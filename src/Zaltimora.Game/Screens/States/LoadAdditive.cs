namespace Zaltimora.Game.Screens;

/// <summary>Adds a scene to the current one as it starts.</summary>
public sealed class LoadAdditive : Component
{
    public required string Level { get; init; }
    public Action? Loaded { get; set; }

    protected override void OnStart() => StartRoutine(Load());

    Routine Load()
    {
        yield return Scenes.LoadAdditive(Level);
        Loaded?.Invoke();
    }
}
