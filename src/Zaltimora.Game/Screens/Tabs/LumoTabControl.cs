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

    /// <summary>The panel that a tab opened last, anywhere in the program: the next tab to open closes it.</summary>
    public static Widget? PanelActivo
    {
        get => World.State<OpenPanel>().Panel.OrNull();
        private set => World.State<OpenPanel>().Panel = value;
    }

    Checkbox check => (Checkbox)Node;

    /// <summary>
    /// Opens the tab again if it is checked, or the one that the preference names; a name that no tab of the bar has
    /// leaves the bar as it is.
    /// </summary>
    public void Reactivar()
    {
        var wasChecked = check.IsChecked;
        if (Prefs.Has(DefaultTabKey) && Prefs.GetString(DefaultTabKey) == nombre)
            check.IsChecked = true;
        if (!check.IsChecked)
            Panel.Active = false;
        else if (wasChecked)
            OnActivate();
    }

    protected override void OnCreate() => check.Changed += OnChecked;

    protected override void OnStart() => OnChecked(check.IsChecked);

    // A tab that is unchecked closes its own panel too: the panel opened last may be another bar's, and then this
    // one would stay open beside the next.
    void OnChecked(bool isChecked)
    {
        if (isChecked)
            OnActivate();
        else
            Panel.Active = false;
    }

    void OnActivate()
    {
        if (PanelActivo is { } open && open != Panel)
            open.Active = false;
        Panel.Active = true;
        PanelActivo = Panel;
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

    sealed class OpenPanel
    {
        public Widget? Panel { get; set; }
    }
}
