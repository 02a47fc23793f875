namespace Zaltimora.Engine.UI;

/// <summary>Checkboxes of which at most one is checked.</summary>
public sealed class RadioGroup
{
    /// <summary>Whether a click on the checked one clears it.</summary>
    public bool AllowsNone { get; init; }

    public Checkbox? Checked { get; internal set; }
}

/// <summary>A button that stays on or off: a tick box, a tab, one of a <see cref="RadioGroup"/>.</summary>
public class Checkbox(ControlLook look, ControlLook checkedLook, RadioGroup? group = null) : Button(look)
{
    bool isChecked;

    /// <summary>Raised for every change, by the player or by code; in a group, for the old choice first.</summary>
    public event Action<bool>? Changed;

    public ControlLook CheckedLook { get; set; } = checkedLook;
    public RadioGroup? Group { get; } = group;

    /// <summary>A child that shows only while the box is checked.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isChecked;
        }
    }

    public bool IsChecked
    {
        get => isChecked;
        set
        {
            if (value == isChecked)
                return;
            if (value)
                Group?.Checked.OrNull()?.IsChecked = false;
            isChecked = value;
            Group?.Checked = value ? this : null;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    private protected override ControlLook EnabledLook => isChecked ? CheckedLook : Look;

    internal override void OnClick()
    {
        IsChecked = !isChecked || Group is { AllowsNone: false };
        base.OnClick();
    }
}
