namespace Zaltimora.Game.Screens;

/// <summary>A bar along an edge of the window, which each screen shows or hides as it begins.</summary>
public abstract class SlidingBar : Component
{
    /// <summary>The part that slides in and out.</summary>
    public required Widget MenuOcultable { get; init; }

    public void ActivarYMostrar()
    {
        StopRoutine(nameof(Hide));
        Node.Active = true;
        Slide(forward: true);
    }

    public void OcultarYDesactivar()
    {
        if (Node.IsActiveInTree)
            RestartRoutine(Hide(), nameof(Hide));
    }

    public void Show(bool show, bool animated)
    {
        if (!animated)
            JumpTo(show);
        else if (show)
            ActivarYMostrar();
        else
            OcultarYDesactivar();
    }

    // A bar that no screen has asked for yet is out of sight, but the scene must be able to find it.
    protected override void OnCreate() => JumpTo(shown: false);

    void JumpTo(bool shown)
    {
        StopRoutine(nameof(Hide));
        Node.Active = shown;
        foreach (var tween in MenuOcultable.GetAll<Tween>())
        {
            tween.Restart(forward: !shown);
            tween.Enabled = false;
        }
    }

    float Slide(bool forward) => UtilidadesLumo.PlayAllTweens(MenuOcultable, forward, reset: false, TweenGroups.Bar);

    Routine Hide()
    {
        yield return Wait.RealSeconds(Slide(forward: false));
        Node.Active = false;
    }
}
