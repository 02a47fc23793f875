namespace Zaltimora.Game.Screens;

/// <summary>Plays a group of the tweens under its node at intervals.</summary>
public sealed class UITweenPeriodActivator : Component
{
    float elapsed;

    public int TweenGroup { get; init; } = 1;
    public float Interval { get; init; } = 1;
    public bool Forward { get; init; } = true;
    public bool Reset { get; init; }

    /// <summary>Whether the tweens then play back, after <see cref="PingPongInterval"/>.</summary>
    public bool PingPong { get; init; }

    public float PingPongInterval { get; init; }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed < Interval)
            return;
        elapsed = 0;
        StartRoutine(ActivateTweens());
    }

    Routine ActivateTweens()
    {
        var seconds = UtilidadesLumo.PlayAllTweens(Node, Forward, Reset, TweenGroup);
        if (!PingPong)
            yield break;
        yield return Wait.Seconds(seconds + PingPongInterval);
        UtilidadesLumo.PlayAllTweens(Node, !Forward, reset: false, TweenGroup);
    }
}

/// <summary>A row of steps, of which those reached play their tweens forwards and flash with their group 1.</summary>
public sealed class UITweenProgress : Component
{
    const int FlashGroup = 1;

    public required IReadOnlyList<Node> Objects { get; init; }
    public bool ResetObjects { get; init; }

    /// <summary>Whether steps that do not change are played again too.</summary>
    public bool AlwaysActivate { get; init; } = true;

    /// <summary>The last step reached; -1 for none.</summary>
    public int Progress { get; private set; } = -1;

    public void SetProgress(int prog)
    {
        (var before, Progress) = (Progress, prog);
        foreach (var (i, step) in Objects.Index())
        {
            var reached = prog >= i;
            if (!AlwaysActivate && reached == before >= i)
                continue;
            UtilidadesLumo.PlayAllTweens(step, reached, ResetObjects);
            if (reached)
                StartRoutine(Flash(step));
        }
    }

    protected override void OnStart()
    {
        if (Progress < 0)
            SetProgress(-1);
    }

    static Routine Flash(Node step)
    {
        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweens(step, forward: true, reset: false, FlashGroup));
        UtilidadesLumo.PlayAllTweens(step, forward: false, reset: false, FlashGroup);
    }
}

/// <summary>Moves its widget sideways with a progress, between offsets given for a window of <see cref="BaseWidth"/>.</summary>
public sealed class UIProgressOffset : Component
{
    float lastProgress;
    float targetProgress;
    float secsRemaining;

    public float BaseWidth { get; init; } = Canvas.SafeArea.X;
    public float InitialXOffset { get; init; }
    public float FinalXOffset { get; init; }
    public float AnimationSeconds { get; init; } = 0.5f;

    float Progress =>
        secsRemaining > 0 ? float.Lerp(targetProgress, lastProgress, secsRemaining / AnimationSeconds) : targetProgress;

    public void Actualizar(float progress, bool anim) =>
        (lastProgress, targetProgress, secsRemaining) = (Progress, progress, anim ? AnimationSeconds : 0);

    public void Reset() => Actualizar(0, anim: false);

    protected override void OnUpdate()
    {
        secsRemaining -= Time.Delta;
        var x = Canvas.Extent.X / BaseWidth * float.Lerp(InitialXOffset, FinalXOffset, Progress);
        Node.LocalPosition = Node.LocalPosition with { X = x };
    }
}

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
