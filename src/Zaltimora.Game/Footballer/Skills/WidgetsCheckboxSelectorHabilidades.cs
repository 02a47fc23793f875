namespace Zaltimora.Game.Footballer;

/// <summary>A tick for one skill, whose ground tells whether it is ticked, and whether it can be.</summary>
public sealed class WidgetsCheckboxSelectorHabilidades : Checkbox
{
    public WidgetsCheckboxSelectorHabilidades(RadioGroup? group = null)
        : base(new(Surfaces.Card, Palette.Muted), new(Surfaces.ChosenCard, Palette.Text), group) =>
        DisabledLook = new(Surfaces.Well, Palette.Faint);

    const float FadedAlpha = 0.4f;

    /// <summary>Enabling it also ticks it; a disabled one fades, pictures and all.</summary>
    public void SetStatus(bool active)
    {
        Enabled = active;
        Alpha = active ? 1 : FadedAlpha;
        if (active)
            IsChecked = true;
    }
}
