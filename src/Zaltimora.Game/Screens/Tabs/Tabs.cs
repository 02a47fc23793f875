namespace Zaltimora.Game.Screens;

/// <summary>A tab of a bar. Its <paramref name="Key"/> is the text key of its caption, and by default also its name.</summary>
public sealed record Tab(string Key, Widget Panel, string? Glyph = null, Action? Opened = null, string? Name = null);

/// <summary>Ready-made tabs. The first one starts open.</summary>
public static class Tabs
{
    /// <summary>A bar of tabs over their panels, which take the spare height.</summary>
    public static Column Of(params Tab[] tabs) =>
        new Column(12).Growing().With(Bar(tabs), new Widget().Growing().With(tabs.Select(tab => tab.Panel)));

    /// <summary>The bar alone, for panels that lie elsewhere.</summary>
    public static Row Bar(params Tab[] tabs)
    {
        var (bar, group) = (new Row(), new RadioGroup());
        foreach (var (key, panel, glyph, opened, name) in tabs)
        {
            var button = bar.Add(Fields.Tab(key, group, glyph).Named(name ?? key));
            button.IsChecked = panel.Active = bar.Children.Count == 1;
            button.Attach(
                new LumoTabControl
                {
                    Panel = panel,
                    nombre = button.Name,
                    Opened = opened,
                }
            );
        }
        return bar;
    }
}
