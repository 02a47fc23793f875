namespace Zaltimora.Game.Screens;

/// <summary>Has the entries of a vertical menu fly in from above, one after another.</summary>
public sealed class MenuAutoTween : Component
{
    const int StoreEntries = 2;

    public required IReadOnlyList<Widget> MenuElements { get; init; }
    public float Duration { get; init; } = 0.2f;
    public float Interval { get; init; } = 0.2f;
    public float Delay { get; init; } = 0.2f;

    /// <summary>Where the first entry rests, over its place in the layout, and the step from one entry to the next.</summary>
    public float YBasePosition { get; init; }
    public float YSpacing { get; init; }

    /// <summary>If set, menus of this name fly in only once a run.</summary>
    public string? OneTimeGroup { get; init; }

    /// <summary>A request: the entries are put at rest at the next frame, wherever their flight has got to.</summary>
    public bool RepositionNow { get; set; }

    /// <summary>Puts every entry where it rests.</summary>
    public void Reposition()
    {
        foreach (var (i, entry) in MenuElements.Index())
        {
            entry.Get<PositionTween>()?.Enabled = false;
            entry.LocalPosition = entry.LocalPosition with { Y = RestingY(i) };
        }
    }

    protected override void OnStart()
    {
        CompruebaPremium();
        if (OneTimeGroup is not null && SessionVariables.Instance.CheckOnceSet($"MenuAutoTween:{OneTimeGroup}"))
        {
            Reposition();
            return;
        }

        foreach (var (i, entry) in MenuElements.Index())
        {
            var flight = new PositionTween(from: new(0, Canvas.Extent.Y, 0), to: new(0, RestingY(i), 0))
            {
                Duration = Duration,
                Delay = Delay + i * Interval,
                Easing = Ease.InOut,
                Group = -1,
            };
            entry.Attach(flight).Restart();
        }
    }

    protected override void OnUpdate()
    {
        if (!RepositionNow)
            return;
        RepositionNow = false;
        Reposition();
    }

    float RestingY(int entry) => YBasePosition + entry * YSpacing;

    // The shop's menu begins with the two currency stores, which the premium edition lacks.
    void CompruebaPremium()
    {
        if (Services.isPremium && Scenes.CurrentName == SceneNames.Tienda)
            foreach (var entry in MenuElements.Take(StoreEntries))
                entry.Active = false;
    }
}
