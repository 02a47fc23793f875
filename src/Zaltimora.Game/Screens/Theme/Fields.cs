using System.Text;

namespace Zaltimora.Game.Screens;

/// <summary>The theme's controls for entering and choosing.</summary>
public static class Fields
{
    public static readonly Surface Field = Surfaces.Well with { Border = Palette.Line, BorderWidth = 1.5f };
    public static readonly Surface FocusedField = Field with { Border = Palette.Sky, BorderWidth = 2 };
    static readonly ControlLook Plain = new(Surfaces.None, Palette.Text);
    static readonly ControlLook IdleTab = new(Surfaces.Row, Palette.Muted);
    static readonly ControlLook OpenTab = new(new(Palette.Text, 10), Palette.Ink);

    /// <param name="placeholderKey">Shows while it is empty.</param>
    /// <param name="maxLength">In characters.</param>
    /// <param name="password">Shows dots in place of what is typed.</param>
    /// <param name="allows">What it takes, beyond what its typeface draws.</param>
    /// <param name="refusalKey">What it says when it does not take what was typed.</param>
    public static TextInput Input(
        string? placeholderKey = null,
        int maxLength = 60,
        bool password = false,
        Func<Rune, bool>? allows = null,
        string refusalKey = "campo_caracteres"
    ) =>
        new TextInput(Text.Body(size: 20), Text.Body(placeholderKey).Tinted(Palette.Faint))
        {
            MaxLength = maxLength,
            IsPassword = password,
            FocusedSurface = FocusedField,
            Allows = allows,
        }
            .On(Field)
            .Tall(Metrics.Control)
            .Padded(16, 0)
            .Having(new RefusalNotice(refusalKey));

    /// <summary>A field of several lines. Give it a height, or let it grow.</summary>
    public static TextInput Area(string? placeholderKey = null, int maxLength = 1000)
    {
        var (text, placeholder) = (Text.Body().Wrapped(), Text.Body(placeholderKey).Wrapped().Tinted(Palette.Faint));
        text.TextAlignY = placeholder.TextAlignY = Alignment.Start;
        return new TextInput(text, placeholder) { MaxLength = maxLength, FocusedSurface = FocusedField }
            .On(Field)
            .Padded(16, 12)
            .Having(new RefusalNotice("campo_caracteres"));
    }

    /// <summary>A field, or any control, under its name.</summary>
    public static Column Labelled(string key, Widget control) => new Column(4).With(Text.Overline(key), control);

    /// <summary>A tick box, with its text if it has a key; round if it belongs to a group.</summary>
    public static Checkbox Tick(string? key = null, RadioGroup? group = null)
    {
        var radius = group is null ? 7 : Surface.Round;
        var mark = new Widget().On(new(Palette.Go, radius)).With(Icons.Glyph("check", 18).Tinted(Palette.Ink));
        var box = new Widget().Sized(28).On(Field with { Radius = radius }).With(mark);
        return new Checkbox(Plain, Plain, group) { Mark = mark }
            .Tall(40)
            .Padded(6, 0)
            .With(new Row(12).With(box, key is null ? null : Text.Body(key)));
    }

    /// <summary>An on and off switch.</summary>
    public static Checkbox Switch()
    {
        var knob = new Widget().Sized(24).At(-14, 0).On(Surfaces.Pill(Palette.Text));
        var toggle = new Checkbox(new(Surfaces.Pill(Palette.Line), default), new(Surfaces.Pill(Palette.Go), default));
        toggle.Changed += on => knob.SlideTo(new(on ? 14 : -14, 0, 0), 0.15f);
        return toggle.Sized(60, 32).With(knob);
    }

    /// <summary>One tab of a bar; put them in a row.</summary>
    public static Checkbox Tab(string? key, RadioGroup group, string? glyph = null) =>
        new Checkbox(IdleTab, OpenTab, group)
            .Tall(40)
            .Growing()
            .Padded(12, 0)
            .With(
                new Row(8, Alignment.Center).With(
                    glyph is null ? null : Icons.Glyph(glyph, 20).Inked(),
                    Text.Heading(key, 16).Inked()
                )
            );

    /// <summary>A card that gets a green edge when it is the chosen one of its group.</summary>
    public static Checkbox Option(RadioGroup? group, params IEnumerable<Widget?> content) =>
        new Checkbox(new(Surfaces.Card, Palette.Muted), new(Surfaces.ChosenCard, Palette.Text), group).With(
            new Column(8, Alignment.Center).Padded(8).With(content)
        );

    /// <summary>A pop-up list.</summary>
    public static PopupList Choice() =>
        new PopupList(new(Field, Palette.Text), OpenList, ChoiceRow)
            .Tall(Metrics.Control)
            .Padded(16, 0)
            .With(new Row().With(Text.Body().Growing(), Icons.Glyph("down", 18).Tinted(Palette.Muted)));

    public static Slider Slider(Colour colour) =>
        new Slider(Surfaces.Pill(colour), Surfaces.Pill(Palette.Text))
            .On(Surfaces.Pill(Palette.Ink))
            .Tall(32)
            .Padded(14, 11);

    static Widget OpenList(IEnumerable<Widget> rows)
    {
        var list = Lists.Scrolling(gap: 2);
        list.Items.With(rows);
        return new Widget().On(Surfaces.Popup with { Radius = 12 }).Padded(6).With(list);
    }

    static Button ChoiceRow(string text, bool chosen) =>
        new Button(chosen ? new(new(Palette.Highlight, 8), Palette.Text) : Plain)
            .Tall(40)
            .Padded(12, 0)
            .With(Text.Body().Saying(text));
}
