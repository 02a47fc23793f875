namespace Zaltimora.Game.Screens;

/// <summary>Follows the checkbox that it is on, from its first state onwards.</summary>
public abstract class CheckboxFollower : Component
{
    protected abstract void OnActivate(bool state);

    protected override void OnStart()
    {
        var box = (Checkbox)Node;
        box.Changed += OnActivate;
        OnActivate(box.IsChecked);
    }
}

/// <summary>Tints a widget by the state of its checkbox.</summary>
public sealed class UICheckboxControlledColor(Widget sprite, Colour activated, Colour deactivated) : CheckboxFollower
{
    protected override void OnActivate(bool state) => sprite.Colour = state ? activated : deactivated;
}

/// <summary>Shows a panel while its checkbox is checked.</summary>
public sealed class UIActivablePanel(Node panel) : CheckboxFollower
{
    protected override void OnActivate(bool state) => panel.Active = state;
}

/// <summary>Reports each time that its checkbox takes one of its two states.</summary>
public sealed class CheckboxSendMessage(Action message, bool activeState = true) : CheckboxFollower
{
    protected override void OnActivate(bool state)
    {
        if (state == activeState)
            message();
    }
}

/// <summary>Swaps a picture by the state of its checkbox, and reports a moment after it is checked.</summary>
public sealed class UIActivateSprite(Picture sprite, string activeSpriteName, string inactiveSpriteName)
    : CheckboxFollower
{
    public Action? Activated { get; init; }
    public float ActivateDelay { get; init; } = 0.5f;

    protected override void OnActivate(bool state)
    {
        sprite.Sprite = state ? activeSpriteName : inactiveSpriteName;
        if (state && Activated is not null && !IsRoutineRunning(nameof(Activate)))
            StartRoutine(Activate(Activated), nameof(Activate));
    }

    Routine Activate(Action report)
    {
        yield return Wait.Seconds(ActivateDelay);
        report();
    }
}
