namespace Zaltimora.Game.Screens;

/// <summary>A tab: it sits on a checkbox, and shows its panel while that is checked. <see cref="Tabs"/> makes a bar of them.</summary>
public sealed class LumoTabControl : Component, IReactivable
{
    /// <summary>The preference that names the tab to open when a screen next refreshes its tabs.</summary>
    public const string DefaultTabKey = "LumoTabControl_Defaulttab";

    public required Widget Panel { get; init; }
    public string nombre { get; init; } = "";

    /// <summary>A highlight that the tabs of a bar share, and that slides to the chosen one.</summary>
    public Widget? Selector { get; init; }

    public Action? Opened { get; init; }

    Checkbox check => (Checkbox)Node;

    public void Reactivar()
    {
        if (!check.IsChecked && Prefs.Has(DefaultTabKey) && Prefs.GetString(DefaultTabKey) == nombre)
            check.IsChecked = true;
        else
            OnActivate(check.IsChecked);
    }

    protected override void OnCreate() => check.Changed += OnActivate;

    protected override void OnStart() => OnActivate(check.IsChecked);

    void OnActivate(bool isChecked)
    {
        Panel.Active = isChecked;
        if (!isChecked)
            return;
        Panel.BroadcastReactivar();
        MoverSelector();
        Opened?.Invoke();
    }

    void MoverSelector()
    {
        if (Selector is not { Parent: { } bar } selector)
            return;
        check.LayOutNow();
        selector.SlideTo(bar.ToLocal(check.Position) - new Vector3(selector.LayoutPosition, 0), Transitions.Seconds);
    }
}
