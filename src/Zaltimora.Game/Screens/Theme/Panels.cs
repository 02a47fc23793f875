namespace Zaltimora.Game.Screens;

/// <summary>The theme's containers. Each holds its content in a column; what should take the spare height grows.</summary>
public static class Panels
{
    /// <summary>The panel of a screen whose subject, often the footballer, stands on the left.</summary>
    public static Column Side(string titleKey, params IEnumerable<Widget?> content) => Side(Heading(titleKey), content);

    public static Column Side(Widget heading, params IEnumerable<Widget?> content) =>
        Plain([heading, .. content]).Wide(Metrics.SidePanel).Anchored(Anchor.RightEdge);

    /// <summary>The panel of a screen that needs the whole width.</summary>
    public static Column Full(string titleKey, params IEnumerable<Widget?> content) => Full(Heading(titleKey), content);

    public static Column Full(Widget heading, params IEnumerable<Widget?> content)
    {
        var panel = Plain([heading, .. content]);
        panel.MaxWidth = Metrics.WidestPanel;
        return panel;
    }

    /// <summary>A subject, which takes the room that is left, beside a <see cref="Side(string, IEnumerable{Widget})"/> panel.</summary>
    public static Row Split(Widget subject, Widget panel) => new Row(Metrics.Edge).With(subject.Growing(), panel);

    public static Column Plain(params IEnumerable<Widget?> content) =>
        new Column(16) { Blocks = true }
            .On(Surfaces.Panel)
            .Padded(new Insets(24, 20, 24, 20))
            .With(content);

    /// <summary>A window in the middle of the display, as tall as its content, with its title on a ribbon.</summary>
    public static Column Popup(Label title, float width, params IEnumerable<Widget?> content) =>
        new Column(16) { Blocks = true }
            .On(Surfaces.Popup)
            .Wide(width)
            .Anchored(Anchor.Center)
            .Padded(new Insets(32, 48, 32, 28))
            .With(content)
            .With(Ribbon(title, Palette.Gold).Floating(Anchor.Top).Spaced(left: 56, top: -24, right: 56));

    public static Column Card(params IEnumerable<Widget?> content) =>
        new Column().On(Surfaces.Card).Padded(12).With(content);

    /// <summary>A panel's title behind its green stroke, with whatever goes to the right of it.</summary>
    public static Row Heading(string titleKey, params IEnumerable<Widget?> extras) =>
        Heading(Text.Title(titleKey), extras);

    public static Row Heading(Label title, params IEnumerable<Widget?> extras) =>
        new Row(12)
            .Tall(40)
            .With(new Widget().Sized(6, 28).Spaced(left: 3).On(Surfaces.Slanted(Palette.Go)), title.Growing())
            .With(extras);

    /// <summary>A title in dark letters on a leaning band.</summary>
    public static Widget Ribbon(Label title, Colour colour) =>
        new Widget { MinWidth = 280 }
            .Tall(50)
            .Padded(36, 0)
            .On(Surfaces.Slanted(colour.Lighter(0.12f)) with { FillEnd = colour })
            .With(title.Centred().Tinted(Palette.Ink));

    /// <summary>The buttons at the foot of a panel: the way back on the left, the rest on the right.</summary>
    public static Row Actions(Widget? left, params IEnumerable<Widget?> right) =>
        new Row(12).With(left, Spacer()).With(right);

    /// <summary>Buttons, or anything else, gathered in the middle of a line.</summary>
    public static Row Centred(params IEnumerable<Widget?> content) => new Row(16, Alignment.Center).With(content);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Widget Divider() => new Widget().Tall(1).On(new(Palette.Line.WithAlpha(0.7f)));

    /// <summary>Dims, and keeps the pointer from, everything under it.</summary>
    public static Widget Scrim() => new Widget("Scrim") { Blocks = true }.On(Surfaces.Scrim);

    /// <summary>What an empty list shows in place of its rows: a glyph and the reason.</summary>
    public static Column Empty(string glyph, Label reason) =>
        new Column(12, Alignment.Center)
            .Padded(32, 0)
            .With(Icons.Glyph(glyph, 64).Tinted(Palette.Line), reason.Wrapped().Centred());
}
