namespace Zaltimora.Game.Footballer;

/// <summary>A tick for one skill, whose ground tells whether it is ticked, and whether it can be.</summary>
public sealed class WidgetsCheckboxSelectorHabilidades : Checkbox
{
    public WidgetsCheckboxSelectorHabilidades(RadioGroup? group = null)
        : base(new(Surfaces.Card, Palette.Muted), new(Surfaces.ChosenCard, Palette.Text), group) =>
        DisabledLook = new(Surfaces.Well, Palette.Faint);

    /// <summary>Enabling it also ticks it.</summary>
    public void SetStatus(bool active)
    {
        Enabled = active;
        if (active)
            IsChecked = true;
    }
}
