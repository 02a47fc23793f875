namespace Zaltimora.Game.Screens;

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
            if (!reached)
                continue;
            Log.Info("Activating flash");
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
